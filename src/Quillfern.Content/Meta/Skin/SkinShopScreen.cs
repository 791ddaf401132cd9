/*
 * Builds the skin shop's node tree and fills a SkinShopView with references to its parts. Build
 * creates the controls inside the Screen call, assigning each to its view field as it goes, then
 * supplies the tab colours and sprites, attaches the view and binds the five buttons. Tiles
 * prepares three empty grids, one per grade, and leaves filling and switching them to the view.
 * Preview is shared with the reward and slot screens.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Meta.Skins;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta.Skin;

/// <summary>The skin shop screen: the worn skin on a pedestal, three grade tabs and a grid of tiles per tab.</summary>
static class SkinShopScreen
{
    /// <summary>
    /// Three cards and the two gaps between them, matching the three columns given to Grid in
    /// Tiles; change the column count in both places.
    /// </summary>
    const float GridWidth = 3 * Metrics.CardWidth + 2 * Metrics.Gap;

    public static Node Build()
    {
        var v = new SkinShopView();
        var canvas = Screen("SkinShopView", 12,
            Fill(Palette.SkyBottom, "Backdrop").Filling(),
            // The header row sits under the currency bar, which stays over every screen.
            Sprite(Art.Rays, 700, 700).Pinned(new(0.5f, 1), new(0, -370)),
            v.BTN_Back = IconButton(Icons.ArrowLeft, "Blue").Named("BTN_Back").Pinned(new(0, 1), new(76, -152)).Bouncing(),
            Label(Styles.Title, "SKIN").Sized(300, 90).Pinned(new(0.5f, 1), new(0, -152)),
            v.BTN_RVJam = GemVideoButton().Named("BTN_RVJam").Pinned(new(1, 1), new(-112, -152)),
            Shadow(280, 64).Pinned(new(0.5f, 1), new(0, -490)),
            v.RIMG_SkinPreview = Preview(340).Named("RIMG_SkinPreview").Pinned(new(0.5f, 1), new(0, -370)),
            Row(Metrics.GapSmall,
                v.BTN_CategoryCommon = TabButton("COMMON", out v.TMP_Common).Named("BTN_CategoryCommon"),
                v.BTN_CategoryRare = TabButton("RARE", out v.TMP_Rare).Named("BTN_CategoryRare"),
                v.BTN_CategoryEpic = TabButton("EPIC", out v.TMP_Epic).Named("BTN_CategoryEpic"))
                .Sized(660, Metrics.TabHeight).Pinned(new(0.5f, 1), new(0, -572)),
            Tiles(v).Pinned(new(0.5f, 0), new(0, Metrics.BannerStrip + 280)));
        (v._categoryCommonFontColor, v._categoryRareFontColor, v._categoryEpicFontColor) = (Palette.TextGold, Palette.TextGold, Palette.TextGold);
        (v._categoryCommonSprite, v._categoryRareSprite, v._categoryEpicSprite) = (ThemeSprites.Get(Art.Button("Blue")), ThemeSprites.Get(Art.Button("Violet")), ThemeSprites.Get(Art.Button("Gold")));
        // The same grey art TabButton starts with, so all three tabs look unselected until the
        // view gives one its grade's sprite.
        v._categoryDeactiveSprite = ThemeSprites.Get(Art.Button("Grey"));
        canvas.Node.Add(v);
        foreach (var b in new[] { v.BTN_Back, v.BTN_RVJam, v.BTN_CategoryCommon, v.BTN_CategoryRare, v.BTN_CategoryEpic }) v.Bind(b);
        return canvas.Node;
    }

    static Button GemVideoButton()
    {
        // The "+5" is only the text on the button; changing it here does not change what a press
        // grants.
        var b = TextButton("Violet", "+5", Icons.Video, Styles.Number).Sized(180, 88);
        Icon(Icons.Gem, 46).Pinned(new(1, 1), new(-12, -8)).Under(b);
        return b;
    }

    static Button TabButton(string key, out Label label)
    {
        var button = TextButton("Grey", key, null, Styles.Header with { Size = 36, MinSize = 18 }).Sized(210, Metrics.TabHeight).Flexible();
        // Takes the first label found under the button, so a second label placed ahead of it would
        // receive the tab's text changes instead.
        label = button.Node.GetComponentInChildren<Label>()!;
        return button;
    }

    /// <summary>One scroll view over three pages of tiles; the screen shows one page at a time.</summary>
    static RectTransform Tiles(SkinShopView v)
    {
        var panel = Sprite(Art.Panel, 680, 540, "TilePanel");
        var scroll = ScrollList(GridWidth + 20, 500, 0).Pinned(new(0.5f, 0.5f));
        scroll.Under(panel);
        var holder = scroll.Content!;
        v._scrollRect = scroll;
        v._scrollContentsList = new RectTransform[3];
        for (var i = 0; i < 3; i++)
        {
            // The index picks the name, so page 0 is Contents_Common and page 2 is Contents_Epic.
            // The enum's order must match the page order the view expects in _scrollContentsList.
            var grid = Grid(3, new Vector2(Metrics.CardWidth, Metrics.CardHeight), Metrics.Gap).Named($"Contents_{(ESkinGradeName)i}");
            grid.Node.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
            // Anchors and pivot sit at the top centre, so as the fitter makes the grid taller for
            // more rows it grows downwards and its first row stays 10 below the top.
            var r = grid.Rect;
            (r.AnchorMin, r.AnchorMax, r.Pivot, r.AnchoredPosition) = (new(0.5f, 1), new(0.5f, 1), new(0.5f, 1), new(0, -10));
            grid.Under(scroll);
            v._scrollContentsList[i] = r;
        }
        // The scroll view's own content holder is switched off because the three grids take its
        // place as pages.
        holder.Node.SetActive(false);
        return panel.Rect;
    }

    enum ESkinGradeName { Common, Rare, Epic }

    /// <summary>A raw image that shows a preview's texture, with no touch of its own.</summary>
    public static RawImage Preview(float size)
    {
        // No texture is set here; whoever calls this keeps the returned image and supplies one.
        // White leaves that texture's colours untinted.
        var image = Box("Preview", size, size).Node.Add(new RawImage { Color = Color.White });
        image.TouchTarget = false;
        return image;
    }
}

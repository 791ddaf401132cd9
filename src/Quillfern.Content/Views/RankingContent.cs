/*
 * Registers a template that builds the ranking board as a node tree and gives the view the handles
 * it works through. Build makes the root first, calls Title, then calls Card once per place, and
 * stores the resulting nodes, images and labels in the view's fields. The title's parts are found
 * again by node name, so the names given in Title are a contract with Build. Labels that carry a
 * result start empty, and medal and card sprites are passed over as fields. The view joins the
 * root last, once its fields are filled.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Arena.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Views;

/// <summary>
/// The ranking board: a glowing title with the player's place and level, five rank cards with medals for the
/// first three, the player's card in gold with a moving shine, and "tap to continue" once the cards are open.
/// </summary>
static class RankingContent
{
    public const string Path = "UI/RankingView";
    /// <summary>
    /// The column is 560 high and the cards sit 110 apart, so five take 550 of it. A sixth would be
    /// placed at -56 - 5 * 110 = -606, below the column, so raising this count also means changing
    /// the column's height or the spacing.
    /// </summary>
    const int Cards = 5;

    public static void Register() => Assets.RegisterTemplate(Path, static () => Build().Node);

    static RankingView Build()
    {
        var root = ViewKit.Root("RankingView", GameArt.PopupOrder);
        var group = root.Node.AddComponent<CanvasGroup>();
        var v = new RankingView
        {
            _canvasGroup = group,
            RANKCARD_GOLD_FLAG = ThemeSprites.Get(GameArt.MedalGold),
            RANKCARD_SILVER_FLAG = ThemeSprites.Get(GameArt.MedalSilver),
            RANKCARD_BRONZE_FLAG = ThemeSprites.Get(GameArt.MedalBronze),
            RANKCARD_PLAYER_BG = ThemeSprites.Get(GameArt.PlayerCard),
            _playerCardColor = Palette.Ink,
        };
        v.IMG_Fade = Fill(Palette.Dim, "IMG_Fade").Filling();
        v.IMG_halo = Sprite(Art.Rays, 620, 620, "IMG_halo").Pinned(new(0.5f, 1), new(0, -300));
        v.IMG_halo.TouchTarget = false;
        var title = Title();
        v.GO_Title = title.Node;
        // These lookups depend on the exact names set in Title. The null-forgiving marks do no
        // check at run time, so a renamed node would fail here with a null reference while the
        // template is being built.
        v.IMG_PlayerRank = title.Node.Find("IMG_PlayerRank")!.GetComponent<Image>()!;
        v.IMG_PlayerLevel = title.Node.Find("IMG_PlayerLevel")!.GetComponent<Image>()!;
        v.TMP_PlayerRank = v.IMG_PlayerRank.Node.GetComponentInChildren<Label>()!;
        // The badge holds two labels, the fixed "LV" and the number, and "LV" comes first.
        // Searching for the first label in the badge, as is done for the ribbon, could return the
        // caption, so the number is found by its own name.
        v.TMP_PlayerLevel = v.IMG_PlayerLevel.Node.Find("Value")!.GetComponent<Label>()!;

        var column = Box("Cards", 560, 560).Pinned(new(0.5f, 0.5f), new(0, -120));
        for (var i = 0; i < Cards; i++)
        {
            var card = Card(i);
            // Offsets count down from the column's top edge: card 0 is at -56, card 1 at -166 and
            // card 4 at -496. With cards 92 high, a step of 110 leaves a gap of 18 between
            // neighbours.
            card.RTF_Self.Pinned(new(0.5f, 1), new(0, -56 - i * 110f));
            card.RTF_Self.Under(column);
            // Cards are added from the top down, so an index in this list is also the card's
            // position on the board.
            v.LIST_CLS_RankCard.Add(card);
        }
        // The shine sweeps inside the card it is moved onto, clipped to it: at rest and at the ends of a sweep it lies
        // past the card's sides.
        v.IMG_ShineArea = Fill(new Color(1, 1, 1, 0), "IMG_ShineArea").Filling();
        v.IMG_ShineArea.TouchTarget = false;
        v.IMG_ShineArea.Node.Add(new RectMask());
        v.IMG_ShineArea.Under(column);
        v.IMG_Shine = Sprite(Art.Sheen, 160, 76, "IMG_Shine").Pinned(new(0.5f, 0.5f));
        v.IMG_Shine.TouchTarget = false;
        v.IMG_Shine.Under(v.IMG_ShineArea);
        v._playerHighliter = v.IMG_Shine.Node.Add(new UIHighliter { _light = v.IMG_Shine.Rect, _highlightXPosRange = new Vector2(-300, 300) });

        var tap = Fill(new Color(1, 1, 1, 0), "GO_TaptoContinue").Pinned(new(0.5f, 0), new(0, Metrics.BannerStrip + 90));
        tap.Rect.SizeDelta = new Vector2(600, 80);
        Label(Styles.Header, "TAP_TO_CONTINUE", 60).Filling().Under(tap);
        v.GO_TaptoContinue = tap.Node;
        v.GO_WorldRanking = Box("GO_WorldRanking", 10, 10).Node;
        // The order matters: the dim veil goes in first and the halo before the title, so both lie
        // behind the text and cards.
        root.With(v.IMG_Fade, v.IMG_halo, title, column, tap, v.GO_WorldRanking.Rect!);
        // Bursts from under the title as it lands.
        v.PTC_Paper = Bursts.Confetti(root.Node, new Vector3(0, 300, 0));
        v.GO_WorldRanking.SetActive(false);
        return root.Node.Add(v);
    }

    /// <summary>The title: a ribbon with the place, and a level badge beside it.</summary>
    static RectTransform Title()
    {
        var title = Box("GO_Title", 640, 300).Pinned(new(0.5f, 1), new(0, -300));
        var trophy = Icon(Icons.Trophy, 150).Pinned(new(0.5f, 1), new(0, -60));
        var ribbon = Ribbon("", 560).Named("IMG_PlayerRank").Pinned(new(0.5f, 0), new(0, 90));
        // The ribbon makes its own label, so its style is changed after the fact rather than
        // passed in. Build later finds this same label through the ribbon's node.
        var rank = ribbon.Node.GetComponentInChildren<Label>()!;
        rank.Restyle(Styles.Title with { Size = 64 });
        var level = Sprite(Art.Pill, 220, 70, "IMG_PlayerLevel").Pinned(new(0.5f, 0), new(0, 30));
        var lv = Label(Styles.Body with { Color = Palette.TextGold }, "LV", 60).Pinned(new(0, 0.5f), new(60, 0));
        lv.Rect.SizeDelta = new Vector2(80, 60);
        var value = Label(Styles.Number, "", 60).Named("Value").Pinned(new(1, 0.5f), new(-70, 0));
        value.Rect.SizeDelta = new Vector2(110, 60);
        level.With(lv, value);
        return title.With(trophy, ribbon, level);
    }

    static RankingView_Base.RankCard Card(int index)
    {
        var background = Sprite(GameArt.Card, 520, 92, "IMG_Background");
        // A card is built with the gold medal whatever its index. The silver and bronze sprites
        // reach the view through its RANKCARD fields, so the right medal for a place is not
        // decided here.
        var flag = Sprite(GameArt.MedalGold, 62, 72, "IMG_RankFlag").Pinned(new(0, 0.5f), new(46, 4));
        flag.TouchTarget = false;
        var number = Label(Styles.Ink with { Size = 34, Wrap = false }, "", 50).Pinned(new(0, 0.5f), new(120, 2));
        number.Rect.SizeDelta = new Vector2(80, 50);
        var name = Label(Styles.Ink with { Size = 32, Align = TextAlign.Left, Wrap = false }, "", 50).Pinned(new(0, 0.5f), new(284, 2));
        name.Rect.SizeDelta = new Vector2(220, 50);
        var coinIcon = Icon(Icons.Coin, 44).Pinned(new(1, 0.5f), new(-118, 2));
        var coin = Label(Styles.Ink with { Size = 30, Align = TextAlign.Left, Wrap = false }, "", 50).Pinned(new(1, 0.5f), new(-52, 2));
        coin.Rect.SizeDelta = new Vector2(86, 50);
        var shine = Fill(Color.White, "IMG_Shine").Filling(6);
        shine.TouchTarget = false;
        background.With(flag, number, name, coinIcon, coin, shine);
        background.Node.Name = "RankCard" + index;
        // The same labels and background are held twice: by this component on the card's node, and
        // by the record returned to Build for the view's list. A widget replaced in one has to be
        // replaced in the other, or the two would drive different objects.
        background.Node.Add(new RankCard { _rankNumTMP = number, _rankNameTMP = name, _earndCoinTMP = coin, _backgroundImgae = background });
        return new RankingView_Base.RankCard
        {
            GO_Self = background.Node,
            RTF_Self = background.Rect,
            IMG_Background = background,
            IMG_RankFlag = flag,
            IMG_Shine = shine,
            TMP_RankNum = number,
            TMP_RankName = name,
            TMP_Coin = coin,
        };
    }
}

using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Meta.Skins;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta.Skin;

/// <summary>The slot machine: the chosen skin over its grade's glow, three slots below, redraw and claim.</summary>
static class SkinSlotScreen
{
    public static Node Build()
    {
        var v = new SkinSlotView();
        var grid = Row(Metrics.Gap).Named("GLG_Slot").Sized(3 * Metrics.CardWidth + 2 * Metrics.Gap, Metrics.CardHeight);
        var canvas = Screen("SkinSlotView", 15,
            // Opaque: the stage claim or reward popup underneath must not show through, nor its buttons under these.
            Fill(Palette.Dim with { A = 1f }, "Veil").Filling(),
            FlowingDots(),
            v.TF_Gradation = Sprite(Art.Rays, 120, 120, "TF_Gradation").Pinned(new(0.5f, 0.5f), new(0, 260)).Rect,
            v.IMG_Gradation = Sprite(Art.Dot, 500, 500, "IMG_Gradation").Pinned(new(0.5f, 0.5f), new(0, 260)),
            v.IMG_Halo = Sprite(Art.Rays, 530, 530, "IMG_Halo").Pinned(new(0.5f, 0.5f), new(0, 260)).Spinning(-24),
            Ribbon("CHOOSE_YOUR_SKIN", 600).Named("GO_Title").Pinned(new(0.5f, 1), new(0, -170)).Breathing(1.04f, 2.4f),
            v.RIMG_SkinPreview = SkinShopScreen.Preview(480).Named("RIMG_SkinPreview").Pinned(new(0.5f, 0.5f), new(0, 260)),
            Stack(3 * Metrics.CardWidth + 2 * Metrics.Gap, Metrics.CardHeight, grid.Filling()).Named("TF_GLC").Pinned(new(0.5f, 0.5f), new(0, -150)),
            Row(Metrics.Gap,
                v.BTN_Refresh = VideoButton("REFRESH").Named("BTN_Refresh").Sized(300, Metrics.ButtonHeight),
                v.BTN_Claim = ConfirmButton("CLAIM").Named("BTN_Claim").Sized(300, Metrics.ButtonHeight))
                .Sized(620, Metrics.ButtonHeight).Pinned(new(0.5f, 0), new(0, Metrics.BannerStrip + 150)));
        v.IMG_Gradation.TouchTarget = false;
        v.IMG_Halo.TouchTarget = false;
        v.GLG_Slot = grid.Rect;
        v.TF_GLC = canvas.Node.Transform.Find("TF_GLC")!.Node.GetComponent<RectTransform>()!;
        v.GO_Title = canvas.Node.Transform.Find("GO_Title")!.Node;
        v.GO_Twincle = Twinkles().Node;
        v.GO_Twincle.Transform.SetParent(canvas.Node.Transform, false);
        // An epic skin's glitter reaches the title too; those stars live on the ribbon, so they follow the set.
        var titleStars = TitleStars(v.GO_Title);
        v.GO_Twincle.Add(new VisibleFollower())._followers.AddRange(titleStars);
        // The epic burst draws over the veil and the glow, under the slots and buttons.
        v.PTC_Paper = Bursts.Confetti(canvas.Node, new System.Numerics.Vector3(0, 260, 0));
        v.PTC_Paper.Transform.SetSiblingIndex(IndexOf(canvas.Node.Transform, "TF_GLC"));
        v._canvasGroup = canvas.Node.AddComponent<CanvasGroup>();
        v._animator = SkinRewardScreen.Entrance(canvas.Node, "Veil");
        canvas.Node.Add(v);
        v.Bind(v.BTN_Refresh);
        v.Bind(v.BTN_Claim);
        return canvas.Node;
    }

    /// <summary>Gold stars round the preview for an epic skin, each twinkling at its own moment.</summary>
    static RectTransform Twinkles() => Stack(520, 520,
        Icon(Icons.Star, 56).Pinned(new(0.1f, 0.85f)).Twinkling(),
        Icon(Icons.Star, 40).Pinned(new(0.9f, 0.75f)).Twinkling(),
        Icon(Icons.Star, 48).Pinned(new(0.82f, 0.12f)).Twinkling(),
        Icon(Icons.Star, 34).Pinned(new(0.14f, 0.2f)).Twinkling()).Named("GO_Twincle").Pinned(new(0.5f, 0.5f), new(0, 260));

    static int IndexOf(Transform parent, string child)
    {
        for (var i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).Node.Name == child) return i;
        return parent.ChildCount;
    }

    /// <summary>Two stars at the title's ends, hidden until the preview's stars come out.</summary>
    static Node?[] TitleStars(Node title)
    {
        var stars = new[] { Icon(Icons.Star, 44).Pinned(new(0, 1), new(30, -6)), Icon(Icons.Star, 36).Pinned(new(1, 0), new(-34, 8)) };
        foreach (var star in stars)
        {
            star.Twinkling(2.4f).Under(title.GetComponent<RectTransform>()!);
            star.TouchTarget = false;
            star.Node.SetActive(false);
        }
        return [.. stars.Select(s => (Node?)s.Node)];
    }

    /// <summary>Faint dots drifting slowly across the veil, so the machine's backdrop is never quite still.</summary>
    static RawImage FlowingDots()
    {
        const int Tile = 48;
        var texture = new Texture(Tile, Tile) { Filter = TextureFilter.Bilinear, Wrap = TextureWrap.Repeat, Name = "SlotDots" };
        for (var y = 0; y < Tile; y++)
            for (var x = 0; x < Tile; x++)
            {
                var d = System.Numerics.Vector2.Distance(new(x + 0.5f, y + 0.5f), new(Tile / 2f, Tile / 2f));
                texture.SetPixel(x, y, new Color(1, 1, 1, Math.Clamp(5 - d, 0, 1) * 0.07f));
            }
        var dots = Box("Dots").Filling().Node.Add(new RawImage { Texture = texture, TouchTarget = false });
        dots.UvRect = new Engine.Maths.RectF(0, 0, 720f / Tile, 1280f / Tile);
        dots.Node.Add(new FlowingRawImage { _rawImage = dots, _flowingSpeed_X = -0.1f, _flowingSpeed_Y = 0.1f });
        return dots;
    }

    /// <summary>A slot: a gold rim behind its card when chosen, the thumbnail under a white cover that fades.</summary>
    public static Node Panel(Grade grade)
    {
        var v = new SkinSlotPanel();
        var root = Stack(Metrics.CardWidth, Metrics.CardHeight).Named("SlotPanel");
        root.Node.Add(new Image { Color = Color.Clear });
        var glow = Sprite(Art.Card(Grade.Epic), Metrics.CardWidth + 22, Metrics.CardHeight + 22, "GO_Outglow").Pinned(new(0.5f, 0.5f));
        glow.TouchTarget = false;
        var card = Sprite(Art.Card(grade), Metrics.CardWidth, Metrics.CardHeight, "SlotCard").Pinned(new(0.5f, 0.5f));
        card.TouchTarget = false;
        var check = Sprite(Art.Badge, 60, 60, "GO_Check").Pinned(new(1, 1), new(-16, -16)).With(Icon(Icons.Check, 40).Pinned(new(0.5f, 0.5f)));
        card.With(
            Shadow(120, 30).Pinned(new(0.5f, 0.5f), new(0, -40)),
            v.IMG_Icon = Sprite(Art.Icon(Icons.Skin), 176, 176, "IMG_Icon").Pinned(new(0.5f, 0.5f), new(0, 4)),
            v.IMG_Mask = Fill(Color.White, "IMG_Mask").Filling(6),
            check);
        root.With(glow, card);
        v.IMG_Icon.TouchTarget = false;
        v.IMG_Mask.TouchTarget = false;
        v.GO_Outglow = glow.Node;
        v.GO_Check = check.Node;
        v.BTN_Click = root.Node.AddComponent<Button>();
        root.Node.Add(v);
        v.Bind(v.BTN_Click);
        return root.Node;
    }
}

using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Arena.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Views;

/// <summary>The countdown overlay and the gold-rush banner; neither takes touches.</summary>
static class BannerContent
{
    public static void Register()
    {
        Assets.RegisterTemplate(VisualFXHelper.PATH_COUNTDOWN, static () => CountDown().Node);
        Assets.RegisterTemplate(VisualFXHelper.PATH_GOLD_RUSH, static () => GoldRush().Node);
    }

    static CountDownView CountDown()
    {
        var root = ViewKit.Root("CountDownView", GameArt.NoticeOrder);
        var v = new CountDownView();
        var start = Box("CLS_CountDown_Start").Filling();
        var go = Label(Styles.Title with { Size = 150, Color = Palette.TextGold }, "START", 180).Pinned(new(0.5f, 0.55f));
        go.Rect.SizeDelta = new Vector2(680, 180);
        start.With(go);
        (v.CLS_CountDown_Start.GO_Self, v.CLS_CountDown_Start.RTF_Self) = (start.Node, start);

        var ad = Box("CLS_CountDown_AD").Filling();
        var dim = Fill(Palette.Dim, "Dim").Filling();
        var (ring, _, fill, head, seconds) = ViewKit.CountdownRing(260, Palette.Video);
        head.Node.SetActive(false);
        ring.Pinned(new(0.5f, 0.55f));
        var caption = Label(Styles.Header, "FAIL_SHOW_AD", 60).Pinned(new(0.5f, 0.55f), new(0, 200));
        caption.Rect.SizeDelta = new Vector2(620, 60);
        caption.Text = "";
        ad.With(dim, ring, caption);
        (v.CLS_CountDown_AD.GO_Self, v.CLS_CountDown_AD.RTF_Self, v.CLS_CountDown_AD.IMG_Progress, v.CLS_CountDown_AD.TMP_Second) = (ad.Node, ad, fill, seconds);
        root.With(start, ad);
        start.Node.SetActive(false);
        ad.Node.SetActive(false);
        return root.Node.Add(v);
    }

    /// <summary>A violet strip across the middle with "GOLD" over "RUSH", a gold snake, two coins and the bonus line.</summary>
    static GoldRushView GoldRush()
    {
        var root = ViewKit.Root("GoldRushView", GameArt.NoticeOrder);
        var group = root.Node.Add(new CanvasGroup { BlocksTouches = false, Interactable = false });
        var stretch = Box("GO_StretchRect").Filling();
        var strip = Sprite(GameArt.Strip, 720, 260, "IMG_BG").Pinned(new(0.5f, 0.5f), new(0, 90));
        var snake = Sprite(GameArt.GoldSnake, 360, 140, "IMG_GoldSnake").Pinned(new(0.5f, 0.5f), new(0, 250));
        var gold = Word("GOLD", new Vector2(-120, 110));
        var rush = Word("RUSH", new Vector2(130, 40));
        var leftCoin = Icon(Icons.Coin, 110).Pinned(new(0.5f, 0.5f), new(-270, 170));
        var rightCoin = Icon(Icons.Coin, 90).Pinned(new(0.5f, 0.5f), new(270, 10));
        leftCoin.Name = "IMG_LeftCoin";
        rightCoin.Name = "IMG_RightCoin";
        var info = Label(Styles.Header with { Color = Palette.TextGold }, "HUNT_GOLDEN_SNAKES", 70).Pinned(new(0.5f, 0.5f), new(0, -90));
        info.Rect.SizeDelta = new Vector2(660, 70);
        stretch.With(strip, snake, gold, rush, leftCoin, rightCoin, info);
        root.With(stretch);
        return root.Node.Add(new GoldRushView
        {
            _canvasRTF = root,
            _canvasGroup = group,
            GO_StretchRect = stretch.Node,
            IMG_BG = strip,
            IMG_GoldSnake = snake,
            IMG_Gold = gold,
            IMG_Rush = rush,
            IMG_LeftCoin = leftCoin,
            IMG_RightCoin = rightCoin,
            TMP_BonusStageInfo = info,
        });
    }

    /// <summary>A title word on a clear plate, so it slides as one image.</summary>
    static Image Word(string text, Vector2 at)
    {
        var plate = Fill(new Color(1, 1, 1, 0), "IMG_" + text).Pinned(new(0.5f, 0.5f), at);
        plate.Rect.SizeDelta = new Vector2(320, 110);
        plate.TouchTarget = false;
        var word = Label(Styles.Title with { Size = 110, Color = Palette.TextGold }, text, 120).Filling();
        word.Under(plate);
        return plate;
    }
}

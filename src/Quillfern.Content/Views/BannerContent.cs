/*
 * Registers builders for two overlay templates and assembles each one in code. A builder makes a
 * root through ViewKit, fills it with pieces and attaches the view component once its fields point
 * at those pieces; Register hands over the node of that component. The countdown holds two groups
 * that both start hidden, one with words scaled by an animation clip and one with a progress ring.
 * The banner gathers its coins, strip, snake and words in one stretched box.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena;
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
        // The clip lasts one beat per word: 4 words of 0.7 seconds give 2.8 seconds.
        var clip = new AnimationClip("GameStart", StartBeats.Length * StartBeat);
        for (var i = 0; i < StartBeats.Length; i++)
        {
            var (word, size) = StartBeats[i];
            var beat = Label(Styles.Title with { Size = size, Color = Palette.TextGold }, word, size + 30).Pinned(new(0.5f, 0.55f));
            // The clip finds the label by this name, so it must differ for each beat and match the
            // name given to LocalScale below.
            beat.Name = "Beat" + i;
            beat.Rect.SizeDelta = new Vector2(680, size + 30);
            // Zero scale keeps the word unseen until its own beat scales it up.
            beat.Transform.LocalScale = Vector3.Zero;
            start.With(beat);
            var pop = PopIn(i * StartBeat);
            clip.LocalScale(beat.Name, pop, pop);
        }
        // The event calls OnEnd by name on the AniTrigger, which is why that component sits on the
        // same node as the animator.
        clip.Event(1, nameof(AniTrigger.OnEnd));
        var animator = start.Node.Add(new Animator { Controller = new AnimatorController().AddState("GameStart", clip, loop: false).SetDefault("GameStart") });
        v._startAniTrigger = start.Node.Add(new AniTrigger());
        (v.CLS_CountDown_Start.GO_Self, v.CLS_CountDown_Start.RTF_Self, v.CLS_CountDown_Start.AMT_GameStart) = (start.Node, start, animator);

        var ad = Box("CLS_CountDown_AD").Filling();
        var dim = Fill(Palette.Dim, "Dim").Filling();
        var (ring, _, fill, head, seconds) = ViewKit.CountdownRing(260, Palette.Video);
        head.Node.SetActive(false);
        ring.Pinned(new(0.5f, 0.55f));
        var caption = Label(Styles.Header, "", 60).Pinned(new(0.5f, 0.55f), new(0, 200));
        caption.Rect.SizeDelta = new Vector2(620, 60);
        ad.With(dim, ring, caption);
        (v.CLS_CountDown_AD.GO_Self, v.CLS_CountDown_AD.RTF_Self, v.CLS_CountDown_AD.IMG_Progress, v.CLS_CountDown_AD.TMP_Second) = (ad.Node, ad, fill, seconds);
        root.With(start, ad);
        // Both groups start inactive, so a new countdown shows nothing until one of them is
        // switched on.
        start.Node.SetActive(false);
        ad.Node.SetActive(false);
        return root.Node.Add(v);
    }

    /// <summary>The start countdown's beats: three, two, one, then the word that sends the snakes off.</summary>
    static readonly (string Word, float Size)[] StartBeats = [("3", 220), ("2", 220), ("1", 220), ("START", 150)];

    /// <summary>
    /// Seconds per beat, shared by the clip length and the curve. It must stay above 0.4, because
    /// PopIn puts a key at StartBeat - 0.12 that has to come after the one at 0.28.
    /// </summary>
    const float StartBeat = 0.7f;

    /// <summary>A beat pops in past its size, settles, holds and shrinks away before the next one.</summary>
    static AnimationCurve PopIn(float from)
    {
        var curve = new AnimationCurve();
        // Later beats need a zero key at the clip's start to stay hidden while they wait. The
        // first beat gets its zero at time 0 from the loop, so adding one here would duplicate it.
        if (from > 0) curve.AddKey(new Keyframe(0, 0, 0, 0));
        // Times are relative to the beat's start. The third beat starts at 1.4, peaks at 1.25
        // times its size at 1.55, rests at full size from 1.68 to 1.98 and is gone at 2.1, just as
        // the fourth begins.
        foreach (var (t, v) in (ReadOnlySpan<(float, float)>)[(0, 0), (0.15f, 1.25f), (0.28f, 1), (StartBeat - 0.12f, 1), (StartBeat, 0)])
            curve.AddKey(new Keyframe(from + t, v, 0, 0));
        return curve;
    }

    /// <summary>A violet strip across the middle with "GOLD" over "RUSH", a gold snake, two coins and the bonus line.</summary>
    static GoldRushView GoldRush()
    {
        var root = ViewKit.Root("GoldRushView", GameArt.NoticeOrder);
        var group = root.Node.Add(new CanvasGroup { BlocksTouches = false, Interactable = false });
        var stretch = Box("GO_StretchRect").Filling();
        var strip = Sprite(GameArt.Strip, 720, 260, "IMG_BG").Pinned(new(0.5f, 0.5f), new(0, 90));
        var snake = Sprite(GameArt.GoldSnake, 360, 140, "IMG_GoldSnake").Pinned(new(0.5f, 0.5f), new(0, 250));
        // The two plates overlap: GOLD spans -280 to 40 across and RUSH -30 to 290, with RUSH 70
        // units lower.
        var gold = Word("GOLD", new Vector2(-120, 110));
        var rush = Word("RUSH", new Vector2(130, 40));
        var leftCoin = Icon(Icons.Coin, 110).Pinned(new(0.5f, 0.5f), new(-270, 170));
        var rightCoin = Icon(Icons.Coin, 90).Pinned(new(0.5f, 0.5f), new(270, 10));
        leftCoin.Name = "IMG_LeftCoin";
        rightCoin.Name = "IMG_RightCoin";
        var info = Label(Styles.Header with { Color = Palette.TextGold }, "HUNT_GOLDEN_SNAKES", 70).Pinned(new(0.5f, 0.5f), new(0, -90));
        info.Rect.SizeDelta = new Vector2(660, 70);
        // A sheen that crosses the line once it has slid in, clipped to the line.
        var shineArea = Box("IMG_InfoShine").Filling().Under(info);
        shineArea.Node.Add(new RectMask());
        var sheen = Sprite(Art.Sheen, 140, 70, "IMG_Shine").Pinned(new(0.5f, 0.5f)).Under(shineArea);
        sheen.TouchTarget = false;
        // The line is 660 wide, so its edges lie at -330 and 330. The sheen is 140 wide, and at
        // -420 or 420 its nearer edge is at 350, outside the mask, so it is hidden at both ends of
        // its run.
        var highliter = sheen.Node.Add(new UIHighliter { _light = sheen.Rect, _highlightXPosRange = new Vector2(-420, 420), _highlightDuration = 0.6f, _endDelayTime = 0 });
        // Order here is drawing order: later pieces cover earlier ones, so the strip must come
        // before the snake and words that lie on it.
        stretch.With([.. FallingCoins(), strip, snake, gold, rush, leftCoin, rightCoin, info]);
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
            _bonusInfoHighliters = [highliter],
        });
    }

    /// <summary>Small coins high over the strip that drift down and sway while the banner plays, behind its words.</summary>
    static Component[] FallingCoins()
    {
        (float X, float Y, float Size)[] coins = [(-280, 560, 44), (-120, 640, 34), (40, 520, 50), (190, 610, 38), (300, 500, 42)];
        var result = new Component[coins.Length];
        for (var i = 0; i < coins.Length; i++)
        {
            // Offsets count from the centre, so the coins start 500 to 640 above it, well over the
            // strip, whose top edge is at 90 + 130 = 220.
            var coin = Icon(Icons.Coin, coins[i].Size).Pinned(new(0.5f, 0.5f), new(coins[i].X, coins[i].Y)).Drifting();
            coin.Name = "FallingCoin" + i;
            coin.TouchTarget = false;
            result[i] = coin;
        }
        return result;
    }

    /// <summary>A title word on a clear plate, so it slides as one image.</summary>
    static Image Word(string text, Vector2 at)
    {
        // The plate has zero alpha and only carries the word: the label is its child and fills it,
        // so moving the plate moves the text.
        var plate = Fill(new Color(1, 1, 1, 0), "IMG_" + text).Pinned(new(0.5f, 0.5f), at);
        plate.Rect.SizeDelta = new Vector2(320, 110);
        plate.TouchTarget = false;
        var word = Label(Styles.Title with { Size = 110, Color = Palette.TextGold }, text, 120).Filling();
        word.Under(plate);
        return plate;
    }
}

/*
 * Registers the track and the pieces that go on it. Track builds the fixed frame and leaves the
 * scroll contents empty; dots and stops are templates of their own, made to be placed there.
 * BoxStop and BossStop both get their shape from Stop, then hand the parts to their own component.
 * The track's size is shared with ProgressClaimContent, which reserves the same space on the claim
 * screen, so a change of Width or Height reaches both.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Localize;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Meta.Progress;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>
/// The stage's reward track for the top of the lobby: a tinted band with the stage's name and best level over a
/// strip of boxes and the boss, dots between them, and the hand that points at the first box.
/// </summary>
static class ProgressTrackContent
{
    public const float Width = 680, Height = 330, StopSize = 132;

    /// <summary>
    /// The two stops share one path and differ by the ending "Box" or "Boss", which a caller must
    /// add in the same way.
    /// </summary>
    public static void Register()
    {
        Assets.RegisterTemplate(ProgressManager.PATH_PROGRESS_VIEW, Track);
        Assets.RegisterTemplate(ProgressView.PATH_PROGRESS_DOT, Dot);
        Assets.RegisterTemplate(ProgressView.PATH_PROGRESS_REWARD_BUTTON + "Box", BoxStop);
        Assets.RegisterTemplate(ProgressView.PATH_PROGRESS_REWARD_BUTTON + "Boss", BossStop);
    }

    static Node Track()
    {
        // Three curves over 0 to 1: an even ease for scrolling, a dot alpha that climbs from 0.2
        // to 0.9 by 60% and ends at 1, and a fade that starts at slope 2 and flattens out.
        var v = new ProgressView
        {
            _scrollCurve = AnimationCurve.EaseInOut(0, 0, 1, 1),
            _dotAlphaCurve = new AnimationCurve(new Keyframe(0, 0.2f), new Keyframe(0.6f, 0.9f), new Keyframe(1, 1)),
            _fadeCurve = new AnimationCurve(new Keyframe(0, 0, 0, 2), new Keyframe(1, 1, 0, 0)),
        };
        var root = Box("ProgressView", Width, Height);
        var bg = Sprite(Art.Panel, Width, Height, "IMG_BG").Filling();
        var titleBand = Sprite(Art.Header, Width - 60, 76, "IMG_TitleBG").Pinned(new(0.5f, 1), new(0, -46));
        var title = Label(Styles.Header with { Size = 38, Align = TextAlign.Center }, "").Filling();
        // On a label that fills its parent, a negative size is an inset: the band of 620 by 76
        // leaves 580 by 62 for the title.
        title.Rect.SizeDelta = new Vector2(-40, -14);
        title.Under(titleBand);
        var scoreBand = Sprite(Art.Pill, 300, 46, "IMG_ScoreBG").Pinned(new(0.5f, 1), new(0, -110));
        var score = Label(Styles.Small with { Align = TextAlign.Center }, "").Filling();
        score.Under(scoreBand);

        var viewport = Box("RTF_Viewport", Width - 40, StopSize + 40).Pinned(new(0.5f, 0), new(0, 104));
        // Cuts off stops and dots that scroll past the strip's ends.
        viewport.Node.AddComponent<RectMask>();
        // Nothing to see, but it gives the strip a surface for touches, so a drag can begin
        // between two stops.
        viewport.Node.Add(new Image { Color = Color.Clear });
        // Starts with no width and is anchored and pivoted on the viewport's left edge, so
        // widening it extends the strip to the right while its start stays put.
        var contents = Box("Contents", 0, StopSize + 40);
        (contents.AnchorMin, contents.AnchorMax, contents.Pivot) = (new(0, 0.5f), new(0, 0.5f), new(0, 0.5f));
        contents.AnchoredPosition = Vector2.Zero;
        contents.Under(viewport);
        var scroll = viewport.Node.Add(new ScrollRect { Content = contents, Viewport = viewport, Vertical = false, Elastic = true });

        var noneReward = Box("CVG_NoneStageReward").Filling();
        var noneGroup = noneReward.Node.AddComponent<CanvasGroup>();
        // The box covers the whole track and lies over the strip, so it must let touches through
        // or the stops could not be pressed.
        noneGroup.BlocksTouches = false;

        var hand = Icon(Icons.ArrowLeft, 64).Named("RTF_Guide");
        hand.Transform.LocalRotation = MathX.Euler(0, 0, -45);
        // Built but off, as is the lock cover below; both wait for the view to turn them on.
        hand.Node.SetActive(false);

        var mask = Sprite(Art.Panel, Width, Height, "CLS_Mask").Filling();
        // Fully opaque, so while it is on, the cover hides the track and shows only the lock.
        mask.Color = new Color(0.16f, 0.12f, 0.3f, 1);
        var maskGroup = mask.Node.AddComponent<CanvasGroup>();
        maskGroup.BlocksTouches = false;
        var lockIcon = Icon(Icons.Lock, 120).Pinned(new(0.5f, 0.5f));
        lockIcon.Under(mask);
        mask.Node.SetActive(false);

        // The promotion's shine: a soft band that sweeps across the track once, kept inside its panel.
        var shineArea = Box("UH_Shine").Filling();
        // Clips the sheen to the track's area as it passes the edges.
        shineArea.Node.Add(new RectMask());
        var sheen = Sprite(Art.Sheen, 220, Height + 40, "Sheen").Pinned(new(0.5f, 0.5f));
        sheen.TouchTarget = false;
        sheen.Color = new Color(1, 1, 1, 0.55f);
        sheen.Under(shineArea);
        // The range is -500 to 500, as 340 + 160 = 500. The sheen is 220 wide, so at either end
        // its near edge is at 390, 50 beyond the track's edge at 340, and it is out of sight.
        v._uh = shineArea.Node.Add(new UIHighliter { _light = sheen.Rect, _highlightXPosRange = new Vector2(-Width * 0.5f - 160, Width * 0.5f + 160), _endDelayTime = 0 });
        // Rests at the start of the range, so no light shows before the first sweep.
        sheen.Rect.AnchoredPosition = new Vector2(-Width * 0.5f - 160, 0);

        // Later children draw over earlier ones: the hand lies over the strip, the lock cover over
        // both, and the shine over everything.
        root.With(bg, titleBand, scoreBand, viewport, noneReward, hand.Under(root), mask, shineArea);
        root.Node.Add(v);
        v._canvasGroup = root.Node.AddComponent<CanvasGroup>();
        // The claim fades the whole track once its stops are open, leaving only the tiles.
        v._contentsGroup = v._canvasGroup;
        v._noneStageReward = [titleBand.Node, scoreBand.Node];
        (v.SR_Contents, v.RTF_Viewport, v.IMG_BG, v.IMG_TitleBG, v.IMG_ScoreBG) = (scroll, viewport, bg, titleBand, scoreBand);
        (v.TMP_Title, v.TMP_BestScore, v.RTF_Guide, v.CVG_NoneStageReward) = (title, score, hand.Rect, noneGroup);
        // The kit gives every label its font listener; the track keeps those of its two texts.
        (v._titleFCL, v._descFCL) = (title.Node.GetComponent<FontChangeListener>(), score.Node.GetComponent<FontChangeListener>());
        (v.CLS_Mask.GO_Self, v.CLS_Mask.RTF_Self, v.CLS_Mask.TF_Lock) = (mask.Node, mask.Rect, lockIcon.Transform);
        return root.Node;
    }

    /// <summary>
    /// The 30-wide box is what gets placed; the 16-wide picture in its middle leaves 7 clear on
    /// each side.
    /// </summary>
    static Node Dot()
    {
        var box = Box("ProgressDot", 30, 30);
        var image = Sprite(Art.Dot, 16, 16, "Dot").Pinned(new(0.5f, 0.5f));
        image.TouchTarget = false;
        box.With(image);
        box.Node.Add(new ProgressDot { _dot = image });
        return box.Node;
    }

    /// <summary>
    /// Fills the fields of a box stop from the shared parts and gives it the animation of
    /// BoxStates.
    /// </summary>
    static Node BoxStop()
    {
        var stop = new ProgressRewardButton_Box();
        var (root, button, glow, body, icon, badge, level) = Stop(stop, boss: false);
        (stop.BTN_GET, stop.GO_Gradation, stop.GO_LevelBG, stop.TMP_Level) = (button, glow.Node, badge.Node, level);
        (stop._body, stop._icon) = (body, icon);
        // The animator is on the body, so the box and the icon inside it change scale while the
        // glow, badge and level stay still.
        stop.AMT_Box = body.Node.Add(new Animator { Controller = BoxStates() });
        return root;
    }

    /// <summary>
    /// Same parts as the box, but with no animator; the body is passed as a transform, TF_BG.
    /// </summary>
    static Node BossStop()
    {
        var stop = new ProgressRewardButton_Boss();
        var (root, button, glow, body, icon, badge, level) = Stop(stop, boss: true);
        (stop.BTN_GET, stop.GO_Gradation, stop.GO_LevelBG, stop.TMP_Level) = (button, glow.Node, badge.Node, level);
        (stop.IMG_Icon, stop.TF_BG) = (icon, body.Transform);
        return root;
    }

    /// <summary>A stop: its glow, the box or the boss's face, and the level badge under it.</summary>
    static (Node Root, Button Button, Image Glow, Image Body, Image Icon, Image Badge, Label Level) Stop(UIBase stop, bool boss)
    {
        // 30 taller than wide, to leave room for the badge at the foot. The body and glow are
        // therefore anchored at 0.58 of the height, about 94 of 162, not in the middle.
        var root = Box(boss ? "Boss" : "Box", StopSize, StopSize + 30);
        // Half as large again as the stop, 198 against 132, so the rays show around the body.
        var glow = Sprite(Art.Rays, StopSize * 1.5f, StopSize * 1.5f, "GO_Gradation").Pinned(new(0.5f, 0.58f));
        glow.TouchTarget = false;
        glow.Color = boss ? new Color(1, 0.5f, 0.45f, 0.9f) : new Color(1, 0.95f, 0.55f, 0.9f);
        var body = Sprite(boss ? Art.RoundButton("Red") : Art.Card(Grade.Epic), StopSize - 18, StopSize - 18, boss ? "TF_BG" : "Body").Pinned(new(0.5f, 0.58f));
        var icon = Sprite(Art.Icon(boss ? Icons.Skull : Icons.Gift), boss ? 78 : 84, boss ? 78 : 84, boss ? "IMG_Icon" : "Icon").Pinned(new(0.5f, 0.5f), new(0, 4));
        icon.TouchTarget = false;
        icon.Under(body);
        var badge = Sprite(Art.Pill, 104, 40, "GO_LevelBG").Pinned(new(0.5f, 0), new(0, 20));
        badge.TouchTarget = false;
        var level = Label(Styles.Small with { Size = 28, Align = TextAlign.Center }, "").Pinned(new(0.5f, 0), new(0, 20));
        level.Rect.SizeDelta = new Vector2(120, 40);
        // Back to front: the glow behind the body, then the badge, with the level's text on top of
        // it.
        root.With(glow, body, badge, level);
        var button = root.Node.AddComponent<Button>();
        // Makes the whole rectangle take touches for the button, the clear corners and the foot
        // included.
        root.Node.Add(new Image { Color = Color.Clear });
        root.Node.Add(stop);
        stop.Bind(button);
        return (root.Node, button, glow, body, icon, badge, level);
    }

    /// <summary>The box at rest, breathing while ready, squashing open with a hop, and at rest once opened.</summary>
    static AnimatorController BoxStates()
    {
        // Holds the scale at 1 and does not leave it unset, so a box that comes from a breath or a
        // hop is brought back to its normal size.
        static AnimationClip Still(string name) => new AnimationClip(name, 0.1f).LocalScale("", AnimationCurve.Constant(0, 0.1f, 1), AnimationCurve.Constant(0, 0.1f, 1));
        // Begins and ends at 1, so the loop of 0.9 seconds repeats without a jump.
        var breathe = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.45f, 1.12f), new Keyframe(0.9f, 1));
        var bounce = new AnimationClip(ProgressRewardButton_Box.HASH_ANI_BOUNCE_LOOP, 0.9f).LocalScale("", breathe, breathe);
        // Width and height move against each other, which reads as squash and stretch: 1.35 by 0.7
        // at 0.1 seconds, 0.88 by 1.2 at 0.28, then a smaller swing back to 1 by 1 at 0.55.
        var openX = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.1f, 1.35f), new Keyframe(0.28f, 0.88f), new Keyframe(0.42f, 1.06f), new Keyframe(0.55f, 1));
        var openY = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.1f, 0.7f), new Keyframe(0.28f, 1.2f), new Keyframe(0.42f, 0.96f), new Keyframe(0.55f, 1));
        var open = new AnimationClip(ProgressRewardButton_Box.HASH_ANI_OPEN, 0.55f).LocalScale("", openX, openY);
        // Only the breathing loops. The two resting states have the same pose and differ in name,
        // which lets an opened box be told from one not yet ready.
        return new AnimatorController()
            .AddState(ProgressRewardButton_Box.HASH_ANI_IDLE, Still(ProgressRewardButton_Box.HASH_ANI_IDLE), loop: false)
            .AddState(ProgressRewardButton_Box.HASH_ANI_BOUNCE_LOOP, bounce, loop: true)
            .AddState(ProgressRewardButton_Box.HASH_ANI_OPEN, open, loop: false)
            .AddState(ProgressRewardButton_Box.HASH_ANI_IDLE_COMPLETE, Still(ProgressRewardButton_Box.HASH_ANI_IDLE_COMPLETE), loop: false)
            .SetDefault(ProgressRewardButton_Box.HASH_ANI_IDLE);
    }
}

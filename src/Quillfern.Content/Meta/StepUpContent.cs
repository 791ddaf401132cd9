using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.StepUp;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>The step-up popup: the main reward's bar and box at the top, the ladder of sub rewards beneath.</summary>
public static class StepUpContent
{
    /// <summary>Under the shared reward popup and the skin screens that its rewards open, and under the currency bar.</summary>
    public const int SortingOrder = 12;

    /// <summary>Sub panels and the arrow stand this far apart in their column.</summary>
    const float RungGap = 5;

    /// <summary>The icon of each reward kind; boxes look like gifts, skins like skins, upgrades like their button.</summary>
    static readonly (EStepUpRewardType Type, string Icon)[] RewardIcons =
    [
        (EStepUpRewardType.Satisfactory_Coin_Amount, Icons.Coin), (EStepUpRewardType.Gold, Icons.Coin), (EStepUpRewardType.Gem, Icons.Gem),
        (EStepUpRewardType.RandomSkin_Common, Icons.Skin), (EStepUpRewardType.RandomSkin_Rare, Icons.Skin), (EStepUpRewardType.RandomSkin_Epic, Icons.Skin),
        (EStepUpRewardType.Upgrade_Level, Icons.LevelUp), (EStepUpRewardType.Upgrade_Speed, Icons.Speed), (EStepUpRewardType.Upgrade_Item, Icons.Magnet),
        (EStepUpRewardType.BigBox, Icons.Gift), (EStepUpRewardType.EpicBox, Icons.Gift), (EStepUpRewardType.MegaBox, Icons.Gift),
    ];

    public static void Register()
    {
        Assets.RegisterTemplate(StepUpManager.PATH_VIEW, () => Screen("StepUpView", SortingOrder, View(new StepUpView())).Node);
        Assets.RegisterTemplate(StepUpView.PATH_MAIN_STEPUP_PANEL, () => Main(new MainStepUpPanel()).Node);
        Assets.RegisterTemplate(StepUpView.PATH_SUB_STEPUP_PANEL, () => Sub(new SubStepUpPanel()).Node);
        foreach (var (type, icon) in RewardIcons)
            Assets.RegisterTemplate(StepUpIcon.PATH_STEPUP_ICON + type, () => RewardIcon(type, icon).Node);
    }

    /// <summary>Boxes sit on a burst of rays and can open; the better the grade, the bigger the icon.</summary>
    static RectTransform RewardIcon(EStepUpRewardType type, string icon)
    {
        var root = Box("StepUpIcon_" + type).Filling();
        var box = type is EStepUpRewardType.BigBox or EStepUpRewardType.EpicBox or EStepUpRewardType.MegaBox;
        StepUpIcon v = box ? new StepUpIcon_Box() : new StepUpIcon();
        if (box)
        {
            var rays = Sprite(Art.Rays, 0, 0, "FX_Rays").Filling(-30).Under(root);
            rays.TouchTarget = false;
            v._fxList = [rays.Node];
        }
        var grow = type switch { EStepUpRewardType.MegaBox or EStepUpRewardType.RandomSkin_Epic => 0f, EStepUpRewardType.EpicBox or EStepUpRewardType.RandomSkin_Rare => 6f, _ => 12f };
        var loop = Box("Loop").Filling().Under(root);
        var pop = Box("Pop").Filling().Under(loop);
        Icon(icon).Filling(grow).Under(pop);
        v._ani = root.Node.Add(new Animator { Controller = IconStates(box) });
        root.Node.Add(v);
        return root;
    }

    /// <summary>
    /// At rest, breathing while its reward waits, a hop on "Bounce" over either, and for a box a squash that
    /// bursts it open.
    /// </summary>
    static AnimatorController IconStates(bool box)
    {
        static AnimationClip Still(string name) => new AnimationClip(name, 0.1f).LocalScale("Loop", AnimationCurve.Constant(0, 0.1f, 1), AnimationCurve.Constant(0, 0.1f, 1));
        var breathe = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.45f, 1.1f), new Keyframe(0.9f, 1));
        var hopX = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.08f, 1.18f), new Keyframe(0.2f, 0.92f), new Keyframe(0.32f, 1));
        var hopY = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.08f, 0.84f), new Keyframe(0.2f, 1.12f), new Keyframe(0.32f, 1));
        var states = new AnimatorController()
            .AddState(StepUpIcon.HASH_ANI_IDLE, Still(StepUpIcon.HASH_ANI_IDLE), loop: false)
            .AddState(StepUpIcon.HASH_ANI_BOUNCE_LOOP, new AnimationClip(StepUpIcon.HASH_ANI_BOUNCE_LOOP, 0.9f).LocalScale("Loop", breathe, breathe), loop: true)
            // The hop plays on its own layer, over the breathing or the rest.
            .AddState("None", new AnimationClip("None", 0.1f), loop: false, layer: 1)
            .AddState(StepUpIcon.HASH_ANI_BOUNCE, new AnimationClip(StepUpIcon.HASH_ANI_BOUNCE, 0.32f).LocalScale("Loop/Pop", hopX, hopY), loop: false, layer: 1)
            .AddParameter(StepUpIcon.HASH_ANI_BOUNCE, ParameterKind.Trigger)
            .AddTransition(null, StepUpIcon.HASH_ANI_BOUNCE, null, new AnimatorCondition(StepUpIcon.HASH_ANI_BOUNCE, ConditionMode.If))
            .AddTransition(StepUpIcon.HASH_ANI_BOUNCE, "None", 1f)
            .SetDefault(StepUpIcon.HASH_ANI_IDLE);
        if (!box) return states;
        var openX = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.12f, 1.3f), new Keyframe(0.3f, 0.82f), new Keyframe(0.45f, 1.45f), new Keyframe(0.6f, 1));
        var openY = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.12f, 0.7f), new Keyframe(0.3f, 1.25f), new Keyframe(0.45f, 1.45f), new Keyframe(0.6f, 1));
        var shake = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.06f, -10), new Keyframe(0.12f, 10), new Keyframe(0.18f, -8), new Keyframe(0.24f, 0), new Keyframe(0.6f, 0));
        return states.AddState(StepUpIcon_Box.HASH_ANI_OPEN, new AnimationClip(StepUpIcon_Box.HASH_ANI_OPEN, 0.6f).LocalScale("Loop", openX, openY).LocalEuler("Loop", null, null, shake), loop: false);
    }

    static StepUpView View(StepUpView v)
    {
        var timerBox = Column(Metrics.GapSmall,
            Label(Styles.Ink with { Align = TextAlign.Center }).Localized("STEPUP_ALL_CLAIMED"),
            Row(Metrics.GapSmall, Icon(Icons.Timer, 64), v.CLS_Timer.TMP_LeftTime = Label(Styles.Number with { Size = 56 }, "00:00:00").Width(300)).Height(80))
            .Named("CLS_Timer");
        timerBox.Node.AddComponent<CanvasGroup>();
        (v.CLS_Timer.GO_Self, v.CLS_Timer.RTF_Self) = (timerBox.Node, timerBox.Node.Rect!);
        v.CLS_Timer.AMT_Popup = timerBox.Node.Add(new Animator { Controller = TimerStates() });

        var column = Column(RungGap).Named("VLG_SubStepUpLayout");
        column.Node.AddComponent<CanvasGroup>();
        v.VLG_SubStepUpLayout = column;
        v.AMT_SubStepUpPanel = column.Node.Add(new Animator { Controller = ColumnStates() });
        // The arrow between the rung to claim and the next one; it takes its place in the column like a rung.
        v.RTF_SubStepArrow = Box("RTF_SubStepArrow", 548, 40).Sized(548, 40);
        var arrow = Icon(Icons.ArrowLeft, 44).Pinned(new(0.5f, 0.5f)).Under(v.RTF_SubStepArrow);
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        v.RTF_SubStepArrow.Under(column);

        Popup(v,
            Title("").Localized("STEP_UP"),
            v.RTF_MainStepUpPanel = Box("RTF_MainStepUpPanel", 548, 250).Sized(548, 250),
            Stack(548, 560, column.Rect.Filling(), timerBox.Filling()),
            v.BTN_Reset = v.Bind(QuietButton("RESET (DEV)").Named("BTN_Reset")));
        var window = v.Node.GetComponent<Popup>()!.Window;
        v.BTN_Close = v.Bind(CloseButton().Named("BTN_Close").Pinned(new(1, 1), new(-18, -18)).Under(window));
        // The popup comes in through its animator's "Show", which the view plays and waits for.
        v.Node.GetComponent<Popup>()!.ShowOnEnable = false;
        v._canvasGroup = v.Node.GetComponent<CanvasGroup>()!;
        v._animator = v.Node.Add(new Animator { Controller = PopupStates.Build(StepUpView.ANI_IDLE, 0.24f, 0.34f) });
        v._layoutRefreshCurve = new AnimationCurve(new Keyframe(0, 0, 0, 2.4f), new Keyframe(0.75f, 1.04f, 0, 0), new Keyframe(1, 1, 0, 0));
        // The guide hand: an arrow pointing down at the free reward's button, moved there when one waits.
        v.RTF_Guide = Icon(Icons.ArrowLeft, 72).Named("RTF_Guide").Pinned(new(0.5f, 1)).Rect;
        v.RTF_Guide.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        v.RTF_Guide.Under(window);
        v.RTF_Guide.Node.SetActive(false);
        return v;
    }

    static Func<CanvasGroup, float> GetAlpha => static g => g.Alpha;
    static Action<CanvasGroup, float> SetAlpha => static (g, a) => g.Alpha = a;
    static Action<CanvasGroup, float> SetTouches => static (g, v) => g.BlocksTouches = v >= 0.5f;

    /// <summary>The column fades in and takes touches ("Show"), or fades out and lets them through ("Hide").</summary>
    static AnimatorController ColumnStates()
    {
        static AnimationClip Fade(string name, float from, float to) => new AnimationClip(name, 0.25f)
            .Float("", AnimationCurve.EaseInOut(0, from, 0.25f, to), GetAlpha, SetAlpha)
            .Float("", AnimationCurve.Constant(0, 0.25f, to), static g => g.BlocksTouches ? 1 : 0, SetTouches);
        return new AnimatorController()
            .AddState(StepUpView.ANI_SHOW, Fade(StepUpView.ANI_SHOW, 0, 1), loop: false)
            .AddState(StepUpView.ANI_HIDE, Fade(StepUpView.ANI_HIDE, 1, 0), loop: false)
            .SetDefault(StepUpView.ANI_SHOW);
    }

    /// <summary>The countdown box: away at rest ("Idle"); "Show" lifts it in and lets it settle, slowed to a second by its view.</summary>
    static AnimatorController TimerStates()
    {
        var rise = new AnimationCurve(new Keyframe(0, 0.7f, 0, 3), new Keyframe(0.16f, 1.06f, 0, 0), new Keyframe(0.25f, 1, 0, 0));
        var show = new AnimationClip(StepUpView.ANI_SHOW, 0.25f)
            .Float("", AnimationCurve.EaseInOut(0, 0, 0.12f, 1), GetAlpha, SetAlpha)
            .LocalScale("", rise, rise);
        var idle = new AnimationClip(StepUpView.ANI_IDLE, 0.1f).Float("", AnimationCurve.Constant(0, 0.1f, 0), GetAlpha, SetAlpha);
        return new AnimatorController()
            .AddState(StepUpView.ANI_IDLE, idle, loop: false)
            .AddState(StepUpView.ANI_SHOW, show, loop: false)
            .SetDefault(StepUpView.ANI_IDLE);
    }

    /// <summary>A sheen kept inside <paramref name="area"/>, swept across it from left to right.</summary>
    static UIHighliter Sheen(RectTransform area, float width, float height, float travel, float seconds, float pause)
    {
        area.Node.Add(new RectMask());
        var sheen = Sprite(Art.Sheen, width, height, "Sheen").Pinned(new(0.5f, 0.5f), new(-travel, 0));
        sheen.TouchTarget = false;
        sheen.Color = new Color(1, 1, 1, 0.55f);
        sheen.Under(area);
        return area.Node.Add(new UIHighliter { _light = sheen.Rect, _highlightXPosRange = new Vector2(-travel, travel), _highlightDuration = seconds, _endDelayTime = pause });
    }

    static RectTransform Main(MainStepUpPanel v)
    {
        var root = Sprite(Art.Inset, 548, 250, "MainStepUpPanel").Filling();
        var frame = Sprite(Art.GaugeFrame, 300, Metrics.GaugeHeight, "Gauge");
        v.RTF_Progress = Box("RTF_Progress").Filling(6).Under(frame);
        v.IMG_Progress = Sprite(Art.GaugeFill("Gold"), 0, 40, "IMG_Progress");
        v.IMG_Progress.TouchTarget = false;
        v.IMG_Progress.Node.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        var fill = v.IMG_Progress.Rect;
        (fill.AnchorMin, fill.AnchorMax, fill.Pivot, fill.AnchoredPosition) = (new(0, 0.5f), new(0, 0.5f), new(0, 0.5f), Vector2.Zero);
        v.IMG_Progress.Under(v.RTF_Progress);
        v.TMP_Progress = Label(Styles.Number with { Size = 30 }, "0/0").Filling().Under(frame);
        var progressing = Column(Metrics.GapSmall, Label(Styles.InkSmall with { Align = TextAlign.Center }).Localized("STEPUP_WATCH_HINT"), frame)
            .Named("GO_InProgression");
        v.BTN_Get = v.Bind(ConfirmButton("", Icons.Gift).Localized("OPEN").Named("BTN_Open"));
        root.With(Row(Metrics.Gap,
            v.RTF_Icon = Stack(170, 170),
            Column(Metrics.GapSmall, v.TMP_Desc = Label(Styles.Header with { Size = 40 }, ""), progressing, v.BTN_Get).Width(330)).Filling(18));
        (v.GO_InProgression, v.GO_ReadyGet) = (progressing.Node, v.BTN_Get.Node);
        v.GO_ReadyGet.SetActive(false);
        var shine = Box("Highlighter").Filling();
        shine.Under(root);
        v._highliter = Sheen(shine, 110, 400, 330, 0.6f, 1.2f);
        v.IMG_Fade = Fill(new Color(1, 1, 1, 0), "IMG_Fade").Filling();
        v.IMG_Fade.TouchTarget = false;
        v.IMG_Fade.Under(root);
        v._fadeCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
        root.Node.Add(v);
        return root.Rect;
    }

    static RectTransform Sub(SubStepUpPanel v)
    {
        var root = Sprite(Art.Row, 548, 100, "SubStepUpPanel").Flexible();
        // One get button: orange with the video mark for a video, green and plain for a free reward. Its colour is
        // set by the panel, so pressing only sinks its face.
        var body = Sprite(Art.Button("Orange"), 214, 80, "BTN_Get");
        var face = Box("Face").Filling();
        face.SizeDelta = new Vector2(-30, -24);
        face.AnchoredPosition = new Vector2(0, 4);
        face.Under(body);
        var ad = Icon(Icons.Video, 48).Pinned(new(0, 0.5f), new(4, 0), new(0, 0.5f)).Under(face);
        // The word fills the face right of the video icon and shrinks to it, as some languages say it long; a free
        // reward's button, without the icon, centres the same box.
        var label = Label(Styles.Button with { MinSize = 14 }).Localized("GET").Filling();
        (label.Rect.SizeDelta, label.Rect.AnchoredPosition) = (new Vector2(-74, 0), new Vector2(26, 0));
        label.Under(face);
        v.BTN_Get = v.Bind(body.Node.AddComponent<Button>());
        body.Node.Add(new PressArt { Body = body, Raised = null, Pressed = null, Face = face, Sink = 5 });
        (v.GO_AdIMG, v.RTF_GetTMP) = (ad.Node, label.Rect);
        (v._enableButtonSprite, v._freeButtonSprite) = (ThemeSprites.Get(Art.Button("Orange")), ThemeSprites.Get(Art.Button("Green")));
        var buttonShine = Box("Highlighter").Filling().Under(body);
        v._buttonHighliter = Sheen(buttonShine, 50, 160, 140, 0.45f, 1.4f);

        var check = Icon(Icons.Check, 72).Named("GO_ReceiveSign").Pinned(new(0.5f, 0.5f));
        v.AMT_Stamp = check.Node.Add(new Animator { Controller = StampStates() });
        // The button keeps its width however long the reward's words run.
        var button = Stack(214, 80, body.Filling(), check);
        button.Node.GetComponent<LayoutElement>()!.MinWidth = 214;
        root.With(Row(Metrics.Gap,
            v.RTF_Icon = Stack(76, 76),
            (v.TMP_Desc = Label(Styles.Header with { Size = 34, MinSize = 18, Wrap = true, LineSpacing = 0.95f, Align = TextAlign.Left }, "")).Flexible(),
            button).Filling(12));
        var dim = Shade(Art.Row, new Color(0.1f, 0.08f, 0.25f, 0.35f), "GO_Dimd").Filling();
        dim.TouchTarget = false;
        root.With(dim);
        var panelShine = Box("PanelHighlighter").Filling();
        panelShine.Under(root);
        v._panelHighliter = Sheen(panelShine, 90, 260, 330, 0.5f, 0);
        (v.GO_Dimd, v.GO_ReceiveSign) = (dim.Node, check.Node);
        root.Node.Add(v);
        return root.Rect;
    }

    /// <summary>The received stamp at rest, and "Stamp": big and light, then pressed down onto the panel.</summary>
    static AnimatorController StampStates()
    {
        var land = new AnimationCurve(new Keyframe(0, 1.8f), new Keyframe(0.18f, 0.92f), new Keyframe(0.3f, 1));
        return new AnimatorController()
            .AddState(StepUpView.ANI_IDLE, new AnimationClip(StepUpView.ANI_IDLE, 0.1f), loop: false)
            .AddState(SubStepUpPanel.HASH_ANI_STAMP, new AnimationClip(SubStepUpPanel.HASH_ANI_STAMP, 0.3f).LocalScale("", land, land), loop: false)
            .SetDefault(StepUpView.ANI_IDLE);
    }
}

using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.StepUp;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>The step-up popup: the main reward's bar and box at the top, the ladder of sub rewards beneath.</summary>
public static class StepUpContent
{
    /// <summary>Under the shared reward popup and the skin screens that its rewards open, and under the currency bar.</summary>
    public const int SortingOrder = 12;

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

    /// <summary>Boxes sit on a burst of rays; the better the grade, the bigger the icon.</summary>
    static RectTransform RewardIcon(EStepUpRewardType type, string icon)
    {
        var root = Box("StepUpIcon_" + type).Filling();
        var box = type is EStepUpRewardType.BigBox or EStepUpRewardType.EpicBox or EStepUpRewardType.MegaBox;
        if (box) Sprite(Art.Rays, 0, 0).Filling(-30).Under(root).TouchTarget = false;
        var grow = type switch { EStepUpRewardType.MegaBox or EStepUpRewardType.RandomSkin_Epic => 0f, EStepUpRewardType.EpicBox or EStepUpRewardType.RandomSkin_Rare => 6f, _ => 12f };
        Icon(icon).Filling(grow).Under(root);
        return root;
    }

    static StepUpView View(StepUpView v)
    {
        var timer = Column(Metrics.GapSmall,
            Label(Styles.Ink with { Align = TextAlign.Center }).Localized("STEPUP_ALL_CLAIMED"),
            Row(Metrics.GapSmall, Icon(Icons.Timer, 64), v.TMP_LeftTime = Label(Styles.Number with { Size = 56 }, "00:00:00").Width(300)).Height(80))
            .Named("CLS_Timer");
        Popup(v,
            Title("").Localized("STEP_UP"),
            v.RTF_MainStepUpPanel = Box("RTF_MainStepUpPanel", 548, 250).Sized(548, 250),
            Stack(548, 560, (v.VLG_SubStepUpLayout = Column(Metrics.GapSmall).Named("VLG_SubStepUpLayout").Rect).Filling(), timer.Filling()),
            v.BTN_Reset = v.Bind(QuietButton("RESET (DEV)").Named("BTN_Reset")));
        var window = v.Node.GetComponent<Popup>()!.Window;
        v.BTN_Close = v.Bind(CloseButton().Named("BTN_Close").Pinned(new(1, 1), new(-18, -18)).Under(window));
        // The guide hand: an arrow pointing down at the free reward's button, moved there when one waits.
        v.RTF_Guide = Icon(Icons.ArrowLeft, 72).Named("RTF_Guide").Pinned(new(0.5f, 1)).Rect;
        v.RTF_Guide.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, 90);
        v.RTF_Guide.Under(window);
        v.RTF_Guide.Node.SetActive(false);
        v.GO_Timer = timer.Node;
        v.GO_Timer.SetActive(false);
        return v;
    }

    static RectTransform Main(MainStepUpPanel v)
    {
        var root = Sprite(Art.Inset, 548, 250, "MainStepUpPanel").Filling();
        var gauge = Gauge(0, 1, "Gold", 300, label: false);
        var bar = gauge.Node.Rect!;
        (v.RTF_Progress, v.IMG_Progress) = (bar, gauge.Fill);
        v.TMP_Progress = Label(Styles.Number with { Size = 30 }, "0/0").Filling().Under(bar);
        var progressing = Column(Metrics.GapSmall, Label(Styles.InkSmall with { Align = TextAlign.Center }).Localized("STEPUP_WATCH_HINT"), bar)
            .Named("GO_InProgression");
        v.BTN_Get = v.Bind(ConfirmButton("", Icons.Gift).Localized("OPEN").Named("BTN_Open"));
        root.With(Row(Metrics.Gap,
            v.RTF_Icon = Stack(170, 170),
            Column(Metrics.GapSmall, v.TMP_Desc = Label(Styles.Header with { Size = 40 }, ""), progressing, v.BTN_Get).Width(330)).Filling(18));
        (v.GO_InProgression, v.GO_ReadyGet) = (progressing.Node, v.BTN_Get.Node);
        v.GO_ReadyGet.SetActive(false);
        root.Node.Add(v);
        return root.Rect;
    }

    static RectTransform Sub(SubStepUpPanel v)
    {
        var root = Sprite(Art.Row, 548, 100, "SubStepUpPanel").Flexible();
        // Beside the video icon the word has little room; some languages say it long.
        v.BTN_Get = v.Bind(TextButton("Orange", "", Icons.Video, Styles.Button with { MinSize = 14 }).Localized("GET").Named("BTN_Get"));
        v.BTN_Free = v.Bind(ConfirmButton("").Localized("FREE").Named("BTN_Free"));
        var check = Icon(Icons.Check, 72).Pinned(new(0.5f, 0.5f));
        var locked = Icon(Icons.Lock, 44).Pinned(new(1, 0), new(6, -6), new(1, 0));
        root.With(Row(Metrics.Gap,
            Stack(76, 76, v.RTF_Icon = Stack(76, 76).Filling(), locked),
            (v.TMP_Desc = Label(Styles.Header with { Size = 34, Align = TextAlign.Left }, "")).Flexible(),
            Stack(214, 80, v.BTN_Get.Filling(), v.BTN_Free.Filling(), check)).Filling(12));
        var dim = Shade(Art.Row, new Color(0.1f, 0.08f, 0.25f, 0.35f), "GO_Dimd").Filling();
        dim.TouchTarget = false;
        root.With(dim);
        (v.GO_Dimd, v.GO_ReceiveSign, v.GO_Lock) = (dim.Node, check.Node, locked.Node);
        root.Node.Add(v);
        return root.Rect;
    }
}

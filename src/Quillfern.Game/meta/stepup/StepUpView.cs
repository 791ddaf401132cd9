using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>
/// The step-up popup: the main reward's panel, the column of sub rewards, and once every sub reward of the
/// offer is claimed, the countdown to the next offer.
/// </summary>
public sealed class StepUpView : StepUpView_Base, IStepUpView
{
    public const string PATH_MAIN_STEPUP_PANEL = "StepUp/MainStepUpPanel";
    public const string PATH_SUB_STEPUP_PANEL = "StepUp/SubStepUpPanel";

    static readonly LogClassPrinter Printer = new("StepUpView", "#729867");

    readonly List<SubStepUpPanel> _subStepUpPanelList = [];
    StepUpViewContext? _context;
    MainStepUpPanel? _mainStepUpPanel;
    bool _initiated, _timing;
    int _shownSeconds = -1;

    public IReadOnlyList<SubStepUpPanel> SubPanels => _subStepUpPanelList;

    public void Init(StepUpViewContext context)
    {
        if (_initiated) return;
        _context = context;
        _mainStepUpPanel = ViewLoader.Load<MainStepUpPanel>(PATH_MAIN_STEPUP_PANEL, RTF_MainStepUpPanel);
        if (_mainStepUpPanel is null)
        {
            Printer.Error(nameof(Init), PATH_MAIN_STEPUP_PANEL + "에 프리팹이 없습니다.");
            return;
        }
        _mainStepUpPanel.Init(new StepUpPanelContext(context.StepUpRecord.MainInst, (i, p, _) => context.OnMainButton(i, p), null));
        foreach (var sub in context.StepUpRecord.SubInstList)
        {
            if (ViewLoader.Load<SubStepUpPanel>(PATH_SUB_STEPUP_PANEL, VLG_SubStepUpLayout) is not { } panel)
            {
                Printer.Error(nameof(Init), PATH_SUB_STEPUP_PANEL + "에 프리팹이 없습니다.");
                return;
            }
            panel.Init(new StepUpPanelContext(sub, context.OnSubButton, context.OnSubButtonFree));
            // Named by their rung, so that each get button can be told apart from the others.
            panel.Get.Node.Name = $"BTN_Sub{_subStepUpPanelList.Count}";
            _subStepUpPanelList.Add(panel);
        }
        BTN_Reset.Node.SetActive(false);
        _initiated = true;
    }

    public void Show() => Node.SetActive(true);

    public void ShowResetButton() => BTN_Reset.Node.SetActive(true);

    public void Destroy() => ViewLoader.DestroyScreen(this);

    public void RefreshView(int mainStepUpProgression, int mainRVCount, int subStepUpProgression, int subListCount, bool immediate)
    {
        if (!Node.ActiveInHierarchy || _mainStepUpPanel is null) return;
        _mainStepUpPanel.RefreshProgression(mainStepUpProgression, mainRVCount);
        _mainStepUpPanel.Refresh(mainStepUpProgression < mainRVCount ? EPanelState.Lock : EPanelState.Ready);
        for (var i = 0; i < _subStepUpPanelList.Count; i++)
        {
            var state = i > subStepUpProgression ? EPanelState.Lock : i == subStepUpProgression ? EPanelState.Ready : EPanelState.Completed;
            _subStepUpPanelList[i].Refresh(state, immediate);
        }
        ShowGuide(subStepUpProgression < _subStepUpPanelList.Count && _subStepUpPanelList[subStepUpProgression].IsFree ? _subStepUpPanelList[subStepUpProgression].Get.Node.Rect : null);
        _timing = subStepUpProgression >= subListCount;
        VLG_SubStepUpLayout.Node.SetActive(!_timing);
        GO_Timer.SetActive(_timing);
    }

    /// <summary>A hand bobs over a free reward's get button; it goes with the button once the reward is claimed.</summary>
    public void ShowGuide(RectTransform? rect)
    {
        Tween.Kill(RTF_Guide);
        RTF_Guide.Node.SetActive(rect is not null && rect.Node.ActiveInHierarchy);
        if (rect is null) return;
        RTF_Guide.Transform.SetParent(rect, keepWorldPose: false);
        RTF_Guide.AnchoredPosition = new Vector2(0, 70);
        RTF_Guide.TweenAnchorPos(new Vector2(0, 130), 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(RTF_Guide);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Close) _context?.OnClose();
        else if (button == BTN_Reset) _context?.Reset();
    }

    protected override void Update()
    {
        if (!_timing || _context is null) return;
        var left = _context.StepUpRecord.NextRefreshDate - GameClock.Now;
        if (left <= TimeSpan.Zero)
        {
            _timing = false;
            Printer.Log(nameof(Update), "StepUpView 시간 초과");
            _context.OnTimeOver();
            return;
        }
        var seconds = (int)left.TotalSeconds;
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        TMP_LeftTime.Text = LeftTime(left);
    }

    /// <summary>Hours in total, so a wait of more than a day still reads right: 24:10:00, not 00:10:00.</summary>
    public static string LeftTime(TimeSpan left) => $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
}

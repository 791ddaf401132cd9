using System.Collections;
using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>
/// The step-up popup: the main reward's panel, the column of sub rewards with an arrow below the one to claim,
/// and once every sub reward of the offer is claimed, the countdown to the next offer.
/// </summary>
public sealed class StepUpView : StepUpView_Base, IStepUpView
{
    public const string PATH_MAIN_STEPUP_PANEL = "StepUp/MainStepUpPanel";
    public const string PATH_SUB_STEPUP_PANEL = "StepUp/SubStepUpPanel";
    public const string ANI_SHOW = "Show";
    public const string ANI_HIDE = "Hide";
    public const string ANI_IDLE = "Idle";
    public const float READY_DELAY_DURATION = 1.2f;
    public const float CALLBACK_DELAY_DURATION = 0.4f;

    static readonly LogClassPrinter Printer = new("StepUpView", "#729867");

    public CanvasGroup _canvasGroup = null!;
    public Animator? _animator;
    public AnimationCurve _layoutRefreshCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    readonly List<SubStepUpPanel> _subStepUpPanelList = [];
    StepUpViewContext? _context;
    MainStepUpPanel? _mainStepUpPanel;
    TaskHandle? _coShow, _coRefresh;
    bool _initiated, _timing;
    int _shownSeconds = -1;

    public IReadOnlyList<SubStepUpPanel> SubPanels => _subStepUpPanelList;
    public MainStepUpPanel? MainPanel => _mainStepUpPanel;

    /// <summary>Whether the popup has come in and takes touches.</summary>
    public bool IsReady => _coShow is null && _canvasGroup.Interactable;

    /// <summary>Whether a claim's sequence (stamp, next rung, bar, arrow) is still playing.</summary>
    public bool IsRefreshing => _coRefresh is { IsRunning: true };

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
        _mainStepUpPanel.Init(new StepUpPanelContext(context.StepUpRecord.MainInst, context.OnMainButton, null));
        foreach (var sub in context.StepUpRecord.SubInstList)
        {
            if (ViewLoader.Load<SubStepUpPanel>(PATH_SUB_STEPUP_PANEL, VLG_SubStepUpLayout.Transform) is not { } panel)
            {
                Printer.Error(nameof(Init), PATH_SUB_STEPUP_PANEL + "에 프리팹이 없습니다.");
                return;
            }
            if (sub.RVCount == 0) sub.SetGuide(ShowGuide);
            panel.Init(new StepUpPanelContext(sub, context.OnSubButton, context.OnSubButtonFree));
            // Named by their rung, so that each get button can be told apart from the others.
            panel.BTN_Get.Node.Name = $"BTN_Sub{_subStepUpPanelList.Count}";
            _subStepUpPanelList.Add(panel);
        }
        CLS_Timer.AMT_Popup.Speed = 0.25f;
        BTN_Reset.Node.SetActive(false);
        _initiated = true;
    }

    /// <summary>Comes in through the animator's "Show"; touches are taken only once it has played.</summary>
    public void Show()
    {
        StopTask(_coShow);
        _coShow = StartTask(Co_Show());
    }

    IEnumerator Co_Show()
    {
        _canvasGroup.Interactable = _canvasGroup.BlocksTouches = false;
        _canvasGroup.Alpha = 0;
        _animator?.Play(ANI_SHOW);
        yield return null;
        while (_animator is not null && _animator.GetCurrentState().NormalizedTime < 1) yield return null;
        if (_animator is null) _canvasGroup.Alpha = 1;
        _canvasGroup.Interactable = _canvasGroup.BlocksTouches = true;
        _coShow = null;
    }

    public void ShowResetButton() => BTN_Reset.Node.SetActive(true);

    public void Destroy() => ViewLoader.DestroyScreen(this);

    public void RefreshView(int mainStepUpProgression, int mainRVCount, int subStepUpProgression, int subListCount, bool immediate)
    {
        if (!Node.ActiveInHierarchy || _mainStepUpPanel is null) return;
        if (immediate)
        {
            StopTask(_coRefresh);
            _coRefresh = null;
            RefreshMain(mainStepUpProgression, mainRVCount, true, null);
            for (var i = 0; i < _subStepUpPanelList.Count; i++) _subStepUpPanelList[i].Refresh(SubState(i, subStepUpProgression));
            RefreshLayout(subStepUpProgression, subListCount, true);
            return;
        }
        // A claim made while the last one still plays waits for it: the steps run in the order of the claims.
        var previous = _coRefresh;
        _coRefresh = StartTask(Co_Refresh(previous, mainStepUpProgression, mainRVCount, subStepUpProgression, subListCount));
    }

    static EPanelState SubState(int index, int subStepUpProgression) =>
        index > subStepUpProgression ? EPanelState.Lock : index == subStepUpProgression ? EPanelState.Ready : EPanelState.Completed;

    IEnumerator Co_Refresh(TaskHandle? previous, int main, int mainRVCount, int sub, int subCount)
    {
        while (previous is { IsRunning: true }) yield return null;
        yield return Co_RefreshSubs(sub);
        if (_mainStepUpPanel is not null)
        {
            yield return _mainStepUpPanel.Co_RefreshProgression(main, mainRVCount);
            var done = false;
            _mainStepUpPanel.Refresh(main < mainRVCount ? EPanelState.Lock : EPanelState.Ready, () => done = true);
            while (!done) yield return null;
        }
        RefreshLayout(sub, subCount, false);
    }

    void RefreshMain(int main, int mainRVCount, bool immediate, Action? callback)
    {
        _mainStepUpPanel!.RefreshProgression(main, mainRVCount, immediate);
        _mainStepUpPanel.Refresh(main < mainRVCount ? EPanelState.Lock : EPanelState.Ready, callback);
    }

    /// <summary>The claimed rung takes its stamp at once; the next one lights up a moment later.</summary>
    IEnumerator Co_RefreshSubs(int sub)
    {
        for (var i = 0; i < _subStepUpPanelList.Count; i++)
        {
            if (i == sub)
            {
                yield return CoroutineUtil.WaitForSeconds(READY_DELAY_DURATION);
                _subStepUpPanelList[i].Refresh(EPanelState.Ready);
            }
            else _subStepUpPanelList[i].Refresh(SubState(i, sub));
        }
        yield return CoroutineUtil.WaitForSeconds(CALLBACK_DELAY_DURATION);
    }

    /// <summary>
    /// Every rung claimed: the column goes and the countdown comes. Otherwise the arrow stands right below the
    /// rung to claim (above it when that is the last); a claim slides the arrow down past the next rung.
    /// </summary>
    void RefreshLayout(int sub, int subCount, bool immediate)
    {
        if (sub >= subCount)
        {
            Enter(AMT_SubStepUpPanel, ANI_HIDE);
            Enter(CLS_Timer.AMT_Popup, ANI_SHOW);
            StartTimer();
            return;
        }
        Enter(AMT_SubStepUpPanel, ANI_SHOW);
        Enter(CLS_Timer.AMT_Popup, ANI_IDLE);
        _timing = false;
        if (immediate)
        {
            RTF_SubStepArrow.SetSiblingIndex(sub + 1 == subCount ? subCount - 1 : sub + 1);
            return;
        }
        if (sub + 1 == subCount) return;
        var ready = _subStepUpPanelList[sub].Rect;
        VLG_SubStepUpLayout.Enabled = false;
        var arrow = RTF_SubStepArrow;
        Tween.Kill(arrow);
        Tween.Kill(ready);
        arrow.TweenAnchorPos(arrow.AnchoredPosition - new Vector2(0, ready.Size.Y), 0.4f).SetEase(_layoutRefreshCurve).SetTarget(arrow);
        ready.TweenAnchorPos(ready.AnchoredPosition + new Vector2(0, arrow.Size.Y + 5), 0.3f).SetEase(_layoutRefreshCurve).SetTarget(ready)
            .OnComplete(() =>
            {
                Tween.Kill(arrow);
                arrow.SetSiblingIndex(sub + 1);
                VLG_SubStepUpLayout.Enabled = true;
            });
    }

    /// <summary>Plays a state unless it is already on, so a refresh does not replay an entrance that has been seen.</summary>
    static void Enter(Animator animator, string state)
    {
        if (!animator.GetCurrentState().IsName(state)) animator.Play(state);
    }

    void StartTimer()
    {
        _timing = true;
        _shownSeconds = -1;
        Update();
    }

    /// <summary>A hand bobs over a free reward's get button; it goes with the button once the reward is claimed.</summary>
    public void ShowGuide(RectTransform rect)
    {
        Tween.Kill(RTF_Guide);
        RTF_Guide.Node.SetActive(true);
        RTF_Guide.Transform.SetParent(rect, keepWorldPose: false);
        RTF_Guide.AnchoredPosition = new Vector2(0, 70);
        RTF_Guide.TweenAnchorPos(new Vector2(0, rect.AnchoredPosition.Y + 130), 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(RTF_Guide);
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
            _context.OnTimeOver();
            Printer.Log(nameof(Update), "StepUpView 시간 초과");
            return;
        }
        var seconds = (int)left.TotalSeconds;
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        CLS_Timer.TMP_LeftTime.Text = LeftTime(left);
    }

    /// <summary>Hours in total, so a wait of more than a day still reads right: 24:10:00, not 00:10:00.</summary>
    public static string LeftTime(TimeSpan left) => $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
}

using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Meta.RewardPopup;

namespace Quillfern.Game.Meta.Progress;

/// <summary>The stage claim's bindings.</summary>
public abstract class ProgressRewardView_Base : UIBase
{
    public CanvasGroup? CVG_BG;
    public Transform? TF_Title;
    public Button? BTN_Get;
    public Transform? TF_Progress;
    public RectTransform? RTF_SR;
    public RectTransform? RTF_Layout;
}

/// <summary>
/// The stage claim after a boss win: it takes over a copy of the old stage's track, opens every stop not yet
/// claimed, boss included, flies their rewards into one tile per kind, and on Get pays each kind once.
/// </summary>
public sealed class ProgressRewardView : ProgressRewardView_Base
{
    public const string PATH_PANEL_VIEW = "Progress/ProgressRewardPanel";

    static readonly LogClassPrinter Printer = new("ProgressRewardView", "#6FCF97");

    public AnimationCurve _moveCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    readonly Dictionary<EGlobalRewardType, ProgressRewardPanel> _panelDict = [];
    readonly List<(EGlobalRewardType Type, int Value)> _rewardValueDict = [];
    Action? _doneCallback;
    Action? _onGrant;
    float? _rowWidth;
    ProgressView? _track;
    bool _granting;

    public IReadOnlyList<(EGlobalRewardType Type, int Value)> Values => _rewardValueDict;

    /// <summary>Get was pressed and the rewards are being paid.</summary>
    public bool IsGranting => _granting;

    /// <param name="onGrant">Runs once as the get button starts paying, so the caller can record the claim before a
    /// slot machine or a quit can interrupt the grants.</param>
    public void Init(ProgressView track, IReadOnlyList<ProgressRewardGroup> stops, int progression, Action? doneCallback, Action? onGrant = null)
    {
        _doneCallback = GlobalRewardManager.Once(doneCallback);
        _onGrant = onGrant;
        _track = track;
        CVG_BG?.Alpha = 0;
        TF_Title?.LocalScale = new Vector3(0, 1, 0);
        BTN_Get?.Node.SetActive(false);
        track.Transform.SetParent(TF_Progress, false);
        // The claim opens and pays every stop itself: a tap on a box here would pay it a second time.
        track._canvasGroup?.Interactable = false;
        track.AddDot(4, false, true);
        track.AddDot(4, false, false);
        track.Scroll(0, 0.1f, 0.35f);
        track.RTF.AnchoredPosition = new Vector2(0, 150);
        StartTask(Co_Claim(stops, progression));
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Get || _granting) return;
        _granting = true;
        BTN_Get.Interactable = false;
        StartTask(Co_Grant());
    }

    IEnumerator Co_Claim(IReadOnlyList<ProgressRewardGroup> stops, int progression)
    {
        var track = _track!;
        yield return CoroutineUtil.WaitForSeconds(0.75f);
        yield return Co_Move(track.RTF, new Vector2(0, 150), Vector2.Zero, 0.5f);
        StartTask(track.Co_ReadyStageReward());
        for (var elapsed = 0f; elapsed < 0.75f; elapsed += GameTime.DeltaTime)
        {
            CVG_BG?.Alpha = elapsed / 0.75f;
            yield return null;
        }
        CVG_BG?.Alpha = 1;
        TF_Title?.TweenScale(1, 0.75f).SetEase(Ease.OutBack).SetTarget(TF_Title);
        yield return CoroutineUtil.WaitForSeconds(0.75f);
        for (var i = 0; i < stops.Count; i++)
        {
            var stop = stops[i];
            var spread = track.GetTF(stop.Index);
            track.Scroll(stop.Index, 0, 0.2f);
            if (track.TryOpenReward(stop.Index, null)) yield return CoroutineUtil.WaitForSeconds(0.2f);
            if (i < progression) continue;
            foreach (var row in stop.DataList)
            {
                if (row.GlobalRewardType == EGlobalRewardType.Unknown)
                {
                    Printer.Error(nameof(Co_Claim), "리워드 데이터가 없습니다");
                    continue;
                }
                var value = GlobalRewardManager.GetValue(row.GlobalRewardType, row.value_min, row.value_max);
                Add(row.GlobalRewardType, value);
                if (Panel(row.GlobalRewardType) is not { } panel || spread is null) continue;
                panel.Absorb(spread, value);
                yield return CoroutineUtil.WaitForSeconds(0.1f);
            }
            yield return CoroutineUtil.WaitForSeconds(0.2f);
        }
        yield return track.Co_FadeContents(0.6f, false);
        if (RTF_SR is { } sr) yield return Co_Move(sr, sr.AnchoredPosition, sr.AnchoredPosition + new Vector2(0, 150), 0.3f);
        if (BTN_Get is { } get)
        {
            get.Node.SetActive(true);
            get.Transform.LocalScale = new Vector3(1, 0, 1);
            get.Transform.TweenScale(1, 0.5f).SetEase(Ease.OutBack).SetTarget(get.Transform);
        }
    }

    void Add(EGlobalRewardType type, int value)
    {
        var at = _rewardValueDict.FindIndex(e => e.Type == type);
        if (at < 0) _rewardValueDict.Add((type, value));
        else _rewardValueDict[at] = (type, _rewardValueDict[at].Value + value);
    }

    ProgressRewardPanel? Panel(EGlobalRewardType type)
    {
        if (_panelDict.TryGetValue(type, out var panel)) return panel;
        panel = ObjectUtil.LoadAndInstantiate<ProgressRewardPanel>(PATH_PANEL_VIEW, RTF_Layout);
        if (panel is null)
        {
            Printer.Error(nameof(Panel), "Progress/ProgressRewardPanel에 프리팹이 없습니다");
            return null;
        }
        panel.Init(new GlobalRewardInfo(type, 0, GlobalRewardManager.LoadIcon(type)));
        panel.ShowFadeIn();
        _panelDict[type] = panel;
        FitRow(panel.Node.Rect?.Size.X ?? 0);
        return panel;
    }

    /// <summary>A late stage pays more kinds than the row holds side by side; the row then widens to hold them all and
    /// shrinks to stay on screen.</summary>
    void FitRow(float tileWidth)
    {
        if (RTF_Layout is null) return;
        _rowWidth ??= RTF_Layout.SizeDelta.X;
        var spacing = RTF_Layout.Node.GetComponent<LinearLayout>()?.Spacing ?? 0;
        var count = _panelDict.Count;
        var needed = MathF.Max(_rowWidth.Value, count * tileWidth + (count - 1) * spacing);
        // The row may be laid out wider than a narrow screen: fit whichever is less, with a margin at each side.
        var room = RTF_Layout.Parent is RectTransform screen ? MathF.Min(_rowWidth.Value, screen.Size.X - 40) : _rowWidth.Value;
        var scale = MathF.Min(1, room / needed);
        RTF_Layout.SizeDelta = RTF_Layout.SizeDelta with { X = needed };
        RTF_Layout.LocalScale = new Vector3(scale, scale, 1);
    }

    IEnumerator Co_Grant()
    {
        _onGrant?.Invoke();
        foreach (var (type, value) in _rewardValueDict)
        {
            if (GlobalRewardManager.GetRewardAction(EGlobalRewardCaller.Progress, type, value) is not { } action) continue;
            if (type == EGlobalRewardType.Skin_Slot) yield return CoroutineUtil.WaitForSeconds(1);
            var waiter = new CoroutineWaiter();
            action(waiter.Signal);
            yield return waiter.Wait();
        }
        _doneCallback?.Invoke();
        Node.Destroy();
    }


    IEnumerator Co_Move(RectTransform rect, Vector2 from, Vector2 to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += GameTime.DeltaTime)
        {
            rect.AnchoredPosition = Vector2.Lerp(from, to, _moveCurve.Evaluate(elapsed / duration));
            yield return null;
        }
        rect.AnchoredPosition = to;
    }
}

/*
 * Builds the row of dots and stop buttons inside the scroll content and moves it. AddDot and
 * AddRewardButton create one item each and hand it to AddContent, which lays the whole row out
 * again. Scroll asks ScrollTarget for a position and lets Co_Scroll run there, so the buttons must
 * be in place and laid out first. Code outside the view opens stops, finds their transforms and
 * runs the two fades through the public methods.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Progress;

public sealed partial class ProgressView
{
    /// <summary>Adds dots to the row; tracked dots fade with the scroll, the others only give room.</summary>
    public void AddDot(int count, bool tracked, bool first)
    {
        for (var i = 0; i < count; i++)
        {
            var dot = ObjectUtil.LoadAndInstantiate<ProgressDot>(PATH_PROGRESS_DOT, ContentRect);
            if (dot is null)
            {
                // The same prefab serves each dot, so one failed load ends the loop.
                Printer.Error(nameof(AddDot), "Progress/ProgressDot에 프리팹이 없습니다.");
                return;
            }
            if (tracked) _dotList.Add(dot);
            AddContent(dot.Rect, first);
        }
    }

    void AddRewardButton(ProgressRewardGroup stop, Action<ProgressRewardGroup> getReward)
    {
        // The name of the stop's type completes the path, so each type needs a prefab of that
        // name.
        var path = PATH_PROGRESS_REWARD_BUTTON + stop.Type;
        var node = ObjectUtil.Instantiate(ResourceSource.Active.Load<Template>(path), ContentRect);
        if (node is null)
        {
            Printer.Error(nameof(AddRewardButton), path + "에 리워드버튼 없습니다.");
            return;
        }
        if (node.GetComponent<IProgressRewardButton>() is not { } button)
        {
            Printer.Error(nameof(AddRewardButton), path + "에 IProgressRewardButton 컴포넌트가 없습니다.");
            // The node was created under the content, where AddContent would give it room in the
            // row, so it must go.
            node.Destroy();
            return;
        }
        button.Init(stop, getReward, ShowRewardInfoPopup);
        _rewardButtonList.Add(button);
        AddContent(button.Rect, false);
    }

    // The row is laid out by hand from the left, so the claim view can add room at either end.
    void AddContent(RectTransform rect, bool first)
    {
        if (ContentRect is not { } content) return;
        rect.SetParent(content, false);
        // Anchored at the left edge with a centred pivot, an item's X is the distance from the
        // row's start to its middle.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 0.5f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        if (first) rect.SetAsFirstSibling();
        // Sibling order decides the place. Widths 40, 100 and 40 give centres 20, 90 and 160 and a
        // content width of 180.
        var x = 0f;
        for (var i = 0; i < content.ChildCount; i++)
        {
            if (content.GetChild(i) is not RectTransform child) continue;
            child.AnchoredPosition = new Vector2(x + child.SizeDelta.X * 0.5f, 0);
            x += child.SizeDelta.X;
        }
        content.SizeDelta = new Vector2(x, content.SizeDelta.Y);
    }

    /// <summary>Scrolls so the stop sits in the middle; dragging is off while the scroll runs.</summary>
    public void Scroll(int index, float delay, float duration)
    {
        if (SR_Contents is null || _rewardButtonList.Count == 0) return;
        var target = ScrollTarget(Math.Clamp(index, 0, _rewardButtonList.Count - 1));
        this.ReleaseCoroutine(ref _coScroll);
        // An inactive view jumps straight to the target. Dragging is set here too, because a
        // scroll stopped halfway has left it off.
        if (!Node.ActiveInHierarchy)
        {
            SR_Contents.HorizontalNormalizedPosition = target;
            SR_Contents.DragEnabled = _canDrag;
            return;
        }
        _coScroll = StartTask(Co_Scroll(target, delay, duration));
    }

    /// <summary>
    /// Turns a stop's X into a scroll position from 0 to 1 that centres it. With a row of 1000 and
    /// a viewport of 400, X 500 gives (500 - 200) / 600 = 0.5, while X 100 falls below 0 and is
    /// held at 0. A row that fits the viewport has no range to divide by and gives 0.
    /// </summary>
    float ScrollTarget(int index)
    {
        if (ContentRect is not { } content || RTF_Viewport is null) return 0;
        var range = content.SizeDelta.X - RTF_Viewport.Rect.Width;
        if (range <= 0) return 0;
        var x = _rewardButtonList[index].Rect.AnchoredPosition.X;
        return Math.Clamp((x - 0.5f * RTF_Viewport.Rect.Width) / range, 0, 1);
    }

    IEnumerator Co_Scroll(float target, float delay, float duration)
    {
        yield return CoroutineUtil.WaitForSeconds(delay);
        var sr = SR_Contents!;
        sr.DragEnabled = false;
        // Read after the delay, so a drag made while waiting is where the scroll starts from.
        var from = sr.HorizontalNormalizedPosition;
        for (var elapsed = 0f; elapsed < duration; elapsed += GameTime.DeltaTime)
        {
            sr.HorizontalNormalizedPosition = from + _scrollCurve.Evaluate(elapsed / duration) * (target - from);
            yield return null;
        }
        // The loop stops short of the end, so the exact target is set here. A duration of 0 skips
        // the loop and its division and lands here directly.
        sr.HorizontalNormalizedPosition = target;
        sr.DragEnabled = _canDrag;
        _coScroll = null;
    }

    /// <summary>
    /// Returns false, without calling the callback, for an index outside the row or a completed
    /// stop. Otherwise the button receives the callback and the result is true; a locked stop is
    /// not turned away here.
    /// </summary>
    public bool TryOpenReward(int index, Action? callback)
    {
        if (index < 0 || index >= _rewardButtonList.Count) return false;
        var button = _rewardButtonList[index];
        if (button.State == EProgressButtonState.Completed) return false;
        button.Open(callback);
        return true;
    }

    /// <summary>
    /// An index outside the row gives the nearest end: -1 the first stop, one past the end the
    /// last.
    /// </summary>
    public Transform? GetTF(int index) =>
        _rewardButtonList.Count == 0 ? null : _rewardButtonList[Math.Clamp(index, 0, _rewardButtonList.Count - 1)].TF;

    public IEnumerator Co_ReadyStageReward()
    {
        if (CVG_NoneStageReward is not { } group) yield break;
        // Moved under one group, the nodes fade together through its alpha.
        foreach (var node in _noneStageReward) node.Transform.SetParent(group.Transform, true);
        for (var elapsed = 0f; elapsed < 0.5f; elapsed += GameTime.DeltaTime)
        {
            group.Alpha = 1 - elapsed / 0.5f;
            yield return null;
        }
        group.Alpha = 0;
    }

    /// <summary>
    /// Without a contents group it ends at once. The last line sets the exact end value, also when
    /// the duration is 0.
    /// </summary>
    public IEnumerator Co_FadeContents(float duration, bool fadeIn)
    {
        if (_contentsGroup is not { } group) yield break;
        for (var elapsed = 0f; elapsed < duration; elapsed += GameTime.DeltaTime)
        {
            var k = elapsed / duration;
            group.Alpha = fadeIn ? k : 1 - k;
            yield return null;
        }
        group.Alpha = fadeIn ? 1 : 0;
    }
}

using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Util;

/// <summary>Sweeps a shine across a UI element, once or over and over with pauses before and after each sweep.</summary>
public sealed class UIHighliter : BehaviourBase
{
    public required RectTransform _light;
    public AnimationCurve _highlightCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public Vector2 _highlightXPosRange = new(-400, 400);
    public float _highlightDuration = 0.8f;
    public bool _onStartDo;
    public float _startDelayTime, _endDelayTime = 0.6f;

    protected override void Start()
    {
        SetX(_highlightXPosRange.X);
        if (_onStartDo) Do_Highlight(true);
    }

    public void Do_Highlight(bool loop)
    {
        if (Node.ActiveInHierarchy) StartTask(Co_Hightlight(loop, null));
    }

    public void Do_Highlight(Action? callback)
    {
        if (Node.ActiveInHierarchy) StartTask(Co_Hightlight(false, callback));
    }

    public void Stop_Highlight()
    {
        StopAllTasks();
        SetX(_highlightXPosRange.X);
    }

    /// <summary>One sweep per round; a looping sweep repeats in place rather than nesting a new task per round.</summary>
    IEnumerator Co_Hightlight(bool loop, Action? callback)
    {
        do
        {
            var frame = GameTime.FrameCount;
            yield return CoroutineUtil.WaitForSeconds(_startDelayTime);
            SetX(_highlightXPosRange.X);
            var rest = _light.AnchoredPosition;
            var elapsed = 0f;
            while (elapsed < _highlightDuration)
            {
                yield return null;
                elapsed += GameTime.DeltaTime;
                var t = Math.Clamp(_highlightCurve.Evaluate(elapsed / _highlightDuration), 0, 1);
                SetX(_highlightXPosRange.X + (_highlightXPosRange.Y - _highlightXPosRange.X) * t);
            }
            yield return CoroutineUtil.WaitForSeconds(_endDelayTime);
            _light.AnchoredPosition = rest;
            // The next sweep starts in the frame this one ends; only sweeps of no time at all run one a frame.
            if (loop && GameTime.FrameCount == frame) yield return null;
        }
        while (loop);
        callback?.Invoke();
    }

    void SetX(float x) => _light.AnchoredPosition = new Vector2(x, _light.AnchoredPosition.Y);
}

using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Core.Widgets;

/// <summary>
/// Fades a popup's groups and pictures in or out and scales its parts from or to nothing along a curve. A show
/// while shown (or a hide while hidden) is ignored; a new fade ends the running one and calls its callback.
/// </summary>
public sealed class ShowHideDirector : Behaviour
{
    TaskHandle? _coDirecting;
    Action? _doneCallback;
    bool _isSetToIsShown;

    public List<CanvasGroup> _canvasGroupList { get; init; } = [];
    public List<RawImage> _rawImageList { get; init; } = [];
    public List<Image> _imageList { get; init; } = [];
    public List<Transform> _transforms { get; init; } = [];
    public AnimationCurve _curveForShow { get; set; } = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve _curveForHide { get; set; } = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public float _duration { get; private set; } = 0.25f;

    public bool IsShown { get; private set; }

    public void SetDuration(float duration) => _duration = duration;

    public void Show(Action? doneCallback, bool isImmediately) => Direct(true, doneCallback, isImmediately);

    public void Hide(Action? doneCallback, bool isImmediately) => Direct(false, doneCallback, isImmediately);

    void Direct(bool show, Action? doneCallback, bool isImmediately)
    {
        if (_isSetToIsShown && IsShown == show) return;
        _isSetToIsShown = true;
        IsShown = show;
        if (_coDirecting is not null)
        {
            StopTask(_coDirecting);
            Finish();
        }
        _doneCallback = doneCallback;
        var (from, to) = show ? (0f, 1f) : (1f, 0f);
        _coDirecting = StartTask(Co_Directing(from, to, show ? _curveForShow : _curveForHide, isImmediately));
    }

    IEnumerator Co_Directing(float from, float to, AnimationCurve curve, bool isImmediately)
    {
        if (!isImmediately && _duration > 0)
        {
            for (var timer = 0f; timer < _duration; timer += GameTime.DeltaTime)
            {
                var t = timer / _duration;
                Apply(from + t * (to - from), from + curve.Evaluate(t) * (to - from));
                yield return null;
            }
        }
        Apply(to, to);
        Finish();
    }

    /// <summary>Forgets the running fade first, so a callback that starts another fade keeps it.</summary>
    void Finish()
    {
        var done = _doneCallback;
        _coDirecting = null;
        _doneCallback = null;
        done?.Invoke();
    }

    void Apply(float alpha, float scale)
    {
        foreach (var g in _canvasGroupList) g.Alpha = alpha;
        foreach (var r in _rawImageList) r.Color = r.Color with { A = alpha };
        foreach (var i in _imageList) i.Color = i.Color with { A = alpha };
        foreach (var t in _transforms) t.LocalScale = new Vector3(scale);
    }
}

/*
 * Moves a UI element down by adding a step to its anchored position each frame, so it carries on
 * from wherever it stands. Each enable rolls a new speed, loop time and pair of directions; Update
 * blends from the left-leaning direction to the right-leaning one over the loop, then starts again
 * from the left.
 */
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Util;

/// <summary>A decoration that drifts its UI element downwards while swaying between two slants.</summary>
public sealed class RectTFTranslator : BehaviourBase
{
    public required RectTransform _rectTf;
    public AnimationCurve _curve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    float _elapsed, _speed, _loopTime;
    Vector2 _minDirection, _maxDirection;
    bool _initiated;

    protected override void OnEnable()
    {
        var random = GameRandom.Global;
        _initiated = true;
        _speed = random.Range(10f, 40f);
        _loopTime = random.Range(1f, 10f);
        // Both Y ranges are negative, so any blend of the two still falls, at 30 to 200 units a
        // second once multiplied by the speed.
        _minDirection = new Vector2(random.Range(-3f, -0.1f), random.Range(-5f, -3f));
        _maxDirection = new Vector2(random.Range(0.1f, 3f), random.Range(-5f, -3f));
    }

    protected override void OnDisable() => _initiated = false;

    protected override void Update()
    {
        if (!_initiated) return;
        if (_elapsed > _loopTime) _elapsed = 0;
        _elapsed += GameTime.DeltaTime;
        var t = Math.Clamp(_curve.Evaluate(_elapsed / _loopTime), 0, 1);
        _rectTf.AnchoredPosition += Vector2.Lerp(_minDirection, _maxDirection, t) * _speed * GameTime.DeltaTime;
    }
}

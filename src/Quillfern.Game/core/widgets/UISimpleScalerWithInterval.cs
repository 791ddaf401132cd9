/*
 * Alternates two states in Update, starting with a pulse: Scaling multiplies the scale recorded in
 * Start by the curve's value, and Interval only counts time. The object therefore rests at the
 * last scale the pulse applied. The length of a rest is drawn in Start and again after each rest,
 * ready for the next one.
 */
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Core.Widgets;

/// <summary>Scales its object along a curve, then rests for a random interval before the next pulse.</summary>
public sealed class UISimpleScalerWithInterval : Behaviour
{
    public enum EState { Scaling = 0, Interval = 1 }

    float _curScale = 1, _scaleTimer, _interval, _intervalTimer;
    Vector3 _orgScale = Vector3.One;

    public AnimationCurve _scaleCurve { get; set; } = AnimationCurve.Constant(0, 1, 1);
    public float _scalingDuration { get; set; } = 1;
    public float _intervalMin { get; set; }
    public float _intervalMax { get; set; }

    public EState State { get; private set; }

    protected override void Start()
    {
        _scaleTimer = 0;
        _intervalTimer = 0;
        _interval = DrawInterval();
        _orgScale = Transform.LocalScale;
    }

    protected override void Update()
    {
        if (State == EState.Scaling)
        {
            _curScale = _scaleCurve.Evaluate(_scaleTimer / _scalingDuration);
            Transform.LocalScale = _orgScale * _curScale;
            _scaleTimer += GameTime.DeltaTime;
            if (_scaleTimer < _scalingDuration) return;
            _scaleTimer -= _scalingDuration;
            // With an interval of 0 the state stays Scaling and pulses follow each other directly.
            if (_interval > 0) State = EState.Interval;
            return;
        }
        _intervalTimer += GameTime.DeltaTime;
        if (_intervalTimer < _interval) return;
        // Each rest is timed from the end of the pulse before it.
        _intervalTimer = 0;
        _interval = DrawInterval();
        State = EState.Scaling;
    }

    /// <summary>
    /// Both bounds must be above 0, otherwise there is no rest: 0 and 2 give 0, not a random value
    /// up to 2.
    /// </summary>
    float DrawInterval() => _intervalMin > 0 && _intervalMax > 0 ? GameRandom.Global.Range(_intervalMin, _intervalMax) : 0;
}

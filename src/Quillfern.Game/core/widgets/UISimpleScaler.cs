/*
 * Start records the object's own scale and the distance between the two limits, and Update
 * multiplies that recorded scale by the curve's value, so pulses do not compound.
 */
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Core.Widgets;

/// <summary>Pulses its object between two scales along a curve, over and over.</summary>
public sealed class UISimpleScaler : Behaviour
{
    float _curScale = 1, _scaleDist, _timer;
    Vector3 _orgScale = Vector3.One;

    public AnimationCurve _scaleCurve { get; set; } = AnimationCurve.EaseInOut(0, 0, 1, 1);
    float _minScale = 1;
    float _maxScale = 1;

    public float MinScale
    {
        get => _minScale;
        set => _minScale = value;
    }

    public float MaxScale
    {
        get => _maxScale;
        set => _maxScale = value;
    }
    public float _scalingDuration { get; set; } = 1;

    protected override void Start()
    {
        _timer = 0;
        _curScale = _minScale;
        // Measured once, so both limits must be set before Start for the pulse to run between
        // them.
        _scaleDist = _maxScale - _minScale;
        _orgScale = Transform.LocalScale;
    }

    protected override void Update()
    {
        _curScale = _minScale + _scaleCurve.Evaluate(_timer / _scalingDuration) * _scaleDist;
        Transform.LocalScale = _orgScale * _curScale;
        _timer += GameTime.DeltaTime;
        // The overshoot is carried over, which keeps the rhythm even: with a duration of 1, a
        // timer of 1.02 goes on from 0.02.
        if (_timer > _scalingDuration) _timer -= _scalingDuration;
    }
}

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

    public AnimationCurve ScaleCurve { get; set; } = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public float MinScale { get; set; } = 1;
    public float MaxScale { get; set; } = 1;
    public float ScalingDuration { get; set; } = 1;

    protected override void Start()
    {
        _timer = 0;
        _curScale = MinScale;
        _scaleDist = MaxScale - MinScale;
        _orgScale = Transform.LocalScale;
    }

    protected override void Update()
    {
        _curScale = MinScale + ScaleCurve.Evaluate(_timer / ScalingDuration) * _scaleDist;
        Transform.LocalScale = _orgScale * _curScale;
        _timer += GameTime.DeltaTime;
        if (_timer > ScalingDuration) _timer -= ScalingDuration;
    }
}

using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Core.Widgets;

/// <summary>Turns its object about the view axis at a constant speed, in degrees per second.</summary>
public sealed class UISimpleRotation : Behaviour
{
    float _rot;

    float _rotationSpeed;

    public float RotationSpeed
    {
        get => _rotationSpeed;
        set => _rotationSpeed = value;
    }

    public float Angle => _rot;

    protected override void Update()
    {
        _rot = Step(_rot, GameTime.DeltaTime * _rotationSpeed);
        Transform.LocalRotation = MathX.Euler(0, 0, _rot);
    }

    /// <summary>Keeps the angle within 0..360; exactly 360 stays.</summary>
    internal static float Step(float angle, float by)
    {
        angle += by;
        if (angle < 0) angle += 360;
        if (angle > 360) angle -= 360;
        return angle;
    }
}

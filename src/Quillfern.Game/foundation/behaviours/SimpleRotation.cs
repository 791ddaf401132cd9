using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Foundation.Behaviours;

/// <summary>
/// Turns its object steadily about the switched-on local axes. Whether it turns at all is decided on its first
/// frame: with no axis on, or every speed 0, it stays still for good.
/// </summary>
public sealed class SimpleRotation : Behaviour
{
    Vector3 rot;
    bool enableRot;

    public bool EnableX { get; set; }
    public bool EnableY { get; set; }
    public bool EnableZ { get; set; }

    /// <summary>Degrees per second of game time.</summary>
    public float SpeedX { get; set; }
    public float SpeedY { get; set; }
    public float SpeedZ { get; set; }

    protected override void Start()
    {
        rot = Transform.LocalEulerAngles;
        enableRot = (EnableX || EnableY || EnableZ) && (SpeedX != 0 || SpeedY != 0 || SpeedZ != 0);
    }

    protected override void Update()
    {
        if (!enableRot) return;
        var dt = GameTime.DeltaTime;
        if (EnableX) rot.X += SpeedX * dt;
        if (EnableY) rot.Y += SpeedY * dt;
        if (EnableZ) rot.Z += SpeedZ * dt;
        Transform.LocalRotation = MathX.Euler(rot);
    }
}

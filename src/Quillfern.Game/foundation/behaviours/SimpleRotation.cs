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
    bool _x, _y, _z;
    float _speedX, _speedY, _speedZ;
    bool _enableRot;
    Vector3 _rot;

    public bool EnableX { get => _x; set => _x = value; }
    public bool EnableY { get => _y; set => _y = value; }
    public bool EnableZ { get => _z; set => _z = value; }

    /// <summary>Degrees per second of game time.</summary>
    public float SpeedX { get => _speedX; set => _speedX = value; }
    public float SpeedY { get => _speedY; set => _speedY = value; }
    public float SpeedZ { get => _speedZ; set => _speedZ = value; }

    protected override void Start()
    {
        _rot = Transform.LocalEulerAngles;
        _enableRot = (_x || _y || _z) && (_speedX != 0 || _speedY != 0 || _speedZ != 0);
    }

    protected override void Update()
    {
        if (!_enableRot) return;
        var dt = GameTime.DeltaTime;
        if (_x) _rot.X += _speedX * dt;
        if (_y) _rot.Y += _speedY * dt;
        if (_z) _rot.Z += _speedZ * dt;
        Transform.LocalRotation = MathX.Euler(_rot);
    }
}

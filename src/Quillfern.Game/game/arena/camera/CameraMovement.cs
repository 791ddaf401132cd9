using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>Turns its object about the world origin, around the up axis, at 75 degrees a second.</summary>
public sealed class CameraMovement : BehaviourBase
{
    const float DegreesPerSecond = 75f;

    protected override void Update()
    {
        var turn = MathX.Euler(0, DegreesPerSecond * GameTime.DeltaTime, 0);
        Transform.Position = Vector3.Transform(Transform.Position, turn);
        Transform.Rotation = turn * Transform.Rotation;
    }
}

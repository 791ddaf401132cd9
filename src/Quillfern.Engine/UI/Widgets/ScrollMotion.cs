using System.Numerics;

namespace Quillfern.Engine.UI;

/// <summary>How released scroll content moves in one step: it springs back from past an edge, or glides and slows.</summary>
internal static class ScrollMotion
{
    /// <summary>
    /// The movement for this step, given how far the content is past its edges. A negative elasticity means no
    /// spring (the caller clamps); a negative deceleration rate means no gliding.
    /// </summary>
    public static Vector2 Step(Vector2 over, ref Vector2 velocity, float dt, float elasticity, float decelerationRate)
    {
        var step = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (over[axis] != 0 && elasticity >= 0)
            {
                step[axis] = over[axis] * (1 - MathF.Exp(-dt / MathF.Max(0.01f, elasticity) * 3));
                if (MathF.Abs(over[axis] - step[axis]) < 0.1f) step[axis] = over[axis];
                velocity[axis] = 0;
            }
            else if (decelerationRate >= 0)
            {
                var v = velocity[axis] * MathF.Pow(decelerationRate, dt);
                velocity[axis] = MathF.Abs(v) < 1 ? 0 : v;
                step[axis] = velocity[axis] * dt;
            }
            else velocity[axis] = 0;
        }
        return step;
    }
}

using System.Numerics;

namespace Quillfern.Engine.UI;

/// <summary>
/// The squash of a pressed button: a spring pulls the scale towards flattened-and-widened while held and back
/// to rest afterwards, overshooting a little, like a rubber key. Works on unscaled time.
/// </summary>
internal struct PressSpring
{
    const float Stiffness = 900;
    const float Damping = 22;
    static readonly Vector2 Squashed = new(1.06f, 0.88f);

    Vector2 value;
    Vector2 velocity;

    public readonly bool AtRest => value == Vector2.One && velocity == Vector2.Zero;

    /// <summary>Advances the spring; returns the scale factor to apply to the rest scale.</summary>
    public Vector2 Step(bool pressed, float dt)
    {
        if (value == Vector2.Zero) value = Vector2.One;
        var target = pressed ? Squashed : Vector2.One;
        // A few sub-steps keep the stiff spring stable at 60 Hz.
        const int steps = 4;
        var h = dt / steps;
        for (var i = 0; i < steps; i++)
        {
            var accel = (target - value) * Stiffness - velocity * Damping;
            velocity += accel * h;
            value += velocity * h;
        }
        if (!pressed && Vector2.DistanceSquared(value, Vector2.One) < 1e-6f && velocity.LengthSquared() < 1e-4f)
            (value, velocity) = (Vector2.One, Vector2.Zero);
        return value;
    }
}

using System.Numerics;

namespace Quillfern.Engine.Rendering;

/// <summary>A half-line from a point; the direction is normalised on construction.</summary>
public readonly record struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitZ;
    }

    public Vector3 Origin { get; }
    public Vector3 Direction { get; }

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Distance along the ray to the horizontal plane at <paramref name="height"/>, or null when it is never met.</summary>
    public float? HitGround(float height = 0)
    {
        if (MathF.Abs(Direction.Y) < 1e-6f) return null;
        var t = (height - Origin.Y) / Direction.Y;
        return t >= 0 ? t : null;
    }
}

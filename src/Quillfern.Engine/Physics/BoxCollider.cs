using System.Numerics;

namespace Quillfern.Engine.Physics;

/// <summary>
/// A box trigger, upright: it follows the transform's yaw and ignores pitch and roll, as walls and floors of the
/// arena do. Its size scales with the transform's lossy scale.
/// </summary>
public sealed class BoxCollider : Collider
{
    Vector3 size = Vector3.One;

    internal Vector3 WorldCenter;
    internal Vector3 Half;
    float cos = 1f;
    float sin;

    public Vector3 Size
    {
        get => size;
        set
        {
            size = Vector3.Abs(value);
            ShapeChanged();
        }
    }

    internal override void UpdateShape(in Matrix4x4 localToWorld, Vector3 lossyScale)
    {
        WorldCenter = Vector3.Transform(Center, localToWorld);
        Half = size * Vector3.Abs(lossyScale) * 0.5f;
        // Yaw from the local +z axis as it lies in the world.
        var fx = localToWorld.M31;
        var fz = localToWorld.M33;
        var len = MathF.Sqrt(fx * fx + fz * fz);
        (sin, cos) = len > 1e-6f ? (fx / len, fz / len) : (0f, 1f);
        var ex = MathF.Abs(cos) * Half.X + MathF.Abs(sin) * Half.Z;
        var ez = MathF.Abs(sin) * Half.X + MathF.Abs(cos) * Half.Z;
        var extent = new Vector3(ex, Half.Y, ez);
        BoundsMin = WorldCenter - extent;
        BoundsMax = WorldCenter + extent;
    }

    Vector3 ToLocal(Vector3 p)
    {
        var d = p - WorldCenter;
        return new Vector3(cos * d.X - sin * d.Z, d.Y, sin * d.X + cos * d.Z);
    }

    Vector3 ToWorldDirection(Vector3 v) => new(cos * v.X + sin * v.Z, v.Y, -sin * v.X + cos * v.Z);

    internal override bool Overlaps(Vector3 a, Vector3 b, float r) =>
        Geometry.SegmentBoxDistanceSq(ToLocal(a), ToLocal(b), Half) <= r * r;

    internal override bool Raycast(Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        var localDir = new Vector3(cos * dir.X - sin * dir.Z, dir.Y, sin * dir.X + cos * dir.Z);
        if (!Geometry.RayBox(ToLocal(origin), localDir, Half, out distance, out var localNormal) || distance > maxDistance)
        {
            normal = default;
            return false;
        }
        normal = ToWorldDirection(localNormal);
        return true;
    }
}

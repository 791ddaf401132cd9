using System.Numerics;

namespace Quillfern.Engine.Rendering;

/// <summary>
/// The six planes of a view volume, taken from a view-projection matrix in the engine's convention (row vectors,
/// clip depth 0..1). Planes face inwards, so a point is inside when every signed distance is positive.
/// </summary>
public readonly struct Frustum
{
    readonly Plane left, right, bottom, top, near, far;

    public Frustum(Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = Make(c4 + c1);
        right = Make(c4 - c1);
        bottom = Make(c4 + c2);
        top = Make(c4 - c2);
        near = Make(c3);
        far = Make(c4 - c3);
    }

    static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));

    static float Distance(in Plane p, Vector3 point) => Vector3.Dot(p.Normal, point) + p.D;

    public bool Contains(Vector3 point) => IntersectsSphere(point, 0);

    /// <summary>True when any part of the sphere may be inside (conservative near the corners).</summary>
    public bool IntersectsSphere(Vector3 center, float radius) =>
        Distance(left, center) >= -radius && Distance(right, center) >= -radius
        && Distance(bottom, center) >= -radius && Distance(top, center) >= -radius
        && Distance(near, center) >= -radius && Distance(far, center) >= -radius;
}

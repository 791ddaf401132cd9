using System.Numerics;

namespace Quillfern.Engine.Physics;

/// <summary>Distance and ray tests between points, segments, spheres and axis-aligned boxes.</summary>
internal static class Geometry
{
    public static float PointSegmentDistanceSq(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var len = ab.LengthSquared();
        var t = len > 1e-12f ? Math.Clamp(Vector3.Dot(p - a, ab) / len, 0f, 1f) : 0f;
        return Vector3.DistanceSquared(p, a + ab * t);
    }

    /// <summary>Squared distance between the closest points of segments p1-q1 and p2-q2.</summary>
    public static float SegmentSegmentDistanceSq(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        if (a <= 1e-12f) return PointSegmentDistanceSq(p1, p2, q2);
        if (e <= 1e-12f) return PointSegmentDistanceSq(p2, p1, q1);
        var c = Vector3.Dot(d1, r);
        var b = Vector3.Dot(d1, d2);
        var denom = a * e - b * b;
        // Parallel segments have no single closest pair; any s works, so start from p1.
        var s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
        var t = (b * s + f) / e;
        if (t < 0f)
        {
            t = 0f;
            s = Math.Clamp(-c / a, 0f, 1f);
        }
        else if (t > 1f)
        {
            t = 1f;
            s = Math.Clamp((b - c) / a, 0f, 1f);
        }
        return Vector3.DistanceSquared(p1 + d1 * s, p2 + d2 * t);
    }

    public static float PointBoxDistanceSq(Vector3 p, Vector3 half)
    {
        var q = Vector3.Max(Vector3.Abs(p) - half, Vector3.Zero);
        return q.LengthSquared();
    }

    /// <summary>
    /// Squared distance from segment a-b to the box of half extents <paramref name="half"/> at the origin. The
    /// distance along a segment is convex, so a ternary search finds its minimum.
    /// </summary>
    public static float SegmentBoxDistanceSq(Vector3 a, Vector3 b, Vector3 half)
    {
        if (Vector3.DistanceSquared(a, b) < 1e-12f) return PointBoxDistanceSq(a, half);
        float lo = 0f, hi = 1f;
        for (var i = 0; i < 24; i++)
        {
            var m1 = lo + (hi - lo) / 3f;
            var m2 = hi - (hi - lo) / 3f;
            if (PointBoxDistanceSq(Vector3.Lerp(a, b, m1), half) <= PointBoxDistanceSq(Vector3.Lerp(a, b, m2), half)) hi = m2;
            else lo = m1;
        }
        return PointBoxDistanceSq(Vector3.Lerp(a, b, (lo + hi) / 2f), half);
    }

    /// <summary>Distance along a unit direction to the sphere's surface; 0 when the ray starts inside.</summary>
    public static bool RaySphere(Vector3 origin, Vector3 dir, Vector3 center, float radius, out float distance)
    {
        var m = origin - center;
        var c = m.LengthSquared() - radius * radius;
        distance = 0f;
        if (c <= 0f) return true;
        var b = Vector3.Dot(m, dir);
        if (b > 0f) return false;
        var disc = b * b - c;
        if (disc < 0f) return false;
        distance = -b - MathF.Sqrt(disc);
        return true;
    }

    /// <summary>Slab test against the box of half extents <paramref name="half"/> at the origin.</summary>
    public static bool RayBox(Vector3 origin, Vector3 dir, Vector3 half, out float distance, out Vector3 normal)
    {
        float tMin = 0f, tMax = float.MaxValue;
        normal = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = dir[axis];
            var h = half[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < -h || o > h) return Miss(out distance);
                continue;
            }
            var inv = 1f / d;
            var t1 = (-h - o) * inv;
            var t2 = (h - o) * inv;
            var sign = -MathF.Sign(d);
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tMin)
            {
                tMin = t1;
                normal = Vector3.Zero;
                normal[axis] = sign;
            }
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return Miss(out distance);
        }
        // Starting inside: the hit is at the origin, facing back along the ray.
        if (normal == Vector3.Zero) normal = -dir;
        distance = tMin;
        return true;
    }

    static bool Miss(out float distance)
    {
        distance = 0f;
        return false;
    }
}

/*
 * Adds stateless extension methods to the System.Numerics vectors and to integer tuples, returning
 * new values and leaving the inputs unchanged. On a zero divisor the floating-point overloads
 * yield infinity or NaN, while the integer ones throw. DivRem builds on Divide, Clamp01 on Clamp,
 * and the clamps on the scalar helper C. The curves accept a parameter outside 0 to 1 and
 * extrapolate, but the blends limit theirs.
 */
using System.Numerics;

namespace Quillfern.Game.Foundation.Ext;

/// <summary>Component-wise arithmetic, distances, Bézier points, clamps and blends on vectors.</summary>
public static class VectorExtensions
{
    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;
    public static Vector4 Multiply(this Vector4 a, Vector4 b) => a * b;

    public static Vector3 Divide(this Vector3 a, Vector3 b) => a / b;
    public static Vector4 Divide(this Vector4 a, Vector4 b) => a / b;

    /// <summary>Integer division truncates toward zero; a zero divisor is the caller's error.</summary>
    public static (int X, int Y) Divide(this (int X, int Y) a, (int X, int Y) b) => (a.X / b.X, a.Y / b.Y);
    public static (int X, int Y, int Z) Divide(this (int X, int Y, int Z) a, (int X, int Y, int Z) b) => (a.X / b.X, a.Y / b.Y, a.Z / b.Z);

    /// <summary>The remainder of a truncated division, with the sign of a.</summary>
    public static Vector2 Remainder(this Vector2 a, Vector2 b) => new(a.X % b.X, a.Y % b.Y);
    public static Vector3 Remainder(this Vector3 a, Vector3 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z);
    public static Vector4 Remainder(this Vector4 a, Vector4 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z, a.W % b.W);
    public static (int X, int Y) Remainder(this (int X, int Y) a, (int X, int Y) b) => (a.X % b.X, a.Y % b.Y);
    public static (int X, int Y, int Z) Remainder(this (int X, int Y, int Z) a, (int X, int Y, int Z) b) => (a.X % b.X, a.Y % b.Y, a.Z % b.Z);

    public static (int X, int Y) DivRem(this (int X, int Y) a, (int X, int Y) b, out (int X, int Y) remainder)
    {
        var q = a.Divide(b);
        // Rebuilt from the quotient, so q * b + remainder gives a back: (-7, 7) by (3, -3) has q =
        // (-2, -2) and remainder (-1, 1).
        remainder = (a.X - q.X * b.X, a.Y - q.Y * b.Y);
        return q;
    }

    public static (int X, int Y, int Z) DivRem(this (int X, int Y, int Z) a, (int X, int Y, int Z) b, out (int X, int Y, int Z) remainder)
    {
        var q = a.Divide(b);
        remainder = (a.X - q.X * b.X, a.Y - q.Y * b.Y, a.Z - q.Z * b.Z);
        return q;
    }

    /// <summary>
    /// There is no square root, so compare the result with a squared radius: (0, 0) to (3, 4) gives
    /// 25, to be held against 5 * 5.
    /// </summary>
    public static float SqrDistance(this Vector2 a, Vector2 b) => (b - a).LengthSquared();
    public static float SqrDistance(this Vector3 a, Vector3 b) => (b - a).LengthSquared();
    public static float SqrDistance(this Vector4 a, Vector4 b) => (b - a).LengthSquared();

    /// <summary>A point on the quadratic Bézier curve; t is not clamped.</summary>
    public static Vector2 CalcBezier(this Vector2 p0, Vector2 p1, Vector2 p2, float t)
    {
        var u = 1 - t;
        // The weights sum to 1; at t = 0.5 they are 0.25, 0.5 and 0.25. The curve meets p0 at t =
        // 0 and p2 at t = 1, while p1 only pulls it.
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    public static Vector3 CalcBezier(this Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        var u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    /// <summary>A point on the cubic Bézier curve; t is not clamped.</summary>
    public static Vector2 CalcBezier(this Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var u = 1 - t;
        // The weights are the terms of (u + t)³: 0.125, 0.375, 0.375 and 0.125 at t = 0.5. The
        // fourth point is what selects this overload over the quadratic one.
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public static Vector3 CalcBezier(this Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    // Below min gives min, else above max gives max: the lower bound wins when the bounds cross.
    public static Vector2 Clamp(this Vector2 v, Vector2 min, Vector2 max) => new(C(v.X, min.X, max.X), C(v.Y, min.Y, max.Y));
    public static Vector3 Clamp(this Vector3 v, Vector3 min, Vector3 max) => new(C(v.X, min.X, max.X), C(v.Y, min.Y, max.Y), C(v.Z, min.Z, max.Z));
    public static Vector4 Clamp(this Vector4 v, Vector4 min, Vector4 max) =>
        new(C(v.X, min.X, max.X), C(v.Y, min.Y, max.Y), C(v.Z, min.Z, max.Z), C(v.W, min.W, max.W));

    public static Vector2 Clamp01(this Vector2 v) => v.Clamp(Vector2.Zero, Vector2.One);
    public static Vector3 Clamp01(this Vector3 v) => v.Clamp(Vector3.Zero, Vector3.One);
    public static Vector4 Clamp01(this Vector4 v) => v.Clamp(Vector4.Zero, Vector4.One);

    /// <summary>
    /// Limiting t stops the blend from running past either end: t = 1.5 acts as 1. From (2, 0) to
    /// (6, 0), t = 0.25 gives (3, 0).
    /// </summary>
    public static Vector2 Lerp(this Vector2 a, Vector2 b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);
    public static Vector3 Lerp(this Vector3 a, Vector3 b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);
    public static Vector4 Lerp(this Vector4 a, Vector4 b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    /// <summary>
    /// The min test runs first and, unlike Math.Clamp, crossed bounds do not throw: with min 10 and
    /// max 0, 5 gives 10 and 15 gives 0. NaN fails both tests and comes back unchanged.
    /// </summary>
    static float C(float v, float min, float max) => v < min ? min : v > max ? max : v;
}

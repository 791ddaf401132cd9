using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.UI;

/// <summary>
/// A rectangle filled around a centre as a triangle fan: the centre, the edge point where the sweep starts,
/// every corner the sweep passes, and the edge point where it ends. Radial 360 turns about the middle, 180
/// about the middle of an edge, 90 about a corner.
/// </summary>
internal static class RadialFill
{
    public static void Build(MeshBuilder b, RectF rect, RectF uv, FillMethod method, int origin, bool clockwise, float amount, Color color)
    {
        if (amount <= 0 || rect.Width <= 0 || rect.Height <= 0) return;
        origin &= 3;
        Vector2 center;
        float start, sweep;
        if (method == FillMethod.Radial360)
        {
            center = rect.Center;
            start = origin switch { 0 => -90, 1 => 180, 2 => 90, _ => 0 };
            sweep = 360 * amount;
        }
        else
        {
            // The direction that points into the rectangle; the sweep spreads evenly on both sides of it.
            var half = method == FillMethod.Radial180 ? 90f : 45f;
            float into;
            if (method == FillMethod.Radial180)
            {
                center = origin switch { 0 => new(rect.Center.X, rect.Y), 1 => new(rect.X, rect.Center.Y), 2 => new(rect.Center.X, rect.YMax), _ => new(rect.XMax, rect.Center.Y) };
                into = origin switch { 0 => 90, 1 => 0, 2 => -90, _ => 180 };
            }
            else
            {
                center = origin switch { 0 => rect.Min, 1 => new(rect.X, rect.YMax), 2 => rect.Max, _ => new(rect.XMax, rect.Y) };
                into = origin switch { 0 => 45, 1 => -45, 2 => -135, _ => 135 };
            }
            start = clockwise ? into + half : into - half;
            sweep = 2 * half * amount;
        }
        var sign = clockwise ? -1f : 1f;
        Span<float> cornerAt = stackalloc float[4];
        Span<Vector2> corners = [rect.Min, new(rect.X, rect.YMax), rect.Max, new(rect.XMax, rect.Y)];
        var found = 0;
        Span<Vector2> passed = stackalloc Vector2[4];
        foreach (var c in corners)
        {
            var d = c - center;
            if (d.LengthSquared() < 1e-6f) continue;
            var angle = MathF.Atan2(d.Y, d.X) * MathX.Rad2Deg;
            var along = MathX.Wrap360((angle - start) * sign);
            if (along <= 0.001f || along >= sweep - 0.001f) continue;
            // Insertion by distance along the sweep; at most four corners.
            var i = found++;
            while (i > 0 && cornerAt[i - 1] > along)
            {
                cornerAt[i] = cornerAt[i - 1];
                passed[i] = passed[i - 1];
                i--;
            }
            cornerAt[i] = along;
            passed[i] = c;
        }
        var hub = Vertex(b, rect, uv, center, color);
        var prev = Vertex(b, rect, uv, EdgePoint(rect, center, start), color);
        for (var i = 0; i <= found; i++)
        {
            var p = i < found ? passed[i] : EdgePoint(rect, center, start + sign * sweep);
            var next = Vertex(b, rect, uv, p, color);
            if (clockwise) b.AddTriangle(hub, next, prev);
            else b.AddTriangle(hub, prev, next);
            prev = next;
        }
    }

    static int Vertex(MeshBuilder b, RectF rect, RectF uv, Vector2 p, Color color) =>
        b.AddVertex(p, MeshBuilder.UvAt(uv, (p - rect.Min) / rect.Size), color);

    /// <summary>Where a ray from a point inside (or on the edge of) the rectangle leaves it.</summary>
    static Vector2 EdgePoint(RectF rect, Vector2 from, float degrees)
    {
        var d = new Vector2(MathF.Cos(degrees * MathX.Deg2Rad), MathF.Sin(degrees * MathX.Deg2Rad));
        var t = float.MaxValue;
        if (d.X > 1e-6f) t = MathF.Min(t, (rect.XMax - from.X) / d.X);
        else if (d.X < -1e-6f) t = MathF.Min(t, (rect.X - from.X) / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (rect.YMax - from.Y) / d.Y);
        else if (d.Y < -1e-6f) t = MathF.Min(t, (rect.Y - from.Y) / d.Y);
        var p = from + d * MathF.Max(0, t);
        return Vector2.Clamp(p, rect.Min, rect.Max);
    }
}

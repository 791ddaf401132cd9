using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;

namespace Quillfern.Content.Arena;

/// <summary>
/// Building blocks of the arena's meshes: boxes and convex outlines pushed out into slabs, with the two-tone
/// shading baked into their vertex colours. A pickup is a few of these, so each stays at a few dozen triangles.
/// </summary>
static class Shapes
{
    /// <summary>An axis-aligned box with flat faces.</summary>
    public static void Box(MeshBuilder b, Vector3 center, Vector3 size, Color top, Color side)
    {
        var h = size / 2;
        Span<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in axes)
        {
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = MeshBuilder.TwoTone(n, top, side);
            var face = center + n * h;
            var (du, dv) = (u * h, v * h);
            var i0 = b.AddVertex(face - du - dv, n, c);
            var i1 = b.AddVertex(face + du - dv, n, c);
            var i2 = b.AddVertex(face + du + dv, n, c);
            var i3 = b.AddVertex(face - du + dv, n, c);
            b.AddQuad(i0, i1, i2, i3);
        }
    }

    /// <summary>
    /// A convex outline in the XY plane pushed out along Z between <paramref name="z0"/> and <paramref name="z1"/>:
    /// the upright badges that pickups are made of, facing the camera once the item turns to it.
    /// </summary>
    public static void Slab(MeshBuilder b, ReadOnlySpan<Vector2> outline, float z0, float z1, Color top, Color side, Vector2 offset = default)
    {
        var front = Color.Lerp(side, top, 0.85f);
        Cap(b, outline, z1, Vector3.UnitZ, front, offset);
        Cap(b, outline, z0, -Vector3.UnitZ, side.Shade(0.85f), offset);
        for (var i = 0; i < outline.Length; i++)
        {
            var p = outline[i] + offset;
            var q = outline[(i + 1) % outline.Length] + offset;
            var edge = q - p;
            var n = Vector3.Normalize(new Vector3(edge.Y, -edge.X, 0));
            if (Vector2.Dot(new Vector2(n.X, n.Y), p - Centroid(outline, offset)) < 0) n = -n;
            var c = MeshBuilder.TwoTone(n, top, side);
            var a0 = b.AddVertex(new Vector3(p, z0), n, c);
            var a1 = b.AddVertex(new Vector3(q, z0), n, c);
            var a2 = b.AddVertex(new Vector3(q, z1), n, c);
            var a3 = b.AddVertex(new Vector3(p, z1), n, c);
            b.AddQuad(a0, a1, a2, a3);
        }
    }

    /// <summary>A regular polygon of <paramref name="sides"/> corners, the first one straight up.</summary>
    public static Vector2[] Polygon(int sides, float radius, float turn = 0)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = MathF.PI / 2 + turn + i * MathF.Tau / sides;
            points[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return points;
    }

    /// <summary>A flat disc lying on the ground, for soft shadows under floating things.</summary>
    public static Mesh Disc(float radius, int sides = 16)
    {
        var b = new MeshBuilder();
        var centre = b.AddVertex(Vector3.Zero, Vector3.UnitY, Color.White, new Vector2(0.5f, 0.5f));
        var ring = new int[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = i * MathF.Tau / sides;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            ring[i] = b.AddVertex(new Vector3(d.X * radius, 0, d.Y * radius), Vector3.UnitY, Color.White, d * 0.5f + new Vector2(0.5f));
        }
        for (var i = 0; i < sides; i++) b.AddTriangle(centre, ring[i], ring[(i + 1) % sides]);
        return b.Build("Disc");
    }

    static void Cap(MeshBuilder b, ReadOnlySpan<Vector2> outline, float z, Vector3 n, Color c, Vector2 offset)
    {
        var first = b.VertexCount;
        foreach (var p in outline) b.AddVertex(new Vector3(p + offset, z), n, c);
        for (var i = 1; i < outline.Length - 1; i++) b.AddTriangle(first, first + i, first + i + 1);
    }

    static Vector2 Centroid(ReadOnlySpan<Vector2> outline, Vector2 offset)
    {
        var sum = Vector2.Zero;
        foreach (var p in outline) sum += p;
        return sum / outline.Length + offset;
    }
}

/*
 * Appends simple geometry to a MeshBuilder that the caller owns and finishes, so one mesh can be
 * put together from many calls. Nothing is kept between calls; the builder carries all the state,
 * and the vertex indices it hands back tie each new triangle to its corners. Flat-sided pieces
 * give every face its own vertices, because a shared corner could hold only one normal and one
 * shade.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;

namespace Quillfern.Content.Snake;

/// <summary>
/// Small pieces the snake meshes are put together from: a mesh placed by a matrix, plain boxes, pyramids and
/// discs, all with the baked two-tone shading that the skin's colour tints.
/// </summary>
static class MeshKit
{
    public static readonly Color Light = Color.White;
    /// <summary>
    /// Multiplied into a piece's colour to get its side tone; blue is dimmed less than red and
    /// green, so sides turn slightly cool.
    /// </summary>
    public static readonly Color Side = new(0.76f, 0.76f, 0.8f);

    /// <summary>Copies <paramref name="mesh"/> into the builder, placed by <paramref name="place"/> and tinted.</summary>
    public static void Append(MeshBuilder b, Mesh mesh, Matrix4x4 place, Color? tint = null)
    {
        var k = tint ?? Color.White;
        // The copied indices count from zero, so they are shifted past what the builder already
        // holds: with 24 vertices present, index 5 becomes 29. This must be read before the first
        // vertex is added.
        var first = b.VertexCount;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var n = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], place));
            b.AddVertex(Vector3.Transform(mesh.Positions[i], place), n, mesh.Colors[i] * k, mesh.Uvs[i]);
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            b.AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>A box with flat faces: 12 triangles.</summary>
    public static void Box(MeshBuilder b, Vector3 center, Vector3 size, Color color, Quaternion? turn = null)
    {
        var q = turn ?? Quaternion.Identity;
        var h = size / 2;
        ReadOnlySpan<Vector3> normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in normals)
        {
            // Picks an edge direction that is never parallel to the normal, so the cross product
            // below keeps unit length. Going round the corners from u to v then winds the face
            // outwards.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = center + Vector3.Transform(n * h, q);
            var du = Vector3.Transform(u * h, q);
            var dv = Vector3.Transform(v * h, q);
            var wn = Vector3.Transform(n, q);
            // Shaded by the turned normal, so a tilted box is toned by where its faces end up.
            var shade = MeshBuilder.TwoTone(wn, color, color * Side);
            var a = b.AddVertex(c - du - dv, wn, shade);
            var b1 = b.AddVertex(c + du - dv, wn, shade);
            var c1 = b.AddVertex(c + du + dv, wn, shade);
            var d = b.AddVertex(c - du + dv, wn, shade);
            b.AddQuad(a, b1, c1, d);
        }
    }

    /// <summary>A four-sided spike standing on <paramref name="baseCenter"/> toward <paramref name="tip"/>: 6 triangles.</summary>
    public static void Spike(MeshBuilder b, Vector3 baseCenter, Vector3 tip, float halfWidth, Color color)
    {
        // The tip must differ from the base centre, or there is no direction to normalise.
        var axis = Vector3.Normalize(tip - baseCenter);
        // A nearly vertical axis is crossed with X, since crossing it with Y would give almost
        // nothing. The half width reaches from the centre to a corner: 0.1 gives base edges of
        // about 0.14.
        var u = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY)) * halfWidth;
        var v = Vector3.Normalize(Vector3.Cross(axis, u)) * halfWidth;
        Span<Vector3> corners = [baseCenter + u, baseCenter + v, baseCenter - u, baseCenter - v];
        for (var i = 0; i < 4; i++)
        {
            var p0 = corners[i];
            var p1 = corners[(i + 1) % 4];
            var n = Vector3.Normalize(Vector3.Cross(p1 - p0, tip - p0));
            // Makes the normal point away from the base's centre; the corner order is not changed.
            if (Vector3.Dot(n, (p0 + p1) / 2 - baseCenter) < 0) n = -n;
            var shade = MeshBuilder.TwoTone(n, color, color * Side);
            b.AddTriangle(b.AddVertex(p0, n, shade), b.AddVertex(p1, n, shade), b.AddVertex(tip, n, shade));
        }
        var down = -axis;
        var s = MeshBuilder.TwoTone(down, color, color * Side);
        var i0 = b.AddVertex(corners[0], down, s);
        b.AddQuad(i0, b.AddVertex(corners[1], down, s), b.AddVertex(corners[2], down, s), b.AddVertex(corners[3], down, s));
    }

    /// <summary>A flat round disc facing <paramref name="normal"/>: one triangle per segment.</summary>
    public static void Disc(MeshBuilder b, Vector3 center, Vector3 normal, float radius, int segments, Color color)
    {
        normal = Vector3.Normalize(normal);
        var u = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY)) * radius;
        var v = Vector3.Cross(normal, u);
        var mid = b.AddVertex(center, normal, color);
        var prev = b.AddVertex(center + u, normal, color);
        // The last step reaches a full turn and adds a vertex over the first rim point to close
        // the disc: 8 segments give 10 vertices and 8 triangles. Zero segments add no triangle.
        // The colour is used as given, without a side tone.
        for (var i = 1; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var next = b.AddVertex(center + u * MathF.Cos(a) + v * MathF.Sin(a), normal, color);
            b.AddTriangle(mid, prev, next);
            prev = next;
        }
    }
}

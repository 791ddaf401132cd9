/*
 * Starts from the twelve corners of an icosahedron on the unit sphere, splits each face into four
 * per pass, and scales by the radius only when vertices are emitted. Points are only ever
 * appended, so indices held by faces stay valid from pass to pass, and a point's unit position
 * doubles as its normal.
 */
using System.Numerics;

namespace Quillfern.Engine.Rendering.Primitives;

/// <summary>A sphere made by splitting an icosahedron's faces: 20 triangles times four per subdivision.</summary>
public static class IcoSphere
{
    public static Mesh Build(float radius = 0.5f, int subdivisions = 2, Color? top = null, Color? side = null)
    {
        var t = (1 + MathF.Sqrt(5)) / 2;
        List<Vector3> points =
        [
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        ];
        for (var i = 0; i < points.Count; i++) points[i] = Vector3.Normalize(points[i]);
        List<(int A, int B, int C)> faces =
        [
            (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11), (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6), (7, 1, 8),
            (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9), (4, 9, 5), (2, 4, 11), (6, 2, 10), (8, 6, 7), (9, 8, 1),
        ];
        // Clamped because faces quadruple each pass: 2 passes give 320 triangles, 5 give 20480.
        for (var s = 0; s < Math.Clamp(subdivisions, 0, 5); s++)
        {
            var midpoints = new Dictionary<(int, int), int>();
            int Mid(int a, int b)
            {
                // Neighbouring faces walk a shared edge in opposite directions, so the key is
                // ordered to make both find the same midpoint. Without it the vertices would be
                // duplicated along every edge.
                var key = a < b ? (a, b) : (b, a);
                if (midpoints.TryGetValue(key, out var m)) return m;
                // Normalising pushes the midpoint from the flat edge out to the sphere; otherwise
                // splitting would add triangles but no roundness.
                points.Add(Vector3.Normalize(points[a] + points[b]));
                return midpoints[key] = points.Count - 1;
            }
            var next = new List<(int, int, int)>(faces.Count * 4);
            foreach (var (a, b, c) in faces)
            {
                int ab = Mid(a, b), bc = Mid(b, c), ca = Mid(c, a);
                // Three corner triangles plus the middle one. In the first pass face (0, 11, 5)
                // creates midpoints 12, 13 and 14, and face (0, 5, 1) then reuses 14 for edge 0-5.
                next.AddRange([(a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca)]);
            }
            faces = next;
        }
        var builder = new MeshBuilder();
        var topColor = top ?? MeshBuilder.DefaultTop;
        var sideColor = side ?? MeshBuilder.DefaultSide;
        // Vertices are added in list order to an empty builder, so the face indices apply
        // unchanged.
        foreach (var n in points)
        {
            var uv = new Vector2(0.5f + MathF.Atan2(n.X, n.Z) / (2 * MathF.PI), 0.5f - MathF.Asin(n.Y) / MathF.PI);
            builder.AddVertex(n * radius, n, MeshBuilder.TwoTone(n, topColor, sideColor), uv);
        }
        foreach (var (a, b, c) in faces) builder.AddTriangle(a, b, c);
        return builder.Build("IcoSphere");
    }
}

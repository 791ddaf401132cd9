using System.Numerics;

namespace Quillfern.Engine.Rendering.Primitives;

/// <summary>
/// Collects vertices and triangles for a mesh. Triangles are wound so that cross(b - a, c - a) points out of the
/// surface (along the vertices' normals): the front-face rule every renderer of these meshes relies on.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color> colors = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> indices = [];

    public int VertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add(color);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>Adds a triangle, turning it round when needed so that its front faces along its normals.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        var outward = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(face, outward) < 0) (b, c) = (c, b);
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Adds the quad a-b-c-d (corners in order around it) as two triangles.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public Mesh Build(string name) => new([.. positions], [.. normals], [.. colors], [.. uvs], [.. indices], name);

    /// <summary>
    /// The baked two-tone look: faces turned up take the light colour, faces turned sideways the dark one, and
    /// faces turned down are darker still, blending smoothly across bevels.
    /// </summary>
    public static Color TwoTone(Vector3 normal, Color top, Color side)
    {
        if (normal.Y >= 0)
        {
            var t = Math.Clamp((normal.Y - 0.25f) / 0.5f, 0f, 1f);
            return Color.Lerp(side, top, t * t * (3 - 2 * t));
        }
        return Color.Lerp(side, side.Shade(0.7f), -normal.Y);
    }

    public static readonly Color DefaultTop = Color.White;
    public static readonly Color DefaultSide = new(0.74f, 0.74f, 0.78f);

    /// <summary>The six faces of a cube: each outward normal with the two axes that run across the face.</summary>
    public static ReadOnlySpan<(Vector3 Normal, Vector3 U, Vector3 V)> CubeFaces => cubeFaces;

    static readonly (Vector3 Normal, Vector3 U, Vector3 V)[] cubeFaces =
    [
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
    ];
}

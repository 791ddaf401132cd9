using System.Numerics;

namespace Quillfern.Engine.Rendering;

/// <summary>
/// Triangle geometry in object space. Vertex colours carry the baked two-tone shading; the material colour tints
/// them. Meshes are immutable once built, so the window can upload each one once and draw it instanced.
/// </summary>
public sealed class Mesh
{
    static int nextId;

    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, Vector2[] uvs, int[] indices, string name = "")
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length || uvs.Length != positions.Length)
            throw new ArgumentException("Every vertex stream needs one entry per position.");
        if (indices.Length % 3 != 0) throw new ArgumentException("Indices must form whole triangles.", nameof(indices));
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Uvs = uvs;
        Indices = indices;
        Name = name;
        Id = Interlocked.Increment(ref nextId);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        BoundsCenter = positions.Length == 0 ? Vector3.Zero : (min + max) / 2;
        BoundsRadius = positions.Length == 0 ? 0 : Vector3.Distance(min, max) / 2;
    }

    public int Id { get; }
    public string Name { get; }
    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Color[] Colors { get; }
    public Vector2[] Uvs { get; }
    public int[] Indices { get; }
    public Vector3 BoundsCenter { get; }
    public float BoundsRadius { get; }
    public int TriangleCount => Indices.Length / 3;
}

using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;

namespace Quillfern.Content.Skin;

/// <summary>
/// Puts a skin mesh together from pieces: bevelled cubes that carry the pattern and plain boxes that sample a
/// flat swatch. Every piece keeps the two-tone shading of its faces.
/// </summary>
sealed class SkinShapes
{
    static readonly Dictionary<float, Mesh> Cubes = [];
    readonly MeshBuilder builder = new();

    /// <summary>Added to every piece's centre, so pieces can be placed from a point on an existing mesh.</summary>
    public Vector3 Origin { get; set; }

    /// <summary>A whole mesh as it stands, keeping its coordinates.</summary>
    public SkinShapes Mesh(Mesh mesh)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Span<int> tri = [0, 0, 0];
            for (var k = 0; k < 3; k++)
            {
                var v = mesh.Indices[i + k];
                tri[k] = builder.AddVertex(mesh.Positions[v], mesh.Normals[v], mesh.Colors[v], mesh.Uvs[v]);
            }
            builder.AddTriangle(tri[0], tri[1], tri[2]);
        }
        return this;
    }

    /// <summary>A patterned bevelled cube of the given size, centred at <paramref name="center"/>.</summary>
    public SkinShapes Cube(Vector3 center, Vector3 size, float bevel)
    {
        Mesh cube;
        lock (Cubes)
            if (!Cubes.TryGetValue(bevel, out cube!)) Cubes[bevel] = cube = BevelledCube.Build(1f, bevel);
        var m = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center + Origin);
        for (var i = 0; i < cube.Indices.Length; i += 3)
        {
            Span<int> tri = [0, 0, 0];
            for (var k = 0; k < 3; k++)
            {
                var v = cube.Indices[i + k];
                var n = Vector3.Normalize(cube.Normals[v] / size);
                tri[k] = builder.AddVertex(Vector3.Transform(cube.Positions[v], m), n, cube.Colors[v], cube.Uvs[v]);
            }
            builder.AddTriangle(tri[0], tri[1], tri[2]);
        }
        return this;
    }

    /// <summary>A sharp box in one swatch colour, turned by <paramref name="rotation"/> round its centre.</summary>
    public SkinShapes Box(Vector3 center, Vector3 size, SkinPainter.Swatch swatch, Quaternion? rotation = null, float taper = 1f)
    {
        var uv = SkinPainter.SwatchUv(swatch);
        var m = Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(center + Origin);
        var h = size / 2;
        foreach (var (n, u, w) in MeshBuilder.CubeFaces)
        {
            Span<int> q = [0, 0, 0, 0];
            for (var k = 0; k < 4; k++)
            {
                var su = k is 1 or 2 ? 1 : -1;
                var sw = k is 2 or 3 ? 1 : -1;
                var local = (n + u * su + w * sw) * h;
                // The top shrinks by the taper, so horns and spikes point.
                if (local.Y > 0) local = new Vector3(local.X * taper, local.Y, local.Z * taper);
                var normal = Vector3.Normalize(Vector3.TransformNormal(n, m));
                q[k] = builder.AddVertex(Vector3.Transform(local, m), normal, MeshBuilder.TwoTone(normal, MeshBuilder.DefaultTop, MeshBuilder.DefaultSide), uv);
            }
            builder.AddQuad(q[0], q[1], q[2], q[3]);
        }
        return this;
    }

    public Engine.Rendering.Mesh Build(string name) => builder.Build(name);
}

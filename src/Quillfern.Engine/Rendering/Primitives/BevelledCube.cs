using System.Numerics;

namespace Quillfern.Engine.Rendering.Primitives;

/// <summary>
/// A cube with rounded, chamfered edges: each face is a 3 by 3 grid whose outer rows bend round the edge, 108
/// triangles in all. Normals follow the bevel, so light rolls softly over the edges; vertex colours carry the
/// two-tone shading (lighter top, darker sides) that the material colour tints.
/// </summary>
public static class BevelledCube
{
    /// <param name="size">Edge length.</param>
    /// <param name="bevel">Radius of the rounded edges, as a fraction of the edge length (0..0.5).</param>
    public static Mesh Build(float size = 1f, float bevel = 0.14f, Color? top = null, Color? side = null)
    {
        var h = size / 2;
        var r = Math.Clamp(bevel, 0.001f, 0.5f) * size;
        var inner = h - r;
        var topColor = top ?? MeshBuilder.DefaultTop;
        var sideColor = side ?? MeshBuilder.DefaultSide;
        ReadOnlySpan<float> steps = [-h, -inner, inner, h];
        var b = new MeshBuilder();
        Span<int> grid = stackalloc int[16];
        foreach (var (normal, u, v) in MeshBuilder.CubeFaces)
        {
            for (var j = 0; j < 4; j++)
                for (var i = 0; i < 4; i++)
                {
                    // A point on the plain cube, pulled onto the rounded box around the inner cube.
                    var p = normal * h + u * steps[i] + v * steps[j];
                    var core = Vector3.Clamp(p, new Vector3(-inner), new Vector3(inner));
                    var n = Vector3.Normalize(p - core);
                    var uv = new Vector2((steps[i] + h) / size, 1 - (steps[j] + h) / size);
                    grid[j * 4 + i] = b.AddVertex(core + n * r, n, MeshBuilder.TwoTone(n, topColor, sideColor), uv);
                }
            for (var j = 0; j < 3; j++)
                for (var i = 0; i < 3; i++)
                    b.AddQuad(grid[j * 4 + i], grid[j * 4 + i + 1], grid[(j + 1) * 4 + i + 1], grid[(j + 1) * 4 + i]);
        }
        return b.Build("BevelledCube");
    }
}

/*
 * Builds the mesh from two cap centres followed by columns of four vertices round the rim, then
 * joins neighbouring columns with a side quad and one triangle per cap. Rim positions are stored
 * twice at each end, because the side needs a horizontal normal and the cap a vertical one to keep
 * the edge between them sharp.
 */
using System.Numerics;

namespace Quillfern.Engine.Rendering.Primitives;

/// <summary>An upright cylinder centred on the origin, with flat caps and smooth sides.</summary>
public static class Cylinder
{
    public static Mesh Build(float radius = 0.5f, float height = 1f, int segments = 16, Color? top = null, Color? side = null)
    {
        // Fewer than three segments would enclose no volume.
        segments = Math.Clamp(segments, 3, 128);
        var topColor = top ?? MeshBuilder.DefaultTop;
        var sideColor = side ?? MeshBuilder.DefaultSide;
        var h = height / 2;
        var b = new MeshBuilder();
        var topCenter = b.AddVertex(new Vector3(0, h, 0), Vector3.UnitY, topColor, new Vector2(0.5f, 0.5f));
        var bottomCenter = b.AddVertex(new Vector3(0, -h, 0), -Vector3.UnitY, MeshBuilder.TwoTone(-Vector3.UnitY, topColor, sideColor), new Vector2(0.5f, 0.5f));
        var first = b.VertexCount;
        // Runs one step past the last segment: the closing column repeats the first position but
        // has u = 1, so a texture wraps without running backwards. 16 segments give 17 columns and
        // 70 vertices.
        for (var i = 0; i <= segments; i++)
        {
            var a = i * 2 * MathF.PI / segments;
            var n = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            var u = (float)i / segments;
            var capUv = new Vector2(0.5f + n.X / 2, 0.5f - n.Z / 2);
            b.AddVertex(new Vector3(n.X * radius, h, n.Z * radius), n, sideColor, new Vector2(u, 0));
            b.AddVertex(new Vector3(n.X * radius, -h, n.Z * radius), n, sideColor, new Vector2(u, 1));
            b.AddVertex(new Vector3(n.X * radius, h, n.Z * radius), Vector3.UnitY, topColor, capUv);
            b.AddVertex(new Vector3(n.X * radius, -h, n.Z * radius), -Vector3.UnitY, MeshBuilder.TwoTone(-Vector3.UnitY, topColor, sideColor), capUv);
        }
        for (var i = 0; i < segments; i++)
        {
            // Offsets within a column follow the order added above: 0 side top, 1 side bottom, 2
            // top cap, 3 bottom cap. Adding a vertex per column means changing this stride of 4.
            // Corner order needs no care for facing, as AddTriangle flips triangles against their
            // normals.
            var v = first + i * 4;
            var w = v + 4;
            b.AddQuad(v, w, w + 1, v + 1);
            b.AddTriangle(topCenter, v + 2, w + 2);
            b.AddTriangle(bottomCenter, v + 3, w + 3);
        }
        return b.Build("Cylinder");
    }
}

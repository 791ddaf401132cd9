using System.Numerics;

namespace Quillfern.Engine.Rendering.Primitives;

/// <summary>A flat rectangle lying in the ground plane (XZ), facing up, centred on the origin.</summary>
public static class QuadMesh
{
    /// <param name="uvRepeat">How often a texture repeats across the quad.</param>
    public static Mesh Build(float width = 1f, float depth = 1f, Color? color = null, float uvRepeat = 1f)
    {
        var c = color ?? Color.White;
        var (x, z) = (width / 2, depth / 2);
        var b = new MeshBuilder();
        var bl = b.AddVertex(new Vector3(-x, 0, -z), Vector3.UnitY, c, new Vector2(0, uvRepeat));
        var br = b.AddVertex(new Vector3(x, 0, -z), Vector3.UnitY, c, new Vector2(uvRepeat, uvRepeat));
        var tr = b.AddVertex(new Vector3(x, 0, z), Vector3.UnitY, c, new Vector2(uvRepeat, 0));
        var tl = b.AddVertex(new Vector3(-x, 0, z), Vector3.UnitY, c, new Vector2(0, 0));
        b.AddQuad(bl, br, tr, tl);
        return b.Build("Quad");
    }
}

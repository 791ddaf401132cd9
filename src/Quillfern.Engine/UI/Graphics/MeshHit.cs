/*
 * Tests the mesh's index list three entries at a time and stops at the first triangle holding the
 * point, which must be in the same space as the vertex positions.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.UI;

/// <summary>Point-in-mesh test for shapes whose rectangle is a poor guess: custom geometry and mask shapes.</summary>
internal static class MeshHit
{
    public static bool Contains(UiDrawList mesh, Vector2 p)
    {
        var v = mesh.Vertices;
        var idx = mesh.Indices;
        for (var i = 0; i + 2 < idx.Count; i += 3)
            if (InTriangle(p, v[idx[i]].Position, v[idx[i + 1]].Position, v[idx[i + 2]].Position)) return true;
        return false;
    }

    /// <summary>
    /// Each cross product's sign tells the side of one edge; mixed signs mean outside, so either
    /// winding works and a point exactly on an edge counts as inside.
    /// </summary>
    static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(p, a, b);
        var d2 = Cross(p, b, c);
        var d3 = Cross(p, c, a);
        var negative = d1 < 0 || d2 < 0 || d3 < 0;
        var positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }

    static float Cross(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}

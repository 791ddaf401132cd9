using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.UI;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Views;

/// <summary>
/// A ring sector drawn as a mesh about its node's origin: the shape of a roulette block, bounded by exactly the
/// angles that bound the block, so a pointer turned to any angle between them points into it and no other.
/// Angles are turns about the view axis in degrees, 0 straight up and positive to the left, as a pointer turns.
/// </summary>
static class RouletteSector
{
    /// <summary>The direction a pointer turned by <paramref name="degrees"/> points in.</summary>
    public static Vector2 Direction(float degrees)
    {
        var a = degrees * MathF.PI / 180;
        return new Vector2(-MathF.Sin(a), MathF.Cos(a));
    }

    /// <summary>
    /// A node drawing the sector between two angles and two radii; each layer is drawn inset from the bounds by
    /// its own distance, so a dark rim and a lighter face stack into one chunky block.
    /// </summary>
    public static MeshGraphic Build(string name, float from, float to, float inner, float outer, params (float Inset, Color Color)[] layers)
    {
        var node = Box(name, outer * 2, outer * 2).Pinned(new(0.5f, 0.5f));
        var graphic = node.Node.Add(new MeshGraphic { TouchTarget = false });
        graphic.Fill = (b, g) =>
        {
            foreach (var (inset, color) in layers) Fill(b, from, to, inner + inset, outer - inset, inset, color * g.Color);
        };
        return graphic;
    }

    /// <summary>A band of quads from the inner arc to the outer, its side edges moved in by <paramref name="inset"/>.</summary>
    static void Fill(MeshBuilder b, float from, float to, float inner, float outer, float inset, Color color)
    {
        if (outer <= inner) return;
        // The side edges run parallel to the bounds: the same distance in at either radius is a different angle.
        float Cut(float r) => MathF.Asin(Math.Clamp(inset / r, 0, 1)) * 180 / MathF.PI;
        var (lowIn, highIn) = (Math.Min(from, to) + Cut(inner), Math.Max(from, to) - Cut(inner));
        var (lowOut, highOut) = (Math.Min(from, to) + Cut(outer), Math.Max(from, to) - Cut(outer));
        if (highIn <= lowIn || highOut <= lowOut) return;
        var steps = Math.Max(2, (int)MathF.Ceiling((highOut - lowOut) / 3));
        var uv = Vector2.Zero;
        var first = b.VertexCount;
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            b.AddVertex(Direction(lowIn + (highIn - lowIn) * t) * inner, uv, color);
            b.AddVertex(Direction(lowOut + (highOut - lowOut) * t) * outer, uv, color);
        }
        for (var i = 0; i < steps; i++)
        {
            var v = first + i * 2;
            b.AddTriangle(v, v + 1, v + 3);
            b.AddTriangle(v, v + 3, v + 2);
        }
    }
}

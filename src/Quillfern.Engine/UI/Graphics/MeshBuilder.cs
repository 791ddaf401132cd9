using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.UI;

/// <summary>
/// Adds vertices and triangles to a graphic's mesh with its texture and blend mode. UV helpers take a
/// rectangle in texture UVs (v down, as sprites give them) and fractions with y up, as the UI uses.
/// </summary>
public sealed class MeshBuilder(UiDrawList list)
{
    public UiDrawList List => list;
    public Texture Texture { get; set; } = Texture.WhitePixel;
    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    internal void Begin(Texture texture, BlendMode blend) => (Texture, Blend) = (texture, blend);

    public int VertexCount => list.Vertices.Count;

    public int AddVertex(Vector2 position, Vector2 uv, Color color)
    {
        list.Vertices.Add(new UiVertex(position, uv, color));
        return list.Vertices.Count - 1;
    }

    /// <summary>A triangle over three vertex indices returned by <see cref="AddVertex"/>.</summary>
    public void AddTriangle(int a, int b, int c) => list.AddTriangles(Texture, Blend, null, 0, MaskMode.None, false, 0, a, b, c);

    /// <summary>An axis-aligned quad: position rectangle and the UV rectangle it shows (v down).</summary>
    public void AddQuad(RectF position, RectF uv, Color color) =>
        list.AddQuad(
            new UiVertex(position.Min, new(uv.X, uv.YMax), color),
            new UiVertex(new(position.XMax, position.Y), new(uv.XMax, uv.YMax), color),
            new UiVertex(position.Max, new(uv.XMax, uv.Y), color),
            new UiVertex(new(position.X, position.YMax), new(uv.X, uv.Y), color),
            Texture, Blend, null, 0);

    /// <summary>The texture UV at fractions of a UV rectangle, y measured upwards from its bottom edge.</summary>
    public static Vector2 UvAt(RectF uv, Vector2 fraction) => new(uv.X + fraction.X * uv.Width, uv.YMax - fraction.Y * uv.Height);

    /// <summary>The part of a UV rectangle under fractions of it (y up).</summary>
    public static RectF SubUv(RectF uv, RectF fraction) =>
        new(uv.X + fraction.X * uv.Width, uv.YMax - fraction.YMax * uv.Height, fraction.Width * uv.Width, fraction.Height * uv.Height);
}

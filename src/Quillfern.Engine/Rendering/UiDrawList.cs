using System.Numerics;
using Quillfern.Engine.Maths;

namespace Quillfern.Engine.Rendering;

public struct UiVertex(Vector2 position, Vector2 uv, Color color)
{
    public Vector2 Position = position;
    public Vector2 Uv = uv;
    public Color Color = color;
}

public enum MaskMode
{
    /// <summary>Drawn normally (inside whatever masks are active).</summary>
    None,

    /// <summary>Writes its shape into the mask buffer instead of colour; children draw only inside it.</summary>
    Push,

    /// <summary>Removes the shape pushed by the matching <see cref="Push"/>.</summary>
    Pop,
}

/// <summary>
/// A run of triangles that share a texture, blend mode, clip rectangle and mask state. Indices point into the
/// owning list's vertices.
/// </summary>
public struct UiBatch
{
    public Texture Texture;
    public int IndexStart;
    public int IndexCount;
    public BlendMode Blend;

    /// <summary>Scissor rectangle in canvas units, or null for none.</summary>
    public RectF? Clip;

    /// <summary>Nesting depth of shape masks this batch is drawn inside (stencil reference).</summary>
    public int MaskDepth;

    public MaskMode Mask;

    /// <summary>Inverts a pushed mask: children draw only outside its shape (the spotlight hole).</summary>
    public bool InvertMask;
}

/// <summary>
/// The triangles of one canvas in its own units. Screen canvases use the reference canvas (y up, origin
/// bottom-left); world canvases carry a matrix from their units to the world.
/// </summary>
public sealed class UiDrawList
{
    public List<UiVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public List<UiBatch> Batches { get; } = [];
    static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    public int SortingOrder { get; set; }
    public Matrix4x4 ToWorld { get; set; } = Matrix4x4.Identity;

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Batches.Clear();
    }

    /// <summary>Appends a quad (corners counter-clockwise from bottom-left), joining the last batch when it can.</summary>
    public void AddQuad(in UiVertex bl, in UiVertex br, in UiVertex tr, in UiVertex tl, Texture texture, BlendMode blend, RectF? clip, int maskDepth, MaskMode mask = MaskMode.None, bool invert = false)
    {
        var start = Vertices.Count;
        Vertices.Add(bl);
        Vertices.Add(br);
        Vertices.Add(tr);
        Vertices.Add(tl);
        AddTriangles(texture, blend, clip, maskDepth, mask, invert, start, QuadIndices);
    }

    /// <summary>Appends triangles over vertices already added, given relative to <paramref name="baseVertex"/>.</summary>
    public void AddTriangles(Texture texture, BlendMode blend, RectF? clip, int maskDepth, MaskMode mask, bool invert, int baseVertex, params ReadOnlySpan<int> rel)
    {
        var batchIndex = Batches.Count - 1;
        if (batchIndex < 0 || mask != MaskMode.None || !Joins(Batches[batchIndex], texture, blend, clip, maskDepth))
        {
            Batches.Add(new UiBatch { Texture = texture, IndexStart = Indices.Count, Blend = blend, Clip = clip, MaskDepth = maskDepth, Mask = mask, InvertMask = invert });
            batchIndex = Batches.Count - 1;
        }
        foreach (var r in rel) Indices.Add(baseVertex + r);
        var b = Batches[batchIndex];
        b.IndexCount += rel.Length;
        Batches[batchIndex] = b;
    }

    static bool Joins(in UiBatch b, Texture t, BlendMode blend, RectF? clip, int depth) =>
        b.Mask == MaskMode.None && ReferenceEquals(b.Texture, t) && b.Blend == blend && b.Clip == clip && b.MaskDepth == depth;
}

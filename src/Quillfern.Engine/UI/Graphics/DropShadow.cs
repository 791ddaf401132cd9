/*
 * Doubles the mesh that a graphic on the same node has just built, so that a tinted, shifted copy
 * draws before the original. Graphic.GetMesh calls Modify during a rebuild, and only while this
 * component is active and enabled. Changing a setting or toggling the component therefore marks
 * the graphic dirty, so its next GetMesh rebuilds.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>Draws a tinted copy of the graphic's mesh, offset, beneath it.</summary>
public sealed class DropShadow : Behaviour, IMeshEffect
{
    Vector2 offset = new(0, -6);
    Color color = new(0, 0, 0, 0.35f);

    public Vector2 Offset
    {
        get => offset;
        set => Set(ref offset, value);
    }

    public Color Color
    {
        get => color;
        set => Set(ref color, value);
    }

    bool attached;

    void Set<T>(ref T field, T value)
    {
        field = value;
        // Until OnAttached has run, the value is only stored and no graphic is looked up.
        if (attached) GetComponent<Graphic>()?.SetDirty();
    }

    internal override void OnAttached() => attached = true;

    public void Modify(UiDrawList mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var batches = mesh.Batches;
        int vertexCount = vertices.Count, indexCount = indices.Count, batchCount = batches.Count;
        // The copy goes first so the original draws over it: shift everything down by the copy's size.
        for (var i = 0; i < vertexCount; i++)
        {
            var v = vertices[i];
            vertices.Add(v with { Position = v.Position + offset, Color = new Color(color.R, color.G, color.B, color.A * v.Color.A) });
        }
        // Swapping the halves leaves the old indices pointing at shadow vertices: with 4 vertices,
        // index 2 now reads the shadow and the added index 6 the original.
        for (var i = 0; i < vertexCount; i++) (vertices[i], vertices[vertexCount + i]) = (vertices[vertexCount + i], vertices[i]);
        for (var i = 0; i < indexCount; i++) indices.Add(indices[i] + vertexCount);
        for (var i = 0; i < batchCount; i++)
        {
            var b = batches[i];
            batches.Add(b with { IndexStart = b.IndexStart + indexCount });
        }
    }

    protected internal override void OnEnable() => GetComponent<Graphic>()?.SetDirty();

    protected internal override void OnDisable() => GetComponent<Graphic>()?.SetDirty();
}

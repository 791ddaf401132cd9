using System.Numerics;
using System.Runtime.InteropServices;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>A graphic as the hit test sees it: where it was drawn, clipped by what, under which groups.</summary>
internal readonly record struct HitEntry(Graphic Graphic, RectF? Clip, int Mask, bool Blocks);

/// <summary>A shape mask in a canvas's hit data, chained to the mask around it.</summary>
internal readonly record struct MaskEntry(Mask Mask, int Parent);

/// <summary>
/// Walks a canvas's tree in drawing order. A steady frame walks it only to compare what it meets (graphics,
/// groups, masks and their versions) with what the last build met; any difference rebuilds the list, which
/// copies each graphic's cached mesh into place under the groups' alpha, clips and masks.
/// </summary>
internal sealed class CanvasBuilder(Canvas canvas)
{
    readonly record struct Seen(object Item, int A, int B);

    record struct State(float Alpha, bool Blocks, RectF? Clip, int MaskDepth, int Mask);

    readonly List<Seen> seen = [];
    readonly List<HitEntry> hits = [];
    readonly List<MaskEntry> masks = [];
    bool dirty = true;
    bool emitting;
    bool mismatch;
    int cursor;
    int rootVersion;
    Matrix4x4 toCanvas;

    public UiDrawList List { get; } = new();
    public IReadOnlyList<HitEntry> Hits => hits;
    public IReadOnlyList<MaskEntry> Masks => masks;
    public int RebuildCount { get; private set; }

    public void Invalidate() => dirty = true;

    public void Refresh()
    {
        // A world canvas draws in its root's units. Moving the root bumps every version below it by one, so
        // versions relative to the root's change only when something moved within: a label following a head
        // does not rebuild. Screen canvases draw in absolute units, so any move counts.
        rootVersion = canvas.Mode == CanvasMode.World ? canvas.RootCanvas.Transform.Version : 0;
        if (!dirty)
        {
            (emitting, mismatch, cursor) = (false, false, 0);
            Visit(canvas.Node, new State(1, true, null, 0, -1), true);
            if (!mismatch && cursor == seen.Count) return;
        }
        (emitting, dirty, mismatch) = (true, false, false);
        seen.Clear();
        hits.Clear();
        masks.Clear();
        List.Clear();
        toCanvas = canvas.ToCanvas;
        Visit(canvas.Node, new State(1, true, null, 0, -1), true);
        RebuildCount++;
    }

    void Note(object item, int a, int b)
    {
        if (emitting)
        {
            seen.Add(new Seen(item, a, b));
            return;
        }
        if (cursor < seen.Count && seen[cursor] == new Seen(item, a, b)) cursor++;
        else mismatch = true;
    }

    void Visit(Node node, State s, bool root)
    {
        if (!node.ActiveInHierarchy || mismatch) return;
        if (!root && node.GetComponent<Canvas>() is { IsActiveAndEnabled: true, OverrideSorting: true }) return;
        if (node.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
        {
            Note(group, group.Version, 0);
            s.Alpha = group.IgnoreParentGroups ? group.Alpha : s.Alpha * group.Alpha;
            s.Blocks = group.IgnoreParentGroups ? group.BlocksTouches : s.Blocks && group.BlocksTouches;
        }
        var mask = node.GetComponent<Mask>() is { IsActiveAndEnabled: true } m ? m : null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsActiveAndEnabled: true } g) continue;
            if (g.IsStale) g.SetDirty();
            Note(g, g.Version, g.Transform.Version - rootVersion);
            if (!emitting) continue;
            hits.Add(new HitEntry(g, s.Clip, s.Mask, s.Blocks));
            if (s.Alpha > 0 && (mask is null || mask.ShowGraphic || mask.Graphic != g)) Append(g.GetMesh(), g.Transform.LocalToWorld * toCanvas, s.Alpha, s.Clip, s.MaskDepth);
        }
        if (node.GetComponent<RectMask>() is { IsActiveAndEnabled: true } rectMask)
        {
            Note(rectMask, rectMask.Version, rectMask.Transform.Version - rootVersion);
            var clip = rectMask.ClipRect(toCanvas);
            s.Clip = s.Clip is { } outer ? outer.Intersect(clip) : clip;
        }
        var pushStart = -1;
        if (mask is not null)
        {
            Note(mask, mask.Version, mask.Transform.Version - rootVersion);
            if (emitting)
            {
                pushStart = PushMask(mask, s);
                masks.Add(new MaskEntry(mask, s.Mask));
                s.Mask = masks.Count - 1;
            }
            s.MaskDepth++;
        }
        var t = node.Transform;
        for (var i = 0; i < t.ChildCount; i++) Visit(t.GetChild(i).Node, s, false);
        if (pushStart >= 0) PopMask(mask!, pushStart, s);
    }

    void Append(UiDrawList mesh, Matrix4x4 m, float alpha, RectF? clip, int depth)
    {
        // A fully clear graphic (a touch catcher, a fade at rest) still takes touches but draws nothing: on a
        // software renderer a clear quad over the screen costs as much as a visible one.
        if (IsClear(mesh)) return;
        var start = List.Vertices.Count;
        foreach (var v in mesh.Vertices)
        {
            var c = v.Color;
            List.Vertices.Add(new UiVertex(Vector2.Transform(v.Position, m), v.Uv, alpha < 1 ? c with { A = c.A * alpha } : c));
        }
        var indices = CollectionsMarshal.AsSpan(mesh.Indices);
        foreach (var b in mesh.Batches)
            List.AddTriangles(b.Texture, b.Blend, clip, depth, MaskMode.None, false, start, indices.Slice(b.IndexStart, b.IndexCount));
    }

    static bool IsClear(UiDrawList mesh)
    {
        foreach (var b in mesh.Batches)
            if (b.Blend is not (BlendMode.Alpha or BlendMode.Opaque)) return false;
        foreach (var v in mesh.Vertices)
            if (v.Color.A > 0) return false;
        return true;
    }

    int PushMask(Mask mask, State s)
    {
        var shape = mask.GetShape();
        var m = mask.Transform.LocalToWorld * toCanvas;
        var start = List.Vertices.Count;
        foreach (var v in shape.Vertices) List.Vertices.Add(v with { Position = Vector2.Transform(v.Position, m) });
        var texture = shape.Batches.Count > 0 ? shape.Batches[0].Texture : Texture.WhitePixel;
        List.AddTriangles(texture, BlendMode.Alpha, s.Clip, s.MaskDepth, MaskMode.Push, mask.Inverted, start, CollectionsMarshal.AsSpan(shape.Indices));
        return start;
    }

    /// <summary>Closes a mask; <paramref name="s"/> is the state inside it.</summary>
    void PopMask(Mask mask, int start, State s)
    {
        var shape = mask.GetShape();
        var texture = shape.Batches.Count > 0 ? shape.Batches[0].Texture : Texture.WhitePixel;
        // Push and pop both carry the depth outside the mask; what they enclose carries one more.
        List.AddTriangles(texture, BlendMode.Alpha, s.Clip, s.MaskDepth - 1, MaskMode.Pop, mask.Inverted, start, CollectionsMarshal.AsSpan(shape.Indices));
    }
}

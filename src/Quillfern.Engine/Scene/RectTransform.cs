using System.Numerics;
using Quillfern.Engine.Maths;

namespace Quillfern.Engine.Scene;

/// <summary>
/// A transform for UI: a rectangle placed by anchors (fractions of the parent's rectangle), a pivot, an anchored
/// position and a size offset. Units are reference-canvas units with y up. Its local position follows from those
/// values and the parent's rectangle, so resizing a parent moves and stretches its children.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 anchoredPosition;
    Vector2 sizeDelta = new(100, 100);
    float z;

    /// <summary>Bumped whenever this rectangle's size may have changed; layouts and texts watch it.</summary>
    public int SizeVersion { get; private set; }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (anchoredPosition == value) return;
            anchoredPosition = value;
            MarkDirty();
        }
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The rectangle in local units, relative to the pivot.</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            return new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Width and height: the anchors' span of the parent plus the size offset.</summary>
    public Vector2 Size
    {
        get
        {
            var parentSize = ParentRect is { } p ? p.Rect.Size : Vector2.Zero;
            return (anchorMax - anchorMin) * parentSize + sizeDelta;
        }
        set
        {
            var parentSize = ParentRect is { } p ? p.Rect.Size : Vector2.Zero;
            SizeDelta = value - (anchorMax - anchorMin) * parentSize;
        }
    }

    public RectTransform? ParentRect => Parent as RectTransform;

    /// <summary>Sets anchors to the parent's corners and offsets to zero, so the rectangle fills its parent.</summary>
    public RectTransform Stretch(float inset = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new(0.5f, 0.5f);
        anchoredPosition = Vector2.Zero;
        sizeDelta = new(-2 * inset, -2 * inset);
        SizeChanged();
        return this;
    }

    /// <summary>Sets both anchors and the pivot to one point of the parent (0,0 bottom-left .. 1,1 top-right).</summary>
    public RectTransform Anchor(Vector2 point, Vector2? pivotPoint = null)
    {
        anchorMin = anchorMax = point;
        pivot = pivotPoint ?? point;
        SizeChanged();
        return this;
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0), m);
    }

    /// <summary>The rectangle in world units when it is not rotated (the usual case for screen UI).</summary>
    public RectF WorldRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            var min = new Vector2(MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X)), MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y)));
            var max = new Vector2(MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X)), MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y)));
            return RectF.FromMinMax(min, max);
        }
    }

    protected override Vector3 GetLocalPosition()
    {
        if (ParentRect is not { } p) return new Vector3(anchoredPosition, z);
        var pr = p.Rect;
        var aMin = pr.Min + anchorMin * pr.Size;
        var aMax = pr.Min + anchorMax * pr.Size;
        var reference = aMin + (aMax - aMin) * pivot;
        return new Vector3(reference + anchoredPosition, z);
    }

    protected override void SetLocalPositionCore(Vector3 value)
    {
        z = value.Z;
        if (ParentRect is not { } p)
        {
            anchoredPosition = new Vector2(value.X, value.Y);
            return;
        }
        var pr = p.Rect;
        var aMin = pr.Min + anchorMin * pr.Size;
        var aMax = pr.Min + anchorMax * pr.Size;
        anchoredPosition = new Vector2(value.X, value.Y) - (aMin + (aMax - aMin) * pivot);
    }

    protected override void OnParentChanged() => SizeChanged();

    void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        SizeChanged();
    }

    void SizeChanged()
    {
        SizeVersion++;
        MarkDirty();
        foreach (var c in Children)
            if (c is RectTransform r) r.SizeChanged();
    }
}

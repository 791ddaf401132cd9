using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>
/// Lines the children up along one axis with spacing, left to right or top to bottom. With control of a child
/// size the layout sets it (shrinking from preferred towards minimum sizes when space is short, sharing spare
/// room by flexible sizes); expand gives each child a share of spare room even without flexible sizes.
/// </summary>
public abstract class LinearLayout(int mainAxis) : LayoutGroup
{
    float spacing;
    bool controlWidth = true, controlHeight = true, expandWidth, expandHeight;

    public float Spacing { get => spacing; set => Set(ref spacing, value); }
    public bool ControlChildWidth { get => controlWidth; set => Set(ref controlWidth, value); }
    public bool ControlChildHeight { get => controlHeight; set => Set(ref controlHeight, value); }
    public bool ExpandChildWidth { get => expandWidth; set => Set(ref expandWidth, value); }
    public bool ExpandChildHeight { get => expandHeight; set => Set(ref expandHeight, value); }

    bool Controls(int axis) => axis == 0 ? controlWidth : controlHeight;
    bool Expands(int axis) => axis == 0 ? expandWidth : expandHeight;

    (float Min, float Preferred, float Flexible) ChildSizes(RectTransform child, int axis)
    {
        var (min, preferred, flexible) = LayoutUtility.GetSizes(child, axis);
        if (!Controls(axis)) min = preferred = child.Size[axis];
        if (Expands(axis)) flexible = MathF.Max(flexible, 1);
        return (min, preferred, flexible);
    }

    public override void GetLayoutSizes(int axis, out float min, out float preferred, out float flexible)
    {
        GatherChildren();
        (min, preferred, flexible) = (0, 0, 0);
        foreach (var c in Children)
        {
            var s = ChildSizes(c, axis);
            if (axis == mainAxis)
                (min, preferred, flexible) = (min + s.Min, preferred + s.Preferred, flexible + s.Flexible);
            else
                (min, preferred, flexible) = (MathF.Max(min, s.Min), MathF.Max(preferred, s.Preferred), MathF.Max(flexible, s.Flexible));
        }
        var gaps = axis == mainAxis && Children.Count > 1 ? spacing * (Children.Count - 1) : 0;
        min += Padding.Along(axis) + gaps;
        preferred += Padding.Along(axis) + gaps;
    }

    public override void SetLayout(int axis)
    {
        GetLayoutSizes(axis, out var totalMin, out var totalPreferred, out var totalFlexible);
        var size = Rect.Size[axis];
        var inner = size - Padding.Along(axis);
        var align = AlignmentAlong(axis);
        if (axis != mainAxis)
        {
            foreach (var c in Children)
            {
                var s = ChildSizes(c, axis);
                var childSize = Controls(axis) ? MathF.Max(s.Min, s.Flexible > 0 ? inner : MathF.Min(s.Preferred, inner)) : c.Size[axis];
                LayoutUtility.Place(c, axis, Padding.Start(axis) + (inner - childSize) * align, childSize);
            }
            return;
        }
        // Between minimum and preferred when space is short; beyond preferred, spare room goes by flexible size.
        var shrink = totalPreferred > totalMin ? Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0, 1) : 1;
        var spare = MathF.Max(0, size - totalPreferred);
        var pos = Padding.Start(axis);
        if (totalFlexible <= 0) pos += spare * align;
        foreach (var c in Children)
        {
            var s = ChildSizes(c, axis);
            var slot = s.Min + (s.Preferred - s.Min) * shrink + (totalFlexible > 0 ? spare * s.Flexible / totalFlexible : 0);
            var childSize = Controls(axis) ? slot : c.Size[axis];
            LayoutUtility.Place(c, axis, pos + (slot - childSize) * align, childSize);
            pos += slot + spacing;
        }
    }
}

/// <summary>Children side by side, left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(0);

/// <summary>Children stacked top to bottom.</summary>
public sealed class VerticalLayout() : LinearLayout(1);

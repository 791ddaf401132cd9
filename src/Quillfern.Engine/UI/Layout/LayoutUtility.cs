using System.Numerics;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>Reads the sizes of a node for layouts and sets a rectangle along one axis.</summary>
public static class LayoutUtility
{
    /// <summary>Minimum, preferred and flexible size along an axis: the largest its content asks, then overrides.</summary>
    public static (float Min, float Preferred, float Flexible) GetSizes(RectTransform rect, int axis)
    {
        float min = 0, preferred = 0, flexible = 0;
        LayoutElement? element = null;
        var components = rect.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not Behaviour { IsActiveAndEnabled: true }) continue;
            if (c is LayoutElement le)
            {
                element = le;
                continue;
            }
            if (c is not ILayoutElement e) continue;
            e.GetLayoutSizes(axis, out var m, out var p, out var f);
            (min, preferred, flexible) = (MathF.Max(min, m), MathF.Max(preferred, p), MathF.Max(flexible, f));
        }
        if (element is not null)
        {
            if (element.Min(axis) >= 0) min = element.Min(axis);
            if (element.Preferred(axis) >= 0) preferred = element.Preferred(axis);
            if (element.Flexible(axis) >= 0) flexible = element.Flexible(axis);
        }
        return (min, MathF.Max(min, preferred), flexible);
    }

    /// <summary>Whether a child takes part in its parent's layout.</summary>
    public static bool Participates(RectTransform child) =>
        child.Node.ActiveInHierarchy && child.Node.GetComponent<LayoutElement>() is not { IsActiveAndEnabled: true, IgnoreLayout: true };

    /// <summary>Gives the rectangle a size along an axis, keeping its anchors.</summary>
    public static void SetSize(RectTransform rect, int axis, float size)
    {
        var parent = rect.ParentRect?.Rect.Size ?? Vector2.Zero;
        var delta = rect.SizeDelta;
        delta[axis] = size - (rect.AnchorMax[axis] - rect.AnchorMin[axis]) * parent[axis];
        rect.SizeDelta = delta;
    }

    /// <summary>
    /// Places a child at a distance from its parent's left edge (axis 0) or top edge (axis 1) with a size,
    /// anchoring it to that edge.
    /// </summary>
    public static void Place(RectTransform child, int axis, float offset, float size)
    {
        var anchor = axis == 0 ? 0f : 1f;
        var min = child.AnchorMin;
        var max = child.AnchorMax;
        min[axis] = max[axis] = anchor;
        child.AnchorMin = min;
        child.AnchorMax = max;
        var delta = child.SizeDelta;
        delta[axis] = size;
        child.SizeDelta = delta;
        var pos = child.AnchoredPosition;
        pos[axis] = axis == 0 ? offset + child.Pivot.X * size : -offset - (1 - child.Pivot.Y) * size;
        child.AnchoredPosition = pos;
    }
}

using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>Conversions between the world, the reference canvas and widget rectangles.</summary>
public static class UiSpace
{
    /// <summary>The part of the canvas safe from notches and rounded corners: the whole canvas on this platform.</summary>
    public static RectF SafeArea => new(0, 0, UiSystem.ReferenceSize.X, UiSystem.ReferenceSize.Y);

    /// <summary>A canvas point in the local units of a rectangle (relative to its pivot).</summary>
    public static Vector2 CanvasToLocal(RectTransform rect, Vector2 canvasPoint)
    {
        var p = Vector3.Transform(new Vector3(canvasPoint, 0), rect.WorldToLocal);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Places a rectangle so that its pivot sits on a canvas point.</summary>
    public static void PlaceAt(RectTransform rect, Vector2 canvasPoint)
    {
        var parent = rect.ParentRect;
        var local = parent is null ? canvasPoint : CanvasToLocal(parent, canvasPoint);
        rect.LocalPosition = new Vector3(local, rect.LocalPosition.Z);
    }

    /// <summary>
    /// Places a rectangle so that its centre sits on a canvas point, whatever its anchors, pivot, scale or parent:
    /// the centre lies off the pivot by the pivot's share of the size, scaled and turned with the rectangle.
    /// </summary>
    public static void CenterAt(RectTransform rect, Vector2 canvasPoint)
    {
        var target = rect.Parent is { } parent ? Vector3.Transform(new Vector3(canvasPoint, 0), parent.WorldToLocal) : new Vector3(canvasPoint, 0);
        var scale = rect.LocalScale;
        var center = rect.Rect.Center;
        var offset = Vector3.Transform(new Vector3(center.X * scale.X, center.Y * scale.Y, 0), rect.LocalRotation);
        rect.LocalPosition = new Vector3(target.X - offset.X, target.Y - offset.Y, rect.LocalPosition.Z);
    }

    /// <summary>Reads an HTML colour ("#rgb", "#rrggbb", "#rrggbbaa"), or the fallback when it is not one.</summary>
    public static Color Html(string? text, Color fallback) => Color.TryParseHtml(text, out var c) ? c : fallback;
}

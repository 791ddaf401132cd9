using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>A scroll view's window and content, both in the window's local units.</summary>
internal readonly record struct ScrollBounds(RectF View, RectF Content)
{
    public static ScrollBounds Of(RectTransform view, RectTransform content)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        content.GetWorldCorners(corners);
        var toView = view.WorldToLocal;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var p = Vector3.Transform(c, toView);
            (min, max) = (Vector2.Min(min, new(p.X, p.Y)), Vector2.Max(max, new(p.X, p.Y)));
        }
        return new ScrollBounds(view.Rect, RectF.FromMinMax(min, max));
    }

    /// <summary>
    /// How far the content must move to sit inside the rules: cover the window, or when smaller, keep to the top
    /// (vertically) and the left (horizontally).
    /// </summary>
    public Vector2 Overshoot()
    {
        var d = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            float vMin = View.Min[axis], vMax = View.Max[axis], cMin = Content.Min[axis], cMax = Content.Max[axis];
            if (Content.Size[axis] <= View.Size[axis]) d[axis] = axis == 1 ? vMax - cMax : vMin - cMin;
            else if (cMin > vMin) d[axis] = vMin - cMin;
            else if (cMax < vMax) d[axis] = vMax - cMax;
        }
        return d;
    }

    /// <summary>How far content dragged <paramref name="over"/> past an edge shows: less and less the further it goes.</summary>
    public static float Rubber(float over, float viewSize) =>
        (1 - 1 / (MathF.Abs(over) * 0.55f / MathF.Max(1, viewSize) + 1)) * viewSize * MathF.Sign(over);
}

using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>
/// Clips everything below its node to the node's rectangle (a scissor), shrunk by <see cref="Padding"/>.
/// Nested masks clip to the intersection. Touches outside the clip miss what it hides.
/// </summary>
public sealed class RectMask : Behaviour
{
    float padding;

    public float Padding
    {
        get => padding;
        set
        {
            if (padding == value) return;
            padding = value;
            Version++;
        }
    }

    Vector4 sidePadding;

    /// <summary>
    /// Insets of the rectangle's own sides, in its local units: (left, bottom, right, top). They are taken off
    /// before <see cref="Padding"/>, which is in drawn units on every side.
    /// </summary>
    public Vector4 SidePadding
    {
        get => sidePadding;
        set
        {
            if (sidePadding == value) return;
            sidePadding = value;
            Version++;
        }
    }

    internal int Version { get; private set; }

    /// <summary>The clip in drawn units, the bounding box of the rectangle's corners.</summary>
    internal RectF ClipRect(Matrix4x4 toCanvas)
    {
        var rect = Node.Rect ?? throw new InvalidOperationException($"RectMask on '{Node.Name}' needs a rect node.");
        var r = rect.Rect;
        var lo = new Vector2(r.X + sidePadding.X, r.Y + sidePadding.Y);
        var hi = Vector2.Max(lo, new Vector2(r.XMax - sidePadding.Z, r.YMax - sidePadding.W));
        var toWorld = rect.LocalToWorld;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[lo, new(lo.X, hi.Y), hi, new(hi.X, lo.Y)])
        {
            var c = Vector3.Transform(new Vector3(corner, 0), toWorld);
            var p = Vector2.Transform(new Vector2(c.X, c.Y), toCanvas);
            (min, max) = (Vector2.Min(min, p), Vector2.Max(max, p));
        }
        var inset = new Vector2(padding);
        return RectF.FromMinMax(min + inset, Vector2.Max(min + inset, max - inset));
    }
}

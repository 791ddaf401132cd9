/*
 * Stores a corner and a size and derives the far edges on each read; Intersect works on corners
 * and converts back through FromMinMax.
 */
using System.Numerics;

namespace Quillfern.Engine.Maths;

/// <summary>An axis-aligned rectangle: X and Y are its minimum corner.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static RectF FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    /// <summary>
    /// Strict, so rectangles sharing only an edge don't overlap, though Contains accepts points on
    /// it.
    /// </summary>
    public bool Overlaps(RectF o) => o.X < XMax && o.XMax > X && o.Y < YMax && o.YMax > Y;

    public RectF Intersect(RectF o)
    {
        var min = Vector2.Max(Min, o.Min);
        // Raising max to at least min makes a gap zero-sized, not negative: spans 0..2 and 5..6
        // give 5..5.
        var max = Vector2.Max(min, Vector2.Min(Max, o.Max));
        return FromMinMax(min, max);
    }
}

using System.Numerics;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Arena;

/// <summary>
/// An arena bounded by two corner markers instead of a wall: the first gives the least x and the greatest z,
/// the second the greatest x and the least z. Edges count as inside; height is ignored.
/// </summary>
public readonly record struct FieldRect(Transform? LeftTop, Transform? RightBottom)
{
    /// <summary>Inside the rectangle with every edge moved inward by <paramref name="inset"/>.</summary>
    public bool Contains(Vector3 p, float inset = 0)
    {
        if (LeftTop is null || RightBottom is null) return false;
        var (l, r) = (LeftTop.Position, RightBottom.Position);
        return l.X + inset <= p.X && p.X <= r.X - inset && r.Z + inset <= p.Z && p.Z <= l.Z - inset;
    }
}

/*
 * Both queries call SyncMoved first, so they see colliders moved since the last step.
 * OverlapSphere has Gather fill the shared candidate list by bounds, then tests exact shapes;
 * Raycast walks the grid cells itself. Each query takes a new stamp to mark colliders already
 * looked at, so one must finish before another starts.
 */
using System.Numerics;

namespace Quillfern.Engine.Physics;

/// <summary>Rays and overlap tests asked by game code, answered from the grid with the caller's buffers.</summary>
internal sealed partial class PhysicsWorld
{
    public int OverlapSphere(Vector3 center, float radius, Span<Collider> results, int layerMask)
    {
        SyncMoved();
        var reach = new Vector3(radius);
        Gather(center - reach, center + reach, (uint)layerMask);
        var n = 0;
        foreach (var c in candidates)
        {
            if (n == results.Length) break;
            // Equal end points turn the swept test into a plain sphere at the centre.
            if (c.Overlaps(center, center, radius)) results[n++] = c;
        }
        return n;
    }

    /// <summary>Walks the cells the ray crosses on x/z, nearest first, and stops once no closer hit can follow.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        SyncMoved();
        hit = default;
        // The negated comparison also turns away a NaN distance; zero is allowed.
        if (direction.LengthSquared() < 1e-12f || !(maxDistance >= 0f)) return false;
        var dir = Vector3.Normalize(direction);
        var s = ++stamp;
        var best = maxDistance;
        var found = false;
        RaycastHit nearest = default;
        var layers = (uint)layerMask;
        // Oversized colliders sit in no cell, so the walk below would miss them. Clearing the
        // lowest set bit each turn visits only the requested layers.
        for (var bits = layers; bits != 0; bits &= bits - 1)
            if (grids[System.Numerics.BitOperations.TrailingZeroCount(bits)] is { } grid)
                foreach (var c in grid.Oversized) Test(c);

        var size = cellSize;
        int cx = Cell(origin.X), cz = Cell(origin.Z);
        int stepX = Math.Sign(dir.X), stepZ = Math.Sign(dir.Z);
        var deltaX = stepX == 0 ? float.PositiveInfinity : size / MathF.Abs(dir.X);
        var deltaZ = stepZ == 0 ? float.PositiveInfinity : size / MathF.Abs(dir.Z);
        // Distance to the first x border: with size 4, origin 5 and direction +1 the border is 8,
        // giving 3; with -1 it is 4, giving 1.
        var nextX = stepX == 0 ? float.PositiveInfinity : ((stepX > 0 ? cx + 1 : cx) * size - origin.X) / dir.X;
        var nextZ = stepZ == 0 ? float.PositiveInfinity : ((stepZ > 0 ? cz + 1 : cz) * size - origin.Z) / dir.Z;
        var entry = 0f;
        while (entry <= best)
        {
            for (var bits = layers; bits != 0; bits &= bits - 1)
            {
                if (grids[System.Numerics.BitOperations.TrailingZeroCount(bits)] is not { } grid) continue;
                for (var e = grid.First(cx, cz); e >= 0; e = grid.Next(e)) Test(grid.Item(e));
            }
            if (nextX < nextZ)
            {
                entry = nextX;
                nextX += deltaX;
                cx += stepX;
            }
            else
            {
                entry = nextZ;
                nextZ += deltaZ;
                cz += stepZ;
            }
        }
        hit = nearest;
        return found;

        void Test(Collider c)
        {
            if (c.QueryStamp == s) return;
            c.QueryStamp = s;
            if (!c.Raycast(origin, dir, best, out var d, out var normal)) return;
            // A first hit exactly at the maximum distance counts; later ties keep the earlier one.
            if (found && d >= best) return;
            best = d;
            found = true;
            nearest = new RaycastHit(c, origin + dir * d, normal, d);
        }
    }
}

using System.Numerics;

namespace Quillfern.Engine.Physics;

/// <summary>A block of grid cells on the x/z plane, bounds included.</summary>
internal readonly record struct CellRect(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public int Count => (MaxX - MinX + 1) * (MaxZ - MinZ + 1);
}

/// <summary>
/// A uniform grid over x/z, stored as a hash of cells so the arena needs no bounds. A collider sits in every
/// cell its bounds touch; one that would cover very many cells (a floor) is kept aside and met by every query.
/// Cells from far away may share a bucket, so callers test bounds on what they find.
/// </summary>
internal sealed class SpatialGrid
{
    const int MaxCellsPerCollider = 256;

    readonly List<Collider> oversized = [];
    Collider[][] buckets = [];
    int[] counts = [];
    int mask;
    int entries;

    public SpatialGrid(float cellSize)
    {
        CellSize = cellSize;
        Allocate(4096);
    }

    public float CellSize { get; }

    public List<Collider> Oversized => oversized;

    public int Cell(float v) => (int)MathF.Floor(v / CellSize);

    public CellRect RectOf(Vector3 min, Vector3 max) => new(Cell(min.X), Cell(min.Z), Cell(max.X), Cell(max.Z));

    public ReadOnlySpan<Collider> Bucket(int cx, int cz)
    {
        var b = Hash(cx, cz);
        return buckets[b].AsSpan(0, counts[b]);
    }

    public void Insert(Collider c, CellRect rect)
    {
        c.Cells = rect;
        if (rect.Count > MaxCellsPerCollider)
        {
            oversized.Add(c);
            return;
        }
        if (entries + rect.Count > buckets.Length * 2) Grow();
        for (var x = rect.MinX; x <= rect.MaxX; x++)
            for (var z = rect.MinZ; z <= rect.MaxZ; z++) Push(Hash(x, z), c);
        entries += rect.Count;
    }

    public void Remove(Collider c)
    {
        var rect = c.Cells;
        if (rect.Count > MaxCellsPerCollider)
        {
            oversized.Remove(c);
            return;
        }
        for (var x = rect.MinX; x <= rect.MaxX; x++)
            for (var z = rect.MinZ; z <= rect.MaxZ; z++) Pull(Hash(x, z), c);
        entries -= rect.Count;
    }

    /// <summary>Moves a collider whose bounds changed; most moves stay within the same cells and cost nothing.</summary>
    public void Update(Collider c)
    {
        var rect = RectOf(c.BoundsMin, c.BoundsMax);
        if (rect == c.Cells) return;
        Remove(c);
        Insert(c, rect);
    }

    int Hash(int x, int z) => (int)(((uint)x * 73856093u) ^ ((uint)z * 19349663u)) & mask;

    void Push(int b, Collider c)
    {
        var items = buckets[b];
        if (counts[b] == items.Length) buckets[b] = items = Resized(items);
        items[counts[b]++] = c;
    }

    static Collider[] Resized(Collider[] items)
    {
        var bigger = new Collider[Math.Max(4, items.Length * 2)];
        items.CopyTo(bigger, 0);
        return bigger;
    }

    void Pull(int b, Collider c)
    {
        var items = buckets[b];
        var n = counts[b];
        for (var i = 0; i < n; i++)
        {
            if (items[i] != c) continue;
            items[i] = items[n - 1];
            items[n - 1] = null!;
            counts[b] = n - 1;
            return;
        }
    }

    void Allocate(int size)
    {
        buckets = new Collider[size][];
        Array.Fill(buckets, []);
        counts = new int[size];
        mask = size - 1;
    }

    /// <summary>Keeps buckets short as the world fills up: four times the buckets, everything put in again.</summary>
    void Grow()
    {
        var old = buckets;
        var oldCounts = counts;
        Allocate(buckets.Length * 4);
        var seen = new HashSet<Collider>(ReferenceEqualityComparer.Instance);
        for (var b = 0; b < old.Length; b++)
            for (var i = 0; i < oldCounts[b]; i++)
            {
                var c = old[b][i];
                if (!seen.Add(c)) continue;
                var rect = c.Cells;
                for (var x = rect.MinX; x <= rect.MaxX; x++)
                    for (var z = rect.MinZ; z <= rect.MaxZ; z++) Push(Hash(x, z), c);
            }
    }
}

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
/// Cells from far away may share a bucket; walks skip their entries. Entries are pooled in
/// linked lists, so moving colliders around allocates nothing once the pool has grown to the population, and
/// each collider chains its own entries, so taking it out never searches a bucket.
/// </summary>
internal sealed class SpatialGrid
{
    const int MaxCellsPerCollider = 256;

    readonly List<Collider> oversized = [];
    int[] heads = [];
    int mask;
    Collider?[] items = new Collider?[1024];
    int[] next = new int[1024];
    int[] prev = new int[1024];
    int[] sibling = new int[1024];
    (int X, int Z)[] cells = new (int, int)[1024];
    int free = -1;
    int used;
    int entries;

    public SpatialGrid(float cellSize)
    {
        CellSize = cellSize;
        AllocateBuckets(4096);
    }

    public float CellSize { get; }

    public List<Collider> Oversized => oversized;

    public int Cell(float v) => (int)MathF.Floor(v / CellSize);

    public CellRect RectOf(Vector3 min, Vector3 max) => new(Cell(min.X), Cell(min.Z), Cell(max.X), Cell(max.Z));

    /// <summary>The first entry in the cell, or -1; walk on with <see cref="Next"/>.</summary>
    public int First(int cx, int cz) => InCell(heads[Hash(cx, cz)], cx, cz);

    /// <summary>The next entry in the same cell as <paramref name="entry"/>, or -1.</summary>
    public int Next(int entry) => InCell(next[entry], cells[entry].X, cells[entry].Z);

    public Collider Item(int entry) => items[entry]!;

    public void Insert(Collider c, CellRect rect)
    {
        c.Cells = rect;
        if (rect.Count > MaxCellsPerCollider)
        {
            oversized.Add(c);
            return;
        }
        entries += rect.Count;
        if (entries > heads.Length) Rehash(heads.Length * 4);
        c.FirstEntry = -1;
        for (var x = rect.MinX; x <= rect.MaxX; x++)
            for (var z = rect.MinZ; z <= rect.MaxZ; z++) Push(x, z, c);
    }

    public void Remove(Collider c)
    {
        var rect = c.Cells;
        if (rect.Count > MaxCellsPerCollider)
        {
            oversized.Remove(c);
            return;
        }
        for (var e = c.FirstEntry; e >= 0;)
        {
            var following = sibling[e];
            Unlink(e);
            e = following;
        }
        c.FirstEntry = -1;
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

    /// <summary>
    /// Skips the entries of other cells that share the bucket. They are told apart by the cell kept beside each
    /// entry, so a walk never reaches into the colliders of cells it was not asked about.
    /// </summary>
    int InCell(int e, int cx, int cz)
    {
        while (e >= 0 && (cells[e].X != cx || cells[e].Z != cz)) e = next[e];
        return e;
    }

    int Hash(int x, int z) => (int)(((uint)x * 73856093u) ^ ((uint)z * 19349663u)) & mask;

    void Push(int x, int z, Collider c)
    {
        var bucket = Hash(x, z);
        int e;
        if (free >= 0)
        {
            e = free;
            free = next[e];
        }
        else
        {
            if (used == items.Length)
            {
                Array.Resize(ref items, used * 2);
                Array.Resize(ref next, used * 2);
                Array.Resize(ref prev, used * 2);
                Array.Resize(ref sibling, used * 2);
                Array.Resize(ref cells, used * 2);
            }
            e = used++;
        }
        items[e] = c;
        cells[e] = (x, z);
        sibling[e] = c.FirstEntry;
        c.FirstEntry = e;
        Link(bucket, e);
    }

    void Link(int bucket, int e)
    {
        var head = heads[bucket];
        next[e] = head;
        prev[e] = -1;
        if (head >= 0) prev[head] = e;
        heads[bucket] = e;
    }

    void Unlink(int e)
    {
        var n = next[e];
        var p = prev[e];
        if (p >= 0) next[p] = n;
        else heads[Hash(cells[e].X, cells[e].Z)] = n;
        if (n >= 0) prev[n] = p;
        items[e] = null;
        next[e] = free;
        free = e;
    }

    void AllocateBuckets(int size)
    {
        heads = new int[size];
        Array.Fill(heads, -1);
        mask = size - 1;
    }

    /// <summary>Keeps buckets short as the world fills up: more buckets, every entry relinked in place.</summary>
    void Rehash(int size)
    {
        AllocateBuckets(size);
        for (var e = 0; e < used; e++)
        {
            if (items[e] is null) continue;
            Link(Hash(cells[e].X, cells[e].Z), e);
        }
    }
}

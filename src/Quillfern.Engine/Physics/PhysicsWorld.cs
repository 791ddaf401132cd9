using System.Numerics;
using Quillfern.Engine.Hosting;

namespace Quillfern.Engine.Physics;

/// <summary>
/// The colliders of one run: the grids they sit in, one per layer, the queriers that look for contacts each fixed
/// step, and the colliders that moved since the grids last saw them. Nothing here walks colliders that lie still,
/// and a query walks only the layers it asks for: a mouth among lying feed never steps over the bodies around it.
/// </summary>
internal sealed partial class PhysicsWorld
{
    static readonly PerRun<PhysicsWorld> Instance = Statics.PerRun(() => new PhysicsWorld());

    readonly List<Collider> active = [];
    readonly List<SphereCollider> queriers = [];
    readonly List<Collider> moved = [];
    readonly List<Collider> candidates = [];
    readonly SpatialGrid?[] grids = new SpatialGrid?[32];
    float cellSize = 4f;
    int stamp;
    int generations;

    PhysicsWorld() => EngineLoop.Current.Add(EnginePhase.Physics, "Physics", Step);

    public static PhysicsWorld Current => Instance.Value;

    public LayerMatrix Layers { get; } = new();

    public int ActiveCount => active.Count;

    public int QuerierCount => queriers.Count;

    public float CellSize
    {
        get => cellSize;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Cells need a positive size.");
            // Each field sets the size as it builds: the same size keeps the grids and the pools they have grown.
            if (value == cellSize) return;
            cellSize = value;
            Array.Clear(grids);
            foreach (var c in active) Insert(c);
        }
    }

    /// <summary>The grid of the layer whose bit is <paramref name="layerBit"/>, made on first use.</summary>
    SpatialGrid GridOf(uint layerBit)
    {
        var layer = System.Numerics.BitOperations.TrailingZeroCount(layerBit);
        return grids[layer] ??= new SpatialGrid(cellSize);
    }

    void Insert(Collider c)
    {
        var grid = GridOf(c.LayerBit);
        grid.Insert(c, grid.RectOf(c.BoundsMin, c.BoundsMax));
    }

    public void Add(Collider c)
    {
        c.Generation = ++generations;
        c.ActiveIndex = active.Count;
        active.Add(c);
        c.Joined(this);
        var t = c.Transform;
        c.UpdateShape(t.LocalToWorld, t.LossyScale);
        Insert(c);
        if (c is SphereCollider { IsQuerier: true } s) AddQuerier(s);
    }

    public void Remove(Collider c)
    {
        if (c.World != this) return;
        GridOf(c.LayerBit).Remove(c);
        var last = active[^1];
        active[c.ActiveIndex] = last;
        last.ActiveIndex = c.ActiveIndex;
        active.RemoveAt(active.Count - 1);
        c.ActiveIndex = -1;
        if (c is SphereCollider { QuerierIndex: >= 0 } s) RemoveQuerier(s);
        c.Left();
    }

    /// <summary>A collider that changes layer moves to that layer's grid.</summary>
    public void LayerChanged(Collider c)
    {
        GridOf(c.LayerBit).Remove(c);
        c.LayerBit = 1u << c.Node.Layer;
        GridOf(c.LayerBit).Insert(c, c.Cells);
    }

    public void MarkDirty(Collider c)
    {
        if (c.Dirty) return;
        c.Dirty = true;
        moved.Add(c);
    }

    public void QuerierChanged(SphereCollider s)
    {
        if (s.IsQuerier && s.QuerierIndex < 0) AddQuerier(s);
        else if (!s.IsQuerier && s.QuerierIndex >= 0) RemoveQuerier(s);
    }

    void AddQuerier(SphereCollider s)
    {
        s.QuerierIndex = queriers.Count;
        s.SweepFrom = s.WorldCenter;
        queriers.Add(s);
    }

    void RemoveQuerier(SphereCollider s)
    {
        var last = queriers[^1];
        queriers[s.QuerierIndex] = last;
        last.QuerierIndex = s.QuerierIndex;
        queriers.RemoveAt(queriers.Count - 1);
        s.QuerierIndex = -1;
    }

    /// <summary>Brings the grid up to date with colliders whose transform or shape changed.</summary>
    void SyncMoved()
    {
        for (var i = 0; i < moved.Count; i++)
        {
            var c = moved[i];
            c.Dirty = false;
            if (c.World != this) continue;
            var t = c.Transform;
            c.UpdateShape(t.LocalToWorld, t.LossyScale);
            GridOf(c.LayerBit).Update(c);
        }
        moved.Clear();
    }

    /// <summary>Fills <see cref="candidates"/> with each collider on the layers asked whose bounds meet the box, once.</summary>
    void Gather(Vector3 min, Vector3 max, uint layers)
    {
        candidates.Clear();
        var s = ++stamp;
        var rect = new CellRect(Cell(min.X), Cell(min.Z), Cell(max.X), Cell(max.Z));
        if (rect.Count > active.Count)
        {
            // A query wider than the whole population: looking at everyone is cheaper than at every cell.
            foreach (var c in active)
                if ((c.LayerBit & layers) != 0) Consider(c, s, min, max);
            return;
        }
        for (var bits = layers; bits != 0; bits &= bits - 1)
        {
            if (grids[System.Numerics.BitOperations.TrailingZeroCount(bits)] is not { } grid) continue;
            for (var x = rect.MinX; x <= rect.MaxX; x++)
                for (var z = rect.MinZ; z <= rect.MaxZ; z++)
                    for (var e = grid.First(x, z); e >= 0; e = grid.Next(e)) Consider(grid.Item(e), s, min, max);
            foreach (var c in grid.Oversized) Consider(c, s, min, max);
        }
    }

    int Cell(float v) => (int)MathF.Floor(v / cellSize);

    void Consider(Collider c, int s, Vector3 min, Vector3 max)
    {
        if (c.QueryStamp == s) return;
        c.QueryStamp = s;
        if (c.BoundsMin.X > max.X || c.BoundsMax.X < min.X || c.BoundsMin.Z > max.Z || c.BoundsMax.Z < min.Z) return;
        if (c.BoundsMin.Y > max.Y || c.BoundsMax.Y < min.Y) return;
        candidates.Add(c);
    }
}

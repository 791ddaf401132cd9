using Quillfern.Engine.Logging;

namespace Quillfern.Game.Foundation.Pool;

/// <summary>
/// A generic pool: a template, a generator that makes items from it, a terminator that disposes of them, and a
/// capacity. Items handed out are "actives", items waiting for reuse "inactives" (the last returned is served
/// first). A new pool is filled to its capacity at once; with the default argument <see cref="Get"/> never
/// refuses but grows by one slot. Misuse (a foreign or doubly returned item) is ignored; failures of the
/// generator, hooks and terminator are logged and contained.
/// </summary>
public abstract partial class PoolBase<T> : IPoolBase where T : class
{
    /// <summary>The largest capacity.</summary>
    public const int Limit = 2147483591;

    protected readonly HashSet<T> actives = [];
    protected readonly List<T> inactives = [];

    protected PoolBase(T? origin, Func<T?, T?> generator, Action<T> terminator, int capacity)
    {
        this.generator = generator ?? throw new ArgumentNullException(null, "PoolBase : generator is null");
        this.terminator = terminator ?? throw new ArgumentNullException(null, "PoolBase : terminator is null");
        Origin = origin;
        Resize(capacity, false);
        Prepare(capacity, true);
    }

    public T? Origin { get; }

    protected Func<T?, T?> generator { get; }

    protected Action<T> terminator { get; }

    public int Capacity { get; private set; }

    public int Count => actives.Count + inactives.Count;
    public int ActiveCount => actives.Count;
    public int InactiveCount => inactives.Count;
    public int AvailableCount => Capacity - actives.Count;
    public int EmptyCount => Capacity - Count;

    public T? Get(bool increaseCapacity = true)
    {
        if (inactives.Count > 0)
        {
            var item = inactives[^1];
            inactives.RemoveAt(inactives.Count - 1);
            actives.Add(item);
            RunGet(item);
            return item;
        }
        if (increaseCapacity && EmptyCount <= 0) Resize(Capacity + 1);
        if (EmptyCount <= 0 || !TryGenerate(out var made)) return null;
        actives.Add(made);
        RunGet(made);
        return made;
    }

    public void Return(T? item)
    {
        if (IsTrueNull(item) || !actives.Remove(item!)) return;
        RunReturn(item!);
        inactives.Add(item!);
    }

    public void ReturnAll()
    {
        foreach (var item in actives) RunReturn(item);
        inactives.AddRange(actives);
        actives.Clear();
    }

    public void Terminate(T? item)
    {
        if (IsTrueNull(item)) return;
        if (actives.Remove(item!))
        {
            RunReturn(item!);
            RunTerminate(item!);
        }
        else if (inactives.Remove(item!))
        {
            RunTerminate(item!);
        }
    }

    public virtual void Clear(bool trimExcess = false)
    {
        foreach (var item in actives)
        {
            RunReturn(item);
            RunTerminate(item);
        }
        actives.Clear();
        foreach (var item in inactives) RunTerminate(item);
        inactives.Clear();
        if (trimExcess) TrimExcess();
    }

    public bool Contains(T? item) => !IsTrueNull(item) && (actives.Contains(item!) || inactives.Contains(item!));

    /// <summary>Makes <paramref name="count"/> inactive items; all or none, growing the capacity by the whole count when asked.</summary>
    public void Prepare(int count, bool increaseCapacity = true)
    {
        if (count <= 0) return;
        if (increaseCapacity && EmptyCount < count) Resize(Capacity + count);
        if (EmptyCount < count) return;
        if (count + inactives.Count > inactives.Capacity) inactives.Capacity = GetOptimalCapacity(count + inactives.Count);
        for (var i = 0; i < count; i++)
        {
            if (!TryGenerate(out var item)) continue;
            RunReturn(item);
            inactives.Add(item);
        }
    }

    public void SortInactives(Comparison<T> comparison) => inactives.Sort(comparison);

    public IEnumerable<T> GetActives() => actives;

    public IEnumerable<T> GetInactives() => inactives;

    public T[] CloneActives() => [.. actives];

    public T[] CloneInactives() => [.. inactives];

    bool IPoolBase.Contains(object item) => item is T t && Contains(t);

    void IPoolBase.Return(object item)
    {
        if (item is T t) Return(t);
    }

    void IPoolBase.Terminate(object item)
    {
        if (item is T t) Terminate(t);
    }

    protected virtual void OnGenerate(T item) { }

    protected virtual void OnGet(T item) { }

    protected virtual void OnReturn(T item) { }

    protected virtual void OnTerminate(T item) { }

    protected static bool IsTrueNull(T? obj) => obj is null;

    static void Report(Exception e, string what) => Log.Exception(e, $"PoolBase<{typeof(T).Name}>.{what}");
}

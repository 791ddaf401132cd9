/*
 * Keeps the pool's capacity in bounds and runs each item's creation, hand-out, return and end. In
 * each of these steps the pool's own hook runs before the item's. Resizing drops only waiting
 * items, while the lists themselves are changed by the callers of the run methods.
 */
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Foundation.Pool;

public abstract partial class PoolBase<T>
{
    /// <summary>
    /// Sets the most items the pool may hold. Never below the active count; shrinking ends inactive items from
    /// the end of the list until the pool holds no more than the new capacity.
    /// </summary>
    public virtual void Resize(int capacity, bool trimExcess = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        if (capacity == Capacity) return;
        if (capacity > Limit)
        {
            Log.Info(string.Format("{0} : {1} greater than {2}({3}/{4})", "Resize", "capacity", "Limit", capacity, Limit));
            return;
        }
        // Active items are never taken from their holders, so a capacity too small for them leaves
        // everything unchanged.
        if (capacity < actives.Count) return;
        var shrinking = capacity < Capacity;
        Capacity = capacity;
        if (!shrinking) return;
        // With 4 active and 5 inactive items, shrinking from 10 to 6 ends min(9 - 6, 5) = 3 and
        // leaves 2 waiting.
        var remove = Math.Min(Math.Max(0, Count - capacity), inactives.Count);
        for (var i = 0; i < remove; i++)
        {
            var item = inactives[^1];
            inactives.RemoveAt(inactives.Count - 1);
            RunTerminate(item);
        }
        if (trimExcess) TrimExcess();
    }

    /// <summary>
    /// Rounds up to a power of two, at least 4 and at most the limit: 3 gives 4, 5 gives 8. The
    /// result is never below the count, which a list's capacity requires.
    /// </summary>
    protected static int GetOptimalCapacity(int count)
    {
        if (count < 4) return 4;
        if (count >= Limit) return Limit;
        return (int)Math.Min(System.Numerics.BitOperations.RoundUpToPowerOf2((uint)count), Limit);
    }

    protected void TrimExcess()
    {
        actives.TrimExcess();
        inactives.Capacity = GetOptimalCapacity(inactives.Count);
    }

    bool TryGenerate(out T item)
    {
        item = null!;
        T? made = null;
        try
        {
            made = generator(Origin);
            if (made is null) return false;
            // Set before the hooks, so the item can already reach its pool in them.
            if (made is IPoolObject po) po.OwnPool = this;
            OnGenerate(made);
            (made as IPoolObject)?.OnGenerate();
            item = made;
            return true;
        }
        catch (Exception e)
        {
            Report(e, "Generate");
            // An item whose hook threw is ended here, since no list holds it yet.
            if (made is not null) RunTerminate(made);
            return false;
        }
    }

    void RunGet(T item)
    {
        OnGet(item);
        (item as IPoolObject)?.OnGet();
    }

    void RunReturn(T item)
    {
        OnReturn(item);
        (item as IPoolObject)?.OnReturn();
    }

    void RunTerminate(T item)
    {
        try
        {
            OnTerminate(item);
            if (item is IPoolObject po)
            {
                po.OnTerminate();
                po.OwnPool = null;
            }
        }
        catch (Exception e)
        {
            Report(e, "Terminate");
        }
        // Kept apart from the hooks, so one that throws can't stop the item from being disposed
        // of.
        try
        {
            terminator(item);
        }
        catch (Exception e)
        {
            Report(e, "Terminator");
        }
    }
}

using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Scene;

/// <summary>
/// Behaviours that receive one kind of per-step call. Additions during a pass wait for the next pass; removals
/// leave a hole that is closed afterwards, so the list can change while it is being walked.
/// </summary>
internal sealed class HookList<T> where T : Behaviour
{
    readonly List<T?> items = [];
    readonly Dictionary<T, int> index = new(ReferenceEqualityComparer.Instance);
    int holes;

    public int Count => items.Count - holes;

    public void Add(T item)
    {
        if (index.ContainsKey(item)) return;
        index[item] = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        if (!index.Remove(item, out var i)) return;
        items[i] = null;
        holes++;
    }

    public void ForEach(Action<T> call, string hookName)
    {
        var n = items.Count;
        for (var i = 0; i < n; i++)
        {
            var b = items[i];
            if (b is null || b.IsDestroyed) continue;
            try
            {
                call(b);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{b.GetType().Name}.{hookName} on '{b.Node.Name}'");
            }
        }
        if (holes > 64 && holes > items.Count / 4) Compact();
    }

    public void Compact()
    {
        if (holes == 0) return;
        var w = 0;
        for (var r = 0; r < items.Count; r++)
        {
            var b = items[r];
            if (b is null) continue;
            items[w] = b;
            index[b] = w;
            w++;
        }
        items.RemoveRange(w, items.Count - w);
        holes = 0;
    }
}

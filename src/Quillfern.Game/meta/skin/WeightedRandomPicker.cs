using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;

namespace Quillfern.Game.Meta.Skins;

/// <summary>
/// Items with integer weights, drawn in proportion to their weights. Items keep their insertion order, which
/// decides the draw for a given random number.
/// </summary>
public sealed class WeightedRandomPicker<T> where T : notnull
{
    readonly List<(T Item, int Weight)> items = [];

    public int Sum { get; private set; }

    public int Count => items.Count;

    public void Add(T item, int weight)
    {
        if (items.Exists(e => EqualityComparer<T>.Default.Equals(e.Item, item)))
        {
            Log.Info($"item({item})은 이미 포함되어있습니다.");
            return;
        }
        if (weight < 0)
        {
            Log.Info($"가중치({weight})를 0보다 작게 둘 수 없습니다.");
            return;
        }
        items.Add((item, weight));
        Sum += weight;
    }

    public void Remove(T item)
    {
        var i = items.FindIndex(e => EqualityComparer<T>.Default.Equals(e.Item, item));
        if (i < 0) return;
        Sum -= items[i].Weight;
        items.RemoveAt(i);
    }

    /// <summary>The drawn item; with a total weight of 0 the first item; none (with a log) when empty.</summary>
    public T? RandomPick(GameRandom? random = null)
    {
        var r = Math.Clamp(Sum > 0 ? (random ?? GameRandom.Global).Range(0, Sum) : 0, 0, Math.Max(0, Sum - 1));
        var current = 0;
        foreach (var (item, weight) in items)
        {
            current += weight;
            if (current > r) return item;
        }
        if (items.Count > 0) return items[0].Item;
        Log.Info($"실패하였습니다. rand({r}), current({current})");
        return default;
    }
}

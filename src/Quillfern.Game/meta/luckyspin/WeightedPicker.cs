using Quillfern.Engine.Maths;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>
/// Draws one of the added entries with a chance in proportion to its weight. Entries are walked in the order
/// added; a weight of 0 is never drawn unless every weight is 0, and then the first entry wins.
/// </summary>
public sealed class WeightedPicker<T>(GameRandom random) where T : class
{
    readonly List<(T Item, int Weight)> entries = [];
    long total;

    public int Count => entries.Count;

    /// <summary>False for a negative weight, which is refused.</summary>
    public bool Add(T item, int weight)
    {
        if (weight < 0) return false;
        entries.Add((item, weight));
        total += weight;
        return true;
    }

    public T? Pick()
    {
        if (entries.Count == 0) return null;
        if (total == 0) return entries[0].Item;
        var r = Math.Clamp((long)(random.NextDouble() * total), 0, total - 1);
        long sum = 0;
        foreach (var (item, weight) in entries)
        {
            sum += weight;
            if (sum > r) return item;
        }
        return entries[^1].Item;
    }
}

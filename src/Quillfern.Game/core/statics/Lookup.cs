using Quillfern.Engine.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>The few shapes of lookup that row classes build while their rows arrive.</summary>
internal static class Lookup
{
    /// <summary>Appends the row to the list of its key, in table order.</summary>
    public static void Append<TKey, TRow>(this Dictionary<TKey, List<TRow>> map, TKey key, TRow row) where TKey : notnull
    {
        if (!map.TryGetValue(key, out var list)) map[key] = list = [];
        list.Add(row);
    }

    /// <summary>The value of the key, created empty on first use.</summary>
    public static TValue Ensure<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key) where TKey : notnull where TValue : new()
    {
        if (!map.TryGetValue(key, out var value)) map[key] = value = new TValue();
        return value;
    }

    /// <summary>
    /// Enters a row whose key must be unique; a repeat is a content error, reported with the table's name, and
    /// the first row stays.
    /// </summary>
    public static void AcceptOnce<TKey, TRow>(this IDictionary<TKey, TRow> map, TKey key, TRow row, string table, string what)
    {
        if (map.TryAdd(key, row)) return;
        Log.Error($"[{table}.ParseJson] {what} {key} appears twice; the first row is kept.");
    }
}

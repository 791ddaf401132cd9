using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Json;
using Quillfern.Engine.Logging;
using Quillfern.Game.Foundation.Ext;

namespace Quillfern.Game.Core.Statics;

/// <summary>
/// The store of loaded table rows, indexed by row class and then by id or by key in the order the rows first
/// appeared. A class gets an index only from a table whose header names "id" or "key". Getters never throw for
/// a table that was not loaded; a row repeating an id or key replaces the earlier one. The store belongs to one run and starts empty with every new host.
/// </summary>
public static class DataBase
{
    public enum TYPE_BY { ID = 0, KEY = 1 }

    sealed class Store
    {
        public bool _initialized;
        public readonly Dictionary<Type, OrderedDictionary<int, Data>> object_set_by_id = [];
        public readonly Dictionary<Type, OrderedDictionary<string, Data>> object_set_by_key = [];
    }

    static readonly PerRun<Store> State = new PerRun<Store>(() => new()).Registered();

    public static bool Initialized => State.Value._initialized;

    public static void SetInitialized() => State.Value._initialized = true;

    public static void Parse<[DynamicallyAccessedMembers(RowColumns.RowMembers)] T>(string? jsonString) where T : Data, new()
    {
        if (jsonString is null) return;
        var table = typeof(T).Name;
        if (JsonText.Parse(jsonString, table) is not JsonArray { Count: >= 2 } array)
        {
            Log.Error("Static - " + table + "이 비어있습니다.");
            return;
        }
        var header = array[0] as JsonObject;
        var byId = header?.ContainsKey("id") == true ? Index(State.Value.object_set_by_id) : null;
        var byKey = header?.ContainsKey("key") == true ? Index(State.Value.object_set_by_key) : null;
        for (var i = 1; i < array.Count; i++)
        {
            if (array[i] is not JsonObject element) continue;
            var row = new T();
            element.DecodeTo(ref row);
            // A repeated id or key replaces the earlier row in place; the row classes' own lookups still see both.
            if (byId is not null && row.id > 0) byId[row.id] = row;
            if (byKey is not null && row.key.Length > 0) byKey[row.key] = row;
            row.ParseJson();
        }

        OrderedDictionary<TKey, Data> Index<TKey>(Dictionary<Type, OrderedDictionary<TKey, Data>> all) where TKey : notnull
        {
            if (!all.TryGetValue(typeof(T), out var index)) all[typeof(T)] = index = [];
            return index;
        }
    }

    public static T? Get<T>(string key) where T : Data =>
        State.Value.object_set_by_key.TryGetValue(typeof(T), out var index) && index.TryGetValue(key, out var row) ? (T)row : null;

    public static T? Get<T>(int id) where T : Data =>
        State.Value.object_set_by_id.TryGetValue(typeof(T), out var index) && index.TryGetValue(id, out var row) ? (T)row : null;

    public static bool ContainsKey<T>(string key) where T : Data =>
        State.Value.object_set_by_key.TryGetValue(typeof(T), out var index) && index.ContainsKey(key);

    public static int GetCount<T>() where T : Data =>
        State.Value.object_set_by_id.TryGetValue(typeof(T), out var index) ? index.Count : 0;

    public static int[] GetIds<T>() where T : Data =>
        State.Value.object_set_by_id.TryGetValue(typeof(T), out var index) ? [.. index.Keys] : [];

    public static string[] GetKeys<T>() where T : Data =>
        State.Value.object_set_by_key.TryGetValue(typeof(T), out var index) ? [.. index.Keys] : [];

    public static T[] GetValues<T>(TYPE_BY by) where T : Data => [.. Rows<T>(by)];

    public static List<T> GetValuesToList<T>(TYPE_BY by) where T : Data => [.. Rows<T>(by)];

    static IEnumerable<T> Rows<T>(TYPE_BY by) where T : Data
    {
        var store = State.Value;
        IEnumerable<Data>? rows = by switch
        {
            TYPE_BY.ID => store.object_set_by_id.GetValueOrDefault(typeof(T))?.Values,
            TYPE_BY.KEY => store.object_set_by_key.GetValueOrDefault(typeof(T))?.Values,
            _ => null,
        };
        return rows?.Cast<T>() ?? [];
    }
}

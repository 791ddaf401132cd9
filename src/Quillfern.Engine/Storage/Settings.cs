using System.Globalization;
using System.Text.Json.Nodes;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Json;

namespace Quillfern.Engine.Storage;

/// <summary>
/// The device's small key/value store: volumes, flags, the last nickname. It lives in one JSON file in the data
/// folder, read on first use in a run and written through <see cref="SafeFile"/> on every change, so nothing set
/// is lost to a crash. An unreadable file is set aside and the game starts with defaults.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    static readonly PerRun<JsonObject> Store = Statics.PerRun(Load);

    static string FilePath => DataFolder.File(FileName);

    public static bool HasKey(string key) => Store.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => TryGet(key, out var v) ? v.ToInt() : fallback;

    public static float GetFloat(string key, float fallback = 0) => TryGet(key, out var v) ? v.ToFloat() : fallback;

    public static string GetString(string key, string fallback = "") => TryGet(key, out var v) ? v.ToText() : fallback;

    public static void SetInt(string key, int value) => Set(key, JsonValue.Create(value));

    public static void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? JsonValue.Create(value) : JsonValue.Create(value.ToString(CultureInfo.InvariantCulture)));

    public static void SetString(string key, string value) => Set(key, JsonValue.Create(value));

    public static void DeleteKey(string key)
    {
        if (Store.Value.Remove(key)) Save();
    }

    public static void DeleteAll()
    {
        Store.Value.Clear();
        Save();
    }

    /// <summary>Writes the store now. Every change already does; returns false when the file could not be written.</summary>
    public static bool Save() => SafeFile.WriteJson(FilePath, Store.Value);

    static bool TryGet(string key, out JsonNode? value) => Store.Value.TryGetPropertyValue(key, out value);

    static void Set(string key, JsonValue value)
    {
        var store = Store.Value;
        if (store.TryGetPropertyValue(key, out var old) && old is not null && JsonNode.DeepEquals(old, value)) return;
        store[key] = value;
        Save();
    }

    static JsonObject Load()
    {
        var node = SafeFile.ReadJson(FilePath);
        if (node is null or JsonObject) return node as JsonObject ?? [];
        SafeFile.SetAside(FilePath);
        return [];
    }
}

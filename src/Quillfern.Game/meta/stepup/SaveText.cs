using System.Globalization;
using System.Text.Json.Nodes;
using Quillfern.Engine.Json;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>
/// The culture-free texts of the meta game's save files: every value a JSON string, numbers and dates written in
/// invariant round-trip form, and reading that never throws, so a changed device language loads the same file.
/// </summary>
public static class SaveText
{
    public static string Write(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Write(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    public static string Write(DateTime value) => value.ToString("o", CultureInfo.InvariantCulture);

    public static string Write(bool value) => value ? "true" : "false";

    public static string? Text(JsonObject o, string key) => o[key] is JsonValue v && v.TryGetValue<string>(out var s) ? s : null;

    public static int Int(JsonObject o, string key, int fallback) =>
        int.TryParse(Text(o, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    public static float Float(JsonObject o, string key, float fallback) =>
        float.TryParse(Text(o, key), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    public static bool Bool(JsonObject o, string key, bool fallback) => bool.TryParse(Text(o, key), out var v) ? v : fallback;

    /// <summary>A stored date; an older culture-dependent text is still read in the current culture.</summary>
    public static DateTime Date(JsonObject o, string key, DateTime fallback)
    {
        var text = Text(o, key);
        if (string.IsNullOrEmpty(text)) return fallback;
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)) return date;
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date) ? date : fallback;
    }

    /// <summary>The file's object, or null when it is empty or not a JSON object.</summary>
    public static JsonObject? Parse(string? text) => JsonText.TryParse(text) as JsonObject;
}

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillfern.Engine.Json;

/// <summary>
/// Lenient readers for tables and saves. A missing or unsuitable member reads as false, 0 or empty, and numbers
/// and strings are read through their text, so a count stored as "12" and one stored as 12 read the same.
/// </summary>
public static class JsonRead
{
    static readonly JsonArray EmptyArray = [];
    static readonly JsonObject EmptyObject = [];

    public static bool Bool(this JsonNode? node, string key) => Member(node, key).ToBool();

    public static int Int(this JsonNode? node, string key) => Member(node, key).ToInt();

    public static long Long(this JsonNode? node, string key) => Member(node, key).ToLong();

    public static float Float(this JsonNode? node, string key) => Member(node, key).ToFloat();

    public static double Double(this JsonNode? node, string key) => Member(node, key).ToDouble();

    public static string String(this JsonNode? node, string key) => Member(node, key).ToText();

    /// <summary>The member as an array; a missing one reads as an empty array that must not be changed.</summary>
    public static JsonArray Array(this JsonNode? node, string key) => Member(node, key) as JsonArray ?? EmptyArray;

    /// <summary>The member as an object; a missing one reads as an empty object that must not be changed.</summary>
    public static JsonObject Object(this JsonNode? node, string key) => Member(node, key) as JsonObject ?? EmptyObject;

    public static bool ToBool(this JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.Number => node.ToDouble() != 0,
        JsonValueKind.String => node.ToText().Trim() is var s
            && (s.Equals("true", StringComparison.OrdinalIgnoreCase) || (double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && d != 0)),
        _ => false,
    };

    public static int ToInt(this JsonNode? node) => (int)Math.Clamp(node.ToLong(), int.MinValue, int.MaxValue);

    public static long ToLong(this JsonNode? node)
    {
        var text = NumberText(node);
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)) return whole;
        // Fractions and exponents are cut towards zero, as a cast would.
        var d = ParseDouble(text);
        return double.IsFinite(d) ? (long)Math.Clamp(Math.Truncate(d), long.MinValue, long.MaxValue) : 0;
    }

    public static float ToFloat(this JsonNode? node) => (float)node.ToDouble();

    public static double ToDouble(this JsonNode? node) => ParseDouble(NumberText(node));

    /// <summary>The text of a string, number or boolean; empty for anything else.</summary>
    public static string ToText(this JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.String => node.GetValue<string>(),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => node.ToJsonString(),
        _ => "",
    };

    static JsonNode? Member(JsonNode? node, string key) => node is JsonObject o && o.TryGetPropertyValue(key, out var v) ? v : null;

    static string NumberText(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.Number => node.ToJsonString(),
        JsonValueKind.String => node.GetValue<string>().Trim(),
        JsonValueKind.True => "1",
        _ => "",
    };

    static double ParseDouble(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && double.IsFinite(d) ? d : 0;
}

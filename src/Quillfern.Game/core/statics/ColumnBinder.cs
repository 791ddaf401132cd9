using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillfern.Game.Core.Statics;

/// <summary>
/// Binds the members of a table row to the row class's public instance fields of the same name. Numbers and
/// strings are read through their text: integers as plain decimals (a fraction reads 0), floats in the invariant
/// form, and booleans true for "true" or any other non-empty text except "false". Fields of other types are
/// left alone, so their columns count as unbound.
/// </summary>
public static class ColumnBinder
{
    internal const DynamicallyAccessedMemberTypes RowMembers =
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    /// <summary>The column names that bind to a field of the row class.</summary>
    public static IEnumerable<string> ColumnsOf([DynamicallyAccessedMembers(RowMembers)] Type rowType) =>
        BindableFields(rowType).Select(f => f.Name);

    public static void Bind<[DynamicallyAccessedMembers(RowMembers)] T>(JsonObject row, T target) where T : Data
    {
        foreach (var field in BindableFields(typeof(T)))
        {
            row.TryGetPropertyValue(field.Name, out var node);
            field.SetValue(target, Convert(field.FieldType, Text(node)));
        }
    }

    public static int ToInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public static long ToLong(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public static float ToFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v) ? v : 0f;

    public static bool ToBool(string text)
    {
        if (text.Equals("true", StringComparison.OrdinalIgnoreCase)) return true;
        if (text.Equals("false", StringComparison.OrdinalIgnoreCase)) return false;
        // Any other non-empty text, "0" included, reads as true: table switches are written true or false.
        return text.Length > 0;
    }

    /// <summary>The text of a string, number or literal member; empty for a missing member, null, array or object.</summary>
    public static string Text(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.String => node.GetValue<string>(),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => node.ToJsonString(),
        _ => "",
    };

    static object Convert(Type type, string text)
    {
        if (type == typeof(string)) return text;
        if (type == typeof(bool)) return ToBool(text);
        if (type == typeof(long)) return ToLong(text);
        if (type == typeof(float)) return ToFloat(text);
        if (type == typeof(int)) return ToInt(text);
        // An enumeration takes a member's name in exact case or a number; anything else falls back to the integer.
        return Enum.TryParse(type, text, false, out var value) ? value! : Enum.ToObject(type, ToInt(text));
    }

    static FieldInfo[] BindableFields([DynamicallyAccessedMembers(RowMembers)] Type rowType)
    {
        if (Fields.TryGetValue(rowType, out var known)) return known;
        FieldInfo[] found = [.. rowType.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => IsBindable(f.FieldType))];
        return Fields.GetOrAdd(rowType, found);
    }

    static bool IsBindable(Type t) =>
        t == typeof(int) || t == typeof(long) || t == typeof(float) || t == typeof(bool) || t == typeof(string)
        || (t.IsEnum && Enum.GetUnderlyingType(t) == typeof(int));
}

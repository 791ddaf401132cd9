using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using Quillfern.Engine.Json;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Foundation.Ext;

/// <summary>
/// Plain records to and from JSON objects by their public fields. Booleans, 32-bit integers (enumerations as
/// numbers), floats, doubles and non-empty texts are written; reading binds booleans, integers, longs, floats
/// and texts. Row classes must keep their public fields, as these are found by reflection.
/// </summary>
public static partial class StringExtensions
{
    public static JsonObject EncodeToJsonClass(this object record)
    {
        var json = new JsonObject();
        foreach (var f in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var type = f.FieldType.IsEnum ? Enum.GetUnderlyingType(f.FieldType) : f.FieldType;
            var value = f.GetValue(record);
            if (type == typeof(bool)) json[f.Name] = (bool)value!;
            else if (type == typeof(int)) json[f.Name] = Convert.ToInt32(value, CultureInfo.InvariantCulture);
            else if (type == typeof(float)) json[f.Name] = (float)value!;
            else if (type == typeof(double)) json[f.Name] = (double)value!;
            else if (type == typeof(string) && !CollectionExtensions.IsNullOrEmpty((string?)value)) json[f.Name] = (string)value!;
        }
        return json;
    }

    public static bool DecodeTo<T>(this JsonObject? jsonObject, ref T record) where T : class
    {
        if (jsonObject is null)
        {
            Log.Info("Not JsonClass!!!");
            return false;
        }
        foreach (var f in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var text = jsonObject.TryGetPropertyValue(f.Name, out var member) ? member.ToText() : "";
            var type = f.FieldType;
            if (type == typeof(bool)) f.SetValue(record, ReadBool(text));
            else if (type == typeof(int)) f.SetValue(record, ReadInt(text));
            else if (type.IsEnum && Enum.GetUnderlyingType(type) == typeof(int))
                f.SetValue(record, text.Length > 0 && Enum.TryParse(type, text, false, out var e) ? e : Enum.ToObject(type, ReadInt(text)));
            else if (type == typeof(long)) f.SetValue(record, long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) ? l : 0L);
            else if (type == typeof(float)) f.SetValue(record, float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var x) && float.IsFinite(x) ? x : 0f);
            else if (type == typeof(string)) f.SetValue(record, text);
        }
        return true;
    }

    /// <summary>"true" and "false" in any case; any other text is true when it is not empty (so "0" is true).</summary>
    static bool ReadBool(string text) =>
        text.Equals("true", StringComparison.OrdinalIgnoreCase) || (!text.Equals("false", StringComparison.OrdinalIgnoreCase) && text.Length > 0);

    static int ReadInt(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : 0;
}

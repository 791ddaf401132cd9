/*
 * Damages one record's file on disk in a chosen way, drawing each choice from the caller's random
 * source. Truncation, emptying and noise work on the raw bytes, while the two remaining kinds go
 * through the record's own ReadText and WriteText, so the file still decodes and only its content
 * is wrong. For those, the text is parsed as JSON and walked recursively, replacing values in
 * place.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quillfern.Engine.Maths;

namespace Quillfern.Playtest.Scenarios.Saves;

/// <summary>The ways a stored file goes bad: cut short, emptied, overwritten with noise, or whole but wrong inside.</summary>
static class Damage
{
    /// <summary>
    /// BadSavesScenario's short run picks by position, so reordering these changes which record
    /// gets which damage.
    /// </summary>
    public enum Kind { Truncated, Emptied, RandomBytes, WrongTypes, ExtremeNumbers }

    /// <summary>
    /// The first two lie one past either end of int, and 1e309 overflows a double.
    /// </summary>
    static readonly string[] ExtremeTexts = ["2147483648", "-2147483649", "99999999999999999999999", "1e309", "-1e309", "NaN", "-0", "Infinity"];
    /// <summary>
    /// Finite only, since JSON has no number for NaN or infinity; long.MaxValue rounds up to 2^63
    /// as a double, one past long's range.
    /// </summary>
    static readonly double[] ExtremeNumbers = [int.MaxValue, int.MinValue, long.MaxValue, -1e300, 1e300, 0.5, -1];

    /// <summary>Damages the record's file in the folder; false when there is nothing there to damage that way.</summary>
    public static bool Apply(Kind kind, SaveRecords.Record record, string folder, GameRandom random)
    {
        var path = record.PathIn(folder);
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : null;
        switch (kind)
        {
            case Kind.Truncated:
                if (bytes is not { Length: > 1 }) return false;
                // Keeps at least one byte and drops at least one.
                File.WriteAllBytes(path, bytes[..random.Range(1, bytes.Length)]);
                return true;
            case Kind.Emptied:
                File.WriteAllBytes(path, []);
                return true;
            case Kind.RandomBytes:
                // A missing file counts as 64 bytes, giving 1 to 127 bytes of noise; an empty one
                // gets a single byte.
                var noise = new byte[random.Range(1, Math.Max(2, (bytes?.Length ?? 64) * 2))];
                for (var i = 0; i < noise.Length; i++) noise[i] = (byte)random.Range(0, 256);
                File.WriteAllBytes(path, noise);
                return true;
            default:
                if (record.ReadText(folder) is not { } text) return false;
                record.WriteText(folder, Rewrite(kind, text, random));
                return true;
        }
    }

    /// <summary>The same shape with every value swapped for one of another type, or for a number at the edge.</summary>
    static string Rewrite(Kind kind, string text, GameRandom random)
    {
        JsonNode? node;
        try
        {
            node = JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            node = null;
        }
        // Plain text that is not JSON lands here, as does a literal null.
        if (node is null) return kind == Kind.WrongTypes ? "{\"value\": [true, {}]}" : ExtremeTexts[random.Range(0, ExtremeTexts.Length)];
        return Visit(node, kind, random)?.ToJsonString() ?? "null";
    }

    static JsonNode? Visit(JsonNode? node, Kind kind, GameRandom random)
    {
        switch (node)
        {
            case JsonObject o:
                // Keys are listed first because the loop writes to the object, and each child is
                // cloned because a node that still has a parent cannot be assigned again.
                foreach (var key in o.Select(p => p.Key).ToList()) o[key] = Visit(o[key]?.DeepClone(), kind, random);
                return o;
            case JsonArray a:
                if (kind == Kind.WrongTypes && random.Chance(0.3f)) return new JsonObject { ["0"] = "x" };
                for (var i = 0; i < a.Count; i++) a[i] = Visit(a[i]?.DeepClone(), kind, random);
                return a;
            case JsonValue v when kind == Kind.WrongTypes:
                return v.TryGetValue<string>(out _) ? random.Chance(0.5f) ? JsonValue.Create(7) : new JsonArray() :
                    v.TryGetValue<bool>(out _) ? JsonValue.Create("maybe") : random.Chance(0.5f) ? JsonValue.Create("many") : null;
            // A number stored as text, such as "12", stays a string but turns extreme; other
            // strings are kept.
            case JsonValue v when v.TryGetValue<string>(out var s):
                var numeric = double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
                return numeric ? JsonValue.Create(ExtremeTexts[random.Range(0, ExtremeTexts.Length)]) : v;
            case JsonValue v when v.TryGetValue<double>(out _):
                return JsonValue.Create(ExtremeNumbers[random.Range(0, ExtremeNumbers.Length)]);
            // Nulls stay as they are, and so do booleans under ExtremeNumbers.
            default:
                return node;
        }
    }
}

using System.Globalization;

namespace Quillfern.Game.Foundation.Ext;

/// <summary>
/// Text to value with a fallback, as every reader of configuration text uses it: a null text or one that does
/// not parse gives the fallback, nothing is logged or thrown. Integers use the current culture's integer
/// grammar; fractions the "en-US" form with "." as the decimal mark. A value out of range is the fallback.
/// </summary>
public static partial class CollectionExtensions
{
    /// <summary>The "en-US" number form, with infinity and not-a-number spelt as words as configuration texts write them.</summary>
    static readonly NumberFormatInfo EnUs = EnUsNumbers();

    public static bool BoolValue(this string? text, bool fallback = false) => bool.TryParse(text, out var v) ? v : fallback;

    public static int IntValue(this string? text, int fallback = 0) => int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var v) ? v : fallback;
    public static long LongValue(this string? text, long fallback = 0) => long.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var v) ? v : fallback;
    public static short ShortValue(this string? text, short fallback = 0) => short.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var v) ? v : fallback;
    public static sbyte SbyteValue(this string? text, sbyte fallback = 0) => sbyte.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var v) ? v : fallback;
    public static uint UintValue(this string? text, uint fallback = 0) => uint.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var v) ? v : fallback;
    public static ulong UlongValue(this string? text, ulong fallback = 0) => ulong.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var v) ? v : fallback;
    public static ushort UshortValue(this string? text, ushort fallback = 0) => ushort.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var v) ? v : fallback;
    public static byte ByteValue(this string? text, byte fallback = 0) => byte.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var v) ? v : fallback;

    /// <summary>A number too large for a float is out of range and gives the fallback; the word Infinity does not.</summary>
    public static float FloatValue(this string? text, float fallback = 0)
    {
        if (!double.TryParse(text, NumberStyles.Float, EnUs, out var d)) return fallback;
        var f = (float)d;
        return float.IsInfinity(f) && !IsInfinityWord(text!) ? fallback : f;
    }

    public static double DoubleValue(this string? text, double fallback = 0)
    {
        if (!double.TryParse(text, NumberStyles.Float, EnUs, out var d)) return fallback;
        return double.IsInfinity(d) && !IsInfinityWord(text!) ? fallback : d;
    }

    /// <summary>True for null, empty, and the exact text "null", which saved and configured texts use for nothing.</summary>
    public static bool IsNullOrEmpty(this string? text) => string.IsNullOrEmpty(text) || text == "null";

    static NumberFormatInfo EnUsNumbers()
    {
        var numbers = (NumberFormatInfo)CultureInfo.GetCultureInfo("en-US").NumberFormat.Clone();
        (numbers.PositiveInfinitySymbol, numbers.NegativeInfinitySymbol, numbers.NaNSymbol) = ("Infinity", "-Infinity", "NaN");
        return NumberFormatInfo.ReadOnly(numbers);
    }

    static bool IsInfinityWord(string text)
    {
        var s = text.AsSpan().Trim().TrimStart("+-");
        return s.Equals(EnUs.PositiveInfinitySymbol, StringComparison.OrdinalIgnoreCase) || s is "∞";
    }
}

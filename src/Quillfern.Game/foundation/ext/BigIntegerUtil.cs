using System.Globalization;
using System.Numerics;
using System.Text;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Foundation.Ext;

/// <summary>
/// The short unit notation of big numbers: three significant digits cut (never rounded) and a unit of letters
/// in bijective base 26, A for thousands, B for millions … Z, AA, AB … ("1234" gives "1.23A").
/// </summary>
public static class BigIntegerUtil
{
    public const char ALPHABET_START_CHAR = 'A';
    public const int ALPHABET_COUNT = 26;

    /// <summary>The largest unit whose numbers a big integer can still hold (about 646 million decimal digits).</summary>
    const long MaxUnit = 215_000_000;

    public static string ToUnitString(BigInteger value)
    {
        if (value.Sign < 0) return "-" + ToUnitString(BigInteger.Negate(value));
        var s = value.ToString(CultureInfo.InvariantCulture);
        var n = s.Length;
        if (n < 4) return s;
        var unit = UnitLetters((n - 1) / 3);
        return ((n - 1) % 3 + 1) switch
        {
            3 => s[..3] + unit,
            2 => s[..2] + "." + s[2] + unit,
            _ => s[..1] + "." + s[1..3] + unit,
        };
    }

    public static BigInteger ParseFromUnitString(string? text)
    {
        if (string.IsNullOrEmpty(text)) return BigInteger.Zero;
        var digits = new StringBuilder(4);
        var point = false;
        var fraction = 0;
        var unitStart = -1;
        for (var i = 0; i < text.Length && unitStart < 0; i++)
        {
            var c = text[i];
            if (c is >= 'A' and <= 'Z')
            {
                if (i == 0) return NotUnit(text);
                unitStart = i;
            }
            else if (c == '.') point = true;
            else if (c is >= '0' and <= '9')
            {
                digits.Append(c);
                if (digits.Length >= 4) return NotUnit(text);
                if (point) fraction++;
            }
            else return NotUnit(text);
        }
        var zeros = 0;
        if (unitStart >= 0)
        {
            var letters = text.AsSpan(unitStart);
            // Everything after the first unit letter must be a unit letter too.
            if (letters.ContainsAnyExceptInRange('A', 'Z')) return NotUnit(text);
            long u = 0;
            foreach (var c in letters)
                if ((u = u * ALPHABET_COUNT + (c - 64)) > MaxUnit) return FailedToParse(text);
            zeros = 3 - fraction + 3 * (int)(u - 1);
        }
        return BigInteger.TryParse(digits.ToString(), NumberStyles.None, CultureInfo.InvariantCulture, out var lead)
            ? lead * BigInteger.Pow(10, zeros)
            : FailedToParse(text);
    }

    /// <summary>The unit letters of k groups of three digits: 1 is "A", 26 "Z", 27 "AA"; none for k ≤ 0.</summary>
    public static string UnitLetters(int k)
    {
        var sb = new StringBuilder();
        while (k > 0)
        {
            var a = k - 1;
            sb.Insert(0, (char)(ALPHABET_START_CHAR + a % ALPHABET_COUNT));
            k = a / ALPHABET_COUNT;
        }
        return sb.ToString();
    }

    static BigInteger FailedToParse(string text)
    {
        Log.Warning("[ParseFromDigitString] Failed to Parse!\n\nValue: " + text);
        return BigInteger.Zero;
    }

    static BigInteger NotUnit(string text)
    {
        Log.Warning("[ParseFromDigitString] Is Not Unit String!\n\nValue: " + text);
        return BigInteger.Zero;
    }
}

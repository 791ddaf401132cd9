using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quillfern.Game.Foundation.Ext;

/// <summary>Digests, Base64, case conversion, shortening, escaping, joining and dates on texts.</summary>
public static partial class StringExtensions
{
    public const string DefaultFormatForDateTime = "yyyy/MM/dd HH:mm:ss";

    /// <summary>MD5 of the UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    public static string Md5Sum(this string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text))).PadLeft(32, '0');

    /// <summary>SHA-256 of the UTF-8 bytes as Base64 text.</summary>
    public static string ToSha256(this string text) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Base64 of the text's UTF-16 little-endian bytes, the form of every save file.</summary>
    public static string EncodeToBase64(this string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));

    public static string DecodeFromBase64(this string text) => Encoding.Unicode.GetString(Convert.FromBase64String(text));

    /// <summary>Snake case to Pascal case: "boss_level" gives "BossLevel"; a leading character is always kept.</summary>
    public static string ConvertClassString(this string text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var sb = new StringBuilder(text.Length);
        sb.Append(char.ToUpperInvariant(text[0]));
        // A leading "_" is kept, and still lifts the character after it.
        var upper = text[0] == '_';
        for (var i = 1; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '_')
            {
                upper = true;
                continue;
            }
            sb.Append(upper ? char.ToUpperInvariant(c) : c);
            upper = false;
        }
        return sb.ToString();
    }

    public static string? Short(this string? text, int length = 7) => text is not null && text.Length > length ? text[..length] + "..." : text;

    /// <summary>The record's own text and a line per public field, "name:value".</summary>
    public static string Obj2String(this object record)
    {
        var sb = new StringBuilder().Append(record).Append('\n');
        foreach (var f in record.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
            sb.AppendFormat("{0}:{1}\n", f.Name, f.GetValue(record));
        return sb.ToString();
    }

    /// <summary>The text round-tripped through the default encoding; characters it cannot hold are replaced.</summary>
    public static string Unicode(this string text) => Encoding.Default.GetString(Encoding.Default.GetBytes(text));

    /// <summary>Printable ASCII kept; every other character written as \u and four lower-case hexadecimal digits.</summary>
    public static string UTF8(this string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (c is >= ' ' and <= '~') sb.Append(c);
            else sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }

    public static string Join<T>(this List<T>? list, string delimiter = ",") => list is null ? "" : string.Join(delimiter, list);

    public static string Join<T>(this T[]? array, string delimiter = ",") => array is null ? "" : string.Join(delimiter, array);

    /// <summary>Passes every character, last to first, to the callback: null removes it, another character replaces it.</summary>
    public static string? ReplaceChar(this string? text, Func<char, char?>? callback)
    {
        if (callback is null || string.IsNullOrEmpty(text)) return text;
        var sb = new StringBuilder(text);
        for (var i = sb.Length - 1; i >= 0; i--)
        {
            if (callback(sb[i]) is { } replaced) sb[i] = replaced;
            else sb.Remove(i, 1);
        }
        return sb.ToString();
    }

    /// <summary>An exact parse; the minimum date when the text does not match. With no culture, the invariant one.</summary>
    public static DateTime ToDateTime(this string? text, string format = DefaultFormatForDateTime, CultureInfo? culture = null, DateTimeStyles style = DateTimeStyles.None) =>
        DateTime.TryParseExact(text, format, culture ?? CultureInfo.InvariantCulture, style, out var d) ? d : DateTime.MinValue;

    public static string DateTimeToString(this DateTime date) => date.ToString(DefaultFormatForDateTime, CultureInfo.InvariantCulture);
}

using System.Text;

namespace Quillfern.Game.Core.Users;

/// <summary>The save files' text encoding: Base64 of the text's UTF-16 little-endian bytes.</summary>
public static class ExtensionMethod
{
    // Strict, so a file cut off mid-character or holding a stray surrogate reads as broken rather than as garbage.
    static readonly UnicodeEncoding Utf16 = new(bigEndian: false, byteOrderMark: false, throwOnInvalidBytes: true);

    public static string EncodeToBase64(string txt) => Convert.ToBase64String(Utf16.GetBytes(txt));

    /// <summary>The exact inverse of <see cref="EncodeToBase64"/>; throws on text that is not such Base64.</summary>
    public static string DecodeFromBase64(string base64) => Utf16.GetString(Convert.FromBase64String(base64));
}

using System.Text;
using Quillfern.Engine.Storage;

namespace Quillfern.Game.Services;

/// <summary>
/// Saves and loads a named text file in the data folder; both the name and the content are stored as Base64 of
/// the text's UTF-16 little-endian bytes. A small copy of the game's save utility, kept here until that one lands.
/// </summary>
internal static class FileSaveUtil
{
    public static bool Save(string name, string content) => SafeFile.WriteText(PathOf(name), Encode(content));

    /// <summary>The saved text, or null when there is none or it cannot be decoded.</summary>
    public static string? Load(string name)
    {
        var text = SafeFile.ReadText(PathOf(name));
        if (text is null) return null;
        try
        {
            return Encoding.Unicode.GetString(Convert.FromBase64String(text.Trim()));
        }
        catch (FormatException)
        {
            SafeFile.SetAside(PathOf(name));
            return null;
        }
    }

    static string PathOf(string name) => DataFolder.File(Encode(name).Replace('/', '_'));

    static string Encode(string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));
}

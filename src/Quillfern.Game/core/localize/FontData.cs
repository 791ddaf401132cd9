using Quillfern.Engine.Text;

namespace Quillfern.Game.Core.Localize;

/// <summary>
/// A language's font: the family a label prefers (the other shipped faces remain its fallback) and the language
/// its texts are shaped in, which picks the Japanese, Korean or Chinese forms of shared characters.
/// </summary>
public sealed record FontAsset(string Family, string Language)
{
    /// <summary>The text system's own default family, used when no font data can be found at all.</summary>
    public static readonly FontAsset BuiltIn = new(FontLibrary.DefaultFamily, "en");
}

/// <summary>A named edge of a text (outline and shadow, see <see cref="TextLook"/>) in one language's font.</summary>
public sealed record MaterialData(string Key, TextStyle? Material);

/// <summary>One language's font and its named looks; every language's data names the same keys.</summary>
public sealed class FontData
{
    public FontAsset? FontAsset { get; init; }
    public ELanguage Language { get; init; } = ELanguage.English;
    public IReadOnlyList<MaterialData?> MaterialDataList { get; init; } = [];

    /// <summary>The built-in font without looks of its own: labels keep theirs.</summary>
    public static readonly FontData BuiltIn = new() { FontAsset = FontAsset.BuiltIn };

    /// <summary>The looks by key; an entry without a look is left out.</summary>
    public Dictionary<string, TextStyle> MaterialsByKey()
    {
        var materials = new Dictionary<string, TextStyle>(StringComparer.Ordinal);
        foreach (var entry in MaterialDataList)
            if (entry?.Material is { } material) materials[entry.Key] = material;
        return materials;
    }

    /// <summary>The resource path of a language's data: folder, "/", prefix and the language's name.</summary>
    public static string PathOf(string folder, string prefix, ELanguage language) => $"{folder}/{prefix}{language}";
}

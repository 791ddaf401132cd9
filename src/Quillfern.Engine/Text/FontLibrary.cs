using SkiaSharp;

namespace Quillfern.Engine.Text;

/// <summary>
/// The named font families and the fallback chain that finds a face for every character. Faces come from
/// file bytes given by the host's resolver, so the engine knows no folder. A fallback face may be preferred
/// for one language (Japanese forms for "ja"); installed system fonts are the last resort.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>The family a style gets when it names none.</summary>
    public const string DefaultFamily = "Heavy";

    readonly Func<string, byte[]?> resolve;
    readonly Dictionary<string, FontFace> families = new(StringComparer.OrdinalIgnoreCase);
    readonly List<(FontFace Face, string? Language)> chain = [];
    readonly Dictionary<int, FontFace?> systemFaces = [];
    readonly List<FontFace> owned = [];

    public FontLibrary(Func<string, byte[]?> resolve) => this.resolve = resolve;

    /// <summary>Looks installed fonts up for characters no shipped face has. Off in content checks.</summary>
    public bool UseSystemFallback { get; set; } = true;

    public IReadOnlyList<(FontFace Face, string? Language)> Chain => chain;

    /// <summary>
    /// The shipped set: heavy rounded Latin/Cyrillic first, then Thai, Arabic and CJK. The CJK face carries
    /// the Japanese, Korean and Traditional forms itself and picks them by the shaping language.
    /// </summary>
    public static FontLibrary CreateDefault(Func<string, byte[]?> resolve)
    {
        var lib = new FontLibrary(resolve);
        lib.AddFallback(lib.Load(DefaultFamily, "Nunito-Black.ttf"));
        lib.AddFallback(lib.Load("Thai", "NotoSansThai-Bold.ttf"));
        // The Arabic file's line box is half as tall again as the Latin one's, which shrank Arabic labels to two
        // thirds of their neighbours; its letters, dots and vowel marks fit this one.
        lib.AddFallback(lib.Load("Arabic", "NotoSansArabic-Bold.ttf").WithLineBox(1.02f, 0.44f));
        lib.AddFallback(lib.Load("CJK", "NotoSansCJK-Bold.otf"));
        return lib;
    }

    /// <summary>Loads <c>Fonts/&lt;file&gt;</c> through the resolver and names it as a family.</summary>
    public FontFace Load(string family, string file)
    {
        var bytes = resolve("Fonts/" + file) ?? throw new FileNotFoundException($"Font not found: Fonts/{file}");
        var face = FontFace.FromBytes(family, bytes) ?? throw new InvalidDataException($"Not a font: Fonts/{file}");
        owned.Add(face);
        families[family] = face;
        return face;
    }

    public void AddFamily(string family, FontFace face) => families[family] = face;

    /// <summary>Appends a face to the fallback chain; with a language it is tried first for that language.</summary>
    public void AddFallback(FontFace face, string? language = null) => chain.Add((face, language));

    public FontFace Family(string? name) =>
        name is not null && families.TryGetValue(name, out var f) ? f
        : families.TryGetValue(DefaultFamily, out var d) ? d
        : chain.Count > 0 ? chain[0].Face
        : throw new InvalidOperationException("No font is loaded.");

    /// <summary>True when a shipped face (not an installed one) has the character.</summary>
    public bool HasGlyph(int codepoint)
    {
        foreach (var (face, _) in chain)
            if (face.HasGlyph(codepoint)) return true;
        return false;
    }

    public bool HasGlyph(char c) => HasGlyph((int)c);

    /// <summary>Code points of the text that no shipped face covers (controls and line breaks excluded).</summary>
    public IReadOnlyList<int> FindMissing(string text)
    {
        var missing = new List<int>();
        foreach (var rune in text.EnumerateRunes())
        {
            var cp = rune.Value;
            if (Script.IsInvisible(cp) || HasGlyph(cp) || missing.Contains(cp)) continue;
            missing.Add(cp);
        }
        return missing;
    }

    /// <summary>The face that draws a character: the preferred one when it has it, else the chain, else the system.</summary>
    public FontFace? FaceFor(int codepoint, FontFace preferred, string? language)
    {
        if (preferred.HasGlyph(codepoint)) return preferred;
        if (language is not null)
            foreach (var (face, lang) in chain)
                if (lang is not null && language.StartsWith(lang, StringComparison.OrdinalIgnoreCase) && face.HasGlyph(codepoint))
                    return face;
        foreach (var (face, lang) in chain)
            if (lang is null && face.HasGlyph(codepoint)) return face;
        return UseSystemFallback ? SystemFace(codepoint) : null;
    }

    FontFace? SystemFace(int codepoint)
    {
        if (systemFaces.TryGetValue(codepoint, out var cached)) return cached;
        FontFace? face = null;
        var typeface = SKFontManager.Default.MatchCharacter(codepoint);
        if (typeface is not null)
        {
            face = owned.Find(f => f.Name == typeface.FamilyName && f.HasGlyph(codepoint)) ?? FontFace.FromTypeface(typeface);
            if (face is not null && !owned.Contains(face)) owned.Add(face);
            if (face is not null && !face.HasGlyph(codepoint)) face = null;
        }
        systemFaces[codepoint] = face;
        return face;
    }

    public void Dispose()
    {
        foreach (var f in owned) f.Dispose();
        owned.Clear();
    }
}

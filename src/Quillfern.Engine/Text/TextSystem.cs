using System.Numerics;

namespace Quillfern.Engine.Text;

/// <summary>
/// Owns the fonts, the glyph atlas and the shaper that every layout shares. Set <see cref="PixelScale"/> to
/// the window's pixels per canvas unit and <see cref="Language"/> to the game's language. Widgets hold a
/// layout from <see cref="CreateLayout"/>; <see cref="Layout"/> serves one-off texts from a small cache.
/// Main thread only.
/// </summary>
public sealed class TextSystem : IDisposable
{
    const int CacheLimit = 256;
    readonly Dictionary<(string Text, TextStyle Style, Vector2 Box), TextLayout> cache = [];

    public TextSystem(FontLibrary fonts)
    {
        Fonts = fonts;
        Shaper = new TextShaper(fonts);
    }

    /// <summary>The shipped fonts, loaded through a resolver such as <c>path =&gt; resources.Bytes(path)</c>.</summary>
    public static TextSystem CreateDefault(Func<string, byte[]?> resolve) => new(FontLibrary.CreateDefault(resolve));

    public FontLibrary Fonts { get; }
    public GlyphAtlas Atlas { get; } = new();
    internal TextShaper Shaper { get; }

    /// <summary>Screen pixels per reference-canvas unit; glyphs are rasterised at this scale.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>Language tag for shaping ("en", "ja", "zh-Hans", "zh-Hant", "ko", "ar", "th"...).</summary>
    public string Language { get; set; } = "en";

    public TextLayout CreateLayout() => new(this);

    /// <summary>A cached layout of the text in a box; laid out again only after the language changes.</summary>
    public TextLayout Layout(string text, TextStyle style, Vector2 box)
    {
        if (!cache.TryGetValue((text, style, box), out var layout))
        {
            if (cache.Count >= CacheLimit) cache.Clear();
            cache[(text, style, box)] = layout = new TextLayout(this);
        }
        layout.Update(text, style, box);
        return layout;
    }

    /// <summary>Size of the text at its style's size, wrapped to a width when one is given.</summary>
    public Vector2 Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        var measuring = style with { AutoSize = false, Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Top };
        return Layout(text, measuring, new Vector2(maxWidth, 1e6f)).Bounds.Size;
    }

    public void Dispose()
    {
        Shaper.Dispose();
        Fonts.Dispose();
    }
}

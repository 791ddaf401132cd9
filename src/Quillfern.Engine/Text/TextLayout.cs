using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.Text;

/// <summary>A glyph placed in the layout: baseline origin in box units (y up), size and colour.</summary>
public struct PlacedGlyph
{
    public FontFace Face;
    public uint Glyph;
    public float Size;
    public Vector2 Origin;
    public Color Color;
    public int Cluster;
}

/// <summary>One laid-out line: its range of the plain text (trailing spaces left out), width and baseline.</summary>
public readonly record struct TextLine(int Start, int Length, float Width, float Baseline);

/// <summary>The rectangle of a link on one line, in box units.</summary>
public readonly record struct TextLink(string Id, RectF Rect);

/// <summary>
/// A text laid out in a box whose bottom-left corner is the origin (y up, reference-canvas units). A widget
/// keeps one and calls <see cref="Update"/> every frame: it lays out again only when the text, style, box or
/// language changed, so steady frames cost a comparison. <see cref="Emit"/> adds its quads to a draw list.
/// </summary>
public sealed class TextLayout
{
    readonly TextSystem system;
    readonly ShapedText shaped = new();
    readonly List<LineRange> lines = [];
    readonly List<PlacedGlyph> glyphs = [];
    readonly List<TextLink> links = [];
    readonly List<TextLine> placedLines = [];
    string? shapedText;
    TextStyle? shapedStyle;
    string? shapedLanguage;
    Vector2 laidBox = new(float.NaN);

    internal TextLayout(TextSystem system) => this.system = system;

    public string Text { get; private set; } = "";
    public TextStyle Style { get; private set; } = TextStyle.Default;
    public Vector2 Box { get; private set; }

    /// <summary>The text without its tags, as drawn.</summary>
    public string PlainText => shaped.Text;

    /// <summary>The font size chosen: the style's, or smaller when auto-size had to shrink it.</summary>
    public float FontSize { get; private set; }

    public int LineCount => shaped.Length == 0 ? 0 : lines.Count;

    /// <summary>Size the text wants at the style's size on one line per "\n", for widgets that fit their content.</summary>
    public Vector2 PreferredSize { get; private set; }

    /// <summary>Rectangle the lines cover, in box units.</summary>
    public RectF Bounds { get; private set; }

    /// <summary>False when the text overflows its box (or had to cut a word) even at the size chosen.</summary>
    public bool Fits { get; private set; }
    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;
    public IReadOnlyList<TextLink> Links => links;
    public IReadOnlyList<TextLine> Lines => placedLines;

    /// <summary>Lays the text out again if anything it depends on changed; true when it did.</summary>
    public bool Update(string text, TextStyle style, Vector2 box)
    {
        var language = style.Language ?? system.Language;
        var reshape = !ReferenceEquals(text, shapedText) && text != shapedText || !style.Equals(shapedStyle) || language != shapedLanguage;
        if (!reshape && box == laidBox) return false;
        if (reshape)
        {
            system.Shaper.Shape(text, style, language, shaped);
            (shapedText, shapedStyle, shapedLanguage) = (text, style, language);
            (Text, Style) = (text, style);
            PreferredSize = Measure(style.Size, float.PositiveInfinity, false);
        }
        laidBox = Box = box;
        FontSize = ChooseSize(style, box);
        Place(style, box, FontSize);
        return true;
    }

    /// <summary>The id of the link under a point in box units, or null.</summary>
    public string? LinkAt(Vector2 local)
    {
        foreach (var l in links)
            if (l.Rect.Contains(local)) return l.Id;
        return null;
    }

    public void Emit(UiDrawList list, Matrix3x2 localToCanvas, Color tint, RectF? clip = null, int maskDepth = 0) =>
        TextRenderer.Emit(this, system, list, localToCanvas, tint, clip, maskDepth);

    float LineHeight(float size)
    {
        var face = system.Fonts.Family(Style.Family);
        return (face.Ascent + face.Descent) * size * Style.LineSpacing;
    }

    Vector2 Measure(float size, float maxWidth, bool wrap) => Measure(size, maxWidth, wrap, out _);

    Vector2 Measure(float size, float maxWidth, bool wrap, out bool cutWord)
    {
        cutWord = LineBreaker.Break(shaped, size, maxWidth, wrap, lines);
        var w = 0f;
        var h = 0f;
        foreach (var l in lines)
        {
            w = Math.Max(w, l.Width);
            h += LineHeight(l.Size);
        }
        return new Vector2(w, h);
    }

    bool FitsAt(TextStyle style, Vector2 box, float size)
    {
        // A word cut in two (outside Thai) counts as not fitting, so auto-size shrinks before it splits words.
        var need = Measure(size, box.X, style.Wrap, out var cutWord);
        return need.X <= box.X + 0.01f && need.Y <= box.Y + 0.01f && !cutWord;
    }

    // Binary search on the size; runs only when the layout changes, so the result is effectively cached.
    float ChooseSize(TextStyle style, Vector2 box)
    {
        Fits = FitsAt(style, box, style.Size);
        if (!style.AutoSize || Fits || style.MinSize >= style.Size) return style.Size;
        float lo = style.MinSize, hi = style.Size;
        if (!FitsAt(style, box, lo)) return lo;
        while (hi - lo > 0.25f)
        {
            var mid = (lo + hi) / 2;
            if (FitsAt(style, box, mid)) lo = mid;
            else hi = mid;
        }
        Fits = true;
        return lo;
    }

    void Place(TextStyle style, Vector2 box, float size)
    {
        var need = Measure(size, box.X, style.Wrap);
        var primary = system.Fonts.Family(style.Family);
        var top = style.VerticalAlign switch
        {
            TextVerticalAlign.Top => box.Y,
            TextVerticalAlign.Bottom => need.Y,
            _ => (box.Y + need.Y) / 2,
        };
        TextPlacer.Place(shaped, lines, style, size, box.X, top, primary, glyphs, links, placedLines);
        var left = float.MaxValue;
        var align = TextPlacer.Resolve(style.Align, shaped.ParagraphLevel);
        foreach (var l in lines) left = Math.Min(left, TextPlacer.LineX(align, box.X, l.Width));
        Bounds = new RectF(lines.Count > 0 ? left : 0, top - need.Y, need.X, need.Y);
    }
}

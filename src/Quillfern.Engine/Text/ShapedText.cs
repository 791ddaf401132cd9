using System.Numerics;
using System.Text;

namespace Quillfern.Engine.Text;

/// <summary>A stretch of text drawn with one face, one direction and one span, in logical order.</summary>
struct TextRun
{
    public int Start, Length, Span, GlyphStart, GlyphCount;
    public FontFace Face;
    public byte Level;
    public readonly int End => Start + Length;
    public readonly bool Rtl => (Level & 1) == 1;
}

/// <summary>A shaped glyph at a font size of 1: advance and offset per em, cluster as a UTF-16 index.</summary>
struct ShapedGlyph
{
    public uint Glyph;
    public int Cluster;
    public float Advance;
    public Vector2 Offset;
}

/// <summary>
/// Text after tags, itemisation and shaping, independent of font size: the layout scales it and breaks it
/// into lines as often as auto-size needs without shaping again.
/// </summary>
sealed class ShapedText
{
    public readonly StringBuilder Plain = new();
    public string Text = "";
    public readonly List<TextSpan> Spans = [];
    public readonly List<TextRun> Runs = [];
    public readonly List<ShapedGlyph> Glyphs = [];

    /// <summary>Per UTF-16 unit: code point (low surrogates repeat it), span, bidi level, width per em.</summary>
    public int[] Codepoints = [];
    public int[] SpanOf = [];
    public byte[] Levels = [];
    public float[] UnitWidth = [];

    /// <summary>True where a line may be cut as a last resort: the start of a grapheme and of a shaping cluster.</summary>
    public bool[] ClusterStart = [];

    public int ParagraphLevel;

    /// <summary>The style's size when shaped; absolute size tags scale with it when auto-size shrinks the text.</summary>
    public float BaseSize = 1;
    public int Length => Text.Length;

    public void Resize(int n)
    {
        if (Codepoints.Length < n)
        {
            var cap = Math.Max(n, Codepoints.Length * 2);
            Codepoints = new int[cap];
            SpanOf = new int[cap];
            Levels = new byte[cap];
            UnitWidth = new float[cap];
            ClusterStart = new bool[cap];
        }
        Array.Clear(UnitWidth, 0, n);
        Array.Clear(ClusterStart, 0, n);
    }

    /// <summary>Font size of a character at a laid-out size: the span's own size or that one, times the span's scale.</summary>
    public float SizeAt(int index, float size) => SpanSize(SpanOf[index], size);

    public float SpanSize(int span, float size)
    {
        var s = Spans[span];
        return (s.Size is { } own ? own * size / BaseSize : size) * s.SizeScale;
    }
}

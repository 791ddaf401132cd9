namespace Quillfern.Engine.Text;

/// <summary>One line as a range of the plain text; <see cref="TrimEnd"/> leaves out its trailing spaces.</summary>
struct LineRange
{
    public int Start, End, TrimEnd;
    public float Width, Size;
}

/// <summary>
/// Greedy line breaking over shaped text at one font size: at spaces, between ideographs (not after a digit),
/// after hyphens and at every "\n"; a line with no such place (a Thai phrase, a very long word) is cut at the
/// last grapheme that fits.
/// </summary>
static class LineBreaker
{
    /// <summary>Fills the lines; returns true when a word of a spaced script had to be cut (auto-size shrinks instead).</summary>
    public static bool Break(ShapedText t, float styleSize, float maxWidth, bool wrap, List<LineRange> lines)
    {
        var cutWord = false;
        lines.Clear();
        var n = t.Length;
        var start = 0;
        var x = 0f;
        var lastBreak = -1;
        for (var i = 0; i < n; i++)
        {
            var cp = t.Codepoints[i];
            if (cp == '\n')
            {
                Add(t, styleSize, lines, start, i);
                (start, x, lastBreak) = (i + 1, 0, -1);
                continue;
            }
            var w = t.UnitWidth[i] * t.SizeAt(i, styleSize);
            x += w;
            if (wrap && x > maxWidth && i > start && !Script.IsSpace(cp))
            {
                var cut = lastBreak > start ? lastBreak : LastClusterStart(t, start, i);
                if (lastBreak <= start && cut > start && !Script.IsThai(t.Codepoints[cut])) cutWord = true;
                if (cut > start)
                {
                    Add(t, styleSize, lines, start, cut);
                    start = cut;
                    x = 0;
                    for (var k = start; k <= i; k++) x += t.UnitWidth[k] * t.SizeAt(k, styleSize);
                    lastBreak = -1;
                }
            }
            if (i + 1 < n && CanBreakAfter(t, i)) lastBreak = i + 1;
        }
        Add(t, styleSize, lines, start, n);
        return cutWord;
    }

    static int LastClusterStart(ShapedText t, int start, int i)
    {
        for (var k = i; k > start; k--)
            if (t.ClusterStart[k]) return k;
        return start;
    }

    static bool CanBreakAfter(ShapedText t, int i)
    {
        int a = t.Codepoints[i], b = t.Codepoints[i + 1];
        if (!t.ClusterStart[i + 1] || Script.IsSpace(b) || Script.NoBreakBefore(b) || Script.NoBreakAfter(a)) return false;
        if (Script.IsSpace(a)) return true;
        if (a == '-' && i > 0 && char.IsLetter((char)t.Codepoints[i - 1])) return true;
        // A number keeps the unit written after it ("10秒").
        if (Script.IsDigit(a)) return false;
        return Script.IsIdeographic(a) || Script.IsIdeographic(b);
    }

    static void Add(ShapedText t, float styleSize, List<LineRange> lines, int start, int end)
    {
        var trim = end;
        while (trim > start && (Script.IsSpace(t.Codepoints[trim - 1]) || t.Codepoints[trim - 1] < 0x20)) trim--;
        var width = 0f;
        var size = 0f;
        for (var k = start; k < trim; k++)
        {
            var s = t.SizeAt(k, styleSize);
            width += t.UnitWidth[k] * s;
            size = Math.Max(size, s);
        }
        if (size == 0) size = start < t.Length ? t.SizeAt(Math.Min(start, t.Length - 1), styleSize) : styleSize;
        lines.Add(new LineRange { Start = start, End = end, TrimEnd = trim, Width = width, Size = size });
    }
}

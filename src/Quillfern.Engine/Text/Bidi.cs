namespace Quillfern.Engine.Text;

/// <summary>
/// A small paragraph bidi: levels for right-to-left letters, left-to-right letters and digits, and neutrals
/// that take the direction of their neighbours when both agree. Enough for UI strings that mix Arabic with
/// numbers and Latin names; explicit embeddings are not read. In a right-to-left language a paragraph with any
/// right-to-left letter reads right to left, even when it opens with a Latin name.
/// </summary>
static class Bidi
{
    enum Dir : byte { L, R, N }

    /// <summary>Writes one level per UTF-16 unit (a low surrogate copies its high one) and returns the paragraph level.</summary>
    public static int Resolve(ReadOnlySpan<int> codepoints, Span<byte> levels, bool rtlLanguage = false)
    {
        var para = 0;
        foreach (var cp in codepoints)
        {
            if (Script.IsRtl(cp)) { para = 1; break; }
            if (Script.IsStrongLtr(cp) && !rtlLanguage) break;
        }
        var n = codepoints.Length;
        Span<Dir> dirs = n <= 512 ? stackalloc Dir[n] : new Dir[n];
        var lastStrong = para == 1 ? Dir.R : Dir.L;
        for (var i = 0; i < n; i++)
        {
            var cp = codepoints[i];
            if (Script.IsRtl(cp)) lastStrong = dirs[i] = Dir.R;
            else if (Script.IsStrongLtr(cp)) lastStrong = dirs[i] = Dir.L;
            else dirs[i] = Script.IsDigit(cp) ? lastStrong : Dir.N;
        }
        var sos = para == 1 ? Dir.R : Dir.L;
        for (var i = 0; i < n; i++)
        {
            if (dirs[i] != Dir.N) continue;
            var end = i;
            while (end < n && dirs[end] == Dir.N) end++;
            var before = i > 0 ? dirs[i - 1] : sos;
            var after = end < n ? dirs[end] : sos;
            var fill = before == after ? before : sos;
            for (var k = i; k < end; k++) dirs[k] = fill;
            i = end - 1;
        }
        // Right-to-left text sits at level 1; digits inside it, and left-to-right text in a right-to-left
        // paragraph, one level up at 2, so they keep their own order.
        for (var i = 0; i < n; i++)
            levels[i] = dirs[i] == Dir.R ? (Script.IsDigit(codepoints[i]) ? (byte)2 : (byte)1) : (byte)(para == 1 ? 2 : 0);
        return para;
    }

    /// <summary>Reorders run indices (in logical order, with their levels) into visual order, in place.</summary>
    public static void Reorder(Span<int> runs, ReadOnlySpan<byte> runLevels)
    {
        byte max = 0;
        foreach (var l in runLevels) max = Math.Max(max, l);
        Span<byte> levels = runLevels.Length <= 256 ? stackalloc byte[runLevels.Length] : new byte[runLevels.Length];
        runLevels.CopyTo(levels);
        // From the highest level down, every stretch at that level or above is reversed.
        for (int level = max; level > 0; level--)
        {
            for (var i = 0; i < runs.Length; i++)
            {
                if (levels[i] < level) continue;
                var end = i;
                while (end < runs.Length && levels[end] >= level) end++;
                runs[i..end].Reverse();
                levels[i..end].Reverse();
                i = end;
            }
        }
    }
}

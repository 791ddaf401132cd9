namespace Quillfern.Engine.Text;

/// <summary>
/// A small paragraph bidi: levels for right-to-left letters, left-to-right letters and digits, and neutrals
/// that take the direction of their neighbours when both agree. Enough for UI strings that mix Arabic with
/// numbers and Latin names; explicit embeddings are not read.
/// </summary>
static class Bidi
{
    enum Dir : byte { L, R, N }

    /// <summary>Writes one level per UTF-16 unit (a low surrogate copies its high one) and returns the paragraph level.</summary>
    public static int Resolve(ReadOnlySpan<int> codepoints, Span<byte> levels)
    {
        var para = 0;
        foreach (var cp in codepoints)
        {
            if (Script.IsRtl(cp)) { para = 1; break; }
            if (Script.IsStrongLtr(cp)) break;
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
        for (var i = 0; i < n; i++)
        {
            var cp = codepoints[i];
            levels[i] = dirs[i] == Dir.R && !Script.IsDigit(cp) ? (byte)1
                : dirs[i] == Dir.R || para == 1 ? (byte)2
                : (byte)0;
        }
        // Neutrals between two left-to-right items in a right-to-left paragraph sit with them at level 2;
        // elsewhere a neutral takes the paragraph's level.
        for (var i = 0; i < n; i++)
            if (!Script.IsStrongLtr(codepoints[i]) && !Script.IsRtl(codepoints[i]) && !Script.IsDigit(codepoints[i]))
                levels[i] = dirs[i] == Dir.R ? (byte)1 : (byte)(para == 1 ? 2 : 0);
        return para;
    }

    /// <summary>Reorders run indices (in logical order, with their levels) into visual order, in place.</summary>
    public static void Reorder(Span<int> runs, ReadOnlySpan<byte> runLevels)
    {
        byte max = 0, minOdd = byte.MaxValue;
        foreach (var l in runLevels)
        {
            if (l > max) max = l;
            if ((l & 1) == 1 && l < minOdd) minOdd = l;
        }
        if (minOdd == byte.MaxValue) minOdd = max % 2 == 1 ? max : (byte)(max > 0 ? 1 : 0);
        Span<byte> levels = runLevels.Length <= 256 ? stackalloc byte[runLevels.Length] : new byte[runLevels.Length];
        runLevels.CopyTo(levels);
        for (int level = max; level >= minOdd && level > 0; level--)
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

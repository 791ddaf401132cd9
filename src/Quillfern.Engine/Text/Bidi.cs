namespace Quillfern.Engine.Text;

/// <summary>
/// The paragraph bidi: the weak, neutral and implicit rules of the Unicode bidirectional algorithm over one
/// embedding level (explicit embeddings and isolates are not read), so numbers with their separators and
/// terminators resolve as European or Arabic numbers and keep their own order inside right-to-left text.
/// Two choices of our own sit on top: a plus or minus sign directly in front of a number belongs to it, and a
/// terminator such as a percent sign joins an Arabic number as it joins a European one, so "+1.5K" and "50%"
/// read as written inside Arabic. In a right-to-left language a paragraph with any right-to-left letter reads
/// right to left, even when it opens with a Latin name. Line breaks end a run; each line keeps the paragraph level.
/// </summary>
static class Bidi
{
    /// <summary>Writes one level per UTF-16 unit (a low surrogate copies its high one) and returns the paragraph level.</summary>
    public static int Resolve(ReadOnlySpan<int> codepoints, Span<byte> levels, bool rtlLanguage = false)
    {
        var n = codepoints.Length;
        Span<BidiClass> types = n <= 512 ? stackalloc BidiClass[n] : new BidiClass[n];
        for (var i = 0; i < n; i++) types[i] = BidiClasses.Of(codepoints[i]);
        var para = ParagraphLevel(types, rtlLanguage);
        var start = 0;
        for (var i = 0; i <= n; i++)
        {
            if (i < n && types[i] != BidiClass.B) continue;
            ResolveRun(types[start..i], levels[start..i], para);
            if (i < n) levels[i] = (byte)para;
            start = i + 1;
        }
        return para;
    }

    static int ParagraphLevel(ReadOnlySpan<BidiClass> types, bool rtlLanguage)
    {
        foreach (var t in types)
        {
            if (BidiClasses.IsStrongRtl(t)) return 1;
            if (t == BidiClass.L && !rtlLanguage) return 0;
        }
        return 0;
    }

    /// <summary>One line of the paragraph: its characters' types in, their levels out.</summary>
    static void ResolveRun(ReadOnlySpan<BidiClass> original, Span<byte> levels, int para)
    {
        var n = original.Length;
        if (n == 0) return;
        // Boundary neutrals are set aside, as if removed, and take their neighbour's level at the end.
        Span<BidiClass> t = n <= 512 ? stackalloc BidiClass[n] : new BidiClass[n];
        Span<int> at = n <= 512 ? stackalloc int[n] : new int[n];
        var m = 0;
        for (var i = 0; i < n; i++)
        {
            if (original[i] == BidiClass.BN) continue;
            at[m] = i;
            t[m++] = original[i];
        }
        t = t[..m];
        var e = para == 1 ? BidiClass.R : BidiClass.L;
        ResolveWeak(t, e);
        ResolveNeutral(t, e);
        for (var k = 0; k < m; k++)
            levels[at[k]] = (byte)(para + (para == 0
                ? t[k] switch { BidiClass.R => 1, BidiClass.AN or BidiClass.EN => 2, _ => 0 }
                : t[k] is BidiClass.L or BidiClass.EN or BidiClass.AN ? 1 : 0));
        for (var i = 0; i < n; i++)
            if (original[i] == BidiClass.BN) levels[i] = i > 0 ? levels[i - 1] : (byte)para;
        // L1: tabs, and white space before a tab or at the end of the line, sit at the paragraph level.
        var trailing = true;
        for (var i = n - 1; i >= 0; i--)
        {
            var o = original[i];
            if (o == BidiClass.S) trailing = true;
            else if (o is not (BidiClass.WS or BidiClass.BN)) trailing = false;
            if (trailing) levels[i] = (byte)para;
        }
    }

    static void ResolveWeak(Span<BidiClass> t, BidiClass sos)
    {
        var m = t.Length;
        // W1: a mark takes the type of the character it sits on.
        var prev = sos;
        for (var k = 0; k < m; k++)
        {
            if (t[k] == BidiClass.NSM) t[k] = prev;
            prev = t[k];
        }
        // A sign directly in front of a number, and not between two numbers, is part of that number.
        for (var k = 0; k + 1 < m; k++)
            if (t[k] == BidiClass.ES && IsNumber(t[k + 1]) && (k == 0 || !IsNumber(t[k - 1])))
                t[k] = t[k + 1];
        // W2: European digits after Arabic letters are Arabic numbers. W3: Arabic letters are right to left.
        var strong = sos;
        for (var k = 0; k < m; k++)
        {
            if (t[k] is BidiClass.L or BidiClass.R or BidiClass.AL) strong = t[k];
            else if (t[k] == BidiClass.EN && strong == BidiClass.AL) t[k] = BidiClass.AN;
        }
        for (var k = 0; k < m; k++)
            if (t[k] == BidiClass.AL) t[k] = BidiClass.R;
        // W4: a single separator between two numbers of one kind joins them.
        for (var k = 1; k + 1 < m; k++)
        {
            if (t[k] == BidiClass.ES && t[k - 1] == BidiClass.EN && t[k + 1] == BidiClass.EN) t[k] = BidiClass.EN;
            else if (t[k] == BidiClass.CS && IsNumber(t[k - 1]) && t[k + 1] == t[k - 1]) t[k] = t[k - 1];
        }
        // W5: terminators next to a number join it (next to an Arabic number too, by our own choice).
        for (var k = 0; k < m; k++)
        {
            if (t[k] != BidiClass.ET) continue;
            var end = k;
            while (end < m && t[end] == BidiClass.ET) end++;
            var joined = k > 0 && t[k - 1] == BidiClass.EN || end < m && t[end] == BidiClass.EN ? BidiClass.EN
                : k > 0 && t[k - 1] == BidiClass.AN || end < m && t[end] == BidiClass.AN ? BidiClass.AN
                : BidiClass.ET;
            t[k..end].Fill(joined);
            k = end - 1;
        }
        // W6: separators and terminators left over are neutral.
        for (var k = 0; k < m; k++)
            if (t[k] is BidiClass.ES or BidiClass.ET or BidiClass.CS) t[k] = BidiClass.ON;
        // W7: European digits in left-to-right text are left to right.
        strong = sos;
        for (var k = 0; k < m; k++)
        {
            if (t[k] is BidiClass.L or BidiClass.R) strong = t[k];
            else if (t[k] == BidiClass.EN && strong == BidiClass.L) t[k] = BidiClass.L;
        }
    }

    // N1, N2: neutrals between text of one direction take it (numbers count as right to left); others take the
    // paragraph's direction.
    static void ResolveNeutral(Span<BidiClass> t, BidiClass e)
    {
        var m = t.Length;
        for (var k = 0; k < m; k++)
        {
            if (!IsNeutral(t[k])) continue;
            var end = k;
            while (end < m && IsNeutral(t[end])) end++;
            var before = k > 0 ? Direction(t[k - 1]) : e;
            var after = end < m ? Direction(t[end]) : e;
            t[k..end].Fill(before == after ? before : e);
            k = end - 1;
        }
    }

    static bool IsNumber(BidiClass c) => c is BidiClass.EN or BidiClass.AN;

    static bool IsNeutral(BidiClass c) => c is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON;

    static BidiClass Direction(BidiClass c) => c == BidiClass.L ? BidiClass.L : BidiClass.R;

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

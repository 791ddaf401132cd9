using System.Globalization;
using HarfBuzzSharp;
using HbBuffer = HarfBuzzSharp.Buffer;

namespace Quillfern.Engine.Text;

/// <summary>
/// Turns a string into <see cref="ShapedText"/>: reads rich-text tags, resolves bidi levels, splits runs by
/// face, level and span (a neutral or mark stays with the face before it), and shapes each run with
/// HarfBuzz in its direction and language, so Arabic joins, Thai marks stack and kerning applies.
/// </summary>
sealed class TextShaper(FontLibrary fonts) : IDisposable
{
    readonly HbBuffer buffer = new();
    readonly Dictionary<string, Language> languages = [];

    public void Shape(string source, TextStyle style, string language, ShapedText into)
    {
        RichText.Parse(source, style.RichText, into.Plain, into.Spans);
        var text = into.Plain.ToString();
        into.Text = text;
        into.BaseSize = style.Size > 0 ? style.Size : 1;
        var n = text.Length;
        into.Resize(n);
        into.Runs.Clear();
        into.Glyphs.Clear();
        if (into.Spans.Count == 0) into.Spans.Add(new TextSpan(0, 0, null, 1, null, false, null));
        for (var s = 0; s < into.Spans.Count; s++)
            Array.Fill(into.SpanOf, s, into.Spans[s].Start, into.Spans[s].Length);
        for (var i = 0; i < n; i++)
            into.Codepoints[i] = char.IsSurrogatePair(text, i) ? char.ConvertToUtf32(text[i], text[i + 1])
                : char.IsLowSurrogate(text[i]) && i > 0 ? into.Codepoints[i - 1] : text[i];
        into.ParagraphLevel = Bidi.Resolve(into.Codepoints.AsSpan(0, n), into.Levels.AsSpan(0, n), Script.IsRtlLanguage(language));
        for (var i = 0; i < n; i += StringInfo.GetNextTextElementLength(text.AsSpan(i)))
            into.ClusterStart[i] = true;
        Itemize(into, fonts.Family(style.Family), language);
        var lang = LanguageOf(language);
        for (var r = 0; r < into.Runs.Count; r++)
            ShapeRun(into, r, lang);
    }

    void Itemize(ShapedText t, FontFace primary, string language)
    {
        FontFace? previous = null;
        for (var i = 0; i < t.Length; i++)
        {
            var cp = t.Codepoints[i];
            if (cp < 0x20) { previous = null; continue; }  // line breaks and controls draw nothing and end a run
            if (char.IsLowSurrogate(t.Text[i])) continue;
            var inherits = !char.IsLetter(t.Text, i) || CharUnicodeInfo.GetUnicodeCategory(cp) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;
            var face = inherits && previous is not null && previous.HasGlyph(cp) ? previous
                : fonts.FaceFor(cp, primary, language) ?? primary;
            var width = char.IsSurrogatePair(t.Text, i) ? 2 : 1;
            var last = t.Runs.Count - 1;
            if (last >= 0 && t.Runs[last].End == i && t.Runs[last].Face == face && t.Runs[last].Level == t.Levels[i] && t.Runs[last].Span == t.SpanOf[i])
            {
                var run = t.Runs[last];
                run.Length += width;
                t.Runs[last] = run;
            }
            else t.Runs.Add(new TextRun { Start = i, Length = width, Face = face, Level = t.Levels[i], Span = t.SpanOf[i] });
            previous = face;
        }
    }

    void ShapeRun(ShapedText t, int r, Language lang)
    {
        var run = t.Runs[r];
        buffer.ClearContents();
        buffer.AddUtf16(t.Text, run.Start, run.Length);
        buffer.Direction = run.Rtl ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = lang;
        buffer.GuessSegmentProperties();
        run.Face.Shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var em = 1f / run.Face.UnitsPerEm;
        run.GlyphStart = t.Glyphs.Count;
        run.GlyphCount = infos.Length;
        Span<bool> seen = run.Length <= 256 ? stackalloc bool[run.Length] : new bool[run.Length];
        for (var g = 0; g < infos.Length; g++)
        {
            var cluster = (int)infos[g].Cluster;
            var p = positions[g];
            t.Glyphs.Add(new ShapedGlyph { Glyph = infos[g].Codepoint, Cluster = cluster, Advance = p.XAdvance * em, Offset = new(p.XOffset * em, p.YOffset * em) });
            t.UnitWidth[cluster] += p.XAdvance * em;
            seen[cluster - run.Start] = true;
        }
        // A ligature or joined cluster may only be cut before its first character.
        for (var i = run.Start; i < run.End; i++)
            if (!seen[i - run.Start]) t.ClusterStart[i] = false;
        t.Runs[r] = run;
    }

    Language LanguageOf(string tag)
    {
        if (!languages.TryGetValue(tag, out var lang)) languages[tag] = lang = new Language(tag);
        return lang;
    }

    // Languages are interned by HarfBuzz for the life of the process, so they are not disposed.
    public void Dispose() => buffer.Dispose();
}

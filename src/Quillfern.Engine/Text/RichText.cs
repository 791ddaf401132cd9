/*
 * Turns tagged source text into plain text plus the spans that style it. Parse walks the source
 * and keeps the open tags in a list; TryTag judges each bracketed piece against that list without
 * changing it, and Flush folds the list into one span for the text gathered since the last flush.
 * The spans come out in text order, never empty, and cover the plain text without gaps, so empty
 * text yields none.
 */
using System.Globalization;
using System.Text;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.Text;

/// <summary>The look of one stretch of plain text after its tags are read.</summary>
readonly record struct TextSpan(int Start, int Length, Color? Color, float SizeScale, float? Size, bool Bold, string? Link);

/// <summary>
/// Reads the tags <c>&lt;color=#rrggbb[aa]&gt;</c>, <c>&lt;size=N&gt;</c>, <c>&lt;size=N%&gt;</c>, <c>&lt;b&gt;</c> and
/// <c>&lt;link=ID&gt;</c> with their closing tags into plain text and spans. Anything else between angle
/// brackets, and closing tags with nothing open, are kept as typed. Bold is recorded but draws as the
/// shipped faces already are: heavy.
/// </summary>
static class RichText
{
    enum Kind { Color, Size, Bold, Link }

    readonly record struct Open(Kind Kind, Color? Color, float SizeScale, float? Size, string? Link);

    public static void Parse(string source, bool rich, StringBuilder plain, List<TextSpan> spans)
    {
        plain.Clear();
        spans.Clear();
        var stack = new List<Open>();
        var runStart = 0;
        var i = 0;
        while (i < source.Length)
        {
            var close = source[i] == '<' && rich ? source.IndexOf('>', i + 1) : -1;
            // A piece that is no tag costs only its '<': that character is appended and scanning
            // resumes right after it, so "<<b>c" gives "<" and then a bold "c".
            if (close > i && TryTag(source.AsSpan(i + 1, close - i - 1), stack, out var push, out var pop))
            {
                // Must run before the stack changes, because the text gathered so far belongs to
                // the tags open until now.
                Flush(plain, spans, stack, ref runStart);
                // Closes the innermost open tag of that kind, so tags may overlap. TryTag has
                // checked that one is open; otherwise the index would be -1 and RemoveAt would
                // throw.
                if (pop is { } kind) stack.RemoveAt(stack.FindLastIndex(o => o.Kind == kind));
                else stack.Add(push);
                i = close + 1;
                continue;
            }
            plain.Append(source[i++]);
        }
        Flush(plain, spans, stack, ref runStart);
    }

    static void Flush(StringBuilder plain, List<TextSpan> spans, List<Open> stack, ref int runStart)
    {
        if (plain.Length == runStart) return;
        Color? color = null;
        float scale = 1;
        float? size = null;
        var bold = false;
        string? link = null;
        foreach (var o in stack)
        {
            switch (o.Kind)
            {
                case Kind.Color: color = o.Color; break;
                // An absolute size drops the scales outside it, while percentages multiply: 50%,
                // then 40, then 150% gives size 40 with scale 1.5.
                case Kind.Size: (size, scale) = o.Size is { } s ? (s, 1f) : (size, scale * o.SizeScale); break;
                case Kind.Bold: bold = true; break;
                case Kind.Link: link = o.Link; break;
            }
        }
        spans.Add(new TextSpan(runStart, plain.Length - runStart, color, scale, size, bold, link));
        runStart = plain.Length;
    }

    static bool TryTag(ReadOnlySpan<char> tag, List<Open> stack, out Open push, out Kind? pop)
    {
        push = default;
        pop = null;
        if (tag.Length > 1 && tag[0] == '/')
        {
            Kind? k = tag[1..] switch { "color" => Kind.Color, "size" => Kind.Size, "b" => Kind.Bold, "link" => Kind.Link, _ => null };
            if (k is not { } kind || !stack.Exists(o => o.Kind == kind)) return false;
            pop = kind;
            return true;
        }
        if (tag.SequenceEqual("b"))
        {
            push = new Open(Kind.Bold, null, 1, null, null);
            return true;
        }
        var eq = tag.IndexOf('=');
        if (eq <= 0) return false;
        var name = tag[..eq];
        var value = tag[(eq + 1)..].Trim('"');
        if (name.SequenceEqual("color"))
        {
            // The length counts the '#', so a short form such as "#f00" stays in the text as
            // typed.
            if (value.Length is not (7 or 9) || !Color.TryParseHtml(value.ToString(), out var c)) return false;
            push = new Open(Kind.Color, c, 1, null, null);
            return true;
        }
        if (name.SequenceEqual("size"))
        {
            var percent = value.EndsWith("%");
            // Zero, negative or unreadable numbers leave the tag as typed; the invariant culture
            // reads "1.5" alike under every locale.
            if (!float.TryParse(percent ? value[..^1] : value, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) || n <= 0) return false;
            push = percent ? new Open(Kind.Size, null, n / 100f, null, null) : new Open(Kind.Size, null, 1, n, null);
            return true;
        }
        if (name.SequenceEqual("link") && value.Length > 0)
        {
            push = new Open(Kind.Link, null, 1, null, value.ToString());
            return true;
        }
        return false;
    }
}

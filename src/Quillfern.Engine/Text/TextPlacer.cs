using System.Numerics;
using Quillfern.Engine.Maths;

namespace Quillfern.Engine.Text;

/// <summary>
/// Puts the shaped glyphs of each line in visual order: the line's pieces of runs are reordered by bidi level,
/// each piece keeps the glyph order HarfBuzz gave it (already right to left for Arabic), and the line is
/// aligned in the box. Link rectangles are gathered per line on the way. Left alignment means the side a line
/// starts from, so a right-to-left paragraph aligned left hangs from the right edge.
/// </summary>
static class TextPlacer
{
    [ThreadStatic] static List<int>? pieces;
    [ThreadStatic] static List<byte>? pieceLevels;

    /// <summary>The alignment a paragraph is drawn with: left turns right when the paragraph reads right to left.</summary>
    public static TextAlign Resolve(TextAlign align, int paragraphLevel) =>
        align == TextAlign.Left && paragraphLevel == 1 ? TextAlign.Right : align;

    public static float LineX(TextAlign align, float boxWidth, float lineWidth) => align switch
    {
        TextAlign.Left => 0,
        TextAlign.Right => boxWidth - lineWidth,
        _ => (boxWidth - lineWidth) / 2,
    };

    public static void Place(ShapedText t, List<LineRange> lines, TextStyle style, float size, float boxWidth, float top,
        FontFace primary, List<PlacedGlyph> glyphs, List<TextLink> links, List<TextLine> placed)
    {
        glyphs.Clear();
        links.Clear();
        placed.Clear();
        pieces ??= [];
        pieceLevels ??= [];
        var y = top;
        var align = Resolve(style.Align, t.ParagraphLevel);
        foreach (var line in lines)
        {
            var lineHeight = (primary.Ascent + primary.Descent) * line.Size * style.LineSpacing;
            var baseline = y - (lineHeight - (primary.Ascent + primary.Descent) * line.Size) / 2 - primary.Ascent * line.Size;
            placed.Add(new TextLine(line.Start, line.TrimEnd - line.Start, line.Width, baseline));
            pieces.Clear();
            pieceLevels.Clear();
            for (var r = 0; r < t.Runs.Count; r++)
            {
                var run = t.Runs[r];
                if (run.End <= line.Start || run.Start >= line.TrimEnd) continue;
                pieces.Add(r);
                pieceLevels.Add(run.Level);
            }
            var order = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(pieces);
            Bidi.Reorder(order, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(pieceLevels));
            var x = LineX(align, boxWidth, line.Width);
            var firstLink = links.Count;
            foreach (var r in order)
            {
                var run = t.Runs[r];
                var span = t.Spans[run.Span];
                var s = t.SpanSize(run.Span, size);
                var color = span.Color ?? style.Color;
                for (var g = run.GlyphStart; g < run.GlyphStart + run.GlyphCount; g++)
                {
                    var sg = t.Glyphs[g];
                    if (sg.Cluster < line.Start || sg.Cluster >= line.TrimEnd) continue;
                    var origin = new Vector2(x + sg.Offset.X * s, baseline + sg.Offset.Y * s);
                    glyphs.Add(new PlacedGlyph { Face = run.Face, Glyph = sg.Glyph, Size = s, Origin = origin, Color = color, Cluster = sg.Cluster });
                    if (span.Link is { } id)
                        AddLink(links, firstLink, id, new RectF(x, baseline - primary.Descent * s, sg.Advance * s, (primary.Ascent + primary.Descent) * s));
                    x += sg.Advance * s;
                }
            }
            y -= lineHeight;
        }
    }

    // Neighbouring glyphs of one link on one line join into a single rectangle.
    static void AddLink(List<TextLink> links, int firstOnLine, string id, RectF r)
    {
        for (var i = links.Count - 1; i >= firstOnLine; i--)
        {
            if (links[i].Id != id) continue;
            var o = links[i].Rect;
            links[i] = new TextLink(id, RectF.FromMinMax(Vector2.Min(o.Min, r.Min), Vector2.Max(o.Max, r.Max)));
            return;
        }
        links.Add(new TextLink(id, r));
    }
}

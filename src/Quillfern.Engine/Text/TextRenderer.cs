using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.Text;

/// <summary>
/// Turns a layout into atlas quads: the shadow of every glyph first, then every outline, then every fill, so
/// no outline covers a neighbouring letter. Glyphs are rasterised at the on-screen pixel size (the text
/// system's pixel scale times the scale of the matrix).
/// </summary>
static class TextRenderer
{
    // Passed as a span over a static array: the params form of AddQuad allocates its index list on every call.
    static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    public static void Emit(TextLayout layout, TextSystem system, UiDrawList list, Matrix3x2 toCanvas, Color tint, RectF? clip, int maskDepth)
    {
        var style = layout.Style;
        var scale = system.PixelScale * MathF.Sqrt(MathF.Abs(toCanvas.GetDeterminant()));
        if (scale <= 0 || layout.Glyphs.Count == 0) return;
        var outline = style.OutlineWidth > 0 && style.OutlineColor.A > 0;
        if (style.ShadowOffset != Vector2.Zero && style.ShadowColor.A > 0)
            Pass(layout, system, list, toCanvas, scale, outline ? style.OutlineWidth : 0, style.ShadowOffset, style.ShadowColor * tint, false, clip, maskDepth);
        if (outline)
            Pass(layout, system, list, toCanvas, scale, style.OutlineWidth, Vector2.Zero, style.OutlineColor * tint, false, clip, maskDepth);
        Pass(layout, system, list, toCanvas, scale, 0, Vector2.Zero, tint, true, clip, maskDepth);
    }

    static void Pass(TextLayout layout, TextSystem system, UiDrawList list, Matrix3x2 m, float scale, float stroke,
        Vector2 offset, Color color, bool glyphColors, RectF? clip, int maskDepth)
    {
        var glyphs = layout.Glyphs;
        var axisAligned = m.M12 == 0 && m.M21 == 0;
        var toPixels = system.PixelScale;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            var px = g.Size * scale;
            var e = system.Atlas.Get(g.Face, g.Glyph, px, stroke * scale);
            if (e.Page is not { } page) continue;
            // The image was drawn at the bucket size; k maps its pixels to box units at the wanted size.
            var k = px / e.PixelSize / scale;
            var o = g.Origin + offset;
            var x0 = o.X + e.Left * k;
            var x1 = x0 + e.Pixels.Width * k;
            var y1 = o.Y - e.Top * k;
            var y0 = y1 - e.Pixels.Height * k;
            float u0 = e.Pixels.X / page.Width, u1 = e.Pixels.XMax / page.Width;
            float v0 = e.Pixels.Y / page.Height, v1 = e.Pixels.YMax / page.Height;
            var c = glyphColors ? g.Color * color : color;
            // Unrotated glyphs snap to whole screen pixels, which keeps small text crisp under bilinear sampling.
            var snap = Vector2.Zero;
            if (axisAligned)
            {
                var corner = Vector2.Transform(new(x0, y1), m) * toPixels;
                snap = (new Vector2(MathF.Round(corner.X), MathF.Round(corner.Y)) - corner) / toPixels;
            }
            var start = list.Vertices.Count;
            list.Vertices.Add(new UiVertex(Vector2.Transform(new(x0, y0), m) + snap, new(u0, v1), c));
            list.Vertices.Add(new UiVertex(Vector2.Transform(new(x1, y0), m) + snap, new(u1, v1), c));
            list.Vertices.Add(new UiVertex(Vector2.Transform(new(x1, y1), m) + snap, new(u1, v0), c));
            list.Vertices.Add(new UiVertex(Vector2.Transform(new(x0, y1), m) + snap, new(u0, v0), c));
            list.AddTriangles(page, BlendMode.Alpha, clip, maskDepth, MaskMode.None, false, start, QuadIndices);
        }
    }
}

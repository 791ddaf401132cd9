using Quillfern.Engine.Rendering;
using SkiaSharp;

namespace Quillfern.Engine.Text;

/// <summary>
/// Draws a layout straight into a Skia bitmap with the same shadow, outline and fill as on screen: for
/// screenshots in tests and for debug text that needs no atlas.
/// </summary>
public static class TextRaster
{
    internal static SKFont MakeFont(FontFace face, float size) =>
        new(face.Typeface, size) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true };

    /// <summary>White fill, or for an outline a round-joined stroke of twice the width that covers the fill too.</summary>
    internal static SKPaint MakePaint(float stroke) => new()
    {
        IsAntialias = true,
        Color = SKColors.White,
        Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
        StrokeWidth = stroke * 2,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>A bitmap of the layout's box at <paramref name="pixelScale"/> pixels per unit, over a background.</summary>
    public static SKBitmap Rasterize(TextLayout layout, float pixelScale = 1, Color? background = null)
    {
        var w = Math.Max(1, (int)MathF.Ceiling(layout.Box.X * pixelScale));
        var h = Math.Max(1, (int)MathF.Ceiling(layout.Box.Y * pixelScale));
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background is { } bg ? ToSk(bg) : SKColors.Transparent);
        Draw(canvas, layout, pixelScale, layout.Box.Y);
        return bitmap;
    }

    /// <summary>Draws the layout on a canvas whose y runs down; the box's top edge lands at <paramref name="boxTop"/> units.</summary>
    public static void Draw(SKCanvas canvas, TextLayout layout, float pixelScale, float boxTop)
    {
        var style = layout.Style;
        var outline = style.OutlineWidth > 0 && style.OutlineColor.A > 0;
        if (style.ShadowOffset != default && style.ShadowColor.A > 0)
            Pass(canvas, layout, pixelScale, boxTop, outline ? style.OutlineWidth : 0, style.ShadowOffset, style.ShadowColor, false);
        if (outline) Pass(canvas, layout, pixelScale, boxTop, style.OutlineWidth, default, style.OutlineColor, false);
        Pass(canvas, layout, pixelScale, boxTop, 0, default, Color.White, true);
    }

    static void Pass(SKCanvas canvas, TextLayout layout, float scale, float boxTop, float stroke, System.Numerics.Vector2 offset, Color color, bool glyphColors)
    {
        using var paint = MakePaint(stroke * scale);
        foreach (var g in layout.Glyphs)
        {
            using var font = MakeFont(g.Face, g.Size * scale);
            using var path = font.GetGlyphPath((ushort)g.Glyph);
            if (path is null || path.IsEmpty) continue;
            paint.Color = ToSk(glyphColors ? g.Color : color);
            canvas.Save();
            canvas.Translate((g.Origin.X + offset.X) * scale, (boxTop - g.Origin.Y - offset.Y) * scale);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }
    }

    static SKColor ToSk(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new SKColor(r, g, b, a);
    }
}

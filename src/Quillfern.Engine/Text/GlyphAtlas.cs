using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using SkiaSharp;

namespace Quillfern.Engine.Text;

/// <summary>Where a rasterised glyph sits: its atlas page and pixel rectangle, and its offset from the pen.</summary>
public readonly record struct AtlasGlyph(Texture? Page, RectF Pixels, float Left, float Top, float PixelSize)
{
    public bool IsEmpty => Page is null;
}

/// <summary>
/// Rasterises glyphs on demand into a few RGBA pages (white, coverage in alpha, so vertex colours tint them),
/// filled shelf by shelf. Sizes are bucketed so the atlas stays small; an outline is a separate stroked image
/// of the glyph. When every page is full the atlas starts over, and the next frame fills it again.
/// </summary>
public sealed class GlyphAtlas
{
    const int PageSize = 1024, MaxPages = 4, Pad = 1;
    readonly List<Texture> pages = [];
    readonly Dictionary<(int Face, uint Glyph, int Size, int Stroke), AtlasGlyph> entries = [];
    int shelfX, shelfY, shelfHeight;

    public IReadOnlyList<Texture> Pages => pages;

    /// <summary>Counts restarts; a test or tool can see that the atlas overflowed.</summary>
    public int Generation { get; private set; }

    /// <summary>
    /// The pixel size a glyph is rasterised at for a wanted size: whole pixels up to 32, then steps of about
    /// 4%, so scaling the image to the wanted size keeps edges sharp.
    /// </summary>
    public static float BucketSize(float pixels)
    {
        if (pixels <= 32) return MathF.Max(4, MathF.Round(pixels));
        var step = MathF.Round(MathF.Log2(pixels / 32) * 16);
        return MathF.Round(32 * MathF.Pow(2, step / 16));
    }

    /// <summary>The glyph at a pixel size; with a stroke, the glyph grown by that many pixels all round.</summary>
    public AtlasGlyph Get(FontFace face, uint glyph, float pixelSize, float strokePixels)
    {
        var bucket = BucketSize(pixelSize);
        var stroke = MathF.Round(strokePixels * bucket / pixelSize * 2) / 2;
        var key = (face.Id, glyph, (int)bucket, (int)(stroke * 2));
        if (entries.TryGetValue(key, out var e)) return e;
        e = Rasterise(face, glyph, bucket, stroke);
        entries[key] = e;
        return e;
    }

    AtlasGlyph Rasterise(FontFace face, uint glyph, float size, float stroke)
    {
        using var font = TextRaster.MakeFont(face, size);
        using var path = font.GetGlyphPath((ushort)glyph);
        if (path is null || path.IsEmpty) return default;
        var b = path.TightBounds;
        var left = (int)MathF.Floor(b.Left - stroke) - Pad;
        var top = (int)MathF.Floor(b.Top - stroke) - Pad;
        var w = (int)MathF.Ceiling(b.Right + stroke) + Pad - left;
        var h = (int)MathF.Ceiling(b.Bottom + stroke) + Pad - top;
        if (w > PageSize || h > PageSize) return default;
        var (page, x, y) = Allocate(w, h);
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            using var paint = TextRaster.MakePaint(stroke);
            canvas.DrawPath(path, paint);
        }
        var src = bitmap.GetPixelSpan();
        var dst = page.Pixels;
        for (var row = 0; row < h; row++)
        {
            for (var col = 0; col < w; col++)
            {
                var i = ((y + row) * PageSize + x + col) * 4;
                dst[i] = dst[i + 1] = dst[i + 2] = 255;
                dst[i + 3] = src[row * bitmap.RowBytes + col];
            }
        }
        page.MarkChanged();
        return new AtlasGlyph(page, new RectF(x, y, w, h), left, top, size);
    }

    (Texture Page, int X, int Y) Allocate(int w, int h)
    {
        if (pages.Count == 0) AddPage();
        if (shelfX + w > PageSize) (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + h > PageSize)
        {
            if (pages.Count == MaxPages) Reset();
            else AddPage();
        }
        var at = (pages[^1], shelfX, shelfY);
        shelfX += w;
        shelfHeight = Math.Max(shelfHeight, h);
        return at;
    }

    void AddPage()
    {
        pages.Add(new Texture(PageSize, PageSize) { Name = $"glyphs{pages.Count}" });
        (shelfX, shelfY, shelfHeight) = (0, 0, 0);
    }

    void Reset()
    {
        entries.Clear();
        foreach (var p in pages)
        {
            Array.Clear(p.Pixels);
            p.MarkChanged();
        }
        pages.RemoveRange(1, pages.Count - 1);
        (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        Generation++;
    }
}

/*
 * Compares rendered pixels to check the outline and the two ways of drawing text. TextRaster draws
 * a layout straight with Skia, while Emit writes quads that Composite turns into a picture in
 * software, so no graphics device is needed. Both pictures are judged by counting white pixels
 * against thresholds, because exact equality would fail on antialiasing. The pictures are also
 * saved as PNG files beside the test binaries for a person to look at.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Text;
using SkiaSharp;

namespace Quillfern.Engine.Tests.Text;

public sealed class RasterTests : IDisposable
{
    readonly TextSystem text = Fonts.NewSystem();
    static readonly TextStyle Outlined = TextStyle.Outlined with { Size = 44, OutlineWidth = 4, ShadowOffset = new(0, -4), Wrap = false };
    static readonly Color Sky = new(0.35f, 0.6f, 0.95f);

    static readonly (string Language, string Line)[] Sample =
    [
        ("en", "Snake Arena: Level 12!"),
        ("ru", "Змейка: уровень 12"),
        ("zh-Hans", "贪吃蛇竞技场 第12关"),
        ("ja", "へびアリーナ 直ぐ遊ぼう"),
        ("ko", "뱀 경기장 12단계"),
        ("th", "สนามงูน้ำ ที่นี่ ยินดีต้อนรับ"),
        ("ar", "ساحة الثعبان المستوى 12"),
    ];

    public void Dispose() => text.Dispose();

    /// <summary>One line per language, each shaped in its own language, drawn straight with Skia.</summary>
    SKBitmap DrawSample(float scale)
    {
        var bitmap = new SKBitmap((int)(720 * scale), (int)(Sample.Length * 70 * scale));
        using var canvas = new SKCanvas(bitmap);
        // The same blue as Sky in bytes, for example 0.6 × 255 = 153.
        canvas.Clear(new SKColor(89, 153, 242));
        foreach (var (lang, line) in Sample)
        {
            TextRaster.Draw(canvas, text.Layout(line, Outlined with { Language = lang }, new Vector2(720, 70)), scale, 70);
            // The translations add up, moving each line one row below the last. The step is in
            // bitmap pixels, hence the scale: 105 at 1.5.
            canvas.Translate(0, 70 * scale);
        }
        return bitmap;
    }

    [Fact]
    public void Outlined_text_has_dark_pixels_around_white_ones()
    {
        using var bitmap = DrawSample(1.5f);
        bitmap.SavePng(Path.Combine(AppContext.BaseDirectory, "text-sample.png"));
        int white = 0, whiteNearDark = 0;
        // Looks at every second pixel in both directions, about a quarter of the picture, because
        // each white sample starts a neighbourhood search.
        for (var y = 2; y < bitmap.Height - 2; y += 2)
        {
            for (var x = 2; x < bitmap.Width - 2; x += 2)
            {
                if (bitmap.GetPixel(x, y) is not { Red: > 240, Green: > 240, Blue: > 240 }) continue;
                white++;
                if (AnyDarkWithin(bitmap, x, y, 8)) whiteNearDark++;
            }
        }
        // Guards the ratio below: with no white samples at all, a share of them would say nothing.
        Assert.True(white > 2000, $"only {white} white samples");
        Assert.True(whiteNearDark > white * 0.9, $"{whiteNearDark} of {white} white samples have an outline near them");
    }

    [Fact]
    public void Emitted_quads_composite_to_the_same_picture_as_the_direct_raster()
    {
        var layout = text.Layout("Level 12 гонка 第关 ساحة", Outlined, new Vector2(720, 70));
        using var direct = TextRaster.Rasterize(layout, 1, Sky);
        var list = new UiDrawList();
        layout.Emit(list, Matrix3x2.Identity, Color.White);
        using var emitted = Composite(list, 720, 70, Sky);
        emitted.SavePng(Path.Combine(AppContext.BaseDirectory, "text-sample-atlas.png"));
        int both = 0, either = 0;
        for (var y = 0; y < 70; y++)
        {
            for (var x = 0; x < 720; x++)
            {
                // Red separates white fill from the background, whose red is only about 89; blue
                // is high in both.
                bool a = direct.GetPixel(x, y).Red > 200 && direct.GetPixel(x, y).Blue > 200, b = emitted.GetPixel(x, y).Red > 200;
                if (a && b) both++;
                if (a || b) either++;
            }
        }
        // Measures overlap as shared white pixels over pixels white in either picture, so missing
        // and extra pixels both lower the score. The minimum of 1000 rules out two empty pictures
        // agreeing.
        Assert.True(either > 1000 && both > either * 0.85, $"white pixels agree on {both} of {either}");
    }

    /// <summary>A small software compositor: axis-aligned UI quads, nearest texel, straight alpha over.</summary>
    static SKBitmap Composite(UiDrawList list, int w, int h, Color background)
    {
        var px = new Color[w * h];
        Array.Fill(px, background);
        foreach (var batch in list.Batches)
        {
            // A quad takes six indices, two triangles; the first points at its lower-left corner
            // and the third at its upper-right one, which is enough for an axis-aligned quad.
            for (var i = batch.IndexStart; i < batch.IndexStart + batch.IndexCount; i += 6)
            {
                var bl = list.Vertices[list.Indices[i]];
                var tr = list.Vertices[list.Indices[i + 2]];
                for (var y = (int)MathF.Max(0, bl.Position.Y); y < MathF.Min(h, tr.Position.Y); y++)
                {
                    for (var x = (int)MathF.Max(0, bl.Position.X); x < MathF.Min(w, tr.Position.X); x++)
                    {
                        // Adding 0.5 samples at the pixel's centre, and t then runs from 0 to 1
                        // across the quad.
                        var t = new Vector2((x + 0.5f - bl.Position.X) / (tr.Position.X - bl.Position.X), (y + 0.5f - bl.Position.Y) / (tr.Position.Y - bl.Position.Y));
                        var uv = Vector2.Lerp(bl.Uv, tr.Uv, t);
                        var texel = batch.Texture.GetPixel((int)(uv.X * batch.Texture.Width), (int)(uv.Y * batch.Texture.Height)) * bl.Color;
                        // UI coordinates grow upwards and bitmap rows downwards, so y = 0 lands in
                        // row 69 of a 70-row picture.
                        ref var d = ref px[(h - 1 - y) * w + x];
                        // Alpha serves only as the blend weight and is set to 1 in the colour:
                        // white at 0.5 over a red of 0.35 gives 0.675.
                        d = Color.Lerp(d, texel with { A = 1 }, texel.A);
                    }
                }
            }
        }
        var bitmap = new SKBitmap(w, h);
        for (var i = 0; i < px.Length; i++)
        {
            var (r, g, b, _) = px[i].ToBytes();
            bitmap.SetPixel(i % w, i / w, new SKColor(r, g, b));
        }
        return bitmap;
    }

    /// <summary>
    /// Searches a square, not a circle, in steps of 2: a radius of 8 means up to 81 samples.
    /// Clamping repeats border pixels instead of reading outside the bitmap.
    /// </summary>
    static bool AnyDarkWithin(SKBitmap b, int x, int y, int r)
    {
        for (var dy = -r; dy <= r; dy += 2)
            for (var dx = -r; dx <= r; dx += 2)
                if (b.GetPixel(Math.Clamp(x + dx, 0, b.Width - 1), Math.Clamp(y + dy, 0, b.Height - 1)) is { Red: < 60, Green: < 60, Blue: < 80 })
                    return true;
        return false;
    }
}

using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Text;

namespace Quillfern.Engine.Tests.Text;

public sealed class RasterTests : IDisposable
{
    readonly TextSystem text = Fonts.NewSystem();

    public void Dispose() => text.Dispose();

    static readonly string Sample = string.Join('\n',
        "Snake Arena: Level 12!",
        "Змейка: уровень 12",
        "贪吃蛇竞技场 第12关",
        "へびアリーナ 直ぐ遊ぼう",
        "뱀 경기장 12단계",
        "สนามงูน้ำ ที่นี่ ยินดีต้อนรับ",
        "ساحة الثعبان المستوى 12");

    [Fact]
    public void Outlined_text_has_dark_pixels_around_white_ones()
    {
        var style = TextStyle.Outlined with { Size = 44, OutlineWidth = 4, ShadowOffset = new(0, -4), Wrap = false };
        var layout = text.Layout(Sample, style, new Vector2(720, 480));
        using var bitmap = TextRaster.Rasterize(layout, 1.5f, new Color(0.35f, 0.6f, 0.95f));
        TextRaster.SavePng(bitmap, Path.Combine(AppContext.BaseDirectory, "text-sample.png"));

        int white = 0, whiteNearDark = 0;
        for (var y = 2; y < bitmap.Height - 2; y += 2)
        {
            for (var x = 2; x < bitmap.Width - 2; x += 2)
            {
                if (bitmap.GetPixel(x, y) is not { Red: > 240, Green: > 240, Blue: > 240 }) continue;
                white++;
                if (AnyDarkWithin(bitmap, x, y, 8)) whiteNearDark++;
            }
        }
        Assert.True(white > 2000, $"only {white} white samples");
        Assert.True(whiteNearDark > white * 0.9, $"{whiteNearDark} of {white} white samples have an outline near them");
    }

    static bool AnyDarkWithin(SkiaSharp.SKBitmap b, int x, int y, int r)
    {
        for (var dy = -r; dy <= r; dy += 2)
            for (var dx = -r; dx <= r; dx += 2)
                if (b.GetPixel(Math.Clamp(x + dx, 0, b.Width - 1), Math.Clamp(y + dy, 0, b.Height - 1)) is { Red: < 60, Green: < 60, Blue: < 80 })
                    return true;
        return false;
    }
}

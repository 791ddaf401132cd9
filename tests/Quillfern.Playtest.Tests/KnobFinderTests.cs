using System.Numerics;
using Quillfern.Playtest.Window;
using SkiaSharp;
using Svg.Skia;

namespace Quillfern.Playtest.Tests;

/// <summary>The window check's eye: the stick's own knob art found on a busy arena, and nothing found where it is not.</summary>
public sealed class KnobFinderTests
{
    /// <summary>The knob's width in canvas units and its line's radius as a share of it, as the game draws it.</summary>
    const float KnobSize = 110, LineRadius = 56f / 128;

    [Theory]
    // the canvas's scale in the window, where the knob is drawn, the radius asked for as a share of the drawn one
    [InlineData(0.75f, 200.3f, 190.6f, 1f)]
    [InlineData(0.625f, 120.5f, 260.2f, 1f)]
    [InlineData(1.2f, 250f, 150f, 1f)]
    [InlineData(0.75f, 140f, 140f, 1.1f)]
    public void The_knob_is_found_within_half_a_pixel_among_feed_snakes_and_ground(float scale, float x, float y, float asked)
    {
        using var shot = Arena();
        // Feed under part of the ring, where the knob's line shows pink and the feed's own line lies close by.
        foreach (var angle in (float[])[0.3f, 3.6f])
            DrawFeed(shot, new Vector2(x, y) + KnobSize * LineRadius * scale * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 16 * scale);
        DrawKnob(shot, new Vector2(x, y), scale);

        var found = KnobFinder.Find(shot, new SKRectI(0, 0, shot.Width, shot.Height), KnobSize * LineRadius * scale * asked);

        Assert.NotNull(found);
        Assert.True(Vector2.Distance(found.Value.Center, new Vector2(x, y)) < 0.5f, $"found at {found.Value.Center}");
        Assert.InRange(found.Value.Radius, KnobSize * LineRadius * scale - 2, KnobSize * LineRadius * scale + 2);
    }

    [Theory]
    [InlineData(false, 0.75f, 0, 0, 400, 400)]   // an arena without it
    [InlineData(true, 0.35f, 0, 0, 400, 400)]    // a knob of half the size asked for
    [InlineData(true, 0.75f, 0, 0, 180, 400)]    // a box that leaves most of it out
    public void Nothing_is_found_where_the_knob_is_not(bool draw, float scale, int left, int top, int width, int height)
    {
        using var shot = Arena();
        if (draw) DrawKnob(shot, new Vector2(200, 200), scale);

        Assert.Null(KnobFinder.Find(shot, SKRectI.Create(left, top, width, height), KnobSize * LineRadius * 0.75f));
    }

    /// <summary>A cream ground with its spots, outlined pink feed, a snake's dark shadow, checked bodies and the stick's faint base.</summary>
    static SKBitmap Arena()
    {
        var shot = new SKBitmap(400, 400);
        using var canvas = new SKCanvas(shot);
        canvas.Clear(new SKColor(255, 255, 246));
        using var paint = new SKPaint { IsAntialias = true };
        var random = new Random(5);
        for (var i = 0; i < 40; i++)
        {
            var (x, y, r) = (random.Next(400), random.Next(400), 6 + random.Next(14));
            if (i % 3 == 0)
            {
                DrawFeed(shot, new Vector2(x, y), r);
                continue;
            }
            paint.Color = new SKColor(238, 214, 170);
            canvas.DrawCircle(x, y, r, paint);
        }
        paint.Color = new SKColor(0, 0, 0, 110);
        canvas.DrawOval(230, 200, 30, 80, paint);
        for (var i = 0; i < 6; i++)
        {
            paint.Color = i % 2 == 0 ? new SKColor(150, 100, 220) : new SKColor(226, 214, 250);
            canvas.DrawRect(60 + i * 12, 300, 12, 12, paint);
        }
        // Checked bodies, shaded and turned: greys of every shade, the knob's line among them, thick on the ground.
        canvas.Save();
        canvas.RotateDegrees(-25, 200, 200);
        foreach (var top in (float[])[270, 330, -60])
            for (var i = 0; i < 50; i++)
                for (var j = 0; j < 5; j++)
                {
                    var grey = (i + j) % 2 == 0 ? random.Next(40, 120) : random.Next(130, 250);
                    paint.Color = new SKColor((byte)grey, (byte)(grey - 4), (byte)Math.Min(255, grey + 12));
                    canvas.DrawRect(i * 9.5f - 60, top + j * 9.5f, 9.5f, 9.5f, paint);
                }
        canvas.Restore();
        paint.Color = new SKColor(255, 255, 255, 56);
        canvas.DrawCircle(200, 200, 86, paint);
        return shot;
    }

    /// <summary>Feed wears a dark line whose soft edge on the ground has the colour of the knob's.</summary>
    static void DrawFeed(SKBitmap shot, Vector2 at, float radius)
    {
        using var canvas = new SKCanvas(shot);
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(255, 99, 159) };
        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f, Color = new SKColor(43, 33, 71) };
        canvas.DrawCircle(at.X, at.Y, radius, fill);
        canvas.DrawCircle(at.X, at.Y, radius, line);
    }

    static void DrawKnob(SKBitmap shot, Vector2 center, float scale)
    {
        using var svg = new SKSvg();
        svg.Load(Path.Combine(AppContext.BaseDirectory, "resources", "UI", "Game", "Knob.svg"));
        var bounds = svg.Picture!.CullRect;
        var size = KnobSize * scale;
        using var canvas = new SKCanvas(shot);
        canvas.Translate(center.X - size / 2, center.Y - size / 2);
        canvas.Scale(size / bounds.Width, size / bounds.Height);
        canvas.DrawPicture(svg.Picture);
    }
}

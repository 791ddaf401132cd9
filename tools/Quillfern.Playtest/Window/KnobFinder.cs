using System.Numerics;
using SkiaSharp;

namespace Quillfern.Playtest.Window;

/// <summary>Where the stick's knob was found in a screenshot: its centre and radius in pixels, and how much of its ring showed.</summary>
public readonly record struct FoundKnob(Vector2 Center, float Radius, float Coverage);

/// <summary>
/// Finds the joystick's knob in a screenshot from its pixels: a thin ring of greyish violet, the knob's dark line
/// seen half through, around a near-white face. Outline pixels vote for every centre a ring of about the expected
/// radius through them could have; the best-voted places are each measured, since busy ground such as a checked
/// skin can outvote the knob, and the one whose ring shows most, around a white face, is the knob.
/// </summary>
public static class KnobFinder
{
    /// <summary>How far the radius may be off the expected one, as a share of it.</summary>
    public const float RadiusSlack = 0.15f;

    /// <summary>The share of the ring's directions whose inner edge must lie on one circle: feed may hide the rest.</summary>
    const float MinCoverage = 0.5f;

    /// <summary>The share of the knob's face that must be near white.</summary>
    const float MinFace = 0.9f;

    const int Candidates = 200;

    /// <summary>The knob inside <paramref name="box"/> whose outline is about <paramref name="radius"/> pixels out, or null.</summary>
    public static FoundKnob? Find(SKBitmap shot, SKRectI box, float radius)
    {
        box.Intersect(new SKRectI(0, 0, shot.Width, shot.Height));
        if (box.Width <= 0 || box.Height <= 0 || radius < 2) return null;
        var outline = OutlinePixels(shot, box);
        var votes = Votes(outline, box.Width, box.Height, radius);
        FoundKnob? best = null;
        foreach (var peak in Peaks(votes, box.Width, box.Height, radius / 2))
        {
            var knob = RingFit.Measure(outline, peak, radius);
            if (knob.Coverage < MinCoverage || (best is { } b && b.Coverage >= knob.Coverage)) continue;
            var center = knob.Center + new Vector2(box.Left, box.Top);
            if (FaceShare(shot, center, radius) >= MinFace) best = knob with { Center = center };
        }
        return best;
    }

    /// <summary>
    /// The knob's line, #2B2147 at half strength over its white face, the whole at 85% over whatever lies behind:
    /// on a light ground a grey a little violet.
    /// </summary>
    public static bool IsOutline(SKColor c) =>
        c.Red is >= 120 and <= 210 && c.Red - c.Green is >= 0 and <= 12 && c.Blue - c.Red is >= 4 and <= 28;

    /// <summary>The outline pixels' centres, relative to the box.</summary>
    static List<Vector2> OutlinePixels(SKBitmap shot, SKRectI box)
    {
        var found = new List<Vector2>();
        for (var y = box.Top; y < box.Bottom; y++)
            for (var x = box.Left; x < box.Right; x++)
                if (IsOutline(shot.GetPixel(x, y))) found.Add(new Vector2(x - box.Left + 0.5f, y - box.Top + 0.5f));
        return found;
    }

    /// <summary>Each outline pixel's votes for the centres of the rings of about the radius through it.</summary>
    static int[] Votes(List<Vector2> outline, int w, int h, float radius)
    {
        var offsets = new HashSet<(int, int)>();
        for (var r = radius * (1 - RadiusSlack); r <= radius * (1 + RadiusSlack); r++)
        {
            var steps = (int)MathF.Ceiling(MathF.Tau * r);
            for (var i = 0; i < steps; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / steps);
                offsets.Add(((int)MathF.Round(r * cos), (int)MathF.Round(r * sin)));
            }
        }
        var votes = new int[w * h];
        foreach (var p in outline)
            foreach (var (dx, dy) in offsets)
            {
                var (x, y) = ((int)p.X - dx, (int)p.Y - dy);
                if ((uint)x < (uint)w && (uint)y < (uint)h) votes[y * w + x]++;
            }
        return votes;
    }

    /// <summary>
    /// The cells with the most votes over their 3×3 neighbourhood, best first, no two closer than
    /// <paramref name="apart"/>: a ring's spread peak beats a lone spike, and one ring gives one candidate.
    /// </summary>
    static List<Vector2> Peaks(int[] votes, int w, int h, float apart)
    {
        var cells = new List<(int Sum, Vector2 At)>();
        for (var y = 1; y < h - 1; y++)
            for (var x = 1; x < w - 1; x++)
            {
                var sum = 0;
                for (var dy = -1; dy <= 1; dy++)
                    for (var dx = -1; dx <= 1; dx++) sum += votes[(y + dy) * w + x + dx];
                if (sum > 0) cells.Add((sum, new Vector2(x + 0.5f, y + 0.5f)));
            }
        var peaks = new List<Vector2>();
        foreach (var (_, at) in cells.OrderByDescending(c => c.Sum))
        {
            if (peaks.All(p => Vector2.Distance(p, at) >= apart)) peaks.Add(at);
            if (peaks.Count == Candidates) break;
        }
        return peaks;
    }

    /// <summary>
    /// The share of the disc inside the ring that is near white: the knob's face is white at 85% over whatever is
    /// behind it, so it is never darker than 216 in any channel, where a ring of busy ground encloses darker pixels.
    /// </summary>
    static float FaceShare(SKBitmap shot, Vector2 center, float radius)
    {
        var (inside, white) = (0, 0);
        var reach = radius * 0.7f;
        for (var y = (int)(center.Y - reach); y <= center.Y + reach; y++)
            for (var x = (int)(center.X - reach); x <= center.X + reach; x++)
            {
                if ((uint)x >= shot.Width || (uint)y >= shot.Height || Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), center) > reach) continue;
                var c = shot.GetPixel(x, y);
                inside++;
                if (Math.Min(c.Red, Math.Min(c.Green, c.Blue)) >= 210) white++;
            }
        return inside == 0 ? 0 : white / (float)inside;
    }
}

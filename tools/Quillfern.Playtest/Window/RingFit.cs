using System.Numerics;

namespace Quillfern.Playtest.Window;

/// <summary>
/// Measures the knob's ring around a rough centre. The inner edge of its line lies on the knob's own face whatever
/// is behind it, so a circle fitted through the innermost outline pixel of each direction gives the centre; the
/// outer edge and the line's thickness change with the ground. Where feed or a snake hides the line, the nearest
/// outline pixel is another thing's edge, so the fit drops points that stray from the circle and fits again.
/// </summary>
static class RingFit
{
    const int Directions = 72;

    /// <summary>The ring near <paramref name="rough"/>: its centre, mean radius and the share of directions that show it.</summary>
    public static FoundKnob Measure(List<Vector2> outline, Vector2 rough, float radius)
    {
        var reach = radius * (1 + KnobFinder.RadiusSlack) + 8;
        var near = outline.Where(p => MathF.Abs(p.X - rough.X) <= reach && MathF.Abs(p.Y - rough.Y) <= reach).ToList();
        var center = rough;
        var edge = InnerEdge(near, center, radius);
        for (var pass = 0; pass < 4 && edge.Count >= 3 && FitCircle(edge) is { } fitted; pass++)
        {
            center = fitted;
            var ringRadius = Median(edge.Select(p => Vector2.Distance(p, fitted)));
            edge = [.. InnerEdge(near, fitted, radius).Where(p => MathF.Abs(Vector2.Distance(p, fitted) - ringRadius) <= 1.5f)];
        }
        var ring = near.Where(p => NearRing(p, center, radius)).ToList();
        return new FoundKnob(center, ring.Count > 0 ? ring.Average(p => Vector2.Distance(p, center)) : 0, edge.Count / (float)Directions);
    }

    static bool NearRing(Vector2 p, Vector2 center, float radius) =>
        MathF.Abs(Vector2.Distance(p, center) - radius) <= radius * KnobFinder.RadiusSlack + 3;

    /// <summary>The innermost outline pixel of each direction from the centre that lies near the expected ring.</summary>
    static List<Vector2> InnerEdge(List<Vector2> outline, Vector2 center, float radius)
    {
        var inner = new Vector2?[Directions];
        foreach (var p in outline)
        {
            if (!NearRing(p, center, radius)) continue;
            var bin = (int)((MathF.Atan2(p.Y - center.Y, p.X - center.X) / MathF.Tau + 1) * Directions) % Directions;
            if (inner[bin] is not { } best || Vector2.Distance(p, center) < Vector2.Distance(best, center)) inner[bin] = p;
        }
        return [.. inner.OfType<Vector2>()];
    }

    static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
    }

    /// <summary>The centre of the circle nearest to the points, by least squares on x² + y² + Dx + Ey + F = 0.</summary>
    static Vector2? FitCircle(List<Vector2> points)
    {
        var mean = points.Aggregate(Vector2.Zero, (sum, p) => sum + p) / points.Count;
        double suu = 0, svv = 0, suv = 0, suuu = 0, svvv = 0, suvv = 0, svuu = 0;
        foreach (var p in points)
        {
            double u = p.X - mean.X, v = p.Y - mean.Y;
            (suu, svv, suv) = (suu + u * u, svv + v * v, suv + u * v);
            (suuu, svvv, suvv, svuu) = (suuu + u * u * u, svvv + v * v * v, suvv + u * v * v, svuu + v * u * u);
        }
        // Centred on the mean, the normal equations shrink to two: suu·a + suv·b = (suuu + suvv) / 2, and so for b.
        var det = suu * svv - suv * suv;
        if (Math.Abs(det) < 1e-9) return null;
        var (ru, rv) = ((suuu + suvv) / 2, (svvv + svuu) / 2);
        var a = (ru * svv - rv * suv) / det;
        var b = (rv * suu - ru * suv) / det;
        return mean + new Vector2((float)a, (float)b);
    }
}

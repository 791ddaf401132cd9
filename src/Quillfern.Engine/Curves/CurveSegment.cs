namespace Quillfern.Engine.Curves;

/// <summary>The piece of a curve between two neighbouring keys.</summary>
internal static class CurveSegment
{
    public static float Evaluate(in Keyframe a, in Keyframe b, float time)
    {
        var dt = b.Time - a.Time;
        if (dt <= 0) return b.Value;
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value;
        var weighted = (a.WeightedMode & WeightedMode.Out) != 0 || (b.WeightedMode & WeightedMode.In) != 0;
        return weighted ? Bezier(a, b, time, dt) : Hermite(a, b, (time - a.Time) / dt, dt);
    }

    static float Hermite(in Keyframe a, in Keyframe b, float s, float dt)
    {
        float s2 = s * s, s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1) * a.Value + (s3 - 2 * s2 + s) * dt * a.OutTangent
            + (-2 * s3 + 3 * s2) * b.Value + (s3 - s2) * dt * b.InTangent;
    }

    /// <summary>
    /// A weighted segment is a Bézier curve in (time, value); its handles reach a weight's share of the segment
    /// along each tangent. The curve parameter for the asked time is found by safeguarded Newton steps.
    /// </summary>
    static float Bezier(in Keyframe a, in Keyframe b, float time, float dt)
    {
        var wa = (a.WeightedMode & WeightedMode.Out) != 0 ? Math.Clamp(a.OutWeight, 0f, 1f) : Keyframe.DefaultWeight;
        var wb = (b.WeightedMode & WeightedMode.In) != 0 ? Math.Clamp(b.InWeight, 0f, 1f) : Keyframe.DefaultWeight;
        // Time handles as fractions of the segment; values at full scale.
        float x1 = wa, x2 = 1 - wb;
        float y0 = a.Value, y1 = a.Value + wa * dt * a.OutTangent, y2 = b.Value - wb * dt * b.InTangent, y3 = b.Value;
        var x = (time - a.Time) / dt;
        float lo = 0, hi = 1, u = x;
        for (var i = 0; i < 24; i++)
        {
            var err = Cubic(0, x1, x2, 1, u) - x;
            if (MathF.Abs(err) < 1e-6f) break;
            if (err > 0) hi = u;
            else lo = u;
            var slope = CubicSlope(0, x1, x2, 1, u);
            var next = slope > 1e-6f ? u - err / slope : (lo + hi) / 2;
            u = next > lo && next < hi ? next : (lo + hi) / 2;
        }
        return Cubic(y0, y1, y2, y3, u);
    }

    static float Cubic(float p0, float p1, float p2, float p3, float u)
    {
        var v = 1 - u;
        return v * v * v * p0 + 3 * v * v * u * p1 + 3 * v * u * u * p2 + u * u * u * p3;
    }

    static float CubicSlope(float p0, float p1, float p2, float p3, float u)
    {
        var v = 1 - u;
        return 3 * v * v * (p1 - p0) + 6 * v * u * (p2 - p1) + 3 * u * u * (p3 - p2);
    }
}

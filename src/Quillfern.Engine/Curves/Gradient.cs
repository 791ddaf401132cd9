using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.Curves;

/// <summary>A colour key of a <see cref="Gradient"/>: a colour (its alpha unused) at a time in 0..1.</summary>
public readonly record struct GradientColorKey(Color Color, float Time);

public readonly record struct GradientAlphaKey(float Alpha, float Time);

/// <summary>
/// A colour over 0..1 blended linearly between keys, colour and alpha keyed apart so a fade-out needs no
/// colour change. Without keys it is white and opaque.
/// </summary>
public sealed class Gradient
{
    GradientColorKey[] colorKeys = [];
    GradientAlphaKey[] alphaKeys = [];
    float[] colorTimes = [];
    float[] alphaTimes = [];

    public Gradient() { }

    public Gradient(GradientColorKey[] colors, GradientAlphaKey[] alphas) => SetKeys(colors, alphas);

    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        colorKeys = [.. colors.OrderBy(static k => k.Time)];
        alphaKeys = [.. alphas.OrderBy(static k => k.Time)];
        colorTimes = [.. colorKeys.Select(static k => k.Time)];
        alphaTimes = [.. alphaKeys.Select(static k => k.Time)];
    }

    /// <summary>From one colour to another, alpha included.</summary>
    public static Gradient Between(Color from, Color to) => new(
        [new(from, 0), new(to, 1)], [new(from.A, 0), new(to.A, 1)]);

    public Color Evaluate(float time)
    {
        var rgb = Color.White;
        if (colorKeys.Length > 0)
        {
            var (i, f) = Locate(colorTimes, time);
            rgb = Color.LerpUnclamped(colorKeys[i].Color, colorKeys[Math.Min(i + 1, colorKeys.Length - 1)].Color, f);
        }
        var alpha = 1f;
        if (alphaKeys.Length > 0)
        {
            var (i, f) = Locate(alphaTimes, time);
            var a = alphaKeys[i].Alpha;
            alpha = a + (alphaKeys[Math.Min(i + 1, alphaKeys.Length - 1)].Alpha - a) * f;
        }
        return rgb with { A = alpha };
    }

    /// <summary>The key at or before <paramref name="time"/> and how far it is towards the next one.</summary>
    static (int Index, float Fraction) Locate(float[] times, float time)
    {
        if (time <= times[0]) return (0, 0);
        for (var i = 0; i < times.Length - 1; i++)
        {
            float a = times[i], b = times[i + 1];
            if (time <= b) return (i, b > a ? (time - a) / (b - a) : 1);
        }
        return (times.Length - 1, 0);
    }
}

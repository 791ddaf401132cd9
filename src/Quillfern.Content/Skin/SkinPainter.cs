using System.Numerics;
using Quillfern.Engine.Rendering;

namespace Quillfern.Content.Skin;

/// <summary>
/// Paints a skin's texture on the CPU. The left three quarters hold the pattern that every cube face maps onto;
/// the right strip holds flat swatches (white, ink, accent, base) that crests and ridges sample, so a whole
/// snake draws with one material. The material's texture scale keeps face coordinates on the pattern.
/// </summary>
public static class SkinPainter
{
    public const int Size = 64;
    public const float PatternWidth = 0.75f;
    static readonly Color EyeWhite = Color.White;
    static readonly Color Ink = Color.Html("#2B2147");

    public enum Swatch { White, Ink, Accent, Base }

    /// <summary>The material's texture scale: a face's 0..1 coordinates fall on the pattern area.</summary>
    public static readonly Vector2 TextureScale = new(PatternWidth, 1);

    /// <summary>The coordinate of a flat swatch, before the material's scale takes it into the strip.</summary>
    public static Vector2 SwatchUv(Swatch s) => new(0.875f / PatternWidth, ((int)s + 0.5f) / 4f);

    public static Texture Paint(SkinLook look)
    {
        var t = new Texture(Size, Size) { Name = look.Name, Filter = TextureFilter.Bilinear };
        var patternPixels = (int)(Size * PatternWidth);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < patternPixels; x++)
                t.SetPixel(x, y, Sample(look, (x + 0.5f) / patternPixels, (y + 0.5f) / Size));
        for (var s = 0; s < 4; s++)
        {
            var c = (Swatch)s switch { Swatch.White => EyeWhite, Swatch.Ink => Ink, Swatch.Accent => look.Accent, _ => look.Base };
            for (var y = s * Size / 4; y < (s + 1) * Size / 4; y++)
                for (var x = patternPixels; x < Size; x++) t.SetPixel(x, y, c);
        }
        return t;
    }

    /// <summary>The pattern's colour at a face coordinate; every pattern tiles once per face.</summary>
    public static Color Sample(SkinLook look, float u, float v)
    {
        var (a, b) = (look.Base, look.Accent);
        return look.Pattern switch
        {
            SkinPattern.Stripes => Frac(u * 3) < 0.34f ? b : a,
            SkinPattern.Bands => v is > 0.36f and < 0.64f ? b : a,
            SkinPattern.Spots => Spot(u, v) ? b : a,
            SkinPattern.Checks => ((int)(u * 3) + (int)(v * 3)) % 2 == 0 ? b : a,
            SkinPattern.Gradient => Color.Lerp(b, a, Smooth(v)),
            SkinPattern.Metal => Color.Lerp(a.Shade(0.8f), b, MathF.Pow(MathF.Max(0, 1 - MathF.Abs(u + v - 1) * 2.2f), 2)),
            SkinPattern.Candy => Frac((u + v) * 2.5f) < 0.5f ? b : a,
            SkinPattern.Scales => Scale(u, v) ? a : Color.Lerp(a, b, 0.65f),
            SkinPattern.Zigzag => Frac(v * 2 + MathF.Abs(Frac(u * 2) - 0.5f) * 1.2f) < 0.4f ? b : a,
            _ => Color.Lerp(a, a.Shade(0.9f), v),
        };
    }

    static float Frac(float x) => x - MathF.Floor(x);

    static float Smooth(float t) => t * t * (3 - 2 * t);

    static bool Spot(float u, float v)
    {
        var d1 = Vector2.Distance(new(u, v), new(0.3f, 0.32f));
        var d2 = Vector2.Distance(new(u, v), new(0.72f, 0.7f));
        var d3 = Vector2.Distance(new(u, v), new(0.78f, 0.2f));
        return d1 < 0.17f || d2 < 0.14f || d3 < 0.08f;
    }

    static bool Scale(float u, float v)
    {
        var row = (int)(v * 3);
        var x = Frac(u * 3 + (row % 2) * 0.5f) - 0.5f;
        var y = Frac(v * 3) - 0.15f;
        return x * x + y * y < 0.2f;
    }
}

using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.Particles;

/// <summary>
/// The particle sprites, drawn in code: white shapes in their alpha, so a particle's colour tints them.
/// Made once per process on first use; they never change.
/// </summary>
public static class ParticleTextures
{
    const int Size = 64;

    static readonly Lazy<Texture> Dot = new(() => Draw("particle-dot", SoftDotAlpha));
    static readonly Lazy<Texture> StarShape = new(() => Draw("particle-star", StarAlpha));
    static readonly Lazy<Texture> SparkShape = new(() => Draw("particle-spark", SparkAlpha));

    /// <summary>A round dot that fades softly to its edge.</summary>
    public static Texture SoftDot => Dot.Value;

    /// <summary>A chunky five-pointed star with rounded tips and a faint glow.</summary>
    public static Texture Star => StarShape.Value;

    /// <summary>A four-pointed twinkle with a bright core.</summary>
    public static Texture Spark => SparkShape.Value;

    /// <summary>Alpha at a point given in -1..1 across the texture.</summary>
    delegate float Shape(float x, float y);

    static Texture Draw(string name, Shape shape)
    {
        var t = new Texture(Size, Size) { Name = name };
        const int sub = 4;
        for (var py = 0; py < Size; py++)
        {
            for (var px = 0; px < Size; px++)
            {
                // Average a few samples per pixel so edges come out smooth.
                var a = 0f;
                for (var sy = 0; sy < sub; sy++)
                    for (var sx = 0; sx < sub; sx++)
                        a += shape((px + (sx + 0.5f) / sub) / Size * 2 - 1, 1 - (py + (sy + 0.5f) / sub) / Size * 2);
                t.SetPixel(px, py, new Color(1, 1, 1, Math.Clamp(a / (sub * sub), 0f, 1f)));
            }
        }
        t.MarkChanged();
        return t;
    }

    static float SoftDotAlpha(float x, float y)
    {
        var r = MathF.Sqrt(x * x + y * y);
        if (r >= 1) return 0;
        var f = 1 - r;
        return f * f * (3 - 2 * f);
    }

    static float StarAlpha(float x, float y)
    {
        var r = MathF.Sqrt(x * x + y * y);
        var angle = MathF.Atan2(x, y);
        // Distance to the star's edge along this ray: the rim swings between the tips and the notches.
        const float outer = 0.92f, inner = 0.45f;
        var sector = MathF.Tau / 5;
        var a = MathF.Abs((angle % sector + sector) % sector - sector / 2) / (sector / 2);
        var edge = inner + (outer - inner) * MathF.Pow(a, 1.2f);
        var body = Math.Clamp((edge - r) * 24, 0f, 1f);
        var glow = MathF.Max(0, 1 - r) * 0.25f;
        return MathF.Max(body, glow);
    }

    static float SparkAlpha(float x, float y)
    {
        float ax = MathF.Abs(x), ay = MathF.Abs(y);
        var r = MathF.Sqrt(x * x + y * y);
        var rays = MathF.Max(MathF.Exp(-ay * 18) * (1 - ax), MathF.Exp(-ax * 18) * (1 - ay));
        var core = MathF.Exp(-r * r * 14);
        return Math.Clamp(MathF.Max(rays, core), 0f, 1f);
    }
}

/*
 * Turns a tween's linear progress into eased progress without keeping any state. Evaluate picks
 * the formula by Ease value; polynomial curves go through Pow, while elastic and bounce have
 * helpers written only for the out form. Their in forms mirror that helper as 1 - Out(1 - t), so
 * changing a helper changes both directions.
 */
namespace Quillfern.Engine.Tweens;

/// <summary>The ease functions: progress 0..1 in, eased progress out (back and elastic leave 0..1 on the way).</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>
    /// Progress is not clamped here: Linear passes 1.2 straight through, and an undefined ease
    /// value acts as Linear. Only the back cases read overshoot.
    /// </summary>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1 - MathF.Cos(t * MathF.PI / 2);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1 - (1 - t) * (1 - t);
            case Ease.InOutQuad: return t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1 - Pow(1 - t, 3);
            case Ease.InOutCubic: return t < 0.5f ? 4 * t * t * t : 1 - Pow(-2 * t + 2, 3) / 2;
            case Ease.InQuart: return Pow(t, 4);
            case Ease.OutQuart: return 1 - Pow(1 - t, 4);
            case Ease.InOutQuart: return t < 0.5f ? 8 * Pow(t, 4) : 1 - Pow(-2 * t + 2, 4) / 2;
            // Without the guard, t = 0 would give 2^-10, about 0.001, instead of 0.
            case Ease.InExpo: return t <= 0 ? 0 : MathF.Pow(2, 10 * t - 10);
            case Ease.OutExpo: return t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t);
            case Ease.InOutExpo:
                if (t <= 0 || t >= 1) return t <= 0 ? 0 : 1;
                return t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2;
            case Ease.InBack: return (overshoot + 1) * t * t * t - overshoot * t * t;
            case Ease.OutBack: return 1 + (overshoot + 1) * Pow(t - 1, 3) + overshoot * Pow(t - 1, 2);
            case Ease.InOutBack:
                // Each half is scaled by 1/2, so the larger factor keeps the default overshoot
                // near 10%, as in OutBack.
                var s = overshoot * 1.525f;
                return t < 0.5f
                    ? Pow(2 * t, 2) * ((s + 1) * 2 * t - s) / 2
                    : (Pow(2 * t - 2, 2) * ((s + 1) * (t * 2 - 2) + s) + 2) / 2;
            case Ease.InElastic: return 1 - OutElastic(1 - t);
            case Ease.OutElastic: return OutElastic(t);
            case Ease.InBounce: return 1 - OutBounce(1 - t);
            case Ease.OutBounce: return OutBounce(t);
            default: return t;
        }
    }

    static float Pow(float v, int n)
    {
        var r = 1f;
        for (var i = 0; i < n; i++) r *= v;
        return r;
    }

    static float OutElastic(float t)
    {
        // At t = 1 the formula gives about 1.0005, so the ends are returned exactly.
        if (t <= 0 || t >= 1) return t <= 0 ? 0 : 1;
        return MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * (2 * MathF.PI / 3)) + 1;
    }

    static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        // The assignment recentres t on this arc's lowest point before squaring: t = 0.5 becomes
        // about -0.045, giving 0.7656.
        if (t < 2 / d) return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d) return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}

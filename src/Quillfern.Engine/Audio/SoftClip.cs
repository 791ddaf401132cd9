namespace Quillfern.Engine.Audio;

/// <summary>
/// A soft limiter: samples below the knee pass unchanged, louder ones bend smoothly towards full scale and never
/// reach it, so a loud sum rounds off instead of cracking.
/// </summary>
public static class SoftClip
{
    public const float Knee = 0.75f;

    public static float Apply(float x)
    {
        var a = MathF.Abs(x);
        if (a <= Knee) return x;
        if (!float.IsFinite(a)) return float.IsNaN(x) ? 0 : MathF.Sign(x) * 0.999f;
        var bent = Knee + (1 - Knee) * MathF.Tanh((a - Knee) / (1 - Knee));
        return MathF.CopySign(MathF.Min(bent, 0.999f), x);
    }

    public static void Apply(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = Apply(samples[i]);
    }
}

namespace Quillfern.Engine.Audio.Synthesis;

/// <summary>
/// Attack, decay, sustain and release in seconds (sustain is a level). The note holds for its gate length, then
/// releases; segments are curved so onsets and tails sound soft.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound that dies away over <paramref name="decay"/> seconds: a ding, a pluck, a tap.</summary>
    public static Envelope Pluck(float decay, float attack = 0.003f) => new(attack, decay, 0, 0.01f);

    /// <summary>A sound that fades in, holds and fades out: a pad or a whoosh.</summary>
    public static Envelope Swell(float attack, float release, float sustain = 1f) => new(attack, 0.05f, sustain, release);

    /// <summary>The gate length that lets the attack and decay play out.</summary>
    public float NaturalGate => Attack + Decay;

    /// <summary>The level at <paramref name="t"/> seconds into a note whose gate closes at <paramref name="gate"/>.</summary>
    public float Level(float t, float gate)
    {
        if (t < 0) return 0;
        if (t < gate) return Held(t);
        if (Release <= 0) return 0;
        var x = (t - gate) / Release;
        return x >= 1 ? 0 : Held(gate) * (1 - x) * (1 - x);
    }

    float Held(float t)
    {
        if (t < Attack) return SmoothStep(t / Attack);
        var x = Decay > 0 ? Math.Min(1, (t - Attack) / Decay) : 1;
        return Sustain + (1 - Sustain) * (1 - x) * (1 - x);
    }

    static float SmoothStep(float x) => x * x * (3 - 2 * x);
}

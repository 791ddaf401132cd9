using Quillfern.Engine.Audio.Synthesis;

namespace Quillfern.Content.Audio;

/// <summary>
/// The few gestures the game's sounds are built from, so related sounds share a voice: a bell ding for coins, a
/// sparkle for rewards, an air rush for speed, a thump for impacts.
/// </summary>
static class SoundParts
{
    /// <summary>A bright, round bell note; the modulation fades with the note, so it rings clean.</summary>
    public static Tone Bell(float hz, float decay = 0.3f, float gain = 1f) =>
        new(Wave.Sine, hz) { Envelope = Envelope.Pluck(decay), FmRatio = 2, FmDepth = 0.6f, Gain = gain };

    /// <summary>A glassy, shimmering note for magic and shields.</summary>
    public static Tone Glass(float hz, float decay = 0.5f, float gain = 1f) =>
        new(Wave.Sine, hz) { Envelope = Envelope.Pluck(decay), FmRatio = 3.5f, FmDepth = 0.9f, Gain = gain };

    /// <summary>A soft brass-like note for jingles; rounded by its low-pass.</summary>
    public static Tone Horn(float hz, float seconds, float gain = 1f) =>
        new(Wave.Triangle, hz) { Seconds = seconds, Envelope = new(0.012f, 0.08f, 0.6f, 0.08f), DetuneCents = 7, LowPass = 2600, Gain = gain };

    /// <summary>A low, short thud that gives an impact its weight.</summary>
    public static Tone Thump(float from, float to, float decay, float gain = 1f) =>
        new(Wave.Sine, from) { GlideTo = to, GlideSeconds = decay * 0.6f, Envelope = Envelope.Pluck(decay, 0.002f), Gain = gain };

    /// <summary>Filtered noise that rises through the band: air rushing past, with no hiss at the very top.</summary>
    public static Tone Rush(float seconds, float fromHz, float toHz, float gain = 1f) =>
        new(Wave.Noise, 0)
        {
            Seconds = seconds,
            Envelope = Envelope.Swell(seconds * 0.5f, seconds * 0.7f, 0.7f),
            LowPass = fromHz,
            LowPassTo = toHz,
            SteepLowPass = true,
            HighPass = 180,
            Gain = gain,
        };

    /// <summary>A short burst of soft noise: a bite, a crunch, a rustle.</summary>
    public static Tone Crunch(float decay, float lowPass, float gain = 1f) =>
        new(Wave.Noise, 0) { Envelope = Envelope.Pluck(decay, 0.002f), LowPass = lowPass, SteepLowPass = true, HighPass = 120, Gain = gain };

    /// <summary>A woody knock in the middle of the range, the part of an impact that small speakers can play.</summary>
    public static Tone Knock(float from, float to, float decay, float gain = 1f) =>
        new(Wave.Triangle, from) { GlideTo = to, GlideSeconds = decay, Envelope = Envelope.Pluck(decay, 0.002f), LowPass = 2200, Gain = gain };

    /// <summary>Adds a quick rising run of bells: the sound of something good arriving.</summary>
    public static Synth Sparkle(this Synth synth, float at, float rootHz = 1318.5f, float gain = 0.7f)
    {
        int[] steps = [0, 4, 7, 12];
        for (var i = 0; i < steps.Length; i++)
            synth.Add(Bell(rootHz * MathF.Pow(2, steps[i] / 12f), 0.18f, gain * (1 - i * 0.12f)), at + i * 0.045f);
        return synth;
    }

    /// <summary>
    /// Adds the short reward jingle that every boost from a video shares: up a fifth, then a held octave. Each boost
    /// gives its own root, so the four are told apart from the first note.
    /// </summary>
    public static Synth RewardJingle(this Synth synth, float rootHz)
    {
        synth.Add(Horn(rootHz, 0.09f, 0.8f));
        synth.Add(Horn(rootHz * 1.4983f, 0.09f, 0.8f), at: 0.1f);
        synth.Add(Horn(rootHz * 2, 0.32f), at: 0.2f);
        return synth;
    }
}

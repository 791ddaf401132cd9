namespace Quillfern.Engine.Audio.Synthesis;

/// <summary>
/// Builds a clip from layered tones. The mix gets optional echoes, is normalised so its peak sits at
/// <see cref="Level"/> (headroom below full scale), passes a soft limiter, and fades in and out over a few
/// milliseconds so it never clicks. The same recipe always renders the same samples.
/// </summary>
/// <example>
/// <code>
/// static AudioClip Coin() => new Synth()
///     .Add(new Tone(Wave.Sine, 1568) { Envelope = Envelope.Pluck(0.08f) })
///     .Add(new Tone(Wave.Sine, 2093) { Envelope = Envelope.Pluck(0.35f), FmRatio = 2, FmDepth = 0.6f }, at: 0.06f)
///     .Build("Coin");
/// </code>
/// </example>
public sealed class Synth(uint seed = 1)
{
    const int Rate = AudioOutput.SampleRate;
    const float FadeInSeconds = 0.002f;
    const float FadeOutSeconds = 0.006f;
    const float DetuneGain = 0.3f;

    readonly List<(Tone Tone, float At)> layers = [];
    (float Delay, float Feedback, int Repeats) echo;

    /// <summary>The peak of the finished clip, below full scale to leave room when sounds overlap.</summary>
    public float Level { get; init; } = 0.6f;

    /// <summary>Adds a layer starting <paramref name="at"/> seconds into the clip.</summary>
    public Synth Add(Tone tone, float at = 0)
    {
        layers.Add((tone, Math.Max(0, at)));
        return this;
    }

    /// <summary>Adds several copies of the layer, transposed by semitones and spaced in time: arpeggios, fanfares.</summary>
    public Synth Arpeggio(Tone tone, float spacing, params ReadOnlySpan<int> semitones)
    {
        for (var i = 0; i < semitones.Length; i++)
        {
            var ratio = MathF.Pow(2, semitones[i] / 12f);
            Add(tone with { Frequency = tone.Frequency * ratio, GlideTo = tone.GlideTo * ratio }, i * spacing);
        }
        return this;
    }

    /// <summary>Repeats the whole mix after <paramref name="delay"/> seconds, each repeat quieter by the feedback.</summary>
    public Synth Echo(float delay, float feedback = 0.35f, int repeats = 2)
    {
        echo = (Math.Max(0.001f, delay), Math.Clamp(feedback, 0, 0.95f), Math.Max(0, repeats));
        return this;
    }

    public AudioClip Build(string name)
    {
        var seconds = 0f;
        foreach (var (tone, at) in layers) seconds = Math.Max(seconds, at + tone.TotalSeconds);
        seconds += echo.Repeats * echo.Delay;
        var mix = new float[Math.Max(1, (int)MathF.Ceiling(seconds * Rate))];
        for (var i = 0; i < layers.Count; i++)
            Render(layers[i].Tone, (int)(layers[i].At * Rate), mix, seed * 7919u + (uint)i * 104729u + 1u);
        ApplyEcho(mix);
        Finish(mix);
        return new AudioClip(name, mix);
    }

    static void Render(Tone tone, int offset, float[] mix, uint noise)
    {
        var gate = tone.Gate;
        var count = Math.Min(mix.Length - offset, (int)(tone.TotalSeconds * Rate));
        var glide = tone.GlideTo > 0 && tone.Frequency > 0 ? tone.GlideSeconds > 0 ? tone.GlideSeconds : gate : 0;
        // The copies sit at unequal distances, so their beats against the tone never line up into one big wobble.
        var detuneUp = MathF.Pow(2, tone.DetuneCents / 1200f);
        var detuneDown = MathF.Pow(2, -0.6f * tone.DetuneCents / 1200f);
        double p0 = 0, p1 = 0.31, p2 = 0.67, pm = 0;
        OnePole low = default, low2 = default, high = default;
        for (var n = 0; n < count; n++)
        {
            var t = (float)n / Rate;
            var f = glide > 0 ? tone.Frequency * MathF.Pow(tone.GlideTo / tone.Frequency, Math.Min(1, t / glide)) : tone.Frequency;
            var env = tone.Envelope.Level(t, gate);
            var mod = tone.FmDepth > 0 ? tone.FmDepth * env * MathF.Sin(MathF.Tau * (float)pm) / MathF.Tau : 0;
            var s = Oscillator.Sample(tone.Wave, p0 + mod, ref noise);
            if (tone.DetuneCents != 0)
            {
                // Quieter copies widen the tone without drowning it.
                var copies = Oscillator.Sample(tone.Wave, p1 + mod, ref noise) + Oscillator.Sample(tone.Wave, p2 + mod, ref noise);
                s = (s + DetuneGain * copies) / (1 + 2 * DetuneGain);
            }
            if (tone.LowPass > 0)
            {
                var cutoff = tone.LowPassTo > 0 ? tone.LowPass * MathF.Pow(tone.LowPassTo / tone.LowPass, Math.Min(1, t / gate)) : tone.LowPass;
                s = low.LowPass(s, cutoff, Rate);
                if (tone.SteepLowPass) s = low2.LowPass(s, cutoff, Rate);
            }
            if (tone.HighPass > 0) s = high.HighPass(s, tone.HighPass, Rate);
            mix[offset + n] += s * env * tone.Gain;
            p0 += f / Rate;
            p1 += f * detuneUp / Rate;
            p2 += f * detuneDown / Rate;
            pm += f * tone.FmRatio / Rate;
        }
    }

    void ApplyEcho(float[] mix)
    {
        if (echo.Repeats == 0) return;
        var step = (int)(echo.Delay * Rate);
        // Walking backwards adds each repeat from the dry signal only, so repeats do not pile up on each other.
        for (var n = mix.Length - 1; n >= step; n--)
        {
            var gain = 1f;
            for (var r = 1; r <= echo.Repeats && n - r * step >= 0; r++)
            {
                gain *= echo.Feedback;
                mix[n] += mix[n - r * step] * gain;
            }
        }
    }

    void Finish(float[] mix)
    {
        var peak = 0f;
        foreach (var s in mix) peak = Math.Max(peak, MathF.Abs(s));
        var scale = peak > 1e-6f ? Level / peak : 0;
        var fadeIn = (int)(FadeInSeconds * Rate);
        var fadeOut = (int)(FadeOutSeconds * Rate);
        for (var n = 0; n < mix.Length; n++)
        {
            var fade = Math.Min(1f, Math.Min((n + 1f) / fadeIn, (float)(mix.Length - 1 - n) / fadeOut));
            mix[n] = SoftClip.Apply(mix[n] * scale) * fade;
        }
    }
}

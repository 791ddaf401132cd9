namespace Quillfern.Engine.Audio.Synthesis;

/// <summary>
/// One layer of a sound: a wave at a pitch that may glide, shaped by an envelope, with optional frequency
/// modulation and detuned copies for richness and one-pole filters for colour. Frequencies are in hertz.
/// </summary>
public sealed record Tone(Wave Wave, float Frequency)
{
    /// <summary>Gate length in seconds; zero lets the envelope's attack and decay play out.</summary>
    public float Seconds { get; init; }

    public Envelope Envelope { get; init; } = Envelope.Pluck(0.2f);

    public float Gain { get; init; } = 1f;

    /// <summary>The pitch glides exponentially to this frequency (zero: no glide)...</summary>
    public float GlideTo { get; init; }

    /// <summary>...over this many seconds (zero: the whole gate).</summary>
    public float GlideSeconds { get; init; }

    /// <summary>Adds a quieter copy this many cents above and one a little less below, for a chorus-like width.</summary>
    public float DetuneCents { get; init; }

    /// <summary>Frequency of the modulator as a multiple of the pitch (FM bells: 2, 3.5).</summary>
    public float FmRatio { get; init; }

    /// <summary>Depth of the modulation in radians; it follows the envelope, so the tone mellows as it fades.</summary>
    public float FmDepth { get; init; }

    /// <summary>Cut-off of a one-pole low-pass in hertz (zero: off).</summary>
    public float LowPass { get; init; }

    /// <summary>The low-pass cut-off glides to this over the gate (zero: fixed).</summary>
    public float LowPassTo { get; init; }

    /// <summary>Runs the low-pass twice, 12 dB per octave: noise keeps its body without hissing at the top.</summary>
    public bool SteepLowPass { get; init; }

    /// <summary>Cut-off of a one-pole high-pass in hertz (zero: off).</summary>
    public float HighPass { get; init; }

    public float Gate => Seconds > 0 ? Seconds : Envelope.NaturalGate;

    public float TotalSeconds => Gate + Math.Max(0, Envelope.Release);
}

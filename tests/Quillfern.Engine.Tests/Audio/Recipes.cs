/*
 * Builds short test clips by chaining tones onto a fresh Synth and ending in Build, which names
 * the clip. A call renders its clip anew, so tests can compare two runs. SynthTests reaches the
 * factories through the table at the end, or calls some of them directly.
 */
using Quillfern.Engine.Audio;
using Quillfern.Engine.Audio.Synthesis;

namespace Quillfern.Engine.Tests.Audio;

/// <summary>Sounds written the way content writes them, to show the kit is enough for short, soft effects.</summary>
static class Recipes
{
    public static AudioClip Coin() => new Synth()
        .Add(new Tone(Wave.Sine, 1568) { Envelope = Envelope.Pluck(0.08f), Gain = 0.7f })
        .Add(new Tone(Wave.Sine, 2093) { Envelope = Envelope.Pluck(0.35f), FmRatio = 2, FmDepth = 0.6f }, at: 0.06f)
        .Build("Coin");

    public static AudioClip Click() => new Synth { Level = 0.45f }
        .Add(new Tone(Wave.Triangle, 900) { GlideTo = 500, Envelope = Envelope.Pluck(0.03f, 0.001f), LowPass = 4000 })
        .Build("Click");

    public static AudioClip Pop() => new Synth()
        .Add(new Tone(Wave.Sine, 300) { GlideTo = 900, GlideSeconds = 0.05f, Envelope = Envelope.Pluck(0.09f) })
        .Build("Pop");

    public static AudioClip Whoosh() => new Synth(seed: 7) { Level = 0.4f }
        .Add(new Tone(Wave.Noise, 0) { Seconds = 0.2f, Envelope = Envelope.Swell(0.12f, 0.18f, 0.6f), LowPass = 400, LowPassTo = 3000, HighPass = 150 })
        .Build("Whoosh");

    public static AudioClip LevelUp() => new Synth()
        .Arpeggio(new Tone(Wave.SoftSquare, 523) { Envelope = Envelope.Pluck(0.18f), LowPass = 2500, DetuneCents = 6 }, 0.07f, 0, 4, 7, 12)
        .Echo(0.12f, 0.3f)
        .Build("LevelUp");

    /// <summary>
    /// The long tone enters at 0.39 s, three arpeggio steps of 0.13 s, so it follows straight on
    /// from the three notes. Its 784 Hz is an octave above the 392 Hz they start from.
    /// </summary>
    public static AudioClip Fanfare() => new Synth()
        .Arpeggio(new Tone(Wave.Triangle, 392) { Seconds = 0.12f, Envelope = new(0.01f, 0.1f, 0.5f, 0.08f), DetuneCents = 8 }, 0.13f, 0, 5, 9)
        .Add(new Tone(Wave.Triangle, 784) { Seconds = 0.45f, Envelope = new(0.02f, 0.2f, 0.6f, 0.3f), DetuneCents = 5, LowPass = 3000 }, at: 0.39f)
        .Build("Fanfare");

    /// <summary>
    /// The names serve as theory data and lookup keys, so they must be unique. A recipe listed here
    /// must also meet the limits in SynthTests: 0.02 to 2 s long, a peak of 0.3 to 0.75.
    /// </summary>
    public static readonly (string Name, Func<AudioClip> Build)[] All =
    [
        ("Coin", Coin), ("Click", Click), ("Pop", Pop), ("Whoosh", Whoosh), ("LevelUp", LevelUp), ("Fanfare", Fanfare),
    ];
}

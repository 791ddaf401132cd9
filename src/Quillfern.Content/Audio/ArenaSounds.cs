using Quillfern.Engine.Audio;
using Quillfern.Engine.Audio.Synthesis;
using static Quillfern.Content.Audio.SoundParts;

namespace Quillfern.Content.Audio;

/// <summary>Sounds of the snakes: eating feed and bodies, biting heads, growing, and losing.</summary>
static class ArenaSounds
{
    /// <summary>A round blip; feed is eaten many times a second, so it stays short and pure.</summary>
    public static AudioClip Feed() => new Synth { Level = 0.5f }
        .Add(new Tone(Wave.Sine, 620) { GlideTo = 1100, GlideSeconds = 0.035f, Envelope = Envelope.Pluck(0.06f, 0.002f) })
        .Add(new Tone(Wave.Sine, 1240) { GlideTo = 2200, GlideSeconds = 0.035f, Envelope = Envelope.Pluck(0.03f, 0.002f), Gain = 0.15f })
        .Build("Feed");

    /// <summary>Biting off a body segment: a small munch.</summary>
    public static AudioClip Body() => new Synth(seed: 11) { Level = 0.6f }
        .Add(Knock(700, 420, 0.09f))
        .Add(Crunch(0.07f, 2600, 0.7f))
        .Add(Thump(260, 150, 0.09f, 0.25f))
        .Build("Body");

    /// <summary>
    /// A snake's head eaten: a heavy chomp. The low thud gives it weight, the knock and the crunch above it carry the
    /// bite on any speaker.
    /// </summary>
    public static AudioClip Head() => new Synth(seed: 13) { Level = 0.6f }
        .Add(Thump(170, 55, 0.28f, 0.2f))
        .Add(Knock(520, 240, 0.16f))
        .Add(Knock(780, 390, 0.1f, 0.7f), at: 0.05f)
        .Add(Crunch(0.12f, 2400, 0.8f) with { LowPassTo = 700, Seconds = 0.12f })
        .Build("Head");

    /// <summary>A level-up: a bright rising arpeggio with a short echo.</summary>
    public static AudioClip LevelUp() => new Synth { Level = 0.5f }
        .Arpeggio(new Tone(Wave.SoftSquare, 523.25f) { Envelope = Envelope.Pluck(0.18f), LowPass = 2500, DetuneCents = 6 }, 0.07f, 0, 4, 7, 12)
        .Echo(0.12f, 0.3f)
        .Build("LevelUp");

    /// <summary>The game lost: three falling notes and a last one that droops.</summary>
    public static AudioClip Fail() => new Synth { Level = 0.6f }
        .Arpeggio(Horn(392f, 0.13f), 0.17f, 0, -2, -4)
        .Add(Horn(311.13f, 0.55f) with { GlideTo = 277.18f, GlideSeconds = 0.5f, LowPass = 1800 }, at: 0.51f)
        .Build("Fail");
}

using Quillfern.Engine.Audio;
using Quillfern.Engine.Audio.Synthesis;
using static Quillfern.Content.Audio.SoundParts;

namespace Quillfern.Content.Audio;

/// <summary>Sounds of the snakes: eating feed and bodies, biting heads, growing, and losing.</summary>
static class ArenaSounds
{
    /// <summary>A quiet, round blip; feed is eaten many times a second, so it stays small and soft.</summary>
    public static AudioClip Feed() => new Synth { Level = 0.32f }
        .Add(new Tone(Wave.Sine, 480) { GlideTo = 860, GlideSeconds = 0.035f, Envelope = Envelope.Pluck(0.055f, 0.002f) })
        .Build("Feed");

    /// <summary>Biting off a body segment: a small munch.</summary>
    public static AudioClip Body() => new Synth(seed: 11) { Level = 0.45f }
        .Add(Crunch(0.05f, 1400, 0.7f))
        .Add(Thump(260, 150, 0.09f))
        .Build("Body");

    /// <summary>A snake's head eaten: a heavy chomp with a crunch on top.</summary>
    public static AudioClip Head() => new Synth(seed: 13) { Level = 0.6f }
        .Add(Thump(170, 55, 0.28f))
        .Add(new Tone(Wave.Triangle, 95) { Envelope = Envelope.Pluck(0.18f), Gain = 0.5f })
        .Add(Crunch(0.12f, 1600, 0.4f) with { LowPassTo = 400, Seconds = 0.12f })
        .Build("Head");

    /// <summary>A level-up: a bright rising arpeggio with a short echo.</summary>
    public static AudioClip LevelUp() => new Synth { Level = 0.55f }
        .Arpeggio(new Tone(Wave.SoftSquare, 523.25f) { Envelope = Envelope.Pluck(0.18f), LowPass = 2500, DetuneCents = 6 }, 0.07f, 0, 4, 7, 12)
        .Echo(0.12f, 0.3f)
        .Build("LevelUp");

    /// <summary>The game lost: three falling notes and a last one that droops.</summary>
    public static AudioClip Fail() => new Synth { Level = 0.5f }
        .Arpeggio(Horn(392f, 0.13f), 0.17f, 0, -2, -4)
        .Add(Horn(311.13f, 0.55f) with { GlideTo = 277.18f, GlideSeconds = 0.5f, LowPass = 1800 }, at: 0.51f)
        .Build("Fail");
}

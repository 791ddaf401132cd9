using Quillfern.Engine.Audio;
using Quillfern.Engine.Audio.Synthesis;
using static Quillfern.Content.Audio.SoundParts;

namespace Quillfern.Content.Audio;

/// <summary>Sounds of things picked up in the arena and in the lobby: coins, coin boxes and the three power items.</summary>
static class PickupSounds
{
    /// <summary>The coin: two quick bell notes, up a fourth.</summary>
    public static AudioClip Coin() => new Synth { Level = 0.27f }
        .Add(Bell(1174.7f, 0.08f, 0.7f))
        .Add(Bell(1568f, 0.35f), at: 0.06f)
        .Build("Coin");

    /// <summary>A lobby coin: one light ding, quieter than a coin won.</summary>
    public static AudioClip LobbyCoin() => new Synth { Level = 0.26f }
        .Add(Bell(1760f, 0.22f))
        .Build("LobbyCoin");

    /// <summary>A coin box bursting open: a wooden pop and a spill of coins.</summary>
    public static AudioClip CoinBox() => new Synth(seed: 17) { Level = 0.45f }
        .Add(Thump(200, 90, 0.12f))
        .Add(Crunch(0.06f, 2500, 0.4f))
        .Sparkle(0.06f, 1174.7f, 0.8f)
        .Echo(0.09f, 0.22f)
        .Build("CoinBox");

    /// <summary>Speed: air rushing past with a rising whistle.</summary>
    public static AudioClip Speed() => new Synth(seed: 19) { Level = 0.42f }
        .Add(Rush(0.3f, 500, 2800))
        .Add(new Tone(Wave.Sine, 500) { GlideTo = 1400, Seconds = 0.22f, Envelope = Envelope.Swell(0.08f, 0.12f, 0.6f), Gain = 0.5f })
        .Build("Speed");

    /// <summary>Shield: a glassy chord that shimmers over a soft hum.</summary>
    public static AudioClip Shield() => new Synth { Level = 0.5f }
        .Add(new Tone(Wave.Triangle, 261.63f) { Seconds = 0.25f, Envelope = Envelope.Swell(0.04f, 0.3f, 0.6f), DetuneCents = 12, LowPass = 1200, Gain = 0.6f })
        .Add(Glass(1046.5f, 0.5f))
        .Add(Glass(1318.5f, 0.45f, 0.8f), at: 0.03f)
        .Add(Glass(1568f, 0.4f, 0.7f), at: 0.06f)
        .Build("Shield");

    /// <summary>Magnet: a wobbling hum that pulls upward.</summary>
    public static AudioClip Magnet() => new Synth { Level = 0.5f }
        .Add(new Tone(Wave.SoftSquare, 180) { GlideTo = 360, Seconds = 0.3f, Envelope = Envelope.Swell(0.03f, 0.15f, 0.8f), LowPass = 900, DetuneCents = 18 })
        .Add(new Tone(Wave.Sine, 720) { GlideTo = 1080, Seconds = 0.3f, Envelope = Envelope.Swell(0.05f, 0.15f, 0.5f), FmRatio = 0.5f, FmDepth = 2, Gain = 0.4f })
        .Build("Magnet");
}

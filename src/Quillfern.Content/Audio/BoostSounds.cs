using Quillfern.Engine.Audio;
using Quillfern.Engine.Audio.Synthesis;
using static Quillfern.Content.Audio.SoundParts;

namespace Quillfern.Content.Audio;

/// <summary>
/// Boosts won from a video: the shared reward jingle, each on its own root and with its boost's own colour from the
/// first note on.
/// </summary>
static class BoostSounds
{
    public static AudioClip Level() => new Synth { Level = 0.45f }
        .RewardJingle(523.25f)
        .Arpeggio(new Tone(Wave.SoftSquare, 1046.5f) { Envelope = Envelope.Pluck(0.12f), LowPass = 3000, Gain = 0.35f }, 0.05f, 0, 4, 7, 12)
        .Build("RV_Level");

    public static AudioClip Speed() => new Synth(seed: 23) { Level = 0.37f }
        .RewardJingle(587.33f)
        .Add(Rush(0.35f, 600, 2800, 0.4f))
        .Build("RV_Speed");

    public static AudioClip Magnet() => new Synth { Level = 0.45f }
        .RewardJingle(440f)
        .Add(new Tone(Wave.SoftSquare, 220) { GlideTo = 440, Seconds = 0.35f, Envelope = Envelope.Swell(0.03f, 0.2f, 0.7f), LowPass = 900, DetuneCents = 18, Gain = 0.5f })
        .Build("RV_Magnet");

    public static AudioClip Coin() => new Synth { Level = 0.45f }
        .RewardJingle(392f)
        .Sparkle(0, 1174.7f, 0.5f)
        .Sparkle(0.3f, 1046.5f, 0.4f)
        .Build("RV_Coin");
}

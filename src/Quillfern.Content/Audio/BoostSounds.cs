using Quillfern.Engine.Audio;
using Quillfern.Engine.Audio.Synthesis;
using static Quillfern.Content.Audio.SoundParts;

namespace Quillfern.Content.Audio;

/// <summary>Boosts won from a video: the shared reward jingle, each with its boost's own colour on top.</summary>
static class BoostSounds
{
    public static AudioClip Level() => new Synth { Level = 0.55f }
        .RewardJingle()
        .Arpeggio(new Tone(Wave.SoftSquare, 1046.5f) { Envelope = Envelope.Pluck(0.12f), LowPass = 3000, Gain = 0.35f }, 0.05f, 0, 4, 7, 12)
        .Build("RV_Level");

    public static AudioClip Speed() => new Synth(seed: 23) { Level = 0.55f }
        .RewardJingle()
        .Add(Rush(0.35f, 600, 3500, 0.45f), at: 0.12f)
        .Build("RV_Speed");

    public static AudioClip Magnet() => new Synth { Level = 0.55f }
        .RewardJingle()
        .Add(new Tone(Wave.SoftSquare, 220) { GlideTo = 440, Seconds = 0.35f, Envelope = Envelope.Swell(0.05f, 0.2f, 0.7f), LowPass = 900, DetuneCents = 18, Gain = 0.45f }, at: 0.15f)
        .Build("RV_Magnet");

    public static AudioClip Coin() => new Synth { Level = 0.55f }
        .RewardJingle()
        .Sparkle(0.2f, 1568f, 0.6f)
        .Sparkle(0.34f, 1174.7f, 0.45f)
        .Build("RV_Coin");
}

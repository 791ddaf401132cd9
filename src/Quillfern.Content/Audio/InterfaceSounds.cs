using Quillfern.Engine.Audio;
using Quillfern.Engine.Audio.Synthesis;
using static Quillfern.Content.Audio.SoundParts;

namespace Quillfern.Content.Audio;

/// <summary>Sounds of the screens: button clicks, unlocks, purchases and upgrades.</summary>
static class InterfaceSounds
{
    /// <summary>A soft wooden tick, short enough to sit under every button.</summary>
    public static AudioClip Click() => new Synth { Level = 0.4f }
        .Add(new Tone(Wave.Triangle, 1100) { GlideTo = 650, Envelope = Envelope.Pluck(0.028f, 0.0015f), LowPass = 3500 })
        .Add(new Tone(Wave.Sine, 2200) { Envelope = Envelope.Pluck(0.012f, 0.001f), Gain = 0.25f })
        .Build("Click");

    /// <summary>A lobby button unlocking: a rising shimmer opens onto a ringing chord.</summary>
    public static AudioClip OpenButton() => new Synth(seed: 3) { Level = 0.55f }
        .Add(Rush(0.35f, 700, 6000, 0.35f))
        .Add(Glass(1046.5f, 0.7f), at: 0.3f)
        .Add(Glass(1568f, 0.6f, 0.7f), at: 0.34f)
        .Add(Glass(2093f, 0.5f, 0.5f), at: 0.38f)
        .Echo(0.11f, 0.25f)
        .Build("OpenButton");

    /// <summary>A purchase that costs nothing in coins: a gentle two-note confirmation.</summary>
    public static AudioClip Purchase() => new Synth { Level = 0.45f }
        .Add(new Tone(Wave.Triangle, 659.25f) { Envelope = Envelope.Pluck(0.12f), LowPass = 3000, DetuneCents = 5 })
        .Add(new Tone(Wave.Triangle, 880f) { Envelope = Envelope.Pluck(0.28f), LowPass = 3000, DetuneCents = 5 }, at: 0.08f)
        .Build("Purchase");

    /// <summary>Coins paid out: the drawer's soft rattle, then two coin rings.</summary>
    public static AudioClip CoinPurchase() => new Synth(seed: 5) { Level = 0.5f }
        .Add(Crunch(0.05f, 5000, 0.4f) with { HighPass = 1500 })
        .Add(Bell(1568f, 0.14f, 0.8f), at: 0.04f)
        .Add(Bell(2093f, 0.35f), at: 0.1f)
        .Add(Bell(2637f, 0.3f, 0.45f), at: 0.16f)
        .Build("Coin_Purchase");

    /// <summary>A permanent upgrade: power winding up into a bright chime.</summary>
    public static AudioClip Upgrade() => new Synth { Level = 0.55f }
        .Add(new Tone(Wave.Triangle, 392f) { GlideTo = 1174.7f, Seconds = 0.16f, Envelope = Envelope.Swell(0.06f, 0.06f, 0.8f), LowPass = 2400, DetuneCents = 8 })
        .Add(Bell(1568f, 0.35f), at: 0.15f)
        .Add(Bell(2349.3f, 0.3f, 0.5f), at: 0.15f)
        .Build("Upgrade");
}

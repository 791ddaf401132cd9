using Quillfern.Engine.Audio;
using Quillfern.Engine.Audio.Synthesis;
using static Quillfern.Content.Audio.SoundParts;

namespace Quillfern.Content.Audio;

/// <summary>Sounds of the screens: button clicks, unlocks, purchases and upgrades. Each is over within half a second.</summary>
static class InterfaceSounds
{
    /// <summary>A soft wooden tick, the one sound of every button press.</summary>
    public static AudioClip Click() => new Synth { Level = 0.6f }
        .Add(new Tone(Wave.Triangle, 1300) { GlideTo = 800, Envelope = Envelope.Pluck(0.05f, 0.0015f), LowPass = 3500 })
        .Add(new Tone(Wave.Sine, 2600) { Envelope = Envelope.Pluck(0.015f, 0.001f), Gain = 0.2f })
        .Build("Click");

    /// <summary>A lobby button unlocking: a quick rising shimmer onto a ringing chord.</summary>
    public static AudioClip OpenButton() => new Synth(seed: 3) { Level = 0.5f }
        .Add(Rush(0.16f, 700, 3500, 0.3f))
        .Add(Glass(1046.5f, 0.3f), at: 0.12f)
        .Add(Glass(1568f, 0.28f, 0.7f), at: 0.15f)
        .Add(Glass(2093f, 0.24f, 0.4f), at: 0.18f)
        .Build("OpenButton");

    /// <summary>A purchase that costs nothing in coins: a gentle two-note confirmation.</summary>
    public static AudioClip Purchase() => new Synth { Level = 0.45f }
        .Add(new Tone(Wave.Triangle, 659.25f) { Envelope = Envelope.Pluck(0.12f), LowPass = 3000, DetuneCents = 5 })
        .Add(new Tone(Wave.Triangle, 880f) { Envelope = Envelope.Pluck(0.28f), LowPass = 3000, DetuneCents = 5 }, at: 0.08f)
        .Build("Purchase");

    /// <summary>Coins paid out: the drawer's soft rattle, then two warm coin rings.</summary>
    public static AudioClip CoinPurchase() => new Synth(seed: 5) { Level = 0.35f }
        .Add(Crunch(0.05f, 3000, 0.4f) with { HighPass = 800 })
        .Add(Bell(1046.5f, 0.12f, 0.8f), at: 0.04f)
        .Add(Bell(1318.5f, 0.3f), at: 0.1f)
        .Add(Bell(1568f, 0.25f, 0.45f), at: 0.16f)
        .Build("Coin_Purchase");

    /// <summary>A permanent upgrade: power winding up into a bright chime.</summary>
    public static AudioClip Upgrade() => new Synth { Level = 0.6f }
        .Add(new Tone(Wave.Triangle, 392f) { GlideTo = 1174.7f, Seconds = 0.16f, Envelope = Envelope.Swell(0.06f, 0.06f, 0.8f), LowPass = 2400, DetuneCents = 8 })
        .Add(Bell(1568f, 0.26f), at: 0.15f)
        .Add(Bell(2349.3f, 0.22f, 0.5f), at: 0.15f)
        .Build("Upgrade");
}

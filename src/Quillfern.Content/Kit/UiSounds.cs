using Quillfern.Engine.Audio;
using Quillfern.Engine.Audio.Synthesis;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;

namespace Quillfern.Content.Kit;

/// <summary>
/// The soft sounds of the screens, played from one source kept across scenes. A sound that is not registered
/// is simply not played, so screens work before and without their sound set.
/// </summary>
public static class UiSounds
{
    public const string ClickPath = "Sound/UI/Click";

    static readonly PerRun<Holder> State = Statics.PerRun(() => new Holder());

    sealed class Holder
    {
        public AudioSource? Source;
    }

    public static void Click() => Play(ClickPath);

    /// <summary>Registers the theme's own recipes: a soft, rounded tick for presses, low enough never to sound harsh.</summary>
    public static void Register() => Assets.Register(ClickPath, BuildClick);

    static AudioClip BuildClick() => new Synth { Level = 0.35f }
        .Add(new Tone(Wave.Triangle, 760) { GlideTo = 520, Envelope = Envelope.Pluck(0.045f, 0.002f), LowPass = 3200 })
        .Add(new Tone(Wave.Sine, 1520) { Gain = 0.25f, Envelope = Envelope.Pluck(0.02f, 0.001f) })
        .Build("Click");

    public static void Play(string path)
    {
        if (!Assets.Exists(path) || Assets.Load<AudioClip>(path) is not { } clip) return;
        var state = State.Value;
        if (state.Source is not { IsDestroyed: false })
        {
            var node = new Node("UiSounds");
            node.KeepAcrossScenes();
            state.Source = node.AddComponent<AudioSource>();
        }
        state.Source.PlayOneShot(clip, 0.7f);
    }
}

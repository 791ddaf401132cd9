using Quillfern.Engine.Audio;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;

namespace Quillfern.Content.Kit;

/// <summary>
/// The kit's own widgets (tabs) sound the game's one button click, played from one source kept across scenes.
/// Buttons do not click by themselves: the screen that owns a button plays the click where its press calls for
/// one, so every press is heard once. A sound that is not registered is simply not played.
/// </summary>
public static class UiSounds
{
    public const string ClickPath = "AudioClip/Click";

    static readonly PerRun<Holder> State = Statics.PerRun(() => new Holder());

    sealed class Holder
    {
        public AudioSource? Source;
    }

    public static void Click() => Play(ClickPath);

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

using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Timing;

namespace Quillfern.Engine.Audio;

/// <summary>
/// The game-thread half of the mixer: the voices playing now, at most <see cref="MaxVoices"/>. Voices advance with
/// unscaled game time once per step, so sounds end on time with or without a sound device, and stand still while
/// the game is suspended. After each step the mixer hands its voices, with their gains, to the audio thread.
/// </summary>
public sealed class AudioMixer
{
    public const int MaxVoices = 65;

    static readonly PerRun<AudioMixer> Instance = Statics.PerRun(() => new AudioMixer());

    readonly List<Voice> voices = new(MaxVoices);
    readonly Stack<Voice> pool = new(MaxVoices);
    readonly VoiceState[] states = new VoiceState[MaxVoices];
    readonly MixerOutput output = new();
    readonly List<AudioListener> listeners = [];
    long nextId;

    static AudioMixer() => Statics.OnReset(() => AudioOutput.Source = null);

    AudioMixer()
    {
        EngineLoop.Current.Add(EnginePhase.PreRender, "Audio", Step, runWhileSuspended: true);
        AudioOutput.Source = output.Render;
    }

    public static AudioMixer Current => Instance.Value;

    /// <summary>Whether the mixer of this run exists yet; stopping needs none.</summary>
    internal static bool HasCurrent => Instance.HasValue;

    /// <summary>Scales every sound, 0 to 1.</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>Silences every sound without stopping it.</summary>
    public bool Muted { get; set; }

    public int VoiceCount => voices.Count;

    /// <summary>The listener that hears 3D sounds: the one enabled last.</summary>
    public AudioListener? Listener => listeners.Count > 0 ? listeners[^1] : null;

    internal void AddListener(AudioListener listener)
    {
        listeners.Remove(listener);
        listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => listeners.Remove(listener);

    /// <summary>Starts a voice, taking the place of a less important one when all are busy; null when none gives way.</summary>
    internal Voice? Start(AudioSource source, AudioClip clip, float delay, bool oneShot, float volumeScale)
    {
        if (voices.Count >= MaxVoices && !StealFor(source.Priority)) return null;
        var v = pool.Count > 0 ? pool.Pop() : new Voice();
        v.Id = ++nextId;
        v.Source = source;
        v.Clip = clip;
        v.Frame = 0;
        v.Delay = Math.Max(0, delay);
        v.OneShot = oneShot;
        v.VolumeScale = volumeScale;
        v.Paused = false;
        v.Seeks = 0;
        v.StartStep = GameTime.FrameCount;
        v.PlayedSteps = 0;
        voices.Add(v);
        return v;
    }

    internal void Stop(Voice v)
    {
        if (!voices.Remove(v)) return;
        v.Source.VoiceEnded(v);
        v.Source = null!;
        v.Clip = null!;
        pool.Push(v);
    }

    internal void StopOneShots(AudioSource source)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
            if (voices[i].Source == source && voices[i].OneShot) Stop(voices[i]);
    }

    bool StealFor(int priority)
    {
        Voice? weakest = null;
        foreach (var v in voices)
            if (weakest is null || v.Source.Priority > weakest.Source.Priority) weakest = v;
        if (weakest is null || weakest.Source.Priority < priority) return false;
        Stop(weakest);
        return true;
    }

    void Step()
    {
        var dt = GameTime.UnscaledDeltaTime;
        var frame = GameTime.FrameCount;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (dt <= 0 || v.Paused || v.StartStep == frame) continue;
            var pitch = v.Source.ClampedPitch;
            var seconds = (double)dt;
            if (v.Delay > 0)
            {
                v.Delay -= dt;
                if (v.Delay > 0) continue;
                seconds = -v.Delay;
                v.Delay = 0;
            }
            v.Frame += seconds * v.Clip.SampleRate * pitch;
            v.PlayedSteps++;
            if (v.Frame < v.Clip.Frames) continue;
            if (v.Loop) v.Frame %= v.Clip.Frames;
            else Stop(v);
        }
        Publish();
    }

    void Publish()
    {
        var host = GameHost.Current;
        var paused = host is not null && (host.Suspended || host.IsPaused);
        var master = Muted ? 0 : Math.Clamp(MasterVolume, 0, 1);
        var listener = Listener is { IsActiveAndEnabled: true } l ? l.Transform.Position : (Vector3?)null;
        var count = 0;
        foreach (var v in voices)
        {
            if (!v.IsAudible) continue;
            var s = v.Source;
            var gain = master * s.AudibleVolume(listener) * v.VolumeScale;
            var pan = Math.Clamp(s.StereoPan, -1, 1);
            // Equal-power panning keeps loudness steady across the field.
            var angle = (pan + 1) * MathF.PI / 4;
            states[count++] = new VoiceState
            {
                Id = v.Id,
                Clip = v.Clip,
                Frame = v.Frame,
                Loop = v.Loop,
                Paused = v.Paused,
                Seeks = v.Seeks,
                Fresh = v.PlayedSteps <= 1 && v.Seeks == 0,
                Step = (double)v.Clip.SampleRate / AudioOutput.SampleRate * s.ClampedPitch,
                GainLeft = gain * MathF.Cos(angle) * MathF.Sqrt(2),
                GainRight = gain * MathF.Sin(angle) * MathF.Sqrt(2),
            };
        }
        output.Publish(states.AsSpan(0, count), paused);
    }
}

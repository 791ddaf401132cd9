using System.Numerics;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Audio;

/// <summary>
/// Plays clips from a node: one main clip that can loop, pause and seek, plus any number of one-shots on top.
/// A source that waits out a delay or is muted still counts as playing. 3D sources grow quieter with distance
/// from the listener, fully between <see cref="MinDistance"/> and <see cref="MaxDistance"/>.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public const int DefaultPriority = 128;

    Voice? main;
    int oneShots;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>Playback speed; higher also sounds higher.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Starts the clip each time the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is flat (heard the same everywhere), 1 is fully placed in the world.</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1f;

    public float MaxDistance { get; set; } = 500f;

    /// <summary>-1 is left, 1 is right.</summary>
    public float StereoPan { get; set; }

    /// <summary>0 is the most important; when every voice is busy, the least important gives way.</summary>
    public int Priority { get; set; } = DefaultPriority;

    /// <summary>True while the main clip waits, plays (muted or not) but is not paused, or while a one-shot plays.</summary>
    public bool IsPlaying => (main is not null && !main.Paused) || oneShots > 0;

    /// <summary>Seconds into the main clip.</summary>
    public float Time
    {
        get => main is null ? 0 : (float)(main.Frame / main.Clip.SampleRate);
        set
        {
            if (main is null) return;
            main.Frame = Math.Clamp(value, 0, main.Clip.Length) * (double)main.Clip.SampleRate;
            main.Seeks++;
        }
    }

    internal float ClampedPitch => float.IsFinite(Pitch) ? Math.Clamp(Pitch, 0.05f, 4f) : 1f;

    /// <summary>Plays the clip from the start, restarting it if it plays already.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        StopMain();
        if (Clip is null || Clip.Frames == 0 || !IsActiveAndEnabled) return;
        main = AudioMixer.Current.Start(this, Clip, seconds, oneShot: false, volumeScale: 1f);
    }

    /// <summary>Plays a clip once over whatever plays already, scaled by <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || clip.Frames == 0 || !IsActiveAndEnabled) return;
        if (AudioMixer.Current.Start(this, clip, 0, oneShot: true, volumeScale: Math.Max(0, volumeScale)) is not null) oneShots++;
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        if (!AudioMixer.HasCurrent) return;
        StopMain();
        AudioMixer.Current.StopOneShots(this);
    }

    public void Pause()
    {
        if (main is not null) main.Paused = true;
    }

    public void UnPause()
    {
        if (main is not null) main.Paused = false;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    internal void VoiceEnded(Voice v)
    {
        if (v == main) main = null;
        else if (v.OneShot) oneShots--;
    }

    /// <summary>Volume with mute and distance applied; the listener's position is null when none listens.</summary>
    internal float AudibleVolume(Vector3? listener)
    {
        if (Mute) return 0;
        var volume = Math.Clamp(Volume, 0, 1);
        var blend = Math.Clamp(SpatialBlend, 0, 1);
        if (blend <= 0 || listener is null) return volume;
        var d = Vector3.Distance(Transform.Position, listener.Value);
        return volume * (1 - blend + blend * Attenuation(d, MinDistance, MaxDistance));
    }

    /// <summary>Full volume inside the minimum distance, then inverse falloff that reaches silence at the maximum.</summary>
    static float Attenuation(float d, float min, float max)
    {
        min = Math.Max(0.01f, min);
        if (d <= min) return 1;
        if (d >= max) return 0;
        return min / d * (1 - (d - min) / Math.Max(1e-3f, max - min));
    }

    void StopMain()
    {
        if (main is not null) AudioMixer.Current.Stop(main);
        main = null;
    }
}

/*
 * Starts sound effects from a resource path or a ready clip. The public overloads all lead to one
 * instance method, which finds the clip, takes an idle pooled source, sets it up, starts it and
 * files the play record under a key. The clip cache, source pool and play list it uses are shared
 * with the rest of the manager.
 */
using Quillfern.Engine.Audio;

namespace Quillfern.Game.Core.Audio;

public sealed partial class AudioManager
{
    /// <summary>Plays a cached clip as a sound effect on the next free source; an empty record when nothing played.</summary>
    public static AudioPlayInfo PlaySFX(string resourcePath, float volume = 1, float pitch = 1, bool loop = false, float delay = 0,
        PlayOption3D option3D = default) => Instance.PlayEffect(null, resourcePath, null, volume, pitch, loop, delay, option3D);

    /// <summary>
    /// Keys match by identity, so stopping the group later needs this same object; an equal but
    /// separate one finds nothing.
    /// </summary>
    public static AudioPlayInfo PlaySFX(object key, string resourcePath, float volume = 1, float pitch = 1, bool loop = false,
        float delay = 0, PlayOption3D option3D = default) =>
        Instance.PlayEffect(key, resourcePath, null, volume, pitch, loop, delay, option3D);

    /// <summary>
    /// A clip passed directly bypasses the cache, so this play neither raises a play count nor
    /// shields a cached entry from cut-backs.
    /// </summary>
    public static AudioPlayInfo PlaySFX(AudioClip clip, float volume = 1, float pitch = 1, bool loop = false, float delay = 0,
        PlayOption3D option3D = default) => Instance.PlayEffect(null, null, clip, volume, pitch, loop, delay, option3D);

    public static AudioPlayInfo PlaySFX(object key, AudioClip clip, float volume = 1, float pitch = 1, bool loop = false,
        float delay = 0, PlayOption3D option3D = default) => Instance.PlayEffect(key, null, clip, volume, pitch, loop, delay, option3D);

    AudioPlayInfo PlayEffect(object? key, string? path, AudioClip? clip, float volume, float pitch, bool loop, float delay,
        PlayOption3D option3D)
    {
        if (_cachedAudio is null || _playList is null) return AudioPlayInfo.None;
        ClipInfo? entry = null;
        if (path is not null)
        {
            entry = _cachedAudio.GetClipInfo(path, false);
            if (entry is null) return AudioPlayInfo.None;
            clip = entry.Clip;
        }
        // The clip is tested first, so a failed lookup doesn't advance the source rotation.
        if (clip is null || GetSource() is not { } source) return AudioPlayInfo.None;
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Loop = loop;
        var placement = option3D == PlayOption3D.Empty ? PlayOption3D.GenerateDefaultOption() : option3D.Clamped();
        placement.ApplyOption(source);
        Start(source, delay);
        entry?.Chain(source);
        var info = new AudioPlayInfo(source, delay);
        // Filing under an existing key prunes records that aren't playing, so the source must be
        // started first.
        _playList.AddPlayDict(key ?? ownKey, info);
        return info;
    }

    static void Start(AudioSource source, float delay)
    {
        if (delay > 0) source.PlayDelayed(delay);
        else source.Play();
    }
}

/*
 * Plays music through one shared source, _bgm, either as a single clip or as a list, and moves the
 * audio listener. PlayMusic and the PlayList coroutine both start clips through
 * OnPlayBGM_Internal. The running coroutines are held in playListTask and listenerTask; each entry
 * point that starts a new one stops the old one first, so two never drive the same source or
 * listener.
 */
using System.Collections;
using Quillfern.Engine.Audio;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Core.Audio;

public sealed partial class AudioManager
{
    /// <summary>Music from a cached clip; it always starts over, even when the same clip plays.</summary>
    public static AudioPlayInfo PlayBGM(string resourcePath, float volume = 1, float pitch = 1, bool loop = true, float delay = 0,
        bool force = false) => Instance.PlayMusic(resourcePath, null, volume, pitch, loop, delay, force);

    public static AudioPlayInfo PlayBGM(AudioClip clip, float volume = 1, float pitch = 1, bool loop = true, float delay = 0,
        bool force = false) => Instance.PlayMusic(null, clip, volume, pitch, loop, delay, force);

    /// <summary>Plays the clips one after another as music, round again when looping; a record of the music source.</summary>
    public static AudioPlayInfo PlayBGMList(IReadOnlyList<string> resourcePaths, float volume = 1, float pitch = 1, bool loop = true)
    {
        var m = Instance;
        m.StopTask(m.playListTask);
        m.playListTask = null;
        // The old list is cancelled by now, even when None is returned.
        if (m._bgm is null || m._playList is null) return AudioPlayInfo.None;
        // Music already playing is not stopped here: the coroutine replaces it with its first
        // clip, so it plays on if none of the paths yields a clip. The record is returned either
        // way.
        m.playListTask = m.StartTask(m.PlayList(resourcePaths, volume, pitch, loop));
        var info = new AudioPlayInfo(m._bgm, 0);
        m._playList.AddPlayDict(m.ownKey, info);
        return info;
    }

    public static void StopBGMList()
    {
        var m = Instance;
        // The task must end before the source stops; otherwise PlayList would take the silence for
        // the end of a clip and start the next.
        m.StopTask(m.playListTask);
        m.playListTask = null;
        m._bgm?.Stop();
    }

    public static void SetListener_Position(System.Numerics.Vector3 worldPosition)
    {
        // Sets the position once; a running FollowListener overwrites it on its next step.
        if (Instance._listener is { } l) l.Transform.Position = worldPosition;
    }

    /// <summary>Keeps the listener on the target every frame until either is gone.</summary>
    public static void SetListener_AutoPositioning(Transform? target)
    {
        var m = Instance;
        m.StopTask(m.listenerTask);
        // Passing null ends the following: the old task is already stopped, and the new one logs a
        // warning and finishes.
        m.listenerTask = m.StartTask(m.FollowListener(target));
    }

    AudioPlayInfo PlayMusic(string? path, AudioClip? clip, float volume, float pitch, bool loop, float delay, bool force)
    {
        // List and current clip are stopped before the lookup, so a path that is not found leaves
        // silence, not the previous music.
        StopTask(playListTask);
        playListTask = null;
        _bgm?.Stop();
        ClipInfo? entry = null;
        if (path is not null)
        {
            if (_cachedAudio?.GetClipInfo(path, false) is not { } found) return AudioPlayInfo.None;
            entry = found;
            clip = found.Clip;
        }
        if (!OnPlayBGM_Internal(clip, volume, pitch, loop, delay, force) || _playList is null) return AudioPlayInfo.None;
        entry?.Chain(_bgm);
        var info = new AudioPlayInfo(_bgm!, delay);
        _playList.AddPlayDict(ownKey, info);
        return info;
    }

    /// <summary>
    /// Returns true only when a clip was started. When the same clip is already playing and force
    /// is off it returns false, yet the new volume, pitch and loop setting have been applied to it.
    /// </summary>
    bool OnPlayBGM_Internal(AudioClip? clip, float volume, float pitch, bool loop, float delay, bool force)
    {
        if (clip is null || _bgm is null) return false;
        _bgm.Volume = volume;
        _bgm.Pitch = pitch;
        _bgm.Loop = loop;
        if (_bgm.IsPlaying)
        {
            if (_bgm.Clip != clip || force) _bgm.Stop();
            else return false;
        }
        _bgm.Clip = clip;
        Start(_bgm, delay);
        return true;
    }

    IEnumerator PlayList(IReadOnlyList<string> paths, float volume, float pitch, bool loop)
    {
        // Entries are gathered once, before the first clip plays; empty paths and those without a
        // clip are dropped, so later changes to paths have no effect.
        var entries = new List<ClipInfo>();
        foreach (var p in paths)
            if (!string.IsNullOrEmpty(p) && _cachedAudio?.GetClipInfo(p, false) is { Clip: not null } entry) entries.Add(entry);
        if (entries.Count == 0) yield break;
        var position = 0;
        var misses = 0;
        while (position < entries.Count)
        {
            var entry = entries[position];
            // Source looping is off so that IsPlaying can fall at the clip's end; repeating is
            // done by resetting position. Force lets the clip replace whatever is playing.
            var started = OnPlayBGM_Internal(entry.Clip, volume, pitch, false, 0, true);
            position++;
            if (loop && position >= entries.Count)
            {
                position = 0;
                misses = 0;
            }
            if (started)
            {
                entry.Chain(_bgm);
                while (_bgm is { IsPlaying: true }) yield return null;
                // Waits a frame even if the source never reported playing, so a run of such clips
                // cannot go by within one frame.
                yield return null;
            }
            else if (++misses >= entries.Count) yield break;
        }
    }

    IEnumerator FollowListener(Transform? target)
    {
        if (!EngineObject.Exists(_listener))
        {
            Log.Warning("[AudioManager - CoroutineListener_AutoPositioning] Listener is null !");
            yield break;
        }
        if (!EngineObject.Exists(target))
        {
            Log.Warning("[AudioManager - CoroutineListener_AutoPositioning] Target is null !");
            yield break;
        }
        // Checked again on every step, because either object may be destroyed between frames; the
        // coroutine then ends without a warning.
        while (EngineObject.Exists(_listener) && EngineObject.Exists(target))
        {
            _listener!.Transform.Position = target!.Position;
            yield return null;
        }
    }
}

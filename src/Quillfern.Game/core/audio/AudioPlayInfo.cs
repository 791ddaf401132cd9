using Quillfern.Engine.Audio;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Core.Audio;

/// <summary>
/// The record of one play, with which a caller can ask whether that sound still plays and stop it without
/// touching whatever the source plays later.
/// </summary>
public readonly struct AudioPlayInfo
{
    readonly AudioSource? _source;
    readonly AudioClip? _clip;
    readonly double _finishAt;

    /// <summary>A record of what <paramref name="source"/> holds now, started after <paramref name="delay"/> seconds.</summary>
    public AudioPlayInfo(AudioSource source, float delay)
    {
        _source = source;
        _clip = source.Clip;
        _finishAt = source.Loop || _clip is null ? double.MaxValue : GameTime.UnscaledTime + _clip.Length + Math.Max(0, delay);
    }

    public static AudioPlayInfo None => default;

    public AudioSource? Source => _source;

    /// <summary>The source still plays this record's clip and its time has not run out.</summary>
    public bool IsPlaying =>
        EngineObject.Exists(Source) && _clip is not null && Source!.Clip == _clip && Source.IsPlaying && _finishAt >= GameTime.UnscaledTime;

    public void Stop()
    {
        if (!IsPlaying) return;
        Source!.Stop();
        Source.Clip = null;
    }
}

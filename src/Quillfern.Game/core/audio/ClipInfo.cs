using Quillfern.Engine.Audio;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Core.Audio;

/// <summary>
/// One cached clip: how often it was started through the cache, and the sources that were started with it, so a
/// cut-back can tell a clip that is still heard from an idle one.
/// </summary>
public sealed class ClipInfo(string path, AudioClip? clip)
{
    readonly string _path = path;
    AudioClip? _clip = clip;
    uint _priority;
    List<AudioSource>? _chain = [];

    public string Path => _path;

    public AudioClip? Clip => _clip;

    /// <summary>Starts through the cache; only grows, so often-played clips survive cut-backs.</summary>
    public uint Priority => _priority;

    /// <summary>Whether a source still plays this clip; prunes the chain first.</summary>
    public bool HasValidChain
    {
        get
        {
            UpdateChain();
            return _chain is { Count: > 0 };
        }
    }

    /// <summary>Records that <paramref name="source"/> was started with this clip.</summary>
    public void Chain(AudioSource? source)
    {
        if (!EngineObject.Exists(source))
        {
            Log.Warning("[ClipInfo - Chain] AudioSource is null !");
            return;
        }
        if (_chain is null)
        {
            Log.Warning("[ClipInfo - Chain] Linked is null !");
            return;
        }
        UpdateChain();
        _chain.Add(source!);
        _priority++;
    }

    /// <summary>Drops the sources that are gone, silent, or now hold another clip.</summary>
    public void UpdateChain()
    {
        if (_chain is null) return;
        var kept = 0;
        for (var i = 0; i < _chain.Count; i++)
        {
            var s = _chain[i];
            if (EngineObject.Exists(s) && s.IsPlaying && s.Clip == _clip && _clip is not null) _chain[kept++] = s;
        }
        _chain.RemoveRange(kept, _chain.Count - kept);
    }

    /// <summary>Lets go of the clip for good: no clip, priority 0, no chain.</summary>
    public void Finalized()
    {
        _clip = null;
        _priority = 0;
        _chain?.Clear();
        _chain = null;
    }
}

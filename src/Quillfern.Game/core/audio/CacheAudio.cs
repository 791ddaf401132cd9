using Quillfern.Engine.Audio;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Resources;

namespace Quillfern.Game.Core.Audio;

/// <summary>
/// Loads clips by resource path once and keeps them, bounded: adding a clip when the cache is about full first
/// drops idle, least-played clips down to the cut-back target. Clips still heard are never dropped.
/// </summary>
public sealed class CacheAudio
{
    readonly Dictionary<string, ClipInfo> _dict;
    readonly int _autoClearCondition;
    readonly int _autoClearTargetCount;
    readonly Func<string, AudioClip?> load;
    readonly List<ClipInfo> ordered = [];

    /// <param name="load">Finds a clip by path; the registered sounds when not given.</param>
    public CacheAudio(int autoClearCondition, int autoClearTargetCount, Func<string, AudioClip?>? load = null)
    {
        _autoClearCondition = Math.Max(16, autoClearCondition);
        _autoClearTargetCount = Math.Max(8, autoClearTargetCount);
        _dict = new Dictionary<string, ClipInfo>(_autoClearCondition, StringComparer.Ordinal);
        this.load = load ?? Assets.Load<AudioClip>;
    }

    public int AutoClearCondition => _autoClearCondition;

    public int AutoClearTargetCount => _autoClearTargetCount;

    public int Count => _dict.Count;

    public bool Contains(string resourcePath) => _dict.ContainsKey(resourcePath);

    /// <summary>Makes sure the clip is cached; false when it cannot be loaded.</summary>
    /// <param name="preloadData">Kept for callers that ask for the samples up front; a loaded clip holds them already.</param>
    public bool Cache(string resourcePath, bool preloadData)
    {
        if (_dict.TryGetValue(resourcePath, out var known) && known.Clip is not null) return true;
        var clip = string.IsNullOrEmpty(resourcePath) ? null : load(resourcePath);
        if (clip is null)
        {
            Log.Warning("[CacheAudio - OnPreloadAudio] Clip(" + resourcePath + ") is null !");
            return false;
        }
        if (_dict.Count >= _autoClearCondition - 1) ClearAudio_BasedOnPriority(_autoClearTargetCount - 1);
        _dict[resourcePath] = new ClipInfo(resourcePath, clip);
        return true;
    }

    public ClipInfo? GetClipInfo(string resourcePath, bool preloadData)
    {
        if (Cache(resourcePath, preloadData)) return _dict[resourcePath];
        Log.Warning("[CacheAudio - GetClipInfo] Clip(" + resourcePath + ") is null !");
        return null;
    }

    /// <summary>Drops idle clips, least played first, until at most <paramref name="targetRemaingCount"/> remain.</summary>
    public void ClearAudio_BasedOnPriority(int targetRemaingCount)
    {
        if (_dict.Count <= targetRemaingCount) return;
        ordered.Clear();
        ordered.AddRange(_dict.Values);
        // Heard clips first, then by how often they were played; the walk below takes from the end.
        ordered.Sort(static (a, b) =>
        {
            var heard = b.HasValidChain.CompareTo(a.HasValidChain);
            return heard != 0 ? heard : b.Priority.CompareTo(a.Priority);
        });
        for (var i = ordered.Count - 1; i >= 0 && _dict.Count > targetRemaingCount; i--)
        {
            if (ordered[i].HasValidChain) break;
            _dict.Remove(ordered[i].Path);
        }
        ordered.Clear();
    }

    public void ClearAudio_All()
    {
        foreach (var info in _dict.Values) info.Finalized();
        _dict.Clear();
    }
}

namespace Quillfern.Game.Core.Audio;

/// <summary>Play records grouped by a caller's key (compared by identity), so a feature can stop all its sounds.</summary>
public sealed class AudioPlayList
{
    readonly Dictionary<object, List<AudioPlayInfo>> _dict = new(ReferenceEqualityComparer.Instance);

    public void AddPlayDict(object key, AudioPlayInfo playInfo)
    {
        if (_dict.TryGetValue(key, out var list))
        {
            list.Add(playInfo);
            UpdatePlayDict();
            return;
        }
        _dict[key] = [playInfo];
    }

    /// <summary>Forgets the records that no longer play; emptied keys stay.</summary>
    public void UpdatePlayDict()
    {
        foreach (var list in _dict.Values) list.RemoveAll(static p => !p.IsPlaying);
    }

    public void StopAudio_All()
    {
        foreach (var list in _dict.Values) StopAndClear(list);
    }

    public void StopAudio_TargetKey(object key)
    {
        if (_dict.TryGetValue(key, out var list)) StopAndClear(list);
    }

    static void StopAndClear(List<AudioPlayInfo> list)
    {
        foreach (var info in list) info.Stop();
        list.Clear();
    }
}

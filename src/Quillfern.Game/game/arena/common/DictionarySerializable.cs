using Quillfern.Engine.Logging;

namespace Quillfern.Game.Arena;

/// <summary>
/// A map a template fills as two parallel lists, turned into a dictionary on first read. A build that meets a
/// missing key, a missing value or a repeated key stops there: that read gets nothing, later reads the pairs so far.
/// </summary>
public class Dictionary_Serializable<TKey, TValue> where TKey : notnull
{
    readonly List<TKey> _keys = [];
    readonly List<TValue> _values = [];
    Dictionary<TKey, TValue>? _dict;

    public Dictionary_Serializable()
    {
    }

    public Dictionary_Serializable(IEnumerable<(TKey Key, TValue Value)> pairs)
    {
        foreach (var (key, value) in pairs) Set(key, value);
    }

    public List<TKey> Keys => _keys;

    public List<TValue> Values => _values;

    /// <summary>Adds a pair to the stored lists; only before the first read of <see cref="Dict"/>.</summary>
    public void Set(TKey key, TValue value)
    {
        _keys.Add(key);
        _values.Add(value);
    }

    public Dictionary<TKey, TValue>? Dict
    {
        get
        {
            if (_dict is not null) return _dict;
            _dict = [];
            for (var i = 0; i < _keys.Count; i++)
            {
                var key = _keys[i];
                if (key is null)
                {
                    Log.Info("Key is null");
                    return null;
                }
                if (i >= _values.Count)
                {
                    Log.Info("value list index is out of range");
                    return null;
                }
                if (!_dict.TryAdd(key, _values[i]))
                {
                    Log.Info($"Key is repeated: {key}");
                    return null;
                }
            }
            return _dict;
        }
    }
}

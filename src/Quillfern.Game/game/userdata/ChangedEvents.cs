namespace Quillfern.Game.Arena.Records;

/// <summary>A change announcement of the player record: listeners are added and removed by reference and called in order.</summary>
public class RecordEvent<T>
{
    readonly List<Action<T>> listeners = [];

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        // A listener may remove itself while it is called.
        for (var i = 0; i < listeners.Count; i++)
        {
            var listener = listeners[i];
            listener(value);
            if (i < listeners.Count && !ReferenceEquals(listeners[i], listener)) i--;
        }
    }
}

/// <summary>Raised with the new gem balance.</summary>
public sealed class ChangedGemEvent : RecordEvent<int>;

/// <summary>Raised with the new nickname.</summary>
public sealed class ChangedNickNameEvent : RecordEvent<string>;

/// <summary>Raised with the new nation code.</summary>
public sealed class ChangedNationCode : RecordEvent<int>;

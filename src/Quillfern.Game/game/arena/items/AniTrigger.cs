using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>Relays the events placed in an animation clip ("OnMiddle", "OnEnd") to whoever listens this time.</summary>
public sealed class AniTrigger : BehaviourBase
{
    Action? _onMid;
    Action? _onEnd;

    public event Action? OnMidEvent
    {
        add => _onMid += value;
        remove => _onMid -= value;
    }

    public event Action? OnEndEvent
    {
        add => _onEnd += value;
        remove => _onEnd -= value;
    }

    public void OnMiddle() => _onMid?.Invoke();

    public void OnEnd() => _onEnd?.Invoke();

    public void Clear()
    {
        _onMid = null;
        _onEnd = null;
    }
}

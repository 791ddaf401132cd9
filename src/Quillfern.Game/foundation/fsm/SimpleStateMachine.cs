using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Fsm;

/// <summary>
/// A keyed state machine: finishes the old state with the key of the next and starts the new one with the key
/// of the previous and a parameter. It does no per-frame work of its own; its user calls <see cref="Update"/>.
/// The state set is the caller's dictionary, kept by reference; releasing the machine empties it.
/// </summary>
public class SimpleStateMachine<TKey> where TKey : notnull
{
    protected bool _isInited;
    protected Behaviour? _coroutineOwner;
    protected Dictionary<TKey, SimpleState<TKey>?>? _stateSet;
    protected SimpleState<TKey>? _currentState;

    public bool IsInited => _isInited;

    public virtual SimpleState<TKey>? CurrentState => _currentState;

    public virtual TKey? CurrentStateKey => _currentState is null ? default : _currentState.StateKey;

    /// <summary>
    /// Releases what the machine held, through <see cref="Release"/> so that a derived machine's release runs too,
    /// then initialises every state of the set on the host. No state is started. The release empties the set it
    /// held, so the same dictionary given again arrives empty.
    /// </summary>
    public virtual void Init(Dictionary<TKey, SimpleState<TKey>?>? stateSet, Behaviour? coroutineOwner, object? initParam = null)
    {
        Release();
        if (stateSet is null)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.Init] 사용할 상태가 하나도 없습니다.");
            return;
        }
        if (!coroutineOwner)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.Init] coroutineOwner 가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다.");
            return;
        }
        _stateSet = stateSet;
        foreach (var state in stateSet.Values) state?.Init(coroutineOwner!, ChangeState, initParam);
        _coroutineOwner = coroutineOwner;
        _isInited = true;
    }

    public virtual void Update() => _currentState?.Update();

    /// <summary>Releases every state (none is finished) and empties the state set.</summary>
    public virtual void Release()
    {
        _isInited = false;
        _currentState = null;
        _coroutineOwner = null;
        if (_stateSet is null) return;
        foreach (var state in _stateSet.Values) state?.Release();
        _stateSet.Clear();
        _stateSet = null;
    }

    public virtual void ChangeState(TKey key, object? param = null)
    {
        if (_stateSet is null)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.ChangeState] 사용할 상태가 하나도 없습니다.");
            return;
        }
        if (!_stateSet.TryGetValue(key, out var next))
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태를 찾을 수 없습니다. 변경할 상태: " + key);
            return;
        }
        if (next is null)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태가 정상이 아닙니다. 변경할 상태: " + key);
            return;
        }
        TKey? previous = default;
        if (_currentState is { } current)
        {
            previous = current.StateKey;
            current.Finish(next.StateKey);
        }
        _currentState = next;
        next.Start(previous!, param);
    }
}

/*
 * Routes a state's tasks and transition requests to the host and callback that Init stored. The
 * machine calls Init on its states, then Start, Update and Finish as they take turns, and Release
 * at the end; these forward to the underscored hooks that derived classes override. After Release
 * there is no host or callback, so tasks cannot be started and transition requests do nothing.
 */
using System.Collections;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;

namespace Quillfern.Game.Foundation.Fsm;

/// <summary>
/// A state of a <see cref="SimpleStateMachine{TKey}"/>: its key, five hooks, a host on which it runs per-frame
/// tasks, and a way to ask its machine for a transition, which takes effect at once.
/// </summary>
public abstract class SimpleState<TKey> where TKey : notnull
{
    Behaviour? _coroutineOwner;
    Action<TKey, object?>? _onChangeState;

    public abstract TKey StateKey { get; }

    public void Init(Behaviour coroutineOwner, Action<TKey, object?> onChangeState, object? initParam = null)
    {
        // Runs on the first Init too, so an overridden _Release must cope with a state that was
        // never initialised.
        Release();
        _coroutineOwner = coroutineOwner;
        _onChangeState = onChangeState;
        _Init(initParam);
    }

    public void Release()
    {
        _coroutineOwner = null;
        _onChangeState = null;
        _Release();
    }

    public void Start(TKey preStateKey, object? startParam = null) => _Start(preStateKey, startParam);

    public void Finish(TKey nextStateKey) => _Finish(nextStateKey);

    public void Update() => _Update();

    protected virtual void _Init(object? initParam) { }

    protected virtual void _Release() { }

    protected virtual void _Start(TKey preStateKey, object? startParam) { }

    protected virtual void _Finish(TKey nextStateKey) { }

    protected virtual void _Update() { }

    protected TaskHandle? StartCoroutine(IEnumerator func)
    {
        if (!_coroutineOwner)
        {
            Log.Error("[SimpleFSM.SimpleState.StartCoroutine] 코루틴을 사용할 수 있는 상태가 아닙니다.");
            return null;
        }
        return _coroutineOwner!.StartTask(func);
    }

    /// <summary>
    /// A null func only stops the old task and clears target; with no host, target keeps its old
    /// handle.
    /// </summary>
    protected void SwapCoroutine(ref TaskHandle? target, IEnumerator? func)
    {
        if (!_coroutineOwner)
        {
            Log.Error("[SimpleFSM.SimpleState.SwapCoroutine] 코루틴을 사용할 수 있는 상태가 아닙니다.");
            return;
        }
        if (target is not null) _coroutineOwner!.StopTask(target);
        target = func is null ? null : _coroutineOwner!.StartTask(func);
    }

    protected void StopCoroutine(TaskHandle? handle)
    {
        if (handle is not null && _coroutineOwner) _coroutineOwner!.StopTask(handle);
    }

    /// <summary>
    /// Clears the caller's variable even with no host, whereas StopCoroutine leaves it set.
    /// </summary>
    protected void ReleaseCoroutine(ref TaskHandle? handle)
    {
        if (handle is not null && _coroutineOwner is not null) _coroutineOwner.StopTask(handle);
        handle = null;
    }

    /// <summary>
    /// For a valid key the machine finishes this state and starts the next before the call returns,
    /// so code after it runs in a finished state.
    /// </summary>
    protected void ChangeState(TKey key, object? param = null) => _onChangeState?.Invoke(key, param);
}

using System.Collections;
using Quillfern.Engine.Tasks;

namespace Quillfern.Engine.Scene;

/// <summary>
/// A component with a life cycle, driven by the world in this order: <see cref="OnCreate"/> when its node first
/// becomes active, <see cref="OnEnable"/>, <see cref="Start"/> before its first update, then every step
/// <see cref="FixedUpdate"/>, <see cref="Update"/> and <see cref="LateUpdate"/>; <see cref="OnDisable"/> and
/// <see cref="OnDestroy"/> on the way out. Only the hooks a subclass overrides are called.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabled = true;
    internal bool Created;
    internal bool Started;
    internal bool IsEnabledInWorld;
    internal readonly BehaviourHooks Hooks;

    protected Behaviour() => Hooks = BehaviourHooks.Of(GetType());

    /// <summary>Whether this component takes part; a disabled one gets no updates but keeps its tasks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            World.Current.RefreshEnabled(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && Node.ActiveInHierarchy && !IsDestroyed;

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The app was paused (minimised) or resumed.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>
    /// Starts a task on this component: its first step runs now, then one step per frame. Returns null when the
    /// task finished within that first step, or when the component cannot run tasks (inactive or destroyed).
    /// </summary>
    public TaskHandle? StartTask(IEnumerator routine) => TaskRunner.Current.Start(this, routine);

    /// <summary>Stops a task of this component; harmless for a finished one or null.</summary>
    public void StopTask(TaskHandle? handle)
    {
        if (handle is not null && handle.Owner == this) handle.Stop();
    }

    public void StopAllTasks() => TaskRunner.Current.StopAll(this);

    /// <summary>Calls the parameterless method of this name after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => TaskRunner.Current.Invoke(this, methodName, delay, -1);

    public void InvokeRepeating(string methodName, float delay, float interval) =>
        TaskRunner.Current.Invoke(this, methodName, delay, interval);

    /// <summary>Cancels pending delayed calls of that name, or all of them when no name is given.</summary>
    public void CancelInvoke(string? methodName = null) => TaskRunner.Current.CancelInvoke(this, methodName);

    public bool IsInvoking(string? methodName = null) => TaskRunner.Current.IsInvoking(this, methodName);

    internal override void OnNodeActivated() => World.Current.Activate(this);

    internal override void OnNodeDeactivated() => World.Current.Deactivate(this);

    internal override void OnRemoved() => World.Current.Remove(this);
}

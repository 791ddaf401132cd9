using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Scene;

/// <summary>
/// The live scene: root nodes, the behaviours that want per-step calls, the ones waiting for their first frame,
/// and what is queued for destruction at the end of the step. One world exists per run of the game.
/// </summary>
public sealed class World
{
    static readonly PerRun<World> Instance = Statics.PerRun(() => new World());

    readonly List<Node> roots = [];
    readonly HookList<Behaviour> updates = new();
    readonly HookList<Behaviour> lateUpdates = new();
    readonly HookList<Behaviour> fixedUpdates = new();
    readonly HookList<Behaviour> appHooks = new();
    readonly List<Behaviour> pendingStarts = [];
    readonly List<EngineObject> destroyQueue = [];
    readonly List<Node> built = [];
    int buildDepth;

    public static World Current => Instance.Value;

    public IReadOnlyList<Node> Roots => roots;

    internal bool IsBuilding => buildDepth > 0;

    /// <summary>Number of behaviours that currently receive per-step updates.</summary>
    public int UpdatingCount => updates.Count;

    internal void AddRoot(Node n) => roots.Add(n);

    internal void RemoveRoot(Node n) => roots.Remove(n);

    internal BuildScope BeginBuild()
    {
        buildDepth++;
        return new BuildScope(this);
    }

    internal void NoteBuilt(Node n) => built.Add(n);

    internal readonly struct BuildScope(World world) : IDisposable
    {
        public void Dispose() => world.EndBuild();
    }

    void EndBuild()
    {
        if (--buildDepth > 0) return;
        // Parents first: a node built earlier is never below one built later within a builder.
        var nodes = built.ToArray();
        built.Clear();
        foreach (var n in nodes)
            if (!n.IsDestroyed) n.ComeAlive();
    }

    internal void Activate(Behaviour b)
    {
        if (!b.Created)
        {
            b.Created = true;
            Guard(b, static x => x.OnCreate(), "OnCreate");
            if (b.IsDestroyed || !b.Node.ActiveInHierarchy) return;
        }
        if (b.Enabled) Enable(b);
    }

    internal void Deactivate(Behaviour b)
    {
        Tasks.TaskRunner.Current.StopAll(b);
        Tasks.TaskRunner.Current.CancelInvoke(b, null);
        if (b.IsEnabledInWorld) Disable(b);
    }

    internal void RefreshEnabled(Behaviour b)
    {
        if (!b.Created || b.IsDestroyed || !b.Node.IsLive || !b.Node.ActiveInHierarchy) return;
        if (b.Enabled && !b.IsEnabledInWorld) Enable(b);
        else if (!b.Enabled && b.IsEnabledInWorld) Disable(b);
    }

    void Enable(Behaviour b)
    {
        b.IsEnabledInWorld = true;
        if (b.Hooks.Update) updates.Add(b);
        if (b.Hooks.LateUpdate) lateUpdates.Add(b);
        if (b.Hooks.FixedUpdate) fixedUpdates.Add(b);
        if (b.Hooks.Pause || b.Hooks.Quit) appHooks.Add(b);
        if (!b.Started) pendingStarts.Add(b);
        Guard(b, static x => x.OnEnable(), "OnEnable");
    }

    void Disable(Behaviour b)
    {
        b.IsEnabledInWorld = false;
        updates.Remove(b);
        lateUpdates.Remove(b);
        fixedUpdates.Remove(b);
        appHooks.Remove(b);
        Guard(b, static x => x.OnDisable(), "OnDisable");
    }

    internal void Remove(Behaviour b)
    {
        Deactivate(b);
        pendingStarts.Remove(b);
        if (b.Created) Guard(b, static x => x.OnDestroy(), "OnDestroy");
    }

    internal void QueueDestroy(EngineObject o)
    {
        if (o.IsDestroyed) return;
        destroyQueue.Add(o);
        // Some components must let go at once (a collider leaves the grid), not at the end of the step.
        if (o is Node n) TellQueued(n);
        else if (o is Component c) c.OnDestroyQueued();
    }

    static void TellQueued(Node n)
    {
        var components = n.Components;
        for (var i = 0; i < components.Count; i++) components[i].OnDestroyQueued();
        foreach (var child in n.Transform.children) TellQueued(child.Node);
    }

    internal void RunStarts()
    {
        // Starts may enable more behaviours; those start in the same pass.
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            var b = pendingStarts[i];
            if (b.Started || !b.IsEnabledInWorld || b.IsDestroyed) continue;
            b.Started = true;
            Guard(b, static x => x.Start(), "Start");
        }
        pendingStarts.RemoveAll(static b => b.Started || b.IsDestroyed);
    }

    internal void RunFixedUpdates() => fixedUpdates.ForEach(static b => b.FixedUpdate(), "FixedUpdate");

    internal void RunUpdates() => updates.ForEach(static b => b.Update(), "Update");

    internal void RunLateUpdates() => lateUpdates.ForEach(static b => b.LateUpdate(), "LateUpdate");

    internal void BroadcastPause(bool paused)
    {
        appHooks.ForEach(b => { if (b.Hooks.Pause) b.OnApplicationPause(paused); }, "OnApplicationPause");
    }

    internal void BroadcastQuit() => appHooks.ForEach(static b => { if (b.Hooks.Quit) b.OnApplicationQuit(); }, "OnApplicationQuit");

    /// <summary>Destroys what was queued this step; destruction may queue more, which goes in the same pass.</summary>
    internal void FlushDestroyed()
    {
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            switch (destroyQueue[i])
            {
                case Node n: n.DestroyNow(); break;
                case Component c when !c.IsDestroyed: c.Node.RemoveComponent(c); break;
            }
        }
        destroyQueue.Clear();
        updates.Compact();
        lateUpdates.Compact();
        fixedUpdates.Compact();
        appHooks.Compact();
    }

    /// <summary>Destroys every root that is not kept across scenes (a scene change).</summary>
    internal void DestroyScene()
    {
        foreach (var n in roots.ToArray())
            if (!n.IsPersistent) n.Destroy();
        FlushDestroyed();
    }

    internal static void Guard(Behaviour b, Action<Behaviour> hook, string name)
    {
        try
        {
            hook(b);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{b.GetType().Name}.{name} on '{b.Node.Name}'");
        }
    }
}

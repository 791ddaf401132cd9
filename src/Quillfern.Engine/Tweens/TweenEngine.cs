using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Engine.Tweens;

/// <summary>
/// The tweens of one run: the live ones in creation order, and pools of killed ones for reuse. Steps them in the
/// animate phase; while the game is suspended only real-time tweens move.
/// </summary>
internal sealed class TweenEngine
{
    readonly List<TweenCore> live = new(64);
    readonly List<TweenCore> dead = [];
    readonly Dictionary<Type, Stack<TweenCore>> pools = [];

    public TweenEngine() => EngineLoop.Current.Add(EnginePhase.Animate, "Tweens", Step, runWhileSuspended: true);

    public bool Recycle { get; set; } = true;

    public int LiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in live)
                if (t.active && t.sequence is null) n++;
            return n;
        }
    }

    public IReadOnlyList<TweenCore> Live => live;

    public void EnsureCapacity(int count)
    {
        live.EnsureCapacity(count);
        dead.EnsureCapacity(count);
    }

    public T Spawn<T>() where T : TweenCore, new()
    {
        var t = pools.TryGetValue(typeof(T), out var pool) && pool.Count > 0 ? (T)pool.Pop() : new T();
        t.active = true;
        live.Add(t);
        return t;
    }

    /// <summary>Takes a tween out of play; it is reset and pooled at the end of the step.</summary>
    public void Despawn(TweenCore t, bool fireOnKill)
    {
        if (!t.active) return;
        t.active = false;
        dead.Add(t);
        if (!fireOnKill || t.onKill is not { } onKill) return;
        try
        {
            onKill();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Tween kill callback");
        }
    }

    /// <summary>Resets a finished tween and keeps it for reuse, unless reuse is off. Handles made for its last use go dead.</summary>
    public void Retire(TweenCore t)
    {
        t.active = false;
        t.version++;
        t.Reset();
        if (!Recycle) return;
        if (!pools.TryGetValue(t.GetType(), out var pool)) pools[t.GetType()] = pool = new Stack<TweenCore>();
        pool.Push(t);
    }

    void Step()
    {
        var suspended = GameHost.Current?.Suspended ?? false;
        var n = live.Count;
        for (var i = 0; i < n; i++)
        {
            var t = live[i];
            if (!t.active || t.sequence is not null) continue;
            if (t.Target is EngineObject { IsDestroyed: true })
            {
                Despawn(t, fireOnKill: false);
                continue;
            }
            if (!t.isPlaying || t.complete || (suspended && t.clock != TweenClock.Realtime)) continue;
            var dt = t.clock switch
            {
                TweenClock.Scaled => GameTime.DeltaTime,
                TweenClock.Unscaled => GameTime.UnscaledDeltaTime,
                _ => GameTime.RealDeltaTime,
            };
            if (t.TryMove(t.fullTime + dt) && t.complete && t.autoKill) Despawn(t, fireOnKill: true);
        }
        Flush();
    }

    /// <summary>Drops killed tweens and those now owned by a sequence from the live list, keeping the order.</summary>
    public void Flush()
    {
        live.RemoveAll(static t => !t.active || t.sequence is not null);
        // A sequence retires its own tweens; only the roots are retired here.
        foreach (var t in dead)
            if (t.sequence is null) Retire(t);
        dead.Clear();
    }
}

using System.Collections;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using static Quillfern.Engine.Tasks.TaskHandle;

namespace Quillfern.Engine.Tasks;

/// <summary>
/// Steps the tasks of all behaviours, in the order they were started. A task's first step runs inside the call
/// that starts it; later steps run in the step phase its last yield asked for. An exception ends only the task
/// that threw it.
/// </summary>
public sealed partial class TaskRunner
{
    static readonly PerRun<TaskRunner> Instance = Statics.PerRun(() => new TaskRunner());

    readonly List<TaskHandle> tasks = [];

    public static TaskRunner Current => Instance.Value;

    public int RunningCount
    {
        get
        {
            var n = 0;
            foreach (var t in tasks)
                if (t.IsRunning) n++;
            return n;
        }
    }

    internal TaskHandle? Start(Behaviour owner, IEnumerator? routine)
    {
        if (routine is null) return null;
        if (owner.IsDestroyed || !owner.Node.ActiveInHierarchy)
        {
            Log.Warning($"Task not started: '{owner.Node.Name}' is inactive or destroyed.");
            return null;
        }
        var handle = new TaskHandle(owner, routine);
        Advance(handle);
        if (!handle.IsRunning) return null;
        tasks.Add(handle);
        return handle;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var t in tasks)
            if (t.Owner == owner) t.Stop();
    }

    /// <summary>Resumes tasks waiting on a frame, a time, another task or a condition.</summary>
    internal void RunFrame() => RunPhase(static w => w is WaitKind.NextFrame or WaitKind.Time or WaitKind.Join or WaitKind.Custom);

    internal void RunEndOfFrame() => RunPhase(static w => w == WaitKind.EndOfFrame);

    internal void RunFixedStep() => RunPhase(static w => w == WaitKind.FixedStep);

    void RunPhase(Func<WaitKind, bool> phase)
    {
        var n = tasks.Count;
        for (var i = 0; i < n; i++)
        {
            var t = tasks[i];
            if (!t.IsRunning || !phase(t.Waiting) || !Ready(t)) continue;
            Advance(t);
        }
        Compact();
    }

    static bool Ready(TaskHandle t)
    {
        // A task that yielded during this step waits at least until the next one, unless it asked for a later
        // phase of this very step.
        if (t.SteppedFrame == GameTime.FrameCount && t.Waiting is not (WaitKind.EndOfFrame or WaitKind.FixedStep)) return false;
        switch (t.Waiting)
        {
            case WaitKind.Time:
                return Now(t.Clock) >= t.ResumeAt;
            case WaitKind.Join:
                return t.Joined is not { IsRunning: true };
            case WaitKind.Custom:
                try
                {
                    return t.Custom is not { KeepWaiting: true };
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"Task wait of '{t.Owner.Node.Name}'");
                    t.Stop();
                    return false;
                }
            default:
                return true;
        }
    }

    static double Now(TaskClock clock) => clock switch
    {
        TaskClock.Scaled => GameTime.Time,
        TaskClock.Unscaled => GameTime.UnscaledTime,
        _ => GameTime.RealTime,
    };

    /// <summary>
    /// Nested routines that finish at once may run this many times in one step; beyond that the task goes on next
    /// step, so a loop over zero-length waits cannot hang the game inside one frame.
    /// </summary>
    public const int MaxInstantStepsPerFrame = 10_000;

    /// <summary>Runs the innermost routine until it yields something to wait for, or the task ends.</summary>
    static void Advance(TaskHandle t)
    {
        t.SteppedFrame = GameTime.FrameCount;
        var budget = MaxInstantStepsPerFrame;
        while (t.IsRunning && t.Stack.Count > 0)
        {
            if (--budget < 0)
            {
                t.Waiting = WaitKind.NextFrame;
                return;
            }
            var top = t.Stack[^1];
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Task of {t.Owner.GetType().Name} on '{t.Owner.Node.Name}'");
                t.Stop();
                return;
            }
            if (!t.IsRunning) return;
            if (!more)
            {
                t.Stack.RemoveAt(t.Stack.Count - 1);
                continue;
            }
            if (Suspend(t, top.Current)) return;
        }
        if (t.Stack.Count == 0) t.Stop();
    }

    /// <summary>Records what the task waits on; false when the yield means "go on at once" (a nested routine).</summary>
    static bool Suspend(TaskHandle t, object? yielded)
    {
        t.Custom = null;
        t.Joined = null;
        switch (yielded)
        {
            case null:
                t.Waiting = WaitKind.NextFrame;
                return true;
            case IEnumerator nested:
                t.Stack.Add(nested);
                return false;
            case TaskHandle other:
                if (!other.IsRunning) return false;
                t.Joined = other;
                t.Waiting = WaitKind.Join;
                return true;
            case WaitSeconds w:
                t.Clock = w.Clock;
                t.ResumeAt = Now(w.Clock) + w.Seconds;
                t.Waiting = WaitKind.Time;
                return true;
            case EndOfFrame:
                t.Waiting = WaitKind.EndOfFrame;
                return true;
            case FixedStep:
                t.Waiting = WaitKind.FixedStep;
                return true;
            case IWait custom:
                t.Custom = custom;
                t.Waiting = WaitKind.Custom;
                return true;
            default:
                t.Waiting = WaitKind.NextFrame;
                return true;
        }
    }

    void Compact()
    {
        var w = 0;
        for (var r = 0; r < tasks.Count; r++)
        {
            var t = tasks[r];
            if (!t.IsRunning) continue;
            tasks[w++] = t;
        }
        if (w < tasks.Count) tasks.RemoveRange(w, tasks.Count - w);
    }
}

/*
 * Turns a method name into a delegate, queues it with a due time in scaled time, and runs it once
 * or repeatedly. Invoke adds entries; RunDelayedCalls walks them, runs those due and removes
 * finished ones only at the end. CancelInvoke merely flags entries, so an action may queue or
 * cancel calls during the walk.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Engine.Tasks;

/// <summary>Calls of a behaviour's parameterless methods by name, after a delay in scaled time.</summary>
public sealed partial class TaskRunner
{
    /// <summary>
    /// A failed lookup is cached as null too, so reflection is not repeated for a name the type
    /// lacks.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    readonly List<DelayedCall> calls = [];

    sealed class DelayedCall(Behaviour owner, string name, Action action, double due, double interval)
    {
        public Behaviour Owner { get; } = owner;
        public string Name { get; } = name;
        public Action Action { get; } = action;
        public double Due { get; set; } = due;
        public double Interval { get; } = interval;
        public bool Cancelled { get; set; }
    }

    internal void Invoke(Behaviour owner, string methodName, double delay, double interval)
    {
        var method = Methods.GetOrAdd((owner.GetType(), methodName), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (method is null)
        {
            Log.Error($"{owner.GetType().Name} has no method '{methodName}' to call later.");
            return;
        }
        var action = method.CreateDelegate<Action>(owner);
        calls.Add(new DelayedCall(owner, methodName, action, GameTime.Time + Math.Max(0, delay), interval));
    }

    internal void CancelInvoke(Behaviour owner, string? methodName)
    {
        foreach (var c in calls)
            if (c.Owner == owner && (methodName is null || c.Name == methodName)) c.Cancelled = true;
    }

    internal bool IsInvoking(Behaviour owner, string? methodName)
    {
        foreach (var c in calls)
            if (!c.Cancelled && c.Owner == owner && (methodName is null || c.Name == methodName)) return true;
        return false;
    }

    internal void RunDelayedCalls()
    {
        // Calls queued by an action lie beyond this count and wait for the next pass, even with
        // zero delay.
        var n = calls.Count;
        for (var i = 0; i < n; i++)
        {
            var c = calls[i];
            if (c.Cancelled || c.Owner.IsDestroyed || GameTime.Time < c.Due) continue;
            // Done before the action runs, so a throw cannot repeat a one-shot. Counting from Due
            // avoids drift: due at 1.0 with interval 0.5, run at 1.2, next due at 1.5.
            if (c.Interval > 0) c.Due += Math.Max(c.Interval, GameTime.StepSeconds);
            else c.Cancelled = true;
            // An inactive owner misses this turn: a one-shot is spent, a repeating call keeps its
            // schedule.
            if (!c.Owner.IsActiveAndEnabled) continue;
            try
            {
                c.Action();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c.Owner.GetType().Name}.{c.Name} called later");
            }
        }
        calls.RemoveAll(static c => c.Cancelled || c.Owner.IsDestroyed);
    }
}

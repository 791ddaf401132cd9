using System.Collections;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Tasks;

/// <summary>A running task of a behaviour: a stack of routines, the innermost stepping, and what it waits on.</summary>
public sealed class TaskHandle
{
    internal readonly List<IEnumerator> Stack = new(2);
    internal WaitKind Waiting;
    internal double ResumeAt;
    internal TaskClock Clock;
    internal TaskHandle? Joined;
    internal IWait? Custom;
    internal int SteppedFrame;

    internal TaskHandle(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Add(routine);
    }

    public Behaviour Owner { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the task; it takes no further step. Harmless on one that already ended.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Stack.Clear();
        Custom = null;
        Joined = null;
    }

    internal enum WaitKind { None, NextFrame, Time, EndOfFrame, FixedStep, Join, Custom }
}

namespace Quillfern.Engine.Tasks;

/// <summary>
/// Engine waits a task can yield. The two shared ones carry no state, so every task yields the same object.
/// Besides these, a task may yield null (next frame), another routine (run nested), a <see cref="TaskHandle"/>
/// (until it ends) or any <see cref="IWait"/>.
/// </summary>
public static class Wait
{
    /// <summary>Resumes after everything else in the step ran, just before drawing.</summary>
    public static readonly EndOfFrame EndOfFrame = new();

    /// <summary>Resumes right after the next fixed step (and its contacts).</summary>
    public static readonly FixedStep FixedStep = new();

    public static WaitSeconds Seconds(double seconds) => new(seconds, TaskClock.Scaled);

    public static WaitSeconds Unscaled(double seconds) => new(seconds, TaskClock.Unscaled);

    public static WaitSeconds Realtime(double seconds) => new(seconds, TaskClock.Real);

    public static WaitUntil Until(Func<bool> condition) => new(condition);
}

public sealed class EndOfFrame
{
    internal EndOfFrame() { }
}

public sealed class FixedStep
{
    internal FixedStep() { }
}

public enum TaskClock { Scaled, Unscaled, Real }

/// <summary>A timed wait; the end time is taken when a task yields it, so one object can be yielded again.</summary>
public sealed class WaitSeconds(double seconds, TaskClock clock)
{
    public double Seconds { get; } = seconds;
    public TaskClock Clock { get; } = clock;
}

/// <summary>A wait that the scheduler asks once per frame whether it is over.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}

public sealed class WaitUntil(Func<bool> condition) : IWait
{
    public bool KeepWaiting => !condition();
}

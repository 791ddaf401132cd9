using Quillfern.Engine.Hosting;
using Quillfern.Engine.Timing;

namespace Quillfern.Platform.Core;

/// <summary>
/// Delivers the stand-ins' answers on the main thread on a later step, after a delay of real time, also while
/// the game is suspended behind a full-screen ad. Nothing is ever answered inside the call that asked.
/// </summary>
public sealed class LocalScheduler
{
    /// <summary>How long an SDK takes to answer unless told otherwise.</summary>
    public const double DefaultDelay = 0.3;

    readonly List<(double Due, long Order, Action Run)> pending = [];
    readonly List<Action> dueNow = [];
    long order;

    public LocalScheduler() => EngineLoop.Current.Add(EnginePhase.Input, "LocalSdks", Step, runWhileSuspended: true);

    public void After(double seconds, Action action)
    {
        // At least one step later, even for a zero delay.
        pending.Add((GameTime.RealTime + Math.Max(seconds, 1e-6), order++, action));
    }

    public void Soon(Action action) => After(DefaultDelay, action);

    public int PendingCount => pending.Count;

    void Step()
    {
        var now = GameTime.RealTime;
        dueNow.Clear();
        pending.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        var n = 0;
        while (n < pending.Count && pending[n].Due <= now) dueNow.Add(pending[n++].Run);
        pending.RemoveRange(0, n);
        foreach (var run in dueNow)
        {
            try
            {
                run();
            }
            catch (Exception e)
            {
                Engine.Logging.Log.Exception(e, "Local SDK answer");
            }
        }
    }
}

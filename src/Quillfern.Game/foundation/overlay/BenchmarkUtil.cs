using System.Diagnostics;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>Times blocks of code with the high-resolution timer and writes the result to the log.</summary>
public static class BenchmarkUtil
{
    public const string TAG = "BenchmarkUtil";

    public static void Check(string tag, int count, Action? job)
    {
        if (job is null)
        {
            Log.Assert(false, "[BenchmarkUtil] " + tag + " : job is null");
            return;
        }
        Check(tag, count, _ => job());
    }

    /// <summary>Runs the job <paramref name="count"/> times, passing the round number, and logs the time taken.</summary>
    public static void Check(string tag, int count, Action<int>? job)
    {
        if (job is null)
        {
            Log.Assert(false, "[BenchmarkUtil] " + tag + " : job is null");
            return;
        }
        var stamp = GetStamp();
        for (var i = 0; i < count; i++) job(i);
        var ticks = GetStamp() - stamp;
        Log.Info(string.Format("[{0}] {1} : {2} ms, {3} ticks, {4} times, isHighResolution {5}", TAG, tag, Milliseconds(ticks), ticks, count, Stopwatch.IsHighResolution));
    }

    public static long GetStamp() => Stopwatch.GetTimestamp();

    /// <summary>Logs the time since <paramref name="stamp"/> and returns a new stamp.</summary>
    public static long CheckStamp(string tag, long stamp)
    {
        var now = GetStamp();
        var ticks = now - stamp;
        Log.Info(string.Format("[{0}] {1} : {2} ms, {3} ticks, isHighResolution {4}", TAG, tag, Milliseconds(ticks), ticks, Stopwatch.IsHighResolution));
        return now;
    }

    static long Milliseconds(long ticks) => (long)(ticks / (Stopwatch.Frequency * 0.001));
}

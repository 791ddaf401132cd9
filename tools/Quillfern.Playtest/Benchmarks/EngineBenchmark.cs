/*
 * Times the engine's step in a synthetic scene. Run measures three loads in turn, each in a new
 * GameHost with its own temporary data folder: the full load gives step times and allocation, and
 * two loads with only far-off pickups give a ratio. Measure warms the scene up, times single ticks
 * and reduces them to percentiles.
 */
using System.Diagnostics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Timing;

namespace Quillfern.Playtest.Benchmarks;

/// <summary>
/// The engine under the arena's worst load, headless on a stepped clock: 154 heads querying the grid, 2,650
/// following parts, 10,000 lying pickups and 300 running tasks. Reports step time, allocation per step, and how
/// step time grows with feed that lies out of reach (it should not).
/// </summary>
public static class EngineBenchmark
{
    public const int Queriers = 154;
    public const int Parts = 2_650;
    public const int Pickups = 10_000;
    public const int Tasks = 300;
    public const int FewIdle = 2_500;
    public const int ManyIdle = 25_000;

    const int WarmupSteps = 240;
    const int TimedSteps = 600;

    public static IReadOnlyDictionary<string, double> Run(int seed)
    {
        var load = Measure(seed, Pickups, 0);
        var few = Measure(seed, 0, FewIdle);
        // Ten times the idle pickups of the run before, all else equal: a ratio of medians near 1
        // means step time does not follow them, near 10 that it grows in proportion.
        var many = Measure(seed, 0, ManyIdle);
        return new Dictionary<string, double>
        {
            ["step_ms_p50"] = load.P50,
            ["step_ms_p99"] = load.P99,
            ["alloc_bytes_per_step"] = load.AllocPerStep,
            ["idle_scaling"] = many.P50 / few.P50,
        };
    }

    readonly record struct Figures(double P50, double P99, double AllocPerStep);

    static Figures Measure(int seed, int nearPickups, int farPickups)
    {
        var folder = Directory.CreateTempSubdirectory("quillfern-bench-").FullName;
        try
        {
            var clock = new SteppedTimeProvider(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
            var host = new GameHost(new HostOptions { DataFolder = folder, Clock = clock, Seed = seed });
            new BenchArena(seed).Build(Queriers, Parts, nearPickups, farPickups, Tasks);
            // Left untimed, so that JIT compilation and first-use allocation weigh less on the
            // figures.
            for (var i = 0; i < WarmupSteps; i++) host.Tick();

            var times = new double[TimedSteps];
            // Read after the times array is made, so the array is not counted. The counter covers
            // this thread alone.
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < TimedSteps; i++)
            {
                var start = Stopwatch.GetTimestamp();
                host.Tick();
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            Array.Sort(times);
            return new Figures(Percentile(times, 0.50), Percentile(times, 0.99), allocated / (double)TimedSteps);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Needs ascending input. With 600 samples, 0.50 reads index 300 and 0.99 index 594; the Min
    /// keeps p = 1 on the last element.
    /// </summary>
    static double Percentile(double[] sorted, double p) => sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];
}

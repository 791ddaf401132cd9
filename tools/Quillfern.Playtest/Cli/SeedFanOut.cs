/*
 * Fans seeds out to child processes and folds their answers into one verdict. Run hands each seed
 * to RunOne on a parallel loop; RunOne starts a child through SelfProcess and takes the last line
 * of its standard output as that seed's JSON result. A child that hangs or dies without one gets a
 * made-up failing result of the same shape, so Summarise can treat both alike. It starts only once
 * the loop has finished.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillfern.Playtest.Cli;

/// <summary>
/// Runs one scenario over many seeds, each in its own process (the game's state is one per process), several at
/// once, and sums them up in one JSON line: how many passed, the seeds that failed with their errors, numbers
/// added up and lists joined. A run that outlives its time limit is killed and counts as hung.
/// </summary>
static class SeedFanOut
{
    public static int Run(string scenario, int firstSeed, int seeds, int jobs, IReadOnlyList<string> passOn, TimeSpan limit, TextWriter output, TextWriter errors)
    {
        var results = new ConcurrentDictionary<int, JsonObject>();
        var watch = Stopwatch.StartNew();
        // The upper bound is exclusive: first seed 5 with 3 seeds runs 5, 6 and 7. A job count
        // below 1 becomes 1, because the options reject 0 and read -1 as no limit.
        Parallel.For(firstSeed, firstSeed + seeds, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, seed =>
        {
            var result = RunOne(scenario, seed, passOn, limit, errors);
            results[seed] = result;
            // Lines come in the order the runs finish; the lock keeps two of them from mixing.
            lock (output) output.WriteLine(result.ToJsonString());
        });
        var summary = Summarise(scenario, firstSeed, seeds, results, watch.Elapsed.TotalSeconds);
        output.WriteLine(summary.ToJsonString());
        output.Flush();
        return summary["passed"]!.GetValue<bool>() ? PlaytestCommand.Passed : PlaytestCommand.Failed;
    }

    static JsonObject RunOne(string scenario, int seed, IReadOnlyList<string> passOn, TimeSpan limit, TextWriter errors)
    {
        var start = SelfProcess.Start();
        foreach (var a in (string[])[scenario, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), .. passOn]) start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        // Both pipes are drained while the child runs; otherwise a full pipe would block it until
        // the limit, and it would pass for hung.
        var stderr = child.StandardError.ReadToEndAsync();
        var stdout = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(limit))
        {
            child.Kill(entireProcessTree: true);
            // Kill only asks for the end, so this waits until the child is really gone.
            child.WaitForExit();
            return Failure(scenario, seed, $"hung: no end after {limit.TotalSeconds:0} s");
        }
        // Empty output gives an empty string, which the parser rejects, so it ends as a failure
        // too.
        var lastLine = stdout.Result.TrimEnd().Split('\n')[^1];
        try
        {
            if (JsonNode.Parse(lastLine) is JsonObject result)
            {
                // A result without "passed" counts as failed, here and in the summary.
                if (result["passed"]?.GetValue<bool>() != true)
                    lock (errors) errors.WriteLine($"seed {seed}: {string.Join('\n', stderr.Result.TrimEnd().Split('\n').TakeLast(15))}");
                return result;
            }
        }
        catch (JsonException)
        {
            // Falls through to the failure below: the run died before it could print its result.
        }
        return Failure(scenario, seed, $"exit {child.ExitCode} without a result: {stderr.Result.TrimEnd().Split('\n')[^1]}");
    }

    static JsonObject Failure(string scenario, int seed, string error) =>
        new() { ["scenario"] = scenario, ["seed"] = seed, ["passed"] = false, ["error"] = error };

    static JsonObject Summarise(string scenario, int firstSeed, int seeds, IDictionary<int, JsonObject> results, double wallSeconds)
    {
        var failed = new JsonArray();
        var sums = new SortedDictionary<string, double>(StringComparer.Ordinal);
        var unions = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        // Seed order makes the failed list independent of which run finished first.
        foreach (var (seed, r) in results.OrderBy(p => p.Key))
        {
            if (r["passed"]?.GetValue<bool>() != true) failed.Add(new JsonObject { ["seed"] = seed, ["error"] = r["error"]?.GetValue<string>() });
            foreach (var (key, value) in r)
            {
                if (key is "seed" or "passed" or "shots" or "wallSeconds" or "error" or "scenario") continue;
                // Values of 2 and 3.5 under "coins" become "total_coins": 5.5; strings and
                // booleans are left out.
                if (value is JsonValue v && v.TryGetValue<double>(out var number)) sums[key] = sums.GetValueOrDefault(key) + number;
                else if (value is JsonArray list)
                {
                    var set = unions.TryGetValue(key, out var s) ? s : unions[key] = new SortedSet<string>(StringComparer.Ordinal);
                    // Only text items are joined, each once, in ordinal order.
                    foreach (var item in list) if (item is JsonValue iv && iv.TryGetValue<string>(out var text)) set.Add(text);
                }
            }
        }
        var summary = new JsonObject
        {
            ["scenario"] = scenario,
            ["seeds"] = $"{firstSeed}..{firstSeed + seeds - 1}",
            ["passed"] = failed.Count == 0,
            ["runs"] = results.Count,
            ["failed"] = failed,
            ["wallSeconds"] = Math.Round(wallSeconds, 1),
        };
        foreach (var (key, sum) in sums) summary[$"total_{key}"] = Math.Round(sum, 3);
        foreach (var (key, set) in unions) summary[key] = new JsonArray([.. set.Select(s => (JsonNode)JsonValue.Create(s)!)]);
        return summary;
    }
}

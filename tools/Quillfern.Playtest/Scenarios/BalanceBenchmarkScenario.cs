using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// Plays every balance case over twenty seeds, reports the share of games that clear the stage and fails when a
/// share leaves its band. Each game runs in a process of its own, since a run's state is the process's, several at
/// a time, headless and as fast as the machine steps them.
/// </summary>
public sealed class BalanceBenchmarkScenario : Scenario
{
    public const int Seeds = 20;

    /// <summary>Each case with the band its share of cleared stages must fall in.</summary>
    static readonly (string Measure, string Scenario, double Min, double Max)[] Cases =
    [
        ("win_stage1", "balance-stage1", 0.70, 0.95),
        ("win_idle", "balance-idle", 0, 0.10),
        ("win_stage9_no_upgrades", "balance-stage9", 0, 0.10),
        ("win_stage9_upgraded", "balance-stage9-upgraded", 0.60, 1),
        ("win_idle_stage3", "balance-idle-stage3", 0, 0.10),
        ("win_idle_stage5", "balance-idle-stage5", 0, 0.10),
        ("win_stage5", "balance-stage5", 0.50, 0.90),
    ];

    public override string Name => "bench-balance";

    public override string Description => "Plays 20 seeds of each balance case (stage 1, never steering at stages 1, 3 and 5, stage 5, stage 9 with and without upgrades) and reports win rates.";

    public override bool IsBenchmark => true;

    public override bool BootsGame => false;

    public override void Run(GameDriver game)
    {
        var games = Cases.SelectMany(c => Enumerable.Range(game.Seed, Seeds).Select(seed => (c.Measure, c.Scenario, Seed: seed))).ToList();
        var results = new (bool Won, int Level, int Boss, bool Died)?[games.Count];
        Parallel.For(0, games.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) },
            i => results[i] = PlayOne(games[i].Scenario, games[i].Seed));
        var outside = new List<string>();
        foreach (var (measure, scenario, min, max) in Cases)
        {
            var mine = games.Select((g, i) => (g, r: results[i])).Where(x => x.g.Scenario == scenario).Select(x => x.r).ToList();
            if (mine.Any(r => r is null)) throw new ScenarioFailedException($"{mine.Count(r => r is null)} games of {scenario} failed to finish.");
            var rate = Math.Round(mine.Count(r => r!.Value.Won) / (double)mine.Count, 2);
            game.Measure(measure, rate);
            if (rate < min || rate > max) outside.Add($"{scenario} {rate:0.00} outside {min:0.00}-{max:0.00}");
            // The player's final levels, lowest first, "x" marking a game that ended in a death: where the boss
            // stands among the others decides the win rate.
            var levels = mine.Select(r => r!.Value).OrderBy(r => r.Level).Select(r => r.Died ? $"{r.Level}x" : $"{r.Level}");
            game.Measure(measure.Replace("win_", "levels_", StringComparison.Ordinal), string.Join(' ', levels));
            game.Measure(measure.Replace("win_", "boss_", StringComparison.Ordinal), mine[0]!.Value.Boss);
        }
        if (outside.Count > 0) throw new ScenarioFailedException($"Balance out of its bands: {string.Join("; ", outside)}.");
    }

    /// <summary>Runs one game in a child process of this tool; null when it failed.</summary>
    static (bool Won, int Level, int Boss, bool Died)? PlayOne(string scenario, int seed)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { typeof(BalanceBenchmarkScenario).Assembly.Location, scenario, "--seed", seed.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginErrorReadLine();
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0 || lines.Length == 0) return null;
        using var json = JsonDocument.Parse(lines[^1]);
        var root = json.RootElement;
        return (root.GetProperty("won").GetInt32() == 1, root.GetProperty("player_level").GetInt32(), root.GetProperty("boss_level").GetInt32(),
            root.GetProperty("deaths").GetInt32() > 0);
    }
}

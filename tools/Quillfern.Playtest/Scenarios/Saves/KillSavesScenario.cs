using System.Diagnostics;
using System.Globalization;
using Quillfern.Engine.Maths;
using Quillfern.Playtest.Cli;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios.Saves;

/// <summary>
/// Kills a real child process that earns and saves, at random moments (while it starts, or while it saves), again
/// and again on the same data folder. Each start must load, in every record, a whole state that the child was
/// saving or had saved: never a torn file, never a file set aside, never less than it last confirmed. Then a
/// write that fails (a read-only folder, a full disk) must be logged, leave the old file whole and be written
/// once it can be. One round is one kill.
/// </summary>
public sealed partial class KillSavesScenario : Scenario
{
    const int ShortRun = 8;

    public override string Name => "kill-saves";

    public override string Description => "Kills a child that earns and saves at random moments; every start loads a whole state. Then writes that fail.";

    public override bool BootsGame => false;

    /// <summary>Coins, gems and the settings count: one state the child announced or confirmed.</summary>
    readonly record struct Earned(long Coins, long Gems, long Count)
    {
        public static Earned Parse(string[] parts) => new(Num(parts[1]), Num(parts[2]), Num(parts[3]));

        static long Num(string s) => long.Parse(s, CultureInfo.InvariantCulture);

        public override string ToString() => $"{Coins} coins, {Gems} gems, count {Count}";
    }

    public override void Run(GameDriver game)
    {
        var folder = Directory.CreateTempSubdirectory("cubecoil-kill-saves-").FullName;
        try
        {
            var rounds = game.Rounds(ShortRun);
            var random = new GameRandom(game.Seed);
            var confirmed = new Earned(0, 0, 0);
            var announced = new HashSet<Earned> { confirmed };
            var loads = 0;
            for (var round = 0; round < rounds; round++)
            {
                var lines = RunAndKill(folder, game.Seed + round, random);
                foreach (var line in lines)
                {
                    var parts = line.Split(' ');
                    switch (parts[0])
                    {
                        case "error":
                            throw new ScenarioFailedException($"round {round + 1}: the child failed: {line}");
                        case "loaded":
                            var loaded = Earned.Parse(parts);
                            loads++;
                            // Each record is its own file: each must hold a value announced for it, no older than the last confirmed.
                            if (!announced.Any(a => a.Coins == loaded.Coins) || !announced.Any(a => a.Gems == loaded.Gems) ||
                                !announced.Any(a => a.Count == loaded.Count) ||
                                loaded.Coins < confirmed.Coins || loaded.Gems < confirmed.Gems || loaded.Count < confirmed.Count)
                                throw new ScenarioFailedException($"round {round + 1}: loaded {loaded}, which was never saved whole (last confirmed {confirmed})");
                            confirmed = loaded;
                            announced = [loaded];
                            break;
                        case "saving":
                            announced.Add(Earned.Parse(parts));
                            break;
                        case "saved":
                            confirmed = Earned.Parse(parts);
                            break;
                    }
                }
                if (Directory.GetFiles(folder, "*.bad-*").FirstOrDefault() is { } bad)
                    throw new ScenarioFailedException($"round {round + 1}: a file was set aside as unreadable: {Path.GetFileName(bad)}");
            }
            game.Measure("kills", rounds);
            game.Measure("loads_checked", loads);
            game.Measure("coins_at_end", confirmed.Coins);
            game.Measure("leftover_temp_files", Directory.GetFiles(folder, "*.tmp-*").Length);
        }
        finally
        {
            RealGame.DeleteFolder(folder);
        }
        game.Measure("write_faults", FailingWrites(game.Seed).ToArray());
    }

    /// <summary>Starts the child, kills it during its start-up or in the middle of its saving, and returns its lines.</summary>
    static List<string> RunAndKill(string folder, int seed, GameRandom random)
    {
        using var child = Process.Start(SelfProcess.Start("earn", "--data-dir", folder, "--seed", seed.ToString(CultureInfo.InvariantCulture)))!;
        child.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        var loaded = new ManualResetEventSlim();
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not { } line || !(line.StartsWith("loaded ", StringComparison.Ordinal) || line.StartsWith("sav", StringComparison.Ordinal) ||
                line.StartsWith("error ", StringComparison.Ordinal))) return;
            lock (lines) lines.Add(line);
            if (!line.StartsWith("sav", StringComparison.Ordinal)) loaded.Set();
        };
        child.BeginOutputReadLine();
        // Now and then during the start-up, which writes files of its own; mostly while it earns.
        var duringStart = random.Chance(0.25f);
        if (!duringStart && !loaded.Wait(TimeSpan.FromSeconds(60)))
            throw new ScenarioFailedException("the child did not reach the lobby within a minute");
        Thread.Sleep(TimeSpan.FromMilliseconds(random.Range(0, duringStart ? 2500 : 1500)));
        try
        {
            child.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It ended by itself first; its lines say how.
        }
        child.WaitForExit();
        lock (lines) return [.. lines];
    }
}

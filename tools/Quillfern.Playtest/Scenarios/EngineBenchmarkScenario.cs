using Quillfern.Playtest.Benchmarks;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>The engine alone under the arena's worst load; its figures go into the result line.</summary>
public sealed class EngineBenchmarkScenario : Scenario
{
    public override string Name => "bench-engine";

    public override string Description => "Times engine steps under the arena's worst load: step times, allocation, idle scaling.";

    public override bool IsBenchmark => true;

    public override bool BootsGame => false;

    public override void Run(GameDriver game)
    {
        foreach (var (key, value) in EngineBenchmark.Run(game.Seed)) game.Measure(key, Math.Round(value, 4));
    }
}

using System.Diagnostics;
using System.Numerics;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Playtest.Benchmarks;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The real game without a window: the lobby rebuilt a few times, then a game on the time-attack field under its
/// worst load, 50 enemies of full length and 10,000 lying pickups, each step timed while the player wanders.
/// </summary>
public sealed class ArenaBenchmarkScenario : Scenario
{
    const int Rebuilds = 7;
    const int WarmupSteps = 900;
    const int TimedSteps = 900;

    public override string Name => "bench-arena";

    public override string Description => "Times the real field's steps with 50 full-length enemies and 10,000 pickups, and the lobby rebuild.";

    public override bool IsBenchmark => true;

    public override void Run(GameDriver game)
    {
        ArenaLoad.UseSpawnPoints(ArenaLoad.Enemies);
        game.WaitUntil(() => GameFlowManager.Flow == EFlowType.Lobby_Enter && Field() is not null, 30, "the lobby");
        game.StepSeconds(1);
        MeasureRebuild(game);

        GameFlowManager.ReadyGame();
        game.WaitUntil(() => GameFlowManager.Flow == EFlowType.Game_Start, 10, "the game to start");
        var field = Field()!;
        ArenaLoad.GrowEnemies(field);
        ArenaLoad.StrewFeed(field, ArenaLoad.Pickups, game.Seed);
        game.Measure("enemies", field.EnemySnakes.Count);
        game.Measure("enemy_parts", field.EnemySnakes.Sum(e => e.PartCount));

        for (var i = 0; i < WarmupSteps; i++)
        {
            Restock(field, game.Seed + i);
            Step(game, field);
        }
        var times = new double[TimedSteps];
        var allocated = 0L;
        var eaten = 0L;
        for (var i = 0; i < TimedSteps; i++)
        {
            // What the snakes ate is laid out again between steps, so that every timed step has the whole load.
            eaten += Restock(field, game.Seed + WarmupSteps + i);
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            Step(game, field);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
        Array.Sort(times);
        game.Measure("step_ms_p50", Math.Round(Percentile(times, 0.50), 3));
        game.Measure("step_ms_p99", Math.Round(Percentile(times, 0.99), 3));
        game.Measure("step_ms_max", Math.Round(times[^1], 3));
        game.Measure("alloc_bytes_per_step", Math.Round(allocated / (double)TimedSteps, 1));
        game.Measure("feed_eaten_per_step", Math.Round(eaten / (double)TimedSteps, 2));
        game.Measure("updating", Engine.Scene.World.Current.UpdatingCount);
        game.Measure("enemies_alive", field.EnemySnakes.Count(e => !e.IsDead));
        game.Measure("enemy_parts_end", field.EnemySnakes.Sum(e => e.PartCount));
        game.Measure("feed_out", field.Items!.ActiveCount(Game.Arena.EItemType.Feed));
    }

    /// <summary>Lays out again what the snakes ate, between steps, so that every step has the whole load; returns how many.</summary>
    static int Restock(FieldSetting_TimeAttack field, int seed)
    {
        var missing = ArenaLoad.Pickups - field.Items!.ActiveCount(Game.Arena.EItemType.Feed);
        ArenaLoad.StrewFeed(field, missing, seed);
        return missing;
    }

    static FieldSetting_TimeAttack? Field() => GameFlowManager.FieldSetting as FieldSetting_TimeAttack;

    /// <summary>The lobby entry as a game over makes it: the field torn down and built again, then its first step.</summary>
    static void MeasureRebuild(GameDriver game)
    {
        var times = new double[Rebuilds];
        for (var i = 0; i < Rebuilds; i++)
        {
            var start = Stopwatch.GetTimestamp();
            GameFlowManager.EnterLobby();
            game.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            game.StepSeconds(0.5);
        }
        game.Measure("lobby_rebuild_first_ms", Math.Round(times[0], 2));
        Array.Sort(times);
        game.Measure("lobby_rebuild_ms", Math.Round(Percentile(times, 0.5), 2));
    }

    /// <summary>
    /// One step with the player wandering in wide turns, back towards the middle when far out. Every snake is kept
    /// from dying, so that the load stays whole: equal heads would otherwise take each other out within seconds.
    /// </summary>
    static void Step(GameDriver game, FieldSetting_TimeAttack field)
    {
        var player = field.TimeAttackPlayer!;
        player.Invincibility = true;
        foreach (var enemy in field.EnemySnakes) enemy.Invincibility = true;
        var t = (float)GameTime.Time * 0.35f;
        var head = player.HeadTF.Position;
        var dir = head.Length() > 90 ? Vector2.Normalize(new Vector2(-head.X, -head.Z)) : new Vector2(MathF.Sin(t), MathF.Cos(t * 0.7f));
        player.UpdateDirection(dir);
        game.Step();
    }

    static double Percentile(double[] sorted, double p) => sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];
}

using System.Diagnostics;
using System.Numerics;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Playtest.Cli;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// A normal game in the real window at phone size: from the lobby's start into play, each frame timed whole (the
/// step, building the frame, drawing it and showing it) with the draw calls it sent, and the process's peak memory.
/// </summary>
public sealed class FrameBenchmarkScenario : Scenario
{
    const int WarmupFrames = 180;
    const int TimedFrames = 900;

    public override string Name => "bench-frame";

    public override string Description => "Times whole frames of a normal game in the window at 540x960: frame time, draw calls, peak memory.";

    public override bool IsBenchmark => true;

    public override WindowSize? Window => new WindowSize(540, 960);

    public override void Run(GameDriver game)
    {
        if (game.Screen is not { } screen) throw new ScenarioFailedException("bench-frame measures the window; it has none here.");
        game.WaitUntil(() => GameFlowManager.Flow == EFlowType.Lobby_Enter && GameFlowManager.FieldSetting is FieldSetting_TimeAttack, 30, "the lobby");
        game.StepSeconds(1);
        GameFlowManager.ReadyGame();
        game.WaitUntil(() => GameFlowManager.Flow == EFlowType.Game_Start, 10, "the game to start");
        var field = (FieldSetting_TimeAttack)GameFlowManager.FieldSetting!;
        for (var i = 0; i < WarmupFrames; i++) Frame(game, field);
        game.Shot("play");

        var times = new double[TimedFrames];
        var calls = new int[TimedFrames];
        for (var i = 0; i < TimedFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Frame(game, field);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            calls[i] = screen.LastDrawCalls;
        }
        game.Shot("play-end");
        Array.Sort(times);
        Array.Sort(calls);
        game.Measure("frame_ms_p50", Math.Round(times[TimedFrames / 2], 2));
        game.Measure("frame_ms_p99", Math.Round(times[TimedFrames * 99 / 100], 2));
        game.Measure("draw_calls", calls[TimedFrames / 2]);
        game.Measure("draw_calls_max", calls[^1]);
        game.Measure("peak_rss_mb", Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0), 1));
        game.Measure("enemies_alive", field.EnemySnakes.Count(e => !e.IsDead));
    }

    /// <summary>One frame of play: the player is kept alive and steered in wide turns, back to the middle when far out.</summary>
    static void Frame(GameDriver game, FieldSetting_TimeAttack field)
    {
        if (field.TimeAttackPlayer is { IsDead: false } player)
        {
            player.Invincibility = true;
            var t = (float)GameTime.Time * 0.35f;
            var head = player.HeadTF.Position;
            var dir = head.Length() > 90 ? Vector2.Normalize(new Vector2(-head.X, -head.Z)) : new Vector2(MathF.Sin(t), MathF.Cos(t * 0.7f));
            player.UpdateDirection(dir);
        }
        game.Step();
    }
}

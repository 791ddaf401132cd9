/*
 * Tests GameDriver, which steps a game for scenarios, against the small canvas of FixtureGame. The
 * tests add behaviours to that canvas that raise a flag or write a log line, then check on which
 * step the driver returns or fails and what its message says. Step counts are exact, at 60 steps
 * for each second of game time.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Tests;

[Collection("game")]
public sealed class DriverTests
{
    [Fact]
    public void A_wait_that_runs_out_names_what_it_waited_for()
    {
        using var game = FixtureGame.Driver();
        var coins = 0;
        var byExpression = Assert.Throws<ScenarioFailedException>(() => game.WaitUntil(() => coins == 42, 0.5));
        // The message quotes the condition as written in the source, so renaming the variable
        // means changing this text too.
        Assert.Contains("coins == 42", byExpression.Message);
        // Half a second at 60 steps a second gives 30 steps.
        Assert.Equal(30, game.Steps);

        var byType = Assert.Throws<ScenarioFailedException>(() => game.WaitFor<FlagBehaviour>(0.1));
        Assert.Contains(nameof(FlagBehaviour), byType.Message);
    }

    [Fact]
    public void A_wait_returns_on_the_step_its_condition_comes_true()
    {
        using var game = FixtureGame.Driver(canvas => canvas.AddComponent<FlagBehaviour>().RaiseAfter = 10);
        var flagged = game.WaitFor<FlagBehaviour>();
        game.WaitUntil(() => flagged.Raised);
        // The component is there from the start, so WaitFor spends no step and all ten belong to
        // the wait for the flag.
        Assert.Equal(10, game.Steps);
    }

    [Fact]
    public void Play_until_lets_the_autopilot_play_each_step_and_fails_like_a_wait()
    {
        using var game = FixtureGame.Driver();
        // Presses at an x equal to the number of steps taken so far. The autopilot runs before the
        // step is counted, so the first press lands at 0.
        game.Autopilot = g => (g.Host.Input.PointerPressed, g.Host.Input.PointerPosition) = (true, new(g.Steps, 0));
        var log = game.WaitFor<PointerLog>();
        game.PlayUntil(() => log.Events.Count == 4);
        Assert.Equal([0f, 1f, 2f, 3f], log.Events.Select(e => e.At.X));

        // One second adds about 60 presses to the 4 already logged, so more than 100 cannot be
        // reached and the wait has to run out.
        var failure = Assert.Throws<ScenarioFailedException>(() => game.PlayUntil(() => log.Events.Count > 100, maxSeconds: 1));
        Assert.Contains("log.Events.Count > 100", failure.Message);
    }

    [Theory]
    [InlineData(LogLevel.Error, true)]
    [InlineData(LogLevel.Exception, true)]
    [InlineData(LogLevel.Assert, true)]
    [InlineData(LogLevel.Warning, false)]
    [InlineData(LogLevel.Log, false)]
    public void Serious_log_lines_fail_the_step_they_appear_in(LogLevel level, bool fails)
    {
        using var game = FixtureGame.Driver(canvas => canvas.AddComponent<LoggingBehaviour>().Level = level);
        var failure = Record.Exception(() => game.Step(3));
        if (!fails)
        {
            Assert.Null(failure);
            return;
        }
        Assert.IsType<ScenarioFailedException>(failure);
        Assert.Contains("the save is broken", failure.Message);
        // Three steps were asked for, but the line is logged in the first update and the driver
        // stops there.
        Assert.Equal(1, game.Steps);
    }

    [Fact]
    public void An_expected_error_passes_and_a_different_one_still_fails()
    {
        using var game = FixtureGame.Driver(canvas => canvas.AddComponent<LoggingBehaviour>());
        // Part of the logged text is enough to match an expected error.
        game.ExpectError("save is broken");
        game.Step(3);
        // Logged between two steps, so it is the next step that must notice it and fail.
        Log.Error("the network is down");
        Assert.Throws<ScenarioFailedException>(() => game.Step());
    }

    [Fact]
    public void Restart_keeps_the_data_folder_and_starts_every_static_afresh()
    {
        using var game = FixtureGame.Driver();
        game.Step(5);
        File.WriteAllText(Path.Combine(game.DataFolder, "save.json"), "{}");
        var firstHost = game.Host;
        var firstWorld = World.Current;

        game.Restart();

        Assert.NotSame(firstHost, game.Host);
        Assert.Same(game.Host, GameHost.Current);
        Assert.NotSame(firstWorld, World.Current);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "save.json")));
        // Exactly one root means the canvas was booted again and nothing of the old world was
        // carried over.
        Assert.Single(World.Current.Roots);
        game.Step();
        // The count runs on across the restart: 5 steps before and 1 after.
        Assert.Equal(6, game.Steps);
    }

    public sealed class FlagBehaviour : Behaviour
    {
        /// <summary>
        /// The default is so high that the flag stays down in any test that does not set it.
        /// </summary>
        public int RaiseAfter { get; set; } = int.MaxValue;
        public bool Raised { get; private set; }
        int updates;

        protected override void Update() => Raised = ++updates >= RaiseAfter;
    }

    public sealed class LoggingBehaviour : Behaviour
    {
        public LogLevel Level { get; set; } = LogLevel.Error;
        /// <summary>
        /// Limits the behaviour to one line, so that later steps log nothing and a failure can be
        /// tied to the first update.
        /// </summary>
        bool done;

        protected override void Update()
        {
            if (done) return;
            done = true;
            switch (Level)
            {
                case LogLevel.Exception: Log.Exception(new IOException("the save is broken")); break;
                case LogLevel.Assert: Log.Assert(false, "the save is broken"); break;
                case LogLevel.Warning: Log.Warning("the save is broken"); break;
                case LogLevel.Log: Log.Info("the save is broken"); break;
                default: Log.Error("the save is broken"); break;
            }
        }
    }
}

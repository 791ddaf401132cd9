using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;

namespace Quillfern.Engine.Hosting;

/// <summary>What the outside world gives a run of the game.</summary>
public sealed record HostOptions
{
    /// <summary>Wall clock and real time. Headless runs pass a <see cref="SteppedTimeProvider"/> moved once per step.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Folder for saves and settings; it must exist and be writable.</summary>
    public required string DataFolder { get; init; }

    public IDevice Device { get; init; } = new HeadlessDevice();

    /// <summary>A development build: extra logging, debug keys and panels.</summary>
    public bool IsDev { get; init; }
}

/// <summary>
/// Runs the game one fixed step at a time. A step takes 1/60 s of game time whatever the window does; the
/// window calls <see cref="Tick"/> as real time passes (with bounded catch-up) and headless runs call it as fast
/// as they can. The same seed and input give the same game.
/// </summary>
public sealed class GameHost
{
    /// <summary>Fixed steps simulated at most in one step, when the time scale is high.</summary>
    public const int MaxFixedStepsPerTick = 12;

    readonly SteppedTimeProvider? steppedClock;

    public GameHost(HostOptions options)
    {
        Options = options;
        Statics.ResetAll();
        MainThread.Clear();
        Current = this;
        GameClock.Provider = options.Clock;
        steppedClock = options.Clock as SteppedTimeProvider;
        GameRandom.Global.InitState(options.Seed);
        Storage.DataFolder.Path = options.DataFolder;
        Storage.SafeFile.RemoveLeftovers(options.DataFolder);
    }

    /// <summary>The host of the run in progress.</summary>
    public static GameHost? Current { get; private set; }

    public HostOptions Options { get; }

    public InputFrame Input { get; } = new();

    /// <summary>
    /// While set, the game stands still (updates, tasks, physics, scaled time, input) and only systems marked to
    /// run while suspended go on, on real time: a full-screen ad.
    /// </summary>
    public bool Suspended { get; set; }

    /// <summary>How many steps have run suspended so far; the UI compares it to see that input went unseen.</summary>
    public long SuspendedSteps { get; private set; }

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    public void Tick()
    {
        steppedClock?.Advance(TimeSpan.FromSeconds(GameTime.StepSeconds));
        GameTime.BeginStep(GameClock.SecondsSinceStart, Suspended);
        MainThread.Drain();
        var loop = EngineLoop.Current;
        var world = World.Current;
        var tasks = TaskRunner.Current;
        var suspended = Suspended;
        if (suspended) SuspendedSteps++;

        loop.Run(EnginePhase.Input, suspended);
        if (!suspended)
        {
            var due = GameTime.FixedStepsDue(MaxFixedStepsPerTick);
            for (var i = 0; i < due; i++)
            {
                GameTime.EnterFixedStep();
                world.RunFixedUpdates();
                loop.Run(EnginePhase.Physics, false);
                tasks.RunFixedStep();
                GameTime.ExitFixedStep();
            }
            world.RunStarts();
            world.RunUpdates();
            tasks.RunFrame();
            tasks.RunDelayedCalls();
        }
        loop.Run(EnginePhase.Animate, suspended);
        if (!suspended) world.RunLateUpdates();
        loop.Run(EnginePhase.PreRender, suspended);
        if (!suspended) tasks.RunEndOfFrame();
        world.FlushDestroyed();
        Scenes.ApplyPending();
        Input.EndStep();
    }

    /// <summary>Fills <paramref name="frame"/> with what to draw now. Reads game state, never changes it.</summary>
    public void BuildFrame(RenderFrame frame)
    {
        frame.Clear();
        EngineLoop.Current.Collect(frame);
    }

    /// <summary>The app was minimised (true) or brought back (false).</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        World.Current.BroadcastPause(paused);
    }

    /// <summary>Asks the window to close after this step; the game may call it (a quit button, a failed check).</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every behaviour the app is quitting. Call once, when the window closes.</summary>
    public void Shutdown() => World.Current.BroadcastQuit();
}

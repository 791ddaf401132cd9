namespace Quillfern.Engine.Timing;

/// <summary>
/// The game's clocks, advanced by the host once per step. Scaled time follows <see cref="TimeScale"/>; unscaled
/// time ignores it; real time is the wall clock since start-up and runs on while the game is suspended.
/// All values hold still within a step.
/// </summary>
public static class GameTime
{
    /// <summary>The length of one step and of one fixed step, in unscaled seconds.</summary>
    public const double StepSeconds = 1.0 / 60.0;

    public const float MaxTimeScale = 100f;

    static float timeScale = 1f;

    static GameTime() => Hosting.Statics.OnReset(Reset);

    /// <summary>Scaled seconds since start-up.</summary>
    public static double Time { get; private set; }

    public static double UnscaledTime { get; private set; }

    public static double FixedTime { get; private set; }

    public static double FixedUnscaledTime { get; private set; }

    /// <summary>Wall-clock seconds since start-up.</summary>
    public static double RealTime { get; private set; }

    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static float FixedDeltaTime => (float)StepSeconds;

    /// <summary>Wall-clock seconds that passed since the previous step.</summary>
    public static float RealDeltaTime { get; private set; }

    /// <summary>Steps taken so far; the first step is number 1.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>True while fixed steps run, so waits and physics know which clock applies.</summary>
    public static bool InFixedStep { get; private set; }

    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Clamp(value, 0f, MaxTimeScale) : 1f;
    }

    internal static void BeginStep(double realNow, bool suspended)
    {
        FrameCount++;
        RealDeltaTime = (float)Math.Max(0, realNow - RealTime);
        RealTime = realNow;
        if (suspended)
        {
            DeltaTime = 0;
            UnscaledDeltaTime = 0;
            return;
        }
        UnscaledDeltaTime = (float)StepSeconds;
        DeltaTime = (float)(StepSeconds * timeScale);
        UnscaledTime += StepSeconds;
        Time += StepSeconds * timeScale;
    }

    /// <summary>Number of fixed steps that fit into scaled time now; each advances the fixed clocks.</summary>
    internal static int FixedStepsDue(int max)
    {
        var due = (int)Math.Floor((Time - FixedTime) / StepSeconds + 1e-9);
        if (due > max)
        {
            // Bounded catch-up: drop what cannot be simulated instead of spiralling.
            FixedTime = Time - max * StepSeconds;
            due = max;
        }
        return Math.Max(0, due);
    }

    internal static void EnterFixedStep()
    {
        FixedTime += StepSeconds;
        FixedUnscaledTime += StepSeconds / Math.Max(timeScale, 1e-6f);
        InFixedStep = true;
    }

    internal static void ExitFixedStep() => InFixedStep = false;

    internal static void Reset()
    {
        Time = UnscaledTime = FixedTime = FixedUnscaledTime = RealTime = 0;
        DeltaTime = UnscaledDeltaTime = RealDeltaTime = 0;
        FrameCount = 0;
        timeScale = 1f;
        InFixedStep = false;
    }
}

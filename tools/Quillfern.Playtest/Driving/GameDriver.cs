using System.Runtime.CompilerServices;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Playtest.Driving;

/// <summary>
/// Plays the real game the way a player would, one fixed step at a time: it waits on conditions, presses what is
/// shown through the UI hit test, and fails loudly on a wait that runs out or an error in the log. Its clock only
/// moves with the steps, so real-time waits in the game are as reproducible as game-time ones.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Where the stepped clock starts, so dates in saves do not depend on when a scenario runs.</summary>
    public static readonly DateTimeOffset ClockStart = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public const int StepsPerSecond = 60;

    readonly DriverOptions options;
    readonly LogWatch log;
    readonly bool ownsFolder;
    readonly List<KeyValuePair<string, object>> measures = [];
    SteppedTimeProvider clock;

    public GameDriver(DriverOptions options)
    {
        this.options = options;
        ownsFolder = options.DataFolder is null;
        DataFolder = options.DataFolder is { } given ? Path.GetFullPath(given) : Directory.CreateTempSubdirectory("cubecoil-playtest-").FullName;
        Directory.CreateDirectory(DataFolder);
        log = new LogWatch(options.ExpectedErrors);
        clock = new SteppedTimeProvider(ClockStart);
        try
        {
            Host = Launch();
        }
        catch
        {
            // A boot that throws must not leave the log listener behind for the next run in this process.
            log.Dispose();
            DeleteOwnFolder();
            throw;
        }
    }

    public GameHost Host { get; private set; }

    public string DataFolder { get; }

    public int Seed => options.Seed;

    /// <summary>The rounds asked for on the command line, or the scenario's own short default.</summary>
    public int Rounds(int shortDefault) => options.Rounds ?? shortDefault;

    /// <summary>The language asked for on the command line, if any.</summary>
    public string? Language => options.Language;

    /// <summary>Steps taken since the driver was made, across restarts.</summary>
    public int Steps { get; private set; }

    public int Shots { get; private set; }

    /// <summary>The window the steps are drawn in, or null when headless.</summary>
    public IScenarioScreen? Screen => options.Screen;

    /// <summary>In the window, draws only every so many steps: long runs that watch the window's resources, not each frame.</summary>
    public int PresentEvery { get; set; } = 1;

    /// <summary>The window's textures and meshes on the GPU, after it unloaded what the game let go; null when headless.</summary>
    public (int Textures, int Meshes)? CountGpu() => options.Screen?.CountGpu(Host);

    /// <summary>In the window, uploads the meshes and textures now, as their first draw would; nothing headless.</summary>
    public void PreloadGpu(IReadOnlyList<Engine.Rendering.Mesh> meshes, IReadOnlyList<Engine.Rendering.Texture> textures) =>
        options.Screen?.PreloadGpu(meshes, textures);

    /// <summary>What the scenario measured, in the order it measured it.</summary>
    public IReadOnlyList<KeyValuePair<string, object>> Measures => measures;

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Tick();
            Steps++;
            if (Steps % PresentEvery == 0) options.Screen?.Present(Host);
            if (log.TakeUnexpected() is { } entry)
                throw new ScenarioFailedException($"The game logged {entry.Level.ToString().ToLowerInvariant()}: {entry.Message}");
        }
    }

    public void StepSeconds(double seconds) => Step(ToSteps(seconds));

    /// <summary>Steps until <paramref name="condition"/> holds, failing after <paramref name="maxSeconds"/> of game time.</summary>
    public void WaitUntil(Func<bool> condition, double maxSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        StepUntil(condition, maxSeconds, what, null);

    /// <summary>
    /// Plays on until <paramref name="done"/> holds: like a wait, but with a game's length of time, and each step
    /// the <see cref="Autopilot"/> (when a scenario sets one) gets to move the pointer first.
    /// </summary>
    public void PlayUntil(Func<bool> done, double maxSeconds = 600, [CallerArgumentExpression(nameof(done))] string what = "") =>
        StepUntil(done, maxSeconds, what, Autopilot);

    /// <summary>Called before each step of <see cref="PlayUntil"/> to play: a bot feeding <see cref="GameHost.Input"/>.</summary>
    public Action<GameDriver>? Autopilot { get; set; }

    /// <summary>Waits until a live, active component of type T is in the scene, and returns it.</summary>
    public T WaitFor<T>(double maxSeconds = 10) where T : Component
    {
        WaitUntil(Shows<T>, maxSeconds, typeof(T).Name);
        return Find<T>()!;
    }

    public bool Shows<T>() where T : Component => Find<T>() is not null;

    /// <summary>The first live, active component of type T in the scene; behaviours must also be enabled.</summary>
    public static T? Find<T>() where T : Component
    {
        foreach (var root in World.Current.Roots)
        {
            var found = root.GetComponentInChildren<T>();
            if (found is not null && (found is not Behaviour b || b.IsActiveAndEnabled)) return found;
        }
        return null;
    }

    /// <summary>Lets an error line through that the scenario provokes on purpose.</summary>
    public void ExpectError(string fragment) => log.Expect(fragment);

    /// <summary>A screenshot in shots mode, named after the step; nothing when headless.</summary>
    public void Shot(string name)
    {
        if (options.Screen is null) return;
        options.Screen.Save(Host, name);
        Shots++;
    }

    public void Measure(string key, object value)
    {
        measures.RemoveAll(m => m.Key == key);
        measures.Add(new(key, value));
    }

    /// <summary>Quits the game and starts it again on the same data folder, with every per-run static fresh.</summary>
    public void Restart()
    {
        Host.Shutdown();
        // The wall clock goes on from where the last run left it, as it would for a player.
        clock = new SteppedTimeProvider(clock.GetUtcNow());
        Host = Launch();
    }

    public void Dispose()
    {
        // A window shuts the game down itself when it closes; headless, nobody else will.
        if (options.Screen is null) Host.Shutdown();
        log.Dispose();
        DeleteOwnFolder();
    }

    void DeleteOwnFolder()
    {
        if (!ownsFolder) return;
        try
        {
            Directory.Delete(DataFolder, true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless; a scenario must not fail over it.
        }
    }

    GameHost Launch()
    {
        var host = new GameHost(new HostOptions { DataFolder = DataFolder, Clock = clock, Seed = options.Seed, IsDev = options.IsDev });
        options.Boot(host);
        return host;
    }

    void StepUntil(Func<bool> condition, double maxSeconds, string what, Action<GameDriver>? player)
    {
        var limit = ToSteps(maxSeconds);
        for (var i = 0; !condition(); i++)
        {
            if (i >= limit) throw new ScenarioFailedException($"Waited {maxSeconds:0.##} s for {what}, in vain.");
            player?.Invoke(this);
            Step();
        }
    }

    static int ToSteps(double seconds) => Math.Max(1, (int)Math.Ceiling(seconds * StepsPerSecond));
}

using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Tests;

/// <summary>
/// A fresh headless run of the game for one test: stepped clock, empty data folder, the log captured, and
/// resources read from the shipped content or from a folder the test fills.
/// </summary>
public sealed class GameTestHost : IDisposable
{
    readonly List<LogEntry> logs = [];

    public GameTestHost(int seed = 1, string? resources = null)
    {
        Folder = Directory.CreateTempSubdirectory("quillfern-game-test-").FullName;
        Clock = new SteppedTimeProvider(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
        Assets.SetRoot(resources ?? Assets.DefaultRoot);
        Host = new GameHost(new HostOptions { DataFolder = Folder, Clock = Clock, Seed = seed });
        Log.Received += Capture;
    }

    public GameHost Host { get; }
    public SteppedTimeProvider Clock { get; }
    public string Folder { get; }

    /// <summary>Warnings and worse written since the host was made.</summary>
    public IEnumerable<string> Problems
    {
        get
        {
            lock (logs) return [.. logs.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Message)];
        }
    }

    public IEnumerable<string> Lines
    {
        get
        {
            lock (logs) return [.. logs.Select(l => l.Message)];
        }
    }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++) Host.Tick();
    }

    void Capture(LogEntry entry)
    {
        lock (logs) logs.Add(entry);
    }

    public void Dispose()
    {
        Log.Received -= Capture;
        Assets.SetRoot(Assets.DefaultRoot);
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
    }
}

/// <summary>Game state is static per run, so game tests must not run side by side.</summary>
[CollectionDefinition("game", DisableParallelization = true)]
public sealed class GameCollection;

using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Tests.Core;

/// <summary>A fresh headless run for one test: stepped clock, empty data folder, and the log lines it wrote.</summary>
public sealed class CoreTestHost : IDisposable
{
    readonly List<LogEntry> lines = [];

    public CoreTestHost(string? folder = null, DateTimeOffset? start = null, bool dev = false)
    {
        Folder = folder ?? Directory.CreateTempSubdirectory("quillfern-core-").FullName;
        Clock = new SteppedTimeProvider(start ?? new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
        Host = new GameHost(new HostOptions { DataFolder = Folder, Clock = Clock, IsDev = dev });
        Log.Received += Collect;
    }

    public GameHost Host { get; }
    public SteppedTimeProvider Clock { get; }
    public string Folder { get; }

    public IReadOnlyList<LogEntry> Lines
    {
        get { lock (lines) return [.. lines]; }
    }

    public bool Logged(string part) => Lines.Any(l => l.Message.Contains(part, StringComparison.Ordinal));

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++) Host.Tick();
    }

    /// <summary>Starts the game again on the same data folder, as a player reopening it would.</summary>
    public CoreTestHost Restart()
    {
        Log.Received -= Collect;
        return new CoreTestHost(Folder, Clock.GetUtcNow());
    }

    public void Dispose()
    {
        Log.Received -= Collect;
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
    }

    void Collect(LogEntry entry)
    {
        lock (lines) lines.Add(entry);
    }
}

/// <summary>The game's state is static per run, so these tests must not run side by side.</summary>
[CollectionDefinition("core", DisableParallelization = true)]
public sealed class CoreCollection;

using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Tests.Core;

/// <summary>A fresh headless run for one test: stepped clock, empty data folder, and the log lines it wrote.</summary>
public sealed class CoreTestHost : HeadlessRun
{
    readonly List<LogEntry> lines = [];

    public CoreTestHost(string? folder = null, DateTimeOffset? start = null, bool dev = false)
        : base("quillfern-core-", folder)
    {
        Clock = NewClock(start);
        Host = new GameHost(new HostOptions { DataFolder = Folder, Clock = Clock, IsDev = dev });
        Log.Received += Collect;
    }

    public SteppedTimeProvider Clock { get; }

    public IReadOnlyList<LogEntry> Lines
    {
        get { lock (lines) return [.. lines]; }
    }

    public bool Logged(string part) => Lines.Any(l => l.Message.Contains(part, StringComparison.Ordinal));

    /// <summary>Starts the game again on the same data folder, as a player reopening it would.</summary>
    public CoreTestHost Restart()
    {
        Log.Received -= Collect;
        return new CoreTestHost(Folder, Clock.GetUtcNow());
    }

    public override void Dispose()
    {
        Log.Received -= Collect;
        base.Dispose();
    }

    void Collect(LogEntry entry)
    {
        lock (lines) lines.Add(entry);
    }
}

/// <summary>The game's state is static per run, so these tests must not run side by side.</summary>
[CollectionDefinition("core", DisableParallelization = true)]
public sealed class CoreCollection;

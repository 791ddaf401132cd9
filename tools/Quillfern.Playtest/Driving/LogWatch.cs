using Quillfern.Engine.Logging;

namespace Quillfern.Playtest.Driving;

/// <summary>
/// Listens to the game's log while a scenario runs and keeps the serious lines (errors, exceptions, assertions)
/// that the scenario did not declare as expected. The driver checks it after every step.
/// </summary>
public sealed class LogWatch : IDisposable
{
    readonly Lock gate = new();
    readonly List<string> expected = [];
    readonly List<LogEntry> unexpected = [];

    public LogWatch(IEnumerable<string>? expectedFragments = null)
    {
        if (expectedFragments is not null) expected.AddRange(expectedFragments);
        Log.Received += OnReceived;
    }

    /// <summary>Lets through error lines that contain this text.</summary>
    public void Expect(string fragment)
    {
        lock (gate) expected.Add(fragment);
    }

    /// <summary>The first serious line nobody expected, if any, and forgets it so the next check starts clean.</summary>
    public LogEntry? TakeUnexpected()
    {
        lock (gate)
        {
            if (unexpected.Count == 0) return null;
            var first = unexpected[0];
            unexpected.Clear();
            return first;
        }
    }

    public void Dispose() => Log.Received -= OnReceived;

    void OnReceived(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error) return;
        lock (gate)
        {
            foreach (var fragment in expected)
                if (entry.Message.Contains(fragment, StringComparison.Ordinal)) return;
            unexpected.Add(entry);
        }
    }
}

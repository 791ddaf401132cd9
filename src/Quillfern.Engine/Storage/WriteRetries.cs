using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Timing;

namespace Quillfern.Engine.Storage;

/// <summary>
/// Writes the disk refused (full, or the folder made read-only) wait here and are tried again every few seconds
/// until one goes through or a newer write of the same file takes its place. Without this a change saved once,
/// into a full disk, would be lost whenever nothing changed afterwards to save it again.
/// </summary>
static class WriteRetries
{
    public const double RetrySeconds = 2;

    sealed class State
    {
        public readonly Dictionary<string, byte[]> Pending = [];
        public double NextTry;
        public bool Looping;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());

    // Writes come from the session clock's thread too.
    static readonly Lock Gate = new();

    public static void Failed(string path, byte[] bytes)
    {
        lock (Gate) Run.Value.Pending[path] = bytes;
        MainThread.Post(StartTrying);
    }

    public static void Done(string path)
    {
        lock (Gate)
            if (Run.HasValue) Run.Value.Pending.Remove(path);
    }

    static void StartTrying()
    {
        var state = Run.Value;
        if (state.Looping) return;
        state.Looping = true;
        state.NextTry = GameClock.SecondsSinceStart + RetrySeconds;
        EngineLoop.Current.Add(EnginePhase.PreRender, "SafeFile.retries", TryAgain, runWhileSuspended: true);
    }

    static void TryAgain()
    {
        var state = Run.Value;
        if (GameClock.SecondsSinceStart < state.NextTry) return;
        state.NextTry = GameClock.SecondsSinceStart + RetrySeconds;
        KeyValuePair<string, byte[]>[] due;
        lock (Gate) due = [.. state.Pending];
        foreach (var (path, bytes) in due)
        {
            if (!SafeFile.TryWriteWhole(path, bytes, out _)) continue;
            lock (Gate)
            {
                // A newer write may have failed meanwhile; that one still waits.
                if (state.Pending.TryGetValue(path, out var now) && now == bytes) state.Pending.Remove(path);
            }
            Log.Warning($"Saved {path} after all, once the disk took it.");
        }
    }
}

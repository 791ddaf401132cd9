namespace Quillfern.Engine.Storage;

/// <summary>
/// Puts finished saves on the disk from a thread of its own, so that a frame which saves several records (the
/// way back to the lobby saves five) does not stand still while each is flushed to the disk. A file keeps the
/// order of its saves, and a newer save takes the place of one still waiting; reading a file with a save on its
/// way gives that save's bytes. Only for the folder the window names: tests and headless runs write at once.
/// </summary>
static class WriteBehind
{
    // A plain object: the worker waits on it for saves (Monitor.Wait), which a Lock does not offer.
    static readonly object Gate = new();
    static readonly Dictionary<string, (byte[] Bytes, Action<Exception> ReportFailure)> Waiting = [];
    static readonly Queue<string> Order = new();
    static string? writingPath;
    static byte[]? writingBytes;
    static Thread? worker;

    static string? folder;

    /// <summary>The folder whose files are written this way, or null for none.</summary>
    public static string? Folder
    {
        get => folder;
        set => folder = value is null ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(value)) + Path.DirectorySeparatorChar;
    }

    public static bool Covers(string path) => folder is { } f && Path.GetFullPath(path).StartsWith(f, StringComparison.Ordinal);

    /// <summary>Hands a save over; a failed write goes to <paramref name="reportFailure"/>, from the writing thread.</summary>
    public static void Add(string path, byte[] bytes, Action<Exception> reportFailure)
    {
        lock (Gate)
        {
            if (!Waiting.ContainsKey(path)) Order.Enqueue(path);
            Waiting[path] = (bytes, reportFailure);
            worker ??= Start();
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>The bytes of a save of <paramref name="path"/> that is not yet on the disk, if there is one.</summary>
    public static byte[]? Pending(string path)
    {
        lock (Gate)
            return Waiting.TryGetValue(path, out var save) ? save.Bytes : writingPath == path ? writingBytes : null;
    }

    /// <summary>Waits until every save handed over is on the disk (or with the retries); the window calls it as it closes.</summary>
    public static void Finish()
    {
        lock (Gate)
            while (Order.Count > 0 || writingPath is not null) Monitor.Wait(Gate);
    }

    static Thread Start()
    {
        var thread = new Thread(Work) { IsBackground = true, Name = "SafeFile.writeBehind" };
        thread.Start();
        return thread;
    }

    static void Work()
    {
        while (true)
        {
            string path;
            (byte[] Bytes, Action<Exception> ReportFailure) save;
            lock (Gate)
            {
                while (Order.Count == 0) Monitor.Wait(Gate);
                path = Order.Dequeue();
                Waiting.Remove(path, out save);
                (writingPath, writingBytes) = (path, save.Bytes);
            }
            if (SafeFile.TryWriteWhole(path, save.Bytes, out var error)) WriteRetries.Done(path);
            else
            {
                save.ReportFailure(error);
                WriteRetries.Failed(path, save.Bytes);
            }
            lock (Gate)
            {
                (writingPath, writingBytes) = (null, null);
                Monitor.PulseAll(Gate);
            }
        }
    }
}

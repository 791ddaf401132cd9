using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json.Nodes;
using Quillfern.Engine.Json;
using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Storage;

/// <summary>
/// The one way the game writes and reads its files, so nothing is lost: a write goes to a temporary file beside
/// the target, is flushed to disk and renamed over the target, so a crash leaves either the old file or the new
/// one. A file that cannot be read is set aside under a new name, never overwritten or deleted.
/// </summary>
public static class SafeFile
{
    static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);
    static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];
    static long tempCounter;

    /// <summary>
    /// Hands the disk work of each write of a file in <paramref name="folder"/> to a thread of its own, so the frame
    /// that saves does not wait for the disk; a read still gets the new bytes at once. For the window's data
    /// folder; it calls <see cref="FinishWrites"/> as it closes.
    /// </summary>
    public static void WriteInBackground(string? folder) => WriteBehind.Folder = folder;

    /// <summary>Waits until every write handed to the background is on the disk.</summary>
    public static void FinishWrites() => WriteBehind.Finish();

    /// <summary>The number in the name of the last temporary file; the next write takes the one after.</summary>
    public static long LastTempNumber => Interlocked.Read(ref tempCounter);

    /// <summary>
    /// Writes whatever <paramref name="serialise"/> puts into the stream. Returns false, with the old file whole,
    /// when serialising or writing fails; a write the disk refused is tried again until it goes through.
    /// </summary>
    public static bool Write(string path, Action<Stream> serialise)
    {
        byte[] bytes;
        try
        {
            using var buffer = new MemoryStream();
            serialise(buffer);
            bytes = buffer.ToArray();
        }
        catch (Exception e)
        {
            Log.Error($"Could not save {path}: {e.GetType().Name}: {e.Message}");
            return false;
        }
        return WriteWhole(path, bytes, e => Log.Error($"Could not save {path}: {e.GetType().Name}: {e.Message}; it will be tried again."));
    }

    /// <summary>
    /// Writes the bytes as <see cref="Write(string, Action{Stream})"/> does, but hands a failed write to the
    /// caller's own report instead of logging it here; the write is still tried again later.
    /// </summary>
    public static bool Write(string path, ReadOnlyMemory<byte> bytes, Action<Exception> reportFailure) =>
        WriteWhole(path, bytes.ToArray(), reportFailure);

    static bool WriteWhole(string path, byte[] bytes, Action<Exception> reportFailure)
    {
        if (WriteBehind.Covers(path))
        {
            WriteBehind.Add(path, bytes, reportFailure);
            return true;
        }
        if (TryWriteWhole(path, bytes, out var error))
        {
            WriteRetries.Done(path);
            return true;
        }
        reportFailure(error);
        WriteRetries.Failed(path, bytes);
        return false;
    }

    /// <summary>The bytes beside the target, flushed to disk, then renamed over it; on failure nothing but the old file.</summary>
    internal static bool TryWriteWhole(string path, byte[] bytes, [NotNullWhen(false)] out Exception? error)
    {
        var temp = $"{path}.tmp-{Environment.ProcessId}-{Interlocked.Increment(ref tempCounter)}";
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null) Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(true);
            }
            File.Move(temp, path, overwrite: true);
            error = null;
            return true;
        }
        catch (Exception e)
        {
            error = e;
            TryDelete(temp);
            return false;
        }
    }

    public static bool Write(string path, ReadOnlyMemory<byte> bytes) => Write(path, s => s.Write(bytes.Span));

    public static bool WriteText(string path, string text) => Write(path, s => s.Write(StrictUtf8.GetBytes(text)));

    public static bool WriteJson(string path, JsonNode node) => WriteText(path, JsonText.Write(node));

    /// <summary>The file's bytes; null when it is absent, or when it cannot be read (then it is set aside).</summary>
    public static byte[]? ReadBytes(string path) => ReadBytes(path, e => Log.Error($"Could not read {path}: {e.Message}"));

    /// <summary>The file's bytes; null when absent. A file that cannot be read is reported and set aside.</summary>
    public static byte[]? ReadBytes(string path, Action<Exception> reportFailure)
    {
        if (WriteBehind.Pending(path) is { } saving) return saving;
        if (!File.Exists(path)) return null;
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reportFailure(e);
            SetAside(path);
            return null;
        }
    }

    /// <summary>The file as UTF-8 text; null when absent. A file that is not valid UTF-8 is set aside.</summary>
    public static string? ReadText(string path) => ReadText(path, e => Log.Error(e is DecoderFallbackException ? $"{path} is not UTF-8 text." : $"Could not read {path}: {e.Message}"));

    /// <summary>The file as UTF-8 text; null when absent. A file that cannot be read or is not UTF-8 is reported and set aside.</summary>
    public static string? ReadText(string path, Action<Exception> reportFailure)
    {
        var bytes = ReadBytes(path, reportFailure);
        if (bytes is null) return null;
        try
        {
            ReadOnlySpan<byte> text = bytes;
            return StrictUtf8.GetString(text.StartsWith(ByteOrderMark) ? text[ByteOrderMark.Length..] : text);
        }
        catch (DecoderFallbackException e)
        {
            reportFailure(e);
            SetAside(path);
            return null;
        }
    }

    /// <summary>The parsed file; null when absent. A file that is not JSON is set aside.</summary>
    public static JsonNode? ReadJson(string path)
    {
        var text = ReadText(path);
        if (text is null) return null;
        var node = JsonText.Parse(text, path);
        if (node is null) SetAside(path);
        return node;
    }

    /// <summary>
    /// Moves a file that cannot be used out of the way, to <c>name.bad-N</c> with the first free N, and logs it.
    /// Returns the new path, or null when the file is absent or cannot be moved.
    /// </summary>
    public static string? SetAside(string path)
    {
        if (!File.Exists(path)) return null;
        for (var n = 1; n < 10_000; n++)
        {
            var target = $"{path}.bad-{n}";
            if (File.Exists(target)) continue;
            try
            {
                File.Move(path, target, overwrite: false);
                Log.Warning($"Set aside unreadable {path} as {Path.GetFileName(target)}.");
                return target;
            }
            catch (IOException) when (File.Exists(target))
            {
                // Another writer took that name first; try the next one.
            }
            catch (Exception e)
            {
                Log.Error($"Could not set aside {path}: {e.Message}");
                return null;
            }
        }
        Log.Error($"Could not set aside {path}: too many set-aside copies.");
        return null;
    }

    /// <summary>
    /// Removes the temporary files that writes of earlier runs left behind when they were killed half-way; their
    /// targets are whole, old or new. Temporary files of a run still going (this one or another) are left alone.
    /// </summary>
    public static int RemoveLeftovers(string folder)
    {
        if (!Directory.Exists(folder)) return 0;
        var removed = 0;
        foreach (var temp in Directory.EnumerateFiles(folder, "*.tmp-*"))
        {
            var mark = Path.GetFileName(temp).AsSpan();
            mark = mark[(mark.LastIndexOf(".tmp-") + 5)..];
            var dash = mark.IndexOf('-');
            if (dash <= 0 || !int.TryParse(mark[..dash], out var pid) || IsRunning(pid)) continue;
            TryDelete(temp);
            removed++;
        }
        return removed;
    }

    static bool IsRunning(int pid)
    {
        if (pid == Environment.ProcessId) return true;
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove the temporary file {path}: {e.Message}");
        }
    }
}

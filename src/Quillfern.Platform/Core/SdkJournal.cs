using System.Text.Json.Nodes;
using Quillfern.Engine.Json;

namespace Quillfern.Platform.Core;

/// <summary>One call into a stand-in SDK, or one event out of it.</summary>
public sealed record JournalEntry(string Service, string Call, IReadOnlyList<object?> Args)
{
    public string Arg(int i) => i < Args.Count ? Args[i]?.ToString() ?? "" : "";

    public override string ToString() => $"{Service}.{Call}({string.Join(", ", Args)})";
}

/// <summary>
/// The ordered record of everything the stand-ins were asked and answered, safe to write from any thread. Tests
/// read it in memory; development runs may also append it to a JSON-lines file. Keys and secrets never enter it.
/// </summary>
public sealed class SdkJournal
{
    readonly Lock gate = new();
    readonly List<JournalEntry> entries = [];

    /// <summary>
    /// Entries kept in memory; older ones give way (the file, when set, keeps them all). A game asks the stand-ins
    /// about seventy things a round, and tests read only the latest calls, so a few dozen rounds' worth is kept.
    /// </summary>
    public const int Capacity = 2_000;

    /// <summary>When set, every entry is appended to this file as one JSON line.</summary>
    public string? FilePath { get; set; }

    public IReadOnlyList<JournalEntry> Entries
    {
        get { lock (gate) return [.. entries]; }
    }

    public void Add(string service, string call, params object?[] args)
    {
        var entry = new JournalEntry(service, call, args);
        lock (gate)
        {
            // Dropped in a block, not one by one, so a full journal costs no shifting on every entry.
            if (entries.Count >= Capacity) entries.RemoveRange(0, Capacity / 10);
            entries.Add(entry);
            if (FilePath is { } path) Append(path, Line(entry) + "\n");
        }
    }

    FileStream? file;
    string? filePath;

    /// <summary>
    /// Appends through one stream kept open: opening the file for every line cost the frames that ask the
    /// stand-ins many things at once (the way back to the lobby) a long stall. Each line is handed to the system.
    /// </summary>
    void Append(string path, string line)
    {
        try
        {
            if (file is null || filePath != path)
            {
                file?.Dispose();
                (file, filePath) = (new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete), path);
            }
            file.Write(System.Text.Encoding.UTF8.GetBytes(line));
            file.Flush();
        }
        catch (IOException)
        {
            // The journal is a development aid: a line it cannot write is dropped, and the next one opens afresh.
            file?.Dispose();
            file = null;
        }
    }

    public IReadOnlyList<JournalEntry> Of(string service) => [.. Entries.Where(e => e.Service == service)];

    public void Clear()
    {
        lock (gate) entries.Clear();
    }

    static string Line(JournalEntry e)
    {
        var args = new JsonArray();
        foreach (var a in e.Args) args.Add(a switch
        {
            null => null,
            string s => JsonValue.Create(s),
            bool b => JsonValue.Create(b),
            int i => JsonValue.Create(i),
            long l => JsonValue.Create(l),
            double d => JsonValue.Create(d),
            float f => JsonValue.Create(f),
            _ => JsonValue.Create(a.ToString()),
        });
        return JsonText.Write(new JsonObject { ["service"] = e.Service, ["call"] = e.Call, ["args"] = args }).ReplaceLineEndings(" ");
    }
}

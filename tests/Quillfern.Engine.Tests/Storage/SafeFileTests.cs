/*
 * Checks that files are replaced whole or not at all, that unreadable ones are set aside, and that
 * leftovers of interrupted writes are cleaned up. Each test works in its own temporary folder, so
 * it can assert exactly which files remain there. Failures come back as false or null, not as
 * exceptions. Background writing is a static mode, so the test that turns it on also turns it off.
 */
using System.Text.Json.Nodes;
using Quillfern.Engine.Storage;

namespace Quillfern.Engine.Tests.Storage;

public sealed class SafeFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quillfern-safe-").FullName;

    string PathOf(string name) => Path.Combine(folder, name);

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void A_write_replaces_the_file_and_leaves_nothing_beside_it()
    {
        var file = PathOf("save.json");
        Assert.Null(SafeFile.ReadText(file));
        Assert.True(SafeFile.WriteText(file, "first"));
        Assert.True(SafeFile.WriteJson(file, new JsonObject { ["coins"] = 12, ["name"] = "Zoë \"Z\"" }));
        Assert.Equal("Zoë \"Z\"", SafeFile.ReadJson(file)!["name"]!.GetValue<string>());
        // A single name in the folder shows that no temporary file outlived the writes.
        Assert.Equal(["save.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void Writes_left_to_the_background_read_back_at_once_and_reach_the_disk_last_one_winning()
    {
        var file = PathOf("save.json");
        // Lies in a second temporary folder, outside the one handed to the background writer.
        var outside = Path.Combine(Directory.CreateTempSubdirectory("quillfern-safe-").FullName, "other.json");
        SafeFile.WriteInBackground(folder);
        try
        {
            for (var i = 0; i < 50; i++) Assert.True(SafeFile.WriteText(file, $"save {i}"));
            // The disk may still hold an older version here, so the read has to answer with the
            // text that is waiting to be written.
            Assert.Equal("save 49", SafeFile.ReadText(file));
            // Files elsewhere are written as ever, before the call returns.
            Assert.True(SafeFile.WriteText(outside, "at once"));
            Assert.Equal("at once", File.ReadAllText(outside));
            // Blocks until the waiting writes are done; the plain File read below depends on it.
            SafeFile.FinishWrites();
            Assert.Equal("save 49", File.ReadAllText(file));
            Assert.Equal(["save.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
        }
        finally
        {
            // Runs even when an assertion fails, and before Dispose deletes the folder the writer
            // was using.
            SafeFile.WriteInBackground(null);
            Directory.Delete(Path.GetDirectoryName(outside)!, true);
        }
    }

    [Fact]
    public void A_write_that_fails_midway_keeps_the_old_file_and_reports_failure()
    {
        var file = PathOf("save.json");
        SafeFile.WriteText(file, "old and whole");
        // Half the content is written before the exception, so the old text can survive only if
        // the new data goes somewhere other than the final file first.
        var failed = SafeFile.Write(file, stream =>
        {
            stream.Write("half of the new"u8);
            throw new IOException("disk full");
        });
        Assert.False(failed);
        Assert.Equal("old and whole", File.ReadAllText(file));
        // The half-written data must be gone as well, not left beside the old file.
        Assert.Single(Directory.GetFiles(folder));
    }

    [Fact]
    public void Leftovers_of_killed_writes_are_removed_but_not_those_of_a_running_one()
    {
        // No process has this id: Linux ids stay below 2^22.
        File.WriteAllText(PathOf("save.json.tmp-99999999-3"), "half");
        // Carries the id of the test's own process, which is running, so the file counts as a
        // write in progress and stays.
        File.WriteAllText(PathOf($"save.json.tmp-{Environment.ProcessId}-4"), "being written");
        File.WriteAllText(PathOf("save.json"), "whole");
        Assert.Equal(1, SafeFile.RemoveLeftovers(folder));
        Assert.Equal(["save.json", $"save.json.tmp-{Environment.ProcessId}-4"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_write_into_a_missing_place_reports_failure()
    {
        // A file stands where a folder would be needed, so no folder can be created at that path.
        var blocker = PathOf("not-a-folder");
        File.WriteAllText(blocker, "");
        Assert.False(SafeFile.WriteText(Path.Combine(blocker, "save.json"), "x"));
    }

    [Fact]
    public void Unreadable_files_are_set_aside_each_under_its_own_name()
    {
        var file = PathOf("save.json");
        File.WriteAllText(file, "{ broken");
        Assert.Null(SafeFile.ReadJson(file));
        // These two bytes are not valid UTF-8, so the file already fails as text, before any JSON
        // is parsed.
        File.WriteAllBytes(file, [0xC3, 0x28]);
        Assert.Null(SafeFile.ReadText(file));
        Assert.False(File.Exists(file));
        // The number goes up with each file set aside, so the second does not overwrite the first.
        Assert.Equal("{ broken", File.ReadAllText(file + ".bad-1"));
        Assert.Equal([0xC3, 0x28], File.ReadAllBytes(file + ".bad-2"));
        // The file has been moved away already, so there is nothing to set aside and the result is
        // null.
        Assert.Null(SafeFile.SetAside(file));
    }
}

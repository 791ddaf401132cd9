/*
 * Pins how FileSaveUtil stores text and bytes in the data folder and what it returns when
 * something goes wrong. The two flags of Save and Load switch the base64 form of file name and
 * content, and the byte methods take only the one for the name. Failures do not throw: they give
 * false, an empty string or null, and a log line unless the file is simply missing. SaveFaults
 * finds the stored files by name and makes writes fail on request.
 */
using System.Text;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Tests.Core;

[Collection("core")]
public sealed class FileSaveUtilTests
{
    /// <summary>
    /// The rows cover plain ASCII, text with Korean and an emoji that takes two UTF-16 units, and
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("UserData", "{\"coin\":12}")]
    [InlineData("Progress_Data", "코인 12개, ü and 😀")]
    [InlineData("gd_sm_es", "")]
    public void Text_round_trips_and_lies_on_disk_as_base64_of_utf16_for_name_and_content(string name, string text)
    {
        using var t = new CoreTestHost();
        Assert.True(FileSaveUtil.Save(name, text, true, true));
        Assert.Equal(text, FileSaveUtil.Load(name, true, true));

        var file = Path.Combine(t.Folder, Convert.ToBase64String(Encoding.Unicode.GetBytes(name)));
        Assert.Equal(Convert.ToBase64String(Encoding.Unicode.GetBytes(text)), File.ReadAllText(file));
        // Compares raw bytes as well, because ReadAllText would swallow a byte order mark at the
        // start of the file.
        Assert.Equal(File.ReadAllBytes(file), Encoding.ASCII.GetBytes(Convert.ToBase64String(Encoding.Unicode.GetBytes(text))));
    }

    [Fact]
    public void The_user_record_lies_under_its_known_file_name()
    {
        using var t = new CoreTestHost();
        FileSaveUtil.Save("UserData", "x", true, true);
        // The name is written out instead of computed, so a change in the encoding shows here as a
        // record that is no longer found.
        Assert.True(File.Exists(Path.Combine(t.Folder, "VQBzAGUAcgBEAGEAdABhAA==")));
    }

    [Fact]
    public void A_missing_file_reads_empty_silently_and_a_broken_one_reads_empty_and_is_set_aside()
    {
        using var t = new CoreTestHost();
        // A missing file is a normal first start: text reads as empty, bytes as null, and nothing
        // is logged.
        Assert.Equal("", FileSaveUtil.Load("luckyspin", true, true));
        Assert.Null(FileSaveUtil.LoadBytes("luckyspin", true));
        Assert.Empty(t.Lines);

        File.WriteAllText(SaveFaults.PathOf("luckyspin"), "not base64 at all!");
        Assert.Equal("", FileSaveUtil.Load("luckyspin", true, true));
        Assert.True(t.Logged("[FileSaveUtil - Load] "));
        Assert.False(File.Exists(SaveFaults.PathOf("luckyspin")));
        // The unreadable content is kept under a new name, so the next load finds no file while
        // the data can still be examined.
        Assert.Equal("not base64 at all!", File.ReadAllText(SaveFaults.PathOf("luckyspin") + ".bad-1"));

        // Bytes that are no UTF-8 text at all are told in the same words, then set aside too.
        var before = t.Lines.Count;
        // 0xC3 opens a two-byte UTF-8 sequence that 0x28 cannot continue, and 0xFF occurs nowhere
        // in UTF-8.
        File.WriteAllBytes(SaveFaults.PathOf("luckyspin"), [0xC3, 0x28, 0xFF]);
        Assert.Equal("", FileSaveUtil.Load("luckyspin", true, true));
        // The earlier failure logged the same prefix, so only lines written since then are
        // counted.
        Assert.Single(t.Lines.Skip(before), l => l.Message.StartsWith("[FileSaveUtil - Load] ", StringComparison.Ordinal));
        Assert.False(File.Exists(SaveFaults.PathOf("luckyspin")));
    }

    [Fact]
    public void Empty_names_and_empty_data_follow_their_rules()
    {
        using var t = new CoreTestHost();
        Assert.False(FileSaveUtil.Save("", "x", true, true));
        Assert.True(t.Logged("[Quillfern.Core.FileSaveUtil.Save] 파일명이 비어있습니다."));
        Assert.Equal("", FileSaveUtil.Load("", true, true));
        Assert.True(t.Logged("[Quillfern.Core.FileSaveUtil.Load] 파일명이 비어있습니다."));

        // Text and bytes treat null differently: null text is logged but saved as a file of length
        // 0, while null bytes are refused and leave no file.
        Assert.True(FileSaveUtil.Save("world_ranking", null, true, true));
        Assert.True(t.Logged("[Quillfern.Core.FileSaveUtil.Save] 저장할 정보가 비어있습니다."));
        Assert.Equal(0, new FileInfo(SaveFaults.PathOf("world_ranking")).Length);

        Assert.False(FileSaveUtil.SaveBytes("bytes", null, true));
        Assert.False(FileSaveUtil.Exists("bytes", true));
        Assert.True(FileSaveUtil.SaveBytes("bytes", [1, 2, 0, 255], true));
        Assert.Equal([1, 2, 0, 255], FileSaveUtil.LoadBytes("bytes", true));
        // With both flags off, name and content reach the disk as they are.
        Assert.True(FileSaveUtil.Save("plain", "plain text", false, false));
        Assert.Equal("plain text", File.ReadAllText(Path.Combine(t.Folder, "plain")));
    }

    [Fact]
    public void A_name_whose_base64_holds_a_slash_fails_instead_of_making_a_folder()
    {
        using var t = new CoreTestHost();
        // "aÿ" is stored as "YQD/AA==", which would reach into a folder "YQD".
        Assert.False(FileSaveUtil.Save("a\u00FF", "x", true, true));
        Assert.True(t.Logged("[FileSaveUtil - Save] "));
        // The save must fail before it creates anything; loading under the same name then reads as
        // empty.
        Assert.Empty(Directory.GetDirectories(t.Folder));
        Assert.Equal("", FileSaveUtil.Load("a\u00FF", true, true));
    }

    [Fact]
    public void A_failed_write_reports_failure_and_leaves_the_old_file_whole()
    {
        using var t = new CoreTestHost();
        FileSaveUtil.Save("SNS_Follow", "old", true, true);
        // Writes fail only inside this block, so the second save of the same text, after it, has
        // to succeed.
        using (SaveFaults.BlockWrites("SNS_Follow"))
            Assert.False(FileSaveUtil.Save("SNS_Follow", "new", true, true));
        // Exactly one error line is expected, with the stack trace set off from the message by a
        // blank line.
        Assert.Single(t.Lines, l => l.Message.StartsWith("[FileSaveUtil - Save] ", StringComparison.Ordinal) && l.Message.Contains("\n\n   at ", StringComparison.Ordinal));
        Assert.Equal("old", FileSaveUtil.Load("SNS_Follow", true, true));
        Assert.True(FileSaveUtil.Save("SNS_Follow", "new", true, true));
        Assert.Equal("new", FileSaveUtil.Load("SNS_Follow", true, true));
    }
}

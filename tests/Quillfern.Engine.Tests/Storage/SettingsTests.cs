/*
 * Checks that settings reach the disk, survive a restart and recover from a damaged file. Settings
 * is static, so Restart makes a new GameHost on the same data folder to force the values to be
 * read back. The tests make no explicit save call.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Storage;

namespace Quillfern.Engine.Tests.Storage;

[Collection("engine")]
public sealed class SettingsTests
{
    /// <summary>
    /// Reuses the folder and the clock of the test host; a new TestHost would not be tied to that
    /// folder.
    /// </summary>
    static void Restart(TestHost t) => _ = new GameHost(new HostOptions { DataFolder = t.Folder, Clock = t.Clock });

    [Fact]
    public void Values_survive_a_restart_on_the_same_folder()
    {
        using var t = new TestHost();
        // Quotes, a line break, a backslash and non-Latin letters, which must come through
        // escaping unchanged when used as a key.
        const string oddKey = "nick \"name\"\n\\ 名前";
        Settings.SetInt("volume", 7);
        Settings.SetFloat("music", 0.35f);
        Settings.SetString(oddKey, "Zoë: {\"quoted\"}\t");
        Settings.SetString("gone", "x");
        Settings.DeleteKey("gone");
        Restart(t);
        Assert.Equal(7, Settings.GetInt("volume"));
        Assert.Equal(0.35f, Settings.GetFloat("music"));
        Assert.Equal("Zoë: {\"quoted\"}\t", Settings.GetString(oddKey));
        Assert.False(Settings.HasKey("gone"));
        Assert.Equal(5, Settings.GetInt("missing", 5));
        Settings.DeleteAll();
        Restart(t);
        Assert.False(Settings.HasKey("volume"));
    }

    [Theory]
    [InlineData("{ \"volume\": 7")]
    [InlineData("[1, 2]")]
    public void An_unreadable_file_is_set_aside_and_defaults_are_used(string content)
    {
        using var t = new TestHost();
        var file = Path.Combine(t.Folder, Settings.FileName);
        // Written after the host has started but before the first read, so the settings must be
        // loaded on first use. One case is cut short, the other is valid JSON but not an object.
        File.WriteAllText(file, content);
        Assert.Equal(3, Settings.GetInt("volume", 3));
        Assert.Equal(content, File.ReadAllText(file + ".bad-1"));
        // Saving must work again after the damaged file has been moved away.
        Settings.SetInt("volume", 4);
        Restart(t);
        Assert.Equal(4, Settings.GetInt("volume"));
    }
}

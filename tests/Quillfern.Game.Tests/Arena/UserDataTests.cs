/*
 * Covers the player's saved record: how UserData writes and reads its JSON, corrects odd values,
 * falls back to defaults and protects a file it can't parse. Tests either set the static members
 * and call Save, or plant raw text through Store, then call Load and inspect the members. Store
 * and Stored use the same file name and flags, so they see the same encoded file as UserData. A
 * further table maps device languages to nation codes.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Tests.Arena;

[Collection("game")]
public sealed class UserDataTests
{
    /// <summary>
    /// Writes text straight to the save file, past UserData's own writer, which lets a test plant
    /// values that Save would not produce.
    /// </summary>
    static void Store(string json) => FileSaveUtil.Save(UserData.FILE_NAME, json, true, true);

    static string Stored() => FileSaveUtil.Load(UserData.FILE_NAME, true, true);

    [Fact]
    public void A_saved_record_loads_back_whole_in_any_culture_and_keeps_its_key_order()
    {
        using var t = new GameTestHost();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so a culture-dependent writer would store 12,75 where
            // the text below expects 12.75.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            (UserData.NickName, UserData.Stage, UserData.PlayTime, UserData.Haptic_Active) = ("Zig \"Zag\"\n", 7, 12.75f, false);
            (UserData.Gem_Coin, UserData.ShadowOrder, UserData.TotalAttemptCount) = (42, 3, 19);
            UserData.Shop_LastVisitDate = new DateTime(2026, 2, 28, 0, 0, 0, DateTimeKind.Utc);
            UserData.Save();
            var text = Stored();

            // Pins the order of the leading keys, the quoting of numbers as strings, and the
            // escaping of quotes and the line break in the nickname.
            Assert.StartsWith("{\"Version\":\"1\", \"PlayTime\":\"12.75\", \"SessionTime\":\"0\", \"NickName\":\"Zig \\\"Zag\\\"\\n\"", text);
            var node = (JsonObject)JsonNode.Parse(text)!;
            // The literal count makes an added or dropped member show up here; MemberCount has to
            // move along with it.
            Assert.Equal(82, node.Count);
            Assert.Equal(UserData.MemberCount, node.Count);
            Assert.All(node, m => Assert.Equal(System.Text.Json.JsonValueKind.String, m.Value!.GetValueKind()));

            (UserData.NickName, UserData.Stage, UserData.PlayTime, UserData.Haptic_Active, UserData.Gem_Coin) = ("", 1, 0, true, 0);
            // The members are overwritten with other values first, so what the next assertions see
            // can only have come from the file.
            UserData.Shop_LastVisitDate = DateTime.MinValue;
            Assert.True(UserData.Load());
            Assert.Equal(("Zig \"Zag\"\n", 7, 12.75f, false, 42, 3, 19), (UserData.NickName, UserData.Stage, UserData.PlayTime,
                UserData.Haptic_Active, UserData.Gem, UserData.ShadowOrder, UserData.TotalAttemptCount));
            Assert.Equal(new DateTime(2026, 2, 28), UserData.Shop_LastVisitDate.Date);
            // Saving the loaded record again must give the identical text, which shows that no
            // value or key position drifts over a round trip.
            UserData.Save();
            Assert.Equal(text, Stored());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Stage is raised to at least 1, while a shadow order of 0 is kept. A negative gem count
    /// becomes 0. Booleans ignore case and accept "1"; an unknown word such as "yes" leaves haptics
    /// on. Unparsable numbers and dates end as 0 and the minimum date, and a stored session time is
    /// not restored.
    /// </summary>
    [Theory]
    [InlineData("CurPlayStage", "0", "stage", "1")]
    [InlineData("CurPlayStage", "-3", "stage", "1")]
    [InlineData("CurShadowRewardOrder", "0", "order", "0")]
    [InlineData("JamCoin", "-5", "gem", "0")]
    [InlineData("Haptic_Active", "FALSE", "haptic", "False")]
    [InlineData("Haptic_Active", "yes", "haptic", "True")]
    [InlineData("Brd_Bonus_Earn", "1", "bonus", "True")]
    [InlineData("Player_TotalAttempts", "many", "attempts", "0")]
    [InlineData("Shop_LastVisitDate", "not a date", "shop", "01/01/0001")]
    [InlineData("SessionTime", "99", "session", "0")]
    public void Odd_member_texts_load_as_the_record_settles_them(string key, string value, string field, string expected)
    {
        using var t = new GameTestHost();
        // The record holds just two members, so Load must also succeed when the rest are absent.
        // The stored version 9 is ignored: Version still reads 1 afterwards.
        Store($"{{\"{key}\":\"{value}\", \"Version\":\"9\"}}");
        Assert.True(UserData.Load());
        var actual = field switch
        {
            "stage" => UserData.Stage.ToString(CultureInfo.InvariantCulture),
            "order" => UserData.ShadowOrder.ToString(CultureInfo.InvariantCulture),
            "gem" => UserData.Gem.ToString(CultureInfo.InvariantCulture),
            "haptic" => UserData.Haptic_Active.ToString(),
            "bonus" => UserData.Brd_Bonus_Earn.ToString(),
            "attempts" => UserData.TotalAttemptCount.ToString(CultureInfo.InvariantCulture),
            "shop" => UserData.Shop_LastVisitDate.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture),
            _ => UserData.SessionTime.ToString(CultureInfo.InvariantCulture),
        };
        Assert.Equal(expected, actual);
        Assert.Equal(1, UserData.Version);
    }

    [Fact]
    public void A_first_start_has_the_defaults_and_the_nation_of_the_device_language()
    {
        using var t = new GameTestHost();
        // False only means that no save was found; the record is still usable with its defaults,
        // and the nation is 840, the code that en-US maps to.
        Assert.False(UserData.Load());
        Assert.Equal(("Player", 1, 1, true, true, 0, DateTime.MinValue), (UserData.NickName, UserData.Stage, UserData.ShadowOrder,
            UserData.Sound_Active, UserData.Haptic_Active, UserData.TotalAttemptCount, UserData.AppOpen_Date));
        Assert.Equal(840, UserData.Player_NationCode);
        Assert.Equal(0, UserData.NationCode);
    }

    [Fact]
    public void The_loaded_gem_balance_is_clamped_and_announced_once()
    {
        using var t = new GameTestHost();
        var heard = new List<int>();
        // The listener is attached before Load so it hears the load itself. A single 0 proves that
        // the raw -5 was clamped before the event was raised.
        UserData.OnChangedGemEvent.AddListener(heard.Add);
        Store("{\"JamCoin\":\"-5\"}");
        UserData.Load();
        Assert.Equal([0], heard);
    }

    [Fact]
    public void An_unreadable_save_is_set_aside_instead_of_overwritten_and_a_blocked_save_writes_nothing()
    {
        using var t = new GameTestHost();
        Store("{ this is not json");
        var path = Core.SaveFaults.PathOf(UserData.FILE_NAME);
        var folder = Path.GetDirectoryName(path)!;
        Assert.False(UserData.Load());
        Assert.False(File.Exists(path));
        // The broken text has left the save path but must survive in some other file of the
        // folder, where it is still Base64-encoded.
        Assert.Contains(Directory.GetFiles(folder), f => ExtensionMethod.DecodeFromBase64(File.ReadAllText(f)) == "{ this is not json");

        // The broken file was moved away, so a blocked Save leaves no file and Stored gives an
        // empty string. Switching the flag back on lets the next Save write.
        UserData.EnableSave = false;
        UserData.Save();
        Assert.Equal("", Stored());
        UserData.EnableSave = true;
        UserData.Save();
        Assert.NotEqual("", Stored());
    }

    /// <summary>
    /// Language alone is enough where no region is given, as "ja" and "de" show. Dutch shares the
    /// German code, and Portuguese gets the same 840 as English.
    /// </summary>
    [Theory]
    [InlineData("en-US", 840)]
    [InlineData("ko-KR", 410)]
    [InlineData("ja", 392)]
    [InlineData("zh-Hans", 158)]
    [InlineData("zh-CN", 158)]
    [InlineData("zh-Hant", 156)]
    [InlineData("zh-TW", 156)]
    [InlineData("zh", 156)]
    [InlineData("nl-NL", 276)]
    [InlineData("de", 276)]
    [InlineData("pt-BR", 840)]
    public void The_device_language_chooses_a_nation(string language, int code) => Assert.Equal(code, UserData.GetNationCode(language));
}

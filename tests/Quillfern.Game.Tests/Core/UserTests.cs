/*
 * Checks how the player record is created, loaded, repaired and saved. User is static: Init, or
 * the first read of a value such as Stage, loads the UserData file, setters mark the record dirty,
 * and Save writes only when it is dirty. The big coin count lives in a file of its own. Stored and
 * Store reach the file without going through User, so a test can plant content before Init and see
 * afterwards what really got to disk.
 */
using System.Text.Json.Nodes;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Tests.Core;

[Collection("core")]
public sealed class UserTests
{
    static JsonObject Stored() => (JsonObject)JsonNode.Parse(FileSaveUtil.Load("UserData", true, true))!;

    /// <summary>
    /// Writes the file directly in the encoded form the game reads. It has to run before the record
    /// is loaded, or the planted content goes unseen.
    /// </summary>
    static void Store(string json) => File.WriteAllText(SaveFaults.PathOf("UserData"), ExtensionMethod.EncodeToBase64(json));

    [Fact]
    public void A_first_run_writes_a_new_record_at_once_with_its_defaults_in_field_order()
    {
        using var t = new CoreTestHost(start: new DateTimeOffset(2026, 12, 18, 3, 39, 5, TimeSpan.Zero));
        User.Init();
        var json = Stored();
        // Sequences are compared in order, so moving a field fails this test just as adding or
        // removing one does.
        Assert.Equal(
            ["score", "last_ranking", "fb_id", "color", "skin", "item", "coin", "key", "stage", "cur_stage", "purchaseCount",
             "adimpressionCount", "rvimpressionCount", "isimpressionCount", "nick_name", "country", "createTime", "updateTime",
             "banner_total_cnt", "banner_daily_cnt", "banner_daily_time", "skin_piece_cnt", "skin_unlock", "skin_find",
             "is_country_unlocked", "is_reward_shown", "no_ads", "roundCoin", "isOnOpenAppAds"],
            json.Select(p => p.Key));
        Assert.Equal((1, 1, "US", -1, -1, -1), ((int)json["stage"]!, (int)json["cur_stage"]!, (string)json["country"]!,
            (int)json["color"]!, (int)json["skin"]!, (int)json["item"]!));
        // Month first, with a 12-hour clock and no leading zero: hour 3 becomes 3, not 03.
        Assert.Equal("12/18/2026 3:39:05 AM", (string)json["createTime"]!);
        Assert.Equal(11, json["banner_daily_time"]!.AsArray().Count);
        Assert.Equal(101, json["skin_find"]!.AsArray().Count);
        // A first run creates only the main record; the big coin file is absent until a count has
        // been saved.
        Assert.False(FileSaveUtil.Exists(User.FILENAME_BIGCOIN, true));
        Assert.False(User.IsDirty);
    }

    [Fact]
    public void Saved_values_survive_a_restart_and_save_writes_only_after_a_change()
    {
        using var t = new CoreTestHost();
        User.Init();
        User.Coin = 250;
        User.NickName = "한글 닉네임";
        // Far beyond the range of a 64-bit integer, which ends near 1.8 × 10^19, so the value
        // survives only if it is stored as arbitrary digits.
        User.BigCoin = System.Numerics.BigInteger.Pow(10, 30);
        User.IncreaseSkinCnt(7, 3);
        User.Save();
        Assert.False(User.IsDirty);
        var file = SaveFaults.PathOf("UserData");
        var written = File.GetLastWriteTimeUtc(file);
        // Moving the timestamp back an hour makes a rewrite visible even if it happens within the
        // same clock tick; if the time is still old after Save, nothing was written.
        File.SetLastWriteTimeUtc(file, written.AddHours(-1));
        User.Save();
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(file));

        using var again = t.Restart();
        User.Init();
        Assert.Equal((250, "한글 닉네임", 3), (User.Coin, User.NickName, User.GetSkinCnt(7)));
        Assert.Equal(System.Numerics.BigInteger.Pow(10, 30), User.BigCoin);
    }

    [Theory]
    [InlineData("cut base64", "ewAiAGMAbwBpAG4AIgA6ADkAOQA")]
    [InlineData("cut json", "B64:{\"coin\":999,\"sta")]
    [InlineData("empty", "")]
    [InlineData("not base64", "{\"coin\":999}")]
    [InlineData("not json", "B64:coin=999")]
    [InlineData("wrong shape", "B64:[1,2,3]")]
    [InlineData("wrong type", "B64:{\"coin\":\"lots\"}")]
    [InlineData("null", "B64:null")]
    public void A_broken_record_is_set_aside_whole_and_the_game_starts_with_defaults(string kind, string content)
    {
        using var t = new CoreTestHost();
        // The B64: prefix marks text to be encoded here, for cases where the base64 is sound but
        // its content is not. The others go to disk as they stand.
        var raw = content.StartsWith("B64:") ? ExtensionMethod.EncodeToBase64(content[4..]) : content;
        File.WriteAllText(SaveFaults.PathOf("UserData"), raw);
        User.Init();
        Assert.True(User.Coin == 0, kind);
        Assert.Equal(1, User.Stage);
        // The copy must equal the planted text character for character, while the main file is
        // replaced by a fresh record whose coin is 0.
        Assert.Equal(raw, File.ReadAllText(SaveFaults.PathOf("UserData") + ".bad-1"));
        Assert.Equal(0, (int)Stored()["coin"]!);
    }

    [Fact]
    public void An_unreadable_big_coin_count_reads_as_zero_and_is_kept_aside()
    {
        using var t = new CoreTestHost();
        File.WriteAllText(SaveFaults.PathOf(User.FILENAME_BIGCOIN), ExtensionMethod.EncodeToBase64("12x4"));
        User.Init();
        Assert.Equal(0, User.BigCoin);
        User.BigCoin = 5;
        User.Save();
        Assert.Equal("5", FileSaveUtil.Load(User.FILENAME_BIGCOIN, true, true));
        // Saving 5 goes to the normal file and must leave the copy of the unreadable text alone.
        Assert.Equal(ExtensionMethod.EncodeToBase64("12x4"), File.ReadAllText(SaveFaults.PathOf(User.FILENAME_BIGCOIN) + ".bad-1"));
    }

    [Fact]
    public void Missing_fields_take_defaults_and_short_or_empty_arrays_are_padded()
    {
        using var t = new CoreTestHost();
        // Covers each kind of gap: fields that are absent, fields that are null, an empty array
        // and arrays that are too short. None of them makes the record broken, so no .bad-1 copy
        // may appear.
        Store("""{"coin":40,"banner_total_cnt":[],"banner_daily_cnt":[5],"skin_unlock":[true,false,true],"skin_piece_cnt":null,"country":null}""");
        User.Init();
        Assert.Equal((40, 1, "US", -1), (User.Coin, User.Stage, User.Country, User.Skin));
        Assert.True(User.IsSkinUnlocked(2));
        Assert.False(User.IsSkinUnlocked(100));
        Assert.Equal(0, User.GetSkinCnt(100));
        Assert.Equal(0, User.GetDailyBannerCount(10));
        // Reading outside an array also gives 0, so the reads above prove little about padding.
        // Counting at index 10 and reading back 1 shows that the empty totals array now has a
        // place for it.
        User.IncreaseBannerCount(10);
        Assert.Equal(1, User.GetBannerCount(10));
        Assert.False(File.Exists(SaveFaults.PathOf("UserData") + ".bad-1"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_record_whole_and_keeps_the_change_waiting()
    {
        using var t = new CoreTestHost();
        User.Init();
        User.Coin = 100;
        User.Save();
        User.Coin = 200;
        using (SaveFaults.BlockWrites("UserData"))
        {
            // The blocked write does not throw out of Save. The file still holds 100, and the
            // record stays dirty, which is what lets the Save after the block write 200.
            User.Save();
            Assert.True(User.IsDirty);
            Assert.Equal(100, (int)Stored()["coin"]!);
        }
        User.Save();
        Assert.False(User.IsDirty);
        Assert.Equal(200, (int)Stored()["coin"]!);
    }

    [Theory]
    [InlineData(0, -5, 0)]
    [InlineData(int.MaxValue - 10, 100, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(50, int.MinValue, 0)]
    [InlineData(50, -20, 30)]
    public void Coins_saturate_instead_of_wrapping_and_every_set_reports_the_stored_count(int start, int add, int expected)
    {
        using var t = new CoreTestHost();
        User.Init();
        User.Coin = start;
        var heard = new List<int>();
        // Subscribed after the starting value is set, so only the report from AddCoin is heard.
        User.OnChangedCoinEvent += heard.Add;
        // The sum must not wrap: int.MaxValue - 10 plus 100 would pass the top by 90 and stops at
        // int.MaxValue, and 50 plus int.MinValue stops at 0. A report comes even when the stored
        // count stays the same, as with 0 and -5.
        User.AddCoin(add);
        Assert.Equal(expected, User.Coin);
        Assert.Equal([expected], heard);
    }

    [Fact]
    public void Coin_setter_clamps_and_no_ads_reacts_only_to_a_real_change()
    {
        using var t = new CoreTestHost();
        User.Init();
        var heard = new List<int>();
        User.OnChangedCoinEvent += heard.Add;
        User.Coin = -5;
        Assert.Equal([0], heard);
        // Clears the dirty flag left by the coin setter, so the check after NoAds = false can only
        // fail because of NoAds.
        User.Save();

        var refreshed = 0;
        User.RefreshNoAds += () => refreshed++;
        User.NoAds = false;
        Assert.False(User.IsDirty);
        User.NoAds = true;
        Assert.Equal(1, refreshed);
        Assert.True(User.IsDirty);
    }

    [Fact]
    public void Skin_arrays_grow_for_ids_beyond_them_and_negative_ids_count_as_outside()
    {
        using var t = new CoreTestHost();
        User.Init();
        // Id 150 lies beyond the default array, which grows to hold it, and the second call adds
        // to the same entry: 2 + 1 = 3. Reading id 200, which was never written, gives 0.
        User.IncreaseSkinCnt(150, 2);
        User.IncreaseSkinCnt(150, 1);
        User.SetSkinFound(120);
        // Negative ids are ignored on writing and read as 0 or false, instead of throwing.
        User.IncreaseSkinCnt(-1, 5);
        Assert.Equal((3, 0, 0), (User.GetSkinCnt(150), User.GetSkinCnt(200), User.GetSkinCnt(-1)));
        Assert.True(User.IsSkinFound(120));
        Assert.False(User.IsSkinFound(-3));
        Assert.Equal(0, User.GetBannerCount(-1));
        User.IncreaseBannerCount(-1);
        User.SetSkinUnlockedAll();
        Assert.True(User.IsSkinUnlocked(100));
    }

    [Fact]
    public void The_daily_banner_count_starts_over_when_the_day_of_the_month_changes_and_only_then()
    {
        using var t = new CoreTestHost(start: new DateTimeOffset(2026, 3, 5, 10, 0, 0, TimeSpan.Zero));
        User.Init();
        User.IncreaseBannerCount(3);
        User.IncreaseBannerCount(3);
        Assert.Equal(2, User.GetDailyBannerCount(3));
        // Starting on the 5th of a 31-day month, 31 days later is the 5th again. Only the day
        // number is compared, so the daily count stays although a month has passed.
        t.Clock.Advance(TimeSpan.FromDays(31));
        Assert.Equal(2, User.GetDailyBannerCount(3));
        t.Clock.Advance(TimeSpan.FromDays(1));
        // One more day changes the day number and empties the daily count; the total is kept apart
        // and stays at 2.
        Assert.Equal(0, User.GetDailyBannerCount(3));
        Assert.Equal(2, User.GetBannerCount(3));
    }

    [Fact]
    public void The_stage_can_be_read_before_start_up_and_loads_the_record()
    {
        using var t = new CoreTestHost();
        Store("""{"stage":7,"cur_stage":4}""");
        Assert.False(User.IsInitialize);
        // Reading Stage is what loads the record here. The two flag checks around it show that no
        // Init call was needed.
        Assert.Equal((7, 4), (User.Stage, User.CurStage));
        Assert.True(User.IsInitialize);
    }
}

/*
 * Tests the rewards for following social platforms and the rationing of the button that offers
 * them. SNSFollowManager keeps the followed platforms in a file, so the tests restart the host on
 * the same folder to see what was loaded back. The button test instead moves the wall clock and
 * counts lobby entries through TryShowSNSPopup. Each reward is 500 coins, so the coin balance
 * tells how many were paid.
 */
using System.Numerics;
using Quillfern.Engine.Storage;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Social;

namespace Quillfern.Game.Tests.LobbyFeatures;

[Collection("game")]
public sealed class SocialFollowTests
{
    [Fact]
    public void Each_platform_pays_once_across_restarts_and_the_third_completes_the_set()
    {
        using var t = new LobbyTestHost();
        var done = new List<bool>();
        SNSFollowManager.Instance.AddOnCompleteListner(done.Add);
        Assert.True(SNSFollowManager.Instance.TryGetReward(ESocialPlatform.Youtube, Vector3.Zero));
        Assert.False(SNSFollowManager.Instance.TryGetReward(ESocialPlatform.Youtube, Vector3.Zero));
        Assert.True(SNSFollowManager.Instance.TryGetReward(ESocialPlatform.Tiktok, Vector3.Zero));
        Assert.Equal(1000, User.Coin);

        t.Restart();
        // The listener has to be added again after a restart. Five calls leave three entries in
        // the list, so a refused reward notifies nobody, and only the third platform reports true.
        SNSFollowManager.Instance.AddOnCompleteListner(done.Add);
        Assert.False(SNSFollowManager.Instance.TryGetReward(ESocialPlatform.Tiktok, Vector3.Zero));
        Assert.True(SNSFollowManager.Instance.TryGetReward(ESocialPlatform.Instagram, Vector3.Zero));
        Assert.Equal(1500, User.Coin);
        Assert.Equal([false, false, true], done);
        Assert.True(SNSFollowManager.Instance.IsCompleted);
    }

    [Fact]
    public void A_file_with_repeats_and_strangers_loads_each_known_platform_once()
    {
        using (var t = new LobbyTestHost())
        {
            // The second "1" is a repeat, "7" names no known platform and "x" is no number, which
            // leaves 1 and 3, kept in file order.
            FileSaveUtil.Save(SNSFollowManager.PATH_FILE, """["1","1","7","x","3"]""", true, true);
            t.Restart();
            Assert.Equal([ESocialPlatform.Youtube, ESocialPlatform.Instagram], SNSFollowManager.Instance.FollowedList);
        }
        using (var t = new LobbyTestHost())
        {
            // Text that cannot be parsed must load as an empty list instead of stopping the
            // launch.
            FileSaveUtil.Save(SNSFollowManager.PATH_FILE, "{not json", true, true);
            t.Restart();
            Assert.Equal(0, SNSFollowManager.Instance.RewardedCount);
        }
    }

    [Fact]
    public void The_button_shows_on_entries_two_to_four_of_two_cycles_a_day_and_again_after_midnight_or_a_years_end()
    {
        using var t = new LobbyTestHost(new DateTime(2026, 12, 31, 10, 0, 0));
        string Entries(int count)
        {
            var seen = "";
            for (var i = 0; i < count; i++)
            {
                // Reset for each entry, so a call that never reports back counts as hidden.
                var shown = false;
                SNSFollowManager.TryShowSNSPopup(on => shown = on);
                seen += shown ? "S" : "-";
            }
            return seen;
        }
        // A cycle is five entries with the second to fourth shown. Two cycles fill entries 1 to
        // 10, and 11 and 12 stay hidden until a new day.
        Assert.Equal("-SSS--SSS---", Entries(12));
        t.SetClock(new DateTime(2026, 12, 31, 23, 0, 0));
        Assert.Equal("--", Entries(2));
        t.SetClock(new DateTime(2027, 1, 1, 0, 5, 0));
        Assert.Equal("-SS", Entries(3));
        // Setting the clock back starts no new day for the rationing either.
        t.SetClock(new DateTime(2026, 12, 30, 12, 0, 0));
        // The count goes on from the three entries after midnight: the fourth is shown, the fifth
        // closes the cycle and the sixth opens the next one hidden.
        Assert.Equal("S--", Entries(3));

        SNSFollowManager.Instance.TryGetReward(ESocialPlatform.Youtube, Vector3.Zero);
        SNSFollowManager.Instance.TryGetReward(ESocialPlatform.Tiktok, Vector3.Zero);
        SNSFollowManager.Instance.TryGetReward(ESocialPlatform.Instagram, Vector3.Zero);
        t.SetClock(new DateTime(2027, 1, 5, 12, 0, 0));
        // On a new day five entries would cover a whole cycle, so only the completed set can
        // explain that none is shown.
        Assert.Equal("-----", Entries(5));
        Assert.NotEqual("", Settings.GetString(SNSFollowManager.KEY_SNS_RESET_DATE));
    }
}

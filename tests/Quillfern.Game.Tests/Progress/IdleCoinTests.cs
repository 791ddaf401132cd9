/*
 * Covers the lobby offer that pays idle coins for a watched video: when it slides in, what it
 * pays, and when it comes back. Start sets the remote values and waits for a rewarded ad, Enter
 * plays a lobby entry, and Claim scripts the next video's outcome and presses the button. Tests
 * move the host's clock between entries, because the offer depends on dates. The first entry
 * starts the waiting days, and a paid claim hides the offer until the next calendar day.
 */
using System.Globalization;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.Overlay;
using Quillfern.Game.Meta.IdleCoin;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform.Ads;

namespace Quillfern.Game.Tests.Progress;

[Collection("game")]
public sealed class IdleCoinTests
{
    /// <summary>
    /// The remote values are set before the ads start, and the wait for a loaded ad ensures that a
    /// missing offer in a test isn't caused by a missing video.
    /// </summary>
    static MetaTestHost Start(string dDay = "1")
    {
        var t = new MetaTestHost();
        MetaTestHost.SetRemote(RemoteConfig.IDLE_COIN_RV_ON, "1");
        MetaTestHost.SetRemote(RemoteConfig.IDLE_COIN_RV_D_DAY, dDay);
        MetaTestHost.SetRemote(RemoteConfig.IDLE_COIN_RV_RATIO, "0.5");
        AdManager.Init(null);
        Assert.True(t.Until(AdManager.IsRewardedAdReady, 10));
        return t;
    }

    /// <summary>A lobby entry: true when the offer slid in.</summary>
    static bool Enter(MetaTestHost t)
    {
        // The slide gets 1.1 seconds to finish; a button that was never created counts as not
        // shown.
        IdleCoinRVManager.Show(t.Screen);
        t.StepSeconds(1.1);
        return IdleCoinRVManager.Button?.IsOut == true;
    }

    static void Claim(MetaTestHost t, ShowOutcome outcome)
    {
        // The outcome is queued before the press so that the video opened by it finds it. The
        // second press must not start another video or pay twice.
        t.Sdks.Mediation.Rewarded.Script.Shows.Enqueue(outcome);
        var button = IdleCoinRVManager.Button!;
        button.OnButtonEvent(button.BTN_Get!);
        button.OnButtonEvent(button.BTN_Get!);
        Assert.True(t.Until(() => !AdsHelper.RewardedVideo.IsShowing && !button.IsOut, 30));
        Assert.False(SimpleLoading.IsVisiblePartsOfScreen);
    }

    [Fact]
    public void A_watched_video_pays_the_offer_once_and_it_returns_on_the_next_calendar_day()
    {
        using var t = Start();
        t.Host.Clock.Advance(TimeSpan.FromDays(30));
        Assert.True(Enter(t));
        Assert.Equal("+750", IdleCoinRVManager.Button!.TMP_IdleCoin!.Text);
        Claim(t, ShowOutcome.WatchToEnd);
        Assert.Equal(750, User.Coin);
        Assert.False(Enter(t));

        t.Restart();
        // The ads are set up again after the restart, while the claim and the coins must come from
        // storage.
        AdManager.Init(null);
        Assert.False(Enter(t));
        Assert.Equal(750, User.Coin);
        // Claimed on the 31st at noon; one o'clock on the 1st is a new day.
        t.Host.Clock.Advance(TimeSpan.FromHours(13));
        Assert.True(Enter(t));
    }

    [Theory]
    [InlineData(ShowOutcome.CloseEarly)]
    [InlineData(ShowOutcome.DisplayFail)]
    public void A_video_not_watched_pays_nothing_and_the_offer_comes_back_at_the_next_entry(ShowOutcome outcome)
    {
        using var t = Start();
        Assert.True(Enter(t));
        Claim(t, outcome);
        Assert.Equal(0, User.Coin);
        // The claim count stays at zero, so the day's offer isn't used up and the next entry shows
        // it again without the clock moving.
        Assert.Equal(0, Engine.Storage.Settings.GetInt(IdleCoinRVManager.KEY_REWARD_GET_COUNT));
        Assert.True(Enter(t));
    }

    [Fact]
    public void A_tap_while_another_video_is_on_its_way_ends_at_once_without_the_overlay()
    {
        using var t = Start();
        Assert.True(Enter(t));
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.Boost_Magnet, null);
        Assert.True(AdsHelper.RewardedVideo.IsShowing);
        var done = 0;
        IdleCoinRVManager.GetReward(() => done++, default);
        // No step runs between the call and this check, so the callback must have been invoked
        // inside GetReward itself.
        Assert.Equal(1, done);
        Assert.False(SimpleLoading.IsVisiblePartsOfScreen);
    }

    [Theory]
    [InlineData("1", 0, true)]
    [InlineData("2", 23, false)]
    [InlineData("2", 24, true)]
    [InlineData("3", 47, false)]
    [InlineData("3", 48, true)]
    public void The_offer_waits_its_days_from_the_first_time_it_is_met(string dDay, int hoursLater, bool shown)
    {
        using var t = Start(dDay);
        // This first entry starts the count. A value of N then needs (N - 1) * 24 hours: 2 opens
        // at 24 but not at 23, and 3 opens at 48 but not at 47.
        Assert.Equal(dDay == "1", Enter(t));
        t.Host.Clock.Advance(TimeSpan.FromHours(hoursLater));
        Assert.Equal(shown, Enter(t));
    }

    [Fact]
    public void Dates_written_in_one_culture_read_back_in_another()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            using var t = Start("2");
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.False(Enter(t));
            // This culture uses a different default calendar from the German one, so a date stored
            // in a culture's own format would be misread. The 25 hours are past the 24 that a
            // value of 2 needs.
            CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
            t.Host.Clock.Advance(TimeSpan.FromHours(25));
            Assert.True(Enter(t));
        }
        finally
        {
            // Restored even when an assertion fails, so that later tests on this thread don't
            // inherit the changed culture.
            CultureInfo.CurrentCulture = culture;
        }
    }
}

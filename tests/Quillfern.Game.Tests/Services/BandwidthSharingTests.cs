/*
 * Checks the rules behind the bandwidth sharing offer: opting in, how often the popup and lobby
 * button appear, the one-time bonus and the vendor links. Each test opens a fresh host, sets
 * remote values, player data or the clock, and then calls the static BandwidthSharingManager or
 * its helpers. Daily limits are tested by moving the host's clock. A stub popup takes the place of
 * the real view where only the number of shows matters.
 */
using Quillfern.Engine.Storage;
using Quillfern.Game.Services;
using Quillfern.Game.Services.BandwidthSharing;

namespace Quillfern.Game.Tests.Services;

[Collection("services")]
public sealed class BandwidthSharingTests
{
    /// <summary>
    /// Counts shows and keeps the last reward value. The other members do nothing, so no click can
    /// reach the manager through it.
    /// </summary>
    sealed class Popup : IBandwidthRewardPopup
    {
        public int Shows, Reward;
        public void Init(Action<EBandwidthViewType> onClickAgree, Action<EBandwidthViewType> onClickDisagree, Action pwdOnClick) { }
        public void Show() => Shows++;
        public void Hide() { }
        public void SetRewardValueText(int rewardValue) => Reward = rewardValue;
        public System.Numerics.Vector3 AgreeButtonPos => new(1, 2, 0);
    }

    [Fact]
    public void The_opt_in_is_never_offered_on_this_platform()
    {
        using var t = new ServiceTestHost();
        Assert.False(BandwidthSharingHelper.HasRunner);
        Assert.False(BandwidthSharingManager.IsBandwidthSharingOptIn);
        // Reading the opt-in state in the line above created the runner, so the order of these
        // three checks matters.
        Assert.True(BandwidthSharingHelper.HasRunner);
        var inits = new List<bool>();
        BandwidthSharingManager.Init(null, inits.Add, null);
        BandwidthSharingManager.Init(null, inits.Add, null);
        // The second Init does not call back again, so the list holds a single answer.
        Assert.Equal([false], inits);
        BandwidthSharingManager.Show(true);
        // The missing key shows that Show gave up before counting, so a refused offer uses up none
        // of the day's allowance.
        Assert.False(Settings.HasKey(BandwidthSharingManager.KEY_SHOP_CLOSE_POPUP_COUNT));

        var answers = new List<string>();
        BandwidthSharingHelper.TryOptIn(ok => answers.Add("in" + ok));
        // The first request is still open, so this one is turned down at once. The other two are
        // answered on the next step, which is why "againFalse" comes first in the list.
        BandwidthSharingHelper.TryOptIn(ok => answers.Add("again" + ok));
        BandwidthSharingHelper.TryOptOut(ok => answers.Add("out" + ok));
        Assert.Equal(["againFalse"], answers);
        t.Step();
        Assert.Equal(["againFalse", "inFalse", "outTrue"], answers);
    }

    [Fact]
    public void The_shop_close_popup_shows_once_a_day_and_again_on_any_later_date()
    {
        using var t = new ServiceTestHost();
        var popup = new Popup();
        ServiceContext.Remote.Set("BD_REWARD_VALUE", "150");
        // The factory must be replaced before OnInitBandwidthPopup, which builds the popups
        // through it. It is static, so the finally block puts the real one back.
        BandwidthSharingManager.PopupFactory = (type, _) => type == EBandwidthViewType.RewardView ? popup : null;
        try
        {
            t.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromMinutes(30)); // 23:30 of the 1st, a stamp the day-of-month rule never reset
            BandwidthSharingManager.OnInitBandwidthPopup();
            Assert.Equal(150, popup.Reward);
            BandwidthSharingManager.Show(true);
            BandwidthSharingManager.Show(true);
            Assert.Equal(1, popup.Shows);
            // One hour takes the clock from 23:30 to 00:30. The new date alone allows another
            // show, although far less than 24 hours have passed.
            t.Clock.Advance(TimeSpan.FromHours(1));
            BandwidthSharingManager.Show(true);
            Assert.Equal(2, popup.Shows);
        }
        finally
        {
            BandwidthSharingManager.PopupFactory = BandwidthPopupViews.Create;
        }
    }

    [Fact]
    public void The_lobby_button_waits_for_four_games_and_shows_four_times_a_day()
    {
        using var t = new ServiceTestHost();
        var player = (SessionPlayerData)ServiceContext.Player;
        var answers = new List<bool>();
        player.TotalAttemptCount = 3;
        BandwidthSharingManager.TryShowBandwidthIcon(answers.Add);
        // Below four games the callback is not called at all, which differs from an answer of
        // false.
        Assert.Empty(answers);
        player.TotalAttemptCount = 4;
        // Five requests meet a limit of four, so the last one is answered with false. A day later
        // the count starts again.
        for (var i = 0; i < 5; i++) BandwidthSharingManager.TryShowBandwidthIcon(answers.Add);
        Assert.Equal([true, true, true, true, false], answers);
        t.Clock.Advance(TimeSpan.FromDays(1));
        BandwidthSharingManager.TryShowBandwidthIcon(answers.Add);
        Assert.True(answers[^1]);
    }

    [Fact]
    public void The_bonus_is_paid_once_and_both_the_flag_and_the_coins_are_saved()
    {
        using var t = new ServiceTestHost();
        var player = (SessionPlayerData)ServiceContext.Player;
        ServiceContext.Remote.Set("BD_REWARD_VALUE", "1000");
        BandwidthSharingManager.OnInitBandwidthPopup();
        Game.Core.Users.User.Init();
        // Agreeing to the offer without a reward must pay nothing and must not use up the bonus,
        // which the next call still pays.
        BandwidthSharingManager.TryAgreeReward(EBandwidthViewType.NoneRewardView);
        Assert.Equal(0, Game.Core.Users.User.Coin);
        BandwidthSharingManager.TryAgreeReward(EBandwidthViewType.RewardView);
        // The repeat finds the bonus already earned: coins stay at 1000 and the player is saved
        // once, not twice.
        BandwidthSharingManager.TryAgreeReward(EBandwidthViewType.RewardView);
        // Paid as any coin gain: the user record holds and saves it, and the gain is counted.
        Assert.Equal(1000, Game.Core.Users.User.Coin);
        Assert.Equal(1000, Game.Arena.Records.UserData.Total_Coin_Get);
        Assert.True(player.Bandwidth_Bonus_Earn);
        Assert.Equal(1, player.SaveCount);
        var shown = new List<bool>();
        BandwidthSharingManager.TryShowBandwidthIcon(shown.Add);
        // Once the bonus is paid, the lobby button gets a plain false.
        Assert.Equal([false], shown);
    }

    [Fact]
    public void Vendor_links_open_nothing_until_a_site_is_configured()
    {
        using var t = new ServiceTestHost();
        var device = (Engine.Hosting.HeadlessDevice)t.Host.Options.Device;
        Assert.False(BandwidthLinks.Open("BDPP"));
        // The trailing slash is deliberate: the opened address must still have a single slash
        // before the page name.
        Settings.SetString(BandwidthLinks.KeyVendorSdkSite, "https://sdk.example.org/");
        Assert.True(BandwidthLinks.Open("BDEULA"));
        Assert.False(BandwidthLinks.Open("PWD"));
        Assert.False(BandwidthLinks.Open("OTHER"));
        // Only the one call that returned true reached the device.
        Assert.Equal(["https://sdk.example.org/eula"], device.OpenedUrls);
    }
}

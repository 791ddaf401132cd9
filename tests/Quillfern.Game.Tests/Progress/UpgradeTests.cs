/*
 * Covers the lobby's three upgrades: their price, buying with coins, and the video offered when
 * coins are short. Tests set the remote price step and the wallet, call UpgradeManager and read
 * the outcome from the saved counts and the result callback. FakePlayer stands for the snake and
 * counts the levels it is given.
 */
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Meta.Upgrade;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform.Ads;

namespace Quillfern.Game.Tests.Progress;

[Collection("game")]
public sealed class UpgradeTests
{
    /// <summary>
    /// The price is the step times the next level: 500 with two upgrades bought costs 500 * 3 =
    /// 1500 and shows Lv +3. A step of 0 makes every level free.
    /// </summary>
    [Theory]
    [InlineData("500", 2, 1500, "Lv +3", "1.50K")]
    [InlineData("400", 0, 400, "Lv +1", "400")]
    [InlineData("0", 5, 0, "Lv +6", "0")]
    public void The_price_rises_with_each_level(string step, int count, int price, string info, string priceText)
    {
        using var t = new MetaTestHost();
        MetaTestHost.SetRemote(RemoteConfig.UPGRADE_VALUE, step);
        UserData.SpeedUpgradeCount = count;
        Assert.Equal(price, UpgradeManager.GetCost(EUpgradeType.Speed));
        Assert.Equal(info, UpgradeManager.GetInfo(EUpgradeType.Speed));
        Assert.Equal(priceText, CoinHUD.GetCurrencyUnit(price));
        Assert.Throws<ArgumentOutOfRangeException>(() => UpgradeManager.GetCost(EUpgradeType.Unknown));
    }

    [Fact]
    public void Exactly_the_price_buys_with_coins_once_and_a_coin_less_offers_a_video()
    {
        using var t = new MetaTestHost();
        MetaTestHost.SetRemote(RemoteConfig.UPGRADE_VALUE, "400");
        UpgradeManager.Show(t.Screen);
        // Showing twice must reuse the buttons, so there are still three.
        UpgradeManager.Show(t.Screen);
        t.Step();
        Assert.Equal(3, t.Screen.Node.GetComponentsInChildren<UpgradeButton>().Count);
        // 399 coins is one short of the price of 400, and the single coin after it reaches the
        // price exactly.
        Wallet.OnGetCoin(399, false);
        Assert.False(UpgradeManager.Buttons![EUpgradeType.Level].Affordable);
        Wallet.OnGetCoin(1, false);
        Assert.True(UpgradeManager.Buttons[EUpgradeType.Level].Affordable);

        var results = new List<bool>();
        UpgradeManager.TryUpgrade(EUpgradeType.Level, results.Add);
        Assert.Equal([true], results);
        Assert.Equal(0, User.Coin);
        Assert.Equal(1, UserData.LevelUpgradeCount);
        Assert.Equal(1, t.Player.Levels);
        // The coins are spent and the next level costs 800, so the button has to refresh by
        // itself.
        Assert.False(UpgradeManager.Buttons[EUpgradeType.Level].Affordable);

        t.Restart();
        Assert.Equal((1, 0), (UserData.LevelUpgradeCount, User.Coin));
        Assert.Equal(1999, Wallet.SatisfactoryCoinAmount);
    }

    [Fact]
    public void Without_the_snake_nothing_is_applied_or_paid()
    {
        using var t = new MetaTestHost();
        UpgradeManager.Player = null;
        Wallet.OnGetCoin(5000, false);
        var results = new List<bool>();
        UpgradeManager.TryUpgrade(EUpgradeType.Item, results.Add);
        // The caller is told false at once, and neither the coins nor the count change.
        Assert.Equal([false], results);
        Assert.Equal((5000, 0), (User.Coin, UserData.ItemUpgradeCount));
    }

    [Theory]
    [InlineData(ShowOutcome.WatchToEnd, 1)]
    [InlineData(ShowOutcome.CloseEarly, 0)]
    [InlineData(ShowOutcome.DisplayFail, 0)]
    public void Short_of_coins_a_watched_video_gives_the_step_for_free_and_any_other_ending_nothing(ShowOutcome outcome, int levels)
    {
        using var t = new MetaTestHost();
        AdManager.Init(null);
        // The rewarded video loads over several frames, and the tap below needs it ready.
        Assert.True(t.Until(AdManager.IsRewardedAdReady, 10));
        Wallet.OnGetCoin(100, false);
        // The outcome is queued before the tap so that the next show plays it.
        t.Sdks.Mediation.Rewarded.Script.Shows.Enqueue(outcome);
        var results = new List<bool>();
        UpgradeManager.TryUpgrade(EUpgradeType.Speed, results.Add);
        // A second tap while the video is on its way is ignored rather than queued.
        UpgradeManager.TryUpgrade(EUpgradeType.Speed, results.Add);
        Assert.True(t.Until(() => !AdsHelper.RewardedVideo.IsShowing, 30));
        t.StepSeconds(1);
        Assert.Equal(levels, UserData.SpeedUpgradeCount);
        // A video that is closed early or fails leaves the callback uncalled, rather than calling
        // it with false as a missing snake does.
        Assert.Equal(levels == 1 ? [true] : [], results);
        Assert.Equal(100, User.Coin);
    }
}

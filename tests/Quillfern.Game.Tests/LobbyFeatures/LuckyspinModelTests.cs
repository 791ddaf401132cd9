/*
 * Tests the lucky wheel's rules and what its pieces pay. The spin test asks LuckyspinModel which
 * wheel to show and whether it may spin, and the pay-out tests take a piece from the Special
 * wheel's ItemList and hand it to LuckyspinManager.ObtainItem. They then compare the player's
 * records with the values before. The remaining tests check the texts for rewards and cooldowns. A
 * new host starts from an empty data folder, so counts and totals begin at zero.
 */
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Luckyspin;

namespace Quillfern.Game.Tests.LobbyFeatures;

[Collection("game")]
public sealed class LuckyspinModelTests
{
    [Fact]
    public void The_free_wheel_shows_while_it_has_spins_even_cooling_and_refused_spins_change_nothing()
    {
        using var t = new LobbyTestHost();
        var model = LuckyspinModel.Instance;
        Assert.Equal(ELuckyspinGrade.Normal, model.GetSpinableGradeType());
        Assert.NotNull(model.Spin(ELuckyspinGrade.Normal));
        Assert.Equal(ELuckyspinGrade.Special, model.GetSpinableGradeType());
        // A refused spin returns null and must not be counted, so the daily count stays at 1.
        Assert.Null(model.Spin(ELuckyspinGrade.Normal));
        Assert.Equal(1, model.GetRouletteInst(ELuckyspinGrade.Normal).DailySpinCount);
        // Six minutes pass before each spin so that the cooldown is over; the third spin then uses
        // up the day's limit. The clock only reaches 12:18, so no new day gives spins back.
        for (var i = 0; i < 3; i++)
        {
            t.SetClock(t.Now.AddMinutes(6));
            Assert.NotNull(model.Spin(ELuckyspinGrade.Special));
        }
        Assert.Equal(ELuckyspinResult.NotEnoughCount, model.CheckSpinable(ELuckyspinGrade.Special));
        // With both wheels used up the answer is still Special, so a caller has to ask
        // CheckSpinable as well.
        Assert.Equal(ELuckyspinGrade.Special, model.GetSpinableGradeType());
        Assert.Equal(ELuckyspinResult.Unknown, model.CheckSpinable(ELuckyspinGrade.Unknown));
        Assert.Null(model.Spin(ELuckyspinGrade.Unknown));
    }

    public static TheoryData<ELuckyspinReward, float, string?, string?> Texts => new()
    {
        { ELuckyspinReward.Gold, 300, "300", null },
        { ELuckyspinReward.Gem, 12.7f, "12", null },
        { ELuckyspinReward.NoAds, 3, "3 Days", "NoAds +3 Days!" },
        { ELuckyspinReward.Upgrade_Level, 2.9f, "2 UP", "Upgrade Level +2 UP!" },
        { ELuckyspinReward.Skin_Random, 2, "SKIN", null },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Wheel_texts_and_notices(ELuckyspinReward type, float value, string? text, string? notice)
    {
        using var t = new LobbyTestHost();
        Assert.Equal(text, ViewUtil.ConvertText(type, value));
        // ConvertText cuts the fraction itself, 2.9 to "2 UP", but for an upgrade GetMessage is
        // handed the whole number already. A null notice means that the reward announces nothing.
        Assert.Equal(notice, ViewUtil.GetMessage(type, type is ELuckyspinReward.Upgrade_Level ? (int)value : value));
    }

    [Fact]
    public void A_percentage_piece_pays_its_share_of_the_satisfactory_amount_and_says_so_on_the_wheel()
    {
        using var t = new LobbyTestHost();
        var item = LuckyspinModel.Instance.GetRouletteInst(ELuckyspinGrade.Special).ItemList.First(i => i.RewardType == ELuckyspinReward.Gold_Percent);
        // The product is cut to whole coins, and the pay-out, the wheel text and the coin total
        // must agree on that same number. The RV total stays at zero, so this gain is not booked
        // there.
        var expected = (int)(item.RewardValue * MagicValueManager.SatisfactoryCoinAmount);
        var coins = User.Coin;
        LuckyspinManager.ObtainItem(item);
        Assert.Equal(coins + expected, User.Coin);
        Assert.Equal(Game.Arena.Util.CoinHUD.GetCurrencyUnit(expected), ViewUtil.ConvertText(item.RewardType, item.RewardValue));
        Assert.Equal(expected, UserData.Total_Coin_Get);
        Assert.Equal(0, UserData.RV_Coin_Get);
    }

    /// <summary>
    /// 24 hours and 10 minutes is one day plus 10 minutes in a TimeSpan, whose hours part alone
    /// would print 00. A negative rest shows as zero.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 9, "01:05:09")]
    [InlineData(24, 10, 0, "24:10:00")]
    [InlineData(0, 0, -3, "00:00:00")]
    public void The_cooldown_clock_shows_total_hours(int h, int m, int s, string text) =>
        Assert.Equal(text, RoulettePanel.FormatCooltime(new TimeSpan(h, m, s)));

    [Fact]
    public void A_timed_no_ads_piece_never_ends_a_bought_no_ads()
    {
        using var t = new LobbyTestHost();
        TemporaryNoAdsManager.GrantPermanent();
        var noAds = LuckyspinModel.Instance.GetRouletteInst(ELuckyspinGrade.Special).ItemList.First(i => i.RewardType == ELuckyspinReward.NoAds);
        LuckyspinManager.ObtainItem(noAds);
        t.SetClock(t.Now.AddDays(10));
        // Some steps must run after the clock has moved, so that anything ending a timed grant on
        // a tick has had its chance.
        t.Step(3);
        Assert.True(User.NoAds);
    }
}

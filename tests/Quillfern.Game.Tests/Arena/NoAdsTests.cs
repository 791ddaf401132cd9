/*
 * Checks how timed and permanent ad removal share the User.NoAds flag, and how the coin amount
 * follows the upgrade counts. TemporaryNoAdsManager.Apply stores a due date in Settings and keeps
 * a period running; the tests advance the host's clock and then step frames so that the expiry is
 * processed. An empty stored date together with IsRunning being false marks that no timed period
 * is left.
 */
using System.Globalization;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Tests.Arena;

[Collection("game")]
public sealed class NoAdsTests
{
    /// <summary>
    /// Evaluated afresh at each use, so a due date built from it is relative to the clock as it
    /// stands at that line.
    /// </summary>
    static DateTime Now => GameClock.Now;

    [Fact]
    public void A_period_ends_by_itself_and_a_later_grant_extends_it_while_an_earlier_one_changes_nothing()
    {
        using var t = new GameTestHost();
        TemporaryNoAdsManager.Apply(Now.AddMinutes(10));
        Assert.True(User.NoAds);
        TemporaryNoAdsManager.Apply(Now.AddMinutes(5));
        TemporaryNoAdsManager.Apply(Now.AddMinutes(20));
        // The due dates are 10, 5 and 20 minutes from the same start. At 15 minutes the first
        // would have ended, so the last one has extended it; at 21 minutes the period is over.
        t.Clock.Advance(TimeSpan.FromMinutes(15));
        t.Step(2);
        Assert.True(User.NoAds);
        t.Clock.Advance(TimeSpan.FromMinutes(6));
        t.Step(2);
        Assert.False(User.NoAds);
        Assert.Equal("", Settings.GetString(TemporaryNoAdsManager.KEY_NOADS_DATE));
        Assert.False(TemporaryNoAdsManager.IsRunning);
    }

    [Fact]
    public void A_bought_no_ads_is_never_taken_back_by_a_timed_period()
    {
        using var t = new GameTestHost();
        TemporaryNoAdsManager.Apply(Now.AddMinutes(10));
        TemporaryNoAdsManager.GrantPermanent();
        Assert.Equal("", Settings.GetString(TemporaryNoAdsManager.KEY_NOADS_DATE));
        // With the permanent grant in place a new one-minute period must not start, since its
        // expiry would clear NoAds. The hour that follows outlasts both timed dates.
        TemporaryNoAdsManager.Apply(Now.AddMinutes(1));
        t.Clock.Advance(TimeSpan.FromHours(1));
        t.Step(3);
        Assert.True(User.NoAds);
        Assert.False(TemporaryNoAdsManager.IsRunning);
    }

    [Fact]
    public void The_due_date_is_stored_without_the_culture_and_reads_back_after_a_language_change()
    {
        using var t = new GameTestHost();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("ko-KR");
            var due = Now.AddHours(2);
            TemporaryNoAdsManager.Apply(due);
            var stored = Settings.GetString(TemporaryNoAdsManager.KEY_NOADS_DATE);
            // The round-trip "o" format keeps the full precision of the date. Applying the same
            // date under en-US has to leave identical text, which Init then reads back; three
            // hours pass the two-hour limit.
            Assert.Equal(due.ToString("o", CultureInfo.InvariantCulture), stored);

            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            TemporaryNoAdsManager.Apply(due);
            Assert.Equal(stored, Settings.GetString(TemporaryNoAdsManager.KEY_NOADS_DATE));
            TemporaryNoAdsManager.Init();
            t.Clock.Advance(TimeSpan.FromHours(3));
            t.Step(2);
            Assert.False(User.NoAds);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// One level upgrade lifts the base of 1500 to 1999, and one upgrade of each kind gives 3000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1500)]
    [InlineData(1, 0, 0, 1999)]
    [InlineData(1, 1, 1, 3000)]
    public void The_satisfactory_coin_amount_grows_with_the_upgrades(int level, int speed, int item, int amount)
    {
        using var t = new GameTestHost();
        (UserData.LevelUpgradeCount, UserData.SpeedUpgradeCount, UserData.ItemUpgradeCount) = (level, speed, item);
        Assert.Equal(amount, MagicValueManager.GetValue(Game.Core.Statics.EMagicValueType.Satisfactory_Coin_Amount));
    }
}

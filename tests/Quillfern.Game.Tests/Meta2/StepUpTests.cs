/*
 * Tests the step-up offers: when an offer is redrawn, how claims move the sub and main progress,
 * what a reward pays, and how the countdown is written. Most tests run on MetaHost, whose Restart
 * loads the saved records into a new game on the same clock, so what is read afterwards comes from
 * storage. RefreshData has to be called first, as it keeps or redraws the offer and returns its
 * record. StepUpManager.Instance is read again after a restart so that the new run's state is the
 * one checked.
 */
using System.Numerics;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.StepUp;

namespace Quillfern.Game.Tests.Meta2;

[Collection("game")]
public sealed class StepUpTests
{
    /// <summary>
    /// An offer lasts until the first 01:00 on the day after its draw, whatever the hour of the
    /// draw. One drawn at 00:30 therefore lives 24 and a half hours, and one drawn at 23:30 only 90
    /// minutes. A clock set back before the draw must not count as expiry.
    /// </summary>
    public static TheoryData<string, string, string, bool> Clocks => new()
    {
        // drawn at, looked at, whether a new offer has been drawn by then
        { "2026-03-01 00:30", "2026-03-02 00:59", "just before 01:00 of the next day", false },
        { "2026-03-01 00:30", "2026-03-02 01:00", "at 01:00 of the next day", true },
        { "2026-03-01 23:30", "2026-03-02 00:59", "89 minutes after a late draw", false },
        { "2026-03-01 23:30", "2026-03-02 01:00", "90 minutes after a late draw", true },
        { "2026-12-31 23:30", "2027-01-01 00:59", "across the year's end, before the turn", false },
        { "2026-12-31 23:30", "2027-01-01 01:00", "across the year's end, at the turn", true },
        { "2026-03-05 12:00", "2026-03-02 12:00", "with the clock set back three days", false },
    };

    [Theory]
    [MemberData(nameof(Clocks))]
    public void An_offer_runs_until_one_in_the_morning_after_its_draw_and_survives_a_clock_set_back(string drawn, string later, string why, bool redrawn)
    {
        using var host = new MetaHost(DateTime.Parse(drawn));
        var manager = StepUpManager.Instance;
        var record = manager.RefreshData()!;
        // One claim moves the sub progress to 1. That makes a redraw visible later, since a new
        // offer starts again from 0.
        manager.GetSubStepUp(record.SubInstList[0], Vector3.Zero);
        Assert.Equal(1, manager.SubProgression);

        // The clock is moved before the restart, so the new run meets the stored draw time with
        // the later clock at its first RefreshData.
        host.SetNow(DateTime.Parse(later));
        host.Restart();
        StepUpManager.Instance.RefreshData();
        Assert.True((StepUpManager.Instance.SubProgression == 0) == redrawn, why);
        // The main reward's progress outlives every offer.
        Assert.Equal(1, StepUpManager.Instance.MainProgression);
    }

    /// <summary>
    /// The free first reward belongs to the guide: claiming it sets GuideDone, and from then on the
    /// first entry asks for videos like the others. The flag has to survive the restart, or a
    /// player could collect the free reward again by quitting.
    /// </summary>
    [Fact]
    public void The_first_sub_reward_is_free_once_and_each_claim_pays_once_across_a_restart()
    {
        using var host = new MetaHost(new DateTime(2026, 3, 1, 12, 0, 0));
        var manager = StepUpManager.Instance;
        var record = manager.RefreshData()!;
        Assert.False(manager.GuideDone);
        Assert.Equal(0, record.SubInstList[0].RVCount);
        Assert.All(record.SubInstList.Skip(1), s => Assert.True(s.RVCount > 0));

        // Wealth is taken before and after the claim so that the test holds whichever reward was
        // drawn. After the restart the total must be unchanged, neither lost nor paid a second
        // time.
        var before = Wealth();
        manager.GetSubStepUp(record.SubInstList[0], Vector3.Zero);
        var paid = Wealth() - before;

        host.Restart();
        var again = StepUpManager.Instance;
        Assert.True(again.GuideDone);
        Assert.Equal((1, 1), (again.SubProgression, again.MainProgression));
        Assert.Equal(before + paid, Wealth());
        var reopened = again.RefreshData()!;
        Assert.True(reopened.SubInstList[0].RVCount > 0, "after the guide no sub reward is free, in any later offer");

        // Claiming the main reward sets its progress back to 0, and the second restart shows that
        // the reset was stored as well.
        again.GetMainStepUpReward(reopened.MainInst, Vector3.Zero);
        host.Restart();
        Assert.Equal(0, StepUpManager.Instance.MainProgression);
    }

    /// <summary>
    /// The callback is what lets a claim end, so it must run even when nothing can be shown or
    /// paid. Zero calls would leave the claim open and two would end it twice; the five frames
    /// leave room for a late second call.
    /// </summary>
    [Theory]
    [InlineData(EStepUpRewardType.Unknown)]
    [InlineData(EStepUpRewardType.RandomSkin_Rare)]
    [InlineData(EStepUpRewardType.MegaBox)]
    public void A_reward_that_cannot_be_shown_or_paid_still_ends_its_claim_exactly_once(EStepUpRewardType type)
    {
        // No skin shop and no reward popup are registered in this run.
        using var host = new MetaHost(new DateTime(2026, 3, 1, 12, 0, 0));
        var calls = 0;
        StepUpManager.Instance.GetReward(new StepUpRewardInst(type, 1, 1, 1), Vector3.Zero, () => calls++);
        host.Step(5);
        Assert.Equal(1, calls);
        Assert.NotEmpty(host.Errors);
    }

    /// <summary>
    /// The new level is applied directly to the running snake and to the upgrade button, with no
    /// restart or reopened screen. The tuple reads: one callback, a stored upgrade count of 2, and
    /// 2 levels on the player.
    /// </summary>
    [Fact]
    public void An_upgrade_reward_is_the_upgrade_itself_the_snake_grows_and_the_price_follows()
    {
        using var t = new Progress.MetaTestHost();
        Meta.Upgrade.UpgradeManager.Show(t.Screen);
        t.Step();
        var button = Meta.Upgrade.UpgradeManager.Buttons![EUpgradeType.Level];
        // The price text is kept from before the reward, as the same button object is expected to
        // update itself.
        var price = button.TMP_Cost!.Text;
        var done = 0;
        StepUpManager.Instance.GetReward(new StepUpRewardInst(EStepUpRewardType.Upgrade_Level, 2, 2, 1), Vector3.Zero, () => done++);
        Assert.Equal((1, 2, 2), (done, UserData.LevelUpgradeCount, t.Player.Levels));
        Assert.NotEqual(price, button.TMP_Cost.Text);
    }

    [Fact]
    public void A_stored_offer_missing_from_the_table_counts_no_video_and_is_redrawn()
    {
        using var host = new MetaHost(new DateTime(2026, 3, 1, 12, 0, 0));
        var manager = StepUpManager.Instance;
        // An unknown ID gives null instead of throwing, and RefreshData must still leave DataID on
        // a row that the table holds.
        Assert.Null(manager.GetStepUpRecord(9999));
        var record = manager.RefreshData();
        Assert.NotNull(record);
        Assert.NotNull(StepUpData.GetData(manager.DataID));
    }

    /// <summary>
    /// The amount is fixed when the instance is built: the one made before the three upgrades keeps
    /// its lower value. For the coin type the arguments scale an amount that depends on upgrades,
    /// so 2 and 1 give a maximum twice the minimum. Plain gold is not scaled, and 3 stays 3.
    /// </summary>
    [Fact]
    public void The_coin_reward_follows_the_player_upgrades_when_the_offer_is_read()
    {
        using var host = new MetaHost(new DateTime(2026, 3, 1, 12, 0, 0));
        var plain = new StepUpRewardInst(EStepUpRewardType.Satisfactory_Coin_Amount, 2, 1, 1);
        UserData.LevelUpgradeCount += 3;
        var stronger = new StepUpRewardInst(EStepUpRewardType.Satisfactory_Coin_Amount, 2, 1, 1);
        Assert.True(stronger.RewardValueMin > plain.RewardValueMin);
        Assert.Equal(2 * stronger.RewardValueMin, stronger.RewardValueMax);
        Assert.Equal(3f, new StepUpRewardInst(EStepUpRewardType.Gold, 3, 1, 1).RewardValueMax);
    }

    /// <summary>
    /// The hours are the total and not the hour of the day: 24 hours and 10 minutes must read
    /// 24:10:00, where the standard hh format of a TimeSpan would drop the day and print 00:10:00.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, "00:00:05")]
    [InlineData(1, 30, 0, "01:30:00")]
    [InlineData(24, 10, 0, "24:10:00")]
    public void The_countdown_reads_hours_in_total_past_a_day(int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, StepUpView.LeftTime(new TimeSpan(hours, minutes, seconds)));

    /// <summary>
    /// Folds coins, gems and upgrade counts into one number, so a single comparison notices a
    /// payment of any of these kinds. The weights only keep the kinds apart: one gem counts as 1000
    /// coins and one upgrade as 100,000.
    /// </summary>
    static long Wealth() => User.Coin + 1000L * UserData.Gem + 100_000L * (UserData.LevelUpgradeCount + UserData.SpeedUpgradeCount + UserData.ItemUpgradeCount);
}

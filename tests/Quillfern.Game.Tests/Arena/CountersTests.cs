/*
 * Checks the player's stored counters: daily visits, coin and gem flows, game attempts, stage
 * conditions and days played. Tests call the UserDataHelper events or read PlayDaysTracker, then
 * look at the resulting UserData fields or settings. Each opens its own GameTestHost first, whose
 * clock starts on 1 March 2026 and moves only when a test advances it, so day changes are exact.
 * Several fields are set directly beforehand to reach states that would otherwise take many days.
 */
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Tests.Arena;

[Collection("game")]
public sealed class CountersTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void Daily_counts_restart_on_a_new_utc_day_and_not_when_the_clock_runs_back()
    {
        using var t = new GameTestHost();
        for (var i = 0; i < 3; i++) UserDataHelper.OnAppOpen();
        Assert.Equal(3, UserData.AppOpen_DailyCount);
        t.Clock.Advance(Day);
        UserDataHelper.OnAppOpen();
        Assert.Equal(1, UserData.AppOpen_DailyCount);

        // The clock now stands at 2 March, so a last visit on 5 March lies in the future. The
        // count goes on from 4 to 5 and does not restart, while the stored date is set back to 2
        // March.
        UserData.Shop_LastVisitDate = new DateTime(2026, 3, 5);
        UserData.Shop_DailyVisitCount = 4;
        UserDataHelper.OnVisit(ESourceType.Shop);
        Assert.Equal(5, UserData.Shop_DailyVisitCount);
        Assert.Equal(new DateTime(2026, 3, 2), UserData.Shop_LastVisitDate);
    }

    [Fact]
    public void A_visit_on_a_first_start_and_month_ends_restart_the_count()
    {
        using var t = new GameTestHost();
        UserDataHelper.OnVisit(ESourceType.SkinShop);
        // With no earlier visit stored, the first one counts as 1.
        Assert.Equal((1, 1), (UserData.Skin_DailyVisitCount, UserData.TotalSkinShopVisitCount));
        UserDataHelper.OnVisit(ESourceType.WorldRanking);
        // From 28 February to 1 March the day of the month falls from 28 to 1. Only a comparison
        // of whole dates sees a later day here; the count restarts at 1 and does not reach 2.
        UserData.Rank_LastVisitDate = new DateTime(2026, 2, 28);
        UserDataHelper.OnVisit(ESourceType.WorldRanking);
        Assert.Equal(1, UserData.Rank_DailyVisitCount);
    }

    [Fact]
    public void Step_up_rewards_taken_for_videos_restart_with_the_day_of_the_step_up_visits()
    {
        using var t = new GameTestHost();
        UserDataHelper.OnVisit(ESourceType.StepUp);
        UserDataHelper.OnGetSubStepUp();
        UserDataHelper.OnGetSubStepUp();
        // A second visit on the same day leaves the two rewards counted.
        UserDataHelper.OnVisit(ESourceType.StepUp);
        Assert.Equal(2, UserData.Stepup_DailyRVShowCount);
        t.Clock.Advance(Day);
        // The reset happens in the visit itself: the reward count goes to 0 while this visit
        // already counts as 1.
        UserDataHelper.OnVisit(ESourceType.StepUp);
        Assert.Equal((0, 1), (UserData.Stepup_DailyRVShowCount, UserData.Stepup_DailyVisitCount));
    }

    [Fact]
    public void Coin_and_gem_flows_count_gains_and_spending_apart()
    {
        using var t = new GameTestHost();
        User.Coin = 100;
        // 100 - 50 + 30 + 0 = 80. Spending is totalled as a positive 50, and a gain passed with
        // true is also added to RV_Coin_Get.
        UserDataHelper.OnGetCoin(-50, false);
        UserDataHelper.OnGetCoin(30, true);
        UserDataHelper.OnGetCoin(0, true);
        Assert.Equal((80, 50, 30, 30, 30), (User.Coin, UserData.Total_Coin_Spend, UserData.Total_Coin_Get, UserData.Stage_Coin_Get, UserData.RV_Coin_Get));

        UserData.Gem = 10;
        // Spending 25 of 10 gems stops the balance at 0, so the gain of 3 leaves 3, yet the spend
        // total records the full 25.
        UserDataHelper.OnGetGem(-25, false);
        UserDataHelper.OnGetGem(3, false);
        Assert.Equal((3, 25, 3, 0), (UserData.Gem, UserData.Total_Gem_Spend, UserData.Total_Gem_Get, UserData.RV_Gem_Get));
    }

    [Fact]
    public void Games_attempts_revives_and_stage_clears_move_their_counters()
    {
        using var t = new GameTestHost();
        UserData.TimeAttackTryPlayTime = 9;
        UserDataHelper.OnStartGame(EGameMode.TimeAttack);
        UserDataHelper.OnStartGame(EGameMode.TimeAttack);
        UserDataHelper.OnStartGame(EGameMode.Team);
        // StageAttemptCount rises with the two time attack starts and not with the team start,
        // while the total counts all three. Starting also clears the play time of 9.
        Assert.Equal((3, 2, 2, 1, 0f), (UserData.TotalAttemptCount, UserData.TimeAttackAttemptCount, UserData.StageAttemptCount,
            UserData.TeamAttemptCount, UserData.TimeAttackTryPlayTime));

        UserDataHelper.OnBoost(EBoostType.Speed);
        UserDataHelper.OnRevive(EGameMode.TimeAttack);
        UserDataHelper.OnClearStage();
        // Clearing the stage moves it to 2 and zeroes its attempts, but the speed count and the
        // revive flag survive; the speed count is cleared only on entering the lobby.
        Assert.Equal((2, 0, 1, 1, true), (UserData.Stage, UserData.StageAttemptCount, UserData.TrySpeedRVWatchCount, UserData.TotalReviveAttempts,
            UserData.IsCurStageTryReviveAttempt));
        Assert.Equal(0, UserData.CurrentStageRVSpeedCount);
        UserDataHelper.OnEnterLobby();
        Assert.Equal(0, UserData.TrySpeedRVWatchCount);
    }

    [Fact]
    public void Conditions_read_their_counter_and_an_unknown_one_fails()
    {
        using var t = new GameTestHost();
        UserDataHelper.SetStage(7);
        UserData.StageMaxLevel = 12;
        // After SetStage(7) the TotalAttemptCount condition reads 7 as well, while the attempts at
        // the stage itself read 0.
        Assert.Equal((7, 7, 0, 12), (ConditionHelper.GetConditionValue(EConditionType.TotalAttemptCount), ConditionHelper.GetConditionValue(EConditionType.Stage),
            ConditionHelper.GetConditionValue(EConditionType.StageAttemptCount), ConditionHelper.GetConditionValue(EConditionType.StageMaxLevel)));
        var e = Assert.Throws<InvalidOperationException>(() => ConditionHelper.GetConditionValue(EConditionType.Unknown));
        Assert.Equal("Unknown에 대한 조건 타입이 없습니다.", e.Message);
    }

    [Fact]
    public void Play_days_count_distinct_local_days_and_calendar_days_count_from_the_first_start()
    {
        using var t = new GameTestHost();
        Assert.Equal(1, PlayDaysTracker.PlayDay);
        // Reading PlayDay does the counting, so a second read on the same day must not add to it.
        Assert.Equal(1, PlayDaysTracker.PlayDay);
        t.Clock.Advance(Day);
        Assert.Equal(2, PlayDaysTracker.PlayDay);
        // Play days start at 1 and calendar days at 0, so one day later they read 2 and 1.
        Assert.Equal(1, PlayDaysTracker.CalenderDay);

        // Settings wiped under the running game (the developer panel's reset) start the count again, quietly.
        Engine.Storage.Settings.DeleteAll();
        Assert.Equal(0, PlayDaysTracker.CalenderDay);
        Assert.Equal(1, PlayDaysTracker.PlayDay);
        Assert.Empty(t.Lines(Engine.Logging.LogLevel.Error));
    }

    [Fact]
    public void An_unreadable_stored_date_reads_zero_with_an_error_and_is_not_repaired()
    {
        using var t = new GameTestHost();
        Engine.Storage.Settings.SetString("FirstOpenDate", "yesterday");
        // 45 is neither a month nor a day, so this date fails in whatever order its parts are
        // read.
        Engine.Storage.Settings.SetString("LastPlayDate", "13/45/2020");
        Engine.Storage.Settings.SetInt("PlayDaysCount", 4);
        Assert.Equal((0, 0), (PlayDaysTracker.CalenderDay, PlayDaysTracker.PlayDay));
        // The errors come in the order the tuple reads the two properties. The slice drops each
        // line's prefix up to the first closing bracket and the space after it.
        Assert.Equal(["yesterday, 처음 앱을 켠 날짜를 파싱할 수 없습니다", "13/45/2020, 마지막으로 플레이한 날짜를 파싱할 수 없습니다"],
            t.Lines(Engine.Logging.LogLevel.Error).Select(l => l[(l.IndexOf(']') + 2)..]));
        // The stored strings and the count of 4 must remain as they were, even though PlayDay
        // answered 0.
        Assert.Equal(("yesterday", "13/45/2020", 4), (Engine.Storage.Settings.GetString("FirstOpenDate"),
            Engine.Storage.Settings.GetString("LastPlayDate"), Engine.Storage.Settings.GetInt("PlayDaysCount")));
    }
}

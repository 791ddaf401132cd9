/*
 * Passes each read straight through to the static `UserData` record or to `PlayDaysTracker`, so a
 * service holding an `IPlayerData` gets the value as it stands at that moment. The class has no
 * fields of its own, and all its instances show the same state. Three flags can also be written
 * through it, and `Save` stores the record. Reads are plain forwards except for the two day
 * counts, which are worked out on each call and can write stored settings.
 */
using Quillfern.Game.Services;

namespace Quillfern.Game.Arena.Records;

/// <summary>The player record as the ad and analytics services read it.</summary>
public sealed class PlayerRecordLink : IPlayerData
{
    /// <summary>
    /// `ConditionHelper` returns this same counter as an int, so the value is widened to long here
    /// without loss.
    /// </summary>
    public long Stage => UserData.Stage;
    public long StageAttemptCount => UserData.StageAttemptCount;
    public long TimeAttackAttemptCount => UserData.TimeAttackAttemptCount;
    public long TotalAttemptCount => UserData.TotalAttemptCount;
    public long InfiniteAttemptCount => UserData.InfiniteAttemptCount;
    public long TeamAttemptCount => UserData.TeamAttemptCount;
    public long LevelUpgradeCount => UserData.LevelUpgradeCount;
    public long SpeedUpgradeCount => UserData.SpeedUpgradeCount;
    public long ItemUpgradeCount => UserData.ItemUpgradeCount;
    public long Gem_Coin => UserData.Gem_Coin;
    public long CurrentStageISWatchCount => UserData.CurrentStageISWatchCount;
    public long CurrentStageRVWatchCount => UserData.CurrentStageRVWatchCount;
    public long TotalISWatchCount => UserData.TotalISWatchCount;
    public long TotalRVWatchCount => UserData.TotalRVWatchCount;
    public long TryLevelRVWatchCount => UserData.TryLevelRVWatchCount;
    public long TrySpeedRVWatchCount => UserData.TrySpeedRVWatchCount;
    public long TryMagnetRVWatchCount => UserData.TryMagnetRVWatchCount;
    public long CurrentStageRVLevelCount => UserData.CurrentStageRVLevelCount;
    public long CurrentStageRVSpeedCount => UserData.CurrentStageRVSpeedCount;
    public long CurrentStageRVMagnetCount => UserData.CurrentStageRVMagnetCount;
    public long CurrentStageRVExtraTimeCount => UserData.CurrentStageRVExtraTimeCount;
    public long StageReviveAttempts => UserData.StageReviveAttempts;
    public long TeamReviveClickCount => UserData.TeamReviveClickCount;
    public long StartButton_DailyVisitCount => UserData.StartButton_DailyVisitCount;
    public long StartButton_TotalVisitCount => UserData.StartButton_TotalVisitCount;
    public long Shop_DailyVisitCount => UserData.Shop_DailyVisitCount;
    public long Rank_DailyVisitCount => UserData.Rank_DailyVisitCount;
    public long Skin_DailyVisitCount => UserData.Skin_DailyVisitCount;
    public long Stepup_DailyVisitCount => UserData.Stepup_DailyVisitCount;
    public long Stepup_DailyRVShowCount => UserData.Stepup_DailyRVShowCount;
    public long Luckyspin_DailyVisitCount => UserData.Luckyspin_DailyVisitCount;
    public long AppOpen_DailyCount => UserData.AppOpen_DailyCount;
    public long Total_Coin_Spend => UserData.Total_Coin_Spend;
    public long Total_Coin_Get => UserData.Total_Coin_Get;
    public long Stage_Coin_Get => UserData.Stage_Coin_Get;
    public long Progress_Coin_Get => UserData.Progress_Coin_Get;
    public long Bonus_Coin_Get => UserData.Bonus_Coin_Get;
    public long RV_Coin_Get => UserData.RV_Coin_Get;
    public long Total_Gem_Spend => UserData.Total_Gem_Spend;
    public long Total_Gem_Get => UserData.Total_Gem_Get;
    public long Stage_Gem_Get => UserData.Stage_Gem_Get;
    public long Progress_Gem_Get => UserData.Progress_Gem_Get;
    public long RV_Gem_Get => UserData.RV_Gem_Get;
    /// <summary>
    /// Whole UTC dates since the stored first start, not spans of 24 hours: a start at 23:50 read
    /// again at 00:10 gives 1. A stored date that does not parse gives 0.
    /// </summary>
    public long CalendarDay => PlayDaysTracker.CalenderDay;
    /// <summary>
    /// Reading this can change it: the first read on a new local date adds one and stores it. With
    /// 3 stored yesterday, today's first read returns 4, and later reads today stay at 4.
    /// </summary>
    public long PlayDay => PlayDaysTracker.PlayDay;
    public float TimeAttackTryPlayTime => UserData.TimeAttackTryPlayTime;
    public float TimeAttackTotalPlayTime => UserData.TimeAttackTotalPlayTime;
    public float InfiniteTryPlayTime => UserData.InfiniteTryPlayTime;
    public float InfiniteTotalPlayTime => UserData.InfiniteTotalPlayTime;
    public float TeamTryPlayTime => UserData.TeamTryPlayTime;
    public float TeamTotalPlayTime => UserData.TeamTotalPlayTime;
    public float StagePlaytime => UserData.StagePlaytime;
    public float TotalPlaytime => UserData.TotalPlaytime;
    public bool Sound_Active { get => UserData.Sound_Active; set => UserData.Sound_Active = value; }
    public bool Haptic_Active { get => UserData.Haptic_Active; set => UserData.Haptic_Active = value; }
    /// <summary>
    /// The interface's name differs from the record's: both accessors go to `Brd_Bonus_Earn`.
    /// </summary>
    public bool Bandwidth_Bonus_Earn { get => UserData.Brd_Bonus_Earn; set => UserData.Brd_Bonus_Earn = value; }

    /// <summary>
    /// Writes the whole record, not just the flags set here. With `EnableSave` off it only logs,
    /// and the caller gets no result to tell by. The day counts are kept apart, in `Settings`.
    /// </summary>
    public void Save() => UserData.Save();
}

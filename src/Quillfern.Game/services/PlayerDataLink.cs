/*
 * Defines the player values that the services read, and an in-memory version of them. Through the
 * interface the counters, coin and gem sums and play times are read-only; only three flags can be
 * written, followed by Save. SessionPlayerData opens the remaining setters to code that holds the
 * concrete type, which is how a caller prepares a state before passing the object on as
 * IPlayerData. It computes nothing: each value stays as it was last set.
 */
namespace Quillfern.Game.Services;

/// <summary>
/// What the analytics catalogue and the bandwidth-sharing bonus read of the game's player data: the player record
/// itself in the game; <see cref="SessionPlayerData"/> holds the same values for a run of the services alone.
/// <see cref="CalendarDay"/> and <see cref="PlayDay"/> are the play-days tracker's counts.
/// </summary>
public interface IPlayerData
{
    /// <summary>
    /// Every number here has only a getter, so a service can report progress but not change it. An
    /// implementation may still add a setter, as SessionPlayerData does.
    /// </summary>
    long Stage { get; }
    long StageAttemptCount { get; }
    long TimeAttackAttemptCount { get; }
    long TotalAttemptCount { get; }
    long InfiniteAttemptCount { get; }
    long TeamAttemptCount { get; }
    long LevelUpgradeCount { get; }
    long SpeedUpgradeCount { get; }
    long ItemUpgradeCount { get; }
    long Gem_Coin { get; }
    long CurrentStageISWatchCount { get; }
    long CurrentStageRVWatchCount { get; }
    long TotalISWatchCount { get; }
    long TotalRVWatchCount { get; }
    long TryLevelRVWatchCount { get; }
    long TrySpeedRVWatchCount { get; }
    long TryMagnetRVWatchCount { get; }
    long CurrentStageRVLevelCount { get; }
    long CurrentStageRVSpeedCount { get; }
    long CurrentStageRVMagnetCount { get; }
    long CurrentStageRVExtraTimeCount { get; }
    long StageReviveAttempts { get; }
    long TeamReviveClickCount { get; }
    long StartButton_DailyVisitCount { get; }
    long StartButton_TotalVisitCount { get; }
    long Shop_DailyVisitCount { get; }
    long Rank_DailyVisitCount { get; }
    long Skin_DailyVisitCount { get; }
    long Stepup_DailyVisitCount { get; }
    long Stepup_DailyRVShowCount { get; }
    long Luckyspin_DailyVisitCount { get; }
    long AppOpen_DailyCount { get; }
    long Total_Coin_Spend { get; }
    long Total_Coin_Get { get; }
    long Stage_Coin_Get { get; }
    long Progress_Coin_Get { get; }
    long Bonus_Coin_Get { get; }
    long RV_Coin_Get { get; }
    long Total_Gem_Spend { get; }
    long Total_Gem_Get { get; }
    long Stage_Gem_Get { get; }
    long Progress_Gem_Get { get; }
    long RV_Gem_Get { get; }
    long CalendarDay { get; }
    long PlayDay { get; }
    float TimeAttackTryPlayTime { get; }
    float TimeAttackTotalPlayTime { get; }
    float InfiniteTryPlayTime { get; }
    float InfiniteTotalPlayTime { get; }
    float TeamTryPlayTime { get; }
    float TeamTotalPlayTime { get; }
    float StagePlaytime { get; }
    float TotalPlaytime { get; }
    /// <summary>
    /// These three flags are the only values a service can write through the interface. Setting one
    /// does not imply a save, so a caller that needs it kept calls Save afterwards.
    /// </summary>
    bool Sound_Active { get; set; }
    bool Haptic_Active { get; set; }
    bool Bandwidth_Bonus_Earn { get; set; }

    void Save();
}

/// <summary>The player data's values for one run, kept in memory until the real player data is wired in.</summary>
public sealed class SessionPlayerData : IPlayerData
{
    /// <summary>
    /// Starts at 1 like SessionUser.Stage, while the other numbers start at 0. The two are separate
    /// values, so code that moves one must move the other if they are to agree.
    /// </summary>
    public long Stage { get; set; } = 1;
    public long StageAttemptCount { get; set; }
    public long TimeAttackAttemptCount { get; set; }
    public long TotalAttemptCount { get; set; }
    public long InfiniteAttemptCount { get; set; }
    public long TeamAttemptCount { get; set; }
    public long LevelUpgradeCount { get; set; }
    public long SpeedUpgradeCount { get; set; }
    public long ItemUpgradeCount { get; set; }
    public long Gem_Coin { get; set; }
    public long CurrentStageISWatchCount { get; set; }
    public long CurrentStageRVWatchCount { get; set; }
    /// <summary>
    /// Totals are plain properties, not sums. Raising CurrentStageRVWatchCount from 2 to 3 leaves
    /// TotalRVWatchCount alone, so a caller that wants consistent numbers sets both.
    /// </summary>
    public long TotalISWatchCount { get; set; }
    public long TotalRVWatchCount { get; set; }
    public long TryLevelRVWatchCount { get; set; }
    public long TrySpeedRVWatchCount { get; set; }
    public long TryMagnetRVWatchCount { get; set; }
    public long CurrentStageRVLevelCount { get; set; }
    public long CurrentStageRVSpeedCount { get; set; }
    public long CurrentStageRVMagnetCount { get; set; }
    public long CurrentStageRVExtraTimeCount { get; set; }
    public long StageReviveAttempts { get; set; }
    public long TeamReviveClickCount { get; set; }
    /// <summary>
    /// Nothing here watches the date, so the daily counts do not return to 0 on a new day; the code
    /// that sets them has to do that.
    /// </summary>
    public long StartButton_DailyVisitCount { get; set; }
    public long StartButton_TotalVisitCount { get; set; }
    public long Shop_DailyVisitCount { get; set; }
    public long Rank_DailyVisitCount { get; set; }
    public long Skin_DailyVisitCount { get; set; }
    public long Stepup_DailyVisitCount { get; set; }
    public long Stepup_DailyRVShowCount { get; set; }
    public long Luckyspin_DailyVisitCount { get; set; }
    public long AppOpen_DailyCount { get; set; }
    public long Total_Coin_Spend { get; set; }
    /// <summary>
    /// Independent of the per-source coin values below: setting Stage_Coin_Get to 50 leaves this at
    /// 0 until it is set as well.
    /// </summary>
    public long Total_Coin_Get { get; set; }
    public long Stage_Coin_Get { get; set; }
    public long Progress_Coin_Get { get; set; }
    public long Bonus_Coin_Get { get; set; }
    public long RV_Coin_Get { get; set; }
    public long Total_Gem_Spend { get; set; }
    public long Total_Gem_Get { get; set; }
    public long Stage_Gem_Get { get; set; }
    public long Progress_Gem_Get { get; set; }
    public long RV_Gem_Get { get; set; }
    public long CalendarDay { get; set; }
    public long PlayDay { get; set; }
    public float TimeAttackTryPlayTime { get; set; }
    public float TimeAttackTotalPlayTime { get; set; }
    public float InfiniteTryPlayTime { get; set; }
    public float InfiniteTotalPlayTime { get; set; }
    public float TeamTryPlayTime { get; set; }
    public float TeamTotalPlayTime { get; set; }
    public float StagePlaytime { get; set; }
    public float TotalPlaytime { get; set; }
    /// <summary>
    /// Sound and haptics begin switched on, unlike the bonus flag, which takes the default of
    /// false.
    /// </summary>
    public bool Sound_Active { get; set; } = true;
    public bool Haptic_Active { get; set; } = true;
    public bool Bandwidth_Bonus_Earn { get; set; }
    /// <summary>
    /// Not part of IPlayerData, so reading it needs a reference of the concrete type.
    /// </summary>
    public int SaveCount { get; private set; }

    /// <summary>
    /// Writes nothing to storage; it only counts, so a caller can check that a save was requested
    /// and how often.
    /// </summary>
    public void Save() => SaveCount++;
}

/*
 * Turns gameplay moments into named analytics events, reading the counters from ServiceContext
 * when the call is made, so the values sent are whatever the player data holds at that instant.
 * Most operations go through Send, which wraps name and value pairs in parameter objects and
 * passes them to AnalyticsSender.CustomEvent; that getter initialises the hub if needed. A stage
 * start uses the hub's stage event instead, and a stage clear uses both routes. Two flags in
 * stored settings, one for starts and one for clears, make the back-fill of earlier stages a
 * one-time step.
 */
using Quillfern.Engine.Storage;

namespace Quillfern.Game.Services.Analytics;

/// <summary>
/// The game's catalogue of custom analytics events: one operation per moment, gathering its parameters from the
/// player data and the user record. Stage starts and clears also drive the hub's stage events, back-filling the
/// stages passed before those events were first sent.
/// </summary>
public static partial class AnalyticsHelper
{
    /// <summary>
    /// The key's text is its identity in stored settings: changing it makes the flag read as unset,
    /// and the earlier stage starts would go out again.
    /// </summary>
    public const string KEY_CACHE_SENDED_STAGE_START_EVENTS = "qla_ah_ssse";
    public const string KEY_CACHE_SENDED_STAGE_COMPLETE_EVENTS = "qla_ah_ssce";

    /// <summary>
    /// Looked up again at each use, so the events follow whatever player object ServiceContext
    /// currently holds.
    /// </summary>
    static IPlayerData P => ServiceContext.Player;

    static IUserRecord U => ServiceContext.User;

    public static bool IsSendedOldStageStartEvents
    {
        // The presence of the key is the flag; the stored number is not looked at.
        get => Settings.HasKey(KEY_CACHE_SENDED_STAGE_START_EVENTS);
        set => Settings.SetInt(KEY_CACHE_SENDED_STAGE_START_EVENTS, 1);
    }

    public static bool IsSendedOldStageCompleteEvents
    {
        // Kept apart from the start flag, so back-filling starts does not count as having
        // back-filled clears.
        get => Settings.HasKey(KEY_CACHE_SENDED_STAGE_COMPLETE_EVENTS);
        set => Settings.SetInt(KEY_CACHE_SENDED_STAGE_COMPLETE_EVENTS, 1);
    }

    /// <summary>"StageLevel": the player data's stage, at least 1.</summary>
    static long StageLevel => Math.Max(1, P.Stage);

    /// <summary>
    /// Integer form of a yes or no, because Send takes numbers but no booleans.
    /// </summary>
    static long Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// The cast drops the fraction instead of rounding: 59.9 seconds is reported as 59.
    /// </summary>
    static long Seconds(float seconds) => (long)seconds;

    /// <summary>A custom event with optional text parameters and integer parameters in the order given.</summary>
    static void Send(string name, (string Name, string Value)[]? texts, params (string Name, long Value)[] longs)
    {
        // No texts gives a null list, not an empty one, so handlers have to accept null here.
        List<CustomEventStringParam?>? stringParams = texts is null ? null : [.. texts.Select(t => new CustomEventStringParam(t.Name, t.Value))];
        // Calling without integers still gives a list, an empty one, since a params array is empty
        // when nothing is passed.
        List<CustomEventLongParam?> longParams = [.. longs.Select(l => new CustomEventLongParam(l.Name, l.Value))];
        // The last argument is the list of doubles, which no event of this catalogue fills.
        AnalyticsSender.CustomEvent.Send(name, stringParams, longParams, null);
    }

    public static void SendCustomEvent_StageStart()
    {
        // The raw stage is used here, without the floor of 1 that StageLevel applies.
        var stage = (int)P.Stage;
        var events = AnalyticsSender.StageEvent;
        if (stage > 1 && !IsSendedOldStageStartEvents)
        {
            // The flag goes first, so an interrupted back-fill is never sent twice.
            IsSendedOldStageStartEvents = true;
            // The current stage is left out of the loop because the call after it sends that one:
            // at stage 4 with the flag unset, the loop sends 1, 2 and 3, then 4 follows.
            for (var id = 1; id < stage; id++) events.StartStage(id);
        }
        events.StartStage(stage);
    }

    /// <summary>
    /// Sends the "Stage_Clear" custom event first, then the hub's completion for the same stage.
    /// Both read P.Stage, so call this while it still names the stage just cleared.
    /// </summary>
    public static void SendCustomEvent_StageClear(int playerLevel)
    {
        Send("Stage_Clear", null,
            ("StageLevel", StageLevel), ("TryEndLevel", playerLevel), ("TimeAttackAttemptCount", P.TimeAttackAttemptCount),
            ("CurrentStageAttemptCount", P.StageAttemptCount), ("TotalAttemptCount", P.TotalAttemptCount),
            ("StagePlaytime", Seconds(P.StagePlaytime)), ("TotalPlaytime", Seconds(P.TotalPlaytime)),
            ("TotalIsWatchCount", P.TotalISWatchCount), ("TotalRVWatchCount", P.TotalRVWatchCount));
        var stage = (int)P.Stage;
        var events = AnalyticsSender.StageEvent;
        if (stage > 1 && !IsSendedOldStageCompleteEvents)
        {
            // Set before the loop for the same reason as in the stage start: stopping halfway
            // loses some old clears but repeats none.
            IsSendedOldStageCompleteEvents = true;
            // Past stages are reported with score 0, like the current one below. At stage 3 with
            // the flag unset, the completions sent are 1, 2, then 3.
            for (var id = 1; id < stage; id++) events.CompleteStage(id, 0);
        }
        events.CompleteStage(stage, 0);
    }

    /// <summary>
    /// Mixes three sources: the caller's skin, reward and SNS values, upgrade counts and gems from
    /// the player data, and coins from the user record. "MagnetUpgrade" is filled from
    /// ItemUpgradeCount, here and in the other events that carry it.
    /// </summary>
    public static void SendCustomEvent_TimeAttackModeStart(int hasSkinCount, string skinName, string progressRewardState, int snsRewardCount)
    {
        // The message is built before the call, even when the logger then writes nothing.
        DebugLogger.Log(nameof(AnalyticsHelper), nameof(SendCustomEvent_TimeAttackModeStart), $"SkinGet(지금까지 총 획득한 스킨) : {hasSkinCount}");
        Send("TimeAttack_Mode_Start", [("unopenbox_STATUS", progressRewardState), ("EquippedSkin", skinName)],
            ("StageLevel", StageLevel), ("TimeAttackAttemptCount", P.TimeAttackAttemptCount), ("CurrentStageAttemptCount", P.StageAttemptCount),
            ("LevelUpgrade", P.LevelUpgradeCount), ("SpeedUpgrade", P.SpeedUpgradeCount), ("MagnetUpgrade", P.ItemUpgradeCount),
            ("StartReserveCoins", U.Coin), ("StartReserveGems", P.Gem_Coin), ("SkinGet", hasSkinCount), ("SNS_RewardCount", snsRewardCount));
    }

    /// <summary>
    /// Two play times go out: "TryPlaytime" is the time of this try, and "NormalModePlaytime" comes
    /// from the time-attack total. The "Try" watch counts are read from the CurrentStage counters.
    /// </summary>
    public static void SendCustomEvent_TimeAttackTryEnd(int killCount, int playerLevel, int endReason) => Send("TimeAttack_Try_End", null,
        ("StageLevel", StageLevel), ("CurrentStageAttemptCount", P.StageAttemptCount), ("TimeAttackAttemptCount", P.TimeAttackAttemptCount),
        ("TryPlaytime", Seconds(P.TimeAttackTryPlayTime)), ("NormalModePlaytime", Seconds(P.TimeAttackTotalPlayTime)), ("TryAIKill", killCount),
        ("TryEndLevel", playerLevel), ("TryEndReason", endReason), ("TryISWatchCount", P.CurrentStageISWatchCount), ("TryRVWatchCount", P.CurrentStageRVWatchCount));

    public static void SendCustomEvent_TimeAttackTryEndStatus(int hasSkinCount)
    {
        DebugLogger.Log(nameof(AnalyticsHelper), nameof(SendCustomEvent_TimeAttackTryEndStatus), $"SkinGet(지금까지 총 획득한 스킨) : {hasSkinCount}");
        // The balances are read at the time of sending, so coins or gems granted before this call
        // are already included.
        Send("TimeAttack_Try_End_STATUS", null,
            ("CalendarDay", P.CalendarDay), ("PlayDay", P.PlayDay), ("StageLevel", StageLevel), ("CurrentStageAttemptCount", P.StageAttemptCount),
            ("TimeAttackAttemptCount", P.TimeAttackAttemptCount), ("TotalAttemptCount", P.TotalAttemptCount), ("LevelUpgrade", P.LevelUpgradeCount),
            ("SpeedUpgrade", P.SpeedUpgradeCount), ("MagnetUpgrade", P.ItemUpgradeCount), ("TryReserveCoins", U.Coin), ("TryReserveGems", P.Gem_Coin),
            ("SkinGet", hasSkinCount));
    }

    /// <summary>
    /// Reports which kinds of rewarded video were used as 1 or 0 supplied by the caller, whereas
    /// SendCustomEvent_StageClearRVCheck sends counts from the player data. The five booleans are
    /// positional, so swapping two compiles and mislabels them.
    /// </summary>
    public static void SendCustomEvent_TimeAttackTryEndRVCheck(int killCount, int playerLevel, bool level, bool speed, bool magnet, bool extraTime, bool revive) =>
        Send("TimeAttack_Try_End_RVCheck", null,
            ("StageLevel", StageLevel), ("CurrentStageAttemptCount", P.StageAttemptCount), ("TimeAttackAttemptCount", P.TimeAttackAttemptCount),
            ("TryEndLevel", playerLevel), ("TryAIKill", killCount), ("TryRV_Level", Flag(level)), ("TryRV_Speed", Flag(speed)),
            ("TryRV_Magnet", Flag(magnet)), ("TryRV_ExtraTime", Flag(extraTime)), ("TryRV_Revive", Flag(revive)));

    /// <summary>
    /// "TryPlaytime" is taken from StagePlaytime here, not from TimeAttackTryPlayTime as in the
    /// time-attack event.
    /// </summary>
    public static void SendCustomEvent_BonusTryEndStatus(int killCount, int bonusKillCount, int bonusBoxOpenCount, int gainBonusCoin, int gainBonusCoinAmount, int playerLevel) =>
        Send("Bonus_Try_End_STATUS", null,
            ("StageLevel", StageLevel), ("CurrentStageAttemptCount", P.StageAttemptCount), ("TimeAttackAttemptCount", P.TimeAttackAttemptCount),
            ("TryEndLevel", playerLevel), ("TryAIKill", killCount), ("TryPlaytime", Seconds(P.StagePlaytime)), ("TryBonusKill", bonusKillCount),
            ("TryBoxOpen", bonusBoxOpenCount), ("GainBonusCoin", gainBonusCoin), ("GainBonusCoinAmount", gainBonusCoinAmount));

    /// <summary>
    /// The stage type goes out as one of two fixed texts, so a bonus stage is told apart by the
    /// "StageType" parameter and not by the event name.
    /// </summary>
    public static void SendCustomEvent_StageClearSTATUS(int clearLevel, bool isBonusStage, int hasSkinCount) =>
        Send("Stage_Clear_STATUS", [("StageType", isBonusStage ? "Bonus" : "TimeAttack")],
            ("CalendarDay", P.CalendarDay), ("PlayDay", P.PlayDay), ("StageLevel", StageLevel), ("ClearLevel", clearLevel), ("ClearReserveCoins", U.Coin),
            ("LevelUpgrade", P.LevelUpgradeCount), ("SpeedUpgrade", P.SpeedUpgradeCount), ("MagnetUpgrade", P.ItemUpgradeCount), ("SkinGet", hasSkinCount));

    /// <summary>
    /// Four of the five video figures are CurrentStageRV counts; "StageRV_Revive" comes from
    /// StageReviveAttempts.
    /// </summary>
    public static void SendCustomEvent_StageClearRVCheck() => Send("Stage_Clear_RVCheck", null,
        ("StageLevel", StageLevel), ("CurrentStageAttemptCount", P.StageAttemptCount), ("TimeAttackAttemptCount", P.TimeAttackAttemptCount),
        ("StagePlaytime", Seconds(P.StagePlaytime)), ("NormalModePlaytime", Seconds(P.TimeAttackTotalPlayTime)), ("StageRV_Level", P.CurrentStageRVLevelCount),
        ("StageRV_Speed", P.CurrentStageRVSpeedCount), ("StageRV_Magnet", P.CurrentStageRVMagnetCount), ("StageRV_ExtraTime", P.CurrentStageRVExtraTimeCount),
        ("StageRV_Revive", P.StageReviveAttempts));

    /// <summary>
    /// "StageLevel" is the user record's stage here, without the floor of 1 used by the events that
    /// send the StageLevel property.
    /// </summary>
    public static void SendCustomEvent_Coin() => Send("Stage_Clear_CoinCurrency_STATUS", null,
        ("StageLevel", U.Stage), ("TotalCoinSpend", P.Total_Coin_Spend), ("TotalCoinGet", P.Total_Coin_Get), ("StageCoinGet", P.Stage_Coin_Get),
        ("ProgressionCoinGet", P.Progress_Coin_Get), ("BonusCoinGet", P.Bonus_Coin_Get), ("RVCoinGet", P.RV_Coin_Get));

    /// <summary>Gems from videos go out under "RVCoinGet": the dashboards read that name.</summary>
    public static void SendCustomEvent_Gem() => Send("Stage_Clear_JemCurrency_STATUS", null,
        ("StageLevel", U.Stage), ("TotalJemSpend", P.Total_Gem_Spend), ("TotalJemGet", P.Total_Gem_Get), ("StageJemGet", P.Stage_Gem_Get),
        ("ProgressionJemGet", P.Progress_Gem_Get), ("RVCoinGet", P.RV_Gem_Get));

    /// <summary>
    /// Sends the bare event name, with null texts and an empty list of integers.
    /// </summary>
    public static void SendCustomEvent_StageClearCoinCurrencyStatus() => Send("Stage_Clear_CoinCurrency_STATUS", null);

    public static void SendCustomEvent_StageClearJemCurrencyStatus() => Send("Stage_Clear_JemCurrency_STATUS", null);
}

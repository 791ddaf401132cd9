/*
 * Sends the analytics events of the infinite and team modes, the lobby screens, the skins and the
 * settings toggles. Each method gathers its values and passes them to Send: the event name, then
 * the text parameters or null when there are none, then the numeric ones. Counters and play times
 * come from P, and other values are handed in by the caller. Nothing here changes a counter, so
 * callers must update P before sending and reset it only afterwards. Enter and Toggle hold the
 * parameters that the visit and switch events share.
 */
using Quillfern.Game.Modes.Team;

namespace Quillfern.Game.Services.Analytics;

/// <summary>The other modes', the lobby's and the progression's events.</summary>
public static partial class AnalyticsHelper
{
    /// <summary>
    /// The count goes out as it stands, so it includes the attempt just begun only if that was
    /// counted before this call.
    /// </summary>
    public static void SendCustomEvent_InfiniteModeStart() => Send("Infinite_Mode_Start", null, ("InfiniteAttemptCount", P.InfiniteAttemptCount));

    /// <summary>
    /// The event name says Stage where the method says Mode, so look up reports by the string, not
    /// by the method name.
    /// </summary>
    public static void SendCustomEvent_TeamModeStart() => Send("Team_Stage_Start", null, ("TeamAttemptCount", P.TeamAttemptCount));

    /// <summary><paramref name="mode"/> is the game mode's name: "TimeAttack", "Infinite" or "Team".</summary>
    public static void SendCustomEvent_ModeInfo(string mode, int snsRewardCount) => Send("Mode_INFO", [("EventID", mode)],
        ("CalendarDay", P.CalendarDay), ("PlayDay", P.PlayDay), ("TotalAttemptCount", P.TotalAttemptCount),
        ("NormalModePlaytime", Seconds(P.TimeAttackTotalPlayTime)), ("InfiniteModePlaytime", Seconds(P.InfiniteTotalPlayTime)),
        ("TeamModePlaytime", Seconds(P.TeamTotalPlayTime)), ("SNS_RewardCount", snsRewardCount));

    /// <summary>
    /// The try's play time, ad counts and revives are read from P at the call, so send this before
    /// they are cleared for the next try. Three of the Try parameters are filled from members named
    /// after the stage.
    /// </summary>
    public static void SendCustomEvent_InfiniteTryEnd(int playerLevel) => Send("Infinite_Try_End", [("EventID", "Infinite")],
        ("InfiniteAttemptCount", P.InfiniteAttemptCount), ("InfiniteTryPlaytime", Seconds(P.InfiniteTryPlayTime)),
        ("InfiniteModePlaytime", Seconds(P.InfiniteTotalPlayTime)), ("TryEndLevel", playerLevel), ("TryISWatchCount", P.CurrentStageISWatchCount),
        ("TryRVWatchCount", P.CurrentStageRVWatchCount), ("TryReviveRVWatchCount", P.StageReviveAttempts), ("TryLevelRVWatchCount", P.TryLevelRVWatchCount),
        ("TrySpeedRVWatchCount", P.TrySpeedRVWatchCount), ("TryMagnetRVWatchCount", P.TryMagnetRVWatchCount));

    /// <summary><paramref name="teamData"/> is the standing of the player's side.</summary>
    public static void SendCustomEvent_TeamTryEnd(int playerLevel, TeamData teamData, bool isAnyTeamReachGoalScore, int playerScore, bool isPlayerDead) =>
        Send("Team_Try_End", [("EventID", "Team"), ("TeamModeExit", isAnyTeamReachGoalScore ? "AnyTeamReachGoal" : isPlayerDead ? "Death" : "GameEnd")],
            ("TeamAttemptCount", P.TeamAttemptCount), ("TeamTryPlaytime", Seconds(P.TeamTryPlayTime)), ("TeamModePlaytime", Seconds(P.TeamTotalPlayTime)),
            ("TeamEndPoint", playerScore), ("TeamReviveClick", P.TeamReviveClickCount), ("TryEndLevel", playerLevel), ("TeamScore", teamData.Score),
            ("TeamRank", teamData.Rank), ("TryISWatchCount", P.CurrentStageISWatchCount), ("TryRVWatchCount", P.CurrentStageRVWatchCount),
            ("TryLevelRVWatchCount", P.TryLevelRVWatchCount), ("TrySpeedRVWatchCount", P.TrySpeedRVWatchCount), ("TryMagnetRVWatchCount", P.TryMagnetRVWatchCount));

    /// <summary>
    /// The two visit counts are those of the start button, whichever button name is passed.
    /// </summary>
    public static void SendCustomEvent_GameModeViewClick(string buttonType) => Send("ModeUI_Interaction", [("ButtonType", buttonType)],
        ("DailyVisitCount_Start", P.StartButton_DailyVisitCount), ("AccVisitCount_Start", P.StartButton_TotalVisitCount), ("StageLevel", StageLevel));

    /// <summary>Once a day: only on the day's first app open.</summary>
    public static void SendCustomEvent_ProgressionStatus(string equippedSkin, bool webIndexingOn, int snsRewardCount)
    {
        // Logged before the check, so a skipped call still leaves the daily count in the log.
        DebugLogger.Log(nameof(AnalyticsHelper), nameof(SendCustomEvent_ProgressionStatus), $"DailyCount - {P.AppOpen_DailyCount}");
        // The open must be counted first: at 0 or 2 nothing is sent, at 1 the event goes out. No
        // flag remembers the sending, so a second call while the count is still 1 sends it again.
        if (P.AppOpen_DailyCount != 1) return;
        DebugLogger.Log(nameof(AnalyticsHelper), nameof(SendCustomEvent_ProgressionStatus), $"CalendarDay : {P.CalendarDay}");
        DebugLogger.Log(nameof(AnalyticsHelper), nameof(SendCustomEvent_ProgressionStatus), $"Toggle_WebIndexing : {Flag(webIndexingOn)}");
        // The sound and haptic states come from P, while web indexing, the skin and the reward
        // count come from the caller.
        Send("progression_STATUS", [("EquippedSkin", equippedSkin)],
            ("StageLevel", StageLevel), ("CurrentStageAttemptCount", P.StageAttemptCount), ("TimeAttackAttemptCount", P.TimeAttackAttemptCount),
            ("TotalPlaytime", Seconds(P.TotalPlaytime)), ("CalendarDay", P.CalendarDay), ("PlayDay", P.PlayDay), ("Toggle_Sound", Flag(P.Sound_Active)),
            ("Toggle_Haptic", Flag(P.Haptic_Active)), ("Toggle_WebIndexing", Flag(webIndexingOn)), ("SNS_RewardCount", snsRewardCount));
    }

    /// <summary>
    /// Stage and box are joined into one text value: stage 12 and box 3 give "12-3".
    /// </summary>
    public static void SendCustomEvent_ProgressionBoxClick(int bestScore, int boxNumber) =>
        Send("progression_box_click", [("progression_box_number", $"{P.Stage}-{boxNumber}")],
            ("StageLevel", StageLevel), ("TimeAttackAttemptCount", P.TimeAttackAttemptCount), ("CurrentStageAttemptCount", P.StageAttemptCount), ("BestScore", bestScore));

    /// <summary>
    /// These wrappers only report a count and do not raise it, so raise it first if this visit is
    /// to be included.
    /// </summary>
    public static void Do_SendCustomeEvent_ShopEnter() => Enter("ShopEnter", "DailyVisitCount_Shop", P.Shop_DailyVisitCount);
    public static void Do_SendCustomeEvent_RankingEnter() => Enter("RankingEnter", "DailyVisitCount_Rank", P.Rank_DailyVisitCount);
    public static void Do_SendCustomEvent_SkinShopEnter() => Enter("SkinShopEnter", "DailyVisitCount_Skinshop", P.Skin_DailyVisitCount);
    public static void Do_SendCustomEvent_StepupEnter() => Enter("StepupEnter", "DailyVisitCount_Stepup", P.Stepup_DailyVisitCount);
    /// <summary>
    /// Reuses the visit shape for a completion event; the value is Stepup_DailyRVShowCount, not a
    /// visit count.
    /// </summary>
    public static void SendCustomEvent_StepupCompleteStatus() => Enter("StepupComplete_STATUS", "DailyComplete_Stepup", P.Stepup_DailyRVShowCount);
    public static void Do_SendCustomEvent_LuckySpinEnter() => Enter("LuckySpinEnter", "DailyVisitCount_LuckySpin", P.Luckyspin_DailyVisitCount);
    /// <summary>
    /// The caller supplies this count; the other wrappers read theirs from P.
    /// </summary>
    public static void SendCustomEvent_SNSEnter(int enterCount) => Enter("snsEnter", "DailyVisitCount_SNS", enterCount);

    /// <summary>
    /// With 3 shop visits the event holds CalendarDay, PlayDay and DailyVisitCount_Shop = 3. The
    /// counter string is the parameter's name, so changing it starts a new parameter in the
    /// reports.
    /// </summary>
    static void Enter(string name, string counter, long value) => Send(name, null, ("CalendarDay", P.CalendarDay), ("PlayDay", P.PlayDay), (counter, value));

    /// <summary>
    /// Has two counters, so it cannot go through Enter, which takes one.
    /// </summary>
    public static void SendCustomEvent_LuckySpinStatus(int dailyFreeSpinCount, int dailyRVSpinCount) => Send("LuckySpin_STATUS", null,
        ("CalendarDay", P.CalendarDay), ("PlayDay", P.PlayDay), ("DailyFreeSpin", dailyFreeSpinCount), ("DailyRVSpin", dailyRVSpinCount));

    /// <summary>
    /// The skin id is sent as text in invariant form, the same as in the purchase event, so the two
    /// can be matched.
    /// </summary>
    public static void SendCustomEvent_SlotMachineRVStatus(int getSkinID, int rerollRVCount) =>
        Send("SlotMachineRV_STATUS", [("SkinGet_ID", getSkinID.ToString(System.Globalization.CultureInfo.InvariantCulture))], ("StageLevel", StageLevel), ("RerollRV_count", rerollRVCount));

    /// <summary>
    /// The amount is already text and goes out as given, so the caller decides its number format.
    /// </summary>
    public static void SendCustomEvent_SkinPurchaseStatus(int getSkinID, string getSkinLocation, string currencyType, string currencyAmount) =>
        Send("Skin_Purchase_STATUS",
            [("SkinGet_ID", getSkinID.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("SkinGet_Location", getSkinLocation), ("currency", currencyType), ("currency_amount", currencyAmount)],
            ("StageLevel", StageLevel), ("CurrentStageAttemptCount", P.StageAttemptCount), ("TimeAttackAttemptCount", P.TimeAttackAttemptCount));

    /// <summary>
    /// Pass the new state: the event reports the argument, not P.Sound_Active, so it does not
    /// matter whether the setting is stored yet.
    /// </summary>
    public static void SendCustomEvent_SoundToggleStatus(bool isSoundOn) => Toggle("SoundToggle_STATUS", "Toggle_Sound", isSoundOn);
    public static void SendCustomEvent_HapticToggleStatus(bool isHapticOn) => Toggle("HapticToggle_STATUS", "Toggle_Haptic", isHapticOn);
    public static void SendCustomEvent_WebindexingToggleStatus(bool isWebIndexingOn) => Toggle("WebindexingToggle_STATUS", "Toggle_WebIndexing", isWebIndexingOn);

    /// <summary>
    /// The flag names match those in progression_STATUS, so change them in both places or the same
    /// setting will appear under two names.
    /// </summary>
    static void Toggle(string name, string flag, bool on) => Send(name, null,
        ("CalendarDay", P.CalendarDay), ("PlayDay", P.PlayDay), (flag, Flag(on)), ("StageLevel", StageLevel), ("CurrentStageAttemptCount", P.StageAttemptCount));

    /// <summary><paramref name="platform"/> is the social platform's name: "Unknown", "Youtube", "Tiktok" or "Instagram".</summary>
    public static void SendCustomEvent_SNSReward(string platform, int rewardCount) => Send("snsReward_STATUS", [("SNStype", platform)],
        ("CalendarDay", P.CalendarDay), ("PlayDay", P.PlayDay), ("StageLevel", P.Stage), ("CurrentStageAttemptCount", P.StageAttemptCount), ("SNS_RewardCount", rewardCount));
}

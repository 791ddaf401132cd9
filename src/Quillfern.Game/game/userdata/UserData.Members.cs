/*
 * Turns the static fields of the player record into keyed text and back through one table of
 * Member entries. Each entry joins a key to delegates that write the field's current value, read
 * saved text into it and put back its starting value. Int, Float, Bool and Date build the regular
 * entries; those with their own rules call the constructor directly. Two of those ignore saved
 * text: Version only ever writes 1, and SessionTime loads as 0. UserData's static constructor
 * registers a callback that resets the record by walking this table.
 */
using System.Globalization;

namespace Quillfern.Game.Arena.Records;

public static partial class UserData
{
    /// <summary>One saved member: its key, how it is written and read back, and its value in a fresh record.</summary>
    sealed class Member(string key, Func<string> write, Action<string?> read, Action reset)
    {
        /// <summary>
        /// The tie between a saved text and its field. Several keys differ from the field name,
        /// such as JamCoin for Gem_Coin, CumulativeScore for TotalScore and upgrade_button_1 for
        /// LevelUpgradeCount, so a field can be renamed alone, while a changed key no longer
        /// matches values saved under the old one.
        /// </summary>
        public string Key { get; } = key;
        /// <summary>
        /// The delegate fetches the field at the moment of the call, so the text holds the value as
        /// it is then, not as it was when the table was built.
        /// </summary>
        public string Write() => write();
        /// <summary>
        /// Entries that look at the text treat null and empty alike and take their fallback. An
        /// absent NationCode becomes the code of the device language, whereas Reset leaves it at 0.
        /// Nickname and nation are assigned to their fields, so loading them raises no event; only
        /// JamCoin goes through a property that announces.
        /// </summary>
        public void Read(string? text) => read(text);
        /// <summary>
        /// Assigns the fields directly, so a reset raises no gem, nickname or nation event: the
        /// JamCoin entry sets Gem_Coin here, although its read side goes through Gem.
        /// </summary>
        public void Reset() => reset();
    }

    /// <summary>
    /// Writers and readers must share this culture. If numbers were written in the device's format,
    /// 1.5 could become "1,5", which the float reader here rejects, and the play time would load as
    /// 0.
    /// </summary>
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>The saved members in file order; one table drives saving, loading and the start of a new run.</summary>
    static readonly Member[] Members =
    [
        new("Version", static () => "1", static _ => { }, static () => Version = 1),
        Float("PlayTime", static () => PlayTime, static v => PlayTime = v),
        new("SessionTime", static () => Text(SessionTime), static _ => SessionTime = 0, static () => SessionTime = 0),
        new("NickName", static () => NickName, static t => NickName = IsAbsent(t) ? DEFAULT_NICKNAME : t!, static () => NickName = DEFAULT_NICKNAME),
        new("NationCode", static () => Text(NationCode),
            static t => NationCode = IsAbsent(t) ? GetNationCode(SystemLanguage) : ParseInt(t), static () => NationCode = 0),
        Bool("Sound_Active", static () => Sound_Active, static v => Sound_Active = v, true),
        Bool("Haptic_Active", static () => Haptic_Active, static v => Haptic_Active = v, true),
        Bool("Brd_Bonus_Earn", static () => Brd_Bonus_Earn, static v => Brd_Bonus_Earn = v),
        Int("upgrade_button_1", static () => LevelUpgradeCount, static v => LevelUpgradeCount = v),
        Int("upgrade_button_2", static () => SpeedUpgradeCount, static v => SpeedUpgradeCount = v),
        Int("upgrade_button_3", static () => ItemUpgradeCount, static v => ItemUpgradeCount = v),
        // The loaded balance goes through the setter, so it is clamped and announced once.
        new("JamCoin", static () => Text(Gem_Coin), static t => Gem = IsAbsent(t) ? 0 : ParseInt(t), static () => Gem_Coin = 0),
        Int("Total_Coin_Spend", static () => Total_Coin_Spend, static v => Total_Coin_Spend = v),
        Int("Total_Coin_Get", static () => Total_Coin_Get, static v => Total_Coin_Get = v),
        Int("Stage_Coin_Get", static () => Stage_Coin_Get, static v => Stage_Coin_Get = v),
        Int("Bonus_Coin_Get", static () => Bonus_Coin_Get, static v => Bonus_Coin_Get = v),
        Int("Progress_Coin_Get", static () => Progress_Coin_Get, static v => Progress_Coin_Get = v),
        Int("RV_Coin_Get", static () => RV_Coin_Get, static v => RV_Coin_Get = v),
        Int("Total_Gem_Spend", static () => Total_Gem_Spend, static v => Total_Gem_Spend = v),
        Int("Total_Gem_Get", static () => Total_Gem_Get, static v => Total_Gem_Get = v),
        Int("Stage_Gem_Get", static () => Stage_Gem_Get, static v => Stage_Gem_Get = v),
        Int("Progress_Gem_Get", static () => Progress_Gem_Get, static v => Progress_Gem_Get = v),
        Int("RV_Gem_Get", static () => RV_Gem_Get, static v => RV_Gem_Get = v),
        Int("CumulativeScore", static () => TotalScore, static v => TotalScore = v),
        Float("TimeAttackTryPlayTime", static () => TimeAttackTryPlayTime, static v => TimeAttackTryPlayTime = v),
        Int("Player_TotalAttempts", static () => TotalAttemptCount, static v => TotalAttemptCount = v),
        Float("Player_TotalPlaytime", static () => TotalPlaytime, static v => TotalPlaytime = v),
        Int("Player_TotalReviveAttempts", static () => TotalReviveAttempts, static v => TotalReviveAttempts = v),
        Int("CurShadowRewardOrder", static () => ShadowOrder, static v => ShadowOrder = v, 1),
        Int("CurShadowRewardID", static () => ShadowRewardID, static v => ShadowRewardID = v),
        Int("CurShadowRewardPlayCount", static () => ShadowPlayCount, static v => ShadowPlayCount = v),
        new("CurPlayStage", static () => Text(Stage), static t => Stage = IsAbsent(t) ? 1 : Math.Max(1, ParseInt(t)), static () => Stage = 1),
        Int("TimeAttackAttemptCount", static () => TimeAttackAttemptCount, static v => TimeAttackAttemptCount = v),
        Float("TimeAttackTotalPlayTime", static () => TimeAttackTotalPlayTime, static v => TimeAttackTotalPlayTime = v),
        Int("Player_TryAttempts", static () => StageAttemptCount, static v => StageAttemptCount = v),
        Float("Player_StagePlaytime", static () => StagePlaytime, static v => StagePlaytime = v),
        Int("Player_ReviveAttempts", static () => StageReviveAttempts, static v => StageReviveAttempts = v),
        Int("Stage_Max_Level", static () => StageMaxLevel, static v => StageMaxLevel = v),
        Int("InfiniteAttemptCount", static () => InfiniteAttemptCount, static v => InfiniteAttemptCount = v),
        Float("InfiniteTryPlayTime", static () => InfiniteTryPlayTime, static v => InfiniteTryPlayTime = v),
        Float("InfiniteTotalPlayTime", static () => InfiniteTotalPlayTime, static v => InfiniteTotalPlayTime = v),
        Int("BestScore", static () => InfiniteBestScore, static v => InfiniteBestScore = v),
        Int("TeamAttemptCount", static () => TeamAttemptCount, static v => TeamAttemptCount = v),
        Float("TeamTryPlayTime", static () => TeamTryPlayTime, static v => TeamTryPlayTime = v),
        Float("TeamTotalPlayTime", static () => TeamTotalPlayTime, static v => TeamTotalPlayTime = v),
        Int("TryLevelRVWatchCount", static () => TryLevelRVWatchCount, static v => TryLevelRVWatchCount = v),
        Int("TrySpeedRVWatchCount", static () => TrySpeedRVWatchCount, static v => TrySpeedRVWatchCount = v),
        Int("TryMagnetRVWatchCount", static () => TryMagnetRVWatchCount, static v => TryMagnetRVWatchCount = v),
        Int("CurrentStageRVLevelCount", static () => CurrentStageRVLevelCount, static v => CurrentStageRVLevelCount = v),
        Int("CurrentStageRVSpeedCount", static () => CurrentStageRVSpeedCount, static v => CurrentStageRVSpeedCount = v),
        Int("CurrentStageRVMagnetCount", static () => CurrentStageRVMagnetCount, static v => CurrentStageRVMagnetCount = v),
        Int("CurrentStageRVExtraTimeCount", static () => CurrentStageRVExtraTimeCount, static v => CurrentStageRVExtraTimeCount = v),
        Int("TotalRevivePopupCount", static () => TotalRevivePopupCount, static v => TotalRevivePopupCount = v),
        Int("TotalReviveWatchCount", static () => TotalReviveWatchCount, static v => TotalReviveWatchCount = v),
        Int("TotalReviveRejectCount", static () => TotalReviveRejectCount, static v => TotalReviveRejectCount = v),
        Int("TotalSkinShopClickCount", static () => TotalSkinShopClickCount, static v => TotalSkinShopClickCount = v),
        Int("TotalSkinShopVisitCount", static () => TotalSkinShopVisitCount, static v => TotalSkinShopVisitCount = v),
        Bool("IsFirstSkinShopVisit", static () => IsFirstSkinShopVisit, static v => IsFirstSkinShopVisit = v),
        Bool("IsCurStageTryReviveAttempt", static () => IsCurStageTryReviveAttempt, static v => IsCurStageTryReviveAttempt = v),
        Int("CurrentStageRVWatchCount", static () => CurrentStageRVWatchCount, static v => CurrentStageRVWatchCount = v),
        Int("TotalRVWatchCount", static () => TotalRVWatchCount, static v => TotalRVWatchCount = v),
        Int("CurrentStageISWatchCount", static () => CurrentStageISWatchCount, static v => CurrentStageISWatchCount = v),
        Int("TotalIsWatchCount", static () => TotalISWatchCount, static v => TotalISWatchCount = v),
        Int("StartButton_DailyVisitCount", static () => StartButton_DailyVisitCount, static v => StartButton_DailyVisitCount = v),
        Int("StartButton_TotalVisitCount", static () => StartButton_TotalVisitCount, static v => StartButton_TotalVisitCount = v),
        Date("StartButton_LastVisitDate", static () => StartButton_LastVisitDate, static v => StartButton_LastVisitDate = v),
        Int("Shop_DailyVisitCount", static () => Shop_DailyVisitCount, static v => Shop_DailyVisitCount = v),
        Int("Rank_DailyVisitCount", static () => Rank_DailyVisitCount, static v => Rank_DailyVisitCount = v),
        Int("Skin_DailyVisitCount", static () => Skin_DailyVisitCount, static v => Skin_DailyVisitCount = v),
        Int("Infinite_DailyVisitCount", static () => Infinite_DailyVisitCount, static v => Infinite_DailyVisitCount = v),
        Date("Shop_LastVisitDate", static () => Shop_LastVisitDate, static v => Shop_LastVisitDate = v),
        Date("Rank_LastVisitDate", static () => Rank_LastVisitDate, static v => Rank_LastVisitDate = v),
        Date("Skin_LastVisitDate", static () => Skin_LastVisitDate, static v => Skin_LastVisitDate = v),
        Date("Infinite_LastVisitDate", static () => Infinite_LastVisitDate, static v => Infinite_LastVisitDate = v),
        Int("TeamReviveClickCount", static () => TeamReviveClickCount, static v => TeamReviveClickCount = v),
        Int("Luckyspin_DailyVisitCount", static () => Luckyspin_DailyVisitCount, static v => Luckyspin_DailyVisitCount = v),
        Date("LuckySpin_LastVisitDate", static () => LuckySpin_LastVisitDate, static v => LuckySpin_LastVisitDate = v),
        Int("Stepup_DailyRVShowCount", static () => Stepup_DailyRVShowCount, static v => Stepup_DailyRVShowCount = v),
        Int("Stepup_DailyVisitCount", static () => Stepup_DailyVisitCount, static v => Stepup_DailyVisitCount = v),
        Date("Stepup_LastVisitDate", static () => Stepup_LastVisitDate, static v => Stepup_LastVisitDate = v),
        Int("AppOpen_DailyCount", static () => AppOpen_DailyCount, static v => AppOpen_DailyCount = v),
        Date("AppOpen_Date", static () => AppOpen_Date, static v => AppOpen_Date = v),
    ];

    /// <summary>
    /// Decides between a fallback and parsing. Text made only of spaces counts as present, so a
    /// nickname of spaces is kept, while an empty one loads as DEFAULT_NICKNAME.
    /// </summary>
    static bool IsAbsent(string? text) => string.IsNullOrEmpty(text);

    /// <summary>
    /// Plain digits with a leading minus when negative and no group separators, which is a form
    /// ParseInt accepts.
    /// </summary>
    static string Text(int value) => value.ToString(Inv);

    /// <summary>
    /// Uses a point as the decimal mark on every device. Very large or very small values come out
    /// in exponent form, such as 1E+20, so the reader in Float has to allow exponents.
    /// </summary>
    static string Text(float value) => value.ToString(Inv);

    /// <summary>
    /// Never throws: text that is not a whole number, or lies outside the int range, gives 0. So "
    /// 42 " gives 42, while "1.5", "abc" and "3000000000" give 0. Callers that need another default
    /// for absent text test IsAbsent first.
    /// </summary>
    static int ParseInt(string? text) => int.TryParse(text, NumberStyles.Integer, Inv, out var v) ? v : 0;

    /// <summary>
    /// The fallback serves both absent text and Reset, so it should equal the field's initializer,
    /// as the 1 of ShadowOrder does. It does not cover unreadable text, which ParseInt turns into
    /// 0. For CurShadowRewardOrder, absent text gives 1, "4" gives 4 and "x" gives 0.
    /// </summary>
    static Member Int(string key, Func<int> get, Action<int> set, int fallback = 0) =>
        new(key, () => Text(get()), t => set(IsAbsent(t) ? fallback : ParseInt(t)), () => set(fallback));

    /// <summary>
    /// Needs no IsAbsent test, because TryParse fails on null and empty text as it does on
    /// unreadable text, and each failure gives 0. NumberStyles.Float accepts a sign, a decimal
    /// point and an exponent, but no group separators.
    /// </summary>
    static Member Float(string key, Func<float> get, Action<float> set) =>
        new(key, () => Text(get()), t => set(float.TryParse(t, NumberStyles.Float, Inv, out var v) ? v : 0), () => set(0));

    // "true" and "false" in any case; any other text that is there at all counts as true.
    static Member Bool(string key, Func<bool> get, Action<bool> set, bool fallback = false) =>
        new(key, () => get() ? "true" : "false",
            t => set(IsAbsent(t) ? fallback : !t!.Equals("false", StringComparison.OrdinalIgnoreCase)), () => set(fallback));

    // Dates are written in the round-trip form; a text that is not a date leaves the field as it was.
    static Member Date(string key, Func<DateTime> get, Action<DateTime> set) =>
        new(key, () => get().ToString("o", Inv), t =>
        {
            // MinValue lies before any current day, so a daily count paired with this date
            // restarts at its next check. RoundtripKind keeps a UTC value, written with a trailing
            // Z, in UTC. Without it the value would be converted to local time: midnight UTC on a
            // device five hours behind would become 19:00 of the previous day, and the day
            // comparison would restart the count too early.
            if (IsAbsent(t)) set(DateTime.MinValue);
            else if (DateTime.TryParse(t, Inv, DateTimeStyles.RoundtripKind, out var v)) set(v);
        }, () => set(DateTime.MinValue));
}

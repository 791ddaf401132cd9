using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Arena.Records;

/// <summary>
/// The game's own player record for the whole run: gems, nickname and nation, the settings switches, upgrade
/// counts, shadow-skin progress, the stage and the counters of attempts, play times, currency flows, ads, revives
/// and visits. Counters change through <see cref="UserDataHelper"/>; the record is saved only when asked.
/// </summary>
public static partial class UserData
{
    public const string FILE_NAME = "PlayerData";
    public const string DEFAULT_NICKNAME = "Player";

    public static int Version = 1;
    public static float PlayTime, SessionTime;
    public static string NickName = DEFAULT_NICKNAME;
    public static int NationCode;
    public static bool Sound_Active = true, Haptic_Active = true, Brd_Bonus_Earn;
    public static int LevelUpgradeCount, SpeedUpgradeCount, ItemUpgradeCount;
    public static int Gem_Coin;
    public static int Total_Coin_Spend, Total_Coin_Get, Stage_Coin_Get, Bonus_Coin_Get, Progress_Coin_Get, RV_Coin_Get;
    public static int Total_Gem_Spend, Total_Gem_Get, Stage_Gem_Get, Progress_Gem_Get, RV_Gem_Get;
    public static int TotalScore;
    public static float TimeAttackTryPlayTime;
    public static int TotalAttemptCount;
    public static float TotalPlaytime;
    public static int TotalReviveAttempts;
    public static int ShadowOrder = 1, ShadowRewardID, ShadowPlayCount;
    public static int Stage = 1;
    public static int TimeAttackAttemptCount;
    public static float TimeAttackTotalPlayTime;
    public static int StageAttemptCount;
    public static float StagePlaytime;
    public static int StageReviveAttempts, StageMaxLevel;
    public static int InfiniteAttemptCount;
    public static float InfiniteTryPlayTime, InfiniteTotalPlayTime;
    public static int InfiniteBestScore, TeamAttemptCount;
    public static float TeamTryPlayTime, TeamTotalPlayTime;
    public static int TryLevelRVWatchCount, TrySpeedRVWatchCount, TryMagnetRVWatchCount;
    public static int CurrentStageRVLevelCount, CurrentStageRVSpeedCount, CurrentStageRVMagnetCount, CurrentStageRVExtraTimeCount;
    public static int TotalRevivePopupCount, TotalReviveWatchCount, TotalReviveRejectCount;
    public static int TotalSkinShopClickCount, TotalSkinShopVisitCount;
    public static bool IsFirstSkinShopVisit, IsCurStageTryReviveAttempt;
    public static int CurrentStageRVWatchCount, TotalRVWatchCount, CurrentStageISWatchCount, TotalISWatchCount;
    public static int StartButton_DailyVisitCount, StartButton_TotalVisitCount;
    public static DateTime StartButton_LastVisitDate;
    public static int Shop_DailyVisitCount, Rank_DailyVisitCount, Skin_DailyVisitCount, Infinite_DailyVisitCount;
    public static DateTime Shop_LastVisitDate, Rank_LastVisitDate, Skin_LastVisitDate, Infinite_LastVisitDate;
    public static int TeamReviveClickCount;
    public static int Luckyspin_DailyVisitCount;
    public static DateTime LuckySpin_LastVisitDate;
    public static int Stepup_DailyRVShowCount, Stepup_DailyVisitCount;
    public static DateTime Stepup_LastVisitDate;
    public static int AppOpen_DailyCount;
    public static DateTime AppOpen_Date;

    sealed class Listeners
    {
        public bool EnableSave = true;
        public ChangedGemEvent OnChangedGem = new();
        public ChangedNickNameEvent OnChangedNickName = new();
        public ChangedNationCode OnChangedNation = new();
    }

    static readonly PerRun<Listeners> Run = Statics.PerRun(() => new Listeners());

    // Every persisted field goes back to its default when a new run starts on the same process.
    static UserData() => Statics.OnReset(static () =>
    {
        foreach (var member in Members) member.Reset();
        SessionTime = 0;
    });

    /// <summary>Gate of <see cref="Save"/>: false blocks every save (the developer panel's reset sets it).</summary>
    public static bool EnableSave { get => Run.Value.EnableSave; set => Run.Value.EnableSave = value; }

    public static ChangedGemEvent OnChangedGemEvent { get => Run.Value.OnChangedGem; set => Run.Value.OnChangedGem = value; }

    public static ChangedNickNameEvent OnChangedNickNameEvent { get => Run.Value.OnChangedNickName; set => Run.Value.OnChangedNickName = value; }

    public static ChangedNationCode OnChangedNationCode { get => Run.Value.OnChangedNation; set => Run.Value.OnChangedNation = value; }

    /// <summary>The gem balance, never below 0; every change is announced.</summary>
    public static int Gem
    {
        get => Gem_Coin;
        set
        {
            Gem_Coin = Math.Max(0, value);
            OnChangedGemEvent.Invoke(Gem_Coin);
        }
    }

    public static string Player_NickName
    {
        get => NickName;
        set
        {
            NickName = value;
            OnChangedNickNameEvent.Invoke(value);
        }
    }

    /// <summary>The chosen nation, or while none is chosen the one of the device's language (not stored).</summary>
    public static int Player_NationCode
    {
        get => NationCode != 0 ? NationCode : GetNationCode(SystemLanguage);
        set
        {
            NationCode = value;
            OnChangedNationCode.Invoke(value);
        }
    }

    public static bool IsAvailiable(string? text) => !string.IsNullOrEmpty(text);

    static string SystemLanguage => GameHost.Current?.Options.Device.LanguageTag ?? "en-US";
}

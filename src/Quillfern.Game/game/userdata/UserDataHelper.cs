/*
 * Adds player events to the static counters of UserData. Init counts the app start and subscribes
 * the ad handlers; the other methods are called as games start, run, are revived and are cleared.
 * Counters have different lifetimes: try values restart with a game or in the lobby, stage values
 * in OnClearStage, daily counts on a new UTC day, and totals only grow here. Most events save at
 * once, but OnAppOpen, OnRefreshGame, OnBoost and OnEnterLobby leave their changes to a later
 * save.
 */
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Arena.Records;

/// <summary>
/// The single entry points that count what the player does into the player record: app starts, ads watched,
/// games started and played, boosts, revives, stage clears, lobby visits and every coin or gem gained or spent.
/// </summary>
public static partial class UserDataHelper
{
    /// <summary>Once per app start, right after the record is loaded.</summary>
    public static void Init()
    {
        OnAppOpen();
        AdsHelper.Interstitial.AddListner(OnWatchIS);
        AdsHelper.RewardedVideo.AddListner(OnWatchRV);
    }

    public static void OnAppOpen()
    {
        // Compares against the stored date, so it has to come before AppOpen_Date is set to today.
        RestartDaily(ref UserData.AppOpen_DailyCount, UserData.AppOpen_Date);
        UserData.AppOpen_DailyCount++;
        UserData.AppOpen_Date = Today;
    }

    public static void OnWatchRV()
    {
        UserData.CurrentStageRVWatchCount++;
        UserData.TotalRVWatchCount++;
        UserData.Save();
    }

    public static void OnWatchIS()
    {
        UserData.CurrentStageISWatchCount++;
        UserData.TotalISWatchCount++;
        UserData.Save();
    }

    public static void OnStartGame(EGameMode mode)
    {
        switch (mode)
        {
            case EGameMode.TimeAttack:
                UserData.TimeAttackAttemptCount++;
                UserData.StageAttemptCount++;
                // Only the time of the current try restarts; the total for the mode keeps growing.
                UserData.TimeAttackTryPlayTime = 0;
                break;
            case EGameMode.Infinite:
                UserData.InfiniteAttemptCount++;
                UserData.InfiniteTryPlayTime = 0;
                break;
            case EGameMode.Team:
                UserData.TeamAttemptCount++;
                UserData.TeamTryPlayTime = 0;
                break;
        }
        UserData.TotalAttemptCount++;
        UserData.Save();
    }

    /// <summary>Adds one frame of play to the mode's and the overall play times.</summary>
    public static void OnRefreshGame(EGameMode mode)
    {
        var dt = GameTime.DeltaTime;
        switch (mode)
        {
            case EGameMode.TimeAttack:
                UserData.TimeAttackTryPlayTime += dt;
                UserData.StagePlaytime += dt;
                UserData.TimeAttackTotalPlayTime += dt;
                break;
            case EGameMode.Infinite:
                UserData.InfiniteTryPlayTime += dt;
                UserData.InfiniteTotalPlayTime += dt;
                break;
            case EGameMode.Team:
                UserData.TeamTryPlayTime += dt;
                UserData.TeamTotalPlayTime += dt;
                break;
        }
        // Added outside the switch, so a mode without a case still counts towards the overall
        // time.
        UserData.TotalPlaytime += dt;
    }

    /// <summary>
    /// Raises two counters for each boost: the Try one lasts until OnEnterLobby, the CurrentStage
    /// one until OnClearStage.
    /// </summary>
    public static void OnBoost(EBoostType type)
    {
        switch (type)
        {
            case EBoostType.Magnet:
                UserData.TryMagnetRVWatchCount++;
                UserData.CurrentStageRVMagnetCount++;
                break;
            case EBoostType.Speed:
                UserData.TrySpeedRVWatchCount++;
                UserData.CurrentStageRVSpeedCount++;
                break;
            case EBoostType.Level:
                UserData.TryLevelRVWatchCount++;
                UserData.CurrentStageRVLevelCount++;
                break;
        }
    }

    public static void OnEnterLobby() =>
        UserData.TryLevelRVWatchCount = UserData.TrySpeedRVWatchCount = UserData.TryMagnetRVWatchCount = 0;

    public static void OnRevive(EGameMode mode)
    {
        if (mode == EGameMode.TimeAttack) UserData.StageReviveAttempts++;
        else if (mode == EGameMode.Team) UserData.TeamReviveClickCount++;
        UserData.IsCurStageTryReviveAttempt = true;
        UserData.TotalReviveAttempts++;
        UserData.Save();
    }

    public static void OnClearStage()
    {
        UserData.Stage++;
        // Only values tied to the finished stage are cleared; lifetime totals such as
        // TotalAttemptCount and Total_Coin_Get stay.
        UserData.StageAttemptCount = UserData.StageMaxLevel = UserData.StageReviveAttempts = 0;
        UserData.StagePlaytime = 0;
        UserData.CurrentStageISWatchCount = UserData.CurrentStageRVWatchCount = 0;
        UserData.CurrentStageRVLevelCount = UserData.CurrentStageRVSpeedCount = UserData.CurrentStageRVMagnetCount = 0;
        UserData.CurrentStageRVExtraTimeCount = 0;
        UserData.Stage_Coin_Get = UserData.Stage_Gem_Get = 0;
        UserData.Save();
    }

    /// <summary>Grants (positive) or spends (negative) coins of the user record and counts the flow.</summary>
    public static void OnGetCoin(int amount, bool isRV)
    {
        // The sum is taken as long because an int sum could wrap to a negative balance: 2147483600
        // + 100 is held at 2147483647.
        User.Coin = (int)Math.Clamp((long)User.Coin + amount, int.MinValue, int.MaxValue);
        // A spend arrives as a negative amount, and subtracting it raises the spend total: -30
        // adds 30. An amount of 0 changes no flow counter.
        if (amount > 0)
        {
            UserData.Total_Coin_Get += amount;
            UserData.Stage_Coin_Get += amount;
            if (isRV) UserData.RV_Coin_Get += amount;
        }
        else if (amount < 0) UserData.Total_Coin_Spend -= amount;
        // The coin balance belongs to User, so that record is saved, whereas OnGetGem saves
        // UserData, where the gem balance lives.
        User.Save();
    }

    public static void OnGetGem(int amount, bool isRV)
    {
        // The Gem setter raises a negative result to 0 and announces the balance, even when the
        // amount is 0.
        UserData.Gem = (int)Math.Clamp((long)UserData.Gem + amount, int.MinValue, int.MaxValue);
        if (amount > 0)
        {
            UserData.Total_Gem_Get += amount;
            UserData.Stage_Gem_Get += amount;
            if (isRV) UserData.RV_Gem_Get += amount;
        }
        else if (amount < 0) UserData.Total_Gem_Spend -= amount;
        UserData.Save();
    }

    /// <summary>
    /// Midnight of the current UTC day, so stored dates carry no time part and days change at the
    /// same moment in every time zone.
    /// </summary>
    static DateTime Today => GameClock.UtcNow.Date;

    /// <summary>A daily count starts again when its date lies before today (UTC); a date ahead restarts nothing.</summary>
    static void RestartDaily(ref int count, DateTime last)
    {
        // Only whole days are compared: a date from yesterday at 23:59 clears the count, while any
        // time today leaves it alone.
        if (last.Date < Today) count = 0;
    }
}

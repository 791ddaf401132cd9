/*
 * Counts lobby visits and clicks, and moves the shadow reward and the stage forward or back.
 * OnVisit picks the pair of daily count and last date that belongs to the feature and hands both
 * by reference to Visit, which restarts or continues the count. Nothing here saves; the changes
 * stay in memory until UserData.Save is called elsewhere.
 */
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Arena.Records;

public static partial class UserDataHelper
{
    static readonly LogClassPrinter Printer = new("UserDataHelper", "#b0e0e6");

    public static void SetNextShadowReward()
    {
        UserData.ShadowOrder++;
        // Clears the reward id and its play count together, so progress towards the previous
        // reward does not carry over to the next one.
        UserData.ShadowRewardID = UserData.ShadowPlayCount = 0;
        Printer.Log(nameof(SetNextShadowReward), $"그림자 보상 순서 갱신 : {UserData.ShadowOrder}");
    }

    public static void SetStageMaxLevel(int maxLevel) => UserData.StageMaxLevel = maxLevel;

    /// <summary>The developer panel's stage jump: the attempt count follows the stage, the stage counters restart.</summary>
    public static void SetStage(int stage)
    {
        UserData.Stage = stage;
        UserData.TotalAttemptCount = stage;
        UserData.StageAttemptCount = UserData.StageMaxLevel = 0;
    }

    public static void ResetPreStage() => SetStage(UserData.Stage - 1);

    public static void ResetNextStage() => SetStage(UserData.Stage + 1);

    public static void OnClick(ESourceType type)
    {
        if (type == ESourceType.SkinShop) UserData.TotalSkinShopClickCount++;
    }

    /// <summary>Counts one visit of a lobby feature into its daily count, restarting the count on a new UTC day.</summary>
    public static void OnVisit(ESourceType type)
    {
        // A source type without a case counts nothing.
        switch (type)
        {
            case ESourceType.Shop:
                Visit(ref UserData.Shop_DailyVisitCount, ref UserData.Shop_LastVisitDate);
                break;
            case ESourceType.SkinShop:
                Visit(ref UserData.Skin_DailyVisitCount, ref UserData.Skin_LastVisitDate);
                UserData.TotalSkinShopVisitCount++;
                break;
            case ESourceType.WorldRanking:
                Visit(ref UserData.Rank_DailyVisitCount, ref UserData.Rank_LastVisitDate);
                break;
            case ESourceType.GameModeButton:
                Visit(ref UserData.StartButton_DailyVisitCount, ref UserData.StartButton_LastVisitDate);
                UserData.StartButton_TotalVisitCount++;
                break;
            case ESourceType.StepUp:
                // The step-up rewards taken for a video have no date of their own: they restart with the visits.
                if (UserData.Stepup_LastVisitDate.Date < Today) UserData.Stepup_DailyRVShowCount = 0;
                // Must follow the check above: Visit moves the date to today, after which the new
                // day could no longer be noticed.
                Visit(ref UserData.Stepup_DailyVisitCount, ref UserData.Stepup_LastVisitDate);
                break;
            case ESourceType.Luckyspin:
                Visit(ref UserData.Luckyspin_DailyVisitCount, ref UserData.LuckySpin_LastVisitDate);
                break;
        }
    }

    public static void OnGetSubStepUp() => UserData.Stepup_DailyRVShowCount++;

    static void Visit(ref int count, ref DateTime date)
    {
        // Needs the old date, so it runs before the date is overwritten. A count of 3 dated
        // yesterday ends as 1, and a second visit today makes it 2.
        RestartDaily(ref count, date);
        date = Today;
        count++;
    }
}

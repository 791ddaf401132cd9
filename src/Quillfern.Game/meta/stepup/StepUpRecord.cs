namespace Quillfern.Game.Meta.StepUp;

/// <summary>The step-up offer as shown: the main reward, the sub rewards in order, and when it was drawn.</summary>
public sealed record StepUpRecord(StepUpRewardInst MainInst, IReadOnlyList<StepUpRewardInst> SubInstList, DateTime RefreshDate)
{
    /// <summary>Every offer runs out at 01:00 local time of the day after it was drawn.</summary>
    public DateTime NextRefreshDate => RefreshDate.Date.AddDays(1).AddHours(1);
}

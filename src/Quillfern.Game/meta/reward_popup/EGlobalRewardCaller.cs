namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>Which feature opened the reward popup; the progress track also books what it pays.</summary>
public enum EGlobalRewardCaller
{
    Unknown = 0,
    Progress = 1,
    StepUp = 2,
}

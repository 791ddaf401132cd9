using System.Numerics;

namespace Quillfern.Game.Meta.StepUp;

public enum EPanelState { Unknown = 0, Lock = 1, Ready = 2, Completed = 3 }

/// <summary>A panel's reward and where its get button leads: the video path, or the free one for a free reward.</summary>
public sealed record StepUpPanelContext(
    StepUpRewardInst Inst,
    Action<StepUpRewardInst, Vector3, Action<bool>?>? GetRewardVideo,
    Action<StepUpRewardInst, Vector3>? GetRewardFree)
{
    /// <summary>Claims the reward; <paramref name="answered"/> hears whether it was granted.</summary>
    public void GetReward(Vector3 pos, Action<bool> answered)
    {
        if (Inst.RVCount != 0 && GetRewardVideo is { } video) video(Inst, pos, answered);
        else if (Inst.RVCount == 0 && GetRewardFree is { } free)
        {
            free(Inst, pos);
            answered(true);
        }
    }
}

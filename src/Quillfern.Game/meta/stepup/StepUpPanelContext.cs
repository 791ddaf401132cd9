using System.Numerics;

namespace Quillfern.Game.Meta.StepUp;

public enum EPanelState { Unknown = 0, Lock = 1, Ready = 2, Completed = 3 }

/// <summary>A panel's reward and where its get button leads: the video path, or the free one for a free reward.</summary>
public sealed record StepUpPanelContext(StepUpRewardInst Inst, Action<StepUpRewardInst, Vector3>? GetRewardVideo, Action<StepUpRewardInst, Vector3>? GetRewardFree)
{
    /// <summary>Claims the reward from the button at <paramref name="pos"/>; a path nobody gave does nothing.</summary>
    public void GetReward(Vector3 pos)
    {
        if (Inst.RVCount != 0) GetRewardVideo?.Invoke(Inst, pos);
        else GetRewardFree?.Invoke(Inst, pos);
    }
}

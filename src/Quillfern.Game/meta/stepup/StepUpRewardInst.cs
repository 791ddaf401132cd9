using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>One reward of the current step-up offer: its kind, its value range and the videos it costs (0: free).</summary>
public sealed class StepUpRewardInst
{
    Action<RectTransform>? _showGuide;

    public StepUpRewardInst(EStepUpRewardType rewardType, float rewardValueMax, float rewardValueMin, int rvCount)
    {
        // The coin reward follows the player's strength, so it is scaled when the offer is read, not when drawn.
        var scale = rewardType == EStepUpRewardType.Satisfactory_Coin_Amount
            ? MagicValueManager.GetValue(EMagicValueType.Satisfactory_Coin_Amount)
            : 1;
        RewardType = rewardType;
        RewardValueMax = rewardValueMax * scale;
        RewardValueMin = rewardValueMin * scale;
        RVCount = rvCount;
    }

    public EStepUpRewardType RewardType { get; }
    public float RewardValueMax { get; }
    public float RewardValueMin { get; }
    public int RVCount { get; }

    public void SetGuide(Action<RectTransform>? showGuide) => _showGuide = showGuide;

    public void ShowGuide(RectTransform rect) => _showGuide?.Invoke(rect);
}

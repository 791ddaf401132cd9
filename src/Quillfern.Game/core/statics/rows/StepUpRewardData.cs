/*
 * Maps each step-up reward kind to its description, colour and video count. ParseJson stores a row
 * under its kind, and GetData returns it, or null without a log.
 */
using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>How a step-up reward kind is described, and how many videos it takes.</summary>
public sealed class StepUpRewardData : Data
{
    public int reward_type;
    public string desc = "";
    public string desc_color = "";
    public int rv_count;

    static readonly PerRun<Dictionary<EStepUpRewardType, StepUpRewardData>> _dataDict =
        new PerRun<Dictionary<EStepUpRewardType, StepUpRewardData>>(() => new()).Registered();

    public EStepUpRewardType RewardType => (EStepUpRewardType)reward_type;

    /// <summary>
    /// One row per kind: TryAdd ignores a second row with the same reward_type, so table order
    /// decides which one counts.
    /// </summary>
    public override void ParseJson() => _dataDict.Value.TryAdd(RewardType, this);

    public static StepUpRewardData? GetData(EStepUpRewardType type) => _dataDict.Value.GetValueOrDefault(type);
}

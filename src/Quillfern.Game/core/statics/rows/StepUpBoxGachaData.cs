/*
 * Collects the contents of step-up boxes into one list per reward group. ParseJson appends each
 * row to its group's list, and GetDataList returns that shared list, or null without a log when
 * the group is unknown.
 */
using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>What a step-up box of a reward group holds.</summary>
public sealed class StepUpBoxGachaData : Data, IGlobalRewardData
{
    public int group;
    public int reward_type;
    public float reward_value_min;
    public float reward_value_max;

    static readonly PerRun<Dictionary<int, List<IGlobalRewardData>>> _dataDict =
        new PerRun<Dictionary<int, List<IGlobalRewardData>>>(() => new()).Registered();

    public EGlobalRewardType GlobalRewardType => (EGlobalRewardType)reward_type;

    public float MaxValue => reward_value_max;

    public float MinValue => reward_value_min;

    /// <summary>
    /// Stored as IGlobalRewardData, so readers of the list see a row through the interface's
    /// properties, not its raw columns.
    /// </summary>
    public override void ParseJson() => _dataDict.Value.Append(group, (IGlobalRewardData)this);

    public static List<IGlobalRewardData>? GetDataList(int group) => _dataDict.Value.GetValueOrDefault(group);
}

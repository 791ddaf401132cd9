using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The rewards paid by a progress step's group.</summary>
public sealed class ProgressRewardGroupData : Data
{
    public int group;
    public int global_reward_type;
    public int value_min;
    public int value_max;

    static readonly PerRun<Dictionary<int, List<ProgressRewardGroupData>>> _dataDict =
        new PerRun<Dictionary<int, List<ProgressRewardGroupData>>>(() => new()).Registered();

    public EGlobalRewardType GlobalRewardType => (EGlobalRewardType)global_reward_type;

    public override void ParseJson() => _dataDict.Value.Append(group, this);

    /// <summary>Changes the reward kind; only development builds use it, to try skin rewards early.</summary>
    public void ChangeType(EGlobalRewardType type) => global_reward_type = (int)type;

    public static List<ProgressRewardGroupData>? GetDataList(int group) => _dataDict.Value.GetValueOrDefault(group);
}

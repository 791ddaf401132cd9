/*
 * Gathers sub rewards into a list per group in table order, then sorts that list by the order
 * column when it is asked for. CompareTo supplies the ordering that GetDataList's parameterless
 * Sort relies on.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>The sub rewards of a step-up step, ordered by <see cref="order"/>.</summary>
public sealed class SubStepUpRewardData : Data, IComparable
{
    public int group;
    public int order;
    public int reward_type;
    public float reward_value_min;
    public float reward_value_max;

    static readonly PerRun<Dictionary<int, List<SubStepUpRewardData>>> _dataDict =
        new PerRun<Dictionary<int, List<SubStepUpRewardData>>>(() => new()).Registered();

    public EStepUpRewardType RewardType => (EStepUpRewardType)reward_type;

    /// <summary>
    /// The cast drops the fraction and does not round, so 2.9 becomes 2.
    /// </summary>
    public int RewardValueMin => (int)reward_value_min;

    public int RewardValueMax => (int)reward_value_max;

    public int RVCount => 1;

    public override void ParseJson() => _dataDict.Value.Append(group, this);

    /// <summary>
    /// Anything that is not a row of this type, null included, sorts before this row.
    /// </summary>
    public int CompareTo(object? other) => other is SubStepUpRewardData row ? order.CompareTo(row.order) : 1;

    /// <summary>The group's rows, sorted in place by order; null when the group is absent.</summary>
    public static List<SubStepUpRewardData>? GetDataList(int group)
    {
        if (!_dataDict.Value.TryGetValue(group, out var list)) return null;
        if (list.Count == 0)
        {
            Log.Error($"{group} 데이터 리스트가 비었습니다.");
            return null;
        }
        // Sorts the stored list on every call, so don't call this while looping over the same
        // group's list. Sort is not stable: rows with equal order may swap.
        list.Sort();
        return list;
    }
}

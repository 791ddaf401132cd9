/*
 * Indexes reward titles by kind: each row files itself in a shared dictionary when ParseJson runs,
 * and GetData returns null for a kind that no row has filed yet.
 */
using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The title of each kind of shared reward.</summary>
public sealed class GlobalRewardData : Data
{
    public int reward_type;
    public string title = "";

    static readonly PerRun<Dictionary<EGlobalRewardType, GlobalRewardData>> _dataDict =
        new PerRun<Dictionary<EGlobalRewardType, GlobalRewardData>>(() => new()).Registered();

    public EGlobalRewardType RewardType => (EGlobalRewardType)reward_type;

    /// <summary>
    /// TryAdd keeps the first row of a kind and drops later ones without a message.
    /// </summary>
    public override void ParseJson() => _dataDict.Value.TryAdd(RewardType, this);

    public static GlobalRewardData? GetData(EGlobalRewardType rewardType) => _dataDict.Value.GetValueOrDefault(rewardType);
}

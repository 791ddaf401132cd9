using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The shadow skins that playing unlocks, in order, with the games each takes.</summary>
public sealed class ShadowRewardData : Data
{
    public int order;
    public int play_count;
    public int reward_type;
    public int reward_value;

    sealed class Lookups
    {
        public readonly Dictionary<int, ShadowRewardData> _dataDict = [];
        public readonly Dictionary<int, ShadowRewardData> _orderDict = [];
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    public EShadowRewardType RewardType => (EShadowRewardType)reward_type;

    public override void ParseJson()
    {
        var t = Tables.Value;
        t._dataDict.TryAdd(reward_value, this);
        t._orderDict.TryAdd(order, this);
    }

    /// <summary>The row whose reward is the skin; null when absent.</summary>
    public static ShadowRewardData? GetData(int skinID) => Tables.Value._dataDict.GetValueOrDefault(skinID);

    public static ShadowRewardData? GetDataByOrder(int order) => Tables.Value._orderDict.GetValueOrDefault(order);
}

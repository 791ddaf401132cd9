using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>One item of a roulette as the wheel and the payout read it.</summary>
public interface ILuckyspinItemInst
{
    int ID { get; }
    int GroupID { get; }
    int Order { get; }
    ELuckyspinReward RewardType { get; }
    float RewardValue { get; }
    int Weight { get; }
}

/// <summary>A roulette item answered from its table row.</summary>
public sealed class LuckyspinItemInst(LuckyspinItemData rawData) : ILuckyspinItemInst
{
    readonly LuckyspinItemData _rawData = rawData;

    public int ID => _rawData.id;
    public int GroupID => _rawData.group;
    public int Order => _rawData.order;
    public ELuckyspinReward RewardType => _rawData.RewardType;
    public float RewardValue => _rawData.reward_value;
    public int Weight => _rawData.weight;
}

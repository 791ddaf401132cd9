namespace Quillfern.Game.Meta;

/// <summary>The rewarded-video placements of the skin and boost features, by the names the ad layer knows.</summary>
public static class Placements
{
    public const string SkinReward = "Skin_Reward";
    public const string SkinRewardCurrency = "Skin_RewardCurrency";
    public const string ShadowReward = "Shadow_Reward";
    public const string SkinSlot = "SkinSlot";
    public const string BoostMagnet = "Boost_Magnet";
    public const string BoostSpeed = "Boost_Speed";
    public const string BoostLevel = "Boost_Level";
    public const string BoostCoins = "Boost_Coins";
}

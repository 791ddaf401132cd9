/*
 * Names the reward kinds, grades and costs that reward tables store as numbers; CheckRewards and
 * CheckReferences cast some of them to compare with cells.
 */
namespace Quillfern.Game.Core.Statics;

public enum EGlobalRewardType
{
    Unknown = 0,
    Satisfactory_Coin_Amount = 1,
    Gold = 2,
    Gem = 3,
    RandomSkin_Common = 4,
    RandomSkin_Rare = 5,
    RandomSkin_Epic = 6,
    Skin_Slot = 7,
}

public enum EProgressRewardGroupType { Unknown = 0, Box = 1, Boss = 2 }

/// <summary>
/// Agrees with EGlobalRewardType up to 6 only: 7 is Upgrade_Level here and Skin_Slot there.
/// </summary>
public enum EStepUpRewardType
{
    Unknown = 0,
    Satisfactory_Coin_Amount = 1,
    Gold = 2,
    Gem = 3,
    RandomSkin_Common = 4,
    RandomSkin_Rare = 5,
    RandomSkin_Epic = 6,
    Upgrade_Level = 7,
    Upgrade_Speed = 8,
    Upgrade_Item = 9,
    BigBox = 10,
    EpicBox = 11,
    MegaBox = 12,
}

public enum ELuckyBoxType { Unknown = 0, BigBox = 1, EpicBox = 2, MegaBox = 3 }

public enum ELuckyspinGrade { Unknown = -1, Normal = 1, Special = 2 }

public enum ELuckyspinCost { Unknown = -1, Free = 1, RV = 100 }

/// <summary>
/// Unknown is -1 and 0 has no name, so CheckRewards reports a reward_type of 0 as unknown.
/// </summary>
public enum ELuckyspinReward
{
    Unknown = -1,
    Gold_Percent = 1,
    Gold = 2,
    Gem = 3,
    Skin = 11,
    Skin_Random = 12,
    NoAds = 21,
    Upgrade_Level = 31,
    Upgrade_Speed = 32,
    Upgrade_Item = 33,
}

public enum EShadowRewardType { Unknown = 0, Skin = 1 }

/*
 * Names the numbers for arenas, teams, nations, boosts and upgrades. CheckRules accepts 1 to 9 for
 * both the stage type and the ground type of StageData, matching the first two enumerations.
 */
namespace Quillfern.Game.Core.Statics;

public enum EStageType
{
    White_Field = 1,
    Grassland = 2,
    Sand_Desert = 3,
    Honey_Comb = 4,
    Dark_Realm = 5,
    Diamond_Land = 6,
    Green_Forest = 7,
    Winterland = 8,
    Mossy_Woods = 9,
}

public enum EFieldGroundType { White = 1, Grass = 2, Dirt = 3, Honeycomb = 4, Black = 5, Diamond = 6, SandGlass = 7, Ice = 8, Clover = 9 }

/// <summary>
/// Here 0 is a real choice, so an unset value reads as Player.
/// </summary>
public enum ETeamRespawnType { Player = 0, Ally = 1, NoneAlly = 2 }

/// <summary>The nations of team play by their numeric country codes.</summary>
public enum ENationCode
{
    Unknown = 0,
    KR = 410,
    CH = 156,
    US = 840,
    CA = 124,
    BR = 76,
    VN = 704,
    JP = 392,
    RU = 643,
    DE = 276,
    AR = 32,
    GB = 826,
    IN = 356,
    FR = 250,
    TR = 792,
    ID = 360,
    TW = 158,
    AU = 36,
}

public enum EBoostType { Unknown = 0, Magnet = 1, Speed = 2, Level = 3, Coin = 4 }

public enum EOperationType { Unknown = 0, Plus = 1, Minus = 2, Multiply = 3, Divide = 4 }

/// <summary>
/// Numbered apart from EBoostType: Level is 1 here but 3 there, so never cast between them.
/// </summary>
public enum EUpgradeType { Unknown = 0, Level = 1, Speed = 2, Item = 3 }

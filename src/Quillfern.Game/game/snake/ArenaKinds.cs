namespace Quillfern.Game.Arena.Snake;

/// <summary>The colour family of a skin; effects pick their ink colours by it.</summary>
public enum EColorType
{
    Blue = 1,
    Green = 2,
    Orange = 3,
    Pink = 4,
    Red = 5,
    White = 6,
    Yellow = 7,
    Purple = 8,
    Black = 9,
    Rainbow = 10,
    Brown = 11,
    Length = 12,
}

/// <summary>The arena's one-shot effects.</summary>
public enum EEffectType
{
    GetItemEffect = 0,
    Bubble = 1,
    LevelUp = 2,
    Shield = 3,
    ShieldAttack = 4,
    Ink = 5,
    Kill = 6,
}

/// <summary>The kinds of pickups that lie on a field.</summary>
public enum EItemType
{
    Unknown = 0,
    Speed = 1,
    Shield = 2,
    Magnet = 3,
    Feed = 4,
    Coin = 5,
    CoinBox = 6,
    LobbyCoin = 7,
}

/// <summary>The boosts a player can take before or during a game.</summary>
public enum EBoostType
{
    None = 0,
    Magnet = 1,
    Speed = 2,
    Level = 3,
    Coin = 4,
}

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

/// <summary>The boosts a player can take before or during a game.</summary>
public enum EBoostType
{
    None = 0,
    Magnet = 1,
    Speed = 2,
    Level = 3,
    Coin = 4,
}

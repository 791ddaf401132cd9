namespace Quillfern.Game.Arena;

/// <summary>Everything a mouth can swallow. The numbers are stored in content and never change.</summary>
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

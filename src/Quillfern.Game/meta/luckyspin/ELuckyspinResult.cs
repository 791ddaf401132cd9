namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>Why a roulette can or cannot be spun now.</summary>
public enum ELuckyspinResult
{
    Unknown = -1,
    Success = 0,
    Cooling = 1,
    NotEnoughCount = 2,
}

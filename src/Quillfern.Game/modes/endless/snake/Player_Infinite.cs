using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Modes.Endless;

/// <summary>
/// The player's snake in the endless mode: the core player, whose pickups each play their own sound and take
/// their effect, with one revive a game and its rank kept for the result.
/// </summary>
public sealed class Player_Infinite : PlayerSnake, Arena.Views.IRankedPlayer
{
    public void SetRank(int value) => rank = value;
}

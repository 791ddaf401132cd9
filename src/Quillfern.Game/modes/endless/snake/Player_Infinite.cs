using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Modes.Endless;

/// <summary>
/// The player's snake in the endless mode: the core player, whose pickups each play their own sound and take
/// their effect, with one revive a game, its rank kept for the result and a feed count of its own.
/// </summary>
public sealed class Player_Infinite : PlayerSnake, SnakeBase_Infinite, Arena.Views.IRankedPlayer
{
    static readonly PerRun<FeedScore> ScoreOfRun = FeedScore.PerRun();

    /// <summary>Feed eaten in the current or the last endless game.</summary>
    public static int Score
    {
        get => ScoreOfRun.Value.Value;
        set => ScoreOfRun.Value.Value = value;
    }

    protected override FeedScore GameScore => ScoreOfRun.Value;

    public void SetRank(int value) => _rank = value;
}

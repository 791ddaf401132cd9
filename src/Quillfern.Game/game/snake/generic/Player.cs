using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Arena.Snake;

/// <summary>The player of the plain family: the core player with the plain values and no pickups of its own.</summary>
public sealed class Player : PlayerSnake
{
    static readonly PerRun<FeedScore> ScoreOfRun = FeedScore.PerRun();

    /// <summary>Feed eaten in the current or the last game of this family.</summary>
    public static int Score
    {
        get => ScoreOfRun.Value.Value;
        set => ScoreOfRun.Value.Value = value;
    }

    protected override FeedScore GameScore => ScoreOfRun.Value;
}

using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The player of the plain family: the core player with the plain values and no pickups of its own. It readies
/// for a boss fight without being laid out or grown, and takes no run of its own in it.
/// </summary>
public sealed class Player : PlayerSnake, IBossFighter
{
    static readonly PerRun<FeedScore> ScoreOfRun = FeedScore.PerRun();

    /// <summary>Feed eaten in the current or the last game of this family.</summary>
    public static int Score
    {
        get => ScoreOfRun.Value.Value;
        set => ScoreOfRun.Value.Value = value;
    }

    protected override FeedScore GameScore => ScoreOfRun.Value;

    public void ReadyToBossFight(Vector3 startPosition, int offsetLevel) => ReadyForBossFight();

    public void StartBossFight(Vector3 endPos, float duration, AnimationCurve? ease) { }
}

using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// A family's count of the feed its player ate in the current or the last game, one per family so that one
/// mode's games never move another's. It starts at zero with every run.
/// </summary>
public sealed class FeedScore
{
    public int Value { get; set; }

    /// <summary>A count that the run's restart returns to zero.</summary>
    public static PerRun<FeedScore> PerRun() => Statics.PerRun(() => new FeedScore());
}

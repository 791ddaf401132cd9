using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>Weighted skin groups of the computer snakes per stage.</summary>
public sealed class EnemySkinData : Data
{
    public int stage;
    public int skin_group;
    public int prob;

    static readonly PerRun<StageIndex<EnemySkinData>> _dataDict = new PerRun<StageIndex<EnemySkinData>>(() => new()).Registered();

    public override void ParseJson() => _dataDict.Value.Add(stage, this);

    /// <summary>The stage's rows (shared, not to be changed), the last stage's beyond it; null when absent.</summary>
    public static List<EnemySkinData>? GetList(int stage) => _dataDict.Value.ListAtMost(stage);
}

using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The chance of a bonus stage per stage, and on which attempts it is considered.</summary>
public sealed class BonusStageProbData : Data
{
    public int stage;
    public float prob;
    public int check_interval_type;
    public int check_interval_value;

    static readonly PerRun<StageIndex<BonusStageProbData>> _dataDict = new PerRun<StageIndex<BonusStageProbData>>(() => new()).Registered();

    public override void ParseJson() => _dataDict.Value.Add(stage, this);

    /// <summary>The row of the stage, the last stage's beyond it; null when absent.</summary>
    public static BonusStageProbData? GetData(int stage) => _dataDict.Value.FirstAtMost(stage);
}

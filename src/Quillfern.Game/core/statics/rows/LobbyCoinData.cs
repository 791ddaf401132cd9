using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The coins lying about the lobby arena per stage: their worth, spacing in time and number.</summary>
public sealed class LobbyCoinData : Data
{
    public int stage;
    public int value_min;
    public int value_max;
    public float interval_min;
    public float interval_max;
    public int count_max;

    static readonly PerRun<StageIndex<LobbyCoinData>> _dataDict = new PerRun<StageIndex<LobbyCoinData>>(() => new()).Registered();

    public override void ParseJson() => _dataDict.Value.Add(stage, this);

    /// <summary>The row of the stage, the last stage's beyond it; null when absent.</summary>
    public static LobbyCoinData? GetData(int stage) => _dataDict.Value.FirstAtMost(stage);
}

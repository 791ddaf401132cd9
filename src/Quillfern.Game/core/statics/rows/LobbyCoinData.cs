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

    sealed class Lookups
    {
        public readonly Dictionary<int, LobbyCoinData> _dataDict = [];
        public int _maxStage;
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    public override void ParseJson()
    {
        var t = Tables.Value;
        t._dataDict.TryAdd(stage, this);
        t._maxStage = Math.Max(t._maxStage, stage);
    }

    /// <summary>The row of the stage, the last stage's beyond it; null when absent.</summary>
    public static LobbyCoinData? GetData(int stage) => Tables.Value._dataDict.AtMost(stage, Tables.Value._maxStage);
}

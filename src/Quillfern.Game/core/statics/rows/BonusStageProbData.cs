using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The chance of a bonus stage per stage, and on which attempts it is considered.</summary>
public sealed class BonusStageProbData : Data
{
    public int stage;
    public float prob;
    public int check_interval_type;
    public int check_interval_value;

    sealed class Lookups
    {
        public readonly Dictionary<int, BonusStageProbData> _dataDict = [];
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
    public static BonusStageProbData? GetData(int stage) => Tables.Value._dataDict.AtMost(stage, Tables.Value._maxStage);
}

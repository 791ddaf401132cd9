using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>Weighted skin groups of the computer snakes per stage.</summary>
public sealed class EnemySkinData : Data
{
    public int stage;
    public int skin_group;
    public int prob;

    sealed class Lookups
    {
        public readonly Dictionary<int, List<EnemySkinData>> _dataDict = [];
        public int _maxStage;
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    public override void ParseJson()
    {
        var t = Tables.Value;
        t._dataDict.Append(stage, this);
        t._maxStage = Math.Max(t._maxStage, stage);
    }

    /// <summary>The stage's rows (shared, not to be changed), the last stage's beyond it; null when absent.</summary>
    public static List<EnemySkinData>? GetList(int stage) => Tables.Value._dataDict.AtMost(stage, Tables.Value._maxStage);
}

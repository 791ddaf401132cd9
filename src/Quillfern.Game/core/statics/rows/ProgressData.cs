using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The steps of the progress track of a stage: at which level a box or the boss reward waits.</summary>
public sealed class ProgressData : Data
{
    public int stage;
    public int level;
    public int reward_type;
    public int reward_group;

    sealed class Lookups
    {
        public readonly Dictionary<int, List<ProgressData>> _dataDict = [];
        public int _maxStage;
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    public EProgressRewardGroupType Type => (EProgressRewardGroupType)reward_type;

    public override void ParseJson()
    {
        var t = Tables.Value;
        t._dataDict.Append(stage, this);
        t._maxStage = Math.Max(t._maxStage, stage);
    }

    /// <summary>The stage's steps (shared); null when absent. No clamping.</summary>
    public static List<ProgressData>? GetDataList(int stage) => Tables.Value._dataDict.GetValueOrDefault(stage);

    public static List<ProgressData>? GetLastDataList() => GetDataList(Tables.Value._maxStage);
}

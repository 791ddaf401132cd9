using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The steps of the progress track of a stage: at which level a box or the boss reward waits.</summary>
public sealed class ProgressData : Data
{
    public int stage;
    public int level;
    public int reward_type;
    public int reward_group;

    static readonly PerRun<StageIndex<ProgressData>> _dataDict = new PerRun<StageIndex<ProgressData>>(() => new()).Registered();

    public EProgressRewardGroupType Type => (EProgressRewardGroupType)reward_type;

    public override void ParseJson() => _dataDict.Value.Add(stage, this);

    /// <summary>The stage's steps (shared); null when absent. No clamping.</summary>
    public static List<ProgressData>? GetDataList(int stage) => _dataDict.Value.List(stage);

    public static List<ProgressData>? GetLastDataList() => _dataDict.Value.LastList;
}

using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Progress;

/// <summary>How the lobby's track stood when the lobby last closed.</summary>
public enum EProgressRewardState
{
    Unknown = 0,
    NoBox = 1,
    Notopen = 2,
    Opened = 3,
}

/// <summary>The state of one stop of the track.</summary>
public enum EProgressButtonState
{
    Unknown = 0,
    Lock = 1,
    Ready = 2,
    Completed = 3,
}

/// <summary>One stop of a stage's track: a box or the boss, the level that opens it and what it pays.</summary>
public sealed record ProgressRewardGroup(
    EProgressRewardGroupType Type,
    IReadOnlyList<ProgressRewardGroupData> DataList,
    int Level,
    int BossSkinID,
    int Index);

/// <summary>A progress reward row as the reward popup reads it; the popup scales coin rows itself.</summary>
public sealed class ProgressRewardInst(ProgressRewardGroupData row) : IGlobalRewardData
{
    public EGlobalRewardType GlobalRewardType => row.GlobalRewardType;
    public float MaxValue => row.value_max;
    public float MinValue => row.value_min;
}

using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>The stages of a stage group: arena ground, look and the boss to beat.</summary>
public sealed class StageData : Data
{
    public int group;
    public int stage;
    public int stage_type;
    public int field_ground_type;
    public int boss_level;
    public int boss_skin_id;

    sealed class Lookups
    {
        public readonly Dictionary<int, Dictionary<int, StageData>> _dataDict = [];
        public readonly Dictionary<int, int> _maxStageDict = [];
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    public EStageType StageType => (EStageType)stage_type;

    public EFieldGroundType FieldGroundType => (EFieldGroundType)field_ground_type;

    /// <summary>The number of distinct arena grounds.</summary>
    public static int UNIQUE_STAGE_COUNT => Enum.GetValues<EFieldGroundType>().Length;

    public override void ParseJson()
    {
        var t = Tables.Value;
        t._dataDict.Ensure(group).TryAdd(stage, this);
        t._maxStageDict[group] = Math.Max(t._maxStageDict.GetValueOrDefault(group), stage);
    }

    /// <summary>The group's row at the stage clamped to 1 and the group's last stage; null for an unknown group.</summary>
    public static StageData? GetData(int group, int stage)
    {
        var t = Tables.Value;
        if (!t._dataDict.TryGetValue(group, out var stages)) return null;
        var clamped = Math.Clamp(stage, 1, Math.Max(1, t._maxStageDict[group]));
        if (stages.TryGetValue(clamped, out var row)) return row;
        Log.Info($"{clamped} 스테이지 데이터가 없습니다.");
        return null;
    }

    /// <summary>The group's last stage, 0 for an unknown group.</summary>
    public static int GetMaxStage(int group) => Tables.Value._maxStageDict.GetValueOrDefault(group);
}

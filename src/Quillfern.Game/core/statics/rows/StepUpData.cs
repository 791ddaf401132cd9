/*
 * Indexes the ladder's main rewards twice: by row id for a single reward, and by stage for the
 * candidates at that stage. ParseJson feeds both indexes from the same row, so they share objects.
 * The three getters only read, and the weighting by prob is left to callers.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>The weighted main rewards of the step-up ladder per stage, each with its group of sub rewards.</summary>
public sealed class StepUpData : Data
{
    public int stage;
    public int main_reward_type;
    public float main_reward_value_min;
    public float main_reward_value_max;
    public int prob;
    public int sub_reward_group;

    sealed class Lookups
    {
        public readonly Dictionary<int, StepUpData> _dataDict = [];
        public readonly StageIndex<StepUpData> _stageDataDict = new();
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    public EStepUpRewardType MainRewardType => (EStepUpRewardType)main_reward_type;

    public override void ParseJson()
    {
        var t = Tables.Value;
        t._dataDict.AcceptOnce(id, this, nameof(StepUpData), "id");
        t._stageDataDict.Add(stage, this);
    }

    public static StepUpData? GetData(int id) => Tables.Value._dataDict.GetValueOrDefault(id);

    /// <summary>
    /// An unknown stage gives no log here, unlike GetLastDataList; a caller can test for null and
    /// then turn to the last stage's list.
    /// </summary>
    public static List<StepUpData>? GetDataList(int stage) => Tables.Value._stageDataDict.List(stage);

    public static List<StepUpData>? GetLastDataList()
    {
        var stages = Tables.Value._stageDataDict;
        // The pattern both tests for null and binds the list, so the error below is reached only
        // when there is no last list.
        if (stages.LastList is { } list) return list;
        Log.Error($"MaxStage:{stages.MaxStage}의 데이터가 없습니다.");
        return null;
    }
}

using Quillfern.Engine.Logging;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Progress;

/// <summary>The stops of a stage's track, read from the tables, and the rules that turn a best level into states.</summary>
public static class ProgressTrack
{
    /// <summary>The stage's stops, the last stage's beyond the table; null when a row they need is missing.</summary>
    public static List<ProgressRewardGroup>? GetRewardGroupList(int stage)
    {
        var rows = ProgressData.GetDataList(stage);
        if (rows is null)
        {
            Log.Info($"[Quillfern.ProgressManager.GetRewardGroupList] 스테이지:{stage} 데이터가 없어 마지막 스테이지 데이터로 대체합니다.");
            rows = ProgressData.GetLastDataList();
        }
        if (rows is null || rows.Count == 0)
        {
            Log.Info($"[Quillfern.ProgressManager.GetRewardGroupList] 스테이지:{stage} 데이터가 없습니다.");
            return null;
        }
        var group = RemoteConfig.Int(RemoteConfig.STAGE_DATA_GROUP);
        var stops = new List<ProgressRewardGroup>(rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (ProgressRewardGroupData.GetDataList(row.reward_group) is not { } rewards)
            {
                Log.Error($"[Quillfern.ProgressManager.GetRewardGroupList] RewardGroup:{row.reward_group} 데이터가 없습니다.");
                return null;
            }
            if (StageData.GetData(group, stage) is not { } stageRow)
            {
                Log.Error($"[Quillfern.ProgressManager.GetRewardGroupList] {stage} 스테이지 데이터가 없습니다.");
                return null;
            }
            if (Core.Startup.BuildSetting.IS_DEV) TrySwapSkinSlot(stage, rewards);
            stops.Add(new ProgressRewardGroup(row.Type, rewards, row.level, stageRow.boss_skin_id, i));
        }
        return stops;
    }

    /// <summary>
    /// Development builds try the skin draws of each grade early: a stop of stage 2, 3 or 4 that opens with the
    /// slot machine opens with a common, rare or epic skin draw instead, for the rest of the run.
    /// </summary>
    static void TrySwapSkinSlot(int stage, List<ProgressRewardGroupData> rewards)
    {
        if (stage is < 2 or > 4 || rewards.Count == 0 || rewards[0].GlobalRewardType != EGlobalRewardType.Skin_Slot) return;
        rewards[0].ChangeType(EGlobalRewardType.RandomSkin_Common + (stage - 2));
    }

    /// <summary>Only the next stop to claim can be ready; the ones before it are done, the rest locked.</summary>
    public static EProgressButtonState StateOf(int index, int progression, int maxLevel, int level)
    {
        if (index == progression && maxLevel >= level) return EProgressButtonState.Ready;
        return index < progression ? EProgressButtonState.Completed : EProgressButtonState.Lock;
    }

    public static EProgressRewardState RewardStateOf(IReadOnlyList<EProgressButtonState> states)
    {
        if (states.Count == 0) return EProgressRewardState.Unknown;
        if (states.Contains(EProgressButtonState.Ready)) return EProgressRewardState.Notopen;
        return states[0] == EProgressButtonState.Lock ? EProgressRewardState.NoBox : EProgressRewardState.Opened;
    }

    /// <summary>The track's colours: the stage's config, the highest id's when the stage has none.</summary>
    public static ProgressConfig? ConfigOf(int stage)
    {
        var id = (stage - 1) % StageData.UNIQUE_STAGE_COUNT + 1;
        if (ProgressConfig.GetConfig(id) is { } config) return config;
        Log.Info($"[Quillfern.ProgressManager.GetConfig] 프로그레스 설정 ID: {id}의 프로그레스 설정이 없어 마지막 ID 데이터로 대체합니다.");
        return ProgressConfig.GetLastConfig();
    }
}

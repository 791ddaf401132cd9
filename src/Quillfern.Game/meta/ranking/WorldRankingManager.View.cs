using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Meta.StepUp;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Meta.Ranking;

public sealed partial class WorldRankingManager
{
    public const string PATH_VIEW = "UI/WorldRankingView";

    WorldRankingView? _view;

    /// <summary>Whether a reached goal waits to be claimed: the ranking button's red dot.</summary>
    public static bool IsRewardable
    {
        get
        {
            GetNextRewardData(out var rewardable);
            return rewardable;
        }
    }

    /// <summary>Opens the ranking popup, made once and kept for the run; <paramref name="onHide"/> runs when it closes.</summary>
    public static void Show(Action? onHide)
    {
        var m = Instance;
        if (m._view is { IsDestroyed: true }) m._view = null;
        if (m._view is null)
        {
            m._view = ViewLoader.Load<WorldRankingView>(PATH_VIEW);
            if (m._view is null)
            {
                m._logger.Error(nameof(Show), "WorldRankingManager UI/WorldRankingView에 프리팹이 없습니다.");
                onHide?.Invoke();
                return;
            }
            ViewLoader.Root(m._view).KeepAcrossScenes();
            m._view.Node.SetActive(false);
            m._view.Init();
        }
        m._view.Show(onHide);
        UserDataHelper.OnVisit(ESourceType.WorldRanking);
        AnalyticsHelper.Do_SendCustomeEvent_RankingEnter();
    }
}

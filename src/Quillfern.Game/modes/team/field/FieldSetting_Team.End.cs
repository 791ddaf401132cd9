using System.Numerics;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Modes.Team;

/// <summary>The player's death with its revive offer, and the end of the match with its text, fade and screen.</summary>
public sealed partial class FieldSetting_Team
{
    static readonly Vector3 OffStage = new(2000, 0, 2000);

    /// <summary>Every death is offered a revive with its bonus levels; without an offer screen it counts as declined.</summary>
    public void OnDiePlayer()
    {
        HapticHelper.Haptic(EHapticType.HeavyImpact);
        AudioManager.PlaySFX("AudioClip/Head");
        if (ArenaFlow.Flow == EFlowType.Show_Result || _isGameOver || _playerTeam is not { } player) return;
        if (_reviveView is null)
        {
            OnGameOver(true);
            return;
        }
        _reviveView.Show(player.Level, TeamModeManager.GetPlayerRespawnPlusLevel(player.Level));
    }

    /// <summary>
    /// Ends the match once, however it ends: a declined revive (<paramref name="dead"/>), the clock or the goal.
    /// An open revive offer is closed, so its late answer cannot end or revive again. The results read the
    /// standing of the last once-a-second ranking.
    /// </summary>
    public void OnGameOver(bool dead)
    {
        if (_isGameOver) return;
        _isGameOver = true;
        _reviveView?.Hide();
        if (_playerTeam is not { } player) return;
        // The end words read in the player's language, as the main mode's time-over banner does.
        var text = (dead || _isAnyTeamReachGoalScore ? LocaleKey.TEAM_GAME_OVER : LocaleKey.TEAM_TIME_OVER).Locale();
        if (_ingameView is { } view) view.ShowGameOverTxT(text, 1.5f, 1f, () => CoverAndShow(dead));
        else CoverAndShow(dead);
        GameFlowManager.ShowResult();
        var team = _teamModeManager?.GetTeamData(player.TeamType) ?? default;
        AnalyticsHelper.SendCustomEvent_TeamTryEnd(player.Level, team, _isAnyTeamReachGoalScore, player.PersonalScore, player.IsDead);
        AnalyticsHelper.SendCustomEvent_ModeInfo(nameof(EGameMode.Team), GameFlowManager.SnsRewardedCount);
    }

    void CoverAndShow(bool dead) => VisualFXHelper.ShowFade(true, 1, () =>
    {
        VisualFXHelper.ShowFade(false, 0.3f, null);
        HideSnakes();
        if (_ingameView is not null) _ingameView.Node.Destroy();
        if (_reviveView is not null) _reviveView.Node.Destroy();
        _ingameView = null;
        _reviveView = null;
        if (dead) ShowGameOverView();
        else ShowRankingView();
    });

    void HideSnakes()
    {
        CameraSetting.Instance?.SetTarget(null);
        foreach (var parent in _teamParents) parent.Position = OffStage;
        if (_playerTeam is not null) _playerTeam.Transform.Position = OffStage;
        StopMove();
    }

    protected override void OnDestroy()
    {
        // The revive offer lives outside the field; a field torn down mid-match takes it along.
        if (_reviveView is { IsDestroyed: false }) _reviveView.Node.Destroy();
    }
}

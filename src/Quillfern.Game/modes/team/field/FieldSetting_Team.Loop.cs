/*
 * Starts a prepared match and advances it one frame per Refresh call. Refresh checks for the end
 * first, then updates the display, then runs the clock and the timed steps. A goal noticed during
 * one frame's display update therefore ends the match at the next Refresh. The clock, timers and
 * intervals counted here are set up by TryInit, which must have succeeded before StartGame.
 */
using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.Team.Views;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Modes.Team;

/// <summary>The start of a match and its frame: clock, team scores and ranks, the crown, the wall check, growth and comebacks.</summary>
public sealed partial class FieldSetting_Team
{
    /// <summary>
    /// Raised by OnGameOver; from then on Refresh advances only the effect pool, and a revive is
    /// refused.
    /// </summary>
    bool _isGameOver;
    bool _isAnyTeamReachGoalScore;

    public bool IsGameOver => _isGameOver;

    public void StartGame()
    {
        var icon = ResourceSource.Active.Load<Engine.Rendering.Sprite>(PATH_NATION_ICON + (ENationCode)UserData.Player_NationCode);
        var notice = ObjectUtil.LoadAndInstantiate<TeamNoticeView>(PATH_NOTICE_VIEW, Transform);
        notice?.Init(icon);
        StartMove();
        _playerTeam?.OnStart();
        StartSpawners();
        Crown?.Node.SetActive(true);
        _ingameView?.Show();
        AnalyticsHelper.SendCustomEvent_TeamModeStart();
        User.Save();
        UserData.Save();
        notice?.HideAndDestory();
    }

    public void Refresh()
    {
        _effectPool?.RefreshTimer();
        if (_isGameOver) return;
        if (_leftTime <= 0 || _isAnyTeamReachGoalScore)
        {
            _reviveView?.Hide();
            StopMove();
            OnGameOver(false);
            return;
        }
        OnRefreshView();
        // With the player dead, the clock and the enemies' growth and comebacks wait, so a revive
        // offer costs no match time. The scores above still update, so a goal reached meanwhile
        // still ends the match.
        if (_playerTeam is not { IsDead: false }) return;
        _leftTime -= GameTime.DeltaTime;
        OnRefreshDevTest();
        OnRefreshPlayerDir();
        OnRefreshSnakeRank();
        OnRefreshEnemyCheckInsideField();
        OnRefreshGrowEnemy();
        OnRefreshRespawnEnemy();
    }

    void OnRefreshView()
    {
        if (_ingameView is null || _teamModeManager is not { TeamDatas: not null } rules || _playerTeam is null) return;
        _ingameView.RefreshTime(_leftTime, true);
        _ingameView.RefreshPlayerScore(_playerTeam.PersonalScore);
        for (var i = 0; i < rules.TeamCount; i++)
        {
            var (team, data) = rules.TeamAt(i);
            _ingameView.RefreshTeamScore(team, data.Score);
        }
        _isAnyTeamReachGoalScore = rules.UpdateTeamRanks(_ingameView.UpdateTeamRankHandeler, GameTime.DeltaTime);
    }

    void OnRefreshDevTest()
    {
        if (!Core.Startup.BuildSetting.IS_DEV || GameHost.Current?.Input is not { } input) return;
        if (input.KeysPressed.Contains(Key.D)) _leftTime = 1;
        if (input.KeysPressed.Contains(Key.A))
            for (var i = 0; i < 100; i++) _playerTeam?.TryAddBody(true, true);
        if (input.KeysPressed.Contains(Key.K)) _playerTeam?.Die();
        if (input.KeysPressed.Contains(Key.C)) _log.Log(nameof(OnRefreshDevTest), $"_deadEnemyPool.Count : {_deadEnemyPool.Count}");
    }

    void OnRefreshPlayerDir()
    {
        // A released stick sends nothing, rather than a zero direction.
        if (_ingameView?.Joystick is { Enabled: true, IsHeld: true } stick) _playerTeam?.UpdateDirection(stick.Direction);
    }

    void OnRefreshSnakeRank()
    {
        if (Due(ref _rankTimer, RANK_UPDATE_DELAY)) _playerTeam?.SetRank(RankLevel());
    }

    void OnRefreshEnemyCheckInsideField()
    {
        if (Due(ref _enemyCheckTimer, _enemyCheckDelay)) CheckEnemy();
    }

    void OnRefreshGrowEnemy()
    {
        if (Due(ref _growTimer, _growInterval)) GrowEnemy(_growRule);
    }

    /// <summary>The first dead enemy comes back at a point round the centre, out of the player's near sight.</summary>
    void OnRefreshRespawnEnemy()
    {
        if (_deadEnemyPool.Count == 0 || _playerTeam is null || _teamModeManager is null) return;
        // Time counts only while an enemy is waiting and the player lives, so an empty queue holds
        // the timer where it is.
        _respawnTimer += GameTime.DeltaTime;
        if (_respawnTimer < _respawnInterval) return;
        var r = ArenaRandom.InsideUnitSphere();
        // Dropping the height flattens the random point onto the ground, within SpawnAreaRate *
        // _currentMapSize of the centre: r.X = 0.6 with r.Z = 0 lands at 0.6 of that distance.
        var point = new Vector3(r.X, 0, r.Z) * (SpawnAreaRate * _currentMapSize);
        // A point too near the player leaves the timer as it is, so a new one is drawn next frame.
        // The enemy is dequeued only once a point passes, so it keeps its place at the front until
        // then.
        if (Vector3.Distance(point, _playerTeam.HeadTF.Position) < _playerTeam.VisibleDistRange.X) return;
        var enemy = _deadEnemyPool.Dequeue();
        _log.Log(nameof(OnRefreshRespawnEnemy), $"{enemy.Name} 부활 / _deadEnemyPool.Count : {_deadEnemyPool.Count}");
        enemy.Revive(point, _teamModeManager.GetRespawnLevel(enemy.TeamType, enemy.RespawnType, _fieldSnakeList, _selectTeamRspawnGroupID));
        _respawnTimer = 0;
        _respawnInterval = DrawRespawnInterval();
    }
}

/*
 * Runs an endless game from the loading of its phase table to the halt of its snakes. Init calls
 * LoadPhases; StartGame then hands out the first coins, sets the snakes moving and starts the item
 * and feed tasks. Refresh does the work of a frame: it steers the player, advances the clocks and
 * switches the phase, then respawns, ranks, checks and grows the enemies by the current phase's
 * values. Dead enemies wait in _deadEnemyPool, filled by OnDieEnemy, until RespawnEnemy takes them
 * out.
 */
using System.Numerics;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Modes.Endless;

/// <summary>The start of an endless game and its per-frame loop: the clock, the phases, respawns, ranking, the wall check and growth.</summary>
public sealed partial class FieldSetting_Infinite
{
    PhaseData_Infinite[] _phaseData = [];
    /// <summary>
    /// _timer counts within the current phase and _phaseTime is that phase's length; _elapsedTime
    /// runs on through the whole game.
    /// </summary>
    float _timer, _phaseTime, _elapsedTime;
    int _phase;

    public int Phase => _phase;

    public float ElapsedTime => _elapsedTime;

    PhaseData_Infinite CurrentPhase => _phaseData[_phase];

    /// <summary>
    /// On false, Init stops before it sets _playerSnake, so a later StartGame returns at once.
    /// </summary>
    bool LoadPhases()
    {
        _phaseData = Core.Statics.DataBase.GetValues<PhaseData_Infinite>(Core.Statics.DataBase.TYPE_BY.ID);
        if (_phaseData.Length == 0)
        {
            _printer.Error(nameof(Init), "무한 모드 페이즈 데이터가 없습니다..");
            return false;
        }
        (_timer, _phase, _phaseTime) = (0, 0, _phaseData[0].play_time);
        return true;
    }

    public void StartGame()
    {
        if (_playerSnake is null) return;
        _playerSnake.SetEarningRange((int)V(BalanceData_Infinite.player_coin_min), (int)V(BalanceData_Infinite.player_coin_max));
        // The cast drops the fraction: a draw of 7.9 gives 7 coins.
        _playerSnake.AddCoin((int)ArenaRandom.Range(V(BalanceData_Infinite.player_basic_coin_min), V(BalanceData_Infinite.player_basic_coin_max)));
        StartMove();
        _playerSnake.OnStart();
        // The interval goes in as a function, not a value, so that it can follow the phase as the
        // game moves on.
        StartTask(Co_SpawnItem(() => CurrentPhase.item_spawn_interval, _itemSpawnRadius));
        if (_feedMat is { } feed)
            StartTask(SpawnLoop(() => _feedSpawnInterval, () => SpawnFieldFeed(ArenaRandom.Range(_feedSpawnRadiusRange), feed)));
        else _printer.Error("Co_SpawnFeed", "먹이 매터리얼이 없습니다.");
        _elapsedTime = 0;
        Crown?.Node.SetActive(true);
        // This property builds the view on first use. Refresh reads the field _ingameView instead,
        // so it does not build a new view after DestroyIngameView.
        if (IngameView is { } view)
        {
            view.RefreshKillCount(0);
            view.Show();
        }
        AnalyticsHelper.SendCustomEvent_InfiniteModeStart();
    }

    public void StartMove()
    {
        _playerSnake?.StartMove();
        foreach (var e in _enemySnakes)
            if (!e.IsDead) e.StartMove();
        ChangeFieldColor();
    }

    /// <summary>Every task of the field stops, then every snake; the ground keeps changing colour.</summary>
    public void StopMove()
    {
        StopAllTasks();
        _playerSnake?.StopMove();
        foreach (var e in _enemySnakes) e.StopMove();
        // Has to follow StopAllTasks, which ends the colour task along with the others.
        ChangeFieldColor();
    }

    /// <summary>One frame of a running game; the clock runs on while the player lies dead waiting on the revive offer.</summary>
    public void Refresh()
    {
        _effectPool?.RefreshTimer();
        if (_ingameView is { IsDestroyed: false, Joystick.Enabled: true } steering && steering.Joystick.IsHeld)
            _playerSnake?.UpdateDirection(steering.Joystick.Direction);
        _elapsedTime += GameTime.DeltaTime;
        if (_ingameView is { IsDestroyed: false } shown) shown.RefreshTime(_elapsedTime, false);
        // Comes before respawning and growth, so both already use the new phase in the frame of
        // the switch.
        SwitchPhase();
        RespawnEnemy();
        if (Due(ref _rankTimer, RankDelay))
        {
            var rank = RankLevel();
            _playerSnake?.SetRank(rank);
            ShowRanking(_ingameView, rank, _playerSnake);
        }
        if (Due(ref _enemyCheckTimer, _enemyCheckDelay)) CheckEnemy();
        var phase = CurrentPhase;
        // Without a camera IsOnScreen answers false for every point, so enemies then count as out
        // of sight.
        if (Due(ref _growTimer, phase.grow_interval))
            GrowEnemy(new GrowRule(phase.grow_count, phase.grow_level_limit, new Vector2(phase.grow_level_min, phase.grow_level_max))
            {
                WholeExtra = true,
                SkipVisibleHeads = true,
                StopAtVisibleTail = true,
                IsOnScreen = static p => CameraSetting.Instance?.IsInViewport(p) == true,
            });
    }

    /// <summary>Each phase lasts its own row's time; the last one lasts for ever.</summary>
    public void SwitchPhase()
    {
        _timer += GameTime.DeltaTime;
        if (_timer < _phaseTime) return;
        // Time past the phase's end is dropped, not carried over. With three rows the index goes
        // 0, 1, 2 and then stays at 2, where the last row's time simply starts again.
        _timer = 0;
        _phase = Math.Min(_phase + 1, _phaseData.Length - 1);
        _phaseTime = _phaseData[_phase].play_time;
        _printer.Log(nameof(SwitchPhase), $"{_phase + 1} 페이즈");
    }

    /// <summary>A dead enemy comes back in the band along the walls, out of the player's sight, at about the player's level.</summary>
    public void RespawnEnemy()
    {
        _respawnTimer += GameTime.DeltaTime;
        // The timer keeps counting while no enemy is dead, so after a long quiet spell a death can
        // be answered without a further wait.
        if (_respawnTimer < CurrentPhase.respawn_interval || _deadEnemyPool.Count == 0 || _playerSnake is null) return;
        var range = _playerSnake.VisibleDistRange;
        var head = _playerSnake.HeadTF.Position;
        // One point is tried per call. Dropping Y shortens the direction, so the point can land
        // nearer than the drawn distance: (0.6, 0.8, 0) times 50 lies only 30 away, which is why
        // the distance is checked again below.
        var dir = ArenaRandom.OnUnitSphere();
        var point = head + new Vector3(dir.X, 0, dir.Z) * ArenaRandom.Range(range);
        point.Y = 0;
        // A refused point leaves the timer as it is, so the next frame tries another; the timer
        // restarts only once an enemy is taken from the pool.
        if (IsInsideFieldOffset(point) || !IsInsideField(point) || Vector3.Distance(point, head) < range.X) return;
        var enemy = _deadEnemyPool.Pop();
        _respawnTimer = 0;
        SetName(enemy.Node);
        var l = _playerSnake.Level;
        var phase = CurrentPhase;
        // At player level 10, rates of 0.8 and 1.2 give a level drawn between 8 and 12, fraction
        // dropped. At level 1 a draw of 0.8 would become 0, so it is raised to 1.
        enemy.Revive(point, Math.Max(1, (int)ArenaRandom.Range(phase.respawn_level_rate_min * l, phase.respawn_level_rate_max * l)));
    }

    /// <summary>Enemies above the player's level are ringed red, the others black.</summary>
    public void RefreshOutline()
    {
        if (!Due(ref _outlineRefreshTimer, OutlineRefreshDelay) || _playerSnake is null) return;
        // An equal level counts as not above: against a player at 10, an enemy at 10 is black and
        // one at 11 is red.
        foreach (var e in _enemySnakes)
            e.RefreshOutlineColor(e.Level > _playerSnake.Level ? new Engine.Rendering.Color(1, 0, 0) : new Engine.Rendering.Color(0, 0, 0));
    }
}

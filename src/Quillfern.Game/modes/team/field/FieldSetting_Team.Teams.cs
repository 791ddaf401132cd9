using System.Numerics;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Modes.Team;

/// <summary>The computer snakes of the three teams: how many each team gets, where they start and what they are called.</summary>
public sealed partial class FieldSetting_Team
{
    public const float SpawnMinDistance = 7, SpawnClearOfPlayer = 20;
    const int SpawnTries = 200;

    readonly List<Vector3> _spawnPoints = [];

    /// <summary>The sizes of the team places: the snake count times each place's rate, rounded up; 0 where a rate is missing.</summary>
    public static int[] TeamSizes(float snakeCount, IReadOnlyList<float>? rates, int teams)
    {
        var sizes = new int[teams];
        for (var i = 0; i < teams; i++)
            sizes[i] = rates is not null && i < rates.Count ? (int)MathF.Ceiling(snakeCount * rates[i]) : 0;
        return sizes;
    }

    void OnInitEnemy()
    {
        CreateNamePool();
        _selectTeamCountGroupID = (int)Balance(BalanceData_Team.rule_team_count_group);
        _selectTeamRspawnGroupID = (int)Balance(BalanceData_Team.rule_team_respawn_group);
        _log.Log(nameof(OnInitEnemy), $"선택받은 팀 구성 ID : {_selectTeamCountGroupID}");
        _log.Log(nameof(OnInitEnemy), $"선택받은 팀 리스폰 ID : {_selectTeamRspawnGroupID}");
        var rates = TeamCountData.GetRateDatas(_selectTeamCountGroupID);
        if (rates is null) _log.Error(nameof(OnInitEnemy), $"{_selectTeamCountGroupID}: 팀 구성 데이터가 없습니다.");
        var teams = _teamModeManager!.GetJoinTeamTypes();
        var sizes = TeamSizes(Balance(BalanceData_Team.rule_snake_count), rates, teams.Length);
        for (var i = 0; i < teams.Length && i < _teamParents.Length; i++)
        {
            _teamParents[i].Node.Name = $"{(ENationCode)teams[i]} Team";
            _log.Log(nameof(OnInitEnemy), $"{(ENationCode)teams[i]} 팀 {sizes[i]} 명");
        }
        _spawnPoints.Clear();
        for (var i = 0; i < teams.Length && i < _teamParents.Length; i++)
        {
            var own = teams[i] == _playerTeam!.TeamType;
            var count = own ? sizes[i] - 1 : sizes[i];
            var kind = own ? ETeamRespawnType.Ally : ETeamRespawnType.NoneAlly;
            for (var k = 0; k < count; k++)
                if (!CreateEnemy(teams[i], kind, _teamParents[i])) return;
        }
        _spawnPoints.Clear();
        var views = new List<IArenaSnake>(_enemys_Team.Count);
        foreach (var e in _enemys_Team) views.Add(new FieldSnakeView(e));
        SetSnakes(new FieldSnakeView(_playerTeam!), views);
    }

    bool CreateEnemy(int team, ETeamRespawnType kind, Engine.Scene.Transform parent)
    {
        var point = NextSpawnPoint();
        var enemy = ObjectUtil.LoadAndInstantiate<Enemy_Team>(PATH_ENEMY_TEAM, parent);
        if (enemy is null)
        {
            _log.Error(nameof(OnInitEnemy), $"{PATH_ENEMY_TEAM}에 프리팹이 없습니다.");
            return false;
        }
        enemy.Transform.Position = point;
        enemy.SetTeamProperty(team, kind, NationSkin(team), _teamModeManager!.AddTeamScore, _teamModeManager!.SubTeamScore);
        enemy.Setup(this, _tuning);
        enemy.Init(() => OnDieEnemy(enemy), Balance(BalanceData_Team.snake_enemy_default_speed));
        enemy.SetSpawnFeed(SpawnBodyFeed);
        SetName(enemy.Node);
        enemy.UpdateNameText();
        _enemys_Team.Add(enemy);
        return true;
    }

    void OnDieEnemy(Enemy_Team enemy)
    {
        if (!_deadEnemyPool.Contains(enemy)) _deadEnemyPool.Enqueue(enemy);
    }

    /// <summary>
    /// A start point inside 0.9 of the arena, clear of the player's start and of every point taken. The search is
    /// bounded: a crowded arena takes the last point drawn that is at least clear of the player.
    /// </summary>
    Vector3 NextSpawnPoint()
    {
        var radius = 0.9f * _currentMapSize;
        var point = Vector3.Zero;
        for (var i = 0; i < SpawnTries; i++)
        {
            var r = ArenaRandom.InsideUnitSphere();
            var p = new Vector3(r.X * radius, 0, r.Z * radius);
            if (p.Length() < SpawnClearOfPlayer) continue;
            point = p;
            if (!IsPositionValid(_spawnPoints, p, SpawnMinDistance, SpawnClearOfPlayer)) continue;
            _spawnPoints.Add(p);
            return p;
        }
        _log.Error(nameof(NextSpawnPoint), "적 스폰 위치를 찾지 못했습니다.");
        if (point == Vector3.Zero) point = new Vector3(SpawnClearOfPlayer, 0, 0);
        _spawnPoints.Add(point);
        return point;
    }

    /// <summary>Whether <paramref name="p"/> lies <paramref name="minDistance"/> from every point and <paramref name="clear"/> from the origin.</summary>
    public static bool IsPositionValid(IReadOnlyList<Vector3> points, Vector3 p, float minDistance, float clear)
    {
        if (p.Length() < clear) return false;
        foreach (var q in points)
            if (Vector3.Distance(p, q) < minDistance) return false;
        return true;
    }
}

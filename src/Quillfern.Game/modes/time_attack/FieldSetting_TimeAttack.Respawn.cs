using System.Numerics;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>
/// Dead enemies come back out of the player's sight, in the band along the walls or beyond them, at about the
/// player's level. One that comes back beyond a wall and is still outside at the next wall check dies and waits
/// again; the respawn rhythm never stalls on a player standing where the whole ring lies past the walls.
/// </summary>
public sealed partial class FieldSetting_TimeAttack
{
    float _respawnTimer;

    /// <summary>Shapes the respawn interval over the game (template); none gives the shortest interval throughout.</summary>
    public Engine.Curves.AnimationCurve? _respawnDelayCurve { get; init; }

    float _respawnDelay;

    void RespawnEnemy()
    {
        if (LeftTimeRate > NO_RESPAWN_TIME_RATE || _playerSnake is null) return;
        var s = FieldConfig.Settings;
        _respawnDelay = Engine.Maths.MathX.Lerp(s.RespawnIntervalRange.X, s.RespawnIntervalRange.Y, _respawnDelayCurve?.Evaluate(LeftTimeRate) ?? 0);
        _respawnTimer += GameTime.DeltaTime;
        if (_respawnTimer < _respawnDelay || _deadEnemyPool.Count == 0) return;
        var range = _playerSnake.VisibleDistRange;
        var head = _playerSnake.HeadTF.Position;
        var dir = ArenaRandom.OnUnitSphere();
        var point = head + new Vector3(dir.X, 0, dir.Z) * ArenaRandom.Range(range);
        point.Y = 0;
        // Not in the open middle of the arena and not within the player's sight; past a wall is allowed.
        if (IsInsideFieldOffset(point) || Vector3.Distance(point, head) < range.X) return;
        _respawnTimer = 0;
        var enemy = _deadEnemyPool.Pop();
        SetName(enemy.Node);
        var level = Math.Max(1, (int)ArenaRandom.Range(s.RespawnLevelRateRange.X * _playerSnake.Level, s.RespawnLevelRateRange.Y * _playerSnake.Level));
        enemy.Revive(point, level);
    }
}

using System.Collections;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena;

namespace Quillfern.Game.Modes.Team;

/// <summary>The match's three tasks: power-ups, feed and the widening of the arena over the clock.</summary>
public sealed partial class FieldSetting_Team
{
    /// <summary>Pickups fall within this share of the arena's size around its centre.</summary>
    public const float SpawnAreaRate = 0.8f;

    // The base scatters within a radius times the wall's scale, which is a hundredth of the arena's size.
    const float SpawnRadius = SpawnAreaRate * 100;

    void StartSpawners()
    {
        var half = _leftTime * 0.5f;
        StartTask(Co_SpawnItem(() => _leftTime > half ? _itemSpawnInterval.X : _itemSpawnInterval.Y, SpawnRadius));
        if (_feedMat is { } feed) StartTask(SpawnLoop(() => _feedSpawnInterval, () => SpawnFieldFeed(SpawnRadius, feed)));
        else _log.Error("Co_SpawnFood", "피드 매터리얼이 없습니다.");
        StartTask(CO_ScaleUpMapSize());
    }

    /// <summary>Widens the arena from its start size to the table's largest over the match clock's full length, on frame time.</summary>
    IEnumerator CO_ScaleUpMapSize()
    {
        var duration = _leftTime;
        var start = _currentMapSize;
        var goal = Balance(Core.Statics.BalanceData_Team.rule_map_size_max);
        var elapsed = 0f;
        while (elapsed < duration)
        {
            yield return null;
            elapsed += GameTime.DeltaTime;
            _currentMapSize = start + (goal - start) * MathF.Min(elapsed / duration, 1);
            OnRefreshMapSize(_currentMapSize);
        }
    }
}

using System.Numerics;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Arena;

/// <summary>How a growth pass lifts the enemies: how many per pass, the most levels at once and the random extra.</summary>
public readonly record struct GrowRule(int Count, int LimitLevel, Vector2 LevelRange);

/// <summary>The field's periodic passes over its snakes: ranking and crown, the wall check and the growth pass.</summary>
public abstract partial class FieldSettingBase
{
    protected readonly List<IArenaSnake> _snakeRanking = [];
    Comparison<IArenaSnake>? _growOrder;

    /// <summary>The last ranking, highest level first; equal levels keep the field's order, so the player leads its level.</summary>
    public IReadOnlyList<IArenaSnake> Ranking => _snakeRanking;

    /// <summary>Ranks every field snake (dead ones with their last level), puts the crown on the leader and returns the player's rank.</summary>
    public int RankLevel()
    {
        _snakeRanking.Clear();
        foreach (var snake in _fieldSnakeList)
        {
            // A stable insertion: a snake goes behind every one of its level already placed.
            var i = _snakeRanking.Count;
            while (i > 0 && _snakeRanking[i - 1].Level < snake.Level) i--;
            _snakeRanking.Insert(i, snake);
        }
        if (_snakeRanking.Count > 0) PlaceCrown(_snakeRanking[0]);
        return _player is null ? 0 : _snakeRanking.IndexOf(_player) + 1;
    }

    protected void PlaceCrown(IArenaSnake leader)
    {
        if (Crown is null) return;
        Crown.SetParent(leader.HeadTF, keepWorldPose: false);
        Crown.LocalPosition = new Vector3(0, 2.5f, 0);
        Crown.LocalRotation = Quaternion.Identity;
        Crown.LocalScale = Vector3.One;
    }

    /// <summary>Every living enemy whose head has left the walls dies.</summary>
    public void CheckEnemy()
    {
        foreach (var enemy in _enemys)
            if (!enemy.IsDead && !IsInsideField(enemy.HeadTF.Position)) enemy.Die();
    }

    /// <summary>
    /// Lifts the enemies farthest from the player, living ones first, towards the player's level: only those at or
    /// below it grow, by the difference plus a random whole extra, capped per pass.
    /// </summary>
    public void GrowEnemy(GrowRule rule)
    {
        if (_player is null) return;
        _growOrder ??= CompareForGrowth;
        _enemys.Sort(_growOrder);
        var count = Math.Min(rule.Count, _enemys.Count);
        for (var i = 0; i < count; i++)
        {
            var enemy = _enemys[i];
            if (enemy.IsDead) continue;
            var diff = _player.Level - enemy.Level;
            if (diff < 0) continue;
            var n = diff + (int)ArenaRandom.Range(rule.LevelRange);
            if (n < 0) continue;
            n = Math.Min(n, rule.LimitLevel);
            for (var step = 0; step < n; step++)
            {
                enemy.TryAddBody(true, true);
                if (EndsGrowthPass(enemy)) return;
            }
        }
    }

    /// <summary>Whether the pass stops after this growth step; a mode may end it once a grown snake comes into view.</summary>
    protected virtual bool EndsGrowthPass(IArenaSnake grown) => false;

    int CompareForGrowth(IArenaSnake a, IArenaSnake b)
    {
        if (a.IsDead != b.IsDead) return a.IsDead ? 1 : -1;
        var head = _player!.HeadTF.Position;
        return Vector3.DistanceSquared(b.HeadTF.Position, head).CompareTo(Vector3.DistanceSquared(a.HeadTF.Position, head));
    }
}

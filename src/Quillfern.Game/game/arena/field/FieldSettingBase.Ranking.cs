using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Arena;

/// <summary>
/// How a growth pass lifts the enemies: how many per pass, the most levels at once and the random extra. A mode
/// may draw the extra as a whole number (the upper end left out), leave alone the enemies the player can see,
/// and end the pass once a grown tail comes into sight.
/// </summary>
public readonly record struct GrowRule(int Count, int LimitLevel, Vector2 LevelRange)
{
    public bool WholeExtra { get; init; }
    public bool SkipVisibleHeads { get; init; }
    public bool StopAtVisibleTail { get; init; }

    /// <summary>The on-screen test the two sight rules use.</summary>
    public Func<Vector3, bool>? IsOnScreen { get; init; }
}

/// <summary>The field's periodic passes over its snakes: ranking and crown, the wall check and the growth pass.</summary>
public abstract partial class FieldSettingBase
{
    readonly List<IArenaSnake> _snakeRanking = [];
    Comparison<IArenaSnake>? _growOrder;

    /// <summary>
    /// The snakes by level as they stand at this moment, highest first; equal levels keep the field's order, so the
    /// player leads its level. Dead snakes take part with their last level. Every read orders the live list again,
    /// so a screen opened after a late level change shows the new order.
    /// </summary>
    public IReadOnlyList<IArenaSnake> Ranking
    {
        get
        {
            _snakeRanking.Clear();
            foreach (var snake in _fieldSnakeList)
            {
                // A stable insertion: a snake goes behind every one of its level already placed.
                var i = _snakeRanking.Count;
                while (i > 0 && _snakeRanking[i - 1].Level < snake.Level) i--;
                _snakeRanking.Insert(i, snake);
            }
            return _snakeRanking;
        }
    }

    /// <summary>The player's 1-based place in the ranking as it was last read; 0 without a player.</summary>
    protected int PlayerPlace => _player is null ? 0 : _snakeRanking.IndexOf(_player) + 1;

    /// <summary>Ranks every field snake, puts the crown on the leader and returns the player's rank.</summary>
    public int RankLevel()
    {
        if (Ranking.Count > 0) PlaceCrown(_snakeRanking[0]);
        return PlayerPlace;
    }

    readonly List<Views.IRankedSnake> _rankedSnakes = [];

    /// <summary>The in-game view's ranking rows, read from the ranking just made.</summary>
    protected void ShowRanking(Views.IngameView? view, int rank, Views.IRankedSnake? player)
    {
        if (view is not { IsDestroyed: false } || player is null) return;
        _rankedSnakes.Clear();
        foreach (var s in _snakeRanking)
            if (s is Views.IRankedSnake ranked) _rankedSnakes.Add(ranked);
        view.RefreshRanking(rank, _rankedSnakes, player);
    }

    protected void PlaceCrown(IArenaSnake leader)
    {
        if (Crown is null) return;
        Crown.SetParent(leader.HeadTF, keepWorldPose: false);
        Crown.LocalPosition = new Vector3(0, 2.5f, 0);
        Crown.LocalRotation = Quaternion.Identity;
        Crown.LocalScale = Vector3.One;
        // The leader's name rises over the crown while it wears it.
        if (leader.HeadTF.Parent?.Node.GetComponent<Snake.SnakeBase>() is { _levelTMP: { } label }) label.Crown = Crown;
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
        var seen = rule.IsOnScreen;
        for (var i = 0; i < count; i++)
        {
            var enemy = _enemys[i];
            if (enemy.IsDead) continue;
            if (rule.SkipVisibleHeads && seen?.Invoke(enemy.HeadTF.Position) == true) continue;
            var diff = _player.Level - enemy.Level;
            if (diff < 0) continue;
            var extra = rule.WholeExtra
                ? GameRandom.Global.Range((int)rule.LevelRange.X, (int)rule.LevelRange.Y)
                : (int)ArenaRandom.Range(rule.LevelRange);
            var n = diff + extra;
            if (n < 0) continue;
            n = Math.Min(n, rule.LimitLevel);
            for (var step = 0; step < n; step++)
            {
                enemy.TryAddBody(true, true);
                if (rule.StopAtVisibleTail && enemy.TailTF is { } tail && seen?.Invoke(tail.Position) == true) return;
            }
        }
    }


    int CompareForGrowth(IArenaSnake a, IArenaSnake b)
    {
        if (a.IsDead != b.IsDead) return a.IsDead ? 1 : -1;
        var head = _player!.HeadTF.Position;
        return Vector3.DistanceSquared(b.HeadTF.Position, head).CompareTo(Vector3.DistanceSquared(a.HeadTF.Position, head));
    }
}

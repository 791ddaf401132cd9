/*
 * Two coroutines run while the flow stays at Lobby_Enter: one steers the player given to Init, the
 * other takes coins from a pool reached only through callbacks. They meet in activeCoinTFList:
 * spawning appends to it, collecting removes from it, and steering aims at its first entry. Init
 * must come first, as it stores what both loops read, and Release stops both.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>
/// The arena behind the lobby: the player's snake roams in gentle turns towards the oldest lobby coin still lying,
/// or a random point when none lies, while coins pop up one by one up to the stage's count.
/// </summary>
public sealed class LobbyField : BehaviourBase
{
    public AnimationCurve rotateCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    public Vector2 SpawnRange { get; init; } = new(10, 15);

    readonly List<Transform> activeCoinTFList = [];
    IPlayer? _player;
    Func<EItemType, Item?>? _getItem;
    Action<Item>? _returnItem;
    int _maxSpawnCount;
    int _spawnCount;
    TaskHandle? _move;
    TaskHandle? _spawn;

    public IReadOnlyList<Transform> ActiveCoins => activeCoinTFList;

    public int SpawnCount => _spawnCount;

    public void Init(IPlayer player, Func<EItemType, Item?> getItem, Action<Item> returnItem, int stage)
    {
        _player = player;
        _getItem = getItem;
        _returnItem = returnItem;
        var row = LobbyCoinData.GetData(stage);
        // No row for the stage means no coins this visit; the snake still roams.
        _maxSpawnCount = row?.count_max ?? 0;
        player.StartMove();
        _move = StartTask(Co_MoveIdle());
        if (row is not null) _spawn = StartTask(Co_SpawnLobbyCoin(ArenaRandom.Range(row.interval_min, row.interval_max)));
    }

    public void Release()
    {
        StopTask(_move);
        StopTask(_spawn);
        _move = _spawn = null;
    }

    IEnumerator Co_MoveIdle()
    {
        // The flow is checked only between turns, so a turn already begun runs to its end unless
        // Release stops the task.
        while (ArenaFlow.Flow == EFlowType.Lobby_Enter && _player is not null)
        {
            var head = _player.HeadTF;
            // The target is fixed for a whole turn of 1.5 to 3 seconds; a coin that appears or is
            // collected meanwhile changes the heading only at the next turn.
            var target = activeCoinTFList.Count > 0
                ? activeCoinTFList[0].Position
                : new Vector3(ArenaRandom.Range(-SpawnRange.X, SpawnRange.X), 0, ArenaRandom.Range(-SpawnRange.Y, SpawnRange.Y));
            var forward = head.Forward;
            var start = new Vector2(forward.X, forward.Z);
            var toTarget = target - head.Position;
            // A target at the head itself gives no direction, and normalizing a zero vector yields
            // NaN, so the current heading is kept.
            var end = toTarget.LengthSquared() > 1e-8f ? Vector2.Normalize(new Vector2(toTarget.X, toTarget.Z)) : start;
            var turnTime = ArenaRandom.Range(1.5f, 3f);
            var elapsed = 0f;
            while (elapsed < turnTime)
            {
                elapsed += GameTime.DeltaTime;
                // The last frame can carry elapsed past turnTime, so the result is clamped to end
                // exactly on the target direction.
                var t = Math.Clamp(rotateCurve.Evaluate(elapsed / turnTime), 0f, 1f);
                _player.UpdateDirection(Vector2.Lerp(start, end, t));
                yield return null;
            }
        }
    }

    IEnumerator Co_SpawnLobbyCoin(float spawnInterval)
    {
        yield return CoroutineUtil.WaitForSeconds(2);
        while (ArenaFlow.Flow == EFlowType.Lobby_Enter && _spawnCount < _maxSpawnCount && _player is not null)
        {
            if (_getItem?.Invoke(EItemType.LobbyCoin) is not LobbyCoin coin)
            {
                Log.Error("로비코인을 풀에서 얻지 못했습니다.");
                yield break;
            }
            coin.Init(SpawnRange, _player.Scale * 3, Collected);
            // Collecting a coin does not lower this count, so with a maximum of 3 no fourth coin
            // comes, even after all three are collected.
            _spawnCount++;
            activeCoinTFList.Add(coin.Transform);
            yield return CoroutineUtil.WaitForSeconds(spawnInterval);
        }
    }

    void Collected(Item coin)
    {
        // Leaving the list before going back to the pool keeps the steering from aiming at a
        // returned coin.
        activeCoinTFList.Remove(coin.Transform);
        _returnItem?.Invoke(coin);
    }
}

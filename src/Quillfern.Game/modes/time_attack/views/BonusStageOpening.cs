using System.Collections;
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Modes.TimeAttack.Views;

/// <summary>
/// The bonus stage's opening scene: gold snakes gather ahead of the player's head, hold there, then dart out in
/// random directions (never straight back) and vanish with the opening. They touch nothing of the game.
/// </summary>
public sealed class BonusStageOpening : BehaviourBase
{
    public const string PATH = "BonusStage/BonusStageOpening";

    public required Node _snakeParent;
    public BonusStageOpeningGoldSnake[] _snakes = [];

    public void StartOpening(float moveWaitTime, float moveDuration, Transform pivot) => StartTask(Co_OnOpening(moveWaitTime, moveDuration, pivot));

    IEnumerator Co_OnOpening(float moveWaitTime, float moveDuration, Transform pivot)
    {
        if (_snakeParent.ActiveSelf) _snakeParent.SetActive(false);
        foreach (var snake in _snakes) snake.ReadyToMove(GetRandomDir(), Gathering(pivot));
        var timer = 0f;
        while (timer < moveWaitTime)
        {
            yield return null;
            timer += GameTime.DeltaTime;
            var point = Gathering(pivot);
            foreach (var snake in _snakes) snake.ReadyPosUpdate(point);
        }
        _snakeParent.SetActive(true);
        foreach (var snake in _snakes) snake.StartMove();
        yield return CoroutineUtil.WaitForSeconds(moveDuration);
        foreach (var snake in _snakes) snake.Release();
        Node.Destroy();
    }

    static Vector3 Gathering(Transform pivot)
    {
        var p = pivot.Position + new Vector3(0, 0, 10);
        return p with { Y = 0 };
    }

    /// <summary>A direction in the ground plane (x right, y forward) more than 30 degrees away from straight back.</summary>
    public static Vector3 GetRandomDir()
    {
        var random = GameRandom.Global;
        while (true)
        {
            var x = random.Range(-1f, 1f);
            var y = random.Range(-1f, 1f);
            if (x * x + y * y > 1 || x * x + y * y < 1e-6f) continue;
            var angle = MathF.Atan2(x, y) * MathX.Rad2Deg;
            if (angle > -150 && angle < 150) return new Vector3(x, y, 0);
        }
    }
}

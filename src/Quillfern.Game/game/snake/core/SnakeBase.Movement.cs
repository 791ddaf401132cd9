using System.Collections;
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Timing;
using Quillfern.Engine.Tweens;

namespace Quillfern.Game.Arena.Snake;

/// <summary>Starting and stopping the snake, and the body task that makes every part follow the head's path.</summary>
public abstract partial class SnakeBase
{
    /// <summary>The head's per-frame task; each family steers its own way.</summary>
    protected abstract IEnumerator Co_MoveHead();

    public virtual void StartMove()
    {
        StopTasks();
        isDead = false;
        Node.SetActive(true);
        if (Tuning.StartMoveShowsHead) HeadPart!.Node.SetActive(true);
        headPosPath.Clear();
        foreach (var part in snakeParts) headPosPath.Add(part.TF.Position);
        LevelText?.FollowHead(HeadTF.LocalPosition, 1);
        headPosition = HeadTF.Position;
        OnPlaced();
        if (Tuning.StartMoveShowsHead && !Node.ActiveInHierarchy) return;
        StartTask(Co_MoveHead());
        StartTask(Co_MoveBody());
    }

    /// <summary>
    /// The snake was set down rather than moved (spawned, revived, laid out): the head's contacts must not sweep
    /// along the jump from where it was.
    /// </summary>
    protected virtual void OnPlaced() => HeadPart?.Placed();

    /// <summary>
    /// Stops every task of the snake. Timed states go with their tasks: a shield, a boost and any family state
    /// that a stopped task would have ended are cleared here, with their effects, so nothing sticks.
    /// </summary>
    public void StopMove() => StopTasks();

    protected void StopTasks()
    {
        StopAllTasks();
        coBoost = null;
        ClearTimedStates();
    }

    /// <summary>Ends the states that only a running task would end; families add their own.</summary>
    protected virtual void ClearTimedStates()
    {
        shieldLeft = 0;
        shieldRunning = false;
        if (Invincibility)
        {
            Invincibility = false;
            RestoreOutline();
        }
        boostSpeed = 0;
        HeadPart?.Reset();
    }

    /// <summary>Moves the head one frame along its heading at <paramref name="speed"/> and eases scale and label.</summary>
    protected void StepHead(float speed)
    {
        var dt = GameTime.DeltaTime;
        var head = HeadTF;
        headPosition += head.Forward * (speed * dt);
        head.Position = headPosition;
        head.Rotation = MathX.Euler(headRotation);
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale + (targetScale - scale) * Math.Clamp(dt * 5, 0f, 1f);
        LevelText?.FollowHead(head.LocalPosition, Math.Clamp(dt * 10, 0f, 1f));
    }

    protected IEnumerator Co_MoveBody()
    {
        while (headPosPath.Count > 0)
        {
            FollowHead();
            yield return null;
        }
    }

    /// <summary>
    /// One frame of following: the path advances in whole spacings behind the head, then part i stands between
    /// path points i and i-1, as far along as the head is past point 0, facing the part before it.
    /// </summary>
    protected void FollowHead()
    {
        var headPos = HeadTF.Position;
        var d = Vector3.Distance(headPos, headPosPath[0]);
        while (d >= bodyDistance)
        {
            var dir = Vector3.Normalize(headPos - headPosPath[0]);
            headPosPath.Insert(0, headPosPath[0] + dir * bodyDistance);
            headPosPath.RemoveAt(headPosPath.Count - 1);
            d -= bodyDistance;
        }
        var t = Math.Clamp(d / bodyDistance, 0f, 1f);
        var node = snakeParts.First?.Next;
        // Each part faces where the part before it now stands, which is the place just given to it.
        var before = headPos;
        for (var i = 1; node is not null && i < headPosPath.Count; i++, node = node.Next)
        {
            var part = node.Value.TF;
            var pos = headPosPath[i] + (headPosPath[i - 1] - headPosPath[i]) * t;
            var look = before - part.Position;
            var rot = look.LengthSquared() > 1e-12f ? MathX.LookRotation(Vector3.Normalize(look)) : Quaternion.Identity;
            part.SetPositionAndRotation(pos, rot);
            before = pos;
        }
    }

    /// <summary>The label follows the head and faces the boss-fight camera while the snake lives.</summary>
    protected IEnumerator Co_MoveLevelText()
    {
        while (!isDead)
        {
            LevelText?.FollowHead(HeadTF.LocalPosition, 1);
            LevelText?.FaceFightCamera();
            yield return null;
        }
    }

    /// <summary>Waits for the snake's death, then stops the tweens on its head.</summary>
    public void CheckDead()
    {
        if (Node.ActiveInHierarchy) StartTask(Co_CheckDead());
    }

    IEnumerator Co_CheckDead()
    {
        while (!isDead) yield return null;
        Tween.Kill(HeadTF);
    }
}

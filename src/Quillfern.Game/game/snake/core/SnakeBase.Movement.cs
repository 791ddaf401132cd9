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
        _isDead = false;
        Node.SetActive(true);
        if (Tuning.StartMoveShowsHead) _head!.Node.SetActive(true);
        _headPosPath.Clear();
        foreach (var part in _snakeParts) _headPosPath.Add(part.TF.Position);
        _levelTMP?.FollowHead(HeadTF.LocalPosition, 1);
        _headPosition = HeadTF.Position;
        OnPlaced();
        if (Tuning.StartMoveShowsHead && !Node.ActiveInHierarchy) return;
        StartTask(Co_MoveHead());
        StartTask(Co_MoveBody());
    }

    /// <summary>
    /// The snake was set down rather than moved (spawned, revived, laid out): the head's contacts must not sweep
    /// along the jump from where it was.
    /// </summary>
    protected virtual void OnPlaced() => _head?.Placed();

    /// <summary>
    /// Stops every task of the snake. Timed states go with their tasks: a shield, a boost and any family state
    /// that a stopped task would have ended are cleared here, with their effects, so nothing sticks.
    /// </summary>
    public void StopMove() => StopTasks();

    protected void StopTasks()
    {
        StopAllTasks();
        _coBoost = null;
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
        _boostSpeed = 0;
        _head?.Reset();
    }

    /// <summary>Moves the head one frame along its heading at <paramref name="speed"/> and eases scale and label.</summary>
    protected void StepHead(float speed)
    {
        var dt = GameTime.DeltaTime;
        var head = HeadTF;
        _headPosition += head.Forward * (speed * dt);
        head.Position = _headPosition;
        head.Rotation = MathX.Euler(_headRotation);
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale + (_targetScale - scale) * Math.Clamp(dt * 5, 0f, 1f);
        _levelTMP?.FollowHead(head.LocalPosition, Math.Clamp(dt * 10, 0f, 1f));
    }

    protected IEnumerator Co_MoveBody()
    {
        while (_headPosPath.Count > 0)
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
        var d = Vector3.Distance(headPos, _headPosPath[0]);
        while (d >= _bodyDistance)
        {
            var dir = Vector3.Normalize(headPos - _headPosPath[0]);
            _headPosPath.Insert(0, _headPosPath[0] + dir * _bodyDistance);
            _headPosPath.RemoveAt(_headPosPath.Count - 1);
            d -= _bodyDistance;
        }
        var t = Math.Clamp(d / _bodyDistance, 0f, 1f);
        var node = _snakeParts.First?.Next;
        // Each part faces where the part before it now stands, which is the place just given to it.
        var before = headPos;
        for (var i = 1; node is not null && i < _headPosPath.Count; i++, node = node.Next)
        {
            var part = node.Value.TF;
            var pos = _headPosPath[i] + (_headPosPath[i - 1] - _headPosPath[i]) * t;
            var look = before - part.Position;
            var rot = look.LengthSquared() > 1e-12f ? MathX.LookRotation(Vector3.Normalize(look)) : Quaternion.Identity;
            part.SetPositionAndRotation(pos, rot);
            before = pos;
        }
    }

    /// <summary>The label follows the head and faces the boss-fight camera while the snake lives.</summary>
    protected IEnumerator Co_MoveLevelText()
    {
        while (!_isDead)
        {
            _levelTMP?.FollowHead(HeadTF.LocalPosition, 1);
            _levelTMP?.FaceFightCamera();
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
        while (!_isDead) yield return null;
        Tween.Kill(HeadTF);
    }
}

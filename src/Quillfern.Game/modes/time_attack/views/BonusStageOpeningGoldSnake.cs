/*
 * Animates a decorative snake in three phases: ReadyToMove sets heading and chain, ReadyPosUpdate
 * pins the head to a moving point, and StartMove launches three parallel tasks. The rotation task
 * turns the swaying _dirction into _headRotation, the movement task applies that yaw and runs the
 * head forward, and the body task lays points behind the head for the pieces to follow. Release
 * ends the sway tween.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.Tweens;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Modes.TimeAttack.Views;

/// <summary>One gold snake of the bonus opening: a head that runs and wobbles, and body pieces that follow its path.</summary>
public sealed class BonusStageOpeningGoldSnake : BehaviourBase
{
    public required Transform _head;
    public Transform[] _bodys = [];

    /// <summary>
    /// Trail points, newest first: one for the head plus one per body piece, a count the body task
    /// keeps constant.
    /// </summary>
    readonly List<Vector3> _headPosPath = [];
    readonly LinkedList<Transform> _snakeParts = [];
    public float _bodyDistance = 1.2f;
    Vector3 _headPosition, _headRotation;
    Vector2 _dirction;
    float _autoDirChangeAmount;
    Tween? _dirChangeTweener;

    /// <summary>
    /// Call once per snake, since both lists are only added to. A lookDir of (1, 0) gives a yaw of
    /// 90 degrees, and (0, 1) gives 0.
    /// </summary>
    public void ReadyToMove(Vector3 lookDir, Vector3 spawnPos)
    {
        _dirction = Vector2.Normalize(new Vector2(lookDir.X, lookDir.Y));
        _headRotation = new Vector3(0, MathF.Atan2(_dirction.X, _dirction.Y) * MathX.Rad2Deg, 0);
        _headPosition = spawnPos;
        _head.Position = _headPosition;
        _head.Rotation = MathX.Euler(_headRotation);
        _headPosPath.Add(_headPosition);
        _snakeParts.AddFirst(_head);
        foreach (var body in _bodys)
        {
            _headPosPath.Add(body.Position);
            _snakeParts.AddLast(body);
        }
    }

    public void ReadyPosUpdate(Vector3 spawnPos)
    {
        _headPosition = spawnPos;
        _head.Position = spawnPos;
        _head.Rotation = MathX.Euler(_headRotation);
    }

    public void StartMove()
    {
        StartTask(Co_HeadMovement());
        StartTask(Co_BodyMovement());
        StartTask(Co_HeadRotation());
    }

    public void Release()
    {
        _dirChangeTweener?.Kill();
        _dirChangeTweener = null;
    }

    IEnumerator Co_HeadMovement()
    {
        var speed = GameRandom.Global.Range(20f, 25f);
        while (true)
        {
            // The step uses the rotation applied on the previous pass; the new yaw is set only
            // after moving.
            _headPosition += _head.Forward * speed * GameTime.DeltaTime;
            _head.Position = _headPosition;
            _head.Rotation = MathX.Euler(_headRotation);
            yield return null;
        }
    }

    IEnumerator Co_HeadRotation()
    {
        var a = GameRandom.Global.Range(0.05f, 0.1f);
        var d = GameRandom.Global.Range(0.2f, 0.3f);
        var value = -a;
        // Endless yoyo between -a and a. Each update adds to both components, so the heading
        // drifts to and fro; its length doesn't matter because only the angle is read.
        _dirChangeTweener = Tween.To(() => value, v =>
        {
            value = v;
            _autoDirChangeAmount = v;
            _dirction += new Vector2(v, v);
        }, a, d).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        while (true)
        {
            _headRotation = new Vector3(0, MathF.Atan2(_dirction.X, _dirction.Y) * MathX.Rad2Deg, 0);
            yield return null;
        }
    }

    IEnumerator Co_BodyMovement()
    {
        while (_headPosPath.Count > 0)
        {
            var d = Vector3.Distance(_head.Position, _headPosPath[0]);
            // Adds a point for each full spacing covered and drops the oldest. With spacing 1.2
            // and the head 3 away, two points go in and 0.6 remains, so t is 0.5.
            while (d >= _bodyDistance)
            {
                var ahead = _headPosPath[0] + _bodyDistance * Vector3.Normalize(_head.Position - _headPosPath[0]);
                _headPosPath.Insert(0, ahead);
                _headPosPath.RemoveAt(_headPosPath.Count - 1);
                d -= _bodyDistance;
            }
            var t = Math.Clamp(d / _bodyDistance, 0, 1);
            var i = 0;
            Transform? before = null;
            foreach (var part in _snakeParts)
            {
                if (i > 0 && i < _headPosPath.Count && before is not null)
                {
                    // Piece i slides from its own point towards the next newer one, reaching it
                    // just as a new point shifts the list.
                    var position = Vector3.Lerp(_headPosPath[i], _headPosPath[i - 1], t);
                    var look = before.Position - position;
                    part.Position = position;
                    // Normalizing a zero vector would give NaN, hence the guard.
                    part.Rotation = look.LengthSquared() > 0 ? MathX.LookRotation(Vector3.Normalize(look)) : Quaternion.Identity;
                }
                before = part;
                i++;
            }
            yield return null;
        }
    }

    protected override void OnDestroy() => Release();
}

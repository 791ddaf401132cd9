/*
 * Runs two separate tasks: one slides the whole billboard along X toward the target, the other
 * draws the balloon toward its follow point. Init comes first, since it supplies the target, the
 * wall and the starting scales the rest relies on. Hide stops both tasks and drops the target;
 * ReSpawn shows the billboard at a new place and restarts only the balloon's task. Parts that are
 * not set are skipped.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>
/// One billboard: a TV carried by a balloon, standing on a wall and sliding along it to stay level with the
/// player's head. Each form change lifts the TV and makes it bigger.
/// </summary>
public sealed class NativeADSObject : BehaviourBase
{
    public BillboardScreen? _billboardTexture { get; init; }

    public Transform? _tvObj { get; init; }

    public Transform? _balloon { get; init; }

    public Transform? _balloonFollowPoint { get; init; }

    public Transform? _tvShadow { get; init; }

    Transform? _target;
    Transform? _wall;
    Vector3 _originSpawnPos;
    /// <summary>
    /// Scales as Init found them, before any form growth; ReSpawn multiplies these, so earlier
    /// growth does not carry over.
    /// </summary>
    Vector3 _originTVScale;
    Vector3 _originBalloonScale;
    Vector3 _originTVShadowScale;
    TaskHandle? _movementCo;
    TaskHandle? _balloonMovementCo;

    /// <summary>
    /// Tells of the slide only; the balloon's task may run while this is false.
    /// </summary>
    public bool IsMoving => _movementCo is not null;

    public void Init(Transform followTarget, Transform wall, Vector3 spawnPos, Vector3 tvObjSpawnPos)
    {
        _target = followTarget;
        _wall = wall;
        _originSpawnPos = spawnPos;
        Transform.Position = spawnPos;
        // Set after the root's position, so that moving the root cannot carry a TV parented to it
        // off this point.
        if (_tvObj is not null) _tvObj.Position = tvObjSpawnPos;
        _originTVScale = _tvObj?.LocalScale ?? Vector3.One;
        _originBalloonScale = _balloon?.LocalScale ?? Vector3.One;
        _originTVShadowScale = _tvShadow?.LocalScale ?? Vector3.One;
    }

    public void SetChannelName(string channelName)
    {
        if (_billboardTexture is not null) _billboardTexture.ChannelName = channelName;
    }

    public string ChannelName => _billboardTexture?.ChannelName ?? "";

    public void StartMove()
    {
        // A handle already held is kept, so a repeated call does not start a second task pulling
        // the same object.
        _movementCo ??= StartTask(CO_Movement());
        _balloonMovementCo ??= StartTask(CO_BalloonMovemnet());
    }

    public void Hide()
    {
        Release();
        Node.SetActive(false);
    }

    public void ReSpawn(Transform spawnPoint, float scaleRatio)
    {
        Transform.Position = new Vector3(spawnPoint.Position.X, 0, spawnPoint.Position.Z);
        Transform.Rotation = spawnPoint.Rotation;
        if (_tvObj is not null)
        {
            // The lift is added to the TV's height once the root has moved: a ratio of 8.5 raises
            // it by 33.5.
            _tvObj.Position += new Vector3(0, scaleRatio + 25, 0);
            _tvObj.LocalScale = _originTVScale * scaleRatio;
        }
        if (_balloon is not null) _balloon.LocalScale = _originBalloonScale * scaleRatio;
        if (_tvShadow is not null) _tvShadow.LocalScale = _originTVShadowScale * scaleRatio;
        Node.SetActive(true);
        // The old task goes first, or two would pull the balloon at once.
        this.ReleaseCoroutine(ref _balloonMovementCo);
        _balloonMovementCo = StartTask(CO_BalloonMovemnet());
    }

    /// <summary>Lifts the TV to the form's height and grows it by half again; each form compounds.</summary>
    public void ScaleUpTV(float transformationPosY)
    {
        if (_tvObj is not null)
        {
            // Height is replaced while scale multiplies: three calls give 1.5, 2.25, then 3.375
            // times the size.
            _tvObj.LocalPosition = _tvObj.LocalPosition with { Y = transformationPosY };
            _tvObj.LocalScale *= 1.5f;
        }
        if (_balloon is not null) _balloon.LocalScale *= 1.5f;
        // The shadow's depth takes its old width: a flat oval that keeps its proportions on the ground.
        if (_tvShadow is not null)
        {
            // Copied before the write because the new depth needs the old width: (2, 1, 1) becomes
            // (3, 1.1, 2), then (4.5, 1.21, 3).
            var s = _tvShadow.LocalScale;
            _tvShadow.LocalScale = new Vector3(s.X * 1.5f, s.Y * 1.1f, s.X);
        }
    }

    public bool AutoEnableBillboardStats() => _billboardTexture?.ToggleStats() ?? false;

    public void Release()
    {
        this.ReleaseCoroutine(ref _movementCo);
        this.ReleaseCoroutine(ref _balloonMovementCo);
        _target = null;
    }

    IEnumerator CO_Movement()
    {
        while (_target is { IsDestroyed: false } target && _wall is not null)
        {
            yield return null;
            var goal = new Vector3(target.Position.X, _originSpawnPos.Y, _wall.Position.Z);
            // Covers a share of the remaining gap: a 0.02 s frame closes 3% of it, so 10 units
            // become 9.7. The clamp stops a long frame from overshooting the goal.
            Transform.Position += (goal - Transform.Position) * Math.Clamp(GameTime.DeltaTime * 1.5f, 0f, 1f);
        }
        // Clearing the handle turns IsMoving off and lets StartMove start a new task.
        _movementCo = null;
    }

    IEnumerator CO_BalloonMovemnet()
    {
        if (_balloon is null || _balloonFollowPoint is null) yield break;
        // Snaps to the point first, so the balloon does not drift in from its old place.
        _balloon.Position = _balloonFollowPoint.Position;
        while (_balloonFollowPoint is { IsDestroyed: false } point)
        {
            yield return null;
            _balloon.Position += (point.Position - _balloon.Position) * Math.Clamp(GameTime.DeltaTime * 10f, 0f, 1f);
        }
    }
}

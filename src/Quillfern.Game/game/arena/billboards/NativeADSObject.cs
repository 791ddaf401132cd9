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
    public BillboardScreen? BillboardTexture { get; init; }

    public Transform? TvObj { get; init; }

    public Transform? Balloon { get; init; }

    public Transform? BalloonFollowPoint { get; init; }

    public Transform? TvShadow { get; init; }

    Transform? _target;
    Transform? _wall;
    Vector3 _originSpawnPos;
    Vector3 _originTVScale;
    Vector3 _originBalloonScale;
    Vector3 _originTVShadowScale;
    TaskHandle? _movementCo;
    TaskHandle? _balloonMovementCo;

    public bool IsMoving => _movementCo is not null;

    public void Init(Transform followTarget, Transform wall, Vector3 spawnPos, Vector3 tvObjSpawnPos)
    {
        _target = followTarget;
        _wall = wall;
        _originSpawnPos = spawnPos;
        Transform.Position = spawnPos;
        if (TvObj is not null) TvObj.Position = tvObjSpawnPos;
        _originTVScale = TvObj?.LocalScale ?? Vector3.One;
        _originBalloonScale = Balloon?.LocalScale ?? Vector3.One;
        _originTVShadowScale = TvShadow?.LocalScale ?? Vector3.One;
    }

    public void SetChannelName(string channelName)
    {
        if (BillboardTexture is not null) BillboardTexture.ChannelName = channelName;
    }

    public string ChannelName => BillboardTexture?.ChannelName ?? "";

    public void StartMove()
    {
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
        if (TvObj is not null)
        {
            TvObj.Position += new Vector3(0, scaleRatio + 25, 0);
            TvObj.LocalScale = _originTVScale * scaleRatio;
        }
        if (Balloon is not null) Balloon.LocalScale = _originBalloonScale * scaleRatio;
        if (TvShadow is not null) TvShadow.LocalScale = _originTVShadowScale * scaleRatio;
        Node.SetActive(true);
        this.ReleaseCoroutine(ref _balloonMovementCo);
        _balloonMovementCo = StartTask(CO_BalloonMovemnet());
    }

    /// <summary>Lifts the TV to the form's height and grows it by half again; each form compounds.</summary>
    public void ScaleUpTV(float transformationPosY)
    {
        if (TvObj is not null)
        {
            TvObj.LocalPosition = TvObj.LocalPosition with { Y = transformationPosY };
            TvObj.LocalScale *= 1.5f;
        }
        if (Balloon is not null) Balloon.LocalScale *= 1.5f;
        // The shadow's depth takes its old width: a flat oval that keeps its proportions on the ground.
        if (TvShadow is not null)
        {
            var s = TvShadow.LocalScale;
            TvShadow.LocalScale = new Vector3(s.X * 1.5f, s.Y * 1.1f, s.X);
        }
    }

    public bool AutoEnableBillboardStats() => BillboardTexture?.ToggleStats() ?? false;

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
            Transform.Position += (goal - Transform.Position) * Math.Clamp(GameTime.DeltaTime * 1.5f, 0f, 1f);
        }
        _movementCo = null;
    }

    IEnumerator CO_BalloonMovemnet()
    {
        if (Balloon is null || BalloonFollowPoint is null) yield break;
        Balloon.Position = BalloonFollowPoint.Position;
        while (BalloonFollowPoint is { IsDestroyed: false } point)
        {
            yield return null;
            Balloon.Position += (point.Position - Balloon.Position) * Math.Clamp(GameTime.DeltaTime * 10f, 0f, 1f);
        }
    }
}

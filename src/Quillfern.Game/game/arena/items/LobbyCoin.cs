using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;

namespace Quillfern.Game.Arena;

/// <summary>
/// A coin that pops up around the lobby snake, hovers and spins until eaten. It can be eaten once its pop-in ends.
/// </summary>
public sealed class LobbyCoin : Item
{
    static readonly Vector3 LoopEulerAngle = new(0, 360, 0);

    public Transform? _coinPivot { get; init; }

    public Transform? _coinShadow { get; init; }

    /// <summary>The spin and hop loops run on the pivot and shadow, so they end with the coin too.</summary>
    public override void OnReturn()
    {
        base.OnReturn();
        if (_coinPivot is not null) Tween.Kill(_coinPivot);
        if (_coinShadow is not null) Tween.Kill(_coinShadow);
    }

    /// <summary>The shadow's rest scale, set on the template.</summary>
    public Vector3 _oirignShadowScale = Vector3.One;

    Action<Item>? _returnPool;

    public void Init(Vector2 spawnRange, Vector3 spawnScale, Action<Item>? returnPool)
    {
        _returnPool = returnPool;
        Tween.Kill(Transform);
        if (_coinPivot is not null) Tween.Kill(_coinPivot);
        if (_coinShadow is not null) Tween.Kill(_coinShadow);
        Transform.Position = new Vector3(ArenaRandom.Range(-spawnRange.X, spawnRange.X), 0.3f, ArenaRandom.Range(-spawnRange.Y, spawnRange.Y));
        if (_collider is not null) _collider.Enabled = false;
        if (_coinPivot is not null)
        {
            _coinPivot.LocalPosition = new Vector3(0, 0.4f, 0);
            _coinPivot.LocalEulerAngles = Vector3.Zero;
        }
        if (_coinShadow is not null) _coinShadow.LocalScale = _oirignShadowScale;
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(spawnScale, 0.35f).SetEase(Ease.OutBack).OnComplete(Hover);
    }

    public void ReturnPool() => _returnPool?.Invoke(this);

    void Hover()
    {
        if (_coinPivot is not null)
        {
            _coinPivot.TweenMoveY(0.45f, 0.35f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
            _coinPivot.TweenLocalRotate(LoopEulerAngle, ArenaRandom.Range(1f, 1.5f), RotateMode.Beyond360)
                .SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        }
        if (_coinShadow is not null)
            _coinShadow.TweenScale(_coinShadow.LocalScale * 1.5f, 0.35f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        if (_collider is not null) _collider.Enabled = true;
    }
}

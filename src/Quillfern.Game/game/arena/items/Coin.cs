using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.Tweens;
using Quillfern.Game.Foundation.Ext;

namespace Quillfern.Game.Arena;

/// <summary>
/// A coin thrown out of a box: it flies on a raised arc while it grows and spins, hops twice where it lands and
/// settles at a random heading. Only then does its collider come on, so no mouth can take a coin in the air.
/// </summary>
public sealed class Coin : Item
{
    public Transform? coinPivot { get; init; }

    public Transform? coinShadow { get; init; }

    /// <summary>The spin and hop loops run on the pivot and shadow, so they end with the coin too.</summary>
    public override void OnReturn()
    {
        base.OnReturn();
        if (coinPivot is not null) Tween.Kill(coinPivot);
        if (coinShadow is not null) Tween.Kill(coinShadow);
    }

    /// <summary>Launches the coin from <paramref name="startPos"/> to <paramref name="targetPos"/>; the curves come first.</summary>
    public void Init(AnimationCurve coinThrowCurve, AnimationCurve coinBounceSpinCurve, AnimationCurve coinSpinCurve,
        Vector3 targetScale, Vector3 startPos, Vector3 targetPos, Vector2 throwDuration, Vector2 bounceDuration)
    {
        Tween.Kill(Transform);
        if (coinPivot is not null) Tween.Kill(coinPivot);
        if (coinShadow is not null) Tween.Kill(coinShadow);
        if (Collider is not null) Collider.Enabled = false;
        Transform.LocalScale = Vector3.Zero;
        if (coinPivot is not null) coinPivot.LocalPosition = new Vector3(0, 0.1f, 0);
        var flight = ArenaRandom.Range(throwDuration);
        var bounce = ArenaRandom.Range(bounceDuration);
        var dir = targetPos - startPos;
        dir = dir.LengthSquared() > 0 ? Vector3.Normalize(dir) : Vector3.Zero;
        StartTask(Co_Throw(Transform, coinThrowCurve, coinBounceSpinCurve, coinSpinCurve, targetScale, startPos, targetPos, flight, bounce, dir));
    }

    public void Bounce(Transform coinTF, float coinBounceDuration, float spinSpeedMax, Vector3 throwDir, AnimationCurve coinBounceSpinCurve)
    {
        StartTask(Co_Spin(coinTF, coinBounceDuration, spinSpeedMax, coinBounceSpinCurve));
        var reach = ArenaRandom.Range(5f, 10f);
        var hop = ArenaRandom.Range(2f, 5f);
        var p = coinTF.Position;
        Tween.Sequence()
            .Append(coinTF.TweenMoveX(p.X + throwDir.X * reach, coinBounceDuration).SetEase(Ease.Linear))
            .Join(coinTF.TweenMoveZ(p.Z + throwDir.Z * reach, coinBounceDuration).SetEase(Ease.Linear))
            .Join(coinTF.TweenMoveY(p.Y * hop, coinBounceDuration * 0.25f).SetEase(Ease.Linear).SetLoops(4, LoopType.Yoyo))
            .SetTarget(coinTF)
            .OnComplete(() =>
            {
                if (Collider is not null) Collider.Enabled = true;
            });
    }

    public IEnumerator Co_Throw(Transform coinTF, AnimationCurve coinThrowCurve, AnimationCurve coinBounceSpinCurve, AnimationCurve coinSpinCurve,
        Vector3 targetScale, Vector3 startPos, Vector3 targetPos, float throwDuration, float bounceDuration, Vector3 throwDir)
    {
        var middle = (startPos + targetPos) * 0.5f + new Vector3(0, ArenaRandom.Range(5f, 10f), 0);
        var spinMax = ArenaRandom.Range(180f, 360f);
        var elapsed = 0f;
        while (elapsed < throwDuration)
        {
            yield return null;
            elapsed += GameTime.DeltaTime;
            var a = coinThrowCurve.Evaluate(elapsed / throwDuration);
            coinTF.LocalScale = targetScale * Math.Clamp(a, 0f, 1f);
            coinTF.Position = startPos.CalcBezier(middle, targetPos, a);
            var spin = MathX.Lerp(0, spinMax, coinSpinCurve.Evaluate(elapsed / throwDuration));
            coinTF.Rotate(new Vector3(0, spin * GameTime.DeltaTime, 0));
        }
        coinTF.LocalScale = targetScale;
        coinTF.Position = targetPos;
        Bounce(coinTF, bounceDuration, spinMax, throwDir, coinBounceSpinCurve);
    }

    /// <summary>Slows the spin to a stop over the first half, then turns to a heading within ±45°.</summary>
    public IEnumerator Co_Spin(Transform coinTF, float duration, float startSpinSpeed, AnimationCurve curve)
    {
        var half = duration * 0.5f;
        var timer = 0f;
        while (timer < half)
        {
            yield return null;
            timer += GameTime.DeltaTime;
            var spin = MathX.Lerp(startSpinSpeed, 0, curve.Evaluate(timer / duration));
            coinTF.Rotate(new Vector3(0, spin * GameTime.DeltaTime, 0));
        }
        timer = 0f;
        var start = coinTF.EulerAngles.Y;
        var end = ArenaRandom.Range(-45f, 45f);
        while (timer < half)
        {
            yield return null;
            timer += GameTime.DeltaTime;
            coinTF.EulerAngles = new Vector3(0, MathX.Lerp(start, end, curve.Evaluate(timer / duration)), 0);
        }
    }
}

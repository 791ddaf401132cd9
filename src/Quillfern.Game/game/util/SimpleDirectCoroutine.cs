using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Arena.Util;

/// <summary>
/// Small curve-driven motion tasks for screens: bounces, scale, size and position blends, Bezier flights, a colour
/// blend and a counting currency text. Each call only makes the task; the caller runs it on a component of its
/// choice or waits for it inside its own task. Every timed blend steps the same way (see <see cref="Blend"/>).
/// </summary>
public static partial class SimpleDirectCoroutine
{
    /// <summary>
    /// The common stepping rule: nothing changes in the starting call, then each frame adds the frame time and
    /// applies the weight of elapsed / time; at the end the exact end value is set and the callback runs. A time
    /// of 0 or less finishes within the starting call.
    /// </summary>
    static IEnumerator Blend(float time, Action<float> apply, Action? end, Action? callback)
    {
        var elapsed = 0f;
        if (elapsed < time)
        {
            yield return null;
            while (true)
            {
                elapsed += GameTime.DeltaTime;
                apply(elapsed / time);
                if (elapsed >= time) break;
                yield return null;
            }
        }
        end?.Invoke();
        callback?.Invoke();
    }

    static float Clamped(AnimationCurve? curve, float t) => Math.Clamp(curve?.Evaluate(t) ?? t, 0, 1);

    static float Raw(AnimationCurve? curve, float t) => curve?.Evaluate(t) ?? t;

    public static IEnumerator Co_Bounce_Horizontal(Transform tf, float duration, AnimationCurve curve)
    {
        var start = tf.LocalScale;
        yield return Co_LerpScale(tf, start, new Vector3(1.7f, 0.6f, 1), curve, duration * 0.6f, null);
        yield return Co_LerpScale(tf, tf.LocalScale, start, curve, duration * 0.4f, null);
    }

    public static IEnumerator Co_Bounce_Vertical(Transform tf, float duration, AnimationCurve curve)
    {
        var start = tf.LocalScale;
        yield return Co_LerpScale(tf, start, new Vector3(0.5f, 1.5f, 1), curve, duration * 0.5f, null);
        yield return Co_LerpScale(tf, tf.LocalScale, start, curve, duration * 0.5f, null);
        tf.LocalScale = start;
    }

    /// <summary>
    /// A bounce out to the target scale and back; with loop the next round starts in the frame this one ends,
    /// until stopped. Rounds of no time run one a frame.
    /// </summary>
    public static IEnumerator Co_BounceScale(Transform tf, Vector3 targetScale, AnimationCurve curve, float duration, bool loop)
    {
        do
        {
            var frame = GameTime.FrameCount;
            yield return Co_BounceScale(tf, targetScale, curve, duration, (Action?)null);
            if (loop && GameTime.FrameCount == frame) yield return null;
        }
        while (loop);
    }

    public static IEnumerator Co_BounceScale(Transform tf, Vector3 targetScale, AnimationCurve curve, float duration, Action? callback)
    {
        var start = tf.LocalScale;
        yield return Co_LerpScale(tf, start, targetScale, curve, duration * 0.5f, null);
        yield return Co_LerpScale(tf, tf.LocalScale, start, curve, duration * 0.5f, null);
        tf.LocalScale = start;
        callback?.Invoke();
    }

    public static IEnumerator Co_BouncePosition(Transform tf, Vector3 targetPos, AnimationCurve curve, float duration, Action? callback)
    {
        var start = tf.Position;
        var half = duration * 0.5f;
        yield return Blend(half, t => tf.Position = Vector3.Lerp(start, targetPos, Clamped(curve, t)), null, null);
        yield return Blend(half, t => tf.Position = Vector3.Lerp(targetPos, start, Clamped(curve, t)), () => tf.Position = start, callback);
    }

    public static IEnumerator Co_BouncePosition(RectTransform rtf, Vector2 targetPos, AnimationCurve curve, float duration, Action? callback)
    {
        var start = rtf.AnchoredPosition;
        var half = duration * 0.5f;
        yield return Blend(half, t => rtf.AnchoredPosition = Vector2.Lerp(start, targetPos, Clamped(curve, t)), null, null);
        yield return Blend(half, t => rtf.AnchoredPosition = Vector2.Lerp(targetPos, start, Clamped(curve, t)),
            () => rtf.AnchoredPosition = start, callback);
    }

    /// <summary>Forth, back along the same curve, and forth once more; it ends on the target scale.</summary>
    public static IEnumerator Co_LerpScale_Loop(Transform tf, Vector3 startScale, Vector3 targetScale, AnimationCurve curve, float lerpTime)
    {
        var elapsed = 0f;
        while (elapsed < lerpTime)
        {
            yield return null;
            elapsed += GameTime.DeltaTime;
            tf.LocalScale = Vector3.Lerp(startScale, targetScale, Clamped(curve, elapsed / lerpTime));
        }
        yield return null;
        while (elapsed > 0)
        {
            elapsed -= GameTime.DeltaTime;
            tf.LocalScale = Vector3.Lerp(startScale, targetScale, Clamped(curve, elapsed / lerpTime));
            if (elapsed > 0) yield return null;
        }
        tf.LocalScale = startScale;
        yield return Co_LerpScale(tf, startScale, targetScale, curve, lerpTime, null);
    }

    public static IEnumerator Co_LerpScale(Transform tf, AnimationCurve curve, float lerpTime, Action? callback) =>
        Co_LerpScale(tf, Vector3.Zero, Vector3.One, curve, lerpTime, callback);

    public static IEnumerator Co_LerpScale(Transform tf, Vector3 startScale, Vector3 targetScale, AnimationCurve? curve, float lerpTime, Action? callback) =>
        Blend(lerpTime, t => tf.LocalScale = Vector3.Lerp(startScale, targetScale, Clamped(curve, t)), () => tf.LocalScale = targetScale, callback);

    public static IEnumerator Co_LerpSize(RectTransform rtf, Vector2 startSize, Vector2 targetSize, float lerpTime, Action? callback) =>
        Blend(lerpTime, t => rtf.SizeDelta = Vector2.Lerp(startSize, targetSize, Math.Clamp(t, 0, 1)), () => rtf.SizeDelta = targetSize, callback);

    public static IEnumerator Co_LerpSize_BounceHorizontal(Transform tf, Vector3 targetScale, float duration, AnimationCurve curve)
    {
        var half = targetScale * 0.5f;
        var stretched = new Vector3(targetScale.X * 1.7f, targetScale.Y * 0.6f, 1);
        yield return Co_LerpScale(tf, tf.LocalScale, half, curve, duration * 0.5f, null);
        yield return Co_LerpScale(tf, half, stretched, curve, duration * 0.3f, null);
        yield return Co_LerpScale(tf, stretched, targetScale, curve, duration * 0.2f, null);
        tf.LocalScale = targetScale;
    }
}

using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Ext;

namespace Quillfern.Game.Arena.Util;

public static partial class SimpleDirectCoroutine
{
    /// <summary>A world move; with yoyo it goes back and forth, one leg after the other, until stopped.</summary>
    public static IEnumerator Co_LerpPosition(Transform tf, Vector3 startPos, Vector3 targetPos, AnimationCurve curve, float duration, bool yoyo) =>
        Legs(startPos, targetPos, yoyo, (from, to) => Co_LerpPosition(tf, from, to, curve, duration, (Action?)null));

    public static IEnumerator Co_LerpPosition(Transform tf, Vector3 startPos, Vector3 targetPos, AnimationCurve curve, float duration, Action? doneCallback) =>
        Blend(duration, t => tf.Position = Vector3.Lerp(startPos, targetPos, Clamped(curve, t)), () => tf.Position = targetPos, doneCallback);

    public static IEnumerator Co_LerpAnchoredPosition(RectTransform rtf, Vector2 startPos, Vector2 targetPos, AnimationCurve curve, float duration, bool yoyo) =>
        Legs(startPos, targetPos, yoyo, (from, to) => Co_LerpAnchoredPosition(rtf, from, to, curve, duration, (Action?)null));

    public static IEnumerator Co_LerpAnchoredPosition(RectTransform tf, Vector2 startPos, Vector2 targetPos, AnimationCurve curve, float duration, Action? callback) =>
        Blend(duration, t => tf.AnchoredPosition = Vector2.Lerp(startPos, targetPos, Clamped(curve, t)), () => tf.AnchoredPosition = targetPos, callback);

    /// <summary>A flight along the quadratic Bezier curve; the curve's value is used unclamped, so it may overshoot.</summary>
    public static IEnumerator Co_LerpAnchoredPosition_Bezier(RectTransform tf, Vector2 startPos, Vector2 midPos, Vector2 targetPos, float duration,
        AnimationCurve curve, Action? callback) =>
        Blend(duration, t => tf.AnchoredPosition = startPos.CalcBezier(midPos, targetPos, Raw(curve, t)), () => tf.AnchoredPosition = targetPos, callback);

    /// <summary>
    /// Two straight legs through the mid point. The second leg reads the curve at elapsed / duration with the
    /// clock running on from the first, so it starts part-way along.
    /// </summary>
    public static IEnumerator Co_LerpAnchoredPosition(RectTransform tf, Vector2 startPos, Vector2 midPos, Vector2 targetPos, AnimationCurve curve,
        float duration, Action? callback)
    {
        var half = duration * 0.5f;
        var elapsed = 0f;
        while (elapsed < half)
        {
            yield return null;
            elapsed += GameTime.DeltaTime;
            tf.AnchoredPosition = Vector2.Lerp(startPos, midPos, Clamped(curve, elapsed / half));
        }
        if (elapsed < duration) yield return null;
        while (elapsed < duration)
        {
            elapsed += GameTime.DeltaTime;
            tf.AnchoredPosition = Vector2.Lerp(midPos, targetPos, Clamped(curve, elapsed / duration));
            if (elapsed < duration) yield return null;
        }
        tf.AnchoredPosition = targetPos;
        callback?.Invoke();
    }

    public static IEnumerator Co_LerpColor(Graphic image, Color startColor, Color targetColor, float duration, AnimationCurve curve) =>
        Blend(duration, t => image.Color = Color.Lerp(startColor, targetColor, Clamped(curve, t)), () => image.Color = targetColor, null);

    public static IEnumerator Co_LerpPoisionBezier(Transform tf, Vector3 startPos, Vector3 midPos, Vector3 targetPos, float duration, AnimationCurve curve) =>
        Blend(duration, t => tf.Position = startPos.CalcBezier(midPos, targetPos, Raw(curve, t)), () => tf.Position = targetPos, null);

    /// <summary>Counts a label from one whole number to another along the curve, writing each number on the way as <paramref name="format"/> says.</summary>
    public static IEnumerator Co_LerpNumber(Label tmp, int startNum, int targetNum, float duration, AnimationCurve? curve, Func<int, string> format) =>
        Blend(duration, t => tmp.Text = format((int)MathF.Floor(startNum + (targetNum - startNum) * Clamped(curve, t))), () => tmp.Text = format(targetNum), null);

    /// <summary>Counts a label up (or down) as "x" and the compact currency text of each whole number on the way.</summary>
    public static IEnumerator Co_LerpCurrency(Label tmp, int startNum, int targetNum, float duration, AnimationCurve curve) =>
        Blend(duration, t => tmp.Text = "x" + CoinHUD.GetCurrencyUnit((int)(startNum + (targetNum - startNum) * Clamped(curve, t))),
            () => tmp.Text = "x" + CoinHUD.GetCurrencyUnit(targetNum), null);

    /// <summary>
    /// One leg from <paramref name="from"/> to <paramref name="to"/>; with yoyo, legs back and forth until stopped,
    /// each starting in the frame the last one ends. Legs of no time run one a frame.
    /// </summary>
    static IEnumerator Legs<T>(T from, T to, bool yoyo, Func<T, T, IEnumerator> leg)
    {
        do
        {
            var frame = GameTime.FrameCount;
            yield return leg(from, to);
            (from, to) = (to, from);
            if (yoyo && GameTime.FrameCount == frame) yield return null;
        }
        while (yoyo);
    }

    /// <summary>Pops the element out towards a random spread point, then flies it from its start into the target.</summary>
    public static IEnumerator Co_Absorb(RectTransform tf, Vector2 startPos, Vector2 targetPos, AnimationCurve curve, Action? callback)
    {
        var random = GameRandom.Global;
        var spread = startPos + new Vector2(random.Range(-200f, 200f), random.Range(100f, 200f));
        yield return Blend(0.4f, t =>
        {
            var w = Clamped(curve, t);
            tf.AnchoredPosition = Vector2.Lerp(startPos, spread, w);
            tf.LocalScale = Vector3.Lerp(Vector3.Zero, Vector3.One, w);
        }, () => tf.LocalScale = Vector3.One, null);
        var mid = (startPos + targetPos) * 0.5f + new Vector2(random.Range(-200f, 200f), random.Range(200f, 300f));
        yield return Blend(0.8f, t => tf.AnchoredPosition = startPos.CalcBezier(mid, targetPos, Raw(curve, t)), () => tf.AnchoredPosition = targetPos, callback);
    }
}

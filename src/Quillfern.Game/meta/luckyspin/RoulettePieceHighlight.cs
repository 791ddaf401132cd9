/*
 * Lights a piece's glow, either at once through SetActive or animated through Co_Appear. Both work
 * from the mask size captured at creation, since the animation overwrites the live one. Co_Appear
 * ends fully lit and stays so until SetActive(false).
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>The glow over a won piece: it grows out from the hub while fading in, then blinks twice.</summary>
public sealed class RoulettePieceHighlight : BehaviourBase
{
    /// <summary>
    /// The length of one fade; a blink is two of them, out and back.
    /// </summary>
    const float BlinkSeconds = 0.1f;

    public required CanvasGroup _canvasGroup { get; init; }
    public required RectTransform _rtfMask { get; init; }
    public required Node _goHighlight { get; init; }
    public required Node _goOutline { get; init; }

    Vector2 _maskSizeDelta;

    protected override void OnCreate() => _maskSizeDelta = _rtfMask.SizeDelta;

    public bool IsOn => _goHighlight.ActiveSelf;

    public void SetActive(bool isOn)
    {
        _goHighlight.SetActive(isOn);
        _goOutline.SetActive(isOn);
        if (isOn)
        {
            _canvasGroup.Alpha = 1;
            _rtfMask.SizeDelta = _maskSizeDelta;
        }
    }

    public IEnumerator Co_Appear(float duration, AnimationCurve curve)
    {
        SetActive(true);
        _canvasGroup.Alpha = 0;
        // Only the height is collapsed; the width stays, so the glow grows along one axis.
        _rtfMask.SizeDelta = _maskSizeDelta with { Y = 0 };
        yield return null;
        var elapsed = 0f;
        while (true)
        {
            elapsed += GameTime.DeltaTime;
            // A duration of 0 would divide by zero, so the curve is read at its end and the loop
            // stops after one pass. Halfway, at 1 of 2 seconds, a curve value of 0.5 gives half
            // the alpha and half the height.
            var a = curve.Evaluate(duration > 0 ? elapsed / duration : 1);
            _canvasGroup.Alpha = Math.Clamp(a, 0, 1);
            _rtfMask.SizeDelta = _maskSizeDelta with { Y = Math.Clamp(a, 0, 1) * _maskSizeDelta.Y };
            if (elapsed >= duration) break;
            yield return null;
        }
        _canvasGroup.Alpha = 1;
        yield return Co_Fade(1, 0, BlinkSeconds);
        yield return Co_Fade(0, 1, BlinkSeconds);
        yield return Co_Fade(1, 0, BlinkSeconds);
        yield return Co_Fade(0, 1, BlinkSeconds);
    }

    /// <summary>
    /// The start value is not written first, so alpha should already stand there; a duration of 0
    /// goes straight to the end value.
    /// </summary>
    public IEnumerator Co_Fade(float start, float end, float duration)
    {
        yield return null;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += GameTime.DeltaTime;
            _canvasGroup.Alpha = float.Lerp(start, end, Math.Clamp(elapsed / duration, 0, 1));
            yield return null;
        }
        _canvasGroup.Alpha = end;
    }
}

using Quillfern.Engine.Tweens;

namespace Quillfern.Content.Theme;

/// <summary>How the screens move: popups grow past their size and settle, leave by easing out, and nothing appears without a tween.</summary>
public static class Motion
{
    public const float PopupShowSeconds = 0.42f;
    public const float PopupHideSeconds = 0.2f;
    public const float BackdropSeconds = 0.22f;
    public const float PopupStartScale = 0.6f;
    public const float PopupEndScale = 0.85f;
    public const Ease PopupShowEase = Ease.OutBack;
    public const Ease PopupHideEase = Ease.InBack;
    public const Ease FadeEase = Ease.OutQuad;

    public const float GaugeSeconds = 0.45f;
    public const Ease GaugeEase = Ease.OutCubic;
    public const float CounterSeconds = 0.6f;
    public const float SwitchSeconds = 0.16f;
    public const Ease SwitchEase = Ease.OutBack;
    public const float TabSeconds = 0.18f;

    /// <summary>Popup tweens run on real time, so a paused game still animates its menus.</summary>
    public const TweenClock Clock = TweenClock.Unscaled;
}

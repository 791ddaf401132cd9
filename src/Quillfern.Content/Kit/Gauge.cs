using Quillfern.Content.Theme;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

/// <summary>A progress bar: the fill grows to a new value with an easing and its label counts along.</summary>
public sealed class Gauge : Behaviour
{
    float shown;
    Tween? running;

    public required RectTransform Fill { get; init; }
    public Label? Text { get; init; }
    public float Max { get; set; } = 1;

    /// <summary>The value the bar is heading to.</summary>
    public float Value { get; private set; }

    /// <summary>Writes the label from the value and the maximum; "3/10" by default.</summary>
    public Func<float, float, string> Describe { get; set; } = static (v, max) => $"{MathF.Round(v)}/{MathF.Round(max)}";

    public void SetValue(float value, bool animate = true)
    {
        Value = Math.Clamp(value, 0, Max);
        running?.Kill();
        if (!animate || !Node.ActiveInHierarchy)
        {
            Show(Value);
            return;
        }
        running = Tween.To(() => shown, Show, Value, Motion.GaugeSeconds).SetEase(Motion.GaugeEase).SetUpdate(Motion.Clock).SetTarget(this);
    }

    protected override void OnCreate() => Show(Value);

    protected override void OnDisable() => running?.Kill(complete: true);

    void Show(float value)
    {
        shown = value;
        var fraction = Max > 0 ? value / Max : 0;
        // Below the height of its round ends a sliced fill would fold over; it shrinks from that size instead.
        Fill.AnchorMax = Fill.AnchorMax with { X = fraction };
        Fill.Node.SetActive(fraction > 0.001f);
        if (Text is not null) Text.Text = Describe(value, Max);
    }
}

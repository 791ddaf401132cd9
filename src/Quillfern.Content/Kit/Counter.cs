/*
 * Rolls a label between amounts: SetAmount records the target in Amount at once, then a tween
 * feeds Show, which writes the label and keeps the number on screen in shown. A new roll starts
 * from shown, so interrupting one causes no jump.
 */
using Quillfern.Content.Theme;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

/// <summary>A number that rolls to its new value, as coin and gem counters do when rewards arrive.</summary>
public sealed class Counter : Behaviour
{
    long shown;
    Tween? running;

    public required Label Text { get; init; }

    public long Amount { get; private set; }

    public void SetAmount(long amount, bool animate = true)
    {
        Amount = amount;
        running?.Kill();
        if (!animate || !Node.ActiveInHierarchy)
        {
            Show(amount);
            return;
        }
        var from = shown;
        // The tween runs from 0 to 1 and scales the difference: from 100 to 300, t = 0.5 shows
        // 200.
        running = Tween.To(() => 0f, t => Show(from + (long)MathF.Round((amount - from) * t)), 1f, Motion.CounterSeconds)
            .SetEase(Ease.OutCubic).SetUpdate(Motion.Clock).SetTarget(this);
        Text.Transform.LocalScale = new System.Numerics.Vector3(1.15f);
        Text.Transform.TweenScale(1, Motion.CounterSeconds * 0.6f).SetEase(Ease.OutBack).SetUpdate(Motion.Clock);
    }

    protected override void OnCreate() => Show(Amount);

    /// <summary>
    /// Completing the roll, not just stopping it, keeps a half-way number off the label.
    /// </summary>
    protected override void OnDisable() => running?.Kill(complete: true);

    void Show(long value)
    {
        shown = value;
        Text.Text = Format.Amount(value);
    }
}

using System.Collections;
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Core.CurrencyHud;

/// <summary>The count-up of one gain, paced by the obtain effect's icons, and the effect's settings.</summary>
public abstract partial class CurrencyHUDBase
{
    IEnumerator Co_PlayFx(LinkedListNode<ObtainInfo> node)
    {
        var info = node.Value;
        var duration = MinCountUpSeconds;
        var count = (int)Math.Clamp(Math.Round(FxCountPerValue * info.Target, MidpointRounding.ToEven), MinFxMaxCountPerObtain, MaxFxMaxCountPerObtain);
        // An effect that cannot play (no icons asked for, or switched off) would never answer: count up at once.
        if (UseAbsorbFx && Fx is { } fx && count > 0 && fx.IsActiveAndEnabled)
        {
            var waiting = true;
            var waitTime = 0f;
            var (sprite, size) = _fxIcon is not null ? (_fxIcon, _fxSize)
                : Icon is not null ? (Icon.Sprite, Icon.Rect.SizeDelta) : ((Sprite?)null, Vector2.Zero);
            fx.Play(sprite, size, count, (minAbsorb, maxAbsorb) =>
            {
                waiting = false;
                waitTime = minAbsorb;
                duration = MathF.Max(duration, maxAbsorb - minAbsorb);
            }, null, null);
            // The effect's tasks end with it when its object goes inactive; stop waiting then too.
            while (waiting && fx.IsActiveAndEnabled) yield return null;
            if (waitTime > 0)
            {
                var until = GameTime.Time + waitTime;
                while (GameTime.Time < until) yield return null;
            }
        }
        var elapsed = 0f;
        while (elapsed < duration)
        {
            yield return null;
            elapsed += GameTime.DeltaTime;
            info.Current = elapsed / duration * info.Target;
            node.Value = info;
            ApplyValue_ForUI();
            if (UseAbsorbFx && Fx is null) OnAbsorbParticle();
        }
        _value += info.Target;
        _obtainInfos?.Remove(node);
        ApplyValue_ForUI();
    }

    /// <summary>Each landed icon pulses the counter's icon and ticks, no more often than their intervals.</summary>
    public void OnAbsorbParticle()
    {
        var t = (float)GameTime.Time;
        if (t - _lastAnimAt > Interval_Anim)
        {
            PlayIconAnim();
            _lastAnimAt = t;
        }
        if (t - _lastHapticAt > Interval_Haptic)
        {
            PlayHaptic();
            _lastHapticAt = t;
        }
        _OnAbsorbParticle();
    }

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => Fx?.SetSpreadPoint_FromUI(worldPosition);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => Fx?.SetAbsorbPoint_FromUI(worldPosition);

    /// <summary>Spreads from a point of the 3D scene, seen by <paramref name="worldCamera"/>, converted onto the UI canvas.</summary>
    public void SetSpreadPoint_FromWorld(Vector3 worldPos, Camera worldCamera, RectTransform uiCanvasRect)
    {
        var screen = worldCamera.WorldToScreenPoint(worldPos);
        var (w, h) = (uiCanvasRect.Rect.Width, uiCanvasRect.Rect.Height);
        var s = uiCanvasRect.LocalScale.X;
        var p = uiCanvasRect.Position;
        var (sw, sh) = (worldCamera.TargetSize.X, worldCamera.TargetSize.Y);
        SetSpreadPoint_FromUI(new Vector3(p.X + (screen.X / sw * w - w * 0.5f) * s, p.Y + (screen.Y / sh * h - h * 0.5f) * s, p.Z));
    }

    public void SetIcon(Sprite? icon)
    {
        if (Icon is not null) Icon.Sprite = icon;
    }

    public void SetFxInfo(Sprite? icon, Vector2 size) => (_fxIcon, _fxSize) = (icon, size);

    public void SetFxCountInfo(int min, int max, float countPerValue) =>
        (MinFxMaxCountPerObtain, MaxFxMaxCountPerObtain, FxCountPerValue) = (min, max, countPerValue);

    public void ClearFxInfo() => (_fxIcon, _fxSize) = (null, Vector2.Zero);
}

using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Core.CurrencyHud;

/// <summary>
/// What every currency counter has whatever its number type: the icon, the label, the obtain effect and its
/// settings, and the pulse and haptic tick paced as icons land. The value logic lives in the generic counter.
/// </summary>
public abstract class CurrencyCounter : Behaviour
{
    /// <summary>A count-up never runs shorter than this, however quickly the icons land.</summary>
    protected const float MinCountUpSeconds = 0.25f;

    protected bool _useAbsorbFx = true;

    public bool UseAbsorbFx
    {
        get => _useAbsorbFx;
        set => _useAbsorbFx = value;
    }

    public CurrencyEffector? _fx { get; set; }
    public Image? _icon { get; set; }

    /// <summary>The icon's pulse: the transform that swells and settles as icons land.</summary>
    public Transform? _iconAnim { get; set; }

    public Label? _valueTMP { get; set; }

    /// <summary>The least and the most effect icons of one gain, and icons per unit gained.</summary>
    protected int _minFxMaxCountPerObtain { get; set; } = 1;
    protected int _maxFxMaxCountPerObtain { get; set; } = 30;
    protected float _fxCountPerValue { get; set; } = 0.8f;

    float _lastAnimAt, _lastHapticAt;
    Sprite? _fxIcon;
    Vector2 _fxSize;

    protected virtual float Interval_Anim => 0.1f;
    protected virtual float Interval_Haptic => 0.1f;

    protected abstract void _OnAbsorbParticle();
    protected abstract void PlayHaptic();

    protected virtual void PlayIconAnim()
    {
        if (_iconAnim is null) return;
        Tween.Kill(_iconAnim);
        _iconAnim.LocalScale = new Vector3(1.25f);
        _iconAnim.TweenScale(1, 0.2f).SetEase(Ease.OutBack).SetTarget(_iconAnim);
    }

    /// <summary>Each landed icon pulses the counter's icon and ticks, no more often than their intervals.</summary>
    public void OnAbsorbParticle()
    {
        var t = (float)Engine.Timing.GameTime.Time;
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

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => _fx?.SetSpreadPoint_FromUI(worldPosition);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => _fx?.SetAbsorbPoint_FromUI(worldPosition);

    public void SetFxInfo(Sprite? icon, Vector2 size) => (_fxIcon, _fxSize) = (icon, size);

    public void ClearFxInfo() => (_fxIcon, _fxSize) = (null, Vector2.Zero);

    /// <summary>The effect's icon: the override when set, else the counter's own icon at its size, else none.</summary>
    protected (Sprite? Sprite, Vector2 Size) FxLook() =>
        _fxIcon is not null ? (_fxIcon, _fxSize) : _icon is not null ? (_icon.Sprite, _icon.Rect.SizeDelta) : (null, Vector2.Zero);

    /// <summary>Spreads from a point of the 3D scene, seen by <paramref name="worldCamera"/>, converted onto the UI canvas.</summary>
    protected void SpreadFromWorld(Vector3 worldPos, Camera worldCamera, RectTransform uiCanvasRect)
    {
        var screen = worldCamera.WorldToScreenPoint(worldPos);
        var (w, h) = (uiCanvasRect.Rect.Width, uiCanvasRect.Rect.Height);
        var s = uiCanvasRect.LocalScale.X;
        var p = uiCanvasRect.Position;
        var (sw, sh) = (worldCamera.TargetSize.X, worldCamera.TargetSize.Y);
        SetSpreadPoint_FromUI(new Vector3(p.X + (screen.X / sw * w - w * 0.5f) * s, p.Y + (screen.Y / sh * h - h * 0.5f) * s, p.Z));
    }

    protected void SetIconSprite(Sprite? icon)
    {
        if (_icon is not null) _icon.Sprite = icon;
    }
}

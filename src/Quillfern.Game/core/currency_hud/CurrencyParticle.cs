/*
 * Wraps the transform, image and canvas group of one icon so that CurrencyEffector can move, scale
 * and fade it without null checks: reads of a missing part give zero or null, and writes to it are
 * dropped. The effector calls Use when it plans a flight and Init when the icon lands or is
 * hidden; in between, IsUsed keeps other plays away.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Core.CurrencyHud;

/// <summary>One pooled icon of the obtain effect: parked far off screen and transparent while free.</summary>
public sealed class CurrencyParticle : Behaviour
{
    static readonly Vector2 ParkedAt = new(100000, 0);

    public RectTransform? _rectTransform { get; set; }
    public Image? _icon { get; set; }
    public CanvasGroup? _group { get; set; }

    bool _isUsed;

    public bool IsUsed => _isUsed;

    public Vector2 AnchoredPosition
    {
        get => _rectTransform?.AnchoredPosition ?? Vector2.Zero;
        set
        {
            if (_rectTransform is not null) _rectTransform.AnchoredPosition = value;
        }
    }

    public Vector2 SizeDelta
    {
        get => _rectTransform?.SizeDelta ?? Vector2.Zero;
        set
        {
            if (_rectTransform is not null) _rectTransform.SizeDelta = value;
        }
    }

    public Vector3 LocalScale
    {
        get => _rectTransform?.LocalScale ?? Vector3.Zero;
        set
        {
            if (_rectTransform is not null) _rectTransform.LocalScale = value;
        }
    }

    public Sprite? IconSprite
    {
        get => _icon?.Sprite;
        set
        {
            if (_icon is not null) _icon.Sprite = value;
        }
    }

    public float Alpha
    {
        get => _group is null ? 0 : Math.Clamp(_group.Alpha, 0, 1);
        set
        {
            if (_group is not null) _group.Alpha = value;
        }
    }

    /// <summary>Parks the icon and frees it.</summary>
    public void Init()
    {
        // Sprite and size are left alone, so they carry over to the next play unless it brings its
        // own.
        AnchoredPosition = ParkedAt;
        LocalScale = Vector3.One;
        Alpha = 0;
        _isUsed = false;
    }

    /// <summary>
    /// Sets only the flag; placing and showing the icon is up to the caller.
    /// </summary>
    public void Use() => _isUsed = true;
}

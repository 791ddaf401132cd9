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
    public Image? Icon { get; set; }
    public CanvasGroup? Group { get; set; }

    public bool IsUsed { get; private set; }

    public Vector2 AnchoredPosition
    {
        get => RectTransform?.AnchoredPosition ?? Vector2.Zero;
        set
        {
            if (RectTransform is not null) RectTransform.AnchoredPosition = value;
        }
    }

    public Vector2 SizeDelta
    {
        get => RectTransform?.SizeDelta ?? Vector2.Zero;
        set
        {
            if (RectTransform is not null) RectTransform.SizeDelta = value;
        }
    }

    public Vector3 LocalScale
    {
        get => RectTransform?.LocalScale ?? Vector3.Zero;
        set
        {
            if (RectTransform is not null) RectTransform.LocalScale = value;
        }
    }

    public Sprite? IconSprite
    {
        get => Icon?.Sprite;
        set
        {
            if (Icon is not null) Icon.Sprite = value;
        }
    }

    public float Alpha
    {
        get => Group is null ? 0 : Math.Clamp(Group.Alpha, 0, 1);
        set
        {
            if (Group is not null) Group.Alpha = value;
        }
    }

    /// <summary>Parks the icon and frees it.</summary>
    public void Init()
    {
        AnchoredPosition = ParkedAt;
        LocalScale = Vector3.One;
        Alpha = 0;
        IsUsed = false;
    }

    public void Use() => IsUsed = true;
}

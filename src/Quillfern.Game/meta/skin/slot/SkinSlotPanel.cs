/*
 * Shows one drawn skin as a slot and reports taps on it. The owning view calls Init, then
 * ShowFadeIn to uncover the thumbnail; a tap goes out through the stored callback, and the view
 * answers with ActiveSelect, so the slot never selects itself.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Skins;

/// <summary>A slot's bound elements, set by its template.</summary>
public abstract class SkinSlotPanel_Base : UIBase
{
    public Button BTN_Click = null!;
    public Node GO_Outglow = null!, GO_Check = null!;
    public Image IMG_Icon = null!, IMG_Mask = null!;
}

/// <summary>One slot of the machine: a skin's thumbnail under a white cover that fades away, and its selection marks.</summary>
public sealed class SkinSlotPanel : SkinSlotPanel_Base
{
    public const float FadeInDuration = 0.5f;

    Action? _onClick;

    int _clickCount;

    public int ClickCount => _clickCount;

    public void Init(Sprite? icon, Action onClick)
    {
        IMG_Icon.Sprite = icon;
        _onClick = onClick;
        ActiveSelect(false, false);
    }

    public void ActiveSelect(bool active, bool bounce)
    {
        GO_Check.SetActive(active);
        GO_Outglow.SetActive(active);
        // Ends a bounce still running and resets the scale, so quick repeated selections cannot
        // overlap or leave the slot enlarged.
        Tween.Kill(Transform);
        Transform.LocalScale = Vector3.One;
        if (bounce) Tween.Sequence().Append(Transform.TweenScale(1.2f, 0.05f)).Append(Transform.TweenScale(1f, 0.05f));
    }

    public void ShowFadeIn()
    {
        IMG_Mask.Color = IMG_Mask.Color with { A = 1 };
        Tween.To(() => IMG_Mask.Color.A, a => IMG_Mask.Color = IMG_Mask.Color with { A = a }, 0f, FadeInDuration).SetTarget(IMG_Mask);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Click) return;
        _onClick?.Invoke();
        // Counted after the callback: during the first tap SkinSlotView.SelectSlot still reads 0
        // and allows the grade effects, during the second it reads 1 and does not.
        _clickCount++;
    }
}

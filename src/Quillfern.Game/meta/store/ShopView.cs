using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Audio;

namespace Quillfern.Game.Meta.Store;

/// <summary>The store window: its pack tiles in a scrolling list; opened from the coin counter it scrolls to the coins.</summary>
public sealed class ShopView : ShopView_Base, IShopView
{
    public event Action? OnCloseEvent;

    public bool IsShown => Node.ActiveSelf;

    public IEnumerable<ShopTileView> Tiles => Node.GetComponentsInChildren<ShopTileView>(true);

    public void Show(bool scrollToCurrency)
    {
        Node.SetActive(true);
        SR_Contents.VerticalNormalizedPosition = 1;
        Tween.Kill(SR_Contents);
        // The currency packs are at the bottom: a short pause, then the list glides down to them.
        if (scrollToCurrency)
            Tween.To(() => SR_Contents.VerticalNormalizedPosition, v => SR_Contents.VerticalNormalizedPosition = v, 0f, 0.35f)
                .SetDelay(0.2f).SetEase(Ease.OutCubic).SetTarget(SR_Contents);
    }

    public void Hide(bool immediate)
    {
        Tween.Kill(SR_Contents);
        Node.SetActive(false);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Close) return;
        AudioManager.PlaySFX("AudioClip/Click");
        Hide(false);
        OnCloseEvent?.Invoke();
    }
}

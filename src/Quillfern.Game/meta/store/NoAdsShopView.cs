using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Store;

/// <summary>The no-ads offer popup: its packs grow in one after another while the popup settles.</summary>
public sealed class NoAdsShopView : UIBase, INoAdsShopView
{
    public Button BTN_Close = null!;
    public (Button BTN_TryBuy, EProductName Product)[] Packs = [];

    Action<EProductName>? _onTryBuy;
    Action? _onClose;

    public void Init(Action<EProductName> onTryBuy, Action onClose)
    {
        (_onTryBuy, _onClose) = (onTryBuy, onClose);
        StepUp.ViewLoader.Root(this).KeepAcrossScenes();
        Node.SetActive(false);
    }

    public void Show()
    {
        Node.SetActive(true);
        Tween.Kill(this);
        for (var i = 0; i < Packs.Length; i++)
        {
            var t = Packs[i].BTN_TryBuy.Transform;
            t.LocalScale = System.Numerics.Vector3.Zero;
            t.TweenScale(1f, 0.25f).SetDelay(i / 60f).SetEase(Ease.OutBack).SetTarget(this);
        }
    }

    public void Hide()
    {
        Tween.Kill(this, complete: true);
        Node.SetActive(false);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Close)
        {
            _onClose?.Invoke();
            return;
        }
        foreach (var (buy, product) in Packs)
            if (button == buy) _onTryBuy?.Invoke(product);
    }
}

using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Store;

/// <summary>The no-ads popup as its manager drives it.</summary>
public interface INoAdsShopView
{
    void Init(Action<EProductName> onTryBuy, Action onClose);

    void Show();

    void Hide();
}

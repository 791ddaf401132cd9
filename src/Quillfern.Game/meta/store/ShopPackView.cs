using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Meta.Store;

/// <summary>
/// A bundle: what it holds, its coins when it grants any, and, once a lasting one has been granted, that it is
/// owned in place of its buy button.
/// </summary>
public sealed class ShopPackView : ShopPackView_Base
{
    protected override Button? BuyButton => BTN_TryBuy;

    protected override void ShowAmount(int amount)
    {
        if (amount > 0) TMP_RewardAmount?.Text = CoinHUD.GetCurrencyUnit(amount);
        // Ads already off for good show the no-ads pack as owned from the start.
        if (Product == EProductName.SimpleOffer && User.NoAds && !TemporaryNoAdsManager.IsRunning) WhenPurchaseSucceded();
    }

    public override void WhenPurchaseSucceded()
    {
        if (Category == EProductCategory.Consumable) return;
        BTN_TryBuy.Node.SetActive(false);
        GO_Purchased?.SetActive(true);
    }
}

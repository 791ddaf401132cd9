using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Store;

/// <summary>
/// One pack of the store: a gold pack shows its coins, and twice that with a badge while its first doubling is
/// still to come; a bundle shows what it holds and, once a lasting one has been granted, that it is owned.
/// </summary>
public sealed class ShopTileView : UIBase
{
    public Button BTN_TryBuy = null!;
    public Label? TMP_Gold, TMP_Gold_x2;
    public Node? GO_x2Badge, GO_HideLine, GO_Purchased;

    public required EProductName Product { get; init; }
    public required EProductCategory Category { get; init; }

    public ShopIAPData Data { get; private set; } = null!;
    public Action<ShopTileView>? OnTryBuy { get; set; }

    protected override void OnCreate() => Data = ShopManager.Product(Product, Category);

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        Data.RefreshGold();
        var amount = Data.AmountOfEarnGold;
        TMP_Gold?.Text = CoinHUD.GetCurrencyUnit(amount);
        TMP_Gold_x2?.Text = CoinHUD.GetCurrencyUnit(Data.Bonus ? amount * ShopManager.BONUS_MULTIPLE : amount);
        // A used doubling, or ads already off for good, show as granted from the start.
        if ((Data.IsGold && !Data.Bonus) || (Product == EProductName.SimpleOffer && User.NoAds && !TemporaryNoAdsManager.IsRunning))
            WhenPurchaseSucceded();
    }

    /// <summary>The granted look: the doubling marks go; a lasting pack cannot be taken again.</summary>
    public void WhenPurchaseSucceded()
    {
        if (Data.IsGold)
        {
            Data.Bonus = false;
            GO_x2Badge?.SetActive(false);
            GO_HideLine?.SetActive(false);
            // The single amount now stands large where the doubled one was.
            TMP_Gold?.Node.SetActive(false);
            TMP_Gold_x2?.Text = CoinHUD.GetCurrencyUnit(Data.AmountOfEarnGold);
        }
        else if (Category != EProductCategory.Consumable)
        {
            BTN_TryBuy.Node.SetActive(false);
            GO_Purchased?.SetActive(true);
        }
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_TryBuy) OnTryBuy?.Invoke(this);
    }
}

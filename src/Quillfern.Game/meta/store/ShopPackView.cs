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
public sealed class ShopPackView : ShopPackView_Base, IShopManage
{
    public required EProductName Product { get; init; }
    public required EProductCategory Category { get; init; }

    ShopTile _tile = null!;

    public ShopIAPData Data => _tile.Data;

    protected override void OnCreate() => _tile = new ShopTile(Product, Category);

    // The pack's coins follow the player's strength, so they are worked out again each time the tile shows.
    protected override void OnEnable()
    {
        Data.RefreshGold();
        ShowAmount(Data.AmountOfEarnGold);
    }

    public void SetCallbackWhatOnClickPurchaseBtn(Action<IShopManage, ShopIAPData> callback) => _tile.SetCallback(callback);

    public string GetCombineTwoText(string first, string second) => _tile.Combine(first, second);

    public EProductName GetProductName() => Product;

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_TryBuy) _tile.Press(this);
    }

    void ShowAmount(int amount)
    {
        if (amount > 0) TMP_RewardAmount?.Text = CoinHUD.GetCurrencyUnit(amount);
        // Ads already off for good show the no-ads pack as owned from the start.
        if (Product == EProductName.SimpleOffer && User.NoAds && !TemporaryNoAdsManager.IsRunning) WhenPurchaseSucceded();
    }

    public void WhenPurchaseSucceded()
    {
        if (Category == EProductCategory.Consumable) return;
        BTN_TryBuy.Node.SetActive(false);
        GO_Purchased?.SetActive(true);
    }
}

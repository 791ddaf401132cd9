using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Store;

/// <summary>
/// A gold pack: its coins struck through beside twice as many, with a badge, while its first doubling is still
/// to come; once it is used only the single amount stands.
/// </summary>
public sealed class GoldPackView : GoldPackView_Base, IShopManage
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
        TMP_Gold?.Text = CoinHUD.GetCurrencyUnit(amount);
        TMP_Gold_x2?.Text = CoinHUD.GetCurrencyUnit(amount * ShopManager.BONUS_MULTIPLE);
        if (!Data.Bonus) WhenPurchaseSucceded();
    }

    /// <summary>The doubling is used: its marks go.</summary>
    public void WhenPurchaseSucceded()
    {
        Data.Bonus = false;
        GO_x2Badge?.SetActive(false);
        TMP_Gold_x2?.Node.SetActive(false);
        GO_HideLine?.SetActive(false);
    }
}

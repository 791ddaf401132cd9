using System.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Store;

/// <summary>
/// What every pack tile shares, under its own bindings: its product, set on the template, and a buy button that
/// hands the tile and its product to the store manager. The tile shows its amounts when made and each time it is
/// switched on.
/// </summary>
public abstract class ShopTileView : UIBase, IShopManage
{
    readonly StringBuilder text = new();
    Action<IShopManage, ShopIAPData>? onClickPurchase;

    public required EProductName Product { get; init; }
    public required EProductCategory Category { get; init; }

    public ShopIAPData Data { get; private set; } = null!;

    /// <summary>The tile's buy button, one of its bindings.</summary>
    protected abstract Button? BuyButton { get; }

    protected override void OnCreate() => Data = ShopManager.Product(Product, Category);

    protected override void OnEnable() => Refresh();

    /// <summary>The pack's coins at the player's present strength, and the texts that show them.</summary>
    public void Refresh()
    {
        Data.RefreshGold();
        ShowAmount(Data.AmountOfEarnGold);
    }

    protected abstract void ShowAmount(int amount);

    public abstract void WhenPurchaseSucceded();

    public void SetCallbackWhatOnClickPurchaseBtn(Action<IShopManage, ShopIAPData> callback) => onClickPurchase = callback;

    public string GetCombineTwoText(string first, string second) => text.Clear().Append(first).Append(second).ToString();

    public EProductName GetProductName() => Product;

    public override void OnButtonEvent(Button button)
    {
        if (button == BuyButton) onClickPurchase?.Invoke(this, Data);
    }
}

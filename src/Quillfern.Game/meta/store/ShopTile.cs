using System.Text;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Store;

/// <summary>
/// What every pack tile shares: the product its template names, the buy press that hands the tile and that
/// product to the store manager, and the tile's reusable text builder. A tile makes one when it is created.
/// </summary>
public sealed class ShopTile(EProductName product, EProductCategory category)
{
    readonly StringBuilder text = new();
    Action<IShopManage, ShopIAPData>? onClickPurchase;

    public ShopIAPData Data { get; } = ShopManager.Product(product, category);

    public void SetCallback(Action<IShopManage, ShopIAPData> callback) => onClickPurchase = callback;

    public string Combine(string first, string second) => text.Clear().Append(first).Append(second).ToString();

    /// <summary>The tile's buy button was pressed.</summary>
    public void Press(IShopManage tile) => onClickPurchase?.Invoke(tile, Data);
}

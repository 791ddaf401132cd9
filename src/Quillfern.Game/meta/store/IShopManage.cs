using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Store;

/// <summary>A pack tile of the store or of a stage offer, as the store manager drives it.</summary>
public interface IShopManage
{
    /// <summary>What a press of the tile's buy button calls, with the tile and the product it grants.</summary>
    void SetCallbackWhatOnClickPurchaseBtn(Action<IShopManage, ShopIAPData> callback);

    /// <summary>The two texts joined, built in the tile's own reusable builder.</summary>
    string GetCombineTwoText(string first, string second);

    /// <summary>Switches the tile to its granted look.</summary>
    void WhenPurchaseSucceded();

    EProductName GetProductName();
}

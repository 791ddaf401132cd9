using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Meta.StepUp;
using Quillfern.Game.Services.Analytics;
using Quillfern.Game.Services.BandwidthSharing;

namespace Quillfern.Game.Meta.Store;

public static partial class ShopManager
{
    public static ShopView? View => Run.Value.View is { IsDestroyed: false } view ? view : null;

    /// <summary>Opens the store; from the coin counter it scrolls down to the coin packs.</summary>
    public static void Show(bool scrollToCurrency)
    {
        if ((View ?? CreateView()) is not { } view) return;
        view.Show(scrollToCurrency);
        UserDataHelper.OnVisit(ESourceType.Shop);
        AnalyticsHelper.Do_SendCustomeEvent_ShopEnter();
    }

    static ShopView? CreateView()
    {
        var view = ViewLoader.Load<ShopView>(VIEW_SHOP_PATH);
        if (view is null)
        {
            Printer.Error(nameof(CreateView), "ShopView 생성 오류, Shop/ShopView 경로에 필요로하는 프리팹이 없음");
            return null;
        }
        ViewLoader.Root(view).KeepAcrossScenes();
        view.Node.SetActive(false);
        view.OnCloseEvent += static () => BandwidthSharingManager.Show(true);
        foreach (var tile in view.Tiles) tile.OnTryBuy = WhenClickedPurchaseBtn;
        Run.Value.View = view;
        return view;
    }

    static void WhenClickedPurchaseBtn(ShopTileView tile)
    {
        ApplyProduct(tile.Data);
        // Every tile of the product takes the granted look, the one pressed and any twin elsewhere.
        foreach (var other in View?.Tiles ?? [])
            if (other.Product == tile.Product) other.WhenPurchaseSucceded();
    }
}

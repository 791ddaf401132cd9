/*
 * Builds the store and offer windows on demand and carries a pack press through to the grant. Both
 * windows are kept in the run's State and built again if destroyed. A press in either reaches
 * WhenClickedPurchaseBtn, which grants through ApplyProduct and then updates the matching tiles in
 * both; the store's tiles receive that handler when the window is built, the offer's pack each
 * time the offer is shown.
 */
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.StepUp;
using Quillfern.Game.Services.Analytics;
using Quillfern.Game.Services.BandwidthSharing;

namespace Quillfern.Game.Meta.Store;

public sealed partial class ShopManager
{
    public static ShopView? View => Run.Value.shopView is { IsDestroyed: false } view ? view : null;

    /// <summary>Opens the store; from the coin counter it scrolls down to the coin packs.</summary>
    public void Show(bool scrollToCurrency)
    {
        if ((View ?? CreateView()) is not { } view) return;
        view.Show(scrollToCurrency);
        UserDataHelper.OnVisit(ESourceType.Shop);
        AnalyticsHelper.Do_SendCustomeEvent_ShopEnter();
    }

    static ShopView? CreateView()
    {
        var view = ObjectUtil.LoadAndInstantiate<ShopView>(VIEW_SHOP_PATH, null);
        if (view is null)
        {
            Printer.Error(nameof(CreateView), "ShopView 생성 오류, Shop/ShopView 경로에 필요로하는 프리팹이 없음");
            return null;
        }
        ViewLoader.Root(view).KeepAcrossScenes();
        view.Node.SetActive(false);
        // The event comes from the close button only; a direct call to Hide does not raise it.
        view.OnCloseEvent += static () => BandwidthSharingManager.Show(true);
        foreach (var tile in view.Tiles) tile.SetCallbackWhatOnClickPurchaseBtn(WhenClickedPurchaseBtn);
        if (!view.Node.GetComponentsInChildren<ShopTileView>(true).Any()) Printer.Error(nameof(CreateView), "Shop IAP Data가 없습니다.");
        Run.Value.shopView = view;
        return view;
    }

    static void WhenClickedPurchaseBtn(IShopManage tile, ShopIAPData data)
    {
        if (!IsKnown(data, nameof(WhenClickedPurchaseBtn))) return;
        ApplyProduct(data);
        // Each tile holds its own ShopIAPData, so marking the other tiles of a gold product also
        // clears their Bonus; without this a second tile could double the coins again.
        PrintPurchasedTextOnSpecificProductView(data.eProductName);
        // The pressed tile may live outside the store window, as an offer's pack does.
        tile.WhenPurchaseSucceded();
    }

    /// <summary>Every tile of the product in the store and the offers takes the granted look.</summary>
    public static void PrintPurchasedTextOnSpecificProductView(EProductName product)
    {
        var tiles = (View ?? CreateView())?.Tiles ?? [];
        if (OfferView is { } offers) tiles = tiles.Concat(offers.Node.GetComponentsInChildren<IShopManage>(true));
        foreach (var tile in tiles)
            if (tile.GetProductName() == product) tile.WhenPurchaseSucceded();
    }

    public static ShopOfferViewModule? OfferView => Run.Value.shopOfferViewModule is { IsDestroyed: false } view ? view : null;

    /// <summary>The stage offer, once on reaching stage 2 and once on reaching stage 3, never with ads off.</summary>
    public static void TryShowingOffer()
    {
        const string fn = nameof(TryShowingOffer);
        Printer.Log(fn, "ShopManager, TryShowingOpper ");
        if (User.NoAds)
        {
            Printer.Log(fn, "ShopManager, NoAds is TRUE ");
            return;
        }
        var s = Run.Value;
        var stage = ConditionHelper.GetConditionValue(EConditionType.Stage);
        Printer.Log(fn, $"ShopManager, TryShowingOpper ==> currentStageIndex : {stage} / preStageIndex : {s.PreStageIndex}");
        // With the count starting at stage 1, stage 2 shows offer 0, stage 3 shows offer 1, and
        // stage 4 is over the limit. A first use at stage 2 sets the count to 2, so that stage
        // gets no offer.
        if (stage > LIMIT_STAGE_INDEX_FOR_OFFER || stage <= s.PreStageIndex) return;
        // A buy in the offer also marks the store's tiles, so the store window is made before the
        // offer opens.
        _ = View ?? CreateView();
        if ((OfferView ?? CreateOfferView()) is not { } offer) return;
        offer.Show(stage - 2, WhenClickedPurchaseBtn);
        // Moved on only once the offer window exists, so a failed build is tried again at the next
        // call.
        s.PreStageIndex = stage;
    }

    static ShopOfferViewModule? CreateOfferView()
    {
        var view = ObjectUtil.LoadAndInstantiate<ShopOfferViewModule>(VIEW_SHOP_OFFER_PATH, null);
        if (view is null)
        {
            Printer.Error(nameof(CreateOfferView), "shopOfferViewModule 생성 오류, Shop/ShopViewForOffer 경로에 필요로하는 프리팹이 없음");
            return null;
        }
        ViewLoader.Root(view).KeepAcrossScenes();
        view.Hide();
        Run.Value.shopOfferViewModule = view;
        return view;
    }
}

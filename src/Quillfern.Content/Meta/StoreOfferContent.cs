/*
 * Registers one template under the shop manager's offer path and builds its whole screen when that
 * template is asked for. The screen is a veil with one window per row of the offer table, stacked
 * on the same spot under a single CanvasGroup. The view module receives that group, the window
 * nodes and the close buttons, while each window carries its own pack tile with the product and
 * get button.
 */
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Store;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>
/// The stage offer: a ribbon, the crossed-out ad between coin heaps, and one pack with its own get button. Stage 2
/// offers ads off for good, stage 3 the money pack. Like the store, it hands the pack out without payment.
/// </summary>
static class StoreOfferContent
{
    /// <summary>
    /// Row order sets the index in offerViews: the ads-off window is 0 and the money pack is 1.
    /// Moving a row moves its window in that array too.
    /// </summary>
    static readonly (EProductName Product, string Title, string Holds)[] Offers =
    [
        (EProductName.SimpleOffer, "NO_ADS", "NO_ADS_OFFER_DESC"),
        (EProductName.MoneyPack, "MONEY_PACK", "MONEY_PACK_DESC"),
    ];

    public static void Register() => Assets.RegisterTemplate(ShopManager.VIEW_SHOP_OFFER_PATH, View);

    static Node View()
    {
        var v = new ShopOfferViewModule();
        var root = Box("ShopViewForOffer");
        root.Stretch();
        v.CVG_Root = root.Node.AddComponent<CanvasGroup>();
        Fill(Palette.Dim, "Veil").Filling().Under(root);
        v.offerViews = new Node[Offers.Length];
        for (var i = 0; i < Offers.Length; i++)
        {
            var window = Offer(v, Offers[i]);
            // Taken out of layout so that the pin below alone decides where the window sits.
            window.Node.GetComponent<LayoutElement>()!.IgnoreLayout = true;
            window.Pinned(new(0.5f, 0.52f)).Under(root);
            v.offerViews[i] = window.Node;
        }
        // Two above the store's order gives 17, which also clears the no-ads screen at 16.
        var screen = Screen("ShopViewForOffer", StoreContent.SortingOrder + 2, root);
        screen.Node.Add(v);
        return screen.Node;
    }

    static Image Offer(ShopOfferViewModule v, (EProductName Product, string Title, string Holds) offer)
    {
        var tile = new ShopPackView { Product = offer.Product, Category = EProductCategory.Nonconsumable };
        tile.BTN_TryBuy = tile.Bind(TextButton("Green", "", Icons.Check, Styles.Button with { MinSize = 14 }).Localized("GET").Named($"BTN_Offer_{offer.Product}"));
        var owned = Row(Metrics.GapSmall, Icon(Icons.Check, 56), Label(Styles.Header with { Size = 36 }).Localized("OWNED").Width(180)).Sized(280, Metrics.ButtonHeight);
        tile.GO_Purchased = owned.Node;
        // The owned mark fills the same stack slot as the get button, so it starts hidden to leave
        // the button in view.
        owned.Node.SetActive(false);
        var window = Panel(Metrics.PopupWidth,
            Ribbon("SIMPLE_OFFER", Metrics.PopupWidth + 40),
            Sprite(Art.StageOffer, 400, 240, "IMG_Offer"),
            Label(Styles.Header with { Size = 44, MinSize = 16 }).Localized(offer.Title).Height(56),
            Label(Styles.Ink with { Align = TextAlign.Center }, "", 84).Localized(offer.Holds),
            Stack(Metrics.PopupWidth - 80, Metrics.ButtonHeight, tile.BTN_TryBuy.Filling(), owned.Filling()),
            Label(Styles.InkSmall with { Align = TextAlign.Center }).Localized("SHOP_FREE_NOTE").Height(36)).Named($"Offer_{offer.Product}");
        window.Node.Add(tile);
        var close = v.Bind(CloseButton().Named($"BTN_OfferClose_{offer.Product}"));
        // Each window adds its own close button, so this collection follows the order of the offer
        // table.
        v.BTN_Close.Add(close);
        close.Pinned(new(1, 1), new(-18, -18)).Under(window);
        return window;
    }
}

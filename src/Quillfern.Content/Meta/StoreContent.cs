using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Store;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>
/// The store window (bundles on top, the coin packs at the bottom) and the no-ads offer. Nothing is sold in
/// this build: every pack is handed out by a local stand-in, and both screens say so.
/// </summary>
public static class StoreContent
{
    /// <summary>Under the currency bar, so granted coins fly to a counter in sight.</summary>
    public const int SortingOrder = 15;

    const string FreeNote = "SHOP_FREE_NOTE";

    static readonly (EProductName Product, EProductCategory Category, string Icon, string Title, string Holds)[] Bundles =
    [
        (EProductName.SimpleOffer, EProductCategory.Nonconsumable, Icons.Video, "NO_ADS", "NO_ADS_DESC"),
        (EProductName.MoneyPack, EProductCategory.Nonconsumable, Icons.Coin, "MONEY_PACK", "MONEY_PACK_DESC"),
        (EProductName.snackfestskinpack, EProductCategory.Nonconsumable, Icons.Skin, "SNACK_FEST_SKIN", "SNACK_SKIN_DESC"),
        (EProductName.snackfestallinone, EProductCategory.Nonconsumable, Icons.Crown, "ALL_IN_ONE_PACK", "SNACK_BUNDLE_DESC"),
    ];

    static readonly EProductName[] GoldPacks =
        [EProductName.gold1, EProductName.gold2, EProductName.gold3, EProductName.gold4, EProductName.gold5, EProductName.gold6];

    public static void Register()
    {
        Assets.RegisterTemplate(ShopManager.VIEW_SHOP_PATH, () => Screen("ShopView", SortingOrder, Shop(new ShopView())).Node);
        Assets.RegisterTemplate(NoAdsShopManager.VIEW_PATH, () => Screen("NoAdsShopView", SortingOrder + 1, NoAds(new NoAdsShopView())).Node);
        StoreOfferContent.Register();
    }

    static ShopView Shop(ShopView v)
    {
        var rows = new Engine.Scene.Component[Bundles.Length + GoldPacks.Length];
        for (var i = 0; i < Bundles.Length; i++) rows[i] = Bundle(Bundles[i]);
        for (var i = 0; i < GoldPacks.Length; i++) rows[Bundles.Length + i] = Gold(GoldPacks[i], i);
        Popup(v,
            Title("").Localized("SHOP"),
            v.SR_Contents = ScrollList(548, 700, Metrics.GapSmall, rows),
            Label(Styles.InkSmall with { Align = TextAlign.Center }).Localized(FreeNote).Height(36));
        var popup = v.Node.GetComponent<Popup>()!;
        // The store fades itself in and out.
        popup.ShowOnEnable = false;
        v.CVG_Root = popup.Group;
        v.BTN_Close = v.Bind(CloseButton().Named("BTN_Close").Pinned(new(1, 1), new(-18, -18)).Under(popup.Window));
        return v;
    }

    static Image Bundle((EProductName Product, EProductCategory Category, string Icon, string Title, string Holds) b)
    {
        var tile = new ShopPackView { Product = b.Product, Category = b.Category };
        var owned = Row(Metrics.GapSmall, Icon(Icons.Check, 48), Label(Styles.Header with { Size = 30 }).Localized("OWNED").Width(110)).Sized(170, 84);
        var row = ListRow(b.Icon, "",
            Stack(170, 84, (tile.BTN_TryBuy = tile.Bind(GetButton().Named($"BTN_Buy_{b.Product}"))).Filling(), owned.Filling()));
        var texts = Column(0, Label(Styles.Caption with { Size = 34, MinSize = 12, Align = TextAlign.Left }).Localized(b.Title), Label(Styles.InkSmall with { MinSize = 12, Align = TextAlign.Left }).Localized(b.Holds));
        texts.Width(232).Pinned(new(0, 0.5f), new(112, 0), new(0, 0.5f)).Under(row);
        tile.GO_Purchased = owned.Node;
        owned.Node.SetActive(false);
        row.Node.Add(tile);
        return row;
    }

    /// <summary>The green buy button; its word may shrink further than a wide button's, as some languages say it long.</summary>
    static Button GetButton() => TextButton("Green", "", null, Styles.Button with { MinSize = 14 }).Localized("GET");

    static Image Gold(EProductName product, int index)
    {
        var tile = new GoldPackView { Product = product, Category = EProductCategory.Consumable };
        var badge = Sprite(Art.Badge, 74, 54, "GO_x2Badge").With(Label(Styles.Small with { Size = 26 }, "x2").Filling());
        // Once the doubling is used the doubled amount and its badge go, and the single amount stands alone in the
        // middle, large enough to read as the pack's price; the badge keeps its room so the row does not shift.
        var single = Label(Styles.Number with { Size = 34 }, "");
        var line = Fill(Palette.Alert, "GO_HideLine").Sized(100, 4).Pinned(new(0.5f, 0.5f)).Under(single);
        line.TouchTarget = false;
        var row = ListRow(Icons.Coin, "",
            Column(0, single.Height(38), (tile.TMP_Gold_x2 = Label(Styles.Number with { Size = 40 }, "")).Height(46)).Width(150),
            Stack(74, 54, badge.Filling()),
            tile.BTN_TryBuy = tile.Bind(GetButton().Named($"BTN_Buy_{product}").Sized(150, 84)));
        // Bigger packs show a bigger heap.
        row.Node.GetComponentInChildren<Image>()!.Rect.SizeDelta = new(56 + index * 6, 56 + index * 6);
        (tile.TMP_Gold, tile.GO_x2Badge, tile.GO_HideLine) = (single, badge.Node, line.Node);
        row.Node.Add(tile);
        return row;
    }

    static NoAdsShopView NoAds(NoAdsShopView v)
    {
        var simple = NoAdsPack(EProductName.SimpleOffer, "NO_ADS");
        var money = NoAdsPack(EProductName.MoneyPack, "NO_ADS_PLUS_COINS");
        Popup(v,
            Title("").Localized("NO_ADS_TITLE"),
            Icon(Icons.Video, 150),
            Label(Styles.Ink with { Align = TextAlign.Center }, "", 80).Localized("NO_ADS_OFFER_DESC"),
            simple.BTN_TryBuy,
            Row(Metrics.GapSmall, Icon(Icons.Coin, 56), Label(Styles.InkSmall with { Align = TextAlign.Left }).Localized("MONEY_PACK_OFFER").Flexible()).Height(60),
            money.BTN_TryBuy,
            Label(Styles.InkSmall with { Align = TextAlign.Center }).Localized(FreeNote).Height(36));
        var popup = v.Node.GetComponent<Popup>()!;
        popup.ShowOnEnable = false;
        v.CVG_Root = popup.Group;
        v.BTN_Close = v.Bind(CloseButton().Named("BTN_Close").Pinned(new(1, 1), new(-18, -18)).Under(popup.Window));
        v.packViews = [simple, money];
        return v;
    }

    /// <summary>A pack is its buy button, carrying the product it grants.</summary>
    static NoAdsPackView NoAdsPack(EProductName product, string key)
    {
        var pack = new NoAdsPackView { productName = product };
        pack.BTN_TryBuy = pack.Bind(ConfirmButton("").Localized(key).Named($"BTN_NoAds_{product}"));
        pack.BTN_TryBuy.Node.Add(pack);
        return pack;
    }
}

/*
 * Tests the stage offer and the gold pack tiles through ShopManager and the views it builds. A
 * test sets UserData.Stage or User.NoAds, calls TryShowingOffer, then steps frames so that fades
 * and purchases can finish before the views are read. Purchases are made by handing the view its
 * own button, which takes the same path as a press. Stage, coins and the no-ads flag are static,
 * so each test builds its own MetaTestHost and the class runs in the "game" collection.
 */
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Store;
using Quillfern.Game.Tests.Progress;

namespace Quillfern.Game.Tests.Meta2;

[Collection("game")]
public sealed class StageOfferTests
{
    /// <summary>
    /// Stage one shows nothing and does not even create the view. Stage two activates entry 0 of
    /// offerViews and stage three entry 1, so the index is the stage less two. The same view object
    /// serves both offers.
    /// </summary>
    [Fact]
    public void The_offer_comes_once_on_reaching_stage_two_and_again_at_three_fades_in_and_grants_its_pack()
    {
        using var t = new MetaTestHost();
        Assert.Equal(1, ShopManager.PreStageIndex);
        ShopManager.TryShowingOffer();
        Assert.Null(ShopManager.OfferView);

        UserData.Stage = 2;
        ShopManager.TryShowingOffer();
        var offer = ShopManager.OfferView!;
        Assert.Equal([true, false], offer.offerViews.Select(o => o.ActiveSelf));
        // IsShown turns true only once the fade has ended, so it is still false here although the
        // entry is already active.
        Assert.False(offer.IsShown);
        t.Step();
        // After a single frame the alpha must lie strictly between its ends, which proves a
        // gradual fade and not a jump.
        Assert.InRange(offer.CVG_Root.Alpha, 0.01f, 0.99f);
        t.StepSeconds(StoreFade.InSeconds);
        Assert.True(offer.IsShown);
        Assert.Equal(1, offer.CVG_Root.Alpha);
        // A repeated call at the same stage must not queue a second showing; if it did, the offer
        // would still be up or come back after the close below.
        ShopManager.TryShowingOffer();
        offer.OnButtonEvent(offer.BTN_Close[0]);
        t.Step(2);
        Assert.False(offer.IsShown);
        Assert.Equal(0, offer.CVG_Root.Alpha);
        Assert.All(offer.offerViews, o => Assert.False(o.ActiveSelf));

        UserData.Stage = 3;
        ShopManager.TryShowingOffer();
        Assert.Equal([false, true], offer.offerViews.Select(o => o.ActiveSelf));
        t.StepSeconds(0.2);
        var pack = offer.PackOf(1)!;
        Assert.Equal(EProductName.MoneyPack, pack.Product);
        // The coins are read just before the purchase, so the later sum measures this pack alone.
        var coins = User.Coin;
        pack.OnButtonEvent(pack.BTN_TryBuy);
        t.Step(2);
        Assert.True(User.NoAds);
        Assert.Equal(coins + pack.Data.AmountOfEarnGold, User.Coin);
        Assert.False(offer.IsShown);
        // The same product's tile in the store shows it owned.
        Assert.All(ShopManager.View!.Tiles.OfType<ShopPackView>().Where(x => x.Product == EProductName.MoneyPack), x => Assert.True(x.GO_Purchased!.ActiveSelf));
    }

    /// <summary>
    /// The doubled look has four marks: the single amount, the doubled amount, the badge and the
    /// line over the single amount. After the first grant only the single amount stays active. A
    /// pack of 500 would show 500 and 1000, pay 1000, and from then on show 500.
    /// </summary>
    [Fact]
    public void A_gold_pack_shows_its_doubling_until_the_first_grant_and_then_only_its_single_amount_also_after_a_restart()
    {
        using var t = new MetaTestHost();
        ShopManager.Instance.Show(false);
        t.Step();
        // The tile is looked up anew on every call because a restart replaces the view, and a tile
        // kept from before it would show stale state.
        static GoldPackView Gold2() => ShopManager.View!.Tiles.OfType<GoldPackView>().Single(x => x.GetProductName() == EProductName.gold2);
        static (bool, bool, bool, bool) Marks(GoldPackView g) =>
            (g.TMP_Gold!.Node.ActiveInHierarchy, g.TMP_Gold_x2!.Node.ActiveInHierarchy, g.GO_x2Badge!.ActiveInHierarchy, g.GO_HideLine!.ActiveInHierarchy);
        var tile = Gold2();
        var single = tile.Data.AmountOfEarnGold;
        Assert.Equal((true, true, true, true), Marks(tile));
        Assert.Equal((CoinHUD.GetCurrencyUnit(single), CoinHUD.GetCurrencyUnit(2 * single)), (tile.TMP_Gold!.Text, tile.TMP_Gold_x2!.Text));
        var coins = User.Coin;
        tile.OnButtonEvent(tile.BTN_TryBuy);
        Assert.Equal(coins + 2 * single, User.Coin);
        Assert.Equal((true, false, false, false), Marks(tile));
        Assert.Equal(CoinHUD.GetCurrencyUnit(single), tile.TMP_Gold!.Text);

        t.Restart();
        ShopManager.Instance.Show(false);
        t.Step();
        Assert.Equal((true, false, false, false), Marks(Gold2()));
        // The bonus is spent per product: with gold2 used up, some other gold tile must still
        // carry all four marks.
        Assert.Contains(ShopManager.View!.Tiles.OfType<GoldPackView>(), g => Marks(g) == (true, true, true, true));
    }

    /// <summary>
    /// Both rows are compared with a null OfferView, so the view must not even be built. The second
    /// uses stage two, where the offer would otherwise come, so no-ads alone has to stop it.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(2, true)]
    public void No_offer_past_stage_three_nor_with_ads_off(int stage, bool noAds)
    {
        using var t = new MetaTestHost();
        User.NoAds = noAds;
        UserData.Stage = stage;
        ShopManager.TryShowingOffer();
        Assert.Null(ShopManager.OfferView);
    }
}

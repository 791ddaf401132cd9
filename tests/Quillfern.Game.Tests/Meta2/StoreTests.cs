/*
 * Tests what buying grants and what remains of it after a restart: gold packs, the skin pack,
 * bought and timed no-ads, and the no-ads popup. Products are applied directly through
 * ShopManager.ApplyProduct or the popup's static methods, so no store view or payment is involved.
 * MetaHost.Restart then loads the saved records again, which separates stored grants from those
 * held only in memory. The fake view at the end stands in for the popup's scene object.
 */
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Meta.Store;

namespace Quillfern.Game.Tests.Meta2;

[Collection("game")]
public sealed class StoreTests
{
    static readonly DateTime Noon = new(2026, 3, 1, 12, 0, 0);

    /// <summary>
    /// The first grant pays double and the second single, so two purchases add three times the
    /// single amount. The same pack object is applied twice, so ApplyProduct has to notice the
    /// spent bonus without a fresh lookup. The gold3 check shows that the bonus is kept per
    /// product.
    /// </summary>
    [Fact]
    public void A_gold_pack_doubles_its_first_grant_only_and_remembers_it_across_a_restart()
    {
        using var host = new MetaHost(Noon);
        var pack = ShopManager.Product(EProductName.gold2, EProductCategory.Consumable);
        Assert.True(pack.Bonus);
        var single = pack.AmountOfEarnGold;
        Assert.True(single > 0);
        var coins = User.Coin;
        Assert.Equal(2 * single, ShopManager.ApplyProduct(pack));
        Assert.Equal(single, ShopManager.ApplyProduct(pack));
        Assert.Equal(coins + 3 * single, User.Coin);

        host.Restart();
        Assert.Equal(coins + 3 * single, User.Coin);
        Assert.False(ShopManager.Product(EProductName.gold2, EProductCategory.Consumable).Bonus);
        Assert.True(ShopManager.Product(EProductName.gold3, EProductCategory.Consumable).Bonus);
    }

    [Fact]
    public void The_skin_pack_gives_its_skin_and_no_ads_once_and_both_survive_a_restart()
    {
        using var host = new MetaHost(Noon);
        var pack = ShopManager.Product(EProductName.snackfestskinpack, EProductCategory.Nonconsumable);
        ShopManager.ApplyProduct(pack);
        // The count is taken after the first grant, so the second has to leave it alone and not
        // add the skin again.
        var owned = SkinShopManager.Instance.HasSkinCount;
        ShopManager.ApplyProduct(pack);
        Assert.Equal(owned, SkinShopManager.Instance.HasSkinCount);
        host.Restart();
        Assert.True(SkinShopManager.Instance.HasSkin(312));
        Assert.True(User.NoAds);
    }

    /// <summary>
    /// For gold4, 333 gives 9990, which is 30 to one; at that rate 3333 would give 99990, so the
    /// expected 40000 is the table's cap. 123400 keeps the leading digits 1234 and clears the rest,
    /// while 93750 already fits in four digits and a zero. SimpleOffer pays no coins whatever the
    /// input.
    /// </summary>
    [Theory]
    [InlineData(EProductName.gold4, 333, 9990)]
    [InlineData(EProductName.gold4, 3333, 40000)]
    [InlineData(EProductName.gold6, 686, 123400)]
    [InlineData(EProductName.gold5, 1250, 93750)]
    [InlineData(EProductName.SimpleOffer, 5000, 0)]
    public void Pack_coins_are_capped_by_the_table_and_cut_to_four_leading_digits(EProductName product, int satisfactory, int expected)
    {
        using var host = new MetaHost(Noon);
        Assert.Equal(expected, ShopIAPData.Coins(product, satisfactory));
    }

    /// <summary>
    /// A timed grant and a purchase both end in User.NoAds, so the end of the timed one must clear
    /// the flag only when nothing was bought. Each row therefore expects the flag to equal its own
    /// parameter.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bought_no_ads_outlives_the_end_of_a_timed_one_also_after_a_restart(bool bought)
    {
        using var host = new MetaHost(Noon);
        TemporaryNoAdsManager.Apply(GameClock.Now.AddHours(1));
        Assert.True(User.NoAds);
        if (bought) ShopManager.ApplyProduct(ShopManager.Product(EProductName.SimpleOffer, EProductCategory.Nonconsumable));

        // The grant ended at 13:00 and the clock now reads 14:00. The frames that follow give the
        // manager its chance to act on the expiry.
        host.SetNow(Noon.AddHours(2));
        host.Step(3);
        Assert.Equal(bought, User.NoAds);
        host.Restart();
        // Restart loads the records without calling this itself, so the manager is started by hand
        // to pick up its state in the new run.
        TemporaryNoAdsManager.Init();
        host.Step(3);
        Assert.Equal(bought, User.NoAds);
        // A later timed grant never takes a bought one over.
        TemporaryNoAdsManager.Apply(GameClock.Now.AddMinutes(5));
        host.SetNow(Noon.AddHours(3));
        host.Step(3);
        Assert.Equal(bought, User.NoAds);
    }

    /// <summary>
    /// The popup belongs to the caller that opened it. A second Show while it is open runs its own
    /// callback at once and leaves the first one waiting for the close.
    /// </summary>
    [Fact]
    public void The_no_ads_popup_pays_once_and_runs_each_close_callback_once()
    {
        using var host = new MetaHost(Noon);
        // The template has to be registered before the first Show, which creates the view from
        // this path.
        host.Resources.AddTemplate(NoAdsShopManager.VIEW_PATH, () => new Node("NoAdsShopView").AddComponent<FakeNoAdsView>().Node);
        var first = 0;
        var second = 0;
        NoAdsShopManager.Show(() => first++);
        NoAdsShopManager.Show(() => second++);
        Assert.Equal((0, 1), (first, second));
        Assert.True(NoAdsShopManager.IsVisible);

        var coins = User.Coin;
        // The repeated purchase and the extra close must change nothing: the coins go up by one
        // pack and the first callback has run once by the end.
        NoAdsShopManager.OnTryBuy(EProductName.MoneyPack);
        NoAdsShopManager.OnTryBuy(EProductName.MoneyPack);
        NoAdsShopManager.OnClose();
        Assert.Equal(coins + NoAdsShopManager.MONEY_PACK_COINS, User.Coin);
        Assert.True(User.NoAds);
        Assert.Equal(1, first);
        Assert.False(NoAdsShopManager.IsVisible);

        // Reopening after a close must work with a new callback, and closing twice runs it once,
        // which brings the counter from 1 to 2.
        NoAdsShopManager.Show(() => first++);
        NoAdsShopManager.OnClose();
        NoAdsShopManager.OnClose();
        Assert.Equal(2, first);
        host.Restart();
        Assert.True(User.NoAds);
        Assert.Equal(coins + NoAdsShopManager.MONEY_PACK_COINS, User.Coin);
    }

    /// <summary>
    /// Does no more than switch its node on and off. Init ignores both callbacks because the test
    /// calls the manager's OnTryBuy and OnClose itself.
    /// </summary>
    sealed class FakeNoAdsView : Behaviour, INoAdsShopView
    {
        public void Init(Action<EProductName> onTryBuy, Action onClose) { }

        public void Show() => Node.SetActive(true);

        public void Hide() => Node.SetActive(false);
    }
}

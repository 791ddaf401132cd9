using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Store;
using Quillfern.Game.Tests.Progress;

namespace Quillfern.Game.Tests.Meta2;

[Collection("game")]
public sealed class StageOfferTests
{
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
        Assert.False(offer.IsShown);
        t.Step();
        Assert.InRange(offer.CVG_Root.Alpha, 0.01f, 0.99f);
        t.StepSeconds(StoreFade.InSeconds);
        Assert.True(offer.IsShown);
        Assert.Equal(1, offer.CVG_Root.Alpha);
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
        var coins = User.Coin;
        pack.OnButtonEvent(pack.BTN_TryBuy);
        t.Step(2);
        Assert.True(User.NoAds);
        Assert.Equal(coins + pack.Data.AmountOfEarnGold, User.Coin);
        Assert.False(offer.IsShown);
        // The same product's tile in the store shows it owned.
        Assert.All(ShopManager.View!.Tiles.Where(x => x.Product == EProductName.MoneyPack), x => Assert.True(x.GO_Purchased!.ActiveSelf));
    }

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

using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Store;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The store by taps: opened from the counter it scrolls to the coins, a gold pack doubles once, the no-ads
/// pack turns ads off; after a restart the coins, the used doubling and the no-ads still hold. Then the no-ads
/// offer's money pack.
/// </summary>
public sealed class StoreScenario : Scenario
{
    public override string Name => "store";

    public override string Description => "Grants store packs by tap, checks the gold doubling and no-ads after a restart, and the no-ads offer.";

    public override void Run(GameDriver game)
    {
        MetaScenes.BootToGame(game);
        ShopManager.Show(false);
        game.WaitFor<ShopView>();
        game.StepSeconds(0.8);
        game.Shot("store-top");
        game.Tap("BTN_Buy_SimpleOffer");
        game.Step(3);
        if (!User.NoAds) throw new ScenarioFailedException("The no-ads pack left ads on.");
        game.Tap("BTN_Close");
        game.Step(3);

        ShopManager.Show(true);
        game.StepSeconds(1);
        game.Shot("store-coins");
        var coins = User.Coin;
        game.Tap("BTN_Buy_gold2");
        game.Step(3);
        var first = User.Coin - coins;
        game.Tap("BTN_Buy_gold2");
        game.Step(3);
        var second = User.Coin - coins - first;
        game.Shot("gold-granted");
        if (first != 2 * second || second <= 0) throw new ScenarioFailedException($"The gold pack paid {first} and then {second}.");

        game.Restart();
        MetaScenes.BootToGame(game);
        if (!User.NoAds || User.Coin != coins + first + second) throw new ScenarioFailedException("No-ads or the coins were lost in the restart.");
        ShopManager.Show(true);
        game.StepSeconds(1);
        game.Shot("after-restart");
        if (ShopManager.Product(Game.Core.Statics.EProductName.gold2, EProductCategory.Consumable).Bonus)
            throw new ScenarioFailedException("The used doubling is offered again after a restart.");
        game.Tap("BTN_Close");

        var closed = 0;
        NoAdsShopManager.Show(() => closed++);
        game.StepSeconds(0.8);
        game.Shot("no-ads-offer");
        var before = User.Coin;
        game.Tap("BTN_NoAds_MoneyPack");
        game.Step(3);
        if (User.Coin != before + NoAdsShopManager.MONEY_PACK_COINS || closed != 1)
            throw new ScenarioFailedException($"The money pack paid {User.Coin - before} and closed {closed} times.");
        game.Measure("gold2-first", first);
    }
}

using Quillfern.Engine.Storage;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Store;
using Quillfern.Playtest.Driving;
using static Quillfern.Playtest.Scenarios.FeatureLobby;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The store from the real lobby: the shop button opens it at the top, the coin counter scrolled down to the
/// coins; a gold pack doubles once; a timed no-ads period runs, the no-ads pack makes it permanent, and when the
/// timed period ends, after a restart too, ads stay off. Then the no-ads offer's money pack.
/// </summary>
public sealed class StoreScenario : Scenario
{
    public override string Name => "store";

    public override string Description => "Grants store packs by tap from the real lobby, the gold doubling and a permanent no-ads outliving a timed one, across restarts.";

    public override Action<Engine.Hosting.GameHost>? Boot => FeatureLobby.Boot;

    public override void Run(GameDriver game)
    {
        Player(game, 1);
        StageOffers(game);
        game.Tap("BTN_Shop");
        var view = game.WaitFor<ShopView>();
        game.StepSeconds(0.8);
        Expect(view.SR_Contents.VerticalNormalizedPosition > 0.99f, $"the shop button opened the store scrolled to {view.SR_Contents.VerticalNormalizedPosition:0.##}");
        game.Shot("store-top");
        TextFit.InEveryLanguage(game, "store-top", ELanguage.French, ELanguage.Russian);

        // A timed no-ads period, as a lucky piece gives one; the pack then turns ads off for good.
        TemporaryNoAdsManager.Apply(GameClock.Now.AddDays(1));
        Expect(User.NoAds && Settings.GetString(TemporaryNoAdsManager.KEY_NOADS_DATE).Length > 0, "the timed no-ads did not start");
        game.Tap("BTN_Buy_SimpleOffer");
        game.Step(3);
        Expect(User.NoAds && Settings.GetString(TemporaryNoAdsManager.KEY_NOADS_DATE).Length == 0, "the no-ads pack left the timed period's end date standing");
        game.Shot("no-ads-owned");
        Close(game);

        game.Tap("BTN_CoinShortcut");
        view = game.WaitFor<ShopView>();
        game.StepSeconds(1);
        Expect(view.SR_Contents.VerticalNormalizedPosition < 0.01f, $"the coin counter opened the store scrolled to {view.SR_Contents.VerticalNormalizedPosition:0.##}, not down to the coins");
        game.Shot("store-coins");
        var coins = RealLobby.CoinsBesidesLobbyCoins;
        game.Tap("BTN_Buy_gold2");
        game.Step(3);
        var first = RealLobby.CoinsBesidesLobbyCoins - coins;
        game.Tap("BTN_Buy_gold2");
        game.Step(3);
        var second = RealLobby.CoinsBesidesLobbyCoins - coins - first;
        game.Shot("gold-granted");
        Expect(first == 2 * second && second > 0, $"the gold pack paid {first} and then {second}");
        Close(game);

        // Two days on, the timed period would have ended: a restart must find ads still off for good.
        SetClock(game, GameClock.Now.AddDays(2));
        var kept = User.Coin;
        Expect(kept >= coins + first + second, $"the store's coins went before the restart: {kept}, not {coins + first + second}");
        Restart(game);
        game.StepSeconds(2);
        Expect(User.NoAds && RealLobby.CoinsBesidesLobbyCoins == kept, $"after the timed period and a restart: no-ads {User.NoAds}, coins {RealLobby.CoinsBesidesLobbyCoins} besides the lobby's, not {kept}");
        TemporaryNoAdsManager.Apply(GameClock.Now.AddDays(3));
        Expect(Settings.GetString(TemporaryNoAdsManager.KEY_NOADS_DATE).Length == 0, "a timed period was stored over the permanent no-ads");
        game.Tap("BTN_CoinShortcut");
        game.WaitFor<ShopView>();
        game.StepSeconds(1);
        game.Shot("after-restart");
        Expect(!ShopManager.Product(EProductName.gold2, EProductCategory.Consumable).Bonus, "the used doubling is offered again after a restart");
        Close(game);

        var closed = 0;
        NoAdsShopManager.Show(() => closed++);
        game.StepSeconds(0.8);
        game.Shot("no-ads-offer");
        var before = RealLobby.CoinsBesidesLobbyCoins;
        game.Tap("BTN_NoAds_MoneyPack");
        game.Step(3);
        Expect(RealLobby.CoinsBesidesLobbyCoins == before + NoAdsShopManager.MONEY_PACK_COINS && closed == 1, $"the money pack paid {RealLobby.CoinsBesidesLobbyCoins - before} and closed {closed} times");
        game.Measure("gold2-first", first);
        game.Measure("coins", User.Coin);
    }

    /// <summary>
    /// The stage offers, as a caller would bring them up on reaching stages 2 and 3 (the game leaves when to
    /// the caller): each fades in over the lobby and is passed by with its close button.
    /// </summary>
    static void StageOffers(GameDriver game)
    {
        // The manager's first use, at stage 1: it counts stages from here.
        Expect(ShopManager.PreStageIndex == 1, $"the store manager started at stage {ShopManager.PreStageIndex}");
        foreach (var (stage, product) in new[] { (2, EProductName.SimpleOffer), (3, EProductName.MoneyPack) })
        {
            // The stage is raised only for the check, so that nothing else in the lobby reacts to it.
            UserData.Stage = stage;
            ShopManager.TryShowingOffer();
            UserData.Stage = 1;
            game.StepSeconds(0.5);
            Expect(ShopManager.OfferView is { IsShown: true }, $"no offer at stage {stage}");
            game.Shot($"stage-offer-{stage}");
            if (stage == 2) TextFit.InEveryLanguage(game, "stage-offer-2", ELanguage.German, ELanguage.Russian);
            game.Tap($"BTN_OfferClose_{product}");
            game.StepSeconds(0.3);
            Expect(ShopManager.OfferView is { IsShown: false }, $"the offer of stage {stage} stayed after its close button");
        }
        UserData.Stage = 3;
        ShopManager.TryShowingOffer();
        UserData.Stage = 1;
        Expect(ShopManager.OfferView is { IsShown: false }, "the stage-3 offer came twice");
    }

    static void Close(GameDriver game)
    {
        game.Tap("BTN_Close");
        game.WaitUntil(() => !game.Shows<ShopView>(), 3, "the store to close");
        // Closing the store may offer the bandwidth-sharing bonus; the player declines it.
        game.StepSeconds(0.6);
        if (UiProbe.WhyNotPressable("BTN_Disagree", out _) is null) game.Tap("BTN_Disagree");
        game.Step(10);
    }
}

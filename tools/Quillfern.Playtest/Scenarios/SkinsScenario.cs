using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform.Ads;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// Skins as a player meets them in the real game: the shadow skin fills over five games and is claimed with a
/// video; in the shop a skin is refused for lack of coins and of gems, a failed video counts nothing, three
/// videos buy the video skin; coins and gems earned buy one of each; a worn skin shows on the lobby's snake and
/// in the next game. After a restart the same skins are owned, the same one worn, the balances unchanged.
/// </summary>
public sealed class SkinsScenario : Scenario
{
    const int CoinSkin = 101, DearCoinSkin = 104, VideoSkin = 201, GemSkin = 202, ShadowSkin = 102;

    public override string Name => "skins";

    public override string Description => "Shadow skin, skin shop and equip in the real lobby: buy with coins, gems and videos, be refused, wear it in the arena, restart.";

    public override Action<GameHost> Boot => RealLobby.Boot;

    public override void Run(GameDriver game)
    {
        RealLobby.Reach(game);
        // Five games fill the first shadow skin; the fifth result offers it for a video.
        var offered = false;
        for (var i = 1; i <= 5; i++)
        {
            RealLobby.PlayGame(game, onShadowSkin: reward =>
            {
                offered = true;
                game.WaitUntil(() => reward.BTN_Claim.Node.ActiveInHierarchy, 6, "the shadow skin's claim");
                game.StepSeconds(0.6);
                game.Shot("shadow-skin");
                game.Tap("BTN_Claim");
                game.WaitUntil(() => GameDriver.Find<SkinRewardView>() is null, 40, "the claim's video");
            });
            RealLobby.WaitReady(game);
            game.Measure($"coins_after_game_{i}", User.Coin);
        }
        var shop = SkinShopManager.Instance;
        Expect(offered && shop.HasSkin(ShadowSkin), "the fifth game offers the shadow skin and its video grants it");
        Expect(shop.EquipSkinID == SkinShopManager.BASIC_SKIN_ID, "a won skin is owned, not worn");
        game.Measure("gems_after_5_games", UserData.Gem);

        game.Tap("BTN_Skin");
        game.WaitUntil(() => shop.IsShopOpen, 2, "the shop");
        game.StepSeconds(0.8);
        game.Shot("shop-common");
        // Coins the lobby's snake picks up behind the shop are no sale.
        var coins = RealLobby.CoinsBesidesLobbyCoins;
        game.Tap($"Skin_{DearCoinSkin}");
        game.StepSeconds(0.4);
        game.Shot("refused-coins");
        Expect(!shop.HasSkin(DearCoinSkin) && RealLobby.CoinsBesidesLobbyCoins == coins, "a coin skin was sold without enough coins");

        game.Tap("BTN_CategoryRare");
        game.StepSeconds(0.4);
        var gems = UserData.Gem;
        game.Tap($"Skin_{GemSkin}");
        game.StepSeconds(0.4);
        game.Shot("refused-gems");
        Expect(!shop.HasSkin(GemSkin) && UserData.Gem == gems, "a gem skin was sold without enough gems");

        // The first video fails; the three after it buy the skin, which is then worn.
        game.WaitUntil(AdManager.IsRewardedAdReady, 20, "a video");
        RealLobby.Sdks.Mediation.Rewarded.Script.Shows.Enqueue(ShowOutcome.CloseEarly);
        game.Tap($"Skin_{VideoSkin}");
        game.WaitUntil(() => !AdsHelper.RewardedVideo.IsShowing, 40, "the failed video");
        Expect(SkinShopManager.RvCount(VideoSkin) == 0, "a failed video counted toward a skin");
        for (var i = 0; i < 3; i++)
        {
            game.WaitUntil(AdManager.IsRewardedAdReady, 20, "the next video");
            game.Tap($"Skin_{VideoSkin}");
            game.WaitUntil(() => !AdsHelper.RewardedVideo.IsShowing, 40, "the video");
            game.Step();
        }
        game.StepSeconds(0.4);
        game.Shot("video-skin-bought");
        Expect(shop.HasSkin(VideoSkin) && shop.EquipSkinID == VideoSkin, "three videos buy and equip the video skin");

        game.Tap("BTN_Back");
        game.StepSeconds(0.8);
        game.Shot("lobby-wearing-video-skin");
        Expect(LobbySnakeSkin() == VideoSkin, "the lobby's snake wears the new skin on leaving the shop");

        // What the next days' games and stage claims pay, kept in the player's records: enough for one of each.
        var price = (Coin: Price(CoinSkin), Gem: Price(GemSkin));
        var lobby = RealLobby.WithSavedData(game, () =>
        {
            MetaServices.Wallet.AddCoins(price.Coin - User.Coin + 50, false);
            MetaServices.Wallet.AddGems(price.Gem - UserData.Gem + 5, false);
        });
        shop = SkinShopManager.Instance;
        Expect(shop.EquipSkinID == VideoSkin && LobbySnakeSkin() == VideoSkin, "the worn skin survives a restart on the lobby's snake");
        game.Tap("BTN_Skin");
        game.WaitUntil(() => shop.IsShopOpen, 2, "the shop");
        game.Tap($"Skin_{CoinSkin}");
        Expect(shop.HasSkin(CoinSkin) && RealLobby.CoinsBesidesLobbyCoins == 50 && shop.EquipSkinID == CoinSkin, "the coin skin is bought once at its price");
        game.Tap("BTN_CategoryRare");
        game.StepSeconds(0.3);
        game.Tap($"Skin_{GemSkin}");
        Expect(shop.HasSkin(GemSkin) && UserData.Gem == 5 && shop.EquipSkinID == GemSkin, "the gem skin is bought once at its price");
        game.Tap("BTN_CategoryEpic");
        game.StepSeconds(0.5);
        game.Shot("shop-epic");
        game.Tap("BTN_CategoryCommon");
        game.StepSeconds(0.3);
        game.Tap($"Skin_{CoinSkin}");
        Expect(shop.EquipSkinID == CoinSkin && RealLobby.CoinsBesidesLobbyCoins == 50, "an owned skin equips for nothing");
        game.StepSeconds(0.4);
        game.Shot("shop-owned-equipped");
        game.Tap("BTN_Back");

        // The next game: the player's snake in the arena wears it.
        game.Tap("BTN_TapToStart");
        game.WaitUntil(() => ArenaFlow.IsGameStart, 10, "the game");
        game.StepSeconds(1.5);
        game.Shot("arena-wearing-coin-skin");
        Expect(LobbySnakeSkin() == CoinSkin, "the arena's player wears the worn skin");
        // The clock run down, so that a player left alone for the whole game need not fall before it ends.
        if (ArenaFlow.IsGameStart && GameFlowManager.FieldSetting is FieldSetting_TimeAttack field)
            field.ExtendTime(2 - field.LeftTime);
        RealLobby.FinishGame(game);
        RealLobby.WaitReady(game);

        var owned = shop.HasSkinList.ToList();
        var balance = (User.Coin, UserData.Gem);
        game.Restart();
        RealLobby.WaitReady(game);
        shop = SkinShopManager.Instance;
        Expect(shop.HasSkinList.SequenceEqual(owned) && shop.EquipSkinID == CoinSkin, "ownership or the worn skin was lost in a restart");
        Expect((RealLobby.CoinsBesidesLobbyCoins, UserData.Gem) == balance, $"balances changed in a restart: {balance} before, {(RealLobby.CoinsBesidesLobbyCoins, UserData.Gem)} after");
        game.Tap("BTN_Skin");
        game.StepSeconds(0.8);
        game.Shot("shop-after-restart");
        game.Measure("owned", shop.HasSkinCount);
    }

    static int LobbySnakeSkin() => (MetaServices.Player() as SnakeBase)?.Skin?.ID ?? 0;

    static int Price(int skinID) => Game.Core.Statics.SkinShopData.GetDictionary(SkinShopManager.BASIC_SKINSHOP_DATA_GROUP)![skinID].price_value;

    static void Expect(bool condition, string fault)
    {
        if (!condition) throw new ScenarioFailedException(fault);
    }
}

using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.IdleCoin;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Meta.Upgrade;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform.Ads;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The lobby's upgrades, idle-coin offer and boosts after real games: short of coins the start level costs a
/// video and grows the lobby's snake; a game or two later a step is paid with coins; a cancelled video changes
/// nothing and leaves the lobby taking touches; the idle-coin offer pays once a day; a boost video hides its
/// button and the next game starts boosted. After a restart the levels, the coins and the day's offer hold.
/// </summary>
public sealed class UpgradesScenario : Scenario
{
    public override string Name => "upgrades";

    public override string Description => "Full games, then upgrades for a video and for coins, a cancelled video, the idle-coin offer and a boost in the real lobby; checks it all after a restart.";

    public override Action<GameHost> Boot => RealLobby.Boot;

    public override void Run(GameDriver game)
    {
        RealLobby.Reach(game);
        var lobby = FullGame(game, 1);
        game.StepSeconds(1.2);
        game.Shot("lobby-after-game");
        var level = UpgradeManager.Buttons![EUpgradeType.Level];
        Check(!level.Affordable || User.Coin >= UpgradeManager.GetCost(EUpgradeType.Level), "the button offers a video only while the coins fall short");

        // The idle-coin offer of the day: its video pays once, whatever the roaming snake picks up meanwhile.
        var coins = RealLobby.CoinsBesidesLobbyCoins;
        var offer = IdleCoinRVManager.GetCoinAmount();
        game.WaitUntil(() => IdleCoinRVManager.Button is { IsOut: true }, 3, "the idle-coin offer to slide in");
        game.Shot("idle-coin-offer");
        game.WaitUntil(AdManager.IsRewardedAdReady, 20, "the offer's video");
        game.Tap("BTN_Get");
        game.WaitUntil(() => RealLobby.CoinsBesidesLobbyCoins == coins + offer, 40, "the offer's coins");
        game.StepSeconds(1);
        game.Shot("idle-coin-paid");
        Check(RealLobby.IsReady(lobby), "the lobby takes touches after the offer");

        // The start level for a video when short of coins, else for coins; either way the snake grows at once.
        // What the roaming snake picks up meanwhile is no part of the price.
        coins = RealLobby.CoinsBesidesLobbyCoins;
        var player = MetaServices.Player()!;
        var snakeLevel = player.Level;
        var price = UpgradeManager.GetCost(EUpgradeType.Level);
        var byVideo = User.Coin < price;
        if (byVideo) game.WaitUntil(AdManager.IsRewardedAdReady, 20, "a video for the upgrade");
        game.Tap("Upgrade_Level");
        game.WaitUntil(() => UserData.LevelUpgradeCount == 1, 40, "the start-level upgrade");
        game.Step(8);
        game.Shot("upgrade-flash");
        Check(player.Level == snakeLevel + 1, "the start-level upgrade grows the lobby's snake at once by one level");
        var paid = RealLobby.CoinsBesidesLobbyCoins;
        Check(paid == (byVideo ? coins : coins - price), $"the upgrade is paid once, with a video or its price: {coins} coins, price {price}, video {byVideo}, left {paid}");

        // Games until the speed step is paid with coins: a game or two.
        var games = 1;
        while (User.Coin < UpgradeManager.GetCost(EUpgradeType.Speed) && games < 4) lobby = FullGame(game, ++games);
        game.Measure("games_to_coin_upgrade", games);
        game.StepSeconds(1);
        game.Shot("upgrades-affordable");
        coins = RealLobby.CoinsBesidesLobbyCoins;
        price = UpgradeManager.GetCost(EUpgradeType.Speed);
        Check(UpgradeManager.Buttons![EUpgradeType.Speed].Affordable, $"after {games} games the speed step ({price}) is affordable with {coins} coins");
        game.Tap("Upgrade_Speed");
        game.StepSeconds(0.4);
        Check(UserData.SpeedUpgradeCount == 1 && RealLobby.CoinsBesidesLobbyCoins == coins - price, $"the coin upgrade is paid once: {coins} coins, price {price}, left {RealLobby.CoinsBesidesLobbyCoins}");

        // Short again: the player closes the video early; nothing changes and the lobby still answers. The
        // lobby's snake may pick up coins meanwhile.
        coins = RealLobby.CoinsBesidesLobbyCoins;
        if (User.Coin < UpgradeManager.GetCost(EUpgradeType.Item))
        {
            game.WaitUntil(AdManager.IsRewardedAdReady, 20, "the next video");
            RealLobby.Sdks.Mediation.Rewarded.Script.Shows.Enqueue(ShowOutcome.CloseEarly);
            game.Tap("Upgrade_Item");
            game.WaitUntil(() => !AdsHelper.RewardedVideo.IsShowing, 40, "the cancelled video");
            game.StepSeconds(0.5);
            game.Shot("upgrade-refused");
            Check(UserData.ItemUpgradeCount == 0 && RealLobby.CoinsBesidesLobbyCoins == coins, $"a cancelled video buys nothing: {coins} coins before, {RealLobby.CoinsBesidesLobbyCoins} after, besides the lobby's");
            Check(RealLobby.IsReady(lobby), "the lobby takes touches after a cancelled video");
        }

        // A speed boost for the next game: its button goes, and the game starts with the boost running.
        game.WaitUntil(AdManager.IsRewardedAdReady, 20, "the boost's video");
        game.Tap("BTN_Speed");
        game.WaitUntil(() => !lobby.CLS_RightButtons.BTN_Speed.Node.ActiveSelf, 40, "the boost's button to go");
        game.StepSeconds(0.5);
        game.Shot("boost-reserved");
        Check(((Game.Arena.Snake.PlayerSnake)MetaServices.Player()!).ReservedBoostCount == 1, "the boost waits for the next game");
        // The video counts as a speed boost of this attempt and of the stage (the attempt's count restarts in the next lobby).
        Check((UserData.TrySpeedRVWatchCount, UserData.CurrentStageRVSpeedCount) == (1, 1), "the boost's video is counted");
        game.Measure("try_speed_rv_watch_count", UserData.TrySpeedRVWatchCount);
        game.Tap("BTN_TapToStart");
        game.WaitUntil(() => Game.Arena.ArenaFlow.IsGameStart, 10, "the boosted game");
        game.StepSeconds(1);
        game.Shot("boosted-start");
        Check(((Game.Arena.Snake.PlayerSnake)MetaServices.Player()!).BonusSpeed > 0, "the game starts with the speed boost");
        // A boost taken in the game for a video works at once and is counted as that attempt's video boost.
        game.WaitUntil(AdManager.IsRewardedAdReady, 20, "the in-game magnet's video");
        game.Tap("BTN_Magnet");
        game.WaitUntil(() => UserData.TryMagnetRVWatchCount == 1, 40, "the in-game magnet's video to be counted");
        Check(((Game.Arena.Snake.PlayerSnake)MetaServices.Player()!)._head?.IsMagnetOn == true, "the in-game magnet is not on after its video");
        Check(UserData.CurrentStageRVMagnetCount == 1, "the in-game magnet is not counted for the stage");
        game.Measure("try_magnet_rv_watch_count", UserData.TryMagnetRVWatchCount);
        lobby = RealLobby.FinishGame(game, 200);
        // A boosted game may clear a stage of the track: its claim comes up before the lobby takes touches.
        FeatureLobby.TakeEntryRewards(game);

        var levels = (UserData.LevelUpgradeCount, UserData.SpeedUpgradeCount, UserData.ItemUpgradeCount);
        var balance = User.Coin;
        game.Restart();
        RealLobby.WaitReady(game);
        Check((UserData.LevelUpgradeCount, UserData.SpeedUpgradeCount, UserData.ItemUpgradeCount) == levels, "the levels survive a restart");
        Check(RealLobby.CoinsBesidesLobbyCoins == balance, $"the coins survive a restart: {balance} before, {RealLobby.CoinsBesidesLobbyCoins} after");
        Check(IdleCoinRVManager.Button is null, "the day's offer stays taken after a restart");
        game.StepSeconds(1);
        game.Shot("after-restart");
        game.Measure("coins", balance);
    }

    /// <summary>A whole game played by thumb to the end of its clock, and the coins it paid.</summary>
    static Game.Arena.LobbyScreen.LobbyView FullGame(GameDriver game, int number)
    {
        var before = User.Coin;
        RealLobby.PlayGame(game, playSeconds: FieldConfigSeconds + 5);
        game.Measure($"game_{number}_coins", RealLobby.CoinsBesidesLobbyCoins - before);
        game.Measure($"game_{number}_best_level", UserData.StageMaxLevel);
        RealLobby.Reach(game);
        // A game that beats the boss clears a stage of the track: its claim comes up before the lobby takes touches.
        return FeatureLobby.TakeEntryRewards(game);
    }

    static float FieldConfigSeconds => (float)BalanceRow.Value<BalanceData_TimeAttack>(BalanceData_TimeAttack.rule_gameplay_time);

    static void Check(bool condition, string what)
    {
        if (!condition) throw new ScenarioFailedException("Expected: " + what);
    }
}

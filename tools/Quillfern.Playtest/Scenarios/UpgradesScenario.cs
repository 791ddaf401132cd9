using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.IdleCoin;
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Meta.Upgrade;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform.Ads;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The upgrade buttons through taps: short of coins a start-level upgrade costs a video and grows the snake;
/// after a game's coins the next one is paid; a cancelled video changes nothing. The idle-coin offer pays once.
/// After a restart the levels and the coins are as they were left.
/// </summary>
public sealed class UpgradesScenario : Scenario
{
    public override string Name => "upgrades";

    public override string Description => "Buys upgrades for a video and for coins, is refused for lack of coins, takes the idle-coin offer, and checks it all after a restart.";

    public override Action<GameHost> Boot => MetaLobby.Boot;

    public override void Run(GameDriver game)
    {
        var lobby = MetaLobby.Open(game);
        UpgradeManager.Show(lobby.UpgradeAnchor);
        game.StepSeconds(0.5);
        game.Shot("upgrades-no-coins");
        Check(!UpgradeManager.Buttons![EUpgradeType.Level].Affordable, "without coins the button offers a video");

        // Short of coins: the start level for a video, which the stand-in lets the player watch to the end.
        game.WaitUntil(AdManager.IsRewardedAdReady, 20, "a rewarded video to load");
        game.Tap("Upgrade_Level");
        game.StepSeconds(1);
        game.Shot("upgrade-video");
        game.WaitUntil(() => UserData.LevelUpgradeCount == 1, 40, "the video's upgrade");
        game.Step(6);
        game.Shot("upgrade-flash");
        Check(lobby.Snake.Length == 5, "the start-level upgrade grows the snake at once");
        Check(User.Coin == 0, "a video upgrade costs no coins");

        // A game's worth of coins pays for the next step.
        Wallet.OnGetCoin(900, false);
        game.StepSeconds(1.5);
        game.Shot("upgrades-affordable");
        var price = UpgradeManager.GetCost(EUpgradeType.Speed);
        Check(UpgradeManager.Buttons[EUpgradeType.Speed].Affordable, "after a game the first upgrade is affordable");
        game.Tap("Upgrade_Speed");
        game.StepSeconds(0.4);
        Check(UserData.SpeedUpgradeCount == 1 && User.Coin == 900 - price, "the coin upgrade is paid once");

        // Now short again; the player closes the video early and nothing changes.
        var coins = User.Coin;
        game.WaitUntil(AdManager.IsRewardedAdReady, 20, "the next video");
        MetaLobby.Sdks!.Mediation.Rewarded.Script.Shows.Enqueue(ShowOutcome.CloseEarly);
        Check(!UpgradeManager.Buttons[EUpgradeType.Speed].Affordable, "the second speed step is beyond the coins left");
        game.Tap("Upgrade_Speed");
        game.WaitUntil(() => !AdsHelper.RewardedVideo.IsShowing, 40, "the cancelled video");
        game.StepSeconds(0.5);
        game.Shot("upgrade-refused");
        Check(UserData.SpeedUpgradeCount == 1 && User.Coin == coins, "a cancelled video buys nothing");

        // The idle-coin offer slides in; its video pays once.
        IdleCoinRVManager.Show(lobby.IdleCoinAnchor);
        game.StepSeconds(1.2);
        game.Shot("idle-coin-offer");
        var offer = IdleCoinRVManager.GetCoinAmount();
        game.WaitUntil(AdManager.IsRewardedAdReady, 20, "the offer's video");
        game.Tap("BTN_Get");
        game.WaitUntil(() => User.Coin == coins + offer, 40, "the offer's coins");
        game.StepSeconds(1);
        game.Shot("idle-coin-paid");
        IdleCoinRVManager.Show(lobby.IdleCoinAnchor);
        Check(IdleCoinRVManager.Button?.IsOut != true, "the offer pays once a day");

        var levels = (UserData.LevelUpgradeCount, UserData.SpeedUpgradeCount, UserData.ItemUpgradeCount);
        var balance = User.Coin;
        game.Restart();
        lobby = MetaLobby.Open(game);
        Check((UserData.LevelUpgradeCount, UserData.SpeedUpgradeCount, UserData.ItemUpgradeCount) == levels, "the levels survive a restart");
        Check(User.Coin == balance, "the coins survive a restart");
        UpgradeManager.Show(lobby.UpgradeAnchor);
        IdleCoinRVManager.Show(lobby.IdleCoinAnchor);
        game.StepSeconds(1.2);
        Check(IdleCoinRVManager.Button is null, "the day's offer stays taken after a restart");
        game.Shot("after-restart");
        game.Measure("coins", balance);
    }

    static void Check(bool condition, string what)
    {
        if (!condition) throw new InvalidOperationException("Expected: " + what);
    }
}

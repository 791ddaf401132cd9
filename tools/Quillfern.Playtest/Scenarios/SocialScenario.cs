using Quillfern.Engine.Hosting;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Social;
using Quillfern.Playtest.Driving;
using static Quillfern.Playtest.Scenarios.FeatureLobby;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The social follow from the real lobby: its button shows on the second to fourth lobby entries of a cycle, not
/// the first of a run nor the fifth; after midnight a new day's cycles begin. Each platform opens its page on every
/// tap and pays 500 coins once; the third follow hides the button for good, across a restart too. A year's end
/// begins new cycles as any midnight does.
/// </summary>
public sealed class SocialScenario : Scenario
{
    public override string Name => "social";

    public override string Description => "The follow button's rationing over real games, midnight and a year's end, three follows by tap paying once each, across a restart.";

    public override Action<GameHost>? Boot => FeatureLobby.Boot;

    public override void Run(GameDriver game)
    {
        var lobby = Player(game, 3);
        Expect(!Shown(lobby), "the follow button shows on the first lobby entry of a run");
        // Entries after games: the first of a day's cycle hides the button, the next three show it, the fifth ends the cycle.
        var seen = new List<bool>();
        for (var entry = 2; entry <= 6; entry++)
        {
            lobby = FeatureLobby.AfterGame(game);
            seen.Add(Shown(lobby));
        }
        Expect(seen.SequenceEqual([false, true, true, true, false]), "the button over lobby entries 2 to 6: " + string.Join(",", seen));

        // A new day begins new cycles: the second entry after midnight shows the button again.
        SetClock(game, GameClock.Now.Date.AddDays(1).AddMinutes(5));
        FeatureLobby.AfterGame(game);
        lobby = FeatureLobby.AfterGame(game);
        Expect(Shown(lobby), "no follow button on the new day");

        // Across the year's end too: the last evening of the year and the first morning of the next each begin anew.
        SetClock(game, new DateTime(GameClock.Now.Year, 12, 31, 22, 0, 0));
        FeatureLobby.AfterGame(game);
        Expect(Shown(FeatureLobby.AfterGame(game)), "no follow button on new year's eve");
        SetClock(game, new DateTime(GameClock.Now.Year + 1, 1, 1, 0, 10, 0));
        Expect(!Shown(FeatureLobby.AfterGame(game)), "the first entry of new year's day shows the button: the old day's cycle went on");
        lobby = FeatureLobby.AfterGame(game);
        Expect(Shown(lobby), "no follow button on new year's day");
        game.Shot("lobby-follow");

        var completed = new List<bool>();
        SNSFollowManager.Instance.AddOnCompleteListner(completed.Add);
        var view = Open(game);
        game.Shot("popup");
        TextFit.InEveryLanguage(game, "popup", ELanguage.French, ELanguage.Korean, ELanguage.Russian);
        // The coins counted leave out what the lobby's snake picks up behind the popup.
        var start = RealLobby.CoinsBesidesLobbyCoins;
        game.Tap("BTN_Open_Youtube");
        game.Step(5);
        Expect(RealLobby.CoinsBesidesLobbyCoins == start + SNSFollowManager.REWARD_AMOUNT, $"the first follow paid {RealLobby.CoinsBesidesLobbyCoins - start}");
        game.Tap("BTN_Open_Youtube");
        game.Step(5);
        Expect(RealLobby.CoinsBesidesLobbyCoins == start + SNSFollowManager.REWARD_AMOUNT, "a second tap on the same platform paid again");
        var youtube = view.Node.GetComponentsInChildren<SNS_Content>().Single(c => c.Platform == ESocialPlatform.Youtube);
        Expect(!youtube.GO_Get.ActiveInHierarchy, "the followed platform still shows its coins");
        game.Shot("one-followed");

        // A restart in the middle: the follow made is kept and pays no more.
        var followed = User.Coin;
        lobby = Restart(game);
        Expect(SNSFollowManager.Instance.RewardedCount == 1 && RealLobby.CoinsBesidesLobbyCoins == followed, "the first follow did not survive the restart");
        lobby = FeatureLobby.AfterGame(game);
        lobby = FeatureLobby.AfterGame(game);
        Expect(Shown(lobby), "no follow button after the restart");
        SNSFollowManager.Instance.AddOnCompleteListner(completed.Add);
        view = Open(game);
        var beforeRest = RealLobby.CoinsBesidesLobbyCoins;
        game.Tap("BTN_Open_Youtube");
        game.Tap("BTN_Open_Tiktok");
        game.Tap("BTN_Open_Instagram");
        game.Step(5);
        Expect(RealLobby.CoinsBesidesLobbyCoins == beforeRest + 2 * SNSFollowManager.REWARD_AMOUNT, $"the two new follows paid {RealLobby.CoinsBesidesLobbyCoins - beforeRest}, the old one nothing more");
        Expect(completed.SequenceEqual([false, false, true]), "the completion event: " + string.Join(",", completed));
        if (game.Host.Options.Device is HeadlessDevice device)
            Expect(device.OpenedUrls.Count == 3 && device.OpenedUrls[0] == TestLinks.Youtube, "pages opened after the restart: " + string.Join(" ", device.OpenedUrls));
        game.Shot("all-followed");
        game.Tap("BTN_Close");
        game.WaitUntil(() => view.IsDestroyed, 2, "the popup to close");
        Expect(!Shown(lobby), "the follow button stays after the third follow");

        var coins = User.Coin;
        lobby = Restart(game);
        Expect(SNSFollowManager.Instance is { RewardedCount: 3, IsCompleted: true }, "the follows did not survive the restart");
        for (var i = 0; i < 3; i++)
        {
            lobby = FeatureLobby.AfterGame(game);
            Expect(!Shown(lobby), "the follow button came back once every platform was followed");
        }
        Expect(User.Coin >= coins, "coins were lost");
        game.Measure("coins-from-follows", SNSFollowManager.REWARD_AMOUNT_ALL);
    }

    static bool Shown(LobbyView lobby) => lobby.CLS_SNSFollow.GO_Self.ActiveInHierarchy;

    static SNSFollowView Open(GameDriver game)
    {
        game.Tap("BTN_SNS");
        var view = game.WaitFor<SNSFollowView>();
        game.StepSeconds(0.6);
        return view;
    }
}

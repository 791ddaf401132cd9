using Quillfern.Engine.Hosting;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Social;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The social follow popup: each platform opens its page on every tap and pays 500 coins once; the third follow
/// completes the set; after a restart nothing pays again.
/// </summary>
public sealed class SocialScenario : Scenario
{
    public override string Name => "social";

    public override string Description => "Follow three platforms through real taps; each pays once, across a restart too.";

    public override Action<GameHost>? Boot => LobbyFeaturesBoot.Start;

    public override void Run(GameDriver game)
    {
        game.WaitFor<LobbyStandIn>();
        var completed = new List<bool>();
        SNSFollowManager.Instance.AddOnCompleteListner(completed.Add);
        var view = Open(game);
        game.Shot("popup");
        TextFit.InEveryLanguage(game, "popup", ELanguage.French, ELanguage.Korean, ELanguage.Russian);

        var start = User.Coin;
        game.Tap("BTN_Open_Youtube");
        game.Step(5);
        Expect(User.Coin == start + SNSFollowManager.REWARD_AMOUNT, $"the first follow paid {User.Coin - start}");
        game.Tap("BTN_Open_Youtube");
        game.Step(5);
        Expect(User.Coin == start + SNSFollowManager.REWARD_AMOUNT, "a second tap on the same platform paid again");
        game.Shot("one-followed");
        game.Tap("BTN_Open_Tiktok");
        game.Tap("BTN_Open_Instagram");
        game.Step(5);
        Expect(User.Coin == start + SNSFollowManager.REWARD_AMOUNT_ALL, $"three follows paid {User.Coin - start}");
        Expect(completed.SequenceEqual([false, false, true]), "the completion event: " + string.Join(",", completed));
        if (game.Host.Options.Device is HeadlessDevice device)
            Expect(device.OpenedUrls.Count == 4 && device.OpenedUrls[0] == device.OpenedUrls[1], "pages opened: " + string.Join(" ", device.OpenedUrls));
        game.Shot("all-followed");
        game.Tap("BTN_Close");
        game.WaitUntil(() => view.IsDestroyed, 2, "the popup to close");

        var coins = User.Coin;
        game.Restart();
        game.WaitFor<LobbyStandIn>();
        Expect(SNSFollowManager.Instance.RewardedCount == 3 && SNSFollowManager.Instance.IsCompleted, "the follows did not survive the restart");
        Open(game);
        game.Tap("BTN_Open_Instagram");
        game.Step(5);
        Expect(User.Coin == coins, "a follow paid again after the restart");
        game.Shot("after-restart");
        game.Measure("coins", User.Coin);
    }

    static SNSFollowView Open(GameDriver game)
    {
        game.Tap("BTN_SNS");
        var view = game.WaitFor<SNSFollowView>();
        game.StepSeconds(0.6);
        return view;
    }

    static void Expect(bool ok, string fault)
    {
        if (!ok) throw new ScenarioFailedException(fault);
    }
}

using Quillfern.Engine.Timing;
using Quillfern.Game.Meta.StepUp;
using Quillfern.Game.Services.Ads;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The step-up ladder on the game scene: the free first reward, the popup closed, and after a restart the claim
/// and the guide still stand; every other rung by video, the countdown, the main box; a clock set back keeps the
/// ladder, the next day brings a new one.
/// </summary>
public sealed class StepUpScenario : Scenario
{
    public override string Name => "step-up";

    public override string Description => "Claims step-up rewards by taps, checks them after a restart, sets the clock back and on to the next ladder.";

    // The shared reward popup and the upgrade notice have no screens yet: each logs that and the claim still ends.
    public override IReadOnlyList<string> ExpectedErrors => ["GlobalRewardView", "UI/SimpleNotifyView"];


    public override void Run(GameDriver game)
    {
        MetaScenes.BootToGame(game);
        StepUpManager.Instance.Show();
        game.WaitFor<StepUpView>();
        game.StepSeconds(0.8);
        game.Shot("ladder-new");
        if (StepUpManager.Instance.GuideDone) throw new ScenarioFailedException("A new player's guide counts as done.");

        game.Tap("BTN_Sub0");
        game.StepSeconds(0.8);
        game.Shot("free-claimed");
        if (StepUpManager.Instance.SubProgression != 1) throw new ScenarioFailedException("The free reward was not counted.");

        game.Tap("BTN_Close");
        game.Step(5);
        game.Restart();
        MetaScenes.BootToGame(game);
        var again = StepUpManager.Instance;
        if (!again.GuideDone || again.SubProgression != 1 || again.MainProgression != 1)
            throw new ScenarioFailedException($"After a restart: guide {again.GuideDone}, sub {again.SubProgression}, main {again.MainProgression}.");
        again.Show();
        game.WaitFor<StepUpView>();
        game.StepSeconds(0.8);
        game.Shot("reopened");
        var count = GameDriver.Find<StepUpView>()!.SubPanels.Count;

        // Each rung by video; one that fails (none loaded yet) pays nothing and its button takes the next try.
        for (var i = 1; i < count; i++) ClaimByVideo(game, i);
        game.StepSeconds(0.6);
        game.Shot("countdown");
        if (StepUpManager.Instance.MainProgression < count) throw new ScenarioFailedException("The sub claims did not count towards the main reward.");

        // Every claim counted towards the main reward too: its box opens, and the bar starts again.
        game.Tap("BTN_Open");
        game.StepSeconds(0.6);
        if (StepUpManager.Instance.MainProgression != 0) throw new ScenarioFailedException("The main reward kept its progress.");
        game.Shot("main-claimed");
        game.Tap("BTN_Close");
        var drawn = StepUpManager.Instance.DataID;

        // A clock set back two days keeps today's ladder and its claims.
        var clock = (SteppedTimeProvider)GameClock.Provider;
        clock.Advance(TimeSpan.FromDays(-2));
        StepUpManager.Instance.Show();
        game.WaitFor<StepUpView>();
        game.StepSeconds(0.6);
        if (StepUpManager.Instance.SubProgression != count || StepUpManager.Instance.DataID != drawn)
            throw new ScenarioFailedException($"Setting the clock back replaced the ladder: sub {StepUpManager.Instance.SubProgression}, row {StepUpManager.Instance.DataID} (was {drawn}).");
        game.Tap("BTN_Close");

        // Past one in the morning after the draw a new ladder comes, and no reward of it is free any more.
        clock.Advance(GameClock.Now.Date.AddDays(3).AddHours(1).AddSeconds(1) - GameClock.Now);
        game.Restart();
        MetaScenes.BootToGame(game);
        StepUpManager.Instance.Show();
        game.WaitFor<StepUpView>();
        game.StepSeconds(0.8);
        game.Shot("next-day");
        if (StepUpManager.Instance.SubProgression != 0) throw new ScenarioFailedException("The next day's ladder kept the old claims.");
        if (GameDriver.Find<StepUpView>()!.SubPanels.Any(p => p.IsFree)) throw new ScenarioFailedException("A later ladder has a free reward.");

        game.Measure("sub-rewards", count);
    }

    static void ClaimByVideo(GameDriver game, int rung)
    {
        var before = StepUpManager.Instance.SubProgression;
        for (var attempt = 0; attempt < 5 && StepUpManager.Instance.SubProgression == before; attempt++)
        {
            game.Tap($"BTN_Sub{rung}");
            game.WaitUntil(() => !AdsHelper.RewardedVideo.IsShowing, 30, "the video's answer");
            game.StepSeconds(0.5);
        }
        if (StepUpManager.Instance.SubProgression != before + 1) throw new ScenarioFailedException($"Rung {rung} was not claimed by its video.");
    }
}

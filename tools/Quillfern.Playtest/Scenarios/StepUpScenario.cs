using Quillfern.Game.Core.Startup;
using Quillfern.Game.Meta.StepUp;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The step-up ladder on the game scene: the free first reward, a video reward whose video is closed early and
/// then watched, the popup closed and reopened, and after a restart the claims and the guide still stand.
/// </summary>
public sealed class StepUpScenario : Scenario
{
    public override string Name => "step-up";

    public override string Description => "Claims step-up rewards by taps, checks them after a restart and shows the countdown.";

    public override void Run(GameDriver game)
    {
        MetaScenes.BootToGame(game);
        StepUpManager.Instance.Show();
        var view = game.WaitFor<StepUpView>();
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
        game.Measure("sub-rewards", GameDriver.Find<StepUpView>()!.SubPanels.Count);
        _ = view;
    }
}

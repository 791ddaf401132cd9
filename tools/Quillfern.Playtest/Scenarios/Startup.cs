using Quillfern.Game.Core.Startup;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>Start-up on an empty data folder and again on the same one: the splash, the services, the game scene.</summary>
public sealed class StartupScenario : Scenario
{
    public override string Name => "startup";

    public override string Description => "Boots on an empty data folder, loads the game scene, restarts and does it again.";

    public override void Run(GameDriver game)
    {
        BootToGame(game, "first");
        game.Restart();
        BootToGame(game, "again");
    }

    static void BootToGame(GameDriver game, string run)
    {
        game.WaitFor<Loader>(5);
        // Half-way into the logo's entrance, then again once the loading screen shows.
        game.StepSeconds(0.6);
        game.Shot($"{run}-splash-logo");
        game.WaitUntil(() => GameDriver.Find<Loader>()?.Bar.ActiveSelf == true, 5, "the loading bar");
        game.Shot($"{run}-splash-loading");
        game.WaitUntil(() => App.IsInitialized, 30, "the services");
        game.WaitUntil(() => Loader.IsDone, 10, "the game scene");
        game.WaitUntil(() => GameDriver.Find<Loader>() is null, 5, "the splash to go");
        game.Measure($"{run}-steps", game.Steps);
        game.StepSeconds(0.5);
        game.Shot($"{run}-game");
    }
}

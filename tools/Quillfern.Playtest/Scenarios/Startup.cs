using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.UpdateNotice;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>Start-up on an empty data folder and again on the same one: the splash, the services, the game scene.</summary>
public sealed class StartupScenario : Scenario
{
    public override string Name => "startup";

    public override string Description => "Boots on an empty data folder to the game scene, twice, then once more with an update notice.";

    public override void Run(GameDriver game)
    {
        BootToGame(game, "first");
        game.Restart();
        BootToGame(game, "again");

        // The remote values a tester can set beside the saves: an app this old must offer the update.
        File.WriteAllText(Path.Combine(game.DataFolder, "remote_config.json"),
            "{\"AO_MV\": \"9.0.0\", \"USPATH_A\": \"https://store.example.com/cubecoil\"}");
        game.Restart();
        game.WaitUntil(() => AppUpdateNotifyManager.IsVisiblePopup, 30, "the update notice");
        game.StepSeconds(0.6);
        game.Shot("update-notice");
        game.Tap("BTN_NotNow");
        game.WaitUntil(() => GameDriver.Find<Loader>() is null, 5, "the splash to go after the notice");
    }

    static void BootToGame(GameDriver game, string run)
    {
        game.WaitFor<Loader>(5);
        // Half-way into the logo's entrance, then again once the loading screen shows.
        game.StepSeconds(0.6);
        game.Shot($"{run}-splash-logo");
        game.WaitUntil(() => GameDriver.Find<Loader>()?._bar.ActiveSelf == true, 5, "the loading bar");
        game.Shot($"{run}-splash-loading");
        game.WaitUntil(() => App.IsInitialized, 30, "the services");
        game.WaitUntil(() => Loader.IsDone, 10, "the game scene");
        game.WaitUntil(() => GameDriver.Find<Loader>() is null, 5, "the splash to go");
        game.Measure($"{run}-steps", game.Steps);
        game.StepSeconds(0.5);
        game.Shot($"{run}-game");
    }
}

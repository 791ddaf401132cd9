using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Startup;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>The shared start of the meta-game scenarios: the real start-up, through to the game scene and the player's records.</summary>
static class MetaScenes
{
    public static void BootToGame(GameDriver game)
    {
        game.WaitUntil(() => App.IsInitialized, 30, "the services");
        game.WaitUntil(() => Loader.IsDone, 10, "the game scene");
        game.WaitUntil(() => GameDriver.Find<Loader>() is null, 5, "the splash to go");
        // The game scene does not host the flow's life cycle yet; its record loads are done here in its place.
        UserData.Load();
        UserDataHelper.Init();
        TemporaryNoAdsManager.Init();
        game.StepSeconds(0.5);
    }
}

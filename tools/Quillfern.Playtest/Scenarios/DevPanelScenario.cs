using Quillfern.Engine.Hosting;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Meta.Dev;
using Quillfern.Game.Services.Ads;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The developer panel through real taps: the clocks run and are kept, bad stage texts are refused, stage jumps
/// close the panel and last across a restart, the ad switches and the time scale step, and the reset wipes the
/// game's data and quits.
/// </summary>
public sealed class DevPanelScenario : Scenario
{
    public override string Name => "dev-panel";

    public override string Description => "Clocks, stage jumps, ad switches, time scale and reset through the developer panel.";

    public override Action<GameHost>? Boot => host =>
    {
        LobbyFeaturesBoot.Start(host);
        // The stand-in has no field to rebuild; the lobby's own entry does that in the game.
        DevController.ReEnterLobby = static () => LobbyEntries++;
    };

    static int LobbyEntries;

    public override void Run(GameDriver game)
    {
        game.WaitFor<LobbyStandIn>();
        game.StepSeconds(2);
        var view = Open(game);
        game.Shot("panel");
        Expect(UserData.PlayTime >= 2 && UserData.SessionTime >= 2, $"the clocks did not run: {UserData.PlayTime}/{UserData.SessionTime}");

        game.Tap("BTN_Previous");
        Expect(DevController.View is not null && UserData.Stage == 1, "previous at stage 1 changed something");

        EnterStage(game, "abc");
        Expect(DevController.View is not null && UserData.Stage == 1, "letters moved the stage");
        game.StepSeconds(0.3);
        game.Shot("parse-toast");
        EnterStage(game, "0");
        Expect(DevController.View is not null && UserData.Stage == 1, "stage 0 was accepted");
        EnterStage(game, "4");
        Expect(DevController.View is null && UserData.Stage == 4 && LobbyEntries == 1, $"stage 4 gave stage {UserData.Stage}");

        Open(game);
        game.Tap("BTN_Previous");
        Expect(DevController.View is null && UserData.Stage == 3, $"previous gave stage {UserData.Stage}");

        Open(game);
        var skipped = AdsHelper.RewardedVideo.IsOnSkippedCheat;
        game.Tap("BTN_ActiveRV");
        game.Tap("BTN_ActiveRV");
        Expect(AdsHelper.RewardedVideo.IsOnSkippedCheat == skipped, "two flips of the video switch did not return it");
        for (var i = 0; i < 10; i++) game.Tap("BTN_TimeScale");
        Expect(GameTime.TimeScale == 1, $"ten steps of the time scale from 1 gave {GameTime.TimeScale}");
        game.Tap("BTN_Close");
        var playTime = UserData.PlayTime;

        game.Restart();
        game.WaitFor<LobbyStandIn>();
        Expect(UserData.Stage == 3 && UserData.PlayTime >= playTime - 0.5f, $"after a restart: stage {UserData.Stage}, play time {UserData.PlayTime}");
        Expect(UserData.SessionTime < 1, "the session clock carried over into a new session");

        Open(game);
        game.Tap("BTN_Reset");
        Expect(game.Host.QuitRequested, "reset did not quit");
        Expect(!Directory.EnumerateFiles(DataFolder.Path, "*", SearchOption.AllDirectories).Any(), "reset left files behind");
        game.Restart();
        game.WaitFor<LobbyStandIn>();
        Expect(UserData.Stage == 1, $"after the reset the stage is {UserData.Stage}");
        game.Measure("stage", UserData.Stage);
    }

    static DevView Open(GameDriver game)
    {
        game.Tap("BTN_Dev");
        var view = game.WaitFor<DevView>();
        game.Step(5);
        return view;
    }

    static void EnterStage(GameDriver game, string text)
    {
        game.Tap("TIF");
        game.Type(text);
        game.Press(Key.Enter);
        game.Step(2);
    }

    static void Expect(bool ok, string fault)
    {
        if (!ok) throw new ScenarioFailedException(fault);
    }
}

/*
 * Works the developer panel by taps and typed text in one continuous run, where each check starts
 * from the state the last one left: stage 1, a jump to 4, back to 3, a restart, then a reset to 1.
 * An accepted stage change closes the panel and enters the lobby anew, so Run reaches the lobby
 * and takes its entry rewards before it opens the panel again. A refused change leaves the panel
 * open, which is how the two are told apart. The reset comes last because it wipes what the
 * earlier checks rely on.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Meta.Dev;
using Quillfern.Game.Meta.Progress;
using Quillfern.Game.Services.Ads;
using Quillfern.Playtest.Driving;
using static Quillfern.Playtest.Scenarios.FeatureLobby;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The developer panel of a development build, from the real lobby: the clocks run and are kept, bad stage texts
/// are refused, a stage jump re-enters the lobby on that stage's track and lasts across a restart, the ad switches
/// and the time scale step, and the reset wipes the game's data and quits.
/// </summary>
public sealed class DevPanelScenario : Scenario
{
    public override string Name => "dev-panel";

    public override string Description => "Clocks, stage jumps into the real lobby, ad switches, time scale and reset through the developer panel.";

    public override bool IsDev => true;

    public override Action<GameHost>? Boot => FeatureLobby.Boot;

    public override void Run(GameDriver game)
    {
        var lobby = Player(game, 1);
        Expect(lobby.BTN_Dev.Node.ActiveInHierarchy, "a development build's lobby has no developer button");
        // Gives both clocks the two seconds that the check below asks of them.
        game.StepSeconds(2);
        var view = Open(game);
        game.Shot("panel");
        Expect(UserData.PlayTime >= 2 && UserData.SessionTime >= 2, $"the clocks did not run: {UserData.PlayTime}/{UserData.SessionTime}");

        // There is no stage below 1, so the tap must leave both the stage and the open panel as
        // they are.
        game.Tap("BTN_Previous");
        Expect(DevController.View is not null && UserData.Stage == 1, "previous at stage 1 changed something");
        EnterStage(game, "abc");
        Expect(DevController.View is not null && UserData.Stage == 1, "letters moved the stage");
        game.StepSeconds(0.3);
        game.Shot("parse-toast");
        // Unlike the letters, 0 parses as a number, so this tries the lower bound and not the
        // parsing.
        EnterStage(game, "0");
        Expect(DevController.View is not null && UserData.Stage == 1, "stage 0 was accepted");

        // A jump re-enters the lobby: the field is rebuilt and the track shows the new stage.
        var field = GameFlowManager.FieldSetting;
        // The field held from before the jump is compared by reference afterwards: a different
        // object proves a rebuild, where the stage number alone would not.
        EnterStage(game, "4");
        Expect(DevController.View is null && UserData.Stage == 4, $"stage 4 gave stage {UserData.Stage}, panel open: {DevController.View is not null}");
        RealLobby.Reach(game);
        lobby = TakeEntryRewards(game);
        Expect(!ReferenceEquals(field, GameFlowManager.FieldSetting) && ProgressManager.Instance.CurrentStage == 4, $"the lobby was not entered again on stage 4 (track at {ProgressManager.Instance.CurrentStage})");
        game.Shot("stage-4");

        Open(game);
        game.Tap("BTN_Previous");
        Expect(DevController.View is null && UserData.Stage == 3, $"previous gave stage {UserData.Stage}");
        RealLobby.Reach(game);
        TakeEntryRewards(game);

        Open(game);
        // The switch's starting state is read, not assumed; two flips must lead back to it.
        var skipped = AdsHelper.RewardedVideo.IsOnSkippedCheat;
        game.Tap("BTN_ActiveRV");
        game.Tap("BTN_ActiveRV");
        Expect(AdsHelper.RewardedVideo.IsOnSkippedCheat == skipped, "two flips of the video switch did not return it");
        // Ten taps must end on the scale they began with, which also leaves the rest of the run at
        // normal speed.
        for (var i = 0; i < 10; i++) game.Tap("BTN_TimeScale");
        Expect(GameTime.TimeScale == 1, $"ten steps of the time scale from 1 gave {GameTime.TimeScale}");
        game.Tap("BTN_Close");
        // Read before the restart, to be compared with what the next session loads.
        var playTime = UserData.PlayTime;

        Restart(game);
        // Play time may come back up to half a second short of the value read before the restart,
        // but no more.
        Expect(UserData.Stage == 3 && UserData.PlayTime >= playTime - 0.5f, $"after a restart: stage {UserData.Stage}, play time {UserData.PlayTime}");
        // Session time starts over with each session, while play time carries on.
        Expect(UserData.SessionTime < 30, $"the session clock carried over into a new session: {UserData.SessionTime}");

        Open(game);
        game.Tap("BTN_Reset");
        // Quitting is only a request on the host, so the scenario can still look at the folder and
        // restart.
        Expect(game.Host.QuitRequested, "reset did not quit");
        // Listed before the restart, while nothing has booted again on the emptied folder;
        // subfolders are included.
        var left = Directory.EnumerateFiles(DataFolder.Path, "*", SearchOption.AllDirectories).Select(Path.GetFileName).ToList();
        Expect(left.Count == 0, "reset left files behind: " + string.Join(", ", left));
        game.Restart();
        RealLobby.Reach(game);
        // Stage 1 and no attempts are what a new player has, so nothing of stage 3 survived the
        // wipe.
        Expect(UserData.Stage == 1 && UserData.TotalAttemptCount == 0, $"after the reset: stage {UserData.Stage}, attempts {UserData.TotalAttemptCount}");
        game.Measure("stage", UserData.Stage);
    }

    /// <summary>
    /// Needs the lobby on screen with its developer button; the five extra steps let the panel
    /// settle before a caller taps in it.
    /// </summary>
    static DevView Open(GameDriver game)
    {
        game.Tap("BTN_Dev");
        var view = game.WaitFor<DevView>();
        game.Step(5);
        return view;
    }

    /// <summary>
    /// Needs the panel open. The tap puts the focus on the input field, Enter submits the text, and
    /// two steps let the panel act on it before the caller checks.
    /// </summary>
    static void EnterStage(GameDriver game, string text)
    {
        game.Tap("TIF");
        game.Type(text);
        game.Press(Key.Enter);
        game.Step(2);
    }
}

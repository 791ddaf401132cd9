using Quillfern.Engine.Hosting;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Services;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform;
using Quillfern.Platform.Ads;
using Quillfern.Platform.Core;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// Every way a full-screen ad can end, on the real game with scripted stand-ins: a video watched, closed early,
/// unfilled, failing to show and coming up late; an interstitial closed and timing out; an app-open ad after a long pause. Each
/// request must end exactly once, the game must stand still behind each card, and the ad test panel's buttons
/// must still answer after each.
/// </summary>
public sealed partial class AdsScenario : Scenario
{
    LocalSdks sdks = null!;
    ConnectionCounter? network;

    public override string Name => "ads";

    public override string Description => "Takes videos, interstitials and an app-open ad through every ending; shows each placeholder card.";

    public override Action<GameHost> Boot => host =>
    {
        // Counted from before the first service starts, so the whole shipped run is covered.
        network ??= new ConnectionCounter();
        sdks = LocalSdks.Install();
        Content.Boot.Start(host);
    };

    public override void Run(GameDriver game)
    {
        game.WaitUntil(() => App.IsInitialized && Loader.IsDone && GameDriver.Find<Loader>() is null, 40, "the game to start");
        // Every interstitial may pass the gate here; the gate itself has its own tests.
        ServiceContext.Remote.Set("IS_START_LV", "0");
        ServiceContext.Remote.Set("IS_INTERVAL", "0");
        AdTestUI.Create();
        game.StepSeconds(0.5);
        game.Shot("test-panel");

        RewardedWatched(game);
        RewardedClosedEarly(game);
        RewardedNoFill(game);
        RewardedDisplayFails(game);
        RewardedDisplaysLate(game);
        InterstitialClosed(game);
        InterstitialTimesOut(game);
        AppOpenAfterPause(game);
        ViewAdsAndConsent(game);
        IdleBadge(game);
        OptInPopups(game);
        SettingsRow(game);
        OfflineAndQuits(game);
    }

    /// <summary>As shipped the game reaches no host; quitting stops the session clock's thread and returns.</summary>
    void OfflineAndQuits(GameDriver game)
    {
        Expect(network is { Connects: 0, Requests: 0 }, $"a shipped run opens no connection ({network?.Connects} sockets, {network?.Requests} requests)");
        Expect(Game.Services.Session.SessionTimeTracker.Tracker is { IsRunning: true }, "the session clock runs on its thread");
        game.Host.Shutdown();
        Expect(Game.Services.Session.SessionTimeTracker.Tracker is not { IsRunning: true }, "quitting stops the session clock");
        network?.Dispose();
        network = null;
    }

    void RewardedWatched(GameDriver game)
    {
        var rewarded = sdks.Mediation.Rewarded;
        game.WaitUntil(AdManager.IsRewardedAdReady, 10, "a video to load");
        rewarded.Script.Shows.Enqueue(ShowOutcome.WaitForPlayer);
        var answers = Request(ok => AdsHelper.RewardedVideo.Show(ERewardedPlacement.Money_x2, ok));
        var frozenAt = CardUp(game);
        game.StepSeconds(0.4);
        game.Shot("video-counting");
        game.StepSeconds(rewarded.CardSeconds);
        game.Shot("video-watched");
        StoodStill(frozenAt);
        game.Tap("BTN_AdClose");
        Settled(game, answers, true, "a watched video");
    }

    void RewardedClosedEarly(GameDriver game)
    {
        game.WaitUntil(AdManager.IsRewardedAdReady, 10, "the next video to load");
        sdks.Mediation.Rewarded.Script.Shows.Enqueue(ShowOutcome.WaitForPlayer);
        var answers = Request(ok => AdsHelper.RewardedVideo.Show(ERewardedPlacement.Boost_Speed, ok));
        var frozenAt = CardUp(game);
        game.StepSeconds(0.8);
        StoodStill(frozenAt);
        // The load after this close finds no fill, for the next request.
        sdks.Mediation.Rewarded.Script.DefaultLoad = LoadOutcome.NoFill;
        game.Tap("BTN_AdClose");
        Settled(game, answers, false, "a video closed early");
    }

    void RewardedNoFill(GameDriver game)
    {
        game.WaitUntil(() => !AdManager.IsRewardedAdReady(), 5, "the video to stay unfilled");
        var answers = Request(ok => AdsHelper.RewardedVideo.Show(ERewardedPlacement.Upgrade_Level, ok));
        game.StepSeconds(4);
        Expect(answers.Count == 0 && !game.Host.Suspended, "an unfilled video waits its five seconds without a card");
        Settled(game, answers, false, "an unfilled video");
        sdks.Mediation.Rewarded.Script.DefaultLoad = LoadOutcome.Fill;
    }

    void RewardedDisplayFails(GameDriver game)
    {
        game.WaitUntil(AdManager.IsRewardedAdReady, 90, "a video to load again after no fill");
        sdks.Mediation.Rewarded.Script.Shows.Enqueue(ShowOutcome.DisplayFail);
        var answers = Request(ok => AdsHelper.RewardedVideo.Show(ERewardedPlacement.Skin_Reward, ok));
        Settled(game, answers, false, "a video that fails to show");
        Expect(Count("mediation.rewarded", "Displayed") == 2, "only the two shown videos were displayed");
    }

    /// <summary>A video the SDK brings up only after a long wait is still waited for, and pays once watched.</summary>
    void RewardedDisplaysLate(GameDriver game)
    {
        var rewarded = sdks.Mediation.Rewarded;
        game.WaitUntil(AdManager.IsRewardedAdReady, 10, "a video to load after the failed one");
        rewarded.Script.Shows.Enqueue(ShowOutcome.DisplayLate);
        var answers = Request(ok => AdsHelper.RewardedVideo.Show(ERewardedPlacement.Boost_Level, ok));
        game.StepSeconds(rewarded.Script.LateDisplaySeconds - 1);
        Expect(answers.Count == 0 && FullScreenCard.Current is null && AdsHelper.RewardedVideo.IsShowing, "a late video is still waited for before it comes up");
        CardUp(game);
        Settled(game, answers, true, "a video that came up late and was watched", seconds: rewarded.CardSeconds + 3);
    }

    void InterstitialClosed(GameDriver game)
    {
        game.WaitUntil(AdManager.IsInterstitialReady, 10, "an interstitial to load");
        sdks.Mediation.Interstitial.Script.Shows.Enqueue(ShowOutcome.WaitForPlayer);
        var answers = Request(done => AdsHelper.Interstitial.Show(EInterstitialPlacement.TimeAttack_End, () => done(true)));
        var frozenAt = CardUp(game);
        game.StepSeconds(0.5);
        game.Shot("interstitial");
        StoodStill(frozenAt);
        game.Tap("BTN_AdClose");
        Settled(game, answers, true, "a closed interstitial");
    }

    void InterstitialTimesOut(GameDriver game)
    {
        game.WaitUntil(AdManager.IsInterstitialReady, 10, "the next interstitial to load");
        // The gate keeps at least five seconds between ads, whatever the remote interval says.
        game.StepSeconds(6);
        sdks.Mediation.Interstitial.Script.Shows.Enqueue(ShowOutcome.Silent);
        var answers = Request(done => AdsHelper.Interstitial.Show(EInterstitialPlacement.End_Game, () => done(true)));
        game.StepSeconds(29);
        Expect(answers.Count == 0 && !game.Host.Suspended, $"a silent interstitial keeps the game running until its time-out ({answers.Count} answers, suspended {game.Host.Suspended})");
        Settled(game, answers, true, "a timed-out interstitial", seconds: 3);
        // The ad never comes; the manager's cancel is its late answer, which must add nothing.
        AdManager.CancelInterstitial();
        game.StepSeconds(1);
        Expect(answers.Count == 1, "the late answer of a timed-out interstitial adds nothing");
        Expect(AdsHelper.Paused.Locks == AdsHelper.Paused.ELockPlacement.None, "no ad lock is left behind");
    }
}

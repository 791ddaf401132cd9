using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Meta.Social;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform.Ads;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The lobby features' scenarios start here: the shipped game over the local stand-ins, brought to its real lobby
/// for a player with some games behind them, restarted on the same data, and driven across the wall clock.
/// </summary>
static class FeatureLobby
{
    /// <summary>Addresses the social scenario checks; set only on a headless device, which opens nothing for real.</summary>
    public static readonly SocialLinks TestLinks = new()
    {
        Youtube = "https://video.example.com/cubecoil",
        Tiktok = "https://clips.example.com/@cubecoil",
        Instagram = "https://photos.example.com/cubecoil",
    };

    public static void Boot(GameHost host)
    {
        RealLobby.Boot(host);
        if (host.Options.Device is HeadlessDevice) Assets.Register(SocialLinks.ResourcePath, static () => TestLinks);
    }

    /// <summary>A player with <paramref name="attempts"/> games played, at the lobby once its entry is over.</summary>
    public static LobbyView Player(GameDriver game, int attempts, Action? write = null) =>
        RealLobby.WithSavedData(game, () =>
        {
            UserData.TotalAttemptCount = attempts;
            write?.Invoke();
        });

    /// <summary>Quits and starts again on the same data, back to a lobby that takes touches.</summary>
    public static LobbyView Restart(GameDriver game)
    {
        game.Restart();
        return RealLobby.WaitReady(game);
    }

    /// <summary>Sets the device's clock to a local time, forwards or back, and lets a few steps pass.</summary>
    public static void SetClock(GameDriver game, DateTime local)
    {
        game.AdvanceClock(local - GameClock.Now);
        game.Step(10);
    }

    /// <summary>Waits until a video has loaded, as a player would find one ready; it plays to its end by itself.</summary>
    public static void VideoReady(GameDriver game) => game.WaitUntil(AdManager.IsRewardedAdReady, 20, "a video to load");

    /// <summary>The next video is closed before its end, so it pays nothing.</summary>
    public static void NextVideoClosedEarly() => RealLobby.Sdks.Mediation.Rewarded.Script.Shows.Enqueue(ShowOutcome.CloseEarly);

    /// <summary>Steps until the video in front has gone and its answer is in.</summary>
    public static void VideoOver(GameDriver game)
    {
        game.Step(5);
        game.WaitUntil(() => !AdsHelper.RewardedVideo.IsShowing, 20, "the video to end");
        game.Step(10);
    }

    public static void Expect(bool ok, string fault)
    {
        if (!ok) throw new ScenarioFailedException(fault);
    }
}

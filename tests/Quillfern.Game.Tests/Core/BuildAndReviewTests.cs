/*
 * Covers two parts of the game's shell: BuildSetting, which joins the shipped asset with values
 * stored on the device, and InappReview, which asks the store for a rating. The settings tests
 * register or replace the asset and read the static properties. The review tests put a scripted
 * service in place of the store, or play a whole game and look for the calls in the SDK journal.
 */
using Quillfern.Engine.Resources;
using Quillfern.Engine.Storage;
using Quillfern.Game.Core.Review;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Tests.Core;

[Collection("core")]
public sealed class BuildAndReviewTests
{
    /// <summary>
    /// Answers both calls at once, inside the call, so the whole flow is over when Show returns.
    /// Launched stays null unless the flow gets as far as launching.
    /// </summary>
    sealed class ScriptedReview(ReviewErrorCode request, ReviewErrorCode launch) : IReviewService
    {
        public object? Launched;

        public void RequestReviewFlow(Action<ReviewErrorCode, object?> completed) => completed(request, "review-info");

        public void LaunchReviewFlow(object? reviewInfo, Action<ReviewErrorCode> completed)
        {
            Launched = reviewInfo;
            completed(launch);
        }
    }

    [Fact]
    public void Build_settings_come_from_the_shipped_asset_and_secrets_only_from_the_device()
    {
        using var t = new CoreTestHost();
        Assert.False(BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE);
        ShippedBuildSetting.Register();
        Assert.Equal(("cubecoil", "1.0.0", "local-interstitial"), (BuildSetting.CODE, BuildSetting.APP_VERSION, BuildSetting.INTERSTITIAL_AD_ID));
        Assert.False(BuildSetting.IS_DEV);
        // The shipped asset leaves these three empty; they take a value only once Settings holds
        // one, as the next lines show.
        Assert.Equal(("", "", ""), (BuildSetting.ATTRIBUTION_SECRET, BuildSetting.TEAM_CHAT, BuildSetting.STATICS_SERVER_URL));

        Settings.SetString(Deployment.AttributionSecret, "s3cret");
        Settings.SetString(Deployment.ChatChannel, "C-DEV");
        Settings.SetString(Deployment.DevDatabaseHost, "https://db.example/");
        // The statics address is the stored database host with "statics" appended, so the host is
        // stored with its closing slash.
        Assert.Equal(("s3cret", "C-DEV", "https://db.example/statics"), (BuildSetting.ATTRIBUTION_SECRET, BuildSetting.TEAM_CHAT, BuildSetting.STATICS_SERVER_URL));
        Assert.Null(Deployment.Host(Deployment.ChatHost));
        // An address with a file scheme is treated like an unset one: Host returns null for both.
        Settings.SetString(Deployment.ChatHost, "file:///etc/passwd");
        Assert.Null(Deployment.Host(Deployment.ChatHost));

        using var dev = new CoreTestHost(dev: true);
        Assert.True(BuildSetting.IS_DEV);
    }

    [Fact]
    public void A_build_without_its_asset_logs_it_and_runs_as_a_plain_release_build()
    {
        using var t = new CoreTestHost();
        // A loader that returns null stands for a missing asset. CODE then reads as an empty
        // string and the lack is logged.
        Assets.Register(BuildSetting.AssetPath, () => (BuildSetting)null!);
        Assert.Equal("", BuildSetting.CODE);
        Assert.True(t.Logged("[BuildSetting] No build settings"));
        // The registration outlives this host, so the shipped asset is put back for the tests that
        // follow.
        ShippedBuildSetting.Register();
    }

    [Theory]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.NoError, "Review - LaunchReviewFlow - complete", true)]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.ErrorLaunchingFlow, "Review - LaunchReviewFlow - ErrorLaunchingFlow", true)]
    [InlineData(ReviewErrorCode.PlayStoreNotFound, ReviewErrorCode.NoError, "Review - ErrorCode : $PlayStoreNotFound", false)]
    public void The_review_prompt_follows_the_store_answers(ReviewErrorCode request, ReviewErrorCode launch, string line, bool launched)
    {
        // A failed request ends the flow before the launch, so Launched stays null. A failed
        // launch has already received the review info, which is why the second case expects it.
        using var t = new CoreTestHost();
        var service = new ScriptedReview(request, launch);
        InappReview.Service = service;
        InappReview.Show();
        Assert.True(t.Logged(line));
        Assert.Equal(launched ? "review-info" : null, service.Launched);
    }

    [Fact]
    public void The_fifth_game_over_asks_the_store_for_a_rating_and_says_so_to_analytics()
    {
        using var game = new Startup.ShippedGame();
        game.ReachLobby();
        // Four games already played: the flow's review row fires when the fifth ends.
        Game.Arena.Records.UserData.TotalAttemptCount = 4;
        game.PlayGame(feed: 1);
        // The review call comes some time after the game has ended, so the journal is polled up to
        // a limit instead of being read once.
        Assert.True(game.Until(() => game.Sdks.Journal.Of(Quillfern.Platform.Core.LocalReview.Service).Any(e => e.Call == "LaunchReviewFlow"), 5));
        Assert.Contains(game.Sdks.Journal.Of("app_analytics"), e => e.Call == InappReview.PromptEvent);
    }
}

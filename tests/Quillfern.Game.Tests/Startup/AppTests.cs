/*
 * Boots the application object on a test host and checks what start-up leaves behind in static
 * state, in the log and in the journal of calls made to the SDKs. The usual path is to create the
 * host, call Make, and step until App.IsInitialized before reading results. One test boots the
 * whole shipped game instead, to cross a scene change. The secret parser, the version guard and
 * the remote-value cleaner are called directly, without a boot.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Tests.Startup;

/// <summary>
/// App, Log and the ad switches keep static state, so these tests must not overlap with others that
/// use it; classes in one xUnit collection do not run in parallel.
/// </summary>
[Collection("game")]
public sealed class AppTests
{
    static App Make() => new Node("App").AddComponent<App>();

    [Fact]
    public void A_second_application_object_removes_itself_before_it_starts_or_hooks_anything()
    {
        using var t = new StartupTestHost();
        var first = Make();
        var second = Make();
        t.Step();
        Assert.True(second.IsDestroyed);
        Assert.False(first.IsDestroyed);
        Assert.Single(t.Host.Logs, e => e.Message == "[Quillfern.App.Awake] Call consent flow");

        // If both objects had hooked the log, this one error would be recorded twice.
        Log.Error("boom");
        Assert.Single(t.Crashes, c => c.StartsWith("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_errors_and_exceptions_reach_the_crash_log_with_their_stack_trace()
    {
        using var t = new StartupTestHost();
        Make();
        Log.Info("plain line");
        Log.Warning("a warning");
        Log.Error("an error");
        Log.Exception(new InvalidOperationException("thrown"));
        var crashes = t.Crashes.ToList();
        Assert.Equal(2, crashes.Count);
        Assert.StartsWith("an error", crashes[0], StringComparison.Ordinal);
        // The message itself is only "an error", so this method's name can come only from the
        // stack trace, which must reach back to the caller of Log.Error.
        Assert.Contains(nameof(Only_errors_and_exceptions_reach_the_crash_log_with_their_stack_trace), crashes[0], StringComparison.Ordinal);
        Assert.Contains("thrown", crashes[1], StringComparison.Ordinal);
    }

    [Fact]
    public void The_services_come_up_and_a_release_build_narrows_the_log_to_errors()
    {
        using var t = new StartupTestHost();
        Make();
        // There are 60 steps to a second, so the loop gives up after 30 seconds of game time. The
        // assert after it tells a finished start-up from one that ran out of time.
        for (var i = 0; i < 60 * 30 && !App.IsInitialized; i++) t.Step();
        Assert.True(App.IsInitialized);
        Assert.False(App.IsWaitingUMPProc);
        Assert.True(App.IsInitedCrashReporting);
        Assert.True(Game.Core.Statics.DataBase.Initialized);
        Assert.Equal(LogLevel.Error, Log.MinLevel);
        Assert.False(GameHost.Current!.QuitRequested);
    }

    [Fact]
    public void Start_up_takes_the_service_settings_from_the_resources_and_hooks_game_analytics_to_paid_impressions()
    {
        using var t = new StartupTestHost();
        Make();
        for (var i = 0; i < 60 * 30 && !App.IsInitialized; i++) t.Step();
        // Same asks for the very instance the resource loader returns, so a default object with
        // equal values would not pass.
        Assert.Same(Engine.Resources.Assets.Load<Game.Services.Analytics.AnalyticsV2Settings>(Game.Services.Analytics.AnalyticsV2Settings.ResourcePath),
            Game.Services.Analytics.AnalyticsSender.Settings);
        // The Korean text says that the settings file could not be loaded.
        Assert.DoesNotContain(t.Host.Logs, e => e.Message.Contains("셋팅 파일을 로드하지 못했습니다", StringComparison.Ordinal));
        var bidding = Game.Services.Ads.HeaderBiddingSetting.Instance;
        Assert.NotEqual("", bidding.AppId);
        Assert.Single(t.Sdks.Journal.Of("header_bidding"), e => e.Call == "Initialize" && e.Arg(0) == bidding.AppId);
        Assert.Equal(["SetAppInfo(https://store.example.com/store/apps/details?id=com.quillfern.cubecoil)"],
            t.Sdks.Journal.Of("programmatic_bidding").Select(e => e.Call + "(" + e.Arg(0) + ")"));

        var shown = false;
        // The analytics hook shows only through an ad that is really played: the rewarded video
        // runs until its callback, for at most 15 seconds, and must leave exactly one impression.
        Game.Services.Ads.AdsHelper.RewardedVideo.Show(Game.Services.Ads.ERewardedPlacement.Boost_Magnet, _ => shown = true);
        for (var i = 0; i < 60 * 15 && !shown; i++) t.Step();
        Assert.True(shown);
        Assert.Single(t.Sdks.Journal.Of("game_stats"), e => e.Call == "AdImpression" && e.Arg(1) == "local-rewarded");
    }

    [Fact]
    public void Start_up_starts_attribution_with_the_shipped_token_records_the_channel_and_activates_the_social_sdk()
    {
        using var t = new StartupTestHost(isDev: true);
        Make();
        for (var i = 0; i < 60 * 30 && !App.IsInitialized; i++) t.Step();
        // Gives answers that arrive after initialisation another second, because the next line
        // copies the journal and later entries would be missed.
        t.StepSeconds(1);
        var attribution = t.Sdks.Journal.Of("attribution").Select(e => e.ToString()).ToList();
        // Index 0 also fixes the order: Start must be recorded before any other attribution call.
        Assert.Equal("attribution.Start(local-attribution, sandbox, info, True, no secret)", attribution[0]);
        Assert.Contains("attribution.RequestAdvertisingId()", attribution);
        Assert.Contains("attribution.OnAttributionChanged(Organic, None)", attribution);
        Assert.Equal("Organic None", Game.Services.Session.DeviceInstallationInfo.UserAcquisitionChannel);
        // Comparing the whole sequence checks the order and rules out a second activation.
        Assert.Equal(["Init", "ActivateApp", "SetAdvertiserTrackingEnabled"], t.Sdks.Journal.Of("social").Select(e => e.Call));

        // A later attribution does not replace the channel once one is known.
        t.Sdks.Attribution.Attribute("Search", "Spring");
        Assert.Equal("Organic None", Game.Services.Session.DeviceInstallationInfo.UserAcquisitionChannel);
    }

    /// <summary>The shipped resources without the A/B-testing SDK's object.</summary>
    sealed class WithoutAbTestSdk : Game.Foundation.Pool.ResourceSource
    {
        /// <summary>
        /// Null is returned for the template's path alone; other resources load as usual, so
        /// start-up meets just this one gap.
        /// </summary>
        public override T? Load<T>(string path) where T : class => path == ABTestHelper.SDK_TEMPLATE_PATH ? null : base.Load<T>(path);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ab_testing_sdk_starts_from_its_template_before_the_remote_values_are_asked_for(bool templateShipped)
    {
        using var t = new StartupTestHost();
        // The source has to be swapped before Make, since start-up loads the template from
        // whichever source is active.
        if (!templateShipped) Game.Foundation.Pool.ResourceSource.Active = new WithoutAbTestSdk();
        Make();
        var steps = 0;
        for (; steps < 60 * 30 && !App.IsInitialized; steps++) t.Step();
        Assert.True(App.IsInitialized);
        Assert.Equal(templateShipped, ABTestHelper.IsInited);
        // Other calls to the SDK are filtered out, leaving the order of these two: the values may
        // be fetched only after Initialize. Without the template neither call may appear.
        string[] calls = [.. t.Sdks.Journal.Of("ab_testing").Select(e => e.Call).Where(c => c is "Initialize" or "FetchRemoteConfig")];
        Assert.Equal(templateShipped ? ["Initialize", "FetchRemoteConfig"] : [], calls);
        var sdkObject = World.Current.Roots.SingleOrDefault(n => n.GetComponent<ABTestSdkObject>() is not null);
        // The pattern is false for null, so this one line asks for a persistent object when the
        // template is there and for none when it is missing. SingleOrDefault above throws if there
        // is more than one.
        Assert.Equal(templateShipped, sdkObject is { Name: "ABTestSdk", IsPersistent: true });
        Assert.Equal(!templateShipped, t.Host.Lines(LogLevel.Error).Any(l => l.Contains(ABTestHelper.SDK_TEMPLATE_PATH, StringComparison.Ordinal)));
        // Without the SDK the start-up waits out its 5 seconds and goes on.
        if (!templateShipped) Assert.True(steps > 5 * 60);
    }

    [Fact]
    public void Tasks_started_on_the_application_object_outlive_the_splash_scene()
    {
        using var game = new ShippedGame();
        game.Host.Step();
        var called = false;
        var handle = Game.Arena.Util.CoroutineInvoker.WaitUntil(static () => Loader.IsDone, () => called = true);
        // The wait belongs to App and not to an object of the splash scene, so it survives the
        // scene change on the way to the lobby and its callback still runs.
        Assert.IsType<App>(handle!.Owner);
        game.ReachLobby();
        Assert.True(called);
    }

    /// <summary>
    /// Surrounding brackets, missing spaces and a minus sign are accepted. Four numbers, or a fifth
    /// part that is not a number, make ParseSecret return null.
    /// </summary>
    [Theory]
    [InlineData("(12, 3, 4, 5, 6)", true)]
    [InlineData("12,3,4,5,-6", true)]
    [InlineData("12, 3, 4, 5", false)]
    [InlineData("12, 3, 4, 5, x", false)]
    [InlineData("1", false)]
    [InlineData("", false)]
    public void An_app_secret_needs_five_whole_numbers(string text, bool taken) =>
        Assert.Equal(taken, App.ParseSecret(text) is not null);

    /// <summary>
    /// Five seconds away does nothing, and six only activates the social SDK again. At 91 seconds
    /// the interstitial is asked for too, but only with the switch on. The rows place the ad's
    /// threshold above 6 and no higher than 91 seconds.
    /// </summary>
    [Theory]
    [InlineData(5, true, false)]
    [InlineData(6, true, false)]
    [InlineData(91, false, false)]
    [InlineData(91, true, true)]
    public void Only_a_long_pause_with_the_pause_ad_switch_on_asks_for_a_paused_interstitial(int awaySeconds, bool pauseAd, bool asks)
    {
        using var t = new StartupTestHost();
        var app = Make();
        for (var i = 0; i < 60 * 30 && !App.IsInitialized; i++) t.Step();
        Game.Services.Ads.AdManager.EnablePauseAd = pauseAd;
        // Start-up has already recorded an ActivateApp of its own; clearing the journal leaves
        // only what the return from the pause causes.
        t.Sdks.Journal.Clear();
        GameHost.Current!.SetPaused(true);
        // The clock moves without a step, so the time away is read from the clock and not from
        // frames played.
        t.Host.Clock.Advance(TimeSpan.FromSeconds(awaySeconds));
        GameHost.Current.SetPaused(false);
        Assert.Equal(asks, t.Sdks.Journal.Entries.Any(e => e.Call == "ADFN_ISC_S"));
        Assert.Equal(awaySeconds > 5, t.Sdks.Journal.Of("social").Any(e => e.Call == "ActivateApp"));
        Assert.False(app.IsDestroyed);
    }

    [Theory]
    [InlineData(false, "1.4.0", false)]
    [InlineData(false, "1.4.1", true)]
    [InlineData(false, "1.4", true)]
    [InlineData(false, "1.4.0.2", true)]
    [InlineData(false, "1.4.0b", true)]
    [InlineData(false, "1.0.0+abc123", true)]
    [InlineData(true, "1.4.1", false)]
    public void Only_a_release_build_with_a_version_not_of_the_form_x_y_0_reports_it_and_quits(bool dev, string version, bool quits)
    {
        using var t = new StartupTestHost();
        Assert.Equal(quits, App.GuardVersion(dev, version));
        Assert.Equal(quits, GameHost.Current!.QuitRequested);
        var sent = t.Sdks.Journal.Entries.Where(e => e.Call == "invalid_ver").ToList();
        Assert.Equal(quits, sent.Count > 0);
        // Assert.All passes on an empty list, so the count check above is what covers the versions
        // that send nothing.
        Assert.All(sent, e => Assert.Contains($"version={version}", e.Args.Select(a => a?.ToString())));
    }

    /// <summary>
    /// Clean drops single characters and keeps the rest of the value. The second row loses its
    /// quotes, brackets, braces, space, bar and backslash and leaves xy; letters outside ASCII and
    /// the tab go as well.
    /// </summary>
    [Theory]
    [InlineData("a b", "ab")]
    [InlineData("\"[x]\" {y}|\\", "xy")]
    [InlineData("1.5;2~@`^", "1.5;2~@`^")]
    [InlineData("é漢\t", "")]
    public void Remote_values_keep_only_their_safe_ascii_characters(string remote, string kept) =>
        Assert.Equal(kept, ABTestHelper.Clean(remote));
}

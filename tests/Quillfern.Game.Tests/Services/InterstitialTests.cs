/*
 * Follows an interstitial through two layers: AdsHelper.Interstitial, which takes the pause lock
 * and enforces a time-out, and AdManager, which loads and shows the ad and holds the one pending
 * request. The mediation SDK is simulated, with load and show outcomes queued on its Script and
 * its calls read back from a journal. A script entry must be queued before the load or show that
 * is to use it. The remaining tests cover the frequency gate, the update notice and the reading of
 * remote values.
 */
using Quillfern.Game.Services;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform.Ads;

namespace Quillfern.Game.Tests.Services;

[Collection("services")]
public sealed class InterstitialTests
{
    /// <summary>
    /// Returns a host with an ad already loaded. The optional callback runs after the remote values
    /// are set and before AdManager.Init, so whatever it starts is in place for the first ad
    /// events.
    /// </summary>
    static ServiceTestHost Start(Action<ServiceTestHost>? before = null)
    {
        var t = new ServiceTestHost();
        var remote = ServiceContext.Remote;
        remote.Set("IS_ON", "1");
        remote.Set("IS_START_LV", "1");
        remote.Set("IS_INTERVAL", "30");
        remote.Set("IS_N_SECSHOW", "180;2");
        before?.Invoke(t);
        AdManager.Init(null);
        t.Until(AdManager.IsInterstitialReady, 5);
        return t;
    }

    [Fact]
    public void A_shown_interstitial_suspends_the_game_and_ends_once_when_closed()
    {
        using var t = Start();
        var done = 0;
        var successes = 0;
        AdsHelper.Interstitial.AddListner(() => successes++);
        AdsHelper.Interstitial.Show(EInterstitialPlacement.TimeAttack_End, () => done++);
        // The lock is taken inside Show, before any step, while the host is suspended only once
        // the ad is up.
        Assert.Equal(AdsHelper.Paused.ELockPlacement.AdsInterstitial, AdsHelper.Paused.Locks);
        t.Until(() => t.Host.Suspended, 2);
        t.Until(() => done > 0, 10);
        // Running on past the time-out, which falls between 29 and 31 seconds, would expose a
        // second completion from a timer left alive after the ad closed.
        t.Seconds(35);
        Assert.Equal(1, done);
        Assert.Equal(1, successes);
        Assert.False(t.Host.Suspended);
        Assert.Equal(AdsHelper.Paused.ELockPlacement.None, AdsHelper.Paused.Locks);
        Assert.Contains(t.Sdks.Journal.Entries, e => e.Service == "mediation.interstitial" && e.Call == "Hidden");
    }

    [Fact]
    public void A_request_that_waits_for_its_ad_reports_ready_before_the_test_and_again_with_the_call_when_it_loads()
    {
        using var t = new ServiceTestHost();
        // The load started by Init uses up this outcome, so no ad is ready when the request comes
        // and a later load has to serve it.
        t.Sdks.Mediation.Interstitial.Script.Loads.Enqueue(LoadOutcome.NoFill);
        AdManager.Init(null);
        t.Seconds(1);
        Assert.False(AdManager.IsInterstitialReady());
        var answers = new List<bool>();
        AdManager.ShowInterstitial(answers.Add, "Test", true, 5);
        t.Until(() => answers.Count > 0, 6);
        Assert.Equal([true], answers);
        string[] funnel = [.. t.Sdks.Journal.Of("ab_testing").Select(e => e.Call).Where(c => c.StartsWith("ADFN_ISC_", StringComparison.Ordinal))];
        // The first 8 and 9 come from the request, which finds no ad and stops there. The second
        // pair comes when the ad has loaded, and only then does 10 follow.
        Assert.Equal(["ADFN_ISC_7_CALLBACK", "ADFN_ISC_8_ID", "ADFN_ISC_9_READY", "ADFN_ISC_8_ID", "ADFN_ISC_9_READY", "ADFN_ISC_10_CALL"], funnel);
    }

    [Fact]
    public void A_silent_ad_ends_by_the_time_out_and_its_late_completion_raises_nothing_more()
    {
        using var t = Start();
        t.Sdks.Mediation.Interstitial.Script.Shows.Enqueue(ShowOutcome.Silent);
        var done = 0;
        var successes = 0;
        AdsHelper.Interstitial.AddListner(() => successes++);
        AdsHelper.Interstitial.Show(EInterstitialPlacement.TimeAttack_End, () => done++);
        t.Seconds(29);
        // 29 seconds is still inside the limit; two more pass it. The time-out then counts as a
        // success for the listeners as well, so the game goes on as after a shown ad.
        Assert.Equal(0, done);
        t.Seconds(2);
        Assert.Equal(1, done);
        Assert.Equal(1, successes);
        // The ad may still be on its way, so the lock stays until the manager answers.
        Assert.Equal(AdsHelper.Paused.ELockPlacement.AdsInterstitial, AdsHelper.Paused.Locks);
        // Cancelling makes the manager give its outstanding answer. That releases the lock but
        // must not call done or the listeners a second time.
        AdManager.CancelInterstitial();
        t.Seconds(1);
        Assert.Equal(1, done);
        Assert.Equal(1, successes);
        Assert.Equal(AdsHelper.Paused.ELockPlacement.None, AdsHelper.Paused.Locks);
    }

    /// <summary>
    /// Counts the loads so far. The host has loaded at least once before a test begins, so tests
    /// compare with an earlier count rather than with a fixed number.
    /// </summary>
    static int Loads(ServiceTestHost t) => t.Sdks.Journal.Entries.Count(e => e.Service == "mediation.interstitial" && e.Call == "Load");

    /// <summary>The game's analytics running too, so that what each ad event reports can be read.</summary>
    static ServiceTestHost StartReporting() => Start(static _ =>
    {
        Quillfern.Content.Services.ServiceSettingsContent.Register();
        ServiceContext.AppAnalyticsReady = true;
        Game.Services.Analytics.AnalyticsSender.Init();
    });

    /// <summary>
    /// Takes the "ad_" events whose first argument mentions a failure, drops that argument and
    /// joins the rest, giving for example "placement=First fail_platform=MediationSdk
    /// fail_code=...".
    /// </summary>
    static List<string> FailuresReported(ServiceTestHost t) =>
        [.. t.Sdks.Journal.Of("app_analytics").Where(e => e.Call.StartsWith("ad_", StringComparison.Ordinal) && e.Arg(0).Contains("fail", StringComparison.OrdinalIgnoreCase)).Select(e => string.Join(" ", e.Args.Skip(1)))];

    [Fact]
    public void A_silent_ad_keeps_its_slot_and_reports_no_failure_until_the_manager_answers()
    {
        using var t = StartReporting();
        t.Sdks.Mediation.Interstitial.Script.Shows.Enqueue(ShowOutcome.Silent);
        var done = 0;
        AdsHelper.Interstitial.Show(EInterstitialPlacement.TimeAttack_End, () => done++);
        // Two minutes is far beyond the time-out, so any failure report tied to the time-out would
        // have appeared by now.
        t.Seconds(120);
        // The placement layer's caller has had its answer; the ad itself may still come, so nothing says it failed.
        Assert.Equal(1, done);
        Assert.Empty(FailuresReported(t));
        Assert.Equal(AdsHelper.Paused.ELockPlacement.AdsInterstitial, AdsHelper.Paused.Locks);
        var later = new List<bool>();
        AdManager.ShowInterstitial(later.Add, "Later", true, 5);
        // The silent ad still holds the manager's only slot, so the newcomer is refused within the
        // call, before any step.
        Assert.Equal([false], later);

        AdManager.CancelInterstitial();
        t.Seconds(1);
        Assert.Equal(AdsHelper.Paused.ELockPlacement.None, AdsHelper.Paused.Locks);
        // The single failure appears only now, with the platform Unknown and code 0, since the SDK
        // itself reported nothing.
        Assert.Equal(["placement=TimeAttack_End fail_platform=Unknown fail_code=0"], FailuresReported(t));
    }

    [Fact]
    public void A_failed_display_is_not_reloaded_and_the_next_request_that_waits_loads_and_shows()
    {
        using var t = StartReporting();
        t.Sdks.Mediation.Interstitial.Script.Shows.Enqueue(ShowOutcome.DisplayFail);
        var loads = Loads(t);
        var answers = new List<bool>();
        AdManager.ShowInterstitial(answers.Add, "First", true, 5);
        // 70 seconds leave room for a delayed reload to show up; the load count must stay the
        // same.
        t.Seconds(70);
        Assert.Equal([false], answers);
        Assert.Equal(loads, Loads(t));
        Assert.False(AdManager.IsInterstitialReady());
        Assert.Equal([$"placement=First fail_platform=MediationSdk fail_code={LocalFullScreen.DisplayFailCode}"], FailuresReported(t));

        AdManager.ShowInterstitial(answers.Add, "Second", true, 5);
        // The count rises inside the call: the request itself starts the load it then waits for.
        Assert.Equal(loads + 1, Loads(t));
        t.Until(() => answers.Count == 2, 40);
        Assert.Equal([false, true], answers);
    }

    [Fact]
    public void A_second_request_while_one_is_pending_is_answered_at_once_and_the_first_still_ends()
    {
        using var t = Start();
        var first = 0;
        var second = 0;
        AdsHelper.Interstitial.Show(EInterstitialPlacement.TimeAttack_End, () => first++);
        AdsHelper.Interstitial.Show(EInterstitialPlacement.Lobby_Idle, () => second++);
        // The refused caller's done runs inside Show, so game code waiting on it is never stuck
        // behind the pending ad.
        Assert.Equal(1, second);
        t.Until(() => first > 0, 10);
        t.Seconds(35);
        Assert.Equal((1, 1), (first, second));

        // One level down, the manager answers a newcomer as not shown and keeps the pending caller.
        t.Until(AdManager.IsInterstitialReady, 5);
        var results = new List<string>();
        AdManager.ShowInterstitial(s => results.Add("a" + s), "x", true, 0);
        AdManager.ShowInterstitial(s => results.Add("b" + s), "y", true, 0);
        t.Until(() => results.Count == 2, 10);
        // "bFalse" comes first although b asked second: it is refused within its call, while a is
        // answered when its ad ends.
        Assert.Equal(["bFalse", "aTrue"], results);
    }

    [Fact]
    public void No_ads_answers_at_once_without_reporting()
    {
        using var t = Start();
        t.User.NoAds = true;
        var done = 0;
        AdsHelper.Interstitial.Show(EInterstitialPlacement.TimeAttack_End, () => done++);
        Assert.Equal(1, done);
        Assert.Equal(AdsHelper.Paused.ELockPlacement.None, AdsHelper.Paused.Locks);
        // No service may have recorded a Show, yet done has run, so a player without ads goes on
        // as if the ad were over.
        Assert.DoesNotContain(t.Sdks.Journal.Entries, e => e.Call == "Show");
    }

    /// <summary>
    /// With "60;1" the count is 1, so two checks may pass within a window of 60 seconds. The first
    /// passes at 0 s and the next is refused at once. At 6 s the interval of 2 s is over and the
    /// second passes. 61 seconds later the window has run out and a check passes again. At the end
    /// a start level of 2 refuses level 1.
    /// </summary>
    [Fact]
    public void The_gate_lets_count_plus_one_through_a_window_and_waits_the_interval()
    {
        using var t = Start();
        ServiceContext.Remote.Set("IS_INTERVAL", "2");
        ServiceContext.Remote.Set("IS_N_SECSHOW", "60;1");
        Assert.True(AdManager.IsFirstInterstitial());
        Assert.True(AdManager.CheckInterstitial(1));
        // A check that passes also records itself, so calling CheckInterstitial merely to look
        // would use up an ad.
        Assert.False(AdManager.IsFirstInterstitial());
        Assert.False(AdManager.CheckInterstitial(1));
        t.Seconds(6);
        Assert.True(AdManager.CheckInterstitial(1));
        Assert.False(AdManager.CheckInterstitial(1));
        t.Seconds(61);
        Assert.True(AdManager.CheckInterstitial(1));
        ServiceContext.Remote.Set("IS_START_LV", "2");
        Assert.False(AdManager.CheckInterstitial(1));
    }

    /// <summary>
    /// The first differing part decides: 1.3.0 beats 1.2.9 because 3 is above 2, and 0.9.9 stays
    /// below 1.0.0 despite its nines. A different number of parts, as in 1.2 against 1.2.0, gets
    /// its own verdict instead of being padded with zeros. The address "0" turns the gate off even
    /// when the remote version is newer.
    /// </summary>
    public static TheoryData<string, string, string, VersionGate.Verdict> Versions => new()
    {
        { "1.3.0", "https://store.example/app", "1.2.9", VersionGate.Verdict.Outdated },
        { "1.2", "https://store.example/app", "1.2.0", VersionGate.Verdict.PartsDiffer },
        { "1.x.0", "https://store.example/app", "1.2.0", VersionGate.Verdict.Outdated },
        { "1.3.0", "0", "1.2.0", VersionGate.Verdict.Off },
        { "1.0.0", "https://store.example/app", "1.0.0", VersionGate.Verdict.UpToDate },
        { "0.9.9", "https://store.example/app", "1.0.0", VersionGate.Verdict.UpToDate },
    };

    [Theory]
    [MemberData(nameof(Versions))]
    public void The_update_notice_gate_compares_versions_part_by_part(string remote, string url, string app, VersionGate.Verdict verdict) =>
        Assert.Equal(verdict, VersionGate.Check(remote, url, app));

    /// <summary>
    /// Answers inside ShowPopup with a fixed result and counts the calls, so a test can tell
    /// whether the notice came before something else.
    /// </summary>
    sealed class Notice(UpdateNoticeResult answer) : IUpdateNotice
    {
        public int Shown;

        public void ShowPopup(Action<UpdateNoticeResult> done)
        {
            Shown++;
            done(answer);
        }
    }

    [Theory]
    [InlineData("https://store.example/app", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    public void An_outdated_app_passes_the_notice_first_and_opens_only_web_addresses(string storeUrl, bool opened)
    {
        using var t = Start();
        ServiceContext.Remote.Set("ADS_NR", "9.0.0");
        ServiceContext.Remote.Set("USPATH_A", storeUrl);
        var notice = new Notice(UpdateNoticeResult.Update);
        ServiceContext.UpdateNotice = notice;
        var device = (Engine.Hosting.HeadlessDevice)t.Host.Options.Device;
        var order = new List<string>();
        // The entry records how often the notice had been shown when the interstitial ended;
        // "done:1" therefore proves both the order and the single popup.
        AdsHelper.Interstitial.Show(EInterstitialPlacement.TimeAttack_End, () => order.Add($"done:{notice.Shown}"));
        t.Until(() => order.Count > 0, 10);
        Assert.Equal(["done:1"], order);
        // Only the https address reaches the device. The other three are dropped, and the
        // interstitial still ends normally.
        Assert.Equal(opened ? [storeUrl] : [], device.OpenedUrls);
    }

    [Fact]
    public void A_remote_value_reads_by_its_key_and_a_missing_or_unreadable_one_reads_as_zero()
    {
        using var t = new ServiceTestHost();
        ServiceContext.Remote.Set("IS_PROB_TEST", "42");
        ServiceContext.Remote.Set("IS_PROB_WORD", "often");
        Assert.Equal(("42", 42, 42L, 42f, 42d), ("IS_PROB_TEST".RemoteConfigToString(), "IS_PROB_TEST".RemoteConfigToInt(),
            "IS_PROB_TEST".RemoteConfigToLong(), "IS_PROB_TEST".RemoteConfigToFloat(), "IS_PROB_TEST".RemoteConfigToDouble()));
        // Text that is no number reads unchanged as a string and as 0 in the numeric forms,
        // without an exception.
        Assert.Equal(("often", 0, 0d), ("IS_PROB_WORD".RemoteConfigToString(), "IS_PROB_WORD".RemoteConfigToInt(), "IS_PROB_WORD".RemoteConfigToDouble()));
        Assert.Equal(("", 0L, 0f), ("NO_SUCH_ROW".RemoteConfigToString(), "NO_SUCH_ROW".RemoteConfigToLong(), "NO_SUCH_ROW".RemoteConfigToFloat()));
    }
}

/*
 * Drives the two EditorAdapter types directly, with no AdManager in between. Answers arrive
 * through callbacks once the ServiceTestHost has advanced its time, so the tests collect them in
 * lists and look before and after the due moment.
 */
using Quillfern.Game.Services;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Tests.Services;

/// <summary>The two SDK-free adapters that stand ready behind the ad interfaces.</summary>
[Collection("services")]
public sealed class EditorAdapterTests
{
    [Fact]
    public void Every_ad_succeeds_one_second_after_it_is_asked_for_and_a_video_resets_the_interval()
    {
        using var t = new ServiceTestHost();
        var adapter = new EditorAdapter();
        Assert.True(adapter.IsInterstitialReady() && adapter.IsRewardedVideoReady() && !adapter.IsMRECReady());
        var before = ServiceContext.User.LastAdTime;
        var shown = new List<bool>();
        var codes = new List<AdManager.Code>();
        adapter.ShowInterstitial(shown.Add, "x", true, 0);
        adapter.ShowRewardedVideo(codes.Add, "x", true, 5);
        // A null callback must be tolerated: when this answer falls due, nothing may throw inside
        // the time step.
        adapter.ShowInterstitial(null!, "x", true, 0);
        // The two steps bracket the delay: nothing at 0.9 s, everything at 1.1 s.
        t.Seconds(0.9);
        Assert.Empty(shown);
        Assert.Empty(codes);
        t.Seconds(0.2);
        Assert.Equal([true], shown);
        Assert.Equal([AdManager.Code.REWARED], codes);
        Assert.True(ServiceContext.User.LastAdTime > before);
    }

    [Fact]
    public void The_app_open_stub_never_has_an_ad_and_only_logs()
    {
        using var t = new ServiceTestHost();
        var lines = new List<string>();
        // Received is a static event, so the handler must come off again in the finally block, or
        // it would go on collecting lines from later tests.
        void Capture(Engine.Logging.LogEntry e) => lines.Add(e.Message);
        Engine.Logging.Log.Received += Capture;
        try
        {
            var adapter = new Game.Services.Ads.AppOpenAdapter.EditorAdapter();
            adapter.LoadAd();
            adapter.ShowAdIfAvailable();
            Assert.False(adapter.IsAdAvailable || adapter.IsShowingAd);
        }
        finally
        {
            Engine.Logging.Log.Received -= Capture;
        }
        Assert.Equal(["[Quillfern.Ads.AppOpenAdapter.EditorAdapter.LoadAd]", "[Quillfern.Ads.AppOpenAdapter.EditorAdapter.ShowAdIfAvailable]"], lines);
    }
}

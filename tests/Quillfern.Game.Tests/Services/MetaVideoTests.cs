/*
 * Drives AdsRewardedVideo over a running AdManager with one video scripted to be watched to the
 * end, and checks who gets which answer. The first request is answered only as the host steps its
 * clock, while the two made during it must have their false before Show returns.
 */
using Quillfern.Game.Meta;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform.Ads;

namespace Quillfern.Game.Tests.Services;

/// <summary>The meta game's videos over the ad layer: every request answers exactly once, even those the ad layer would drop.</summary>
[Collection("services")]
public sealed class MetaVideoTests
{
    [Fact]
    public void A_placement_plays_through_the_ad_layer_and_a_request_it_would_drop_or_cannot_name_answers_false_at_once()
    {
        using var t = new ServiceTestHost();
        AdManager.Init(null);
        t.Until(AdManager.IsRewardedAdReady, 5);
        var videos = new AdsRewardedVideo();
        t.Sdks.Mediation.Rewarded.Script.Shows.Enqueue(ShowOutcome.WatchToEnd);
        var first = new List<bool>();
        var second = new List<bool>();
        var unknown = new List<bool>();
        videos.Show(Placements.BoostSpeed, first.Add);
        Assert.True(videos.IsShowing);
        videos.Show(Placements.SkinReward, second.Add);
        videos.Show("No_Such_Placement", unknown.Add);
        Assert.Equal([false], second);
        Assert.Equal([false], unknown);
        t.Until(() => first.Count > 0, 15);
        // A further second of steps gives a repeated answer time to arrive, so the list
        // comparisons below also prove "once".
        t.Seconds(1);
        Assert.Equal([true], first);
        Assert.False(videos.IsShowing);
        Assert.Equal([false], second);
    }
}

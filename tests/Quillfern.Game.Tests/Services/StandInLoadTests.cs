/*
 * Scripts a bad first load for an ad unit and checks that a later load fills it without help from
 * the test. A queued outcome steers one load only, so the retry runs with the default outcome.
 */
using Quillfern.Game.Services.Ads;
using Quillfern.Platform.Ads;

namespace Quillfern.Game.Tests.Services;

/// <summary>A stand-in that fails or never answers once must not leave its ad unit empty for the rest of the run.</summary>
[Collection("services")]
public sealed class StandInLoadTests
{
    public static TheoryData<LoadOutcome> FirstLoads => new() { LoadOutcome.NoFill, LoadOutcome.Error, LoadOutcome.Silent };

    [Theory]
    [MemberData(nameof(FirstLoads))]
    public void Banner_and_medium_rectangle_fill_after_a_first_load_that_fails_or_never_answers(LoadOutcome first)
    {
        using var t = new ServiceTestHost();
        var sdk = t.Sdks.Mediation;
        sdk.Banner.Script.Loads.Enqueue(first);
        sdk.Mrec.Script.Loads.Enqueue(first);
        AdManager.Init(null);
        t.Seconds(1);
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        AdsHelper.Banner.Show();
        t.Seconds(1);
        // Guards the setup: the banner must still be empty here, or the wait below would prove
        // nothing.
        Assert.False(sdk.Banner.IsVisible("local-banner"));

        // The limit covers the slowest case, a silent load that first has to be given up and then
        // retried, plus two seconds of slack.
        t.Until(() => AdManager.IsMRECReady() && sdk.Banner.IsVisible("local-banner"), sdk.Banner.SilentSeconds + sdk.Banner.RetrySeconds + 2);
        // Exactly one load may succeed, so a retry must not run beside another that fills.
        Assert.Single(t.Sdks.Journal.Of("mediation.banner"), e => e.Call == "Loaded");
    }

    [Fact]
    public void An_interstitial_load_that_never_answered_gives_way_to_the_next_one()
    {
        using var t = new ServiceTestHost();
        var interstitial = t.Sdks.Mediation.Interstitial;
        interstitial.Script.Loads.Enqueue(LoadOutcome.Silent);
        AdManager.Init(null);
        t.Seconds(interstitial.SilentSeconds + 1);
        Assert.False(AdManager.IsInterstitialReady());

        bool? shown = null;
        AdManager.ShowInterstitial(ok => shown = ok, "Test", true, 5);
        t.Until(() => shown is not null, 15);
        Assert.True(shown);
    }
}

/*
 * Turns each ad callback into one custom event of the A/B-testing SDK. The public methods put
 * their own name and arguments into a string dictionary, directly or through Placement and Fail,
 * and Send hands it over under the format's event name. Shows and completions can also count as an
 * ad view, depending on the adView that each sealed subclass passes. The handlers keep no state
 * between calls.
 */
using System.Globalization;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Analytics;

/// <summary>Which ad view the A/B-testing SDK's ad tracking hears of: interstitial shows, rewarded completions.</summary>
public enum AbTestingAdView { None, Interstitial, Rewarded }

/// <summary>
/// Ad events for the A/B-testing SDK: one custom event per format ("ad_is", "ad_rv", "ad_bn", "ad_op") whose
/// text parameters carry the operation's name and arguments.
/// </summary>
public abstract class AdEventHandler_AbTesting(string eventName, AbTestingAdView adView) : IAdsEventHandler
{
    /// <summary>
    /// The action value is the method's own name, so renaming a method here changes what the SDK
    /// receives.
    /// </summary>
    public void Load(string placement) => Placement(nameof(Load), placement);
    public void Loaded(string placement) => Placement(nameof(Loaded), placement);
    public void Prompt(string placement) => Placement(nameof(Prompt), placement);
    public void Start(string placement) => Placement(nameof(Start), placement);

    public void Show(string placement)
    {
        // App-open ads pass Interstitial too, so their shows count as interstitial views; banners
        // pass None and count neither here nor in Complete.
        if (adView == AbTestingAdView.Interstitial) Sdks.AbTesting?.TrackAdView(AbTestingAdKind.Interstitial, placement);
        Placement(nameof(Show), placement);
    }

    public void Complete(string placement)
    {
        if (adView == AbTestingAdView.Rewarded) Sdks.AbTesting?.TrackAdView(AbTestingAdKind.Reward, placement);
        Placement(nameof(Complete), placement);
    }

    public void FailedToLoad(string placement, ErrorInfo e) => Fail(nameof(FailedToLoad), placement, e);
    public void FailedToStart(string placement, ErrorInfo e) => Fail(nameof(FailedToStart), placement, e);
    public void FailedToShow(string placement, ErrorInfo e) => Fail(nameof(FailedToShow), placement, e);
    public void FailedToComplete(string placement, ErrorInfo e) => Fail(nameof(FailedToComplete), placement, e);

    /// <summary>
    /// A click knows only the ad unit, so it carries unit_id and no placement.
    /// </summary>
    public void Click(string adUnitId) => Send(new() { ["action"] = nameof(Click), ["unit_id"] = adUnitId });

    /// <summary>
    /// Invariant formatting keeps the decimal point, so 0.0125 goes out as "0.0125" even where the
    /// device's culture writes a comma.
    /// </summary>
    public void RevenuePaid(string adUnitId, RevenuePaidInfo info) => Send(new()
    {
        ["action"] = nameof(RevenuePaid),
        ["unit_id"] = adUnitId,
        ["placement"] = info.Placement,
        ["network_name"] = info.NetworkName,
        ["network_placement"] = info.NetworkPlacement,
        ["revenue"] = info.Revenue.ToString(CultureInfo.InvariantCulture),
    });

    void Placement(string action, string placement) => Send(new() { ["action"] = action, ["placement"] = placement });

    /// <summary>
    /// A missing error text becomes an empty string, so all five keys are present in a failure
    /// event.
    /// </summary>
    void Fail(string action, string placement, ErrorInfo e) => Send(new()
    {
        ["action"] = action,
        ["placement"] = placement,
        ["error_type"] = e.ErrorFromType.ToString(),
        ["error_code"] = e.ErrorCode.ToString(CultureInfo.InvariantCulture),
        ["error_str"] = e.ErrorStr ?? "",
    });

    /// <summary>
    /// Without an SDK instance the event is dropped, not queued.
    /// </summary>
    void Send(Dictionary<string, string> parameters) => Sdks.AbTesting?.CustomEvent(eventName, parameters);
}

public sealed class InterstitialEventHandler_AbTesting() : AdEventHandler_AbTesting("ad_is", AbTestingAdView.Interstitial);

public sealed class RewardedEventHandler_AbTesting() : AdEventHandler_AbTesting("ad_rv", AbTestingAdView.Rewarded);

public sealed class BannerEventHandler_AbTesting() : AdEventHandler_AbTesting("ad_bn", AbTestingAdView.None);

public sealed class OpenAdEventHandler_AbTesting() : AdEventHandler_AbTesting("ad_op", AbTestingAdView.Interstitial);

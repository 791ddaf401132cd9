/*
 * Feeds the attribution SDK from two ad callbacks. Show raises counters on the shared user record,
 * saves them and asks the event settings for a token for each new count; RevenuePaid forwards the
 * paid amount. The sealed subclasses differ only in the format they pass, which picks the counter
 * and keeps banner shows out. The remaining callbacks send nothing.
 */
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Analytics;

/// <summary>
/// Ad events for the attribution SDK: every show raises the user record's impression counters and fires the
/// milestone token of the new count, when one is configured; every paid impression becomes an ad-revenue record.
/// </summary>
public abstract class AdEventHandler_Attribution(AdFormat format) : IAdsEventHandler
{
    public const string RevenueSource = "mediation_sdk";

    string ClassName => GetType().Name;

    public void Load(string placement) { }
    public void Loaded(string placement) { }
    public void Prompt(string placement) { }
    public void Complete(string placement) { }
    public void Click(string adUnitId) { }
    public void FailedToLoad(string placement, ErrorInfo e) { }
    public void FailedToStart(string placement, ErrorInfo e) { }
    public void FailedToShow(string placement, ErrorInfo e) { }
    public void FailedToComplete(string placement, ErrorInfo e) { }

    public void Start(string placement)
    {
        if (format == AdFormat.Interstitial) DebugLogger.Log(ClassName, nameof(Start), "placement: " + placement);
    }

    public void Show(string placement)
    {
        // Banners leave before any counter moves, so they add nothing to the total either; their
        // revenue still goes out.
        if (format == AdFormat.Banner) return;
        DebugLogger.Log(ClassName, nameof(Show), "placement: " + placement);
        var user = ServiceContext.User;
        user.TotalAdImpressions++;
        int count;
        ESpecificValueStyle style;
        if (format == AdFormat.Interstitial)
        {
            count = ++user.InterstitialImpressions;
            style = ESpecificValueStyle.AdImpression_Interstitial;
        }
        else
        {
            count = ++user.RewardedImpressions;
            style = ESpecificValueStyle.AdImpression_RewardedVideo;
        }
        // Saved before the SDK is called, so the counts advance even when no token is set or no
        // SDK is present.
        user.Save();
        // One show can send two events: with 9 impressions so far, 4 of them interstitial, the
        // next interstitial asks for a total token at 10 and an interstitial token at 5.
        TrySendImpressionEvent(ESpecificValueStyle.AdImpression_All, user.TotalAdImpressions);
        TrySendImpressionEvent(style, count);
    }

    void TrySendImpressionEvent(ESpecificValueStyle style, int value)
    {
        // No token for this style and count means no event and no log line.
        if (AttributionEventSettings.Token(style, ESpecificActionStyle.Allways, value) is not { } token) return;
        DebugLogger.Log(ClassName, nameof(TrySendImpressionEvent), $"valueStyle: {style},  value: {value}");
        Sdks.Attribution?.TrackEvent(token);
    }

    public void RevenuePaid(string adUnitId, RevenuePaidInfo info)
    {
        DebugLogger.Log(ClassName, nameof(RevenuePaid), $"adUnitId: {adUnitId},  revenue: {info.Revenue},  networkName: {info.NetworkName},  adUnitId: {info.AdUnitId},  placement: {info.Placement}");
        // The ad unit comes from info; the adUnitId argument reaches only the log line.
        Sdks.Attribution?.TrackAdRevenue(RevenueSource, info.Revenue, "USD", info.NetworkName, info.AdUnitId, info.Placement);
    }
}

public sealed class InterstitialEventHandler_Attribution() : AdEventHandler_Attribution(AdFormat.Interstitial);

public sealed class RewardedEventHandler_Attribution() : AdEventHandler_Attribution(AdFormat.Rewarded);

public sealed class BannerEventHandler_Attribution() : AdEventHandler_Attribution(AdFormat.Banner);

/*
 * Reports one ad format's callbacks to app analytics as an event name plus an action. The base
 * class does the work: Send adds the first-time flag, Fail adds the error instead, and both go
 * through AppAnalyticsHelper. Subclasses supply the event name and the settings key, and override
 * an action where their format reports differently. The flag lives in Settings, so it outlasts the
 * handler, and here only Show changes it.
 */
using Quillfern.Engine.Storage;

namespace Quillfern.Game.Services.Analytics;

/// <summary>
/// An ad format's app-analytics handler: one event name per format, the operation as its action, and a stored
/// first-time flag that the format's first show clears. Interstitial and app-open report a show as "complete",
/// rewarded reports a completion as "click": the services' dashboards count them that way.
/// </summary>
public abstract class AdEventHandler_AppAnalytics(EAppAnalyticsEvent eventName, string firstKey, bool writesDebugLines = true) : IAdsEventHandler
{
    protected virtual EAppAnalyticsAction ShowAction => EAppAnalyticsAction.show;
    protected virtual EAppAnalyticsAction CompleteAction => EAppAnalyticsAction.complete;
    protected virtual string RevenueFunction => nameof(RevenuePaid);

    /// <summary>
    /// A key that was never written reads as 1, so the format counts as first until Show stores 0.
    /// </summary>
    bool IsFirst => Settings.GetInt(firstKey, 1) == 1;

    public void Load(string placement) => Send(nameof(Load), EAppAnalyticsAction.load, placement);
    public void Loaded(string placement) => Send(nameof(Loaded), EAppAnalyticsAction.loaded, placement);
    public void Prompt(string placement) => Send(nameof(Prompt), EAppAnalyticsAction.prompt, placement);
    public void Start(string placement) => Send(nameof(Start), EAppAnalyticsAction.start, placement);
    public void Complete(string placement) => Send(nameof(Complete), CompleteAction, placement);
    public void FailedToLoad(string placement, ErrorInfo e) => Fail(nameof(FailedToLoad), EAppAnalyticsAction.fail_load, placement, e);
    public void FailedToStart(string placement, ErrorInfo e) => Fail(nameof(FailedToStart), EAppAnalyticsAction.fail_start, placement, e);
    public void FailedToShow(string placement, ErrorInfo e) => Fail(nameof(FailedToShow), EAppAnalyticsAction.fail_show, placement, e);
    public void FailedToComplete(string placement, ErrorInfo e) => Fail(nameof(FailedToComplete), EAppAnalyticsAction.fail_complete, placement, e);

    public void Show(string placement)
    {
        Send(nameof(Show), ShowAction, placement);
        // Cleared after sending: loads and starts before the first show, and that show itself,
        // report first as true, and what follows reports false.
        Settings.SetInt(firstKey, 0);
    }

    public void Click(string adUnitId)
    {
        Debug(nameof(Click), "adUnitId: " + adUnitId);
        // Clicks carry the ad unit id in the place where the other events have the placement.
        AppAnalyticsHelper.SendEvent(eventName, EAppAnalyticsAction.click, adUnitId, IsFirst);
    }

    public void RevenuePaid(string adUnitId, RevenuePaidInfo info)
    {
        Debug(RevenueFunction, $"adUnitId: {adUnitId},  revenue: {info.Revenue},  networkName: {info.NetworkName},  adUnitId: {info.AdUnitId},  placement: {info.Placement}");
        AppAnalyticsHelper.RevenuePaid(info);
    }

    void Send(string function, EAppAnalyticsAction action, string placement)
    {
        // Read once, so the log line and the event agree.
        var first = IsFirst;
        Debug(function, $"placement: {placement},  isFirst: {first}");
        AppAnalyticsHelper.SendEvent(eventName, action, placement, first);
    }

    void Fail(string function, EAppAnalyticsAction action, string placement, ErrorInfo e)
    {
        Debug(function, $"placement: {placement},  {e.ErrorCode}:{e.ErrorFromType}:{e.ErrorStr}");
        AppAnalyticsHelper.SendFailEvent(eventName, action, placement, e);
    }

    void Debug(string function, string text)
    {
        if (writesDebugLines) DebugLogger.Log(GetType().Name, function, text);
    }
}

/// <summary>
/// The second argument is the stored key: changing it would make existing players count as first
/// again, and two formats sharing one would clear each other's flag.
/// </summary>
public sealed class InterstitialEventHandler_AppAnalytics() : AdEventHandler_AppAnalytics(EAppAnalyticsEvent.ad_interstitial, "av2_ieh_if")
{
    protected override EAppAnalyticsAction ShowAction => EAppAnalyticsAction.complete;
}

public sealed class RewardedEventHandler_AppAnalytics() : AdEventHandler_AppAnalytics(EAppAnalyticsEvent.ad_rewarded, "av2_reh_if")
{
    /// <summary>
    /// A completed video and a tap both arrive as click; the first brings the placement, the second
    /// the ad unit id.
    /// </summary>
    protected override EAppAnalyticsAction CompleteAction => EAppAnalyticsAction.click;
    /// <summary>
    /// Changes only the function name in the revenue debug line, not the event.
    /// </summary>
    protected override string RevenueFunction => nameof(Prompt);
}

public sealed class BannerEventHandler_AppAnalytics() : AdEventHandler_AppAnalytics(EAppAnalyticsEvent.ad_banner, "av2_beh_if");

/// <summary>
/// Sends its events like the other formats but writes no debug lines.
/// </summary>
public sealed class NativeAdEventHandler_AppAnalytics() : AdEventHandler_AppAnalytics(EAppAnalyticsEvent.ad_native, "av2_naeh_if", writesDebugLines: false);

public sealed class OpenAdEventHandler_AppAnalytics() : AdEventHandler_AppAnalytics(EAppAnalyticsEvent.ad_openad, "av2_oaeh_if")
{
    protected override EAppAnalyticsAction ShowAction => EAppAnalyticsAction.complete;
}

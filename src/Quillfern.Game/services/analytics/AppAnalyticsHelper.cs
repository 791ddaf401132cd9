/*
 * Builds the parameter lists for ad events and logs them to the app-analytics SDK. The three
 * senders return early until the SDK is ready, then pass a new list to Log, which adds the hub's
 * user properties and makes the SDK call. Events arriving before that point are dropped, not
 * queued.
 */
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Analytics;

/// <summary>
/// The member names are sent as event names through ToString, which is why they are in lower case
/// with underscores; renaming one renames the event.
/// </summary>
public enum EAppAnalyticsEvent { ad_interstitial, ad_rewarded, ad_banner, ad_impression_invalid, ad_native, ad_openad, level_start, level_end, tutorial_complete, earn_virtual_currency, spend_virtual_currency }

/// <summary>
/// Sent by name as the "action" parameter, so these spellings are part of the reported data too.
/// </summary>
public enum EAppAnalyticsAction { load, fail_load, loaded, prompt, start, fail_start, show, fail_show, complete, fail_complete, click, revenue_paid }

/// <summary>
/// Sends ad events to the app-analytics SDK, only once start-up has reported it ready. Every event ends with the
/// hub's user properties.
/// </summary>
public static class AppAnalyticsHelper
{
    public const string MediationName = "mediation";
    public const string AdImpressionEvent = "ad_impression";

    /// <summary>
    /// Both halves matter: the flag says start-up has finished with the SDK, and the null check is
    /// what lets Log use it without testing again.
    /// </summary>
    public static bool IsReady => ServiceContext.AppAnalyticsReady && Sdks.AppAnalytics is not null;

    public static void SendEvent(EAppAnalyticsEvent eventName, EAppAnalyticsAction action, string placement, bool isFirst)
    {
        if (!IsReady) return;
        Log(eventName.ToString(), [
            AppAnalyticsParam.Of("action", action.ToString()),
            AppAnalyticsParam.Of("placement", placement),
            AppAnalyticsParam.Of("is_first", isFirst ? 1L : 0L),
        ]);
    }

    /// <summary>The error text is not sent.</summary>
    public static void SendFailEvent(EAppAnalyticsEvent eventName, EAppAnalyticsAction action, string placement, ErrorInfo error)
    {
        // Log checks this as well; testing here avoids building a list that would be thrown away.
        if (!IsReady) return;
        Log(eventName.ToString(), [
            AppAnalyticsParam.Of("action", action.ToString()),
            AppAnalyticsParam.Of("placement", placement),
            AppAnalyticsParam.Of("fail_platform", error.ErrorFromType.ToString()),
            AppAnalyticsParam.Of("fail_code", error.ErrorCode.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        ]);
    }

    /// <summary>
    /// The revenue goes out twice, as "value" and as "revenue", with the currency fixed to "USD".
    /// "ad_format" is filled from NetworkPlacement, and the record's Placement is not sent.
    /// </summary>
    public static void RevenuePaid(RevenuePaidInfo info)
    {
        if (!IsReady) return;
        Log(AdImpressionEvent, [
            AppAnalyticsParam.Of("ad_platform", MediationName),
            AppAnalyticsParam.Of("ad_source", info.NetworkName),
            AppAnalyticsParam.Of("ad_unit_name", info.AdUnitId),
            AppAnalyticsParam.Of("ad_format", info.NetworkPlacement),
            AppAnalyticsParam.Of("currency", "USD"),
            AppAnalyticsParam.Of("value", info.Revenue),
            AppAnalyticsParam.Of("revenue", info.Revenue),
        ]);
    }

    /// <summary>Logs an event with the given parameters followed by the user properties.</summary>
    public static void Log(string eventName, List<AppAnalyticsParam> parameters)
    {
        // Checked here too because Log is public and can be called without going through the
        // senders above.
        if (!IsReady) return;
        // The properties are added to the caller's own list, so pass a new list for each event;
        // reusing one would carry the earlier properties along.
        AnalyticsSender.TryAppendUserPropertiesToAppParams(parameters);
        Sdks.AppAnalytics!.LogEvent(eventName, parameters);
    }
}

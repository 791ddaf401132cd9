/*
 * Turns custom, funnel, design, resource and notification events into the shape each service's SDK
 * expects. App analytics gets typed parameters through AppAnalyticsHelper, A/B testing gets maps
 * of text, and game stats gets colon-separated event names or resource events. The game stats and
 * A/B SDKs are reached through Sdks with a null-conditional call, so an SDK that is absent makes
 * the send do nothing. The handlers work independently and keep no fields; the one lasting state
 * is the send counter that the A/B design handler stores in Settings.
 */
using System.Globalization;
using Quillfern.Engine.Storage;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Analytics;

/// <summary>Custom events for app analytics: typed parameters, empty texts dropped; nothing before the SDK is ready.</summary>
public sealed class CustomEventHandler_AppAnalytics : ICustomEventHandler
{
    const string Name = nameof(CustomEventHandler_AppAnalytics);

    public void SendCustomEvent(string eventName, List<CustomEventStringParam?>? texts, List<CustomEventLongParam?>? longs, List<CustomEventDoubleParam?>? doubles)
    {
        DebugLogger.Log(Name, nameof(SendCustomEvent), "Begin.  eventName: " + eventName);
        // An event that arrives before the SDK is ready is logged and dropped; nothing here keeps
        // it for later.
        if (!AppAnalyticsHelper.IsReady)
        {
            DebugLogger.Log(Name, nameof(SendCustomEvent), "Stop. not inited app analytics. eventName: " + eventName);
            return;
        }
        var p = new List<AppAnalyticsParam>();
        // A null list counts as empty. The pattern fails for a null entry, a null value and a
        // zero-length value alike, so none of them reach Append; a text of one space does.
        foreach (var t in texts ?? [])
            if (t is { Value.Length: > 0 }) Append(p, AppAnalyticsParam.Of(t.Name, t.Value), t.Value);
        // Numbers are dropped only when the entry itself is null, so a value of 0 is still sent.
        foreach (var l in longs ?? [])
            if (l is not null) Append(p, AppAnalyticsParam.Of(l.Name, l.Value), l.Value);
        foreach (var d in doubles ?? [])
            if (d is not null) Append(p, AppAnalyticsParam.Of(d.Name, d.Value), d.Value);
        // The event is logged even when the parameter list ended up empty.
        AppAnalyticsHelper.Log(eventName, p);
        DebugLogger.Log(Name, nameof(SendCustomEvent), "End");
    }

    static void Append(List<AppAnalyticsParam> p, AppAnalyticsParam param, object value)
    {
        p.Add(param);
        DebugLogger.Log(Name, "TryAppend", $"name: {param.Name},  value: {value}");
    }
}

/// <summary>Custom events for the A/B-testing SDK as one text map; empty texts are kept.</summary>
public sealed class CustomEventHandler_AbTesting : ICustomEventHandler
{
    public void SendCustomEvent(string eventName, List<CustomEventStringParam?>? texts, List<CustomEventLongParam?>? longs, List<CustomEventDoubleParam?>? doubles)
    {
        var map = new Dictionary<string, string>();
        // User properties go in first so that an event parameter of the same name replaces them.
        AnalyticsSender.TryAppendUserPropertiesTo(map);
        // The indexer overwrites where Add would throw on a repeated name. Longs follow texts and
        // doubles follow longs, so a text level = "a" together with a long level = 3 ends as "3".
        foreach (var t in texts ?? [])
            if (t?.Value is not null) map[t.Name] = t.Value;
        foreach (var l in longs ?? [])
            if (l is not null) map[l.Name] = l.Value.ToString(CultureInfo.InvariantCulture);
        // Invariant formatting keeps 1.5 as "1.5" on devices whose locale writes a decimal comma.
        foreach (var d in doubles ?? [])
            if (d is not null) map[d.Name] = d.Value.ToString(CultureInfo.InvariantCulture);
        Sdks.AbTesting?.CustomEvent(eventName, map);
    }
}

public sealed class FunnelEventHandler_GameStats : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog)
    {
        // Category Tutorial, eventLog Level002 and action Start give "Tutorial:Level002:Start".
        var name = $"{category}:{eventLog}:{action}";
        // Logged before the SDK is looked up, so this line appears even when there is no SDK to
        // send to.
        Engine.Logging.Log.Info("[Quillfern.AnalyticsV2.Funnel.GameStats.SendFunnelEvent] " + name);
        Sdks.GameStats?.DesignEvent(name);
    }
}

public sealed class FunnelEventHandler_AbTesting : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog)
    {
        var name = $"{category}:{eventLog}:{action}";
        Engine.Logging.Log.Info("[Quillfern.AnalyticsV2.Funnel.AbTesting.SendFunnelEvent] " + name);
        Sdks.AbTesting?.CustomEvent(name);
    }
}

public sealed class DesignEventHandler_GameStats : DesignEventHandler
{
    /// <summary>
    /// Categories shop and daily with event open become "shop:daily:open"; with no categories the
    /// name is just "open". A null value is passed on as null.
    /// </summary>
    protected override void Send(IReadOnlyList<string> categories, string eventName, float? eventValue) =>
        Sdks.GameStats?.DesignEvent(string.Join(':', [.. categories, eventName]), eventValue);
}

/// <summary>Design events for the A/B-testing SDK, with a stored count of earlier sends per event name.</summary>
public sealed class DesignEventHandler_AbTesting : DesignEventHandler
{
    protected override void Send(IReadOnlyList<string> categories, string eventName, float? eventValue)
    {
        // The counter key uses the event name alone, so equal names under different categories
        // share one count.
        var key = "deh_bb_" + eventName;
        var count = Settings.GetInt(key);
        // Stored before the send and whether or not an SDK is present. With 4 stored, the event
        // reports call_cnt 4 and 5 is kept.
        Settings.SetInt(key, count + 1);
        var map = new Dictionary<string, string> { ["call_cnt"] = count.ToString(CultureInfo.InvariantCulture), ["event_name"] = eventName };
        if (eventValue is { } v) map["event_value"] = v.ToString(CultureInfo.InvariantCulture);
        string[] names = ["category_main", "category_sub_1", "category_sub_2"];
        // Stops at the shorter of the two lists: missing categories leave their keys out, and a
        // fourth category would be ignored.
        for (var i = 0; i < categories.Count && i < names.Length; i++) map[names[i]] = categories[i];
        // The main category serves as the SDK's event name when there is one; the real name is
        // still in event_name. Event open in category shop is sent as "shop".
        Sdks.AbTesting?.CustomEvent(categories.Count > 0 ? categories[0] : eventName, map);
    }
}

public sealed class ResourceEventHandler_GameStats : IResourceEventHandler
{
    public void Source(string currency, int amount, string placement, string itemId) => Sdks.GameStats?.ResourceEvent(GameStatsFlow.Source, currency, amount, placement, itemId);
    public void Sink(string currency, int amount, string placement, string itemId) => Sdks.GameStats?.ResourceEvent(GameStatsFlow.Sink, currency, amount, placement, itemId);
}

public sealed class ResourceEventHandler_AppAnalytics : IResourceEventHandler
{
    public void Source(string currency, int amount, string placement, string itemId) => Send("earn_virtual_currency", currency, amount, placement, itemId);
    public void Sink(string currency, int amount, string placement, string itemId) => Send("spend_virtual_currency", currency, amount, placement, itemId);

    /// <summary>
    /// Null texts become empty ones, so all four parameters are present in each event. The amount
    /// is widened to long to pick the integer parameter type.
    /// </summary>
    static void Send(string name, string currency, int amount, string placement, string itemId) => AppAnalyticsHelper.Log(name, [
        AppAnalyticsParam.Of("virtual_currency_name", currency ?? ""),
        AppAnalyticsParam.Of("value", (long)amount),
        AppAnalyticsParam.Of("placement", placement ?? ""),
        AppAnalyticsParam.Of("item_name", itemId ?? ""),
    ]);
}

public sealed class ResourceEventHandler_AbTesting : IResourceEventHandler
{
    /// <summary>
    /// The event name comes from the method name, so renaming Source or Sink would change what is
    /// reported.
    /// </summary>
    public void Source(string currency, int amount, string placement, string itemId) => Send(nameof(Source), currency, amount, placement, itemId);
    public void Sink(string currency, int amount, string placement, string itemId) => Send(nameof(Sink), currency, amount, placement, itemId);

    static void Send(string name, string currency, int amount, string placement, string itemId) => Sdks.AbTesting?.CustomEvent(name, new Dictionary<string, string>
    {
        ["currency"] = currency,
        ["amount"] = amount.ToString(CultureInfo.InvariantCulture),
        ["placement"] = placement,
        ["itemId"] = itemId,
    });
}

public sealed class MobileNotificationEventHandler_AppAnalytics : IMobileNotificationEventHandler
{
    public void Send(string action, string placement)
    {
        // Returns before the log line, so a dropped notification leaves no trace in the log.
        if (!AppAnalyticsHelper.IsReady) return;
        DebugLogger.Log(nameof(MobileNotificationEventHandler_AppAnalytics), nameof(Send), "action: " + action + ",  placement: " + placement);
        AppAnalyticsHelper.Log("notification", [AppAnalyticsParam.Of("action", action), AppAnalyticsParam.Of("placement", placement)]);
    }
}

/*
 * Translates ad callbacks into game-analytics events. For interstitial, rewarded and banner ads, a
 * shared base class filters by the format its subclass passes, writes a debug line and sends an ad
 * event with the mediation name and a placement or ad unit. Native ads take a separate handler,
 * which filters nothing and packs each callback into the name of a design event. Callbacks that
 * pass the filter are logged even when no SDK instance is there to receive them.
 */
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Analytics;

/// <summary>
/// The attribution handlers share this enum. A new value needs its own cases: Type below would
/// treat it as a banner, and the attribution Show would count it as rewarded.
/// </summary>
public enum AdFormat { Interstitial, Rewarded, Banner }

/// <summary>
/// Ad events for the game-analytics SDK. Each format sends what its dashboard counts: interstitials their shows
/// and clicks, rewarded videos their shows with a duration and their rewards, banners their clicks.
/// </summary>
public abstract class AdEventHandler_GameStats(AdFormat format) : IAdsEventHandler
{
    GameStatsAdType Type => format switch
    {
        AdFormat.Interstitial => GameStatsAdType.Interstitial,
        AdFormat.Rewarded => GameStatsAdType.RewardedVideo,
        _ => GameStatsAdType.Banner,
    };

    string ClassName => GetType().Name;

    public void Load(string placement) { }
    public void Prompt(string placement) { }
    public void Start(string placement) { }

    public void Loaded(string placement) => Send(nameof(Loaded), GameStatsAdAction.Loaded, placement);

    public void Show(string placement)
    {
        // Banner shows are not sent and leave no log line; banners report loads, clicks and
        // failures.
        if (format == AdFormat.Banner) return;
        DebugLogger.Log(ClassName, nameof(Show), "placement: " + placement);
        if (format == AdFormat.Rewarded)
        {
            Sdks.GameStats?.StartTimer(placement);
            var ms = Sdks.GameStats?.StopTimer(placement) ?? 0;
            Sdks.GameStats?.AdEvent(GameStatsAdAction.Show, Type, AppAnalyticsHelper.MediationName, placement, durationMs: ms);
        }
        else Sdks.GameStats?.AdEvent(GameStatsAdAction.Show, Type, AppAnalyticsHelper.MediationName, placement);
    }

    public void Complete(string placement)
    {
        // Other formats end here without an event or a log line.
        if (format == AdFormat.Rewarded) Send(nameof(Complete), GameStatsAdAction.RewardReceived, placement);
    }

    public void Click(string adUnitId)
    {
        if (format == AdFormat.Rewarded) return;
        DebugLogger.Log(ClassName, nameof(Click), "adUnitId: " + adUnitId);
        // The ad unit id fills the argument that holds the placement in the other events.
        Sdks.GameStats?.AdEvent(GameStatsAdAction.Clicked, Type, AppAnalyticsHelper.MediationName, adUnitId);
    }

    // The banner handler's failure lines carry shifted function names; the dashboards' log filters expect them.
    public void FailedToLoad(string placement, ErrorInfo e) => Fail(format == AdFormat.Banner ? nameof(FailedToComplete) : nameof(FailedToLoad), placement, e);
    /// <summary>
    /// For a banner, a failed show is logged as FailedToLoad and a failed start as FailedToShow;
    /// the event sent is the same either way.
    /// </summary>
    public void FailedToShow(string placement, ErrorInfo e) => Fail(format == AdFormat.Banner ? nameof(FailedToLoad) : nameof(FailedToShow), placement, e);
    public void FailedToStart(string placement, ErrorInfo e) => Fail(format == AdFormat.Banner ? nameof(FailedToShow) : nameof(FailedToStart), placement, e);

    public void FailedToComplete(string placement, ErrorInfo e)
    {
        if (format == AdFormat.Rewarded) Fail(nameof(FailedToComplete), placement, e);
    }

    /// <summary>
    /// Revenue is only logged here; no event goes to this SDK.
    /// </summary>
    public void RevenuePaid(string adUnitId, RevenuePaidInfo info) => DebugLogger.Log(ClassName, nameof(RevenuePaid), "adUnitId: " + adUnitId);

    void Send(string function, GameStatsAdAction action, string placement)
    {
        DebugLogger.Log(ClassName, function, "placement: " + placement);
        Sdks.GameStats?.AdEvent(action, Type, AppAnalyticsHelper.MediationName, placement);
    }

    void Fail(string function, string placement, ErrorInfo e)
    {
        DebugLogger.Log(ClassName, function, $"placement: {placement},  {e.ErrorCode}:{e.ErrorFromType}:{e.ErrorStr}");
        // A failure that gets here is sent as FailedShow, a failed load included; which operation
        // failed shows only in the log line, and GetAdError maps the error for the event.
        Sdks.GameStats?.AdEvent(GameStatsAdAction.FailedShow, Type, AppAnalyticsHelper.MediationName, placement, GameStatsHelper.GetAdError(e));
    }
}

public sealed class InterstitialEventHandler_GameStats() : AdEventHandler_GameStats(AdFormat.Interstitial);

public sealed class RewardedEventHandler_GameStats() : AdEventHandler_GameStats(AdFormat.Rewarded);

public sealed class BannerEventHandler_GameStats() : AdEventHandler_GameStats(AdFormat.Banner);

/// <summary>Native-ad events reach game analytics as design events "NativeAd:Operation:argument".</summary>
public sealed class NativeAdEventHandler_GameStats : IAdsEventHandler
{
    /// <summary>
    /// The operation names come from nameof and become part of the event name, so renaming a method
    /// starts a new event.
    /// </summary>
    public void Load(string placement) => Send(nameof(Load), "placement: ", placement);
    public void Loaded(string placement) => Send(nameof(Loaded), "placement: ", placement);
    public void Prompt(string placement) => Send(nameof(Prompt), "placement: ", placement);
    public void Start(string placement) => Send(nameof(Start), "placement: ", placement);
    public void Show(string placement) => Send(nameof(Show), "placement: ", placement);
    public void Complete(string placement) => Send(nameof(Complete), "placement: ", placement);
    public void Click(string adUnitId) => Send(nameof(Click), "adUnitId: ", adUnitId);
    /// <summary>
    /// The amount in info is not sent; the event names only the ad unit.
    /// </summary>
    public void RevenuePaid(string adUnitId, RevenuePaidInfo info) => Send(nameof(RevenuePaid), "adUnitId: ", adUnitId);
    public void FailedToLoad(string placement, ErrorInfo e) => Fail(nameof(FailedToLoad), placement, e);
    public void FailedToStart(string placement, ErrorInfo e) => Fail(nameof(FailedToStart), placement, e);
    public void FailedToShow(string placement, ErrorInfo e) => Fail(nameof(FailedToShow), placement, e);
    public void FailedToComplete(string placement, ErrorInfo e) => Fail(nameof(FailedToComplete), placement, e);

    static void Send(string op, string label, string arg)
    {
        Engine.Logging.Log.Info($"[AnalyticsV2.NativeAdEventHandler_GameStats.{op}] {label}{arg}");
        // A show at placement "home" becomes "NativeAd:Show:home"; the label goes to the log only.
        Sdks.GameStats?.DesignEvent($"NativeAd:{op}:{arg}");
    }

    static void Fail(string op, string placement, ErrorInfo e)
    {
        Engine.Logging.Log.Info($"[AnalyticsV2.NativeAdEventHandler_GameStats.{op}] placement: {placement},  errorFrom: {e.ErrorFromType},  errorCode: {e.ErrorCode}");
        // The error source and code stay in the log; the event tells only which operation failed
        // and where.
        Sdks.GameStats?.DesignEvent($"NativeAd:{op}:{placement}");
    }
}

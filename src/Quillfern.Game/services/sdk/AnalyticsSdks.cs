namespace Quillfern.Game.Services.Sdk;

/// <summary>A typed parameter of an app-analytics event; exactly one of the values is set.</summary>
public readonly record struct AppAnalyticsParam(string Name, string? Text = null, long? Long = null, double? Double = null)
{
    public static AppAnalyticsParam Of(string name, string value) => new(name, Text: value);
    public static AppAnalyticsParam Of(string name, long value) => new(name, Long: value);
    public static AppAnalyticsParam Of(string name, double value) => new(name, Double: value);
}

/// <summary>The app-analytics SDK and crash log: named events, and the start-up dependency check.</summary>
public interface IAppAnalyticsSdk
{
    void LogEvent(string name, IReadOnlyList<AppAnalyticsParam> parameters);

    /// <summary>Checks the SDK's dependencies; the callback says whether it is available.</summary>
    void CheckDependencies(Action<bool> done);

    void CrashLog(string line);
}

public enum GameStatsAdAction { Clicked, Show, FailedShow, RewardReceived, Loaded }

public enum GameStatsAdType { Interstitial, RewardedVideo, Banner }

public enum GameStatsNoAdReason { Unknown, InternalError, NoFill, Offline, UnableToPrecache, InvalidRequest }

public enum GameStatsProgression { Start, Complete, Fail }

public enum GameStatsFlow { Source, Sink }

/// <summary>The game-analytics SDK.</summary>
public interface IGameStatsSdk
{
    void Initialize(string buildVersion);

    /// <summary>Hooks the SDK's own ad-revenue tracking to the mediation SDK's impression reports.</summary>
    void SubscribeAdImpressions(IMediationSdk mediation);

    void AdEvent(GameStatsAdAction action, GameStatsAdType type, string sdkName, string placement, GameStatsNoAdReason? reason = null, long? durationMs = null);
    void ProgressionEvent(GameStatsProgression status, string level1, string? level2 = null, string? level3 = null, int? score = null);
    void DesignEvent(string eventId, float? value = null);
    void ResourceEvent(GameStatsFlow flow, string currency, float amount, string itemType, string itemId);
    void SetCustomDimension01(string value);
    void StartTimer(string name);
    long StopTimer(string name);
    void PauseTimer(string name);
    void ResumeTimer(string name);
}

/// <summary>The numbers of an app secret of the attribution service: its id and four info values.</summary>
public readonly record struct AttributionSecret(long Id, long Info1, long Info2, long Info3, long Info4);

/// <summary>What the attribution service knows of where an install came from.</summary>
public sealed record AttributionInfo(string Network, string Campaign);

/// <summary>
/// How the app starts the attribution SDK: its token, the sandbox or production environment, verbose or
/// error-only logging, sending from the background, the app secret when there is one, and whom to tell when
/// the install's attribution becomes known or changes.
/// </summary>
public sealed record AttributionConfig(string AppToken, bool Sandbox, bool VerboseLog, Action<AttributionInfo?> OnAttributionChanged)
{
    public bool SendInBackground { get; init; } = true;
    public AttributionSecret? Secret { get; init; }
}

/// <summary>The attribution SDK: token events and ad revenue. Calls made before start are queued by it.</summary>
public interface IAttributionSdk
{
    /// <summary>Starts the SDK once; the calls queued before go out then.</summary>
    void Start(AttributionConfig config);

    /// <summary>Asks for the device's advertising id; the answer may come later, empty where there is none.</summary>
    void RequestAdvertisingId(Action<string> done);

    void TrackEvent(string token);
    void TrackAdRevenue(string source, double revenue, string currency, string network, string adUnit, string placement);

    /// <summary>The vendor identifier the SDK reports; empty on this platform.</summary>
    string VendorId { get; }
}

public enum AbTestingProgression { Started, Completed, Failed }

public enum AbTestingAdKind { Interstitial, Reward }

/// <summary>The A/B-testing SDK: events, ad views and the remote configuration.</summary>
public interface IAbTestingSdk
{
    /// <summary>Starts the SDK's library; <paramref name="initialized"/> comes once it has finished, possibly later.</summary>
    void Initialize(Action initialized);

    void CustomEvent(string name, IReadOnlyDictionary<string, string>? parameters = null);
    void ProgressionEvent(AbTestingProgression type, string environment, string stage, string? value = null);
    void TrackAdView(AbTestingAdKind kind, string placement);

    /// <summary>Fetches the remote values; the callback gets them, or null when none could be had.</summary>
    void FetchRemoteConfig(Action<IReadOnlyDictionary<string, string>?> done);
}

using Quillfern.Game.Services.Sdk;
using Quillfern.Platform.Core;

namespace Quillfern.Platform.Analytics;

public enum DependencyOutcome { Available, Unavailable, Silent }

/// <summary>The stand-in app-analytics SDK and crash log: everything goes to the journal.</summary>
public sealed class LocalAppAnalytics(LocalScheduler scheduler, SdkJournal journal) : IAppAnalyticsSdk
{
    public const string Service = "app_analytics";

    public DependencyOutcome Dependencies { get; set; } = DependencyOutcome.Available;

    public void LogEvent(string name, IReadOnlyList<AppAnalyticsParam> parameters) =>
        journal.Add(Service, name, [.. parameters.Select(p => (object?)$"{p.Name}={p.Text ?? p.Long?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? p.Double?.ToString(System.Globalization.CultureInfo.InvariantCulture)}")]);

    public void CheckDependencies(Action<bool> done)
    {
        journal.Add(Service, "CheckDependencies");
        var outcome = Dependencies;
        if (outcome != DependencyOutcome.Silent) scheduler.Soon(() => done(outcome == DependencyOutcome.Available));
    }

    public void CrashLog(string line) => journal.Add("crash_log", "Log", line);
}

/// <summary>The stand-in game-analytics SDK: events to the journal, and named timers.</summary>
public sealed class LocalGameStats(SdkJournal journal) : IGameStatsSdk
{
    public const string Service = "game_stats";

    readonly Dictionary<string, (double StartedAt, double Accumulated, bool Paused)> timers = [];

    public void Initialize(string buildVersion) => journal.Add(Service, "Initialize", buildVersion);

    public void SubscribeAdImpressions(IMediationSdk mediation)
    {
        journal.Add(Service, "SubscribeAdImpressions");
        mediation.ImpressionPaid += info => journal.Add(Service, "AdImpression", info.NetworkName, info.AdUnitId, info.Placement, info.Revenue);
    }

    public void AdEvent(GameStatsAdAction action, GameStatsAdType type, string sdkName, string placement, GameStatsNoAdReason? reason = null, long? durationMs = null) =>
        journal.Add(Service, "AdEvent", action.ToString(), type.ToString(), sdkName, placement, reason?.ToString(), durationMs);

    public void ProgressionEvent(GameStatsProgression status, string level1, string? level2 = null, string? level3 = null, int? score = null) =>
        journal.Add(Service, "Progression", status.ToString(), level1, level2, level3, score);

    public void DesignEvent(string eventId, float? value = null) => journal.Add(Service, "Design", eventId, value);

    public void ResourceEvent(GameStatsFlow flow, string currency, float amount, string itemType, string itemId) =>
        journal.Add(Service, "Resource", flow.ToString(), currency, amount, itemType, itemId);

    public void SetCustomDimension01(string value) => journal.Add(Service, "Dimension01", value);

    static double Now => Engine.Timing.GameTime.RealTime;

    public void StartTimer(string name) => timers[name] = (Now, 0, false);

    public long StopTimer(string name)
    {
        if (!timers.Remove(name, out var t)) return 0;
        return (long)((t.Accumulated + (t.Paused ? 0 : Now - t.StartedAt)) * 1000);
    }

    /// <summary>Pausing or resuming a timer that does not run does nothing.</summary>
    public void PauseTimer(string name)
    {
        if (timers.TryGetValue(name, out var t) && !t.Paused) timers[name] = (0, t.Accumulated + Now - t.StartedAt, true);
    }

    public void ResumeTimer(string name)
    {
        if (timers.TryGetValue(name, out var t) && t.Paused) timers[name] = (Now, t.Accumulated, false);
    }
}

/// <summary>
/// The stand-in attribution SDK. Calls made before <see cref="Start(AttributionConfig)"/> are queued and recorded
/// when it starts, in order, as the real SDK delivers them; a build without an app token never starts it, so the
/// queue keeps only the first <see cref="QueueLimit"/> calls. A started SDK reports the install as organic a
/// moment later, and again whenever <see cref="Attribute"/> says otherwise. Advertising and vendor ids are empty.
/// </summary>
public sealed class LocalAttribution(SdkJournal journal, LocalScheduler? scheduler = null) : IAttributionSdk
{
    public const string Service = "attribution";

    /// <summary>Calls kept before start; the earliest matter most (the first open), so later ones are dropped.</summary>
    public const int QueueLimit = 256;

    /// <summary>The network of an install no campaign brought.</summary>
    public const string OrganicNetwork = "Organic";

    /// <summary>The campaign the service names for such an install.</summary>
    public const string OrganicCampaign = "None";

    readonly List<(string Call, object?[] Args)> queued = [];
    Action<AttributionInfo?>? attributionChanged;

    public bool IsStarted { get; private set; }

    public string VendorId => "";

    /// <summary>Starts without a configuration, as a test of the queue does.</summary>
    public void Start() => Begin([]);

    /// <summary>
    /// Records the start with the token, environment, log level and background sending; of the secret only
    /// whether one was given, never its numbers.
    /// </summary>
    public void Start(AttributionConfig config)
    {
        if (IsStarted) return;
        attributionChanged = config.OnAttributionChanged;
        Begin([config.AppToken, config.Sandbox ? "sandbox" : "production", config.VerboseLog ? "info" : "error",
            config.SendInBackground, config.Secret is null ? "no secret" : "secret"]);
        Later(() => Attribute(OrganicNetwork, OrganicCampaign));
    }

    void Begin(object?[] args)
    {
        if (IsStarted) return;
        IsStarted = true;
        journal.Add(Service, "Start", args);
        foreach (var (call, queuedArgs) in queued) journal.Add(Service, call, queuedArgs);
        queued.Clear();
    }

    public void RequestAdvertisingId(Action<string> done)
    {
        journal.Add(Service, "RequestAdvertisingId");
        Later(() => done(""));
    }

    /// <summary>The service's word on where the install came from, told to the app once the SDK has started.</summary>
    public void Attribute(string network, string campaign)
    {
        if (!IsStarted || attributionChanged is not { } told) return;
        journal.Add(Service, "OnAttributionChanged", network, campaign);
        told(new AttributionInfo(network, campaign));
    }

    void Later(Action action)
    {
        if (scheduler is null) action();
        else scheduler.Soon(action);
    }

    public void TrackEvent(string token) => Record("TrackEvent", token);

    public void TrackAdRevenue(string source, double revenue, string currency, string network, string adUnit, string placement) =>
        Record("TrackAdRevenue", source, revenue, currency, network, adUnit, placement);

    void Record(string call, params object?[] args)
    {
        if (IsStarted) journal.Add(Service, call, args);
        else if (queued.Count < QueueLimit) queued.Add((call, args));
    }
}

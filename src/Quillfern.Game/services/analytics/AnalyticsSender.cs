/*
 * Holds the run's analytics state and hands out the delegators that pass events to the service
 * handlers. The first delegator getter, or a direct call to Init, loads the settings, initialises
 * the delegators, starts the game-statistics SDK, then sends the first-open event and the version
 * dimension. User properties sit in three typed lists in the same state, and can be added or
 * removed without starting the hub. Handlers copy them into their events through the two TryAppend
 * methods.
 */
using System.Globalization;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Analytics;

/// <summary>
/// The hub every analytics and attribution event passes through: one delegator per event kind, each fanning a
/// call out to one handler per service in a fixed order. Every getter brings the hub up first, so events sent
/// before start-up's analytics step (the consent funnel) still arrive.
/// </summary>
public static class AnalyticsSender
{
    public const string KeyVersionDimension = "C_V";

    /// <summary>
    /// Everything that changes during a run sits in this one object, so a fresh instance resets
    /// flags, delegators and user properties together.
    /// </summary>
    sealed class State
    {
        public bool IsInited;
        /// <summary>
        /// True while Init is running; it stops a getter used from inside Init from starting it a
        /// second time.
        /// </summary>
        public bool Initing;
        public AnalyticsV2Settings? Settings;
        public readonly StageEventDelegator Stage = new();
        public readonly OpenAdEventDelegator AppOpen = new();
        public readonly InterstitialEventDelegator Interstitial = new();
        public readonly RewardedEventDelegator Rewarded = new();
        public readonly BannerEventDelegator Banner = new();
        public readonly NativeAdEventDelegator Native = new();
        public readonly ResourceEventDelegator Resource = new();
        public readonly FunnelEventDelegator Funnel = new();
        public readonly CustomEventDelegator Custom = new();
        public readonly DesignEventDelegator Design = new();
        public readonly MobileNotificationEventDelegate Notification = new();
        /// <summary>
        /// One list per value type, so the same name can stand in more than one of them.
        /// </summary>
        public readonly List<CustomEventStringParam> StringProps = [];
        public readonly List<CustomEventLongParam> LongProps = [];
        public readonly List<CustomEventDoubleParam> DoubleProps = [];
    }

    static readonly PerRun<State> Current = Statics.PerRun(() => new State());

    /// <summary>
    /// Where the settings come from; null means the asset could not be loaded. Start-up installs the load of the
    /// settings asset from the resources; left alone (a run without content), the built-in defaults serve.
    /// </summary>
    public static Func<AnalyticsV2Settings?> SettingsSource { get; set; } = static () => new AnalyticsV2Settings();

    /// <summary>
    /// Null until Init has loaded them; afterwards set even if the source returned null, because
    /// LoadSettings falls back to the defaults.
    /// </summary>
    public static AnalyticsV2Settings? Settings => Current.Value.Settings;

    public static bool IsInited => Current.Value.IsInited;

    public static StageEventDelegator StageEvent => Ready().Stage;
    public static OpenAdEventDelegator AdsAppOpen => Ready().AppOpen;
    public static InterstitialEventDelegator AdsInterstitialEvent => Ready().Interstitial;
    public static RewardedEventDelegator AdsRewardedVideoEvent => Ready().Rewarded;
    public static BannerEventDelegator AdsBannerEvent => Ready().Banner;
    public static NativeAdEventDelegator NativeAdEvent => Ready().Native;
    public static ResourceEventDelegator ResourceEvent => Ready().Resource;
    public static FunnelEventDelegator FunnelEvent => Ready().Funnel;
    public static CustomEventDelegator CustomEvent => Ready().Custom;
    public static DesignEventDelegator DesignEvent => Ready().Design;
    public static MobileNotificationEventDelegate MobileNotificationEvent => Ready().Notification;

    /// <summary>
    /// After the first use this costs two flag checks. When reached from within Init it returns the
    /// state as it is, in which delegators not yet initialised have no handlers.
    /// </summary>
    static State Ready()
    {
        Init();
        return Current.Value;
    }

    public static void Init()
    {
        var s = Current.Value;
        if (s.IsInited || s.Initing) return;
        // Set before any other step, because the steps below may use code that comes back through
        // a getter.
        s.Initing = true;
        LoadSettings(s);
        // The settings are loaded before this loop, so delegators can read them while building
        // their handlers.
        foreach (IEventDelegator d in (IEventDelegator[])[s.Stage, s.AppOpen, s.Interstitial, s.Rewarded, s.Banner, s.Native, s.Resource, s.Funnel, s.Custom, s.Design, s.Notification])
        {
            // Release drops the handlers of an earlier initialisation before Init builds the list
            // again.
            d.Release();
            d.Init();
        }
        // Without the game-statistics SDK both steps are skipped; with it but without mediation,
        // only the impression subscription is.
        if (Sdks.GameStats is { } gameStats)
        {
            gameStats.Initialize(BuildSetting.APP_VERSION);
            if (Sdks.Mediation is { } mediation) gameStats.SubscribeAdImpressions(mediation);
        }
        SendFirstOpenEvent();
        SetVersionDimension();
        // Raised last, so IsInited reads false to anything called during the steps above.
        s.IsInited = true;
        s.Initing = false;
    }

    static void LoadSettings(State s)
    {
        if (s.Settings is not null)
        {
            Log.Info("<color=#ff8855>[AnalyticsV2.Sender.LoadSettings]</color> already loaded.");
            return;
        }
        s.Settings = SettingsSource();
        if (s.Settings is null)
        {
            Log.Error("[AnalyticsV2.Sender.LoadSettings] 셋팅 파일을 로드하지 못했습니다.");
            s.Settings = new AnalyticsV2Settings();
        }
        else Log.Info("<color=#ff8855>[AnalyticsV2.Sender.LoadSettings]</color> 셋팅 파일 로드에 성공했습니다.");
    }

    /// <summary>
    /// Sends the app's first-open token to attribution once per token. It ends quietly when the
    /// settings asset, the token entry or its text is missing.
    /// </summary>
    static void SendFirstOpenEvent()
    {
        if (AttributionEventSettings.Instance is not { } settings) return;
        if (!settings.TryGetFirstOpenEventToken(EFirstOpenStyle.App, out var token) || token.Length == 0) return;
        // The token itself serves as the storage key, with 1 meaning done. A different token in
        // the asset therefore has no mark yet and is sent again.
        if (Engine.Storage.Settings.GetInt(token) == 1) return;
        Engine.Storage.Settings.SetInt(token, 1);
        DebugLogger.Log("Sender", "SendFirstOpenEvent", "token: " + token);
        Sdks.Attribution?.TrackEvent(token);
    }

    /// <summary>A player whose first run was an earlier version stays "OLD" for good.</summary>
    static void SetVersionDimension()
    {
        // The current version is the default, so a player with nothing stored counts as "NEW" and
        // has that version written. If the first run was version A and the game is now B, the
        // stored A differs, "OLD" is sent, and A stays stored.
        var stored = Engine.Storage.Settings.GetString(KeyVersionDimension, BuildSetting.APP_VERSION);
        if (stored == BuildSetting.APP_VERSION)
        {
            Sdks.GameStats?.SetCustomDimension01("NEW");
            Engine.Storage.Settings.SetString(KeyVersionDimension, BuildSetting.APP_VERSION);
        }
        else Sdks.GameStats?.SetCustomDimension01("OLD");
    }

    /// <summary>
    /// The type of the value picks the list. Adding the key "k" as a text and then as a number
    /// keeps both entries, since Put compares names within one list.
    /// </summary>
    public static void AddUserProperty(string key, string value) => Put(Current.Value.StringProps, key, new CustomEventStringParam(key, value));
    public static void AddUserProperty(string key, long value) => Put(Current.Value.LongProps, key, new CustomEventLongParam(key, value));
    public static void AddUserProperty(string key, double value) => Put(Current.Value.DoubleProps, key, new CustomEventDoubleParam(key, value));
    /// <summary>
    /// The value is used just to choose the overload, and so the list; the entry is removed by name
    /// whatever value it holds.
    /// </summary>
    public static void RemoveUserProperty(string key, string value) => Current.Value.StringProps.RemoveAll(p => p.Name == key);
    public static void RemoveUserProperty(string key, long value) => Current.Value.LongProps.RemoveAll(p => p.Name == key);
    public static void RemoveUserProperty(string key, double value) => Current.Value.DoubleProps.RemoveAll(p => p.Name == key);

    static void Put<T>(List<T> registry, string key, T param) where T : CustomEventParam
    {
        var at = registry.FindIndex(p => p.Name == key);
        // Replacing in place keeps the property's position, so names stay unique within a list and
        // the order in which they are sent does not shift.
        if (at >= 0) registry[at] = param;
        else registry.Add(param);
    }

    /// <summary>Appends the user properties as typed parameters: texts, then integers, then doubles.</summary>
    public static void TryAppendUserPropertiesToAppParams(List<AppAnalyticsParam>? parameters)
    {
        if (parameters is null) return;
        var s = Current.Value;
        // Names are not merged here: a name held as both text and number is appended twice,
        // whereas the dictionary version below keeps one.
        foreach (var p in s.StringProps) parameters.Add(AppAnalyticsParam.Of(p.Name, p.Value ?? ""));
        foreach (var p in s.LongProps) parameters.Add(AppAnalyticsParam.Of(p.Name, p.Value));
        foreach (var p in s.DoubleProps) parameters.Add(AppAnalyticsParam.Of(p.Name, p.Value));
    }

    /// <summary>Writes the user properties as text, doubles first and texts last, so a text wins a shared name.</summary>
    public static void TryAppendUserPropertiesTo(Dictionary<string, string> map)
    {
        var s = Current.Value;
        // The invariant culture keeps the decimal point the same on all devices: 0.5 is written
        // "0.5" even where the local format uses a comma.
        foreach (var p in s.DoubleProps) map[p.Name] = p.Value.ToString(CultureInfo.InvariantCulture);
        foreach (var p in s.LongProps) map[p.Name] = p.Value.ToString(CultureInfo.InvariantCulture);
        foreach (var p in s.StringProps) map[p.Name] = p.Value ?? "";
    }
}

using System.Collections;
using System.Globalization;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Services.Analytics;
using Quillfern.Game.Services.Sdk;
using Quillfern.Game.Services.Session;

namespace Quillfern.Game.Core.Startup;

/// <summary>The start-up task: each service comes up in its turn, and a step lets one frame pass before the next.</summary>
public sealed partial class App
{
    const string Tag = "[Quillfern.App.Start]";
    const float CrashReportingSeconds = 15f;
    const float PlayTimePingSeconds = 600f;

    // Times are written the same on every machine; some cultures put a narrow space before AM/PM.
    const string TimeFormat = "M/d/yyyy h:mm:ss tt";

    IEnumerator Co_Start()
    {
        Log.Info($"{Tag} Begin");
        Node.KeepAcrossScenes();
        yield return null;

        while (Run.Value.IsWaitingUMPProc) yield return null;
        InitSessionManager();
        yield return null;

        InitAttribution();
        yield return null;

        InitSocialSdk();
        yield return null;

        yield return Co_InitStatics();

        Log.Info($"{Tag} Proc AudioManager. Begin");
        AudioManager.Init(64, 64, 32);
        Log.Info($"{Tag} Proc AudioManager. End");
        yield return null;

        InitAnalytics();
        yield return null;

        yield return Co_InitAdManager();
        yield return null;

        SetAdvertiserTrackingEnabled(true);
        yield return null;

        Log.Info($"{Tag} Proc game analytics remote config. Not USE");
        yield return null;

        yield return ABTestHelper.Co_UpdateRemoteConfigWithABTest(() => Run.Value._onChangedRemoteConfig?.Invoke());

        yield return Co_InitMobileNotification();

        Log.Info($"{Tag} Proc AppOpenAd. Begin");
        AppOpenAdManager.Instance.LoadAd();
        Log.Info($"{Tag} Proc AppOpenAd. End");
        yield return null;

        Log.Info($"{Tag} Proc CrashReporting. Begin");
        yield return InitCrashReporting();
        Log.Info($"{Tag} Proc CrashReporting. End");
        _isInitialized = true;
        yield return null;

        Log.Info($"{Tag} Proc. Foot tail");
        GuardVersion(BuildSetting.IS_DEV, BuildSetting.APP_VERSION);
        Log.Info($"{Tag} End");
        if (BuildSetting.IS_DEV && !BuildSetting.IS_DeployAll) StartTask(Co_SendPlayTime());
    }

    /// <summary>This game sends no device notifications; the step only says so.</summary>
    static IEnumerator Co_InitMobileNotification()
    {
        Log.Info($"{Tag} Proc MobileNotification. Not USE");
        yield break;
    }

    /// <summary>Development builds report once that someone played for ten minutes.</summary>
    static IEnumerator Co_SendPlayTime()
    {
        for (var timer = 0f; timer < PlayTimePingSeconds; timer += GameTime.DeltaTime) yield return null;
        DevDatabasePing.Put("test_log");
    }

    /// <summary>
    /// Release builds run only with a version of the form x.y.0; anything else is reported and the app quits.
    /// Returns whether the app was told to quit.
    /// </summary>
    internal static bool GuardVersion(bool isDev, string version)
    {
        if (isDev || VersionText.IsReleaseForm(version)) return false;
        AnalyticsSender.CustomEvent.Send("invalid_ver", [new CustomEventStringParam("version", version)]);
        Engine.Hosting.GameHost.Current?.RequestQuit();
        return true;
    }

    void InitSessionManager()
    {
        SessionTimeTracker.Initialize();
        DeviceInstallationInfo.RecordAccessDate();
        DeviceInfoManager.Initialize(() =>
        {
            if (!BuildSetting.IS_DEV) return;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "기기 설치일 출력 : {0}", DeviceInstallationInfo.InstallationDate.ToString(TimeFormat, CultureInfo.InvariantCulture)));
            Log.Info("국가 코드 : " + DeviceInfoManager.CountryCode);
            Log.Info("유저 유입 채널 출력 : " + DeviceInstallationInfo.UserAcquisitionChannel);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "가입 기준 경과일수 출력 : {0}", DeviceInstallationInfo.GetDaysSinceInstallation()));
            Log.Info(string.Format(CultureInfo.InvariantCulture, "접속한 날짜 수 출력 : {0}", DeviceInstallationInfo.GetActiveDaysCount()));
            Log.Info(string.Format(CultureInfo.InvariantCulture, "세션 카운트 출력 : {0}", SessionTimeTracker.GetSessionCount()));
            Log.Info(string.Format(CultureInfo.InvariantCulture, "누적 플레이 타임 출력 : {0}", SessionTimeTracker.GetTotalPlayTimeSeconds()));
            Log.Info(string.Format(CultureInfo.InvariantCulture, "오늘 플레이 타임 출력 : {0}", SessionTimeTracker.GetTodayPlayTimeSeconds()));
            Log.Info(string.Format(CultureInfo.InvariantCulture, "누적 유저 플레이 타임 출력 : {0}", SessionTimeTracker.GetUserTotalPlayTimeSeconds()));
        });
    }

    /// <summary>Starts the analytics hub, so that every later step's events reach each service.</summary>
    void InitAnalytics()
    {
        Log.Info($"{Tag} Proc Analytics v2. Begin");
        AnalyticsSender.Init();
        Log.Info($"{Tag} Proc Analytics v2. End");
    }

    void InitAttribution()
    {
        Log.Info($"{Tag} Proc Attribution. Begin");
        var token = BuildSetting.ATTRIBUTION_KEY;
        if (token.Length == 0) Log.Info($"{Tag} Proc Attribution. No key");
        else if (Sdks.Attribution is { } sdk)
        {
            var dev = BuildSetting.IS_DEV;
            sdk.Start(new AttributionConfig(token, Sandbox: dev, VerboseLog: dev, OnAttributionChanged) { Secret = ParseSecret(BuildSetting.ATTRIBUTION_SECRET) });
            sdk.RequestAdvertisingId(DeviceInfoManager.SetAdvertisingId);
        }
        Log.Info($"{Tag} Proc Attribution. End");
    }

    /// <summary>
    /// The app secret as "(id, info1, info2, info3, info4)", spaces and brackets optional; anything else, such as
    /// a wrong count or a part that is no whole number, is no secret.
    /// </summary>
    internal static AttributionSecret? ParseSecret(string text)
    {
        if (text.Length <= 1) return null;
        var parts = text.Replace(" ", "", StringComparison.Ordinal).Replace("(", "", StringComparison.Ordinal).Replace(")", "", StringComparison.Ordinal).Split(',');
        if (parts.Length != 5) return null;
        var n = new long[5];
        for (var i = 0; i < 5; i++)
            if (!long.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n[i])) return null;
        return new AttributionSecret(n[0], n[1], n[2], n[3], n[4]);
    }

    /// <summary>The install's channel is its network and campaign; the installation record keeps the first one known.</summary>
    static void OnAttributionChanged(AttributionInfo? attribution)
    {
        try
        {
            DeviceInstallationInfo.SetUserAcquisitionChannel(attribution is null ? DeviceInfoManager.UnknownCountry : attribution.Network + " " + attribution.Campaign);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"{Tag} OnAttributionChanged: {e.Message}");
            throw;
        }
    }

    /// <summary>Once per run: the social SDK comes up, and the app's activation is reported as soon as it is ready.</summary>
    void InitSocialSdk()
    {
        Log.Info($"{Tag} Proc SocialSdk. Begin");
        if (!Run.Value._initSocial)
        {
            Run.Value._initSocial = true;
            if (Sdks.Social is { } social)
            {
                if (social.IsInitialized) social.ActivateApp();
                else social.Init(social.ActivateApp);
            }
        }
        Log.Info($"{Tag} Proc SocialSdk. End");
    }

    IEnumerator Co_InitStatics()
    {
        Log.Info($"{Tag} Proc Statics. Begin");
        Helper.Init(new Parser());
        var done = false;
        Helper.Load(ok =>
        {
            if (ok) DataBase.SetInitialized();
            done = true;
        });
        while (!done) yield return null;
        // The services read the remote values through their own view of the rows.
        foreach (var row in DataBase.GetValues<RemoteConfig>(DataBase.TYPE_BY.KEY)) Services.ServiceContext.Remote.Set(row.key, row.value);
        Log.Info($"{Tag} Proc Statics. End");
    }

    IEnumerator Co_InitAdManager()
    {
        Log.Info($"{Tag} Proc AdManager. Begin");
        var done = false;
        AdManager.Init(() => done = true);
        while (!done) yield return null;
        Log.Info($"{Tag} Proc AdManager. End");
    }

    void SetAdvertiserTrackingEnabled(bool enabled)
    {
        Log.Info($"{Tag} Proc AdvertiserTracking. Begin {enabled}");
        if (Sdks.Social is { IsInitialized: true } social) social.SetAdvertiserTrackingEnabled(enabled);
        Log.Info($"{Tag} Proc AudienceNetwork. Not USE");
        Log.Info($"{Tag} Proc AdvertiserTracking. End");
    }

    /// <summary>Waits for the crash log's dependency check, 15 seconds at most; the answer may come on another thread.</summary>
    IEnumerator InitCrashReporting()
    {
        if (Sdks.AppAnalytics is not { } sdk) yield break;
        var answered = 0;
        var available = false;
        sdk.CheckDependencies(ok =>
        {
            available = ok;
            Volatile.Write(ref answered, 1);
        });
        var budget = CrashReportingSeconds;
        while (Volatile.Read(ref answered) == 0)
        {
            yield return null;
            budget -= GameTime.DeltaTime;
            if (budget < 0) yield break;
        }
        if (available) Run.Value.IsInitedCrashReporting = true;
        else Log.Error($"{Tag} Proc CrashReporting. Could not resolve all dependencies: unavailable");
        Services.ServiceContext.AppAnalyticsReady = available;
        yield return null;
    }
}

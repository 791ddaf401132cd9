using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Quillfern.Engine.Json;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Session;

public enum AdFormat { reward = 0, interstitial = 1 }

/// <summary>
/// Builds one ad-revenue record per paid impression from the device, installation and session records, and posts
/// it to the logging endpoint. The endpoint is a setting, empty by default: then nothing is posted.
/// </summary>
public static class QfAnalyticHelper
{
    static readonly Engine.Hosting.PerRun<string[]> Ab = Engine.Hosting.Statics.PerRun(() => new[] { "off", "" });

    public static void SetAbStatus(string abTestKey, string abTestValue)
    {
        Ab.Value[0] = "on";
        Ab.Value[1] = abTestKey + "_" + abTestValue;
    }

    /// <summary>The common part of every record, in its wire order.</summary>
    public static JsonObject CollectBasicInfo() => new()
    {
        ["date"] = GameClock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        ["install_date"] = DeviceInstallationInfo.InstallationDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        ["country"] = DeviceInfoManager.CountryCode,
        ["cohort"] = DeviceInstallationInfo.GetDaysSinceInstallation(),
        ["cohort_play"] = DeviceInstallationInfo.GetActiveDaysCount(),
        ["user_id"] = "",
        ["os"] = DeviceInfoManager.OperatingSystem,
        ["session_count"] = SessionTimeTracker.GetSessionCount(),
        ["version"] = DeviceInfoManager.BuildVersion,
        ["playtime_user"] = (int)SessionTimeTracker.GetUserTotalPlayTimeSeconds(),
        ["playtime_device"] = (int)SessionTimeTracker.GetTotalPlayTimeSeconds(),
        ["lv_current"] = ServiceContext.User.CurStage,
        ["lv_max"] = ServiceContext.User.Stage,
        ["ab_status"] = Ab.Value[0],
        ["ab_config"] = Ab.Value[1],
        ["dynamic_tier"] = 0,
    };

    /// <summary>Revenue cut to six decimals in single precision.</summary>
    public static float CutRevenue(double revenue) => MathF.Floor((float)revenue * 1_000_000f) / 1_000_000f;

    public static JsonObject BuildIaa(AdFormat adFormat, string placement, string adUnitId, string network, string adPlacement, string waterfall, double revenue)
    {
        var o = CollectBasicInfo();
        o["ad_format"] = adFormat.ToString();
        o["placement"] = placement;
        o["ad_unit_id"] = adUnitId;
        o["ad_id"] = DeviceInfoManager.AdvertisingId;
        o["vendor_id"] = Sdks.Attribution?.VendorId ?? "";
        o["network"] = network;
        o["ad_placement"] = adPlacement;
        o["waterfall"] = waterfall;
        o["revenue"] = CutRevenue(revenue);
        return o;
    }

    public static void Log(AdFormat adFormat, string placement, string adUnitId, string network, string adPlacement, string waterfall, double revenue)
    {
        if (!DeviceInfoManager.IsVaildBuildVersion()) return;
        var url = ServiceSettings.ServerLogUrl;
        if (url.Length == 0) return;
        new ServerLogger(url).Log(BuildIaa(adFormat, placement, adUnitId, network, adPlacement, waterfall, revenue));
    }
}

/// <summary>Posts one record on its own background thread, up to three tries one second apart.</summary>
public sealed class ServerLogger(string url)
{
    public const int MaxTries = 3;

    public string Url { get; private set; } = url;

    /// <summary>The seconds between tries; tests shorten it.</summary>
    public TimeSpan RetryDelay { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>How long one try may wait for its answer.</summary>
    public TimeSpan TryTimeLimit { get; init; } = TimeSpan.FromSeconds(10);

    public void SetUrl(string value) => Url = value;

    public static string Wrap(JsonObject record) => "{\"t_id\":\"iaa\",\"data\":" + record.ToJsonString() + "}";

    public Thread Log(JsonObject record) => Log(Wrap(record));

    public Thread Log(string json)
    {
        if (BuildSetting.IS_DEV) Engine.Logging.Log.Info("[Quillfern.Analytics.Server.Logger] - " + json);
        var thread = new Thread(() => Deliver(json)) { IsBackground = true, Name = "ServerLogger" };
        thread.Start();
        return thread;
    }

    /// <summary>True when the endpoint acknowledged the record with code 200.</summary>
    public bool Deliver(string json)
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")) return false;
        using var http = new HttpClient { Timeout = TryTimeLimit };
        for (var tries = 0; tries < MaxTries; tries++)
        {
            try
            {
                using var content = new StringContent(json, Encoding.UTF8, "application/json");
                content.Headers.ContentType!.CharSet = "utf-8";
                using var response = http.PostAsync(uri, content).GetAwaiter().GetResult();
                response.EnsureSuccessStatusCode();
                var body = response.Content.ReadAsStringAsync().GetAwaiter().GetResult();
                if (JsonText.Parse(body) is JsonObject answer && answer["code"] is JsonValue code && code.TryGetValue(out int c) && c == 200) return true;
            }
            catch (Exception)
            {
                // Whatever went wrong costs one try: an exception left to escape would end the whole process
                // from this background thread.
            }
            if (tries + 1 < MaxTries) Thread.Sleep(RetryDelay);
        }
        return false;
    }
}

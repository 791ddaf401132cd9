/*
 * Gathers the state of the device, installation, session and user at the moment of an impression
 * into one flat record. Log is the entry point: it checks the build version and the endpoint, has
 * BuildIaa fill the record, and hands it to a Logger that posts in the background. SetAbStatus
 * must run before Log for a test group to show in that record.
 */
using System.Globalization;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Session;

/// <summary>
/// Builds one ad-revenue record per paid impression from the device, installation and session records, and posts
/// it to the logging endpoint. The endpoint is a setting, empty by default: then nothing is posted.
/// </summary>
public static class QfAnalyticHelper
{
    sealed class AbState
    {
        public string abStatus = "off";
        public string abConfig = "";
    }

    /// <summary>
    /// Stays "off" with an empty config until SetAbStatus is called.
    /// </summary>
    static readonly Engine.Hosting.PerRun<AbState> Ab = Engine.Hosting.Statics.PerRun(() => new AbState());

    /// <summary>
    /// Each call replaces the previous test, so only the latest is reported; key "shop" and value
    /// "b" give "shop_b".
    /// </summary>
    public static void SetAbStatus(string abTestKey, string abTestValue)
    {
        Ab.Value.abStatus = "on";
        Ab.Value.abConfig = abTestKey + "_" + abTestValue;
    }

    /// <summary>A record of kind <typeparamref name="T"/> with its common part filled in.</summary>
    public static T CollectBasicInfo<T>() where T : BaseData, new() => new()
    {
        // The session getters throw InvalidOperationException unless SessionTimeTracker.Initialize
        // has run. Play times lose their fraction in the cast, so 59.9 seconds is sent as 59.
        date = GameClock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        install_date = DeviceInstallationInfo.InstallationDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        country = DeviceInfoManager.CountryCode,
        cohort = DeviceInstallationInfo.GetDaysSinceInstallation(),
        cohort_play = DeviceInstallationInfo.GetActiveDaysCount(),
        user_id = "",
        os = DeviceInfoManager.OperatingSystem,
        session_count = SessionTimeTracker.GetSessionCount(),
        version = DeviceInfoManager.BuildVersion,
        playtime_user = (int)SessionTimeTracker.GetUserTotalPlayTimeSeconds(),
        playtime_device = (int)SessionTimeTracker.GetTotalPlayTimeSeconds(),
        lv_current = ServiceContext.User.CurStage,
        lv_max = ServiceContext.User.Stage,
        ab_status = Ab.Value.abStatus,
        ab_config = Ab.Value.abConfig,
        dynamic_tier = 0,
    };

    /// <summary>Revenue cut to six decimals in single precision.</summary>
    public static float CutRevenue(double revenue) => MathF.Floor((float)revenue * 1_000_000f) / 1_000_000f;

    public static IaaData BuildIaa(AdFormat adFormat, string placement, string adUnitId, string network, string adPlacement, string waterfall, double revenue)
    {
        var data = CollectBasicInfo<IaaData>();
        data.ad_format = adFormat.ToString();
        data.placement = placement;
        data.ad_unit_id = adUnitId;
        data.ad_id = DeviceInfoManager.AdvertisingId;
        data.vendor_id = Sdks.Attribution?.VendorId ?? "";
        data.network = network;
        data.ad_placement = adPlacement;
        data.waterfall = waterfall;
        // The cut rounds down, so 0.0123456789 is sent as about 0.012345.
        data.revenue = CutRevenue(revenue);
        return data;
    }

    public static void Log(AdFormat adFormat, string placement, string adUnitId, string network, string adPlacement, string waterfall, double revenue)
    {
        // Both checks come before BuildIaa, so a skipped impression never touches the session
        // tracker. The caller is not told whether a post succeeded.
        if (!DeviceInfoManager.IsVaildBuildVersion()) return;
        var logger = new Logger();
        if (logger.Url.Length == 0) return;
        logger.Log(BuildIaa(adFormat, placement, adUnitId, network, adPlacement, waterfall, revenue));
    }
}

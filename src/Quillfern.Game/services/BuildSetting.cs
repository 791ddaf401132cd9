using Quillfern.Engine.Hosting;
using Quillfern.Engine.Storage;

namespace Quillfern.Game.Services;

/// <summary>
/// The build's own settings as the services read them. Ad units are local ids that only the stand-in SDKs
/// understand. Endpoints and keys are stored settings that are empty unless a tester sets them: empty means the
/// request is never made, so a shipped build opens no connection and holds no secret.
/// </summary>
public static class BuildSetting
{
    public const string AppVersion = "1.0.0";
    public const string ApplicationId = "com.quillfern.cubecoil";

    public const string INTERSTITIAL_AD_ID = "local-interstitial";
    public const string REWARDED_AD_ID = "local-rewarded";
    public const string BANNER_AD_ID = "local-banner";
    public const string MREC_AD_ID = "local-mrec";
    public const string APPOPEN_AD_ID = "local-app-open";

    /// <summary>Stored-setting keys of the endpoints and the SDK key.</summary>
    public const string KeySdkKey = "bs_sdk_key";
    public const string KeyCountryHost = "bs_country_host";
    public const string KeyServerLogUrl = "bs_server_log_url";
    public const string KeyStoreHost = "bs_store_host";
    public const string KeyDebugLogInRelease = "bs_debug_log_release";
    public const string KeyDeployAll = "bs_deploy_all";
    public const string KeyConsentTestDevice = "bs_consent_test_device";

    public static bool IS_DEV => GameHost.Current?.Options.IsDev ?? false;

    /// <summary>A store-release build; this desktop build is one only when a tester says so.</summary>
    public static bool IS_DeployAll => Settings.GetInt(KeyDeployAll) == 1;

    public static bool DebugLogInRelease => Settings.GetInt(KeyDebugLogInRelease) == 1;

    public static string SdkKey => Settings.GetString(KeySdkKey);

    public static string CountryHost => Settings.GetString(KeyCountryHost);

    public static string ServerLogUrl => Settings.GetString(KeyServerLogUrl);

    public static string StoreHost => Settings.GetString(KeyStoreHost);

    public static string ConsentTestDeviceId => Settings.GetString(KeyConsentTestDevice);
}

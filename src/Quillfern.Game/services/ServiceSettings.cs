using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Services;

/// <summary>
/// The services' endpoints and keys: deployment settings that are empty unless a tester stores them, so a
/// shipped build opens no connection and holds no secret. Empty means the request is never made.
/// </summary>
public static class ServiceSettings
{
    public const string KeySdkKey = "bs_mediation_sdk_key";
    public const string KeyCountryHost = "bs_country_host";
    public const string KeyServerLogUrl = "bs_server_log_url";
    public const string KeyConsentTestDevice = "bs_consent_test_device";

    public static string SdkKey => Deployment.Get(KeySdkKey);

    public static string CountryHost => Deployment.Get(KeyCountryHost);

    public static string ServerLogUrl => Deployment.Get(KeyServerLogUrl);

    public static string ConsentTestDeviceId => Deployment.Get(KeyConsentTestDevice);
}

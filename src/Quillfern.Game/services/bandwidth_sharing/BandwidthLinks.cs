using Quillfern.Engine.Storage;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>
/// The vendor pages the opt-in texts link to. The vendor's site is a stored setting, empty by default, so the
/// links open nothing until one is configured; only absolute http(s) addresses are ever opened.
/// </summary>
public static class BandwidthLinks
{
    public const string KeyVendorSite = "bs_bandwidth_vendor_site";
    public const string KeyVendorSdkSite = "bs_bandwidth_vendor_sdk_site";

    /// <summary>Opens the vendor page of a link id in the browser; false for any other id or an unset site.</summary>
    public static bool Open(string linkId)
    {
        var site = Settings.GetString(KeyVendorSite).TrimEnd('/');
        var sdk = Settings.GetString(KeyVendorSdkSite).TrimEnd('/');
        string? url = linkId switch
        {
            "BD" => site,
            "BDPP" => sdk + "/privacy-policy",
            "BDEULA" => sdk + "/eula",
            "BDLEARN" => sdk + "/users#learn-more",
            _ => null,
        };
        return url is not null && ServiceContext.OpenUrl(url);
    }
}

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

    /// <summary>Handles a link id of the information text; "PWD" shows the public-web popup instead.</summary>
    public static bool Open(string linkId, Action? showPublicWeb = null)
    {
        var site = Settings.GetString(KeyVendorSite).TrimEnd('/');
        var sdk = Settings.GetString(KeyVendorSdkSite).TrimEnd('/');
        string? url = linkId switch
        {
            "PWD" => null,
            "BD" => site,
            "BDPP" => sdk + "/privacy-policy",
            "BDEULA" => sdk + "/eula",
            "BDLEARN" => sdk + "/users#learn-more",
            _ => null,
        };
        if (linkId == "PWD")
        {
            showPublicWeb?.Invoke();
            return true;
        }
        return url is not null && ServiceContext.OpenUrl(url);
    }
}

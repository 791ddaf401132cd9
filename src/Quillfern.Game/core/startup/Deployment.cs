using Quillfern.Engine.Storage;

namespace Quillfern.Game.Core.Startup;

/// <summary>
/// Secrets and hosts of a deployment: never in the repository, empty unless a tester stores them on the device.
/// An empty value means the request that needs it is never made. Values are never written to the log.
/// </summary>
public static class Deployment
{
    public const string ChatToken = "bs_chat_token";
    public const string ChatHost = "bs_chat_host";
    public const string ChatChannel = "bs_chat_channel";
    public const string ChatChannelDeployAll = "bs_chat_channel_qa";
    public const string DevDatabaseHost = "bs_dev_db_host";
    public const string AttributionSecret = "bs_attribution_secret";

    public static string Get(string key) => Settings.GetString(key).Trim();

    /// <summary>An absolute http or https base address from the key, or null when none is set.</summary>
    public static Uri? Host(string key) =>
        Uri.TryCreate(Get(key), UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) ? uri : null;
}

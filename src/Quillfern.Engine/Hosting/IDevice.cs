namespace Quillfern.Engine.Hosting;

/// <summary>What the game asks of the machine it runs on. The window supplies the real one; tests a fake.</summary>
public interface IDevice
{
    /// <summary>The system language as a culture name ("en-US", "ko-KR"); empty when unknown.</summary>
    string LanguageTag { get; }

    string DeviceName { get; }
    string DeviceModel { get; }
    string OperatingSystem { get; }

    /// <summary>Hands an address to the system's browser. Only absolute http and https addresses are opened.</summary>
    bool OpenUrl(string url);

    /// <summary>Whether the device's graphics interface counts texture rows from the bottom, as OpenGL does.</summary>
    bool TextureRowsFromBottom => false;
}

/// <summary>A device with no window: reports a plain desktop and opens nothing.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string LanguageTag { get; init; } = "en-US";
    public string DeviceName { get; init; } = "headless";
    public string DeviceModel { get; init; } = "desktop";
    public string OperatingSystem { get; init; } = Environment.OSVersion.ToString();
    public List<string> OpenedUrls { get; } = [];

    public bool OpenUrl(string url)
    {
        if (!UrlPolicy.IsOpenable(url)) return false;
        OpenedUrls.Add(url);
        return true;
    }
}

/// <summary>The one rule for addresses handed to the system: absolute http or https, nothing else.</summary>
public static class UrlPolicy
{
    public static bool IsOpenable(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}

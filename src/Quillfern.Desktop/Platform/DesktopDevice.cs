using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;

namespace Quillfern.Desktop.Platform;

/// <summary>
/// The machine the window runs on. Addresses go to the system's browser through its own opener program, the
/// address passed as a single argument and never through a shell.
/// </summary>
public sealed class DesktopDevice : IDevice
{
    /// <summary>The window draws through OpenGL.</summary>
    public bool TextureRowsFromBottom => true;

    public string LanguageTag => CultureInfo.CurrentUICulture.Name;
    public string DeviceName => Environment.MachineName;
    public string DeviceModel => $"desktop {RuntimeInformation.OSArchitecture}".ToLowerInvariant();
    public string OperatingSystem => RuntimeInformation.OSDescription;

    public bool OpenUrl(string url)
    {
        if (!UrlPolicy.IsOpenable(url)) return false;
        var start = Opener(url);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open {url}: {e.Message}");
            return false;
        }
    }

    internal static ProcessStartInfo Opener(string url)
    {
        var start = System.OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe") { ArgumentList = { "url.dll,FileProtocolHandler", url } }
            : new ProcessStartInfo(System.OperatingSystem.IsMacOS() ? "open" : "xdg-open") { ArgumentList = { url } };
        start.UseShellExecute = false;
        start.CreateNoWindow = true;
        return start;
    }
}

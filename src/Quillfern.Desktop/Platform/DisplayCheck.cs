namespace Quillfern.Desktop.Platform;

/// <summary>
/// Tells whether a window can be opened at all. On Linux and the BSDs without an X or Wayland display the
/// window library would crash outright, so we look before touching it.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Null when a display is there; otherwise one line saying what is missing.</summary>
    public static string? Problem()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        return string.IsNullOrWhiteSpace(x) && string.IsNullOrWhiteSpace(wayland)
            ? "Cubecoil needs a graphical display (no DISPLAY is set)."
            : null;
    }
}

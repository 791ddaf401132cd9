using Quillfern.Engine.Storage;
using Raylib_cs;

namespace Quillfern.Desktop.Platform;

/// <summary>
/// The size the player last gave the window, kept with the settings, so the next start opens the same: never
/// larger than the monitor it opens on, never smaller than the window may become.
/// </summary>
internal static class WindowSize
{
    public const int MinWidth = 180, MinHeight = 320;
    const string WidthKey = "window_width", HeightKey = "window_height";

    /// <summary>The kept size, or null when none is kept.</summary>
    public static (int Width, int Height)? Kept() =>
        Settings.HasKey(WidthKey) && Settings.HasKey(HeightKey) ? (Settings.GetInt(WidthKey), Settings.GetInt(HeightKey)) : null;

    /// <summary>Keeps the window's size now, unless it is minimised and so has none worth keeping.</summary>
    public static void Keep()
    {
        if (Raylib.IsWindowMinimized()) return;
        var (w, h) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (w <= 0 || h <= 0 || (w, h) == Kept()) return;
        Settings.SetInt(WidthKey, w);
        Settings.SetInt(HeightKey, h);
    }

    /// <summary>
    /// A kept size brought within the monitor and above the minimum. The margin a first start leaves for the
    /// system's panels is not taken off: a size the player gave the window already fitted beside them.
    /// </summary>
    public static (int Width, int Height) Clamp((int Width, int Height) kept, (int Width, int Height) monitor)
    {
        var maxW = Math.Max(MinWidth, monitor.Width);
        var maxH = Math.Max(MinHeight, monitor.Height);
        return (Math.Clamp(kept.Width, MinWidth, maxW), Math.Clamp(kept.Height, MinHeight, maxH));
    }
}

namespace Quillfern.Desktop;

/// <summary>How the window opens. Without a size it opens as tall as fits the monitor, in portrait.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Cubecoil";

    /// <summary>Window size in screen units; both must be set to take effect (e.g. 540×960, or 1280×800 to see the bands).</summary>
    public int? Width { get; init; }

    public int? Height { get; init; }

    public bool VSync { get; init; } = true;

    /// <summary>Opens the sound device; off, the game runs silently.</summary>
    public bool Audio { get; init; } = true;

    /// <summary>
    /// Most game steps run for one drawn frame; time beyond that is dropped, so a stall never snowballs. Zero
    /// leaves stepping to whoever drives the game from the after-frame callback.
    /// </summary>
    public int MaxStepsPerFrame { get; init; } = 4;

    /// <summary>Screen units kept free above and below the window for the system's panels.</summary>
    public int MonitorMargin { get; init; } = 120;
}

using Quillfern.Engine.Maths;

namespace Quillfern.Engine.Hosting;

/// <summary>
/// The screen the game draws to, as the window reports it: its size in pixels and the part of it that is safe
/// to put controls on. A window has no notch or rounded corners, so its safe area is all of it. The game may
/// ask for another resolution; the window takes the request up on its next frame. Without a window the screen
/// is the reference canvas and a request simply becomes its size.
/// </summary>
public static class Screen
{
    sealed class State
    {
        public int Width = 720, Height = 1280;
        public (int Width, int Height, bool FullScreen)? Requested;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());

    public static int Width => Run.Value.Width;

    public static int Height => Run.Value.Height;

    public static RectF SafeArea => new(0, 0, Width, Height);

    /// <summary>The window tells its current size in pixels.</summary>
    public static void Report(int width, int height)
    {
        var s = Run.Value;
        (s.Width, s.Height) = (Math.Max(1, width), Math.Max(1, height));
    }

    /// <summary>Asks for a resolution; the size is taken at once, the window follows on its next frame.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        var s = Run.Value;
        s.Requested = (width, height, fullScreen);
        Report(width, height);
    }

    /// <summary>The resolution asked for since the window last looked, once.</summary>
    public static (int Width, int Height, bool FullScreen)? TakeRequest()
    {
        var s = Run.Value;
        var request = s.Requested;
        s.Requested = null;
        return request;
    }
}

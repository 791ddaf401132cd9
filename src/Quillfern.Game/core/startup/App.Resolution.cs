using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Startup;

/// <summary>Bringing the screen down to a short side the game's art is made for.</summary>
public sealed partial class App
{
    public enum ResolutionType { Native = 0, _720 = 1, _900 = 2, _1080 = 3 }

    /// <summary>Native keeps the screen as it is; 900 and 1080 set that short side; anything else 720.</summary>
    public static void SetResolution(ResolutionType type)
    {
        if (type == ResolutionType.Native) return;
        SetResolution(type switch { ResolutionType._900 => 900, ResolutionType._1080 => 1080, _ => 720 });
    }

    /// <summary>
    /// Sets the short side to <paramref name="resShort"/> with the aspect kept, full screen; a screen whose short
    /// side is smaller already stays as it is.
    /// </summary>
    public static void SetResolution(int resShort)
    {
        var (w, h) = (Screen.Width, Screen.Height);
        var d = (float)h / w;
        if ((d < 1 && h < resShort) || (d >= 1 && w < resShort)) return;
        if (d < 1) Screen.SetResolution((int)(resShort / d), resShort, true);
        else Screen.SetResolution(resShort, (int)(d * resShort), true);
    }
}

using SkiaSharp;

namespace Quillfern.Playtest.Window;

/// <summary>Tells a real screenshot from a failed one: missing, unreadable, or a single flat colour.</summary>
public static class ShotCheck
{
    /// <summary>Why the PNG at this path is no real picture, or null when it is one.</summary>
    public static string? Problem(string path)
    {
        if (!File.Exists(path)) return "was not written";
        using var bitmap = SKBitmap.Decode(path);
        if (bitmap is null) return "is not a readable PNG";
        var first = bitmap.GetPixel(0, 0);
        // A coarse grid is enough: any drawn scene differs from its background somewhere on it.
        for (var y = 0; y < bitmap.Height; y += 4)
            for (var x = 0; x < bitmap.Width; x += 4)
                if (bitmap.GetPixel(x, y) != first) return null;
        return "is blank";
    }
}

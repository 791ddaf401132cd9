using System.Numerics;

namespace Quillfern.Desktop.Drawing;

/// <summary>
/// Where the reference canvas sits in the framebuffer: as large as fits with its aspect kept, centred, the
/// rest left to the side bands. Converts window positions to canvas units (y up, origin bottom-left).
/// </summary>
internal readonly record struct CanvasLayout(int FramebufferWidth, int FramebufferHeight, PixelRect Canvas, Vector2 CanvasSize)
{
    public static CanvasLayout Fit(int framebufferWidth, int framebufferHeight, Vector2 canvasSize)
    {
        var fw = Math.Max(1, framebufferWidth);
        var fh = Math.Max(1, framebufferHeight);
        var scale = MathF.Min(fw / canvasSize.X, fh / canvasSize.Y);
        var w = Math.Max(1, (int)MathF.Round(canvasSize.X * scale));
        var h = Math.Max(1, (int)MathF.Round(canvasSize.Y * scale));
        return new CanvasLayout(fw, fh, new PixelRect((fw - w) / 2, (fh - h) / 2, w, h), canvasSize);
    }

    /// <summary>Framebuffer pixels per canvas unit.</summary>
    public float Scale => Canvas.Width / CanvasSize.X;

    /// <summary>A framebuffer position counted from the top-left corner, in canvas units.</summary>
    public Vector2 ToCanvas(Vector2 framebufferFromTop)
    {
        var fromBottom = FramebufferHeight - framebufferFromTop.Y;
        return new Vector2((framebufferFromTop.X - Canvas.X) / Scale, (fromBottom - Canvas.Y) / Scale);
    }
}

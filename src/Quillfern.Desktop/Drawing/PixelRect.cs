namespace Quillfern.Desktop.Drawing;

/// <summary>A rectangle of framebuffer pixels, origin bottom-left as the GPU counts them.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelRect Intersect(PixelRect o)
    {
        var x = Math.Max(X, o.X);
        var y = Math.Max(Y, o.Y);
        var r = Math.Min(X + Width, o.X + o.Width);
        var t = Math.Min(Y + Height, o.Y + o.Height);
        return new PixelRect(x, y, Math.Max(0, r - x), Math.Max(0, t - y));
    }
}

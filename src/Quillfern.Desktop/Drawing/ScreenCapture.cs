using Raylib_cs;
using SkiaSharp;

namespace Quillfern.Desktop.Drawing;

/// <summary>Reads the drawn frame from the back buffer (before it is shown) and writes it as a PNG file.</summary>
internal static class ScreenCapture
{
    /// <summary>Saves <paramref name="area"/> of the framebuffer, or all of it when null, rows top to bottom.</summary>
    public static unsafe void Save(string path, CanvasLayout layout, PixelRect? area)
    {
        var (fw, fh) = (layout.FramebufferWidth, layout.FramebufferHeight);
        var r = (area ?? new PixelRect(0, 0, fw, fh)).Intersect(new PixelRect(0, 0, fw, fh));
        if (r.IsEmpty) throw new InvalidOperationException("Nothing to capture: the area is empty.");
        // Read back as drawn; the library hands the rows over top first.
        var pixels = Rlgl.ReadScreenPixels(fw, fh);
        try
        {
            using var bitmap = new SKBitmap(new SKImageInfo(r.Width, r.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            var top = fh - (r.Y + r.Height);
            var dest = (byte*)bitmap.GetPixels();
            for (var y = 0; y < r.Height; y++)
                Buffer.MemoryCopy(pixels + ((top + y) * fw + r.X) * 4, dest + y * bitmap.RowBytes, bitmap.RowBytes, r.Width * 4);
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using var image = SKImage.FromBitmap(bitmap);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            using var file = File.Create(path);
            data.SaveTo(file);
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }
}

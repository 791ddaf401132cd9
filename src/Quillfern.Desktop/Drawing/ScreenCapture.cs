using System.Runtime.InteropServices;
using Quillfern.Engine.Rendering;
using Raylib_cs;
using SkiaSharp;

namespace Quillfern.Desktop.Drawing;

/// <summary>
/// Reads the drawn frame before it is shown and writes it as a PNG file. The window's buffer is multisampled,
/// and reading it directly gives unsmoothed edges on some drivers, so it is first resolved into a plain target.
/// </summary>
internal static partial class ScreenCapture
{
    const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;

    // The binding of this call in the drawing library's wrapper lacks its parameters, so it is declared here.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int mask);

    /// <summary>Saves <paramref name="area"/> of the framebuffer, or all of it when null, rows top to bottom.</summary>
    public static unsafe void Save(string path, CanvasLayout layout, PixelRect? area)
    {
        var (fw, fh) = (layout.FramebufferWidth, layout.FramebufferHeight);
        var r = (area ?? new PixelRect(0, 0, fw, fh)).Intersect(new PixelRect(0, 0, fw, fh));
        if (r.IsEmpty) throw new InvalidOperationException("Nothing to capture: the area is empty.");
        Rlgl.DrawRenderBatchActive();
        var resolved = Raylib.LoadRenderTexture(fw, fh);
        byte* pixels = null;
        try
        {
            Rlgl.BindFramebuffer(ReadFramebuffer, 0);
            Rlgl.BindFramebuffer(DrawFramebuffer, resolved.Id);
            BlitFramebuffer(0, 0, fw, fh, 0, 0, fw, fh, (int)Gl.ColorBufferBit);
            Rlgl.DisableFramebuffer();
            // Texture rows come bottom first.
            pixels = (byte*)Rlgl.ReadTexturePixels(resolved.Texture.Id, fw, fh, PixelFormat.UncompressedR8G8B8A8);
            if (pixels is null) throw new InvalidOperationException("The frame could not be read back.");
            using var bitmap = new SKBitmap(new SKImageInfo(r.Width, r.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            var dest = (byte*)bitmap.GetPixels();
            for (var y = 0; y < r.Height; y++)
            {
                var row = new Span<byte>(dest + y * bitmap.RowBytes, r.Width * 4);
                new ReadOnlySpan<byte>(pixels + ((r.Y + r.Height - 1 - y) * fw + r.X) * 4, r.Width * 4).CopyTo(row);
                for (var x = 3; x < row.Length; x += 4) row[x] = 255;
            }
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            bitmap.SavePng(path);
        }
        finally
        {
            if (pixels is not null) Raylib.MemFree(pixels);
            Raylib.UnloadRenderTexture(resolved);
        }
    }
}

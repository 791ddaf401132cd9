using SkiaSharp;

namespace Quillfern.Engine.Rendering;

/// <summary>Encodes a texture's pixels, rows top to bottom, as a PNG file's bytes.</summary>
public static class TexturePng
{
    public static byte[] EncodeToPng(this Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        texture.Pixels.AsSpan().CopyTo(bitmap.GetPixelSpan());
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}

using SkiaSharp;

namespace Quillfern.Engine.Rendering;

/// <summary>Writes pictures as PNG: a texture's pixels, rows top to bottom, or a bitmap drawn elsewhere.</summary>
public static class Png
{
    public static byte[] EncodeToPng(this Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        texture.Pixels.AsSpan().CopyTo(bitmap.GetPixelSpan());
        using var data = Encode(bitmap);
        return data.ToArray();
    }

    /// <summary>Writes the bitmap to <paramref name="path"/> as PNG, replacing a file of that name.</summary>
    public static void SavePng(this SKBitmap bitmap, string path)
    {
        using var data = Encode(bitmap);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    static SKData Encode(SKBitmap bitmap)
    {
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100);
    }
}

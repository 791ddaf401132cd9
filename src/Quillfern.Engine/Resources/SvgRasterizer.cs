using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Quillfern.Engine.Resources;

/// <summary>
/// Draws SVG documents into textures with anti-aliased edges. A document's own size (its width and height, or
/// its view box) is its size in reference-canvas units; the scale turns units into texture pixels.
/// </summary>
public static partial class SvgRasterizer
{
    /// <summary>Rasterises the document; null (logged) when it cannot be read or has no size.</summary>
    public static Texture? Rasterize(string svgText, float scale, string name = "")
    {
        using var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.FromSvg(svgText);
        }
        catch (Exception e)
        {
            Log.Error($"SVG {name} could not be read: {e.Message}");
            return null;
        }
        if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
        {
            Log.Error($"SVG {name} has no size.");
            return null;
        }
        var bounds = picture.CullRect;
        var width = Math.Max(1, (int)MathF.Round(bounds.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(bounds.Height * scale));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        var texture = new Texture(width, height) { Name = name };
        Unpremultiply(bitmap.GetPixelSpan(), texture.Pixels);
        return texture;
    }

    /// <summary>
    /// The nine-slice border written on the root element as <c>data-border="left bottom right top"</c>, in the
    /// document's units; zero when there is none.
    /// </summary>
    public static Vector4 ReadBorder(string svgText)
    {
        var match = BorderAttribute().Match(svgText);
        if (!match.Success) return Vector4.Zero;
        var parts = match.Groups[1].Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        Span<float> v = stackalloc float[4];
        if (parts.Length != 4) return Vector4.Zero;
        for (var i = 0; i < 4; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i])) return Vector4.Zero;
        return new Vector4(v[0], v[1], v[2], v[3]);
    }

    static void Unpremultiply(ReadOnlySpan<byte> premul, byte[] straight)
    {
        for (var i = 0; i < straight.Length; i += 4)
        {
            var a = premul[i + 3];
            straight[i + 3] = a;
            if (a == 0) continue;
            for (var c = 0; c < 3; c++) straight[i + c] = (byte)Math.Min(255, (premul[i + c] * 255 + a / 2) / a);
        }
    }

    [GeneratedRegex("""<svg\b[^>]*?\bdata-border\s*=\s*["']([^"']*)["']""")]
    private static partial Regex BorderAttribute();
}

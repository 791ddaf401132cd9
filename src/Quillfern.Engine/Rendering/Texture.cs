namespace Quillfern.Engine.Rendering;

public enum TextureWrap { Clamp, Repeat }

public enum TextureFilter { Bilinear, Point }

/// <summary>
/// An RGBA8 image held on the CPU. The window uploads it when <see cref="Version"/> changes, so code that edits
/// <see cref="Pixels"/> calls <see cref="MarkChanged"/>. Pixels are straight alpha, rows top to bottom.
/// </summary>
public class Texture
{
    static int nextId;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a size.");
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4) throw new ArgumentException("Pixel buffer does not match the size.", nameof(pixels));
        Id = Interlocked.Increment(ref nextId);
    }

    public int Id { get; }
    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
    public int Version { get; private set; } = 1;
    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    /// <summary>Set by the window when the texture lives on the GPU only (a render target drawn there).</summary>
    public bool IsRenderTarget { get; protected init; }

    public void MarkChanged() => Version++;

    public Color GetPixel(int x, int y)
    {
        var i = (Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= Width || (uint)y >= Height) return;
        var i = (y * Width + x) * 4;
        (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]) = c.ToBytes();
    }

    public static Texture Solid(Color c)
    {
        var t = new Texture(1, 1);
        t.SetPixel(0, 0, c);
        return t;
    }

    public static readonly Texture WhitePixel = Solid(Color.White);
}

/// <summary>A texture that a camera draws into. Its pixels are filled only by <see cref="Graphics.RequestReadBack"/>.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, bool depth = true) : base(width, height)
    {
        HasDepth = depth;
        IsRenderTarget = true;
    }

    public bool HasDepth { get; }
}

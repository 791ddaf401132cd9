using System.Numerics;
using Quillfern.Engine.Maths;

namespace Quillfern.Engine.Rendering;

/// <summary>
/// A region of a texture with a nine-slice border (left, bottom, right, top in texture pixels) and a pivot.
/// </summary>
public sealed class Sprite(Texture texture, RectF rect, Vector4 border = default, float pixelsPerUnit = 1f)
{
    public Texture Texture { get; } = texture;
    public RectF Rect { get; } = rect;
    public Vector4 Border { get; } = border;
    public float PixelsPerUnit { get; } = pixelsPerUnit;
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
    public string Name { get; init; } = "";

    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>Size in reference-canvas units (the sprite's pixels divided by its pixels per unit).</summary>
    public Vector2 NativeSize => Rect.Size / PixelsPerUnit;

    public static Sprite Whole(Texture t, Vector4 border = default, float pixelsPerUnit = 1f) =>
        new(t, new RectF(0, 0, t.Width, t.Height), border, pixelsPerUnit);

    /// <summary>UV rectangle of the sprite, v growing downwards as the pixel rows do.</summary>
    public RectF Uv => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);
}

/*
 * Turns an optional sprite and a fill mode into the mesh for one rectangle. Property setters store
 * a value and mark the graphic dirty only when it changes; the base GetMesh later calls Populate,
 * which picks a builder by type and falls back to one stretched quad. The sprite also gives the
 * preferred layout size, so changing it advances LayoutVersion as well.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.UI;

public enum ImageType { Simple, Sliced, Tiled, Filled }

public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>
/// Draws a sprite (or a plain colour without one): stretched, nine-sliced by the sprite's border, tiled at its
/// native size, or partly filled along an axis or around a centre. Fill origins count from the bottom
/// (horizontal: left, right; vertical: bottom, top; radial 90: corners from bottom-left clockwise; radial 180 and
/// 360: edges bottom, left, top, right).
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    Sprite? sprite;
    ImageType type;
    FillMethod fillMethod = FillMethod.Radial360;
    float fillAmount = 1;
    int fillOrigin;
    bool clockwise = true;
    bool preserveAspect;
    bool fillCenter = true;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            if (sprite == value) return;
            sprite = value;
            // NativeSize depends on the sprite alone, so the other setters, which go through Set,
            // leave LayoutVersion as it is.
            LayoutVersion++;
            SetDirty();
        }
    }

    public ImageType Type { get => type; set => Set(ref type, value); }
    public FillMethod FillMethod { get => fillMethod; set => Set(ref fillMethod, value); }
    /// <summary>
    /// Clamping comes before the comparison, so writing 1.5 to a full image counts as no change.
    /// </summary>
    public float FillAmount { get => fillAmount; set => Set(ref fillAmount, Math.Clamp(value, 0f, 1f)); }
    public int FillOrigin { get => fillOrigin; set => Set(ref fillOrigin, value); }
    public bool FillClockwise { get => clockwise; set => Set(ref clockwise, value); }
    public bool PreserveAspect { get => preserveAspect; set => Set(ref preserveAspect, value); }

    /// <summary>Draws the middle of a sliced image; off leaves a frame.</summary>
    public bool FillCenter { get => fillCenter; set => Set(ref fillCenter, value); }

    public override Texture MainTexture => sprite?.Texture ?? Texture.WhitePixel;

    public override Vector2 NativeSize => sprite?.NativeSize ?? Vector2.Zero;

    public int LayoutVersion { get; private set; }

    public void GetLayoutSizes(int axis, out float min, out float preferred, out float flexible)
    {
        (min, flexible) = (0, 0);
        preferred = NativeSize[axis];
    }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }

    protected override void Populate(MeshBuilder b)
    {
        var rect = Rect.Rect;
        var uv = sprite?.Uv ?? new RectF(0, 0, 1, 1);
        // Sliced and tiled images ignore the aspect setting, and so does an image without a
        // sprite, which has no native size to keep.
        if (preserveAspect && sprite is not null && type is ImageType.Simple or ImageType.Filled) rect = FitAspect(rect, sprite.NativeSize);
        switch (type)
        {
            // A sliced image whose sprite is missing or has no border, and a tiled one without a
            // sprite, fail these guards and reach the default quad.
            case ImageType.Sliced when sprite is { HasBorder: true }:
                ImageGeometry.Sliced(b, rect, sprite, DrawColor, fillCenter);
                break;
            case ImageType.Tiled when sprite is not null:
                ImageGeometry.Tiled(b, rect, uv, sprite.NativeSize, DrawColor);
                break;
            case ImageType.Filled when fillMethod is FillMethod.Horizontal or FillMethod.Vertical:
                // Origin 1 fills from the right or top; any other value fills from the left or
                // bottom.
                ImageGeometry.Linear(b, rect, uv, fillMethod == FillMethod.Vertical ? 1 : 0, fillOrigin == 1, fillAmount, DrawColor);
                break;
            case ImageType.Filled:
                RadialFill.Build(b, rect, uv, fillMethod, fillOrigin, clockwise, fillAmount, DrawColor);
                break;
            default:
                b.AddQuad(rect, uv, DrawColor);
                break;
        }
    }

    static RectF FitAspect(RectF rect, Vector2 native)
    {
        if (native.X <= 0 || native.Y <= 0 || rect.Width <= 0 || rect.Height <= 0) return rect;
        // The smaller ratio fits both axes: a 50 by 50 sprite in a 200 by 100 rectangle gets
        // min(4, 2) = 2, so it becomes 100 by 100, centred.
        var scale = MathF.Min(rect.Width / native.X, rect.Height / native.Y);
        var size = native * scale;
        var min = rect.Center - size / 2;
        return new RectF(min.X, min.Y, size.X, size.Y);
    }
}

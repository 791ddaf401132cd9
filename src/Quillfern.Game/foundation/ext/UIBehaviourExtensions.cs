using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.Ext;

/// <summary>
/// Clearing pictures, native sizes bounded below or above, flipped UV rectangles, and the paddings that leave a
/// fraction of a rectangle visible at an origin. Paddings are (left, bottom, right, top).
/// </summary>
public static class UIBehaviourExtensions
{
    public enum UVType { Normal, FlipX, FlipY, FlipXY }

    public enum FillOrigin
    {
        Left, Top, Right, Bottom, Horizontal, Vertical, Center,
        LeftTop, LeftCenter, LeftBottom, CenterTop, CenterBottom, RightTop, RightCenter, RightBottom,
    }

    public static readonly RectF UVNormal = new(0, 0, 1, 1);
    public static readonly RectF UVFlipX = new(1, 0, -1, 1);
    public static readonly RectF UVFlipY = new(0, 1, 1, -1);
    public static readonly RectF UVFlipXY = new(1, 1, -1, -1);

    static readonly RectF[] UVJob = [UVNormal, UVFlipX, UVFlipY, UVFlipXY];

    // Per origin, the share of the hidden width and height that goes to the left, bottom, right and top sides.
    static readonly Vector4[] WidthShare =
    [
        new(0, 0, 1, 0), Vector4.Zero, new(1, 0, 0, 0), Vector4.Zero, new(0.5f, 0, 0.5f, 0), Vector4.Zero, new(0.5f, 0, 0.5f, 0),
        new(0, 0, 1, 0), new(0, 0, 1, 0), new(0, 0, 1, 0), new(0.5f, 0, 0.5f, 0), new(0.5f, 0, 0.5f, 0), new(1, 0, 0, 0), new(1, 0, 0, 0), new(1, 0, 0, 0),
    ];

    static readonly Vector4[] HeightShare =
    [
        Vector4.Zero, new(0, 1, 0, 0), Vector4.Zero, new(0, 0, 0, 1), Vector4.Zero, new(0, 0.5f, 0, 0.5f), new(0, 0.5f, 0, 0.5f),
        new(0, 1, 0, 0), new(0, 0.5f, 0, 0.5f), new(0, 0, 0, 1), new(0, 1, 0, 0), new(0, 0, 0, 1), new(0, 1, 0, 0), new(0, 0.5f, 0, 0.5f), new(0, 0, 0, 1),
    ];

    /// <summary>Clears the text's font, so it draws in the default face; unless only the font is asked, its material too.</summary>
    public static void ClearAsset(this Label text, bool fontOnly = false)
    {
        text.Style = text.Style with { Family = null };
        if (!fontOnly) text.Material = null;
    }

    /// <summary>Clears the image's sprite; unless only the sprite is asked, its material too.</summary>
    public static void ClearAsset(this Image image, bool spriteOnly = false)
    {
        image.Sprite = null;
        if (!spriteOnly) image.Material = null;
    }

    /// <summary>Clears the raw image's texture; unless only the texture is asked, its material too.</summary>
    public static void ClearAsset(this RawImage image, bool textureOnly = false)
    {
        image.Texture = null;
        if (!textureOnly) image.Material = null;
    }

    public static void SetUV(this RawImage image, UVType type) => image.UvRect = UVJob[(int)type];

    /// <summary>The picture's native size, grown to cover <paramref name="size"/> with its aspect kept.</summary>
    public static void SetNativeOrMinSize(this Graphic graphic, Vector2 size) => SetBoundedSize(graphic, size, grow: true);

    /// <summary>The picture's native size, shrunk to fit <paramref name="size"/> with its aspect kept.</summary>
    public static void SetNativeOrMaxSize(this Graphic graphic, Vector2 size) => SetBoundedSize(graphic, size, grow: false);

    /// <summary>The padding that leaves <paramref name="ratio"/> of the width and/or height visible at the origin.</summary>
    public static Vector4 FillPadding(Vector2 size, FillOrigin origin, float ratio) => FillPadding(size, origin, ratio, Vector2.One);

    /// <summary>As <see cref="FillPadding(Vector2, FillOrigin, float)"/>, left and top scaled by x, bottom and right by y.</summary>
    public static Vector4 FillPadding(Vector2 size, FillOrigin origin, float ratio, Vector2 scale)
    {
        var hidden = size * (1 - Math.Clamp(ratio, 0f, 1f));
        return Scaled(WidthShare[(int)origin] * hidden.X + HeightShare[(int)origin] * hidden.Y, scale);
    }

    /// <summary>The padding that leaves <paramref name="ratio"/> of each axis visible, the hidden part split by the pivot.</summary>
    public static Vector4 PivotPadding(Vector2 size, Vector2 pivot, Vector2 ratio) => PivotPadding(size, pivot, ratio, Vector2.One);

    public static Vector4 PivotPadding(Vector2 size, Vector2 pivot, Vector2 ratio, Vector2 scale)
    {
        pivot = Vector2.Clamp(pivot, Vector2.Zero, Vector2.One);
        var hidden = size * (Vector2.One - Vector2.Clamp(ratio, Vector2.Zero, Vector2.One));
        return Scaled(new Vector4(pivot.X * hidden.X, pivot.Y * hidden.Y, (1 - pivot.X) * hidden.X, (1 - pivot.Y) * hidden.Y), scale);
    }

    static Vector4 Scaled(Vector4 padding, Vector2 scale) => padding * new Vector4(scale.X, scale.Y, scale.Y, scale.X);

    /// <summary>Pads the mask so that <paramref name="ratio"/> of its rectangle stays visible at the origin.</summary>
    public static void SetFill(this RectMask mask, FillOrigin origin, float ratio) => SetFill(mask, origin, ratio, Vector2.One);

    public static void SetFill(this RectMask mask, FillOrigin origin, float ratio, Vector2 scale) =>
        mask.SidePadding = FillPadding(mask.Node.Rect?.Rect.Size ?? Vector2.Zero, origin, ratio, scale);

    /// <summary>Pads the mask so that <paramref name="ratio"/> of each axis stays visible, the hidden part split by the pivot.</summary>
    public static void SetPadding(this RectMask mask, Vector2 pivot, Vector2 ratio) => SetPadding(mask, pivot, ratio, Vector2.One);

    public static void SetPadding(this RectMask mask, Vector2 pivot, Vector2 ratio, Vector2 scale) =>
        mask.SidePadding = PivotPadding(mask.Node.Rect?.Rect.Size ?? Vector2.Zero, pivot, ratio, scale);

    static void SetBoundedSize(Graphic graphic, Vector2 bound, bool grow)
    {
        var native = graphic.NativeSize;
        if (native.X <= 0 || native.Y <= 0) return;
        var k = grow
            ? Math.Max(1, Math.Max(bound.X / native.X, bound.Y / native.Y))
            : Math.Min(1, Math.Min(bound.X / native.X, bound.Y / native.Y));
        var rect = graphic.Rect;
        rect.AnchorMax = rect.AnchorMin;
        rect.SizeDelta = native * k;
    }
}

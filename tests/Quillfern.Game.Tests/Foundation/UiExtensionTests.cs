/*
 * Checks the layout extensions for masks, images, labels and raw images. The padding arithmetic is
 * tested first as plain functions of size, origin or pivot, visible share and scale, then through
 * a RectMask that stores the result in SidePadding. Paddings are ordered left, bottom, right, top,
 * and the visible share is what remains between them.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using static Quillfern.Game.Foundation.Ext.UIBehaviourExtensions;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class UiExtensionTests
{
    /// <summary>
    /// With 40 % visible, 60 of the width and 30 of the height are hidden. Left hides all 60 on the
    /// right, times 3, which is 180; Horizontal hides 30 on either side, giving 60 and 90 after
    /// scaling.
    /// </summary>
    public static TheoryData<FillOrigin, Vector4> Fills => new()
    {
        // a 100 × 50 rectangle with 40 % visible, scaled by (2, 3): left and top take x, bottom and right take y
        { FillOrigin.Left, new(0, 0, 180, 0) },
        { FillOrigin.Top, new(0, 90, 0, 0) },
        { FillOrigin.Horizontal, new(60, 0, 90, 0) },
        { FillOrigin.Center, new(60, 45, 90, 30) },
        { FillOrigin.LeftTop, new(0, 90, 180, 0) },
        { FillOrigin.RightCenter, new(120, 45, 0, 30) },
        { FillOrigin.CenterBottom, new(60, 0, 90, 60) },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void Fill_paddings_hide_the_rest_away_from_the_origin(FillOrigin origin, Vector4 expected)
    {
        var padding = FillPadding(new Vector2(100, 50), origin, 0.4f, new Vector2(2, 3));
        Assert.True(Vector4.Distance(expected, padding) < 1e-3f, $"{padding}");
    }

    [Fact]
    public void Pivot_paddings_split_the_hidden_part_and_scale_by_axis()
    {
        // Half the width, 50, is hidden and split by the pivot: 12.5 left and 37.5 right, scaled
        // to 25 and 112.5. A pivot of 1.5 is held to 1, so the whole hidden height of 50 goes to
        // the bottom, times 3.
        var padding = PivotPadding(new Vector2(100, 50), new Vector2(0.25f, 1.5f), new Vector2(0.5f, 0), new Vector2(2, 3));
        Assert.True(Vector4.Distance(new Vector4(25, 150, 112.5f, 0), padding) < 1e-3f, $"{padding}");
        // A share below 0 counts as 0, so the full width is hidden and no more. The scale defaults
        // to 1.
        Assert.Equal(new Vector4(0, 0, 100, 0), FillPadding(new Vector2(100, 50), FillOrigin.Left, -1));
    }

    [Fact]
    public void Native_sizes_grow_or_shrink_with_their_aspect_and_uv_flips()
    {
        using var t = new GameTestHost();
        var image = new Node("img", rect: true).AddComponent<Image>();
        image.SetNativeOrMinSize(new Vector2(50, 50));
        // Without a sprite the size is 100 × 100, not the requested minimum.
        Assert.Equal(new Vector2(100, 100), image.Rect.SizeDelta);
        image.Sprite = new Sprite(Texture.WhitePixel, new RectF(0, 0, 20, 10));
        image.Rect.AnchorMin = new Vector2(0.5f, 0.5f);
        image.SetNativeOrMinSize(new Vector2(30, 30));
        // A 20 × 10 sprite must grow three times before its short side reaches 30. The anchors end
        // up at one point, where SizeDelta is the whole size.
        Assert.Equal((new Vector2(60, 30), new Vector2(0.5f, 0.5f)), (image.Rect.SizeDelta, image.Rect.AnchorMax));
        image.SetNativeOrMaxSize(new Vector2(10, 10));
        // The maximum works the other way: the long side must fit into 10, so the sprite is
        // halved.
        Assert.Equal(new Vector2(10, 5), image.Rect.SizeDelta);
        image.Material = new Material();
        image.ClearAsset(spriteOnly: true);
        // Only the sprite is cleared; the material stays until the call without the flag.
        Assert.Equal((null, false), (image.Sprite, image.Material is null));
        image.ClearAsset();
        Assert.Null(image.Material);
        var label = new Node("text", rect: true).AddComponent<Label>();
        label.Style = label.Style with { Family = "Display" };
        label.ClearAsset(fontOnly: true);
        Assert.Null(label.Style.Family);

        var mask = new Node("mask", rect: true).AddComponent<RectMask>();
        mask.Node.Rect!.SizeDelta = new Vector2(100, 50);
        mask.SetFill(FillOrigin.Left, 0.4f, new Vector2(2, 3));
        // The same numbers as the Left row above, now through the component.
        Assert.True(Vector4.Distance(new Vector4(0, 0, 180, 0), mask.SidePadding) < 1e-3f, $"{mask.SidePadding}");
        mask.SetPadding(new Vector2(0.5f, 0), new Vector2(1, 0.5f));
        // The full width is visible, and the hidden half of the height, 25, lies at the top
        // because the pivot is at the bottom. The earlier padding is replaced, not added to.
        Assert.Equal(new Vector4(0, 0, 0, 25), mask.SidePadding);

        var raw = new Node("raw", rect: true).AddComponent<RawImage>();
        raw.SetUV(UVType.FlipY);
        // The flip starts at the far edge with a negative height, so the rectangle still covers
        // the same texture.
        Assert.Equal(new RectF(0, 1, 1, -1), raw.UvRect);
    }
}

/*
 * Pins down the positions, UVs, colours and batches that Image and RawImage return from GetMesh,
 * without painting anything. Make puts a graphic on a fresh canvas, and the tests then change
 * properties and call GetMesh again, which has to reflect the change. Extent and Area reduce a
 * mesh to its bounds and signed area, which together describe a radial fan without fixing how it
 * is cut into triangles. The other tests index vertices directly, so they depend on four vertices
 * per quad in a fixed corner order.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.UI;

namespace Quillfern.Engine.Tests.UI;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters because the
/// engine is reached through static Current properties.
/// </summary>
[Collection("engine")]
public sealed class ImageTests
{
    /// <summary>
    /// The pivot moves to the lower-left corner because mesh positions are relative to it; a 100 by
    /// 100 image then spans 0 to 100 on both axes.
    /// </summary>
    static T Make<T>(T image, float w = 100, float h = 100) where T : Graphic
    {
        var canvas = UiKit.Canvas();
        var node = UiKit.Box(canvas, "Image", new RectF(0, 0, w, h));
        node.Rect!.Pivot = Vector2.Zero;
        return node.Add(image);
    }

    /// <summary>
    /// Walks the indices rather than the vertices, so a vertex that no triangle uses cannot widen
    /// the result. Without indices the bounds stay inverted, so call it only on a mesh that draws
    /// something.
    /// </summary>
    static RectF Extent(UiDrawList mesh)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var i in mesh.Indices)
            (min, max) = (Vector2.Min(min, mesh.Vertices[i].Position), Vector2.Max(max, mesh.Vertices[i].Position));
        return RectF.FromMinMax(min, max);
    }

    /// <summary>
    /// Sums half the cross product of two edges per triangle. A triangle wound clockwise subtracts,
    /// so a fan with the wrong winding fails even when its extent is right.
    /// </summary>
    static float Area(UiDrawList mesh)
    {
        var area = 0f;
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[i + 1]].Position, mesh.Vertices[mesh.Indices[i + 2]].Position);
            area += ((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;  // signed: positive when counter-clockwise
        }
        return area;
    }

    /// <summary>
    /// The last case sweeps a quarter of 90 degrees, 22.5, from the top edge about the bottom-left
    /// corner. It meets the top at 100 * tan(22.5) = 41.42, giving a triangle of 41.42 * 100 / 2 =
    /// 2071.
    /// </summary>
    [Theory]
    // method, origin, clockwise, amount -> extent of the fan and its area (out of 10000)
    [InlineData(FillMethod.Radial360, 2, true, 0.25f, 50, 50, 50, 50, 2500)]     // from the top, clockwise: the top-right quarter
    [InlineData(FillMethod.Radial360, 2, false, 0.25f, 0, 50, 50, 50, 2500)]     // counter-clockwise: the top-left quarter
    [InlineData(FillMethod.Radial360, 0, true, 0.5f, 0, 0, 50, 100, 5000)]       // from the bottom, clockwise: the left half
    [InlineData(FillMethod.Radial360, 1, true, 0.125f, 0, 50, 50, 50, 1250)]     // from the left, clockwise: one eighth above
    [InlineData(FillMethod.Radial360, 0, true, 1f, 0, 0, 100, 100, 10000)]
    [InlineData(FillMethod.Radial180, 0, true, 0.5f, 0, 0, 50, 100, 5000)]       // about the bottom middle, from the left
    [InlineData(FillMethod.Radial180, 1, false, 0.5f, 0, 0, 100, 50, 5000)]      // about the left middle, counter-clockwise from the bottom
    [InlineData(FillMethod.Radial90, 0, true, 0.5f, 0, 0, 100, 100, 5000)]       // about the bottom-left corner, from the top
    [InlineData(FillMethod.Radial90, 0, true, 0.25f, 0, 0, 41.42f, 100, 2071)]
    public void Radial_fill_fans_cover_the_swept_part_of_the_rectangle(FillMethod method, int origin, bool clockwise, float amount,
        float x, float y, float w, float h, float area)
    {
        using var t = new TestHost();
        var image = Make(new Image { Type = ImageType.Filled, FillMethod = method, FillOrigin = origin, FillClockwise = clockwise, FillAmount = amount });
        var mesh = image.GetMesh();
        var e = Extent(mesh);
        Assert.Equal((x, y, w, h), (MathF.Round(e.X, 2), MathF.Round(e.Y, 2), MathF.Round(e.Width, 2), MathF.Round(e.Height, 2)));
        // Precision 0 compares whole units, which absorbs the fraction in 2071.07.
        Assert.Equal(area, Area(mesh), 0);
        image.FillAmount = 0;
        Assert.Empty(image.GetMesh().Indices);
    }

    [Fact]
    public void Sliced_sprites_keep_their_borders_and_shrink_them_together_when_too_small()
    {
        using var t = new TestHost();
        var texture = new Texture(64, 64);
        // Y is the bottom border and W the top one: in a height of 100 the cuts fall at 8 and 100
        // - 24 = 76.
        var sprite = Sprite.Whole(texture, new Vector4(16, 8, 16, 24));
        var image = Make(new Image { Sprite = sprite, Type = ImageType.Sliced }, 300, 100);
        var xs = image.GetMesh().Vertices.Select(v => v.Position.X).Distinct().Order();
        var ys = image.GetMesh().Vertices.Select(v => v.Position.Y).Distinct().Order();
        Assert.Equal([0, 16, 284, 300], xs);
        Assert.Equal([0, 8, 76, 100], ys);
        Assert.Equal(9, image.GetMesh().Vertices.Count / 4);
        image.FillCenter = false;
        Assert.Equal(8, image.GetMesh().Vertices.Count / 4);

        // Both side borders need 32 but only 16 is there, so each is halved to 8 and the middle
        // column collapses onto x = 8.
        image.Rect.SizeDelta = new Vector2(16, 100);
        Assert.Equal([0, 8, 16], image.GetMesh().Vertices.Select(v => v.Position.X).Distinct().Order());
    }

    [Fact]
    public void Tiles_repeat_at_native_size_cutting_the_last_ones_and_linear_fills_crop_their_uvs()
    {
        using var t = new TestHost();
        var sprite = Sprite.Whole(new Texture(40, 40));
        var tiled = Make(new Image { Sprite = sprite, Type = ImageType.Tiled }, 100, 40);
        var quads = tiled.GetMesh().Vertices.Chunk(4).ToArray();
        // A width of 100 holds tiles of 40, 40 and 20. The last is cropped, not squeezed, so its U
        // stops at 20 / 40 = 0.5.
        Assert.Equal(3, quads.Length);
        Assert.Equal(20, quads[2][1].Position.X - quads[2][0].Position.X);
        Assert.Equal(0.5f, quads[2][1].Uv.X, 4);

        // Origin 1 fills from the right: a quarter of 100 covers 75 to 100, and U is cropped to
        // the same share.
        var bar = Make(new Image { Sprite = sprite, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, FillOrigin = 1, FillAmount = 0.25f });
        var v = bar.GetMesh().Vertices;
        Assert.Equal((75, 100), (v[0].Position.X, v[1].Position.X));
        Assert.Equal((0.75f, 1f), (v[0].Uv.X, v[1].Uv.X));
    }

    [Fact]
    public void Preserve_aspect_native_size_and_a_drop_shadow_drawn_beneath()
    {
        using var t = new TestHost();
        var sprite = Sprite.Whole(new Texture(50, 100));
        var image = Make(new Image { Sprite = sprite, PreserveAspect = true }, 200, 100);
        // At full height the sprite is 50 wide, and the spare 150 is split evenly, giving x = 75
        // even though the pivot is at the corner.
        Assert.Equal(new RectF(75, 0, 50, 100), Extent(image.GetMesh()));
        image.SetNativeSize();
        Assert.Equal(new Vector2(50, 100), image.Rect.Size);

        image.Node.Add(new DropShadow { Offset = new Vector2(4, -4), Color = Color.Black });
        var mesh = image.GetMesh();
        // The shadow's quad comes first because earlier vertices are painted beneath later ones.
        // Its first corner would be at zero, so its position equals the offset.
        Assert.Equal(8, mesh.Vertices.Count);
        Assert.Equal((Color.Black, new Vector2(4, -4)), (mesh.Vertices[0].Color, mesh.Vertices[0].Position));
        Assert.Equal(Color.White, mesh.Vertices[4].Color);
    }

    [Fact]
    public void A_material_tints_retextures_and_sets_the_blend()
    {
        using var t = new TestHost();
        var image = Make(new Image { Color = new Color(1, 0.5f, 1) });
        var glow = new Texture(4, 4);
        image.Material = new Material { Color = new Color(0.5f, 1, 1, 0.5f), Texture = glow, Blend = BlendMode.Additive };
        var mesh = image.GetMesh();
        // Image and material colours multiply per channel, alpha included: 1 * 0.5, 0.5 * 1, 1 * 1
        // and 1 * 0.5.
        Assert.Equal(new Color(0.5f, 0.5f, 1, 0.5f), mesh.Vertices[0].Color);
        Assert.Equal((glow, BlendMode.Additive), (mesh.Batches[0].Texture, mesh.Batches[0].Blend));
    }

    [Fact]
    public void Raw_images_wrap_so_a_moving_uv_rect_scrolls_a_pattern()
    {
        using var t = new TestHost();
        var texture = new Texture(8, 8);
        // Repeat is assigned before Texture here, so the wrap mode has to reach the texture even
        // when the texture arrives later.
        var raw = Make(new RawImage { Repeat = true, Texture = texture, UvRect = new RectF(0.25f, 0, 3, 2) });
        Assert.Equal(TextureWrap.Repeat, texture.Wrap);
        var v = raw.GetMesh().Vertices;
        // U runs from 0.25 to 0.25 + 3. V is 2 at the first corner and 0 at the opposite one, so
        // it runs against the upward Y axis.
        Assert.Equal((new Vector2(0.25f, 2), new Vector2(3.25f, 0)), (v[0].Uv, v[2].Uv));
    }
}

/*
 * Checks how sprite renderers become billboard quads: size, texture region, tint, and the cases
 * that draw nothing. Place puts a sprite with fixed region, scale and colour on a node, and Quads
 * builds a fresh frame and returns the quads of its single camera. The last test stands apart and
 * covers conversion between byte and float colours.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class SpriteRendererTests
{
    static readonly Texture Sheet = new(64, 32);

    /// <summary>
    /// The 32 by 16 pixel region at 16 pixels per unit is 2 by 1 units. The node scale (2, 3, 4)
    /// makes that 4 by 3 upright, or 4 by 4 when flat, where z replaces y.
    /// </summary>
    static SpriteRenderer Place(Vector3 at, int layer = 0, bool flat = false)
    {
        var node = new Node("sprite") { Layer = layer };
        node.Transform.Position = at;
        node.Transform.LocalScale = new Vector3(2, 3, 4);
        var sprite = new Sprite(Sheet, new RectF(32, 0, 32, 16), pixelsPerUnit: 16);
        return node.Add(new SpriteRenderer { Sprite = sprite, Flat = flat, Color = new Color(1, 0.5f, 0, 0.5f) });
    }

    /// <summary>
    /// Builds a new frame on each call, so a change made to a renderer between two calls shows up
    /// in the second.
    /// </summary>
    static List<BillboardQuad> Quads(TestHost t)
    {
        var frame = new RenderFrame();
        t.Host.BuildFrame(frame);
        return Assert.Single(frame.Cameras).Quads;
    }

    [Fact]
    public void A_sprite_draws_one_tinted_quad_of_its_region_scaled_by_its_node()
    {
        using var t = new TestHost();
        new Node("camera").Add(new Camera { CullingMask = 1 << 0 });
        var upright = Place(new Vector3(1, 2, 10));
        var flat = Place(new Vector3(0, 0, 8), flat: true);

        var quads = Quads(t);
        Assert.Equal(2, quads.Count);
        var q = quads[0];
        Assert.Equal((new Vector3(1, 2, 10), new Vector2(4, 3), false), (q.Center, q.Size, q.Flat));
        // The region divided by the sheet size: 32/64, 0/32, 32/64 and 16/32.
        Assert.Equal(new RectF(0.5f, 0, 0.5f, 0.5f), q.Uv);
        Assert.Equal((new Color(1, 0.5f, 0, 0.5f), Sheet), (q.Color, q.Texture));
        // Lying on the ground its depth follows the node's z scale.
        Assert.Equal((new Vector2(4, 4), true), (quads[1].Size, quads[1].Flat));

        upright.Color = Color.White;
        Assert.Equal(Color.White, Quads(t)[0].Color);
        _ = flat;
    }

    [Fact]
    public void Hidden_layers_missing_sprites_and_disabled_renderers_draw_nothing()
    {
        using var t = new TestHost();
        new Node("camera").Add(new Camera { CullingMask = 1 << 0 });
        // Layer 4 is bit 16, which the mask of 1 does not contain.
        Place(new Vector3(0, 0, 10), layer: 4);
        var empty = Place(new Vector3(0, 0, 10));
        empty.Sprite = null;
        var disabled = Place(new Vector3(0, 0, 10));
        disabled.Enabled = false;
        var gone = Place(new Vector3(0, 0, 10));
        gone.Node.Destroy();
        // Destruction is carried out during a step, so the frame is built after one.
        t.Step();
        Assert.Empty(Quads(t));

        // Shows that the disabled renderer was kept and comes back, while the other three still
        // draw nothing.
        disabled.Enabled = true;
        Assert.Single(Quads(t));
    }

    [Fact]
    public void Byte_colours_convert_to_float_colours_and_back_to_the_nearest_byte()
    {
        Color back = new Color32(255, 128, 0, 64);
        Assert.Equal(new Color(1, 128 / 255f, 0, 64 / 255f), back);
        Assert.Equal(new Color32(255, 128, 0, 64), (Color32)back);
        // Values out of range are clamped: 2 gives 255 and -1 gives 0. 0.499 * 255 = 127.2 rounds
        // to 127, and the alpha left out counts as 1.
        Assert.Equal(new Color32(255, 0, 127, 255), (Color32)new Color(2, -1, 0.499f));
    }
}

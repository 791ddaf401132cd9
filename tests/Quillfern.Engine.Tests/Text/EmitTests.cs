/*
 * Lays text out, emits it into a UiDrawList and reads back the vertices, batches and atlas page to
 * check what would be drawn. The tests rely on the quad format: four vertices each, with vertex 1
 * to the right of vertex 0 and vertex 2 diagonally opposite. xunit builds a new instance for each
 * test, so a test starts with its own text system and may change settings such as PixelScale
 * without resetting them.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Text;

namespace Quillfern.Engine.Tests.Text;

public sealed class EmitTests : IDisposable
{
    readonly TextSystem text = Fonts.NewSystem();
    static readonly TextStyle Title = TextStyle.Outlined with { Size = 40, OutlineWidth = 3, ShadowOffset = new(0, -3) };

    public void Dispose() => text.Dispose();

    [Fact]
    public void Outlined_text_emits_shadow_outline_and_fill_quads_in_one_batch()
    {
        var layout = text.Layout("Hi 你好", Title, new Vector2(400, 100));
        var list = new UiDrawList();
        layout.Emit(list, Matrix3x2.CreateTranslation(100, 500), Color.White);
        // With one glyph per character, "Hi 你好" has 5 glyphs and 4 visible ones, so 4 glyphs × 3
        // passes × 4 vertices gives 48.
        var visible = layout.Glyphs.Count - 1;  // the space draws nothing
        Assert.Equal(visible * 3 * 4, list.Vertices.Count);
        var batch = Assert.Single(list.Batches);
        Assert.Same(text.Atlas.Pages[0], batch.Texture);
        Assert.Equal(BlendMode.Alpha, batch.Blend);
        // Passes come in order: the shadow (dark, translucent), the outline (dark), then the white fill on top.
        Assert.Equal(Title.ShadowColor, list.Vertices[0].Color);
        Assert.Equal(Title.OutlineColor, list.Vertices[visible * 4].Color);
        Assert.Equal(Color.White, list.Vertices[^1].Color);
        // Quads land inside the box moved to (100, 500), and the outline quad is larger than the fill quad.
        Assert.All(list.Vertices, v => Assert.True(v.Position.X is > 90 and < 510 && v.Position.Y is > 490 and < 610, v.Position.ToString()));
        static float Width(UiDrawList l, int quad) => l.Vertices[quad * 4 + 1].Position.X - l.Vertices[quad * 4].Position.X;
        // Quad `visible` is the first letter's outline and quad `2 * visible` the same letter's
        // fill, so one glyph is compared with itself.
        Assert.True(Width(list, visible) > Width(list, 2 * visible) + 4);
    }

    [Fact]
    public void Atlas_pixels_are_white_with_coverage_in_alpha_under_each_quad()
    {
        // Without outline and shadow only the fill pass is left, so vertices 0 to 3 are the quad
        // of the O itself.
        var layout = text.Layout("O", Title with { OutlineWidth = 0, ShadowOffset = default }, new Vector2(100, 100));
        var list = new UiDrawList();
        layout.Emit(list, Matrix3x2.Identity, Color.White);
        var page = text.Atlas.Pages[0];
        var uv = (list.Vertices[0].Uv + list.Vertices[2].Uv) / 2;  // centre of the quad: the hole of the O
        var edge = new Vector2(list.Vertices[0].Uv.X, (list.Vertices[0].Uv.Y + list.Vertices[2].Uv.Y) / 2);
        Assert.Equal(0, page.GetPixel((int)(uv.X * page.Width), (int)(uv.Y * page.Height)).A, 0.05f);
        // Walks 12 texels inwards from the middle of the left edge, far enough to cross the O's
        // left stroke.
        var ring = Enumerable.Range(0, 12).Select(dx => page.GetPixel((int)(edge.X * page.Width) + dx, (int)(edge.Y * page.Height))).ToList();
        Assert.Contains(ring, c => c.A > 0.95f && c.R == 1 && c.G == 1 && c.B == 1);
        Assert.True(page.Version > 1);
    }

    [Fact]
    public void Pixel_scale_rasterises_larger_glyphs_and_buckets_keep_the_atlas_small()
    {
        var layout = text.Layout("A", Title with { OutlineWidth = 0, ShadowOffset = default }, new Vector2(100, 100));
        var list = new UiDrawList();
        layout.Emit(list, Matrix3x2.Identity, Color.White);
        var small = list.Vertices[2].Uv - list.Vertices[0].Uv;
        list.Clear();
        // The layout is not updated after this change, so the second Emit alone must pick the
        // larger raster.
        text.PixelScale = 2;
        layout.Emit(list, Matrix3x2.Identity, Color.White);
        var large = list.Vertices[2].Uv - list.Vertices[0].Uv;
        Assert.InRange(large.X / small.X, 1.8f, 2.2f);

        // Nearby sizes share a bucket and so one raster, while the loop below limits the error to
        // 5%: 20 may become 19 to 21.
        Assert.Equal(GlyphAtlas.BucketSize(60f), GlyphAtlas.BucketSize(60.9f));
        foreach (var px in new[] { 7.3f, 20f, 33f, 57f, 80f, 150f })
            Assert.InRange(GlyphAtlas.BucketSize(px) / px, 0.95f, 1.05f);
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        var layout = text.CreateLayout();
        var list = new UiDrawList();
        var label = "Coins: 1200 <color=#ffd000>金币</color> مرحبا";
        var style = Title with { AutoSize = true, MinSize = 10 };
        void Frame()
        {
            // Without clearing, the vertices would pile up and the growing list would itself
            // allocate.
            list.Clear();
            layout.Update(label, style, new Vector2(300, 80));
            layout.Emit(list, Matrix3x2.CreateTranslation(10, 10), Color.White, null, 0);
        }
        // The runtime may allocate once while it recompiles hot methods; a real per-frame allocation shows in every round.
        var rounds = new long[6];
        for (var r = 0; r < rounds.Length; r++)
        {
            // The counter covers this thread only, so work on other threads does not disturb the
            // result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 50; i++) Frame();
            rounds[r] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first round also pays for layout and rasterising; one round of 50 frames with zero
        // bytes is enough to pass.
        Assert.Equal(0, rounds.Min());
    }
}

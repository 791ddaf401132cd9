/*
 * Checks canvas layout, when draw lists are rebuilt, and what reaches the render frame. UiKit
 * builds small trees of boxes, a step or Refresh brings the canvas up to date, and BuildFrame
 * gathers the result into a RenderFrame. Vertex counts serve as the measure of what was drawn: a
 * plain image gives four. Coordinates have their origin at the bottom left.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Engine.Tests.UI;

[Collection("engine")]
public sealed class CanvasTests
{
    /// <summary>
    /// Row two anchors to the panel's top right corner (500, 500); the offset puts the pivot at
    /// (490, 490), and a 50x40 box hanging from its own top right starts at (440, 450). Row four
    /// stretches, so its size delta is added to the panel: 400 - 20 = 380 by 200 - 40 = 160.
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, anchored position, size delta -> world rect inside a 400x200 panel at (100, 300)
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 50f, 40f, 110f, 320f, 50f, 40f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 50f, 40f, 440f, 450f, 50f, 40f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 50f, 40f, 275f, 380f, 50f, 40f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, 110f, 320f, 380f, 160f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 60f, 100f, 440f, 400f, 60f)]
    public void Anchors_and_stretch_produce_the_expected_rectangles(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY,
        float sizeX, float sizeY, float x, float y, float w, float h)
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var panel = UiKit.Box(canvas, "Panel", new RectF(100, 300, 400, 200));
        var child = UiKit.Box(panel, "Child", default).Rect!;
        (child.AnchorMin, child.AnchorMax, child.Pivot) = (new(minX, minY), new(maxX, maxY), new(pivotX, pivotY));
        (child.AnchoredPosition, child.SizeDelta) = (new(posX, posY), new(sizeX, sizeY));
        Assert.Equal(new RectF(x, y, w, h), child.WorldRect);

        // Resizing the parent moves and stretches anchored children.
        panel.Rect!.SizeDelta = new Vector2(800, 400);
        // The panel grows by 400 in width, and a child takes the share its anchors span: nothing
        // for a point anchor, the full 400 when they run from 0 to 1.
        var r = child.WorldRect;
        Assert.Equal(w + (maxX - minX) * 400, r.Width, 3);
    }

    [Fact]
    public void Root_screen_canvas_covers_the_reference_canvas_with_its_scale_factor()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        // The scale divides the layout size, 720x1280 to 360x640, while the world rectangle keeps
        // covering the whole reference canvas.
        canvas.ScaleFactor = 2;
        canvas.Refresh();
        Assert.Equal(new Vector2(360, 640), canvas.Rect.Size);
        Assert.Equal(new RectF(0, 0, 720, 1280), canvas.Rect.WorldRect);
    }

    [Fact]
    public void Steady_frames_neither_rebuild_nor_allocate_and_changes_rebuild_once()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var grid = UiKit.Box(canvas, "Grid", new RectF(0, 0, 720, 1280));
        grid.Add(new GridLayout { CellSize = new(60, 60) });
        Image? last = null;
        for (var i = 0; i < 300; i++) last = UiKit.Box(grid, $"Icon{i}", default).Add(new Image { Color = Color.Green });
        var frame = new RenderFrame();
        // These frames and the first BuildFrame do the initial layout and fill the reused frame,
        // so that the counters and the allocation baseline are read from a settled state.
        t.Step(3);
        t.Host.BuildFrame(frame);
        var builds = canvas.RebuildCount;
        var passes = UiSystem.Current.Layouts.PassCount;

        // The counter covers this thread only, so work elsewhere does not disturb it. Anything
        // added between the two readings that allocates would fail the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            UiSystem.Current.Refresh();
            UiSystem.Current.Events.Process();
            t.Host.BuildFrame(frame);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(builds, canvas.RebuildCount);
        Assert.Equal(passes, UiSystem.Current.Layouts.PassCount);
        Assert.Equal(300 * 4, Assert.Single(frame.Canvases).Vertices.Count);

        last!.Color = Color.Red;
        // Two frames follow one colour change, so a rebuild on each of them would show as two.
        t.Step(2);
        Assert.Equal(builds + 1, canvas.RebuildCount);
        last.Node.SetActive(false);
        t.Step();
        t.Host.BuildFrame(frame);
        Assert.Equal(299 * 4, frame.Canvases[0].Vertices.Count);
    }

    [Fact]
    public void A_frame_is_blank_while_only_a_camera_clears_and_an_empty_canvas_stands()
    {
        using var t = new TestHost();
        // A camera and a box without a graphic put nothing visible in the frame, so it must still
        // count as blank.
        new Node("camera").Add(new Camera());
        var canvas = UiKit.Canvas();
        var box = UiKit.Box(canvas, "Box", new RectF(0, 0, 100, 100));
        var frame = new RenderFrame();
        t.Step();
        t.Host.BuildFrame(frame);
        Assert.True(frame.IsBlank);

        box.Add(new Image());
        t.Step();
        t.Host.BuildFrame(frame);
        Assert.False(frame.IsBlank);
    }

    [Fact]
    public void Canvases_reach_the_frame_in_sorting_order_and_nested_ones_inline_unless_they_override()
    {
        using var t = new TestHost();
        // The higher canvas is created first, so creation order cannot pass for sorting order.
        var top = UiKit.Canvas(10, "Top");
        var bottom = UiKit.Canvas(-5, "Bottom");
        UiKit.Box(top, "A", new RectF(0, 0, 10, 10)).Add(new Image());
        UiKit.Box(bottom, "B", new RectF(0, 0, 10, 10)).Add(new Image());
        // Without an override the nested canvas has no entry of its own. Its image joins B's in
        // the parent's list, giving 4 + 4 = 8 vertices.
        var inline = UiKit.Box(bottom, "Inline", new RectF(0, 0, 10, 10));
        inline.Add(new Canvas());
        inline.Add(new Image());
        var popup = UiKit.Box(bottom, "Popup", new RectF(0, 0, 10, 10));
        // The override lifts this canvas out of its parent, and order 50 makes it the third entry
        // although its parent sorts at -5.
        popup.Add(new Canvas { OverrideSorting = true, SortingOrder = 50 });
        popup.Add(new Image());
        t.Step();
        var frame = new RenderFrame();
        t.Host.BuildFrame(frame);
        Assert.Equal([-5, 10, 50], frame.Canvases.Select(c => c.SortingOrder));
        Assert.Equal(8, frame.Canvases[0].Vertices.Count);

        // A popup canvas sliding in draws where it now is.
        popup.Rect!.AnchoredPosition = new Vector2(0, 300);
        t.Step();
        t.Host.BuildFrame(frame);
        // The box stood at Y 0, so its first vertex must now carry the new offset of 300 and not a
        // cached position.
        Assert.Equal(300, frame.Canvases[2].Vertices[0].Position.Y);
    }

    [Fact]
    public void Groups_multiply_alpha_down_the_tree_unless_a_group_ignores_its_parents()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var outer = UiKit.Box(canvas, "Outer", new RectF(0, 0, 100, 100));
        outer.Add(new CanvasGroup { Alpha = 0.5f });
        var inner = UiKit.Box(outer, "Inner", new RectF(0, 0, 100, 100));
        var group = inner.Add(new CanvasGroup { Alpha = 0.5f });
        inner.Add(new Image { Color = Color.White.WithAlpha(0.8f) });
        canvas.Refresh();
        // Image and both groups multiply: 0.8 x 0.5 x 0.5 = 0.2. Once the inner group ignores its
        // parents, the outer factor drops out and 0.8 x 0.5 = 0.4 remains.
        Assert.Equal(0.2f, canvas.DrawList.Vertices[0].Color.A, 4);
        group.IgnoreParentGroups = true;
        canvas.Refresh();
        Assert.Equal(0.4f, canvas.DrawList.Vertices[0].Color.A, 4);
    }
}

/*
 * Checks which widget a touch reaches and how masks shape both touches and drawing. The tests
 * place overlapping boxes at known coordinates, then ask EventSystem.Raycast for the graphic at a
 * point, or UiQuery whether a node can be pressed and what stands in the way. Mask tests also read
 * the canvas draw list, so that picture and touch area are held to the same shape. No frames are
 * stepped: queries must see changes made just before them.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Engine.Tests.UI;

[Collection("engine")]
public sealed class HitTestTests
{
    /// <summary>
    /// The centre of the rectangle that Square gives its images.
    /// </summary>
    static readonly Vector2 Point = new(150, 150);

    /// <summary>
    /// The squares share one rectangle, so only canvas order, sibling order and flags can decide
    /// which one is hit.
    /// </summary>
    static Image Square(Component parent, string name, Color color) =>
        UiKit.Box(parent, name, new RectF(100, 100, 100, 100)).Add(new Image { Color = color });

    [Fact]
    public void Higher_canvases_and_later_siblings_win_and_what_lets_touches_through_is_skipped()
    {
        using var t = new TestHost();
        var low = UiKit.Canvas(0, "Low");
        var high = UiKit.Canvas(5, "High");
        var back = Square(low, "Back", Color.White);
        var front = Square(low, "Front", Color.White);
        var events = EventSystem.Current;
        Assert.Same(front, events.Raycast(Point));

        // A fully transparent image on a higher canvas still catches the touch.
        var glass = Square(high, "Glass", Color.Clear);
        Assert.Same(glass, events.Raycast(Point));

        // A toast with its touch target off does not.
        glass.TouchTarget = false;
        Assert.Same(front, events.Raycast(Point));

        // A group that does not block lets touches reach the canvas below; its children are skipped too.
        glass.TouchTarget = true;
        // The group sits on the same node as the image, so it has to affect its own node's graphic
        // as well. TouchTarget is back on, which leaves the group as the only reason for the miss.
        glass.Node.Add(new CanvasGroup { BlocksTouches = false });
        Assert.Same(front, events.Raycast(Point));

        front.Node.SetActive(false);
        Assert.Same(back, events.Raycast(Point));
        // This point lies outside the 100 to 200 square, so the back image must not catch it.
        Assert.Null(events.Raycast(new Vector2(50, 50)));

        // Moving the back square away is seen without anything else marking it.
        back.Rect.AnchoredPosition = new Vector2(500, 500);
        Assert.Null(events.Raycast(Point));
    }

    [Fact]
    public void Rect_masks_clip_touches_and_nested_masks_intersect()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var outer = UiKit.Box(canvas, "Outer", new RectF(0, 0, 200, 200));
        outer.Add(new RectMask());
        var inner = UiKit.Box(outer, "Inner", new RectF(100, 0, 200, 200));
        // The padded inner mask spans X 110 to 290 and Y 10 to 190. The outer one ends at 200, so
        // the overlap is X 110 to 200: the 90x180 clip expected below.
        inner.Add(new RectMask { Padding = 10 });
        // Offset by -100 from the inner box, the image spans X 0 to 400 in the world. It covers
        // each probed point, so a miss can only come from a mask.
        var wide = UiKit.Box(inner, "Wide", new RectF(-100, 0, 400, 200)).Add(new Image());
        var events = EventSystem.Current;
        Assert.Same(wide, events.Raycast(new Vector2(150, 100)));
        Assert.Null(events.Raycast(new Vector2(105, 100)));  // inside the outer mask, in the inner padding
        Assert.Null(events.Raycast(new Vector2(250, 100)));  // inside the inner mask, outside the outer one
        var batch = canvas.DrawList.Batches.Single();
        Assert.Equal(new RectF(110, 10, 90, 180), batch.Clip);
    }

    [Fact]
    public void Side_paddings_inset_each_side_of_the_mask_in_its_own_units()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var box = UiKit.Box(canvas, "Box", new RectF(0, 0, 200, 100));
        box.Add(new RectMask { SidePadding = new Vector4(10, 20, 30, 40) }); // left, bottom, right, top
        var fill = UiKit.Box(box, "Fill", new RectF(0, 0, 200, 100)).Add(new Image());
        // The insets leave X 10 to 170 and Y 20 to 60 of the 200x100 box. (100, 30) lies inside,
        // while Y 70 and X 175 fall beyond the top and right limits.
        Assert.Same(fill, EventSystem.Current.Raycast(new Vector2(100, 30)));
        Assert.Null(EventSystem.Current.Raycast(new Vector2(100, 70)));  // in the top inset
        Assert.Null(EventSystem.Current.Raycast(new Vector2(175, 30)));  // in the right inset
        Assert.Equal(new RectF(10, 20, 160, 40), canvas.DrawList.Batches.Single().Clip);
    }

    [Fact]
    public void An_inverted_circle_mask_darkens_everything_but_its_hole_and_lets_touches_through_the_hole()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var button = UiKit.Box(canvas, "BTN_Go", new RectF(300, 600, 120, 80));
        button.Add(new Image { Color = Color.Green });
        button.Add(new Button());
        // Button and spotlight share the centre (360, 640). The button's corners are about 72
        // units from it, within the circle's radius of 100, so the hole shows the whole button.
        var spot = UiKit.Box(canvas, "Spotlight", new RectF(260, 540, 200, 200));
        spot.Add(new Mask { Shape = MaskShape.Circle, Inverted = true });
        var dark = UiKit.Box(spot, "Dark", default);
        dark.Rect!.Stretch();
        // On stretched anchors this adds to the parent's 200, giving 3200 each way, enough to
        // cover the whole canvas around the spotlight.
        dark.Rect.SizeDelta = new Vector2(3000, 3000);
        dark.Add(new Image { Color = new Color(0, 0, 0, 0.8f) });

        Assert.True(UiQuery.CanPress(UiQuery.Find("BTN_Go")!, out _));
        Assert.Same(dark.GetComponent<Image>(), EventSystem.Current.Raycast(new Vector2(100, 100)));
        var list = canvas.DrawList;
        // The button is drawn first, outside the mask. Push and Pop enclose the dark image and
        // carry the depth outside the mask, 0, while the image between them has depth 1.
        Assert.Equal([MaskMode.None, MaskMode.Push, MaskMode.None, MaskMode.Pop], list.Batches.Select(b => b.Mask));
        Assert.True(list.Batches[1].InvertMask);
        Assert.Equal([0, 0, 1, 0], list.Batches.Select(b => b.MaskDepth));

        using var png = DrawListPng.Render([list]);
        DrawListPng.Keep("spotlight", [list]);
        Assert.Equal(Color.Green.ToBytes(), ToBytes(png.GetPixel(360, 1280 - 640)));  // in the hole
        // The background's red of 40 under black at 0.8 alpha comes to about 8, well below the
        // limit.
        Assert.True(png.GetPixel(100, 1280 - 100).Red < 20);                          // dark everywhere else

        // Scale 0 closes the hole: the button is covered.
        spot.Transform.LocalScale = new Vector3(0, 0, 1);
        Assert.False(UiQuery.CanPress(button, out _));
    }

    [Fact]
    public void Nested_shape_masks_deepen_and_custom_geometry_masks_by_its_own_triangles()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var outer = UiKit.Box(canvas, "Outer", new RectF(0, 0, 200, 200));
        outer.Add(new Image());
        // The outer image only shapes the mask and gets no batch of its own, so the list opens
        // with a Push directly.
        outer.Add(new Mask { ShowGraphic = false });
        var wedge = UiKit.Box(outer, "Wedge", new RectF(0, 0, 200, 200));
        // A triangle over the lower-right half of its rectangle.
        wedge.Add(new MeshGraphic
        {
            Fill = (b, g) =>
            {
                var r = g.Rect.Rect;
                // The corners are lower left, lower right and upper right, so a point is inside
                // where X is greater than Y: (150, 50) is, (50, 150) is not.
                b.AddTriangle(b.AddVertex(r.Min, default, g.Color), b.AddVertex(new(r.XMax, r.Y), default, g.Color), b.AddVertex(r.Max, default, g.Color));
            },
        });
        wedge.Add(new Mask());
        var inside = UiKit.Box(wedge, "Inside", new RectF(0, 0, 200, 200)).Add(new Image { Color = Color.Red });
        var list = canvas.DrawList;
        canvas.Refresh();
        // The wedge shows its graphic, drawn at depth 1 before its own Push. The red image follows
        // at depth 2, and the two Pops close the masks from the inside out.
        Assert.Equal([MaskMode.Push, MaskMode.None, MaskMode.Push, MaskMode.None, MaskMode.Pop, MaskMode.Pop], list.Batches.Select(b => b.Mask));
        Assert.Equal([0, 1, 1, 2, 1, 0], list.Batches.Select(b => b.MaskDepth));
        var events = EventSystem.Current;
        Assert.Same(inside, events.Raycast(new Vector2(150, 50)));
        // Hiding the outer graphic does not stop it from catching touches.
        Assert.Same(outer.GetComponent<Image>(), events.Raycast(new Vector2(50, 150)));  // outside the wedge: only the outer shape is hit
    }

    /// <summary>
    /// Gives the same red, green, blue, alpha order as Color.ToBytes, so the two tuples compare
    /// directly.
    /// </summary>
    static (byte, byte, byte, byte) ToBytes(SkiaSharp.SKColor c) => (c.Red, c.Green, c.Blue, c.Alpha);

    [Fact]
    public void Can_press_fails_for_covered_hidden_and_off_canvas_widgets()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var start = UiKit.Box(canvas, "BTN_Start", new RectF(300, 100, 120, 80));
        start.Add(new Image());
        // The label covers the button completely and is the later graphic, so the raycast lands on
        // it and not on the button itself.
        var label = UiKit.Box(start, "Text", default);
        label.Rect!.Stretch();
        label.Add(new Image());  // a touch on a child counts as a touch on the button
        Assert.Same(start, UiQuery.Find("BTN_Start"));
        Assert.True(UiQuery.CanPress(start, out var at));
        // The press point is the middle of the button: 300 + 60 and 100 + 40.
        Assert.Equal(new Vector2(360, 140), at);

        var popup = UiKit.Canvas(10, "Popup");
        var cover = UiKit.Box(popup, "Cover", new RectF(0, 0, 720, 1280)).Add(new Image { Color = Color.Clear });
        Assert.False(UiQuery.CanPress(start, out _));
        Assert.Equal(PressBlock.Covered, UiQuery.Probe(start, out _, out var over));
        Assert.Same(cover.Node, over);
        var bare = UiKit.Box(canvas, "Bare", new RectF(0, 600, 100, 100));  // nothing there catches a touch
        // The full-screen cover has to go first, or the bare box would be reported as covered
        // instead of missed.
        cover.Node.SetActive(false);
        Assert.Equal(PressBlock.Missed, UiQuery.Probe(bare, out _, out var none));
        Assert.Null(none);
        Assert.True(UiQuery.CanPress(start, out _));

        // At X 900 the button lies beyond the 720 wide canvas, which is reported apart from being
        // covered.
        start.Rect!.AnchoredPosition = new Vector2(900, 100);
        Assert.False(UiQuery.CanPress(start, out _));
        Assert.Equal(PressBlock.OffCanvas, UiQuery.Probe(start, out _, out _));
        start.SetActive(false);
        Assert.Null(UiQuery.Find("BTN_Start"));
        // The button is still off the canvas here, so Hidden has to take precedence over
        // OffCanvas. Find no longer returns it, but Probe accepts the node itself.
        Assert.Equal(PressBlock.Hidden, UiQuery.Probe(start, out _, out _));
    }
}

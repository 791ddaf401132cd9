/*
 * Covers scrolling by drag, wheel and code on a list taller than its window. List builds the
 * hierarchy, and the tests drive it through the host's pointer input, reading back
 * AnchoredPosition. With the content's pivot and anchors on the top edge, AnchoredPosition.Y is
 * the distance scrolled: 0 at the top and 1200 - 400 = 800 at the bottom. The normalized position
 * runs the other way, from 1 at the top to 0 at the bottom.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Engine.Tests.UI;

[Collection("engine")]
public sealed class ScrollRectTests
{
    /// <summary>A 400x400 window over a 400x1200 list whose top starts at the window's top.</summary>
    static (ScrollRect Scroll, RectTransform Content, Button Row) List()
    {
        var canvas = UiKit.Canvas();
        var view = UiKit.Box(canvas, "Scroll", new RectF(100, 100, 400, 400));
        view.Add(new Image());
        view.Add(new RectMask());
        var content = UiKit.Box(view, "Content", default).Rect!;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
        // The anchors span the window's width, so an X of 0 means equally wide, while Y is the
        // full height.
        content.SizeDelta = new Vector2(0, 1200);
        var row = UiKit.Box(content.Node, "Row", new RectF(0, 0, 400, 100));
        row.Rect!.Anchor(new Vector2(0.5f, 1));
        row.Add(new Image());
        var button = row.Add(new Button());
        return (view.Add(new ScrollRect { Content = content, Horizontal = false }), content, button);
    }

    [Fact]
    public void A_drag_moves_the_content_keeps_gliding_and_springs_back_from_the_edge()
    {
        using var t = new TestHost();
        var (scroll, content, row) = List();
        var log = new List<string>();
        scroll.DragBegan += () => log.Add("begin");
        scroll.DragEnded += () => log.Add("end");
        row.Clicked += () => log.Add("click");
        Assert.Equal(1, scroll.VerticalNormalizedPosition, 3);

        t.Drag(new Vector2(300, 200), new Vector2(300, 400));
        // The exact list also shows that the drag raised no click on the row.
        Assert.Equal(["begin", "end"], log);
        var released = content.AnchoredPosition.Y;
        Assert.InRange(released, 195, 200);
        t.Step(10);
        Assert.True(content.AnchoredPosition.Y > released + 20, "keeps gliding after release");
        // Long enough for the glide to die out, because the velocity must be exactly zero and not
        // merely small.
        t.Step(300);
        Assert.True(scroll.Velocity == Vector2.Zero);
        Assert.InRange(scroll.VerticalNormalizedPosition, 0, 1);

        // Dragged past the top, the content stretches less than the finger moved, then returns.
        scroll.VerticalNormalizedPosition = 1;
        // The finger stays down so the stretch can be measured before the spring acts. Y is
        // negative past the top, hence the sign change, and 299 keeps the stretch below the
        // finger's 300.
        t.Drag(new Vector2(300, 400), new Vector2(300, 100), release: false);
        var pulled = -content.AnchoredPosition.Y;
        Assert.InRange(pulled, 20, 299);
        t.Up(new Vector2(300, 100));
        t.Step(120);
        Assert.Equal(0, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Normalized_position_wheel_and_the_drag_switch()
    {
        using var t = new TestHost();
        var (scroll, content, _) = List();
        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(800, content.AnchoredPosition.Y, 3);  // the bottom of the list shows
        scroll.NormalizedPosition = new Vector2(0, 0.5f);
        Assert.Equal(400, content.AnchoredPosition.Y, 3);

        // The pointer has to be over the window for the wheel to reach it. One notch moves 60
        // toward the top: 400 - 60 = 340.
        t.Host.Input.PointerPosition = new Vector2(300, 300);
        t.Host.Input.Wheel = 1;
        t.Step();
        Assert.Equal(340, content.AnchoredPosition.Y, 3);

        scroll.DragEnabled = false;
        t.Drag(new Vector2(300, 200), new Vector2(300, 400));
        // The extra steps would reveal a glide left over from the ignored drag.
        t.Step(30);
        Assert.Equal(340, content.AnchoredPosition.Y, 3);

        // Swapping the content scrolls the new one.
        var other = UiKit.Box(scroll.Node, "Other", default).Rect!;
        (other.AnchorMin, other.AnchorMax, other.Pivot, other.SizeDelta) = (new(0, 1), new(1, 1), new(0.5f, 1), new(0, 800));
        scroll.Content = other;
        scroll.VerticalNormalizedPosition = 0;
        // The range follows the new content's height: 800 - 400 = 400.
        Assert.Equal(400, other.AnchoredPosition.Y, 3);
    }
}

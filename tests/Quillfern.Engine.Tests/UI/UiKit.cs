using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Engine.Tests.UI;

/// <summary>Small builders for widget trees and a pointer that acts through the host's input, one step at a time.</summary>
static class UiKit
{
    public static Canvas Canvas(int order = 0, string name = "Canvas")
    {
        var node = new Node(name, rect: true);
        var canvas = node.Add(new Canvas { SortingOrder = order });
        canvas.Refresh();
        return canvas;
    }

    /// <summary>A child rectangle placed by its bottom-left corner in the parent's rectangle.</summary>
    public static Node Box(Node parent, string name, RectF rect)
    {
        var node = new Node(name, rect: true);
        node.Transform.SetParent(parent.Transform, false);
        var r = node.Rect!.Anchor(Vector2.Zero);
        r.AnchoredPosition = rect.Min;
        r.SizeDelta = rect.Size;
        return node;
    }

    public static Node Box(Component parent, string name, RectF rect) => Box(parent.Node, name, rect);

    public static void Down(this TestHost t, Vector2 p)
    {
        var input = t.Host.Input;
        (input.PointerPosition, input.PointerPressed, input.PointerHeld) = (p, true, true);
        t.Step();
    }

    public static void MoveTo(this TestHost t, Vector2 p)
    {
        t.Host.Input.PointerPosition = p;
        t.Step();
    }

    public static void Up(this TestHost t, Vector2 p)
    {
        var input = t.Host.Input;
        (input.PointerPosition, input.PointerHeld, input.PointerReleased) = (p, false, true);
        t.Step();
    }

    public static void Tap(this TestHost t, Vector2 p)
    {
        t.Down(p);
        t.Up(p);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in even steps to <paramref name="to"/> and lets go there.</summary>
    public static void Drag(this TestHost t, Vector2 from, Vector2 to, int steps = 10, bool release = true)
    {
        t.Down(from);
        for (var i = 1; i <= steps; i++) t.MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        if (release) t.Up(to);
    }
}

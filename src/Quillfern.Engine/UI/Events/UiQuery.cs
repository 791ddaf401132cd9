using System.Numerics;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>
/// Looks into the UI that is on screen: finds live nodes by name and tells whether a press at a widget would
/// reach it through the real hit test, so tools that press buttons fail on covered or off-screen ones.
/// </summary>
public static class UiQuery
{
    /// <summary>The first active node of that name under a shown screen canvas, topmost canvas first.</summary>
    public static Node? Find(string name)
    {
        if (!UiSystem.Exists) return null;
        var canvases = UiSystem.Current.SortedCanvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].Mode == CanvasMode.Screen && FindBelow(canvases[i].Node, name) is { } n) return n;
        return null;
    }

    static Node? FindBelow(Node node, string name)
    {
        if (!node.ActiveInHierarchy) return null;
        if (node.Name == name) return node;
        var t = node.Transform;
        for (var i = 0; i < t.ChildCount; i++)
            if (FindBelow(t.GetChild(i).Node, name) is { } n) return n;
        return null;
    }

    /// <summary>The middle of a node's rectangle in canvas units.</summary>
    public static Vector2 Center(Node node) => node.Rect?.WorldRect.Center ?? new Vector2(node.Transform.Position.X, node.Transform.Position.Y);

    /// <summary>
    /// Whether a press at the middle of the node lands on it or on something inside it, and where that is.
    /// False when it is hidden, off the canvas, or covered by anything that catches touches.
    /// </summary>
    public static bool CanPress(Node node, out Vector2 point) => Probe(node, out point, out _) == PressBlock.None;

    /// <summary>
    /// Presses the middle of the node through the real hit test without sending anything, and says what, if
    /// anything, keeps the press from it; <paramref name="hit"/> is what the press would land on.
    /// </summary>
    public static PressBlock Probe(Node node, out Vector2 point, out Node? hit)
    {
        point = Center(node);
        hit = null;
        if (!node.ActiveInHierarchy) return PressBlock.Hidden;
        var size = UiSystem.ReferenceSize;
        if (point.X < 0 || point.Y < 0 || point.X > size.X || point.Y > size.Y) return PressBlock.OffCanvas;
        hit = EventSystem.Current.Raycast(point)?.Node;
        if (hit is null) return PressBlock.Missed;
        return hit.Transform.IsChildOf(node.Transform) ? PressBlock.None : PressBlock.Covered;
    }
}

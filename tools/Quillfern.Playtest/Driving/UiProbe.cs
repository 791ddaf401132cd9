using System.Numerics;
using System.Text;
using Quillfern.Engine.Scene;

namespace Quillfern.Playtest.Driving;

/// <summary>
/// What a scenario asks of the shown UI: a node by name, and which node a pointer at a canvas point would reach.
/// </summary>
public static class UiProbe
{
    /// <summary>The reference canvas, in the units pointer positions are given in.</summary>
    public static readonly Vector2 CanvasSize = new(720, 1280);

    /// <summary>The last live, active UI node with this name in drawing order (the one on top when names repeat).</summary>
    public static Node? FindShown(string name)
    {
        Node? found = null;
        foreach (var root in World.Current.Roots) Visit(root, n => { if (n.Name == name) found = n; });
        return found;
    }

    /// <summary>
    /// The node a press at <paramref name="point"/> reaches: the last active UI rectangle in drawing order that
    /// contains it, children drawn over their parents and later siblings over earlier ones.
    /// </summary>
    public static Node? HitAt(Vector2 point)
    {
        Node? hit = null;
        foreach (var root in World.Current.Roots) Visit(root, n => { if (n.Rect!.WorldRect.Contains(point)) hit = n; });
        return hit;
    }

    public static bool IsOnCanvas(Vector2 point) =>
        point.X >= 0 && point.Y >= 0 && point.X <= CanvasSize.X && point.Y <= CanvasSize.Y;

    /// <summary>The node's path from its root, for messages.</summary>
    public static string PathOf(Node node)
    {
        var sb = new StringBuilder(node.Name);
        for (var p = node.Parent; p is not null; p = p.Parent) sb.Insert(0, p.Name + "/");
        return sb.ToString();
    }

    static void Visit(Node node, Action<Node> each)
    {
        if (!node.ActiveInHierarchy) return;
        if (node.Rect is not null) each(node);
        foreach (var child in node.Transform.Children) Visit(child.Node, each);
    }
}

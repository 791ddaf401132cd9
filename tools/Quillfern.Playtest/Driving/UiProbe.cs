using System.Numerics;
using System.Text;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Playtest.Driving;

/// <summary>
/// Asks the shown UI whether a node can be pressed the way a player would press it: at the centre of its rectangle,
/// through the real hit test. When it cannot, it says why in words a failing scenario can print.
/// </summary>
public static class UiProbe
{
    /// <summary>Null when a press at the node's centre reaches it (or something inside it); otherwise the reason.</summary>
    public static string? WhyNotPressable(string nodeName, out Vector2 point)
    {
        point = default;
        if (UiQuery.Find(nodeName) is not { } node) return "no such node is shown";
        return UiQuery.Probe(node, out point, out var hit) switch
        {
            PressBlock.None => null,
            PressBlock.Hidden => "no such node is shown",
            PressBlock.OffCanvas => $"it is off screen at ({point.X:0}, {point.Y:0})",
            PressBlock.Missed => $"nothing catches a press at ({point.X:0}, {point.Y:0})",
            _ => $"it is covered by {PathOf(hit!)}",
        };
    }

    /// <summary>
    /// Null when presses over the whole face of the node (a grid of points inside its rounded edge) all reach it;
    /// otherwise the first point that does not and what it lands on.
    /// </summary>
    public static string? WhatCovers(Node node, int columns = 7, int rows = 3)
    {
        if (!node.ActiveInHierarchy || node.Rect is not { } rect) return "it is not shown";
        var r = rect.WorldRect;
        for (var x = 0; x < columns; x++)
            for (var y = 0; y < rows; y++)
            {
                var point = new Vector2(r.X + r.Width * (0.1f + 0.8f * x / (columns - 1)), r.Y + r.Height * (0.15f + 0.7f * y / (rows - 1)));
                var hit = EventSystem.Current.Raycast(point)?.Node;
                if (hit is null || !hit.Transform.IsChildOf(node.Transform)) return $"a press at ({point.X:0}, {point.Y:0}) lands on {(hit is null ? "nothing" : PathOf(hit))}";
            }
        return null;
    }

    /// <summary>The node's path from its root, for messages.</summary>
    public static string PathOf(Node node)
    {
        var sb = new StringBuilder(node.Name);
        for (var p = node.Parent; p is not null; p = p.Parent) sb.Insert(0, p.Name + "/");
        return sb.ToString();
    }
}

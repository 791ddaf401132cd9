using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Playtest.Scenarios.Monkey;

/// <summary>
/// Everything on screen a press would reach: nodes under the shown screen canvases with a component that answers
/// a press, enabled and interactable, whose centre the real hit test lands on. Topmost canvas first.
/// </summary>
static class PressableTargets
{
    public readonly record struct Target(Node Node, Vector2 Point);

    public static List<Target> Collect(List<Target> into)
    {
        into.Clear();
        if (!UiSystem.Exists) return into;
        var canvases = UiSystem.Current.SortedCanvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].Mode == CanvasMode.Screen && canvases[i].Node.ActiveInHierarchy) Walk(canvases[i].Node, into);
        return into;
    }

    static void Walk(Node node, List<Target> into)
    {
        if (!node.ActiveInHierarchy) return;
        if (AnswersPress(node) && UiQuery.CanPress(node, out var point) && !Contains(into, node)) into.Add(new Target(node, point));
        var t = node.Transform;
        for (var i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i).Node, into);
    }

    static bool AnswersPress(Node node)
    {
        foreach (var c in node.Components)
        {
            if (c is not (IPointerClickHandler or IPointerDownHandler)) continue;
            if (c is Selectable s ? s.IsInteractable : c is not Behaviour b || b.IsActiveAndEnabled) return true;
        }
        return false;
    }

    static bool Contains(List<Target> list, Node node)
    {
        foreach (var t in list)
            if (t.Node == node) return true;
        return false;
    }
}

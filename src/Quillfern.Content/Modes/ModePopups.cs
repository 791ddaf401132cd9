using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Modes;

/// <summary>
/// The frame the mode screens share: a veil over the screen with the window in the middle, brought in by the
/// animator's "Show" (the window grows past its size and settles while everything fades in) and out by "Hide".
/// "Idle" holds the popup invisible, which is also where it rests until first shown.
/// </summary>
static class ModePopups
{
    /// <summary>A full-screen root holding the veil and the window, with its canvas group and animator.</summary>
    public static (RectTransform Root, CanvasGroup Group, Animator Animator) Root(string name, RectTransform window)
    {
        var root = Box(name);
        root.Stretch();
        var group = root.Node.AddComponent<CanvasGroup>();
        group.Interactable = group.BlocksTouches = false;
        group.Alpha = 0;
        Fill(Palette.Dim, "Veil").Filling().Under(root);
        if (window.Node.GetComponent<Engine.UI.LayoutElement>() is { } element) element.IgnoreLayout = true;
        window.Under(root);
        var animator = root.Node.Add(new Animator { Controller = PopupStates.Build("Idle", 0.24f, 0.34f) });
        return (root, group, animator);
    }
}

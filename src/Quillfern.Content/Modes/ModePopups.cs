using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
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
        var animator = root.Node.Add(new Animator { Controller = ShowHideIdle() });
        return (root, group, animator);
    }

    public static AnimatorController ShowHideIdle()
    {
        var grow = new AnimationCurve(new Keyframe(0, 0.6f, 0, 3), new Keyframe(0.24f, 1.06f, 0, 0), new Keyframe(0.34f, 1, 0, 0));
        var fadeIn = AnimationCurve.EaseInOut(0, 0, 0.18f, 1);
        var shrink = AnimationCurve.EaseInOut(0, 1, 0.2f, 0.7f);
        var fadeOut = AnimationCurve.EaseInOut(0, 1, 0.2f, 0);
        var show = new AnimationClip("Show", 0.34f).LocalScale("Window", grow, grow).Float<CanvasGroup>("", fadeIn, static g => g.Alpha, static (g, a) => g.Alpha = a);
        var hide = new AnimationClip("Hide", 0.2f).LocalScale("Window", shrink, shrink).Float<CanvasGroup>("", fadeOut, static g => g.Alpha, static (g, a) => g.Alpha = a);
        var idle = new AnimationClip("Idle", 0.1f).Float<CanvasGroup>("", AnimationCurve.Constant(0, 0.1f, 0), static g => g.Alpha, static (g, a) => g.Alpha = a);
        return new AnimatorController()
            .AddState("Idle", idle, loop: false)
            .AddState("Show", show, loop: false)
            .AddState("Hide", hide, loop: false)
            .SetDefault("Idle");
    }
}

using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

/// <summary>
/// The animator states of a popup whose view plays them by name: "Show" fades the popup in while its window
/// (the child "Window" unless named otherwise) grows past its size and settles, "Hide" shrinks and fades it out,
/// and the resting state, the default, holds it see-through until first shown.
/// </summary>
public static class PopupStates
{
    /// <param name="rest">The resting state's name, as the view knows it.</param>
    /// <param name="peak">When the window is largest, in seconds.</param>
    /// <param name="settle">When it has settled at its size, which is the length of "Show".</param>
    /// <param name="window">The path of the part that grows and shrinks.</param>
    public static AnimatorController Build(string rest, float peak, float settle, string window = "Window")
    {
        var grow = new AnimationCurve(new Keyframe(0, 0.6f, 0, 3), new Keyframe(peak, 1.06f, 0, 0), new Keyframe(settle, 1, 0, 0));
        var fadeIn = AnimationCurve.EaseInOut(0, 0, 0.18f, 1);
        var shrink = AnimationCurve.EaseInOut(0, 1, 0.2f, 0.7f);
        var fadeOut = AnimationCurve.EaseInOut(0, 1, 0.2f, 0);
        var show = new AnimationClip("Show", settle).LocalScale(window, grow, grow).Float<CanvasGroup>("", fadeIn, static g => g.Alpha, static (g, a) => g.Alpha = a);
        var hide = new AnimationClip("Hide", 0.2f).LocalScale(window, shrink, shrink).Float<CanvasGroup>("", fadeOut, static g => g.Alpha, static (g, a) => g.Alpha = a);
        var resting = new AnimationClip(rest, 0.1f).Float<CanvasGroup>("", AnimationCurve.Constant(0, 0.1f, 0), static g => g.Alpha, static (g, a) => g.Alpha = a);
        return new AnimatorController()
            .AddState(rest, resting, loop: false)
            .AddState("Show", show, loop: false)
            .AddState("Hide", hide, loop: false)
            .SetDefault(rest);
    }
}

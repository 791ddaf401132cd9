using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Meta.Views;

namespace Quillfern.Content.Meta;

/// <summary>
/// The four states of the shared view animator, as clips over a view's group and body: "Showing" fades the group
/// in while the body grows past its size and settles, "Hiding" shrinks and fades it out, "Show" and "Hide" jump to
/// the end pose. A view rests in "Hide": see-through, letting touches pass to what lies behind, its body switched off.
/// </summary>
public static class ViewStates
{
    public const float ShowSeconds = 0.35f, HideSeconds = 0.2f;

    /// <summary>Puts the animator on a view's node, which holds its canvas group; <paramref name="body"/> is the path of the part that grows.</summary>
    public static SimpleViewAnimator Add(Node node, string? body = null)
    {
        var animator = node.Add(new Animator { Controller = Controller(body), Unscaled = true });
        return node.Add(new SimpleViewAnimator { _animator = animator });
    }

    /// <summary>
    /// An animator whose "Show" and "Hide" are the animated ones, for a view that plays them itself and waits for
    /// their end; it rests in "Hidden" until first played.
    /// </summary>
    public static Animator AddAnimated(Node node, string? body = null) =>
        node.Add(new Animator
        {
            Controller = new AnimatorController()
                .AddState("Hidden", Hidden("Hidden", body), loop: false)
                .AddState("Show", Showing("Show", body), loop: false)
                .AddState("Hide", Hiding("Hide", body), loop: false)
                .SetDefault("Hidden"),
            Unscaled = true,
        });

    static AnimatorController Controller(string? body)
    {
        var show = Pose(new AnimationClip("Show", 0.01f), body, AnimationCurve.Constant(0, 0.01f, 1), null, true);
        return new AnimatorController()
            .AddState("Hide", Hidden("Hide", body), loop: false)
            .AddState("Show", show, loop: false)
            .AddState("Showing", Showing("Showing", body), loop: false)
            .AddState("Hiding", Hiding("Hiding", body), loop: false)
            .SetDefault("Hide");
    }

    static AnimationClip Hidden(string name, string? body) =>
        Pose(new AnimationClip(name, 0.01f), body, AnimationCurve.Constant(0, 0.01f, 0), null, false);

    static AnimationClip Showing(string name, string? body)
    {
        var grow = new AnimationCurve(new Keyframe(0, 0.82f, 0, 2), new Keyframe(0.22f, 1.05f, 0, 0), new Keyframe(ShowSeconds, 1, 0, 0));
        return Pose(new AnimationClip(name, ShowSeconds), body, AnimationCurve.EaseInOut(0, 0, ShowSeconds * 0.5f, 1), grow, true);
    }

    static AnimationClip Hiding(string name, string? body) =>
        Pose(new AnimationClip(name, HideSeconds), body, AnimationCurve.EaseInOut(0, 1, HideSeconds, 0), AnimationCurve.EaseInOut(0, 1, HideSeconds, 0.9f), false);

    static AnimationClip Pose(AnimationClip clip, string? body, AnimationCurve alpha, AnimationCurve? scale, bool shown)
    {
        clip.Float<CanvasGroup>("", alpha, static g => g.Alpha, static (g, a) => g.Alpha = a);
        var touches = new AnimationCurve(new Keyframe(0, shown ? 1 : 0, float.PositiveInfinity, float.PositiveInfinity));
        clip.Float<CanvasGroup>("", touches, static g => g.BlocksTouches ? 1 : 0, static (g, v) => g.BlocksTouches = v >= 0.5f);
        scale ??= AnimationCurve.Constant(0, clip.Length, 1);
        if (body is null) return clip;
        clip.LocalScale(body, scale, scale);
        // A hidden body is switched off once its fade has run, so nothing of it can be found or pressed.
        return shown ? clip.Active(body, (0, true)) : clip.Active(body, (0, true), (clip.Length, false));
    }
}

using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Content.Snake;

/// <summary>
/// The parts' short animations: the head lifts its skull off the jaw to bite ("eat"), a segment squashes and
/// springs back ("bounce"). Each returns to an empty resting state, so a resting part costs next to nothing.
/// </summary>
public static class SnakeAnimations
{
    public const string Idle = "idle";
    public const string Eat = "eat";
    public const string Bounce = "bounce";

    public static AnimatorController Head()
    {
        var open = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.08f, -32), new Keyframe(0.2f, -10), new Keyframe(0.3f, 0));
        var squash = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.08f, 1.12f), new Keyframe(0.3f, 1));
        var eat = new AnimationClip(Eat, 0.3f)
            .LocalEuler("Skull", open)
            .LocalScale("Jaw", squash, null, squash);
        return new AnimatorController()
            .AddState(Idle, new AnimationClip(Idle, 0.1f, loop: true))
            .AddState(Eat, eat)
            .SetDefault(Idle)
            .AddTransition(Eat, Idle, exitTime: 1f);
    }

    public static AnimatorController Body()
    {
        var wide = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.1f, 1.28f), new Keyframe(0.22f, 0.94f), new Keyframe(0.32f, 1));
        var flat = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.1f, 0.78f), new Keyframe(0.22f, 1.06f), new Keyframe(0.32f, 1));
        var bounce = new AnimationClip(Bounce, 0.32f).LocalScale("Pivot", wide, flat, wide).Event(1f, nameof(SnakeBody.OnBounceEnd));
        return new AnimatorController()
            .AddState(Idle, new AnimationClip(Idle, 0.1f, loop: true))
            .AddState(Bounce, bounce)
            .SetDefault(Idle)
            .AddTransition(Bounce, Idle, exitTime: 1f);
    }
}

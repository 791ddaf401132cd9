/*
 * Tests SimpleTransformer2, which moves a target transform towards poses and along curves looked
 * up by string key. Pose and Animator build the lookup data, a test starts a change, and stepping
 * the GameTestHost advances it. Checks cover mid-flight values, landing, callbacks, error lines,
 * shakes and bezier flights. The host has to exist before a timed change starts, since its steps
 * drive the motion.
 */
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Pose;
using static Quillfern.Game.Foundation.Pose.SimpleTransformer2;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class PoseTests
{
    /// <summary>
    /// Position and rotation are set in world space and scale locally; the component is added last,
    /// to a node already in its pose.
    /// </summary>
    static SimpleTransformInfo Pose(string key, Vector3 at, float yaw = 0, float scale = 1)
    {
        var node = new Node("Pose " + key);
        node.Transform.Position = at;
        node.Transform.Rotation = MathX.Euler(0, yaw, 0);
        node.Transform.LocalScale = new Vector3(scale);
        return node.Add(new SimpleTransformInfo { Key = key });
    }

    /// <summary>
    /// Fills the pose and curve lists directly, before any lookup by key takes place.
    /// </summary>
    static SimpleTransformer2 Animator(params SimpleTransformInfo[] poses)
    {
        var animator = new Node("Animator").Add(new SimpleTransformer2());
        animator._infos.AddRange(poses);
        animator._curves.Add(new CurveInfo("linear", AnimationCurve.Linear(0, 0, 1, 1)));
        // Rises past the end and comes back: 1.5 at the middle.
        animator._curves.Add(new CurveInfo("overshoot", new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 1.5f), new Keyframe(1, 1))));
        return animator;
    }

    [Fact]
    public void A_change_blends_every_chosen_channel_to_the_pose_and_calls_back()
    {
        using var t = new GameTestHost();
        var animator = Animator(Pose("end", new Vector3(10, 0, 0), yaw: 90, scale: 3));
        var target = new Node("Target").Transform;
        var done = 0;
        Assert.NotNull(animator.Change(target, EOption.Position | EOption.Rotation | EOption.Scale, 1, "end", "linear", () => done++));
        t.StepSeconds(0.5);
        // The target starts at 0 with scale 1, so halfway along a linear curve it should be near 5
        // and 2. The ranges allow for uneven frame progress.
        Assert.InRange(target.Position.X, 4, 6);
        Assert.InRange(target.LocalScale.X, 1.8f, 2.2f);
        // 1.1 seconds in total passes the end, where the values must match the pose exactly and
        // the callback must have run once.
        t.StepSeconds(0.6);
        Assert.Equal((new Vector3(10, 0, 0), new Vector3(3), 1), (target.Position, target.LocalScale, done));
        Assert.True(MathX.Approximately(MathX.Euler(0, 90, 0), target.Rotation));
    }

    /// <summary>
    /// Single channels and pairs; the three together are covered by the test above.
    /// </summary>
    [Theory]
    [InlineData(EOption.Position)]
    [InlineData(EOption.Rotation)]
    [InlineData(EOption.Scale)]
    [InlineData(EOption.Position | EOption.Rotation)]
    [InlineData(EOption.Position | EOption.Scale)]
    [InlineData(EOption.Rotation | EOption.Scale)]
    public void Each_combination_of_channels_moves_those_channels_and_no_other(EOption option)
    {
        using var t = new GameTestHost();
        var animator = Animator(Pose("end", new Vector3(10, 0, 0), yaw: 90, scale: 3));
        var target = new Node("Target").Transform;
        animator.Change(target, option, 0.2f, "end", "linear");
        t.StepSeconds(0.3);
        // Comparing two booleans checks both directions: a chosen channel must arrive, and one
        // left out must not reach the pose's value.
        Assert.Equal((option & EOption.Position) != 0, target.Position.X == 10);
        Assert.Equal((option & EOption.Rotation) != 0, MathX.Approximately(MathX.Euler(0, 90, 0), target.Rotation));
        Assert.Equal((option & EOption.Scale) != 0, target.LocalScale.X == 3);
    }

    [Fact]
    public void A_change_without_duration_snaps_in_the_same_step_and_a_bad_option_only_calls_back()
    {
        using var t = new GameTestHost();
        var animator = Animator(Pose("end", new Vector3(0, 5, 0)));
        var target = new Node("Target").Transform;
        var done = 0;
        animator.Change(target, EOption.Position, 0, "end", "linear", () => done++);
        // No step has run yet, so both the move and the callback happened inside Change.
        Assert.Equal((new Vector3(0, 5, 0), 1), (target.Position, done));
        // Option 0 selects no channel. The callback still runs, so a caller waiting for it is not
        // left hanging, but the result is null and an error is logged.
        Assert.Null(animator.Change(target, 0, 1, "end", "linear", () => done++));
        Assert.Equal(2, done);
        Assert.Contains(t.Lines(LogLevel.Error), l => l == "[SimpleTransformer2.Change] 해당 옵션을 실행할 수 없습니다. option: 0");
    }

    [Fact]
    public void Checks_fail_in_order_with_their_own_line()
    {
        using var t = new GameTestHost();
        var animator = Animator(Pose("end", Vector3.One));
        var target = new Node("Target").Transform;
        // Each call breaks one argument, and the expected lines below follow the order of the
        // calls.
        animator.Change(null, EOption.Position, 1, "end", "linear");
        // With three strings the first is the start key, so the empty one is reported as a missing
        // start.
        animator.Change(target, EOption.Position, 1, "", "end", "linear");
        animator.Change(target, EOption.Position, 1, "nowhere", "linear");
        animator.Change(target, EOption.Position, 1, "end", "steep");
        animator.ChangePositionBezier(target, EUpdateOption.Frame, 1, "", "end", "linear");
        animator.ChangeImmediate(target, EOption.Position, "nowhere");
        Assert.Equal(
        [
            "[SimpleTransformer2.Change] 타겟을 찾을 수 없습니다.",
            "[SimpleTransformer2.Change] 시작 정보의 키가 없습니다.",
            "[SimpleTransformer2.Change] 끝 정보를 찾을 수 없습니다. key: nowhere",
            "[SimpleTransformer2.Change] 커브 정보를 찾을 수 없습니다. key: steep",
            "[SimpleTransformer2.ChangeBezier] 중간 정보의 키가 없습니다.",
            "[SimpleTransformer2.ChangeImmediate] 해당 키의 정보를 찾을 수 없습니다. key: nowhere",
        ], t.Lines(LogLevel.Error));
        // An unknown key yields the zero vector, so callers cannot tell it from a pose at the
        // origin.
        Assert.Equal(Vector3.Zero, animator.GetPosition("nowhere"));
    }

    [Fact]
    public void An_unclamped_change_overshoots_the_pose()
    {
        using var t = new GameTestHost();
        var animator = Animator(Pose("end", new Vector3(10, 0, 0), scale: 3));
        var target = new Node("Target").Transform;
        animator.Change(target, EOption.Position | EOption.Scale, 1, "end", "overshoot", isClamped: false);
        // The curve gives 1.5 here, which aims for about 15 in position and 1 + 1.5 × 2 = 4 in
        // scale, past the pose's 10 and 3.
        t.StepSeconds(0.5);
        Assert.True(target.Position.X > 10 && target.LocalScale.X > 3);
    }

    [Fact]
    public void Equal_keys_take_the_later_pose_and_keys_of_equal_hash_stay_apart()
    {
        using var t = new GameTestHost();
        // Two different keys with equal hashes: the lookup must compare the strings themselves, or
        // one pose would hide the other.
        var (a, b) = HashTwins.Pair;
        var animator = Animator(Pose("same", Vector3.One), Pose("same", new Vector3(2)), Pose(a, new Vector3(3)), Pose(b, new Vector3(4)));
        Assert.Equal((new Vector3(2), new Vector3(3), new Vector3(4)), (animator.GetPosition("same"), animator.GetPosition(a), animator.GetPosition(b)));
    }

    [Fact]
    public void A_shake_runs_its_legs_in_the_plane_and_stops_at_its_last_step_short_of_the_origin()
    {
        using var t = new GameTestHost();
        var animator = Animator();
        var target = new Node("Target").Transform;
        target.Position = new Vector3(1, 2, 3);
        // A null target and a shake of zero legs both do nothing, and neither throws.
        animator.Shake(null, 1, 3, 1);
        animator.Shake(target, 1, 0, 1);
        Assert.Equal(new Vector3(1, 2, 3), target.Position);
        var heights = new HashSet<float>();
        var moved = false;
        // 0.525 s over 3 legs is 10.5 frames a leg: the last frame of the way back sits at 20/21 of it.
        animator.Shake(target, 0.525f, 3, 2);
        // Sixty frames outlast the shake's roughly 32, so the target has come to rest when the
        // loop ends. Positions are read before each step.
        for (var i = 0; i < 60; i++, t.Step())
        {
            heights.Add(target.Position.Y);
            moved |= target.Position != new Vector3(1, 2, 3);
        }
        Assert.True(moved);
        // Height 2 is the only one seen, so the shake moves in X and Z alone.
        Assert.Equal([2f], heights);
        var left = Vector3.Distance(target.Position, new Vector3(1, 2, 3));
        // The last frame leaves 1/21 of the final leg uncovered, so the rest is small but not
        // zero. Code that needs the exact origin must restore it itself.
        Assert.InRange(left, 0.01f, 0.15f);
        // The range shrinks by the factor once per count: 2 × 0.75³ = 0.84375.
        Assert.Equal(2 * 0.75f * 0.75f * 0.75f, CalcShakeToLargeRange(2, 0.75f, 3), 5);
    }

    [Fact]
    public void A_bezier_flight_passes_near_the_middle_pose_and_lands_on_the_end()
    {
        using var t = new GameTestHost();
        var animator = Animator(Pose("top", new Vector3(5, 10, 0)), Pose("end", new Vector3(10, 0, 0)));
        var target = new Node("Target").Transform;
        var landed = false;
        // No start key is given, so the flight begins at the target's own position, the origin.
        animator.ChangePositionBezier(target, EUpdateOption.FixedStep, 1, "top", "end", "linear", () => landed = true);
        t.StepSeconds(0.5);
        // Precision 0 rounds both heights to whole units, as the step nearest half a second need
        // not fall on exactly 0.5.
        Assert.Equal(LerpBezier(Vector3.Zero, new Vector3(5, 10, 0), new Vector3(10, 0, 0), 0.5f).Y, target.Position.Y, 0);
        t.StepSeconds(0.6);
        Assert.True(landed);
        Assert.Equal(new Vector3(10, 0, 0), target.Position);
    }
}

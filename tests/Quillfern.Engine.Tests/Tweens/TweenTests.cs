/*
 * Checks single tweens from creation to reuse: loops, delays, clocks, eases, killing and the
 * pooling behind the handles. A test starts tweens, steps TestHost by a number of frames at 60 per
 * second, then reads the animated variables and counters filled by callbacks. Step counts usually
 * run a little past the nominal end, so a finished tween has had a frame in which to settle.
 */
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.Tweens;

namespace Quillfern.Engine.Tests.Tweens;

/// <summary>
/// xUnit does not run classes of one collection in parallel. These tests need that, because
/// Tween.KillAll, GameTime and Log act on static state.
/// </summary>
[Collection("engine")]
public sealed class TweenTests
{
    /// <summary>
    /// Restart ends on the target each time. Yoyo turns back on even passes, so two loops end at 0
    /// and three at 10. Incremental carries on from the last end: 10, 20, 30.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 10f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 10f)]
    [InlineData(LoopType.Incremental, 3, 30f)]
    public void Loops_end_where_their_type_says(LoopType type, int loops, float expected)
    {
        using var host = new TestHost();
        var x = 0f;
        var steps = 0;
        var t = Tween.To(() => x, v => x = v, 10f, 0.5f).SetLoops(loops, type).OnStepComplete(() => steps++);
        host.Step(30 * loops + 2);
        Assert.Equal(expected, x, 3);
        Assert.Equal(loops, steps);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void Delay_relative_from_and_integer_tweens_reach_their_values()
    {
        using var host = new TestHost();
        float a = 5, b = 5;
        var n = 0;
        var started = false;
        // Relative makes 3 an offset, so the end is 5 + 3 = 8. Delay and duration together take 60
        // frames, which the 65 frames below cover.
        Tween.To(() => a, v => a = v, 3f, 0.5f).SetRelative().SetDelay(0.5f).OnStart(() => started = true);
        // From swaps the ends: b jumps to 1 during this call, before a frame has run, and travels
        // back to 5.
        Tween.To(() => b, v => b = v, 1f, 0.5f).From();
        Tween.To(() => n, v => n = v, 7, 0.5f).SetEase(Ease.Linear);
        var moved = Vector2.Zero;
        // With a speed base, 10 means units per second. The distance from (0, 0) to (3, 4) is 5,
        // so the duration becomes 0.5 s.
        var fast = Tween.To(() => moved, v => moved = v, new Vector2(3, 4), 10f).SetSpeedBased();
        Assert.Equal(1f, b);
        host.Step(20);
        Assert.Equal(0.5f, fast.Duration, 4);
        Assert.False(started);
        Assert.Equal(5f, a);
        host.Step(45);
        Assert.Equal(8f, a, 3);
        Assert.Equal(5f, b, 3);
        Assert.Equal(7, n);
        Assert.Equal(new Vector2(3, 4), moved);
    }

    [Fact]
    public void Restart_restores_start_values_and_kept_tweens_can_replay()
    {
        using var host = new TestHost();
        var node = new Node();
        node.Transform.LocalScale = new Vector3(2);
        var completes = 0;
        var t = node.Transform.TweenScale(4f, 0.5f).SetAutoKill(false).OnComplete(() => completes++);
        host.Step(15);
        // The range is wide on purpose of the ease: no curve is set here, so only being between
        // the ends is checked.
        Assert.InRange(node.Transform.LocalScale.X, 2.1f, 3.9f);
        t.Restart();
        // No frame runs between Restart and this line, so Restart itself has to write the start
        // value back.
        Assert.Equal(new Vector3(2), node.Transform.LocalScale);
        host.Step(40);
        Assert.Equal(new Vector3(4), node.Transform.LocalScale);
        t.Restart();
        Assert.Equal(new Vector3(2), node.Transform.LocalScale);
        host.Step(40);
        Assert.Equal(2, completes);
        Assert.True(t.IsActive);
    }

    [Fact]
    public void Killing_by_target_or_all_runs_no_callback_but_kill_with_complete_finishes()
    {
        using var host = new TestHost();
        var node = new Node();
        var calls = new List<string>();
        node.Transform.TweenLocalMove(Vector3.One, 1f).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        // This tween has no link to the node, so killing by the node's transform counts one and
        // leaves this one for KillAll to count.
        var other = Tween.To(() => 0f, _ => { }, 1f, 1f).OnComplete(() => calls.Add("other"));
        host.Step(10);
        Assert.Equal(1, Tween.Kill(node.Transform));
        Assert.Equal(1, Tween.KillAll());
        host.Step(80);
        Assert.Empty(calls);
        Assert.False(other.IsActive);

        node.Transform.TweenLocalMove(new Vector3(3, 0, 0), 1f).OnComplete(() => calls.Add("complete"));
        host.Step(5);
        // Completing writes the end value and runs OnComplete inside this call, without waiting
        // for a frame.
        Tween.Kill(node.Transform, complete: true);
        Assert.Equal(new Vector3(3, 0, 0), node.Transform.LocalPosition);
        Assert.Equal(["complete"], calls);
    }

    [Fact]
    public void A_handle_kept_past_its_tweens_end_cannot_hold_back_the_next_tween_from_the_pool()
    {
        using var host = new TestHost();
        var old = Tween.DelayedCall(0.1f, () => { });
        host.Step(10);
        Assert.False(old.IsActive);
        // These calls must do nothing on a dead handle. If they reached storage taken over by the
        // next tween, that tween would be paused or delayed by 5 s and fired would stay 0.
        old.Pause().SetLoops(-1).SetDelay(5);
        var fired = 0;
        Tween.DelayedCall(0.1f, () => fired++);
        host.Step(10);
        Assert.Equal(1, fired);
    }

    [Theory]
    [InlineData("ran out", false)]
    [InlineData("killed", false)]
    [InlineData("killed by target", false)]
    [InlineData("swept", false)]
    [InlineData("completed", false)]
    [InlineData("ran out", true)]
    [InlineData("swept", true)]
    public void An_old_handle_goes_dead_and_cannot_reach_the_tween_that_reuses_its_storage(string end, bool sequence)
    {
        using var host = new TestHost();
        var target = new object();
        // Both kinds run for 0.5 s and share one target, so the same endings apply to either. The
        // sequence turns auto-kill off, so running out alone does not release it.
        Tween Make(Action done) => sequence
            ? Tween.Sequence().AppendInterval(0.5f).AppendCallback(done).SetAutoKill(false).SetTarget(target)
            : Tween.DelayedCall(0.5f, done).SetTarget(target);

        var old = Make(() => { });
        // Core is the storage behind the handle. Keeping a reference lets the test prove below
        // that the new tween really reuses it, without which the remaining checks would show
        // nothing.
        var storage = old.Core;
        switch (end)
        {
            // The guarded case has to stand before the plain one, which would otherwise take both
            // kinds.
            case "ran out" when sequence:
                // A kept sequence stays after its end until a sweep takes it.
                host.Step(40);
                Assert.True(old.IsActive);
                old.Kill();
                break;
            case "ran out": host.Step(40); break;
            case "killed": old.Kill(); break;
            case "killed by target": Tween.Kill(target); break;
            case "swept": Tween.KillAll(); break;
            case "completed": old.Complete(); break;
        }
        host.Step();
        Assert.False(old.IsActive);

        var fired = 0;
        var fresh = Make(() => fired++);
        Assert.Same(storage, fresh.Core);
        Assert.True(fresh.IsActive);
        Assert.False(old.IsActive);
        Assert.NotEqual(old, fresh);
        // Any call that leaked through would show: Complete would raise fired at once, the new
        // callback would add 100, and the 5 s delay would outlast the 40 frames below.
        old.Pause().SetDelay(5).OnComplete(() => fired += 100);
        old.Restart();
        old.Complete();
        Assert.Equal(0, fired);
        old.Kill();
        Assert.True(fresh.IsActive);
        // The new tween has this same target, yet the old handle must report none.
        Assert.Null(old.Target);
        host.Step(40);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Tweens_survive_deactivation_and_die_quietly_with_their_target()
    {
        using var host = new TestHost();
        var node = new Node();
        var calls = 0;
        // Updates add 1 and a kill adds 100, so one counter tells both apart: 30 frames give 30,
        // and a total of 100 or more would betray a kill callback.
        var t = node.Transform.TweenLocalMove(Vector3.One, 1f).OnUpdate(() => calls++).OnKill(() => calls += 100);
        node.SetActive(false);
        host.Step(30);
        Assert.True(t.IsActive);
        Assert.Equal(30, calls);
        node.Destroy();
        host.Step();
        // The count is taken after the frame that follows Destroy, so the test leaves open whether
        // that frame still runs an update.
        var seen = calls;
        host.Step(3);
        Assert.False(t.IsActive);
        Assert.Equal(seen, calls);
        Assert.True(calls < 100, "no kill callback");
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_kills_only_its_tween()
    {
        using var host = new TestHost();
        var logged = new List<LogEntry>();
        void Listen(LogEntry e) => logged.Add(e);
        Log.Received += Listen;
        try
        {
            float a = 0, b = 0;
            var bad = Tween.To(() => a, v => a = v, 1f, 0.5f).OnUpdate(() => throw new InvalidOperationException("boom"));
            var good = Tween.To(() => b, v => b = v, 1f, 0.5f);
            host.Step(40);
            Assert.False(bad.IsActive);
            Assert.Equal(1f, b);
            Assert.Contains(logged, e => e.Level == LogLevel.Exception && e.Message.Contains("boom"));
        }
        finally
        {
            // Log.Received outlives the test, so the listener is removed even when an assertion
            // throws.
            Log.Received -= Listen;
        }
    }

    [Fact]
    public void Clocks_real_time_runs_while_suspended_and_scaled_time_follows_the_scale()
    {
        using var host = new TestHost();
        float scaled = 0, unscaled = 0, real = 0;
        var called = false;
        Tween.To(() => scaled, v => scaled = v, 1f, 0.5f).SetEase(Ease.Linear);
        Tween.To(() => unscaled, v => unscaled = v, 1f, 0.5f).SetEase(Ease.Linear).SetUpdate(true);
        Tween.To(() => real, v => real = v, 1f, 0.5f).SetEase(Ease.Linear).SetUpdate(TweenClock.Realtime);
        Tween.DelayedCall(0.25f, () => called = true, realtime: true);
        // At half speed, 15 frames give 0.125 s of scaled time, a quarter of the 0.5 s tween,
        // while the unscaled one gets 0.25 s and reaches a half.
        GameTime.TimeScale = 0.5f;
        host.Step(15);
        Assert.Equal(0.25f, scaled, 3);
        Assert.Equal(0.5f, unscaled, 3);
        // While suspended only real time advances. Its tween gets another 0.25 s and finishes, and
        // the other two stay where they were.
        host.Host.Suspended = true;
        host.Step(15);
        Assert.Equal(0.25f, scaled, 3);
        Assert.Equal(0.5f, unscaled, 3);
        Assert.Equal(1f, real, 3);
        Assert.True(called);
    }

    [Fact]
    public void Rotation_beyond_a_full_turn_and_curve_eases_that_overshoot()
    {
        using var host = new TestHost();
        var node = new Node();
        var angles = new List<float>();
        node.Transform.TweenLocalRotate(new Vector3(0, 0, 720), 1f, RotateMode.Beyond360).SetEase(Ease.Linear)
            .OnUpdate(() => angles.Add(node.Transform.LocalEulerAngles.Z));
        // The curve rises to 1.4 at half time, so a tween to 10 must pass through 14 before
        // settling at 10. Clamping the eased value to 1 would hold the peak at 10.
        var overshoot = new AnimationCurve(new Keyframe(0, 0, 0, 4), new Keyframe(0.5f, 1.4f), new Keyframe(1, 1));
        var x = 0f;
        var peak = 0f;
        Tween.To(() => x, v => x = v, 10f, 1f).SetEase(overshoot).OnUpdate(() => peak = MathF.Max(peak, x));
        host.Step(62);
        var wraps = 0;
        // The Euler angle drops each time a full turn is passed, so 720 degrees show two drops, at
        // 360 and at the end.
        for (var i = 1; i < angles.Count; i++)
            if (angles[i] < angles[i - 1]) wraps++;
        Assert.Equal(2, wraps);
        Assert.Equal(10f, x, 3);
        Assert.Equal(14f, peak, 1);
    }
}

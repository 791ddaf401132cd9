/*
 * Exercises the tween starters and the update runner behind them, frame by frame. A starter writes
 * its first value inside the call and returns a token; the runner then advances the job on each
 * step until it ends, is stopped, loses its target or throws. Sixty steps make one second, so
 * expected values follow from the step count. The clock and the runner are static, which is why a
 * host is created first in each test and time scale changes matter to later lines.
 */
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Tweening;
using static Quillfern.Game.Foundation.Tweening.TweenUtil;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class TweenTests
{
    static Transform NewTarget() => new Node("target").Transform;

    /// <summary>
    /// With yoyo the two seconds cover the way out and back: 10 is reached after one second and 0
    /// at the end. Without it, one second is half way, at 5.
    /// </summary>
    [Theory]
    [InlineData(false, 5f, 10f)]
    [InlineData(true, 10f, 0f)]
    public void A_tween_writes_start_now_progress_each_frame_and_the_exact_end_with_its_callback(bool yoyo, float atHalf, float atEnd)
    {
        using var t = new GameTestHost();
        var target = NewTarget();
        var done = new List<(int Id, float X)>();
        var token = TweenPosition(target, new Vector3(10, 0, 0), yoyo, 2.0, id => done.Add((id, target.Position.X)));
        Assert.Equal(Vector3.Zero, target.Position);
        t.Step(60);
        Assert.Equal(atHalf, target.Position.X, 3);
        t.Step(60);
        // After 120 steps the two seconds are only just used up; the end value and callback come
        // on the step after.
        Assert.Empty(done);
        t.Step();
        // The callback reads the position itself, so this also proves the exact end is written
        // before it runs. It receives the id held by the token.
        Assert.Equal([(token.Value, atEnd)], done);
        Assert.False(token.IsValid());
    }

    [Fact]
    public void Zero_duration_finishes_inside_the_call_and_a_stopped_tween_never_calls_back()
    {
        using var t = new GameTestHost();
        var target = NewTarget();
        var called = 0;
        var instant = TweenScale(target, new Vector3(3, 3, 3), false, 0, _ => called++);
        // With no duration the callback has run before the starter returns, so the token it hands
        // back is already invalid.
        Assert.Equal((new Vector3(3, 3, 3), 1, false), (target.LocalScale, called, instant.IsValid()));

        var token = TweenLocalPosition(target, Vector3.One, false, 1, _ => called++);
        Assert.True(token.IsValid());
        Assert.True(token.Stop());
        // A second Stop finds nothing to stop and reports false.
        Assert.False(token.Stop());
        t.Step(90);
        // The single call belongs to the instant tween; 90 steps outlast the stopped one-second
        // tween without adding another.
        Assert.Equal(1, called);
    }

    [Fact]
    public void Stale_tokens_never_reach_a_newer_tween()
    {
        using var t = new GameTestHost();
        var target = NewTarget();
        // Every one of many tweens at once keeps an id of its own.
        var tokens = Enumerable.Range(0, 50_000).Select(_ => TweenManual(target, false, 10f, static (_, _) => { })).ToList();
        Assert.All(tokens, k => Assert.True(k.IsValid()));
        tokens.ForEach(k => k.Stop());
        var old = TweenScale(target, Vector3.One, false, 0.1);
        // Ten steps finish the 0.1 second tween, which frees its place before the fresh one
        // starts.
        t.Step(10);
        var fresh = TweenScale(target, Vector3.One, false, 1);
        // The old token must not match the fresh tween, even if that one took over the same place
        // in the runner.
        Assert.False(old.Stop());
        Assert.True(fresh.IsValid());

        // Only the fresh tween is alive here. Four more make five jobs, too many for 4 places, and
        // the length is 8 after the next step.
        Assert.Equal(4, UpdateService.BufferLength);
        for (var i = 0; i < 4; i++) TweenScale(target, Vector3.One, false, 5);
        t.Step();
        Assert.Equal(8, UpdateService.BufferLength);
    }

    [Fact]
    public void A_gone_target_ends_its_tween_with_the_callback_and_a_throwing_job_is_dropped_alone()
    {
        using var t = new GameTestHost();
        var target = NewTarget();
        var done = 0;
        TweenPosition(target, Vector3.One, false, 1, _ => done++);
        target.Node.Destroy();
        var other = NewTarget();
        var calls = 0;
        TweenManual(other, false, 1f, (_, r) =>
        {
            // The starter already calls this once with progress 0, inside its own call. Throwing
            // only above 0 makes the exception happen in the runner, where it is caught and
            // logged.
            if (r > 0) throw new InvalidOperationException("boom");
        }, _ => calls++);
        var after = NewTarget();
        TweenLocalPosition(after, new Vector3(0, 6, 0), false, 1);
        // The node goes at the end of the step; the tween notices on the next.
        t.Step(2);
        // A vanished target counts as an end and calls back, whereas a job that threw is dropped
        // without its callback.
        Assert.Equal((1, 0), (done, calls));
        // One log line after two steps shows the job was removed at its first throw, not run
        // again.
        Assert.Single(t.Lines(LogLevel.Exception));
        // This tween was started after the throwing one, so its progress shows the rest of the
        // jobs still ran.
        Assert.True(after.LocalPosition.Y > 0);
    }

    [Fact]
    public void Clocks_loops_future_begins_and_the_buffer()
    {
        using var t = new GameTestHost();
        var scaled = NewTarget();
        var real = NewTarget();
        GameTime.TimeScale = 0;
        TweenPosition(scaled, Vector3.UnitX, false, 1);
        // The real clock ignores the time scale, so half a second moves this target about half way
        // while the scaled one stands still.
        TweenPosition(real, Vector3.UnitX, new Params(TimeType.Real) { secDuration = 1 });
        t.Step(30);
        Assert.Equal(0, scaled.Position.X);
        Assert.InRange(real.Position.X, 0.4f, 0.6f);
        // Must be restored before the loops below, which run on the scaled clock.
        GameTime.TimeScale = 1;

        var loop = NewTarget();
        LoopPosition(loop, Vector3.Zero, new Vector3(8, 0, 0), true, 1.0);
        t.Step(15);
        // One loop lasts a second, with 8 reached at half of it, so a quarter second gives 4.
        // Sixty more steps are one whole loop and land on the same place.
        Assert.Equal(4, loop.Position.X, 2);
        t.Step(60);
        Assert.Equal(4, loop.Position.X, 2);

        var late = NewTarget();
        late.Position = new Vector3(0, 5, 0);
        // The start time lies one second ahead, so the 30 steps that follow must leave the target
        // where it is.
        TweenPosition(late, Vector3.Zero, new Params(TimeType.Scale, GameTime.Time + 1) { secDuration = 1 });
        t.Step(30);
        Assert.Equal(5, late.Position.Y);

        var ended = false;
        // No duration is set, so even a loop ends inside the call, with its callback, instead of
        // running for ever.
        LoopManual(late, new Params(TimeType.Scale), (_, _) => { }, _ => ended = true);
        Assert.True(ended);
    }

    [Fact]
    public void Rotation_colour_and_manual_starters()
    {
        using var t = new GameTestHost();
        var spin = NewTarget();
        // Angles are blended as numbers, so half of 360 is 180. Blending quaternions would not
        // turn at all, as both ends are the same orientation.
        TweenRotation(spin, Vector3.Zero, new Vector3(0, 360, 0), false, 1);
        t.Step(30);
        Assert.True(MathX.Approximately(spin.Rotation, MathX.Euler(0, 180, 0)));
        var still = NewTarget();
        // Equal ends are the edge case of a rotation blend; the result must be exactly the
        // identity.
        TweenRotation(still, Quaternion.Identity, Quaternion.Identity, false, 1);
        t.Step(30);
        Assert.Equal(Quaternion.Identity, still.Rotation);

        var material = new Material();
        TweenColor(material, Color.White, new Color(0, 0, 0, 0), false, 1);
        // A quarter of the way from 1 to 0 is 0.75, for alpha as well as for the colour channels.
        t.Step(15);
        Assert.Equal(0.75f, material.Color.A, 2);
        Assert.Equal(0.75f, material.Color.R, 2);

        var seen = new List<float>();
        TweenManual("value", false, 1f, (_, r) => seen.Add(r));
        // No step has run since the starter, so the single 0 comes from the starter itself.
        Assert.Equal([0f], seen);
        // The whole message is compared: giving the exception a parameter name would make .NET
        // append it and fail these checks.
        Assert.Equal("TweenUtil : to is null", Assert.Throws<ArgumentNullException>(() => TweenManual<string>(null!, false, 1f, (_, _) => { })).Message);
        Assert.Equal("TweenUtil : interpolate is null", Assert.Throws<ArgumentNullException>(() => TweenManual("x", false, 1f, null!)).Message);
        Assert.Equal("TweenUtil : form is null", Assert.Throws<ArgumentNullException>(() => TweenLookAt(spin, (Component)null!, false, 1)).Message);
        Assert.Equal("UpdateService : job is null", Assert.Throws<ArgumentNullException>(() => UpdateService.AddJob(null!, null)).Message);
    }

    [Fact]
    public void A_sprite_colour_tween_blends_from_its_colour_now_and_ends_quietly_with_its_renderer()
    {
        using var t = new GameTestHost();
        var sprite = new Node("sprite").Add(new SpriteRenderer { Color = Color.White });
        var done = 0;
        // No start colour is passed, so the blend begins at the sprite's present white.
        TweenColor(sprite, new Color(0, 0, 0, 0), false, 1, _ => done++);
        t.Step(15);
        Assert.Equal(new Color(0.75f, 0.75f, 0.75f, 0.75f), sprite.Color);
        t.Step(60);
        Assert.Equal((new Color(0, 0, 0, 0), 1), (sprite.Color, done));

        var looped = new Node("looped").Add(new SpriteRenderer());
        LoopColor(looped, Color.Red, Color.Blue, true, 1);
        // With yoyo, half a second into a one-second loop is the far end, so the colour is pure
        // blue.
        t.Step(30);
        Assert.Equal(new Color(0, 0, 1), looped.Color);
        // The renderer goes away in mid-loop; the loop must end without logging an error.
        looped.Node.Destroy();
        t.Step(30);
        Assert.Empty(t.Lines(LogLevel.Error));
    }

    [Fact]
    public void A_tween_started_in_a_done_callback_begins_on_the_same_clock_now()
    {
        using var t = new GameTestHost();
        var target = NewTarget();
        Token next = default;
        TweenPosition(target, Vector3.UnitX, new Params(TimeType.Unscale) { secDuration = 0.5 }, id =>
        {
            // The id and clock are wrapped in a token so that Params takes its clock from the
            // tween that just ended.
            next = TweenPosition(target, Vector3.UnitX, new Vector3(1, 4, 0), new Params(new Token(id, TimeType.Unscale, 0)) { secDuration = 0.5 });
        });
        t.StepSeconds(0.6);
        Assert.Equal(TimeType.Unscale, next.TypeTime);
        Assert.True(next.IsValid());
        // About 0.1 of the 0.5 seconds has passed, which gives at most about 0.8 of the 4 units. A
        // start time taken from another clock would fall outside this range.
        Assert.InRange(target.Position.Y, 0f, 1f);

        var curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(2, 1));
        // The duration is taken from the curve's last key, at time 2.
        Assert.Equal(2, new Params(TimeType.Scale).SetCurve(curve).secDuration);
    }

    [Fact]
    public void A_scene_load_keeps_the_runner_and_ends_only_the_tweens_of_the_old_scene()
    {
        using var t = new GameTestHost();
        Transform? inScene = null;
        Scenes.Define(("first", () => inScene = new Node("in scene").Transform), ("second", () => { }));
        // Loads at once, so inScene is set before the tweens below use it.
        Scenes.LoadNow(0);
        var kept = NewTarget();
        kept.Node.KeepAcrossScenes();
        var ended = new List<string>();
        TweenPosition(inScene!, Vector3.UnitX, false, 2, _ => ended.Add("scene"));
        TweenPosition(kept, Vector3.UnitX, false, 2, _ => ended.Add("kept"));
        // Takes effect during the steps, unlike LoadNow. The old scene's node goes, and its tween
        // ends early through the same path as a destroyed target.
        Scenes.Load(1);
        t.Step(2);
        Assert.Equal(["scene"], ended);
        t.StepSeconds(2);
        // The kept tween still runs its full two seconds, so the runner itself survived the load.
        Assert.Equal(["scene", "kept"], ended);
        Assert.Equal(Vector3.UnitX, kept.Position);
    }
}

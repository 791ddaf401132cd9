/*
 * Checks the game's coroutine waits by counting host steps: timed and conditional waits, the
 * signal waiter, the pass flag, and the extensions that start, swap and release tasks. A test
 * makes its host first, for a fresh clock and frame count, then starts waits on an owner and moves
 * time with Step. EndStep turns a wait into the frame it ended in, Mark turns one into a callback.
 * The expected numbers rest on sixty steps to a second: 0.99 seconds is 59.4 steps, so the wait
 * ends on step 60, clear of rounding at a whole second.
 */
using System.Collections;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class WaitTests
{
    /// <summary>Runs the wait on a fresh owner and returns the step it ended in (0: inside the starting call), or -1.</summary>
    static int EndStep(GameTestHost t, IEnumerator wait, int maxSteps = 400)
    {
        // Minus one stands for "still waiting", because frame 0 is a real answer for a wait that
        // ends inside StartTask. In that case the loop takes no step, and a wait that outlasts
        // maxSteps leaves the -1 in place.
        var done = -1;
        IEnumerator Run()
        {
            yield return wait;
            done = GameTime.FrameCount;
        }
        t.Owner().StartTask(Run());
        for (var i = 0; i < maxSteps && done < 0; i++) t.Step();
        return done;
    }

    [Fact]
    public void Timed_waits_follow_their_clock_and_zero_ends_without_a_frame()
    {
        using var t = new GameTestHost();
        Assert.Equal(0, EndStep(t, CoroutineUtil.WaitForSeconds(0)));
        Assert.Equal(0, EndStep(t, CoroutineUtil.WaitForSeconds(-1)));
        // Scale zero stops the scaled clock, so that wait must stay pending while the realtime and
        // unscaled ones run their 60 steps. The frame count runs on between waits, hence the
        // differences.
        GameTime.TimeScale = 0;
        var scaled = false;
        t.Owner().StartTask(Mark(CoroutineUtil.WaitForSeconds(1), () => scaled = true));
        var realStart = GameTime.FrameCount;
        var real = EndStep(t, CoroutineUtil.WaitForSecondsRealtime(0.99));
        Assert.Equal(60, real - realStart);
        Assert.Equal(60, EndStep(t, CoroutineUtil.WaitForSecondsUnscaled(0.99)) - real);
        Assert.False(scaled);
    }

    public static TheoryData<string, int, int> Combined => new()
    {
        // form, frame from which the predicate holds, expected end frame
        { "OrUntil", 10, 10 },
        { "OrUntil", 100, 60 },
        { "AndUntil", 10, 60 },
        { "AndUntil", 100, 100 },
        { "OrWhile", 10, 10 },
        { "AndWhile", 100, 100 },
    };

    [Theory]
    [MemberData(nameof(Combined))]
    public void Combined_waits_ask_their_condition_only_where_the_rule_reaches_it(string form, int holdsFrom, int expected)
    {
        using var t = new GameTestHost();
        var calls = new List<int>();
        var isWhile = form.EndsWith("While", StringComparison.Ordinal);
        bool Predicate()
        {
            calls.Add(GameTime.FrameCount);
            var holds = GameTime.FrameCount >= holdsFrom;
            // Negated for the While forms, so that one holdsFrom column serves both: OrWhile with
            // 10 sees true up to frame 9 and ends on the false of frame 10.
            return isWhile ? !holds : holds;
        }
        var wait = form switch
        {
            "OrUntil" => CoroutineUtil.WaitForSecondsOrUntil(0.99, Predicate),
            "AndUntil" => CoroutineUtil.WaitForSecondsAndUntil(0.99, Predicate),
            "OrWhile" => CoroutineUtil.WaitForSecondsOrWhile(0.99, Predicate),
            _ => CoroutineUtil.WaitForSecondsAndWhile(0.99, Predicate),
        };
        Assert.Equal(expected, EndStep(t, wait));
        // And forms may ask only once the time is up, from frame 60 on. OrUntil with 100 is ended
        // by time at 60, so its last question falls before that. Min and Max throw on an empty
        // list, so a predicate that was never asked fails the test as well.
        if (form.StartsWith("And", StringComparison.Ordinal)) Assert.True(calls.Min() >= 60);
        else Assert.True(calls.Max() < 60 || expected < 60);
    }

    [Fact]
    public void A_waiter_releases_one_wait_per_signal_and_rearms()
    {
        using var t = new GameTestHost();
        var waiter = new CoroutineWaiter();
        // A signal given before anyone waits is kept, so the next wait ends inside its starting
        // call.
        waiter.Signal();
        Assert.Equal(0, EndStep(t, waiter.Wait()));
        var released = new List<string>();
        var owner = t.Owner();
        owner.StartTask(Mark(waiter.Wait(), () => released.Add("first")));
        owner.StartTask(Mark(waiter.Wait(), () => released.Add("second")));
        t.Step(3);
        waiter.Signal();
        t.Step(3);
        Assert.Equal(["first"], released);
        GameTime.TimeScale = 0;
        var start = GameTime.FrameCount;
        // Nobody signals this new waiter, so only the time-out can end it: 2.49 seconds is 149.4
        // steps, hence 150, counted even at time scale zero.
        Assert.Equal(150, EndStep(t, new CoroutineWaiter().Wait(2.49f)) - start);
    }

    [Fact]
    public void Pass_flag_waits_watch_the_flag_and_time_out_visibly()
    {
        using var t = new GameTestHost();
        var flag = new PassFlag();
        var start = GameTime.FrameCount;
        Assert.Equal(60, EndStep(t, flag.Wait(0.99f)) - start);
        Assert.Equal(PassFlag.EResult.Timeout, flag.Result);

        flag.Reset();
        var owner = t.Owner();
        var ended = false;
        // The time-out would need 60 steps and only six are taken, so the end must come from
        // SetPassed. Passing false ends the wait just as well, and the result tells it from a
        // time-out.
        owner.StartTask(Mark(flag.Wait(1f), () => ended = true));
        t.Step(5);
        flag.SetPassed(false);
        t.Step();
        Assert.True(ended);
        Assert.Equal(PassFlag.EResult.Failed, flag.Result);
        Assert.False(flag.IsPassed);

        // None is a shared instance, so setting it must leave no result behind for its other
        // users.
        PassFlag.None.SetPassed(true);
        Assert.Equal(PassFlag.EResult.None, PassFlag.None.Result);
    }

    [Fact]
    public void A_loop_over_zero_waits_spreads_over_frames_instead_of_hanging()
    {
        using var t = new GameTestHost();
        var spawned = 0;
        IEnumerator Spawner()
        {
            while (true)
            {
                spawned++;
                yield return CoroutineUtil.WaitForSeconds(0);
            }
        }
        t.Owner().StartTask(Spawner());
        // Read before any step, this counts the turns made inside StartTask alone. A zero wait
        // takes no frame, so only the runner's limit returns control from the endless loop.
        var first = spawned;
        t.Step();
        Assert.InRange(first, 1, TaskRunner.MaxInstantStepsPerFrame);
        Assert.True(spawned > first);
    }

    [Fact]
    public void Extensions_call_back_after_waits_and_swap_or_release_tasks()
    {
        using var t = new GameTestHost();
        var owner = t.Owner();
        var log = new List<int>();
        // The sign and the offset tell the three callbacks apart in one log: plain for the timed
        // wait, negative for the next-frame call, plus 1000 for the end of the frame.
        owner.Invoke(CoroutineUtil.WaitForSeconds(0.49), () => log.Add(GameTime.FrameCount));
        owner.Invoke(() => log.Add(-GameTime.FrameCount));
        owner.Invoke((object)Wait.EndOfFrame, () => log.Add(1000 + GameTime.FrameCount));
        t.Step(31);
        // The end-of-frame wait is taken in the first step's end-of-frame phase, after the one-frame callback.
        Assert.Equal([-1, 1001, 30], log);

        var ticks = 0;
        IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        TaskHandle? handle = null;
        owner.SwapCoroutine(ref handle, Count());
        // Swapping in null clears the variable, so a copy is needed to see that the old task was
        // stopped.
        var old = handle;
        owner.SwapCoroutine(ref handle, null);
        Assert.Null(handle);
        Assert.False(old!.IsRunning);
        owner.SwapCoroutine(ref handle, Count());
        owner.ReleaseCoroutine(ref handle);
        Assert.Null(handle);
        // Both Count loops raise the same counter, so a standstill over two steps proves that
        // neither is running.
        var before = ticks;
        t.Step(2);
        Assert.Equal(before, ticks);

        owner.Invoke(nameof(TaskOwner.Ping), 0.1f);
        // The first call would fall due within the half second too, so a count of one shows that
        // it was cancelled.
        owner.CancelAndInvoke(nameof(TaskOwner.Ping), 0.2f);
        t.StepSeconds(0.5);
        Assert.Equal(1, owner.Called);
    }

    [Fact]
    public void Show_and_hide_set_a_ui_group()
    {
        using var t = new GameTestHost();
        var cg = new Quillfern.Engine.Scene.Node("group", rect: true).AddComponent<Quillfern.Engine.UI.CanvasGroup>();
        cg.Hide();
        Assert.Equal((0f, false, false), (cg.Alpha, cg.BlocksTouches, cg.Interactable));
        cg.Show(interactable: false);
        Assert.Equal((1f, true, false), (cg.Alpha, cg.BlocksTouches, cg.Interactable));
    }

    static IEnumerator Mark(IEnumerator wait, Action done)
    {
        yield return wait;
        done();
    }
}

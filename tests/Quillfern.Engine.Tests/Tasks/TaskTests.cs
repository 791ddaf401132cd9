/*
 * Checks the task runner that drives iterator methods over frames: when steps run, how nesting,
 * stopping, failures and timed waits behave, and how delayed calls by name work. A task's first
 * step runs inside StartTask, and later ones run as the host steps. Most tests log a name, often
 * with the frame number, and compare the log with the expected order. Tasks belong to a behaviour,
 * so each test first adds one to a node.
 */
using System.Collections;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;

namespace Quillfern.Engine.Tests.Tasks;

[Collection("engine")]
public sealed class TaskTests
{
    /// <summary>
    /// Has no behaviour of its own; it exists to own tasks.
    /// </summary>
    sealed class Host : Behaviour;

    /// <summary>
    /// Logs once per frame, for example "a0" then "a1". With zero frames it ends without yielding.
    /// </summary>
    static IEnumerator Record(List<string> log, string name, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            log.Add($"{name}{GameTime.FrameCount}");
            yield return null;
        }
    }

    [Fact]
    public void First_step_runs_inside_start_and_nested_tasks_continue_at_once()
    {
        using var t = new TestHost();
        var owner = new Node().AddComponent<Host>();
        var log = new List<string>();
        IEnumerator Outer()
        {
            log.Add("outer");
            yield return Record(log, "inner", 1);
            log.Add($"after{GameTime.FrameCount}");
        }
        owner.StartTask(Outer());
        Assert.Equal(["outer", "inner0"], log);
        t.Step();
        // The inner task ends in frame 1 and the outer one continues in that same frame, so
        // nesting costs no extra frame.
        Assert.Equal(["outer", "inner0", "after1"], log);
    }

    [Fact]
    public void Tasks_started_during_a_step_resume_next_step_in_start_order()
    {
        using var t = new TestHost();
        var owner = new Node().AddComponent<Host>();
        var log = new List<string>();
        owner.StartTask(Record(log, "a", 3));
        owner.StartTask(Record(log, "b", 3));
        t.Step(2);
        // Both first entries come from StartTask itself; each step then resumes the tasks in the
        // order they were started.
        Assert.Equal(["a0", "b0", "a1", "b1", "a2", "b2"], log);
    }

    [Fact]
    public void Stopping_from_inside_deactivation_and_exceptions_end_only_that_task()
    {
        using var t = new TestHost();
        var owner = new Node().AddComponent<Host>();
        var other = new Node().AddComponent<Host>();
        var log = new List<string>();
        TaskHandle? self = null;
        IEnumerator StopsItself()
        {
            // This wait matters: the variable is assigned when StartTask returns, so stopping
            // during the first step would still see null.
            yield return null;
            // Stopping does not cut off the running step. The code goes on to its next yield and
            // is not resumed after that.
            owner.StopTask(self);
            log.Add("after-stop");
            yield return null;
            log.Add("never");
        }
        IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("task failure");
        }
        self = owner.StartTask(StopsItself());
        owner.StartTask(Throws());
        other.StartTask(Record(log, "o", 5));
        t.Step(3);
        Assert.Contains("after-stop", log);
        Assert.DoesNotContain("never", log);
        // Logged by the third step, so neither the stopped task nor the throwing one held up this
        // one.
        Assert.Contains("o3", log);

        // Deactivation ends the node's tasks, and activating it again does not bring them back;
        // otherwise the next step would log "o4".
        other.Node.SetActive(false);
        other.Node.SetActive(true);
        t.Step();
        Assert.DoesNotContain("o4", log);
        // The task finishes inside StartTask, so there is no handle to return.
        Assert.Null(other.StartTask(Record(log, "z", 0)));
    }

    [Fact]
    public void Timed_waits_follow_their_clocks()
    {
        using var t = new TestHost();
        var owner = new Node().AddComponent<Host>();
        var done = new List<string>();
        IEnumerator WaitOn(object wait, string name)
        {
            yield return wait;
            done.Add(name);
        }
        // Set before the waits start, so the scaled one makes no progress during the first 40
        // steps while the real-time one finishes.
        GameTime.TimeScale = 0;
        owner.StartTask(WaitOn(Wait.Seconds(0.5), "scaled"));
        owner.StartTask(WaitOn(Wait.Realtime(0.5), "real"));
        owner.StartTask(WaitOn(Wait.EndOfFrame, "eof"));
        t.Step(40);
        Assert.Equal(["eof", "real"], done);
        GameTime.TimeScale = 1;
        // The scaled wait needs its full half second from here, since no scaled time passed
        // before.
        t.Step(31);
        Assert.Equal(["eof", "real", "scaled"], done);
    }

    sealed class Delayed : Behaviour
    {
        public int Count;

        /// <summary>
        /// Reached only through its name, so renaming it means changing the strings passed to
        /// Invoke, IsInvoking and CancelInvoke.
        /// </summary>
        void Ping() => Count++;
    }

    [Fact]
    public void Delayed_calls_by_name_can_be_cancelled()
    {
        using var t = new TestHost();
        var d = new Node().AddComponent<Delayed>();
        d.Invoke("Ping", 0.1f);
        t.Step(10);
        Assert.Equal(1, d.Count);
        d.Invoke("Ping", 0.1f);
        Assert.True(d.IsInvoking("Ping"));
        d.CancelInvoke("Ping");
        t.Step(10);
        // Still 1 from the first call: the cancelled one did not fire although its delay has
        // passed.
        Assert.Equal(1, d.Count);
    }

    [Fact]
    public void A_loop_of_instant_nested_waits_is_spread_over_frames()
    {
        using var t = new TestHost();
        var owner = new Node().AddComponent<Host>();
        var spins = 0;
        static IEnumerator Nothing()
        {
            yield break;
        }
        // Never waits for a frame itself, and its nested task ends at once. Without a limit on
        // instant steps StartTask would not return.
        IEnumerator Spinner()
        {
            while (true)
            {
                spins++;
                yield return Nothing();
            }
        }
        owner.StartTask(Spinner());
        // Taken before the step, so it holds the spins made inside StartTask alone; these must
        // stay within the limit, and the step must add more.
        var first = spins;
        t.Step();
        Assert.InRange(first, 1, TaskRunner.MaxInstantStepsPerFrame);
        Assert.True(spins > first);
    }
}

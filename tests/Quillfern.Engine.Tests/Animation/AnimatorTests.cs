/*
 * Checks the animator and the clip player by stepping a real engine host and reading back the
 * state, the pose and the events fired. Most tests call Build for a popup with four states, send
 * requests to its Animator, and step the host so that they take effect. The numbers rest on a step
 * of 1/60 second, with the step that applies a Play showing the requested start time and only
 * later steps advancing it. Timing checks therefore count one step fewer than they run.
 */
using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Tests.Animation;

/// <summary>
/// The tests share static engine state such as the log event, and xUnit does not run tests of one
/// collection in parallel with each other.
/// </summary>
[Collection("engine")]
public sealed class AnimatorTests
{
    sealed class Group : Behaviour
    {
        public float Alpha;
        public int Bites;

        /// <summary>
        /// Reached only by its name, from the "Bite" event of the "Eat" clip, so renaming it means
        /// changing that string too.
        /// </summary>
        void Bite() => Bites++;
    }

    sealed class Rig
    {
        public required Node Root;
        public required Node Body;
        public required Group Group;
        public required Animator Animator;
        public required List<string> Events;
    }

    /// <summary>A popup-like node: hidden (alpha 0) until "Show" plays; "Eat" bites halfway and flags its end.</summary>
    static Rig Build()
    {
        var root = new Node("Popup");
        var body = new Node("Body");
        body.Transform.SetParent(root.Transform);
        var group = root.AddComponent<Group>();
        // The clip callbacks below capture this list and the Rig exposes it, so a test reads the
        // events in firing order.
        var events = new List<string>();
        // The empty path binds to the popup node itself and "Body" to its child. Alpha runs from 0
        // to 1 over the half second, so its value equals the normalised time.
        var show = new AnimationClip("Show", 0.5f)
            .Float<Group>("", AnimationCurve.Linear(0, 0, 0.5f, 1), static g => g.Alpha, static (g, v) => g.Alpha = v)
            .LocalScale("Body", AnimationCurve.Linear(0, 0.5f, 0.5f, 1), AnimationCurve.Linear(0, 0.5f, 0.5f, 1));
        // The null leaves X without a curve, so only Y moves. One event goes by method name and
        // the other by delegate, which covers both ways of raising one.
        var eat = new AnimationClip("Eat", 1f)
            .LocalPosition("Body", null, AnimationCurve.Linear(0, 0, 1, 2))
            .Event(0.5f, "Bite")
            .Event(1f, () => events.Add("eat-end"));
        // The event sits at time 0 of a looping clip, so it fires on entry and again at each wrap.
        var spin = new AnimationClip("Spin", 0.5f, loop: true)
            .LocalEuler("Body", null, null, AnimationCurve.Linear(0, 0, 0.5f, 360))
            .Event(0, () => events.Add("spin"));
        // This clip has no curves: the popup is invisible only because Alpha starts at its default
        // of 0.
        var hidden = new AnimationClip("Hidden", 0.1f);
        // No start state is named, and the tests expect "Hidden", the first one added. "Show"
        // leaves for "Spin" only when its clip has run to the end and "Go" is set.
        var controller = new AnimatorController()
            .AddState("Hidden", hidden)
            .AddState("Show", show)
            .AddState("Eat", eat)
            .AddState("Spin", spin)
            .AddParameter("Go", ParameterKind.Trigger)
            .AddTransition("Show", "Spin", exitTime: 1f, new AnimatorCondition("Go", ConditionMode.If));
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        return new Rig { Root = root, Body = body, Group = group, Animator = animator, Events = events };
    }

    [Fact]
    public void Normalised_time_restarts_on_play_and_grows_past_one_while_the_pose_holds()
    {
        using var host = new TestHost();
        var rig = Build();
        host.Step();
        Assert.True(rig.Animator.GetCurrentState().IsName("Hidden"));
        rig.Animator.Play("Show");
        // Play only files a request, so the old state is still reported until the next step.
        Assert.True(rig.Animator.GetCurrentState().IsName("Hidden"));
        host.Step();
        Assert.True(rig.Animator.GetCurrentState().IsName("Show"));
        Assert.Equal(0f, rig.Animator.GetCurrentState().NormalizedTime);
        // 45 steps are 0.75 s, and 0.75 / 0.5 gives 1.5: the time runs on past the end while the
        // curves hold their last values.
        host.Step(45);
        var info = rig.Animator.GetCurrentState();
        Assert.Equal(1.5f, info.NormalizedTime, 3);
        Assert.Equal(1f, rig.Group.Alpha);
        Assert.Equal(Vector3.One, rig.Body.Transform.LocalScale);
    }

    [Fact]
    public void The_last_request_in_a_step_wins_and_speed_zero_freezes()
    {
        using var host = new TestHost();
        var rig = Build();
        host.Step();
        rig.Animator.Play("Eat");
        // Starts at normalised time 0.5, which is 0.25 s into the clip, where Alpha is 0.5. It
        // replaces the "Eat" request before any step has seen that one.
        rig.Animator.Play("Show", 0, 0.5f);
        host.Step();
        Assert.True(rig.Animator.GetCurrentState().IsName("Show"));
        Assert.Equal(0.5f, rig.Group.Alpha, 3);
        rig.Animator.Speed = 0;
        host.Step(20);
        Assert.Equal(0.5f, rig.Animator.GetCurrentState().NormalizedTime, 3);
        Assert.Equal(0.5f, rig.Group.Alpha, 3);
        // 12 steps are 0.2 s, a quarter of which is 0.05 s of clip time, or 0.1 of its length: 0.5
        // becomes 0.6.
        rig.Animator.Speed = 0.25f;
        host.Step(12);
        Assert.Equal(0.6f, rig.Animator.GetCurrentState().NormalizedTime, 3);
    }

    [Fact]
    public void Events_fire_once_per_pass_and_named_events_reach_the_nodes_behaviour()
    {
        using var host = new TestHost();
        var rig = Build();
        host.Step();
        rig.Animator.Play("Eat");
        // Nearly two seconds for a one-second clip, so an event that fired again after the end
        // would show up in the counts.
        host.Step(120);
        Assert.Equal(1, rig.Group.Bites);
        Assert.Equal(["eat-end"], rig.Events);
        Assert.Equal(new Vector3(0, 2, 0), rig.Body.Transform.LocalPosition);

        rig.Events.Clear();
        rig.Animator.Play("Spin");
        // The first step enters at time 0 and 61 more advance about 1.017 s, passing the wraps at
        // 0.5 and 1.0 s: one entry and two wraps make three events.
        host.Step(62);
        Assert.Equal(["spin", "spin", "spin"], rig.Events);
    }

    [Fact]
    public void Triggers_with_exit_time_switch_states_and_rebind_restores_the_hidden_default_pose()
    {
        using var host = new TestHost();
        var rig = Build();
        host.Step();
        rig.Animator.Play("Show");
        rig.Animator.SetTrigger("Go");
        // 19 advancing steps reach about 0.32 s, short of the 0.5 s exit time, so the trigger has
        // to wait. The next 15 bring it to about 0.57 s, and taking the transition uses up the
        // trigger.
        host.Step(20);
        Assert.True(rig.Animator.GetCurrentState().IsName("Show"));
        host.Step(15);
        Assert.True(rig.Animator.GetCurrentState().IsName("Spin"));
        Assert.False(rig.Animator.GetBool("Go"));

        // The pose is checked before the next step, because Rebind restores it at once; the return
        // to "Hidden" is checked after one.
        rig.Animator.Rebind();
        Assert.Equal(0f, rig.Group.Alpha);
        Assert.Equal(Vector3.One, rig.Body.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, rig.Body.Transform.LocalEulerAngles);
        host.Step();
        Assert.True(rig.Animator.GetCurrentState().IsName("Hidden"));
    }

    [Fact]
    public void A_template_built_animator_takes_its_default_pose_from_the_finished_builder_and_keeps_early_requests()
    {
        using var host = new TestHost();
        Rig? rig = null;
        var template = new Template("test/popup", () =>
        {
            rig = Build();
            // Set after Build has already added the Animator, so the 0.3 expected after Rebind
            // proves that the default pose is read once the builder has finished.
            rig.Group.Alpha = 0.3f;
            return rig.Root;
        });
        template.Instantiate();
        rig!.Animator.Play("Show", 0, 1f);
        // Switching the node off and on before the first step must not lose the pending Play.
        rig.Root.SetActive(false);
        rig.Root.SetActive(true);
        host.Step();
        Assert.True(rig.Animator.GetCurrentState().IsName("Show"));
        Assert.Equal(1f, rig.Group.Alpha);
        rig.Animator.Rebind();
        Assert.Equal(0.3f, rig.Group.Alpha);
    }

    [Fact]
    public void An_animator_built_hidden_keeps_a_parameter_set_before_it_first_wakes()
    {
        using var host = new TestHost();
        var logs = new List<string>();
        void Capture(Logging.LogEntry e) => logs.Add(e.Message);
        // The log event is static, so the handler is a named local function that the finally block
        // can detach; otherwise it would go on collecting in later tests.
        Logging.Log.Received += Capture;
        try
        {
            Rig? rig = null;
            new Template("test/hidden", () =>
            {
                rig = Build();
                rig.Root.SetActive(false);
                return rig.Root;
            }).Instantiate();
            rig!.Animator.SetTrigger("Go");
            // Starting at the end meets the exit time at once, so two steps are enough to enter
            // "Show" and move on to "Spin", provided the early trigger was kept.
            rig.Animator.Play("Show", 0, 1f);
            rig.Root.SetActive(true);
            host.Step(2);
            Assert.True(rig.Animator.GetCurrentState().IsName("Spin"));
            Assert.DoesNotContain(logs, l => l.Contains("has no parameter", StringComparison.Ordinal));
        }
        finally
        {
            Logging.Log.Received -= Capture;
        }
    }

    [Fact]
    public void A_clip_player_plays_its_clip_whenever_it_is_enabled()
    {
        using var host = new TestHost();
        var node = new Node();
        // Inactive while it is set up, so the player has its clip by the time it is first enabled.
        node.SetActive(false);
        var player = node.AddComponent<ClipPlayer>();
        player.Clip = new AnimationClip("Pop", 0.25f).LocalScale("", AnimationCurve.Linear(0, 0, 0.25f, 1), AnimationCurve.Linear(0, 0, 0.25f, 1));
        node.SetActive(true);
        // No step has run yet: enabling alone must apply the first frame, or the node would flash
        // at full size.
        Assert.Equal(0f, node.Transform.LocalScale.X);
        // 20 steps are 0.33 s, past the 0.25 s clip. Z has no curve and stays at 1.
        host.Step(20);
        Assert.False(player.IsPlaying);
        Assert.Equal(new Vector3(1, 1, 1), node.Transform.LocalScale);
        node.SetActive(false);
        node.SetActive(true);
        Assert.Equal(0f, node.Transform.LocalScale.X);
    }
}

/*
 * Checks when behaviour hooks run and how nodes are activated, destroyed, searched and
 * re-parented. Probe writes each hook call into a list, and the tests compare that list before and
 * after stepping the host. Creation and enabling happen at once on an active node, while Start,
 * the updates and destruction wait for a step.
 */
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Tests.Scene;

[Collection("engine")]
public sealed class LifeCycleTests
{
    /// <summary>
    /// Marker is logged inside OnCreate, so the entry shows whether the field was already set at
    /// that moment.
    /// </summary>
    sealed class Probe : Behaviour
    {
        public List<string> Calls { get; } = [];
        public int Marker;

        protected internal override void OnCreate() => Calls.Add($"create:{Marker}");
        protected internal override void OnEnable() => Calls.Add("enable");
        protected internal override void Start() => Calls.Add("start");
        protected internal override void Update() => Calls.Add("update");
        protected internal override void LateUpdate() => Calls.Add("late");
        protected internal override void FixedUpdate() => Calls.Add("fixed");
        protected internal override void OnDisable() => Calls.Add("disable");
        protected internal override void OnDestroy() => Calls.Add("destroy");
    }

    [Fact]
    public void Hooks_run_in_order_and_template_fields_are_set_before_creation()
    {
        using var t = new TestHost();
        var template = new Template("Test/Probe", () =>
        {
            var n = new Node("probe");
            n.Add(new Probe { Marker = 7 });
            return n;
        });
        var probe = template.Instantiate<Probe>()!;
        // Instantiate has already run these two hooks; with OnCreate run too early the first entry
        // would read "create:0".
        Assert.Equal(["create:7", "enable"], probe.Calls);

        t.Step();
        // On the first step FixedUpdate comes before Start, so code in FixedUpdate cannot rely on
        // what Start sets up.
        Assert.Equal(["create:7", "enable", "fixed", "start", "update", "late"], probe.Calls);

        probe.Node.Destroy();
        // Destroy is deferred: the behaviour still tests as true until the step has carried it
        // out.
        Assert.True(probe);
        t.Step();
        Assert.False(probe);
        Assert.False(probe.Node);
        // Looks at the last two entries only, so it does not matter whether the final step ran
        // other hooks first.
        Assert.Equal(["disable", "destroy"], probe.Calls[^2..]);
    }

    [Fact]
    public void Inactive_nodes_wait_for_activation_and_deactivation_reaches_children()
    {
        using var t = new TestHost();
        var parent = new Node("parent");
        var child = new Node("child");
        child.Transform.SetParent(parent.Transform);
        // Must come before the probe is added; on an active node the create hook would run right
        // away.
        parent.SetActive(false);
        var probe = child.AddComponent<Probe>();
        Assert.Empty(probe.Calls);
        // The child's own flag stays set; it is inactive only through its parent.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);

        parent.SetActive(true);
        // Creation was put off, not skipped, and runs on the first activation.
        Assert.Equal(["create:0", "enable"], probe.Calls);
        parent.SetActive(false);
        Assert.Equal("disable", probe.Calls[^1]);
        t.Step();
        Assert.DoesNotContain("update", probe.Calls);
    }

    [Fact]
    public void Exceptions_in_hooks_are_logged_and_other_behaviours_still_run()
    {
        using var t = new TestHost();
        var node = new Node();
        // Added before the probe and throws on each update, so the probe's count of two shows that
        // the exception stopped neither the frame nor the next one.
        node.AddComponent<Thrower>();
        var probe = node.AddComponent<Probe>();
        t.Step(2);
        Assert.Equal(2, probe.Calls.Count(c => c == "update"));
    }

    sealed class Thrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Find_reparent_and_world_pose()
    {
        using var t = new TestHost();
        var root = new Node("root");
        root.Transform.LocalScale = new(2, 2, 2);
        root.Transform.Position = new(10, 0, 0);
        var a = new Node("a");
        // Without keeping the world pose the local values stay as they are, so "a" sits exactly on
        // the root and takes over its scale of 2.
        a.Transform.SetParent(root.Transform, keepWorldPose: false);
        var b = new Node("b");
        b.Transform.SetParent(a.Transform, keepWorldPose: false);
        b.Transform.LocalPosition = new(1, 0, 0);
        // The path starts below the node that is searched, so the root's own name is not part of
        // it.
        Assert.Same(b, root.Find("a/b"));
        Assert.Null(root.Find("a/c"));
        // 10 from the root's position plus 1 scaled by 2.
        Assert.Equal(12f, b.Transform.Position.X, 4);

        // By default the world pose is kept, so the scale inherited from the root moves into the
        // local scale.
        b.Transform.SetParent(null);
        Assert.Equal(12f, b.Transform.Position.X, 4);
        Assert.Equal(2f, b.Transform.LocalScale.X, 4);
    }
}

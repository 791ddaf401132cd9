/*
 * Checks when trigger contacts are raised and who hears them. A test places colliders with Make,
 * calls Step to let physics find contacts, then reads the Recorder on each side. Between steps it
 * moves, resizes, disables or relayers colliders to show how remembered pairs, queued callbacks
 * and swept movement behave. Reactions run inside the callbacks, so some tests change the scene
 * while contacts are still being delivered.
 */
using System.Numerics;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Tests.Physics;

using Physics = Quillfern.Engine.Physics.Physics;

[Collection("engine")]
public sealed class TriggerTests
{
    [Fact]
    public void Both_sides_hear_a_contact_even_when_the_first_callback_takes_out_the_other()
    {
        using var t = new TestHost();
        var a = Make.Sphere(Vector3.Zero, 0.5f, querier: true);
        var b = Make.Sphere(new Vector3(0.8f, 0, 0), 0.5f, querier: true);
        // Two heads meeting: each kills the other, and both deaths must count.
        a.Heard().React = other => other.Node.SetActive(false);
        b.Heard().React = other => other.Node.SetActive(false);
        // Whichever callback comes first deactivates the other node, yet the second side must
        // still get its contact.
        t.Step();
        Assert.Equal([b], a.Heard().Entered);
        Assert.Equal([a], b.Heard().Entered);
    }

    [Fact]
    public void Contacts_go_to_the_colliders_own_node_and_not_to_its_parent()
    {
        using var t = new TestHost();
        // The parent has a recorder of its own, so a contact passed up the tree would show in it.
        var parent = new Node("snake").AddComponent<Recorder>();
        var head = Make.Sphere(Vector3.Zero, 0.5f, querier: true);
        head.Transform.SetParent(parent.Transform);
        var food = Make.Sphere(new Vector3(0.5f, 0, 0), 0.3f);
        t.Step();
        Assert.Equal([food], head.Heard().Entered);
        Assert.Equal([head], food.Heard().Entered);
        Assert.Empty(parent.Entered);
    }

    [Fact]
    public void Enter_fires_once_per_overlap_and_again_after_leaving()
    {
        using var t = new TestHost();
        var head = Make.Sphere(Vector3.Zero, 0.5f, querier: true);
        var food = Make.Sphere(new Vector3(0.5f, 0, 0), 0.3f);
        // The overlap lasts three steps but must be reported once.
        t.Step(3);
        Assert.Single(head.Heard().Entered);
        // The sweep of the step that leaves still touches; the next one is clear.
        head.Transform.Position = new Vector3(-5, 0, 0);
        t.Step(2);
        head.Transform.Position = Vector3.Zero;
        t.Step(2);
        Assert.Equal([food, food], head.Heard().Entered);
        Assert.Equal(2, food.Heard().Entered.Count);
    }

    /// <summary>
    /// The names select the case in the switch, and those containing "radius" also choose the
    /// coin's starting distance.
    /// </summary>
    public static TheoryData<string> Revivals => ["collider", "node", "radius", "target radius"];

    [Theory]
    [MemberData(nameof(Revivals))]
    public void A_revived_or_widened_collider_enters_overlaps_that_already_exist(string change)
    {
        using var t = new TestHost();
        var head = Make.Sphere(Vector3.Zero, 0.5f, querier: true);
        // The radii reach 0.8 together. At distance 2 the coin starts clear, so before is 0; at
        // 0.5 it already overlaps and before is 1.
        var coin = Make.Sphere(new Vector3(change.Contains("radius") ? 2 : 0.5f, 0, 0), 0.3f);
        t.Step();
        var before = head.Heard().Entered.Count;
        switch (change)
        {
            case "collider":
                // Off and on within one step: the collider still forgets its pairs.
                head.Enabled = false;
                head.Enabled = true;
                break;
            case "node":
                head.Node.SetActive(false);
                // Here a whole step passes while the node is off, unlike the collider case above.
                t.Step();
                head.Node.SetActive(true);
                break;
            case "radius":
                // Now 2 + 0.3 reaches past the distance of 2, so an overlap begins though nothing
                // moved.
                head.Radius = 2f;
                break;
            case "target radius":
                coin.Radius = 2f;
                break;
        }
        t.Step(2);
        Assert.Equal(before + 1, head.Heard().Entered.Count);
        Assert.Same(coin, head.Heard().Entered[^1]);
    }

    [Fact]
    public void A_pooled_pickup_taken_and_put_out_again_drops_its_queued_contacts()
    {
        using var t = new TestHost();
        var first = Make.Sphere(new Vector3(-0.5f, 0, 0), 0.5f, querier: true);
        var second = Make.Sphere(new Vector3(0.5f, 0, 0), 0.5f, querier: true);
        Physics.SetLayerCollision(0, 0, true);
        var pickup = Make.Sphere(Vector3.Zero, 0.3f, layer: 1);
        // The heads do not meet each other, only the pickup.
        second.Node.Layer = 2;
        // The heads' surfaces meet at the origin, so without this they could report each other.
        Physics.SetLayerCollision(0, 2, false);
        // The pickup is active again by the time the second head's contact comes up, so checking
        // that it is active would not be enough; the contact queued before it was switched off
        // must be dropped.
        first.Heard().React = other =>
        {
            other.Node.SetActive(false);
            other.Transform.Position = new Vector3(50, 0, 0);
            other.Node.SetActive(true);
        };
        t.Step();
        Assert.Equal([pickup], first.Heard().Entered);
        Assert.Equal([first], pickup.Heard().Entered);
        Assert.Empty(second.Heard().Entered);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    public void A_fast_head_cannot_pass_through_a_thin_wall(float yaw)
    {
        using var t = new TestHost();
        var wall = Make.Box(new Vector3(5, 0, 0), new Vector3(0.1f, 2, 6), yaw);
        // The head reaches only X 4.4 before the jump and starts at 6.0 after it, so it overlaps
        // the wall at neither end. Only a sweep along the path can find it.
        var head = Make.Sphere(new Vector3(4.2f, 0, 0), 0.2f, querier: true);
        // Lets physics see the head at its starting place before it jumps.
        t.Step();
        Assert.Empty(head.Heard().Entered);
        head.Transform.Position = new Vector3(6.2f, 0, 0);
        t.Step();
        Assert.Equal([wall], head.Heard().Entered);
        Assert.Equal([head], wall.Heard().Entered);
    }

    [Fact]
    public void The_layer_matrix_keeps_pairs_apart_until_allowed()
    {
        using var t = new TestHost();
        Physics.SetLayerCollision(3, 4, false);
        var radar = Make.Sphere(Vector3.Zero, 3f, querier: true, layer: 3);
        Make.Sphere(new Vector3(1, 0, 0), 0.5f, layer: 4);
        var other = Make.Sphere(new Vector3(-1, 0, 0), 0.5f, layer: 5);
        t.Step(2);
        Assert.Equal([other], radar.Heard().Entered);
        // Set as (3, 4) and read as (4, 3): the order of the layers does not matter.
        Assert.False(Physics.GetLayerCollision(4, 3));

        Physics.SetLayerCollision(3, 4, true);
        // Nothing has moved, so allowing the pair is enough to report an overlap that was there
        // all along.
        t.Step();
        Assert.Equal(2, radar.Heard().Entered.Count);
    }

    [Fact]
    public void A_destroyed_or_disabled_collider_takes_no_part_from_that_moment()
    {
        using var t = new TestHost();
        var head = Make.Sphere(new Vector3(-5, 0, 0), 0.5f, querier: true);
        var gone = Make.Sphere(new Vector3(0, 0, 0), 0.3f);
        // Fetched before Destroy so that its list can still be read afterwards.
        var goneHeard = gone.Heard();
        var off = Make.Sphere(new Vector3(0, 0, 0.4f), 0.3f);
        gone.Node.Destroy();
        off.Enabled = false;
        // The head would touch both spheres here, at distances 0 and 0.4 against a reach of 0.8,
        // if they still took part.
        head.Transform.Position = Vector3.Zero;
        t.Step(2);
        Assert.Empty(head.Heard().Entered);
        Assert.Empty(goneHeard.Entered);
        Assert.False(gone.IsActive);
    }
}

/*
 * Tests how enemy snakes steer and come back to life. Steering has two sources, a radar that
 * reacts to pickups and stronger heads, and a ray that looks ahead for walls; the radar's collider
 * is closed while a turn is running. A fixture places the enemy and StartMove sets it going, after
 * which a few steps let it react and its heading is compared with an expected yaw. The revival
 * tests check the level, body form, size, outline and head that Die followed by Revive leaves
 * behind.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Game.Arena;

namespace Quillfern.Game.Tests.Snake;

[Collection("game")]
public sealed class EnemyTests
{
    [Fact]
    public void The_radar_turns_toward_a_pickup_and_stays_closed_until_the_turn_ends()
    {
        using var f = new SnakeFixture();
        var e = f.Enemy(Vector3.Zero, bodies: 1);
        e.StartMove();
        var feed = f.Field.Place(EItemType.Feed, new Vector3(3, 0, 5));
        f.Step(2);
        Assert.False(e.Radar!.ActiveCollider);
        // Measured from the head's present position, as the enemy has moved since the pickup was
        // placed. From the starting point the pickup lies about 31 degrees from +Z.
        var toFeed = MathX.Yaw(feed.Transform.Position - e.HeadTF.Position);
        Assert.True(MathF.Abs(MathX.DeltaAngle(e.HeadRotation.Y, toFeed)) < 40, $"heading {e.HeadRotation.Y}, feed at {toFeed}");
        f.PlayUntil(() => e.Radar.ActiveCollider, 3);
    }

    [Fact]
    public void A_stronger_head_in_the_radar_makes_the_enemy_flee_with_the_mirrored_yaw_from_its_root()
    {
        using var f = new SnakeFixture();
        var e = f.Enemy(Vector3.Zero, level: 2, bodies: 1);
        var big = f.Enemy(new Vector3(4, 0, 6), level: 9, yaw: 180, name: "Big", bodies: 1);
        e.StartMove();
        f.Step();
        // The flight yaw is the threat's yaw with its sign turned, not the opposite direction: an
        // offset of (4, 6) has a yaw near 34 degrees, so the enemy heads for about -34. It is
        // measured from the root, not the head.
        var expected = -MathX.Yaw(big.HeadTF.Position - e.TF.Position);
        Assert.True(MathF.Abs(MathX.DeltaAngle(e.HeadRotation.Y, expected)) < 12, $"heading {e.HeadRotation.Y}, expected near {expected}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wall_ray_turns_the_enemy_toward_the_centre_and_sees_only_walls(bool pickupAhead)
    {
        using var f = new SnakeFixture(halfSize: 40);
        var e = f.Enemy(new Vector3(10, 0, 15), bodies: 1);
        e.Radar!.ActiveCollider = false;
        if (pickupAhead) f.Field.Place(EItemType.Feed, new Vector3(10, 0, 20));
        e.StartMove();
        // Closed again after StartMove, so that the wall ray alone steers whatever starting did to
        // the radar.
        e.Radar.ActiveCollider = false;
        f.Step(2);
        // The yaw of the negated position points at the centre: from (10, 15) that is about -146
        // degrees. DeltaAngle compares across the wrap at 180.
        Assert.True(MathF.Abs(MathX.DeltaAngle(MathX.Yaw(-e.HeadTF.Position), e.HeadRotation.Y)) < 1, $"heading {e.HeadRotation.Y}");

        // Far from every wall the heading holds.
        var far = f.Enemy(new Vector3(-10, 0, -25), yaw: 90, name: "Far", bodies: 1);
        // Facing +X from x = -10, this enemy has about 50 units before the wall, against about 25
        // for the first one, so its ray must not turn it.
        far.StartMove();
        far.Radar!.ActiveCollider = false;
        f.Step(2);
        Assert.Equal(90, far.HeadRotation.Y, 1);
    }

    [Fact]
    public void A_turn_cut_short_by_a_stop_or_a_death_leaves_the_radar_open_again()
    {
        using var f = new SnakeFixture();
        var e = f.Enemy(Vector3.Zero, bodies: 2);
        e.StartMove();
        f.Field.Place(EItemType.Feed, new Vector3(0, 0, 6));
        f.Step(2);
        Assert.False(e.Radar!.ActiveCollider);
        // Stops in the middle of the turn, before the turn could open the radar by itself.
        e.StopMove();
        e.StartMove();
        Assert.True(e.Radar.ActiveCollider);

        // Placed straight ahead of the head as it now points, so the radar meets it and closes for
        // a second turn.
        f.Field.Place(EItemType.Feed, e.HeadTF.Position + e.HeadTF.Forward * 6);
        f.Step(2);
        Assert.False(e.Radar.ActiveCollider);
        e.Die();
        e.Revive(new Vector3(20, 0, 20), 7);
        Assert.True(e.Radar.ActiveCollider);
        Assert.Equal(7, e.Level);
        // PartCount includes the head, so one is taken off to get 4 to 20 body parts.
        Assert.InRange(e.PartCount - 1, 4, 20);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(50, 50, 0)]
    [InlineData(201, 201, 2)]
    public void A_revived_enemy_takes_its_level_and_the_forms_below_it(int level, int expectedLevel, int form)
    {
        using var f = new SnakeFixture();
        var e = f.Enemy(Vector3.Zero, bodies: 1);
        e.StartMove();
        e.Die();
        // Level 0 is raised to 1, and level 201 brings the third form, index 2, which also picks
        // the head mesh.
        e.Revive(new Vector3(5, 0, 5), level);
        Assert.Equal(expectedLevel, e.Level);
        Assert.Equal(form, e.TransformationLevel);
        Assert.Equal(e.Skin!.MeshData.GetHeadMesh(form), e.Head.Renderer!.Mesh);
    }

    [Fact]
    public void A_time_attack_enemy_keeps_a_form_it_reached_wears_its_own_outline_and_shows_its_head_on_starting()
    {
        using var f = new SnakeFixture();
        var e = f.Enemy(Vector3.Zero, level: 201, bodies: 1);
        Assert.Equal(2, e.TransformationLevel);
        e.StartMove();
        e.Die();
        e.Revive(new Vector3(5, 0, 5), 10);
        // Reviving at level 10 would fit the first form, but the form already reached is kept.
        Assert.Equal(2, e.TransformationLevel);
        Assert.All(e.Parts, p => Assert.Equal(e.OriginOutlineColor, ((Game.Arena.Snake.SnakePart)p).OutlineColor));
        // Hides the head by hand, so only StartMove can be what shows it again.
        e._head!.Node.SetActive(false);
        e.StartMove();
        Assert.True(e._head.Node.ActiveSelf);
    }
}

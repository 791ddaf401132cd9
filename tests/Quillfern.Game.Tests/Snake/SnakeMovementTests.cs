/*
 * Checks how the head is steered and how the bodies trail it. The head leaves a path with one
 * point per part, and each body stands on the stretch between its own point and the one ahead.
 * Steering comes through UpdateDirection, which is ignored while a wall turns the player back, and
 * MoveBezier moves the head along a curve instead. Positions are compared with tolerances because
 * motion advances in whole frames.
 */
using System.Numerics;
using Quillfern.Game.Arena;

namespace Quillfern.Game.Tests.Snake;

[Collection("game")]
public sealed class SnakeMovementTests
{
    [Fact]
    public void Bodies_follow_the_head_path_one_spacing_apart_and_face_the_part_ahead()
    {
        using var f = new SnakeFixture();
        var p = f.Player(new Vector3(0, 0, -20), bodies: 5);
        p.StartMove();
        f.Seconds(2);
        var parts = p.Parts.Select(x => x.TF).ToArray();
        Assert.Equal(6, parts.Length);
        Assert.Equal(parts.Length, p.PathCount);
        for (var i = 1; i < parts.Length; i++)
        {
            var gap = Vector3.Distance(parts[i].Position, parts[i - 1].Position);
            // Two percent of slack covers frame steps and rounding; a larger gap would mean that a
            // body had left its place on the path.
            Assert.InRange(gap, p.BodyDistance * 0.98f, p.BodyDistance * 1.02f);
            var facing = Vector3.Normalize(parts[i - 1].Position - parts[i].Position);
            Assert.True(Vector3.Dot(parts[i].Forward, facing) > 0.99f, $"part {i} faces {parts[i].Forward}");
        }

        // Standing still, nothing moves and the path keeps its points.
        var still = parts.Select(t => t.Position).ToArray();
        p.StopMove();
        f.Step(10);
        Assert.Equal(still, parts.Select(t => t.Position));
    }

    [Fact]
    public void A_turn_is_followed_along_the_path_not_cut_across()
    {
        using var f = new SnakeFixture();
        var p = f.Player(new Vector3(0, 0, -20), bodies: 8);
        p.StartMove();
        f.Seconds(1);
        p.UpdateDirection(new Vector2(1, 0));
        // Twenty frames are few enough to catch the body in the middle of the turn, where a body
        // cutting the corner would be off the path.
        f.Step(20);
        // Every body part stands on a segment between two recorded path points.
        var path = p.HeadPath;
        var i = 0;
        foreach (var part in p.Parts)
        {
            if (i > 0)
            {
                // Parts and path points share an index, so part i belongs between points i and i -
                // 1. The head has no point ahead of it and is skipped.
                var d = DistanceToSegment(part.TF.Position, path[i], path[i - 1]);
                Assert.True(d < 1e-3f, $"part {i} is {d} off its path segment");
            }
            i++;
        }
    }

    [Theory]
    [InlineData(1f, 0f, 90f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-1f, 0f, -90f)]
    [InlineData(0f, -1f, 180f)]
    public void The_joystick_sets_the_heading_at_once(float x, float y, float yaw)
    {
        // The starting yaw of 33 matches none of the expected headings, so none can pass without
        // the joystick.
        using var f = new SnakeFixture();
        var p = f.Player(Vector3.Zero, yaw: 33);
        p.UpdateDirection(new Vector2(x, y));
        Assert.Equal(yaw, p.HeadRotation.Y, 3);
        // A centred stick gives no direction and must keep the last heading rather than turn the
        // head to 0.
        p.UpdateDirection(Vector2.Zero);
        Assert.Equal(yaw, p.HeadRotation.Y, 3);
    }

    [Fact]
    public void A_wall_turns_the_player_back_and_the_joystick_waits_until_the_turn_back_ends()
    {
        using var f = new SnakeFixture(halfSize: 12);
        var p = f.Player(new Vector3(0, 0, 4), bodies: 2);
        p.StartMove();
        f.PlayUntil(() => p.WallTouching, 3);
        // A half turn may be reported as 180 or -180, hence the inner absolute value.
        Assert.True(MathF.Abs(Math.Abs(p.HeadRotation.Y) - 180) < 1, $"heading {p.HeadRotation.Y}");
        p.UpdateDirection(new Vector2(1, 0));
        // The push to the right is made during the turn back and must be ignored; the same push
        // works once WallTouching has cleared.
        Assert.NotEqual(90, p.HeadRotation.Y, 1);
        f.Seconds(0.5);
        Assert.False(p.WallTouching);
        p.UpdateDirection(new Vector2(1, 0));
        Assert.Equal(90, p.HeadRotation.Y, 1);
        Assert.Contains(f.Field.Effects, e => e.Type == EEffectType.ShieldAttack);
    }

    [Fact]
    public void A_player_outside_the_walls_heading_out_is_always_turned_back()
    {
        using var f = new SnakeFixture(halfSize: 20);
        // With walls at 20 the player begins beyond them at 24, so it never crosses a wall from
        // the inside and must be turned by its position and heading.
        var p = f.Player(new Vector3(0, 0, 24), bodies: 1);
        p.StartMove();
        f.Step(2);
        Assert.True(p.HeadTF.Forward.Z < 0, $"still heading {p.HeadTF.Forward}");
    }

    /// <summary>
    /// Projects p onto the line through a and b and clamps the result to the segment, so points
    /// past an end are measured to that end. For a = (0,0,0), b = (0,0,2) and p = (1,0,3), t is
    /// 1.5, clamped to 1, and the distance is the root of 2. Points that nearly coincide use t = 0,
    /// which avoids dividing by zero.
    /// </summary>
    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() < 1e-9f ? 0 : Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(p, a + ab * t);
    }

    [Fact]
    public void The_curve_glide_follows_the_blended_points_faces_along_them_and_reports_its_start_and_end()
    {
        using var f = new SnakeFixture();
        var p = f.Player(Vector3.Zero);
        var points = new[] { new Vector3(0, 0, 0), new Vector3(10, 0, 10), new Vector3(20, 0, 0) }.Select(at =>
        {
            var n = new Engine.Scene.Node("Point");
            n.Transform.Position = at;
            return n.Transform;
        }).ToArray();
        var (begun, ended) = (0, 0);
        p.MoveBezier(points, 1, () => begun++, () => ended++);
        // Points moved after the call change nothing: their positions were taken at the start.
        points[1].Position = new Vector3(0, 0, 100);
        f.Seconds(0.5);
        Assert.Equal((1, 0), (begun, ended));
        // Halfway along a three-point curve: a quarter of each end and half of the middle, heading along +x.
        Assert.InRange(Vector3.Distance(p.HeadTF.Position, new Vector3(10, 0, 5)), 0, 0.4f);
        Assert.True(Vector3.Dot(p.HeadTF.Forward, Vector3.UnitX) > 0.98f, $"the head faces {p.HeadTF.Forward}");
        f.Seconds(0.6);
        // The glide lasts one second and 1.1 have passed, so each callback must have fired once
        // and no more.
        Assert.Equal((1, 1), (begun, ended));
        Assert.Equal(new Vector3(20, 0, 0), p.HeadTF.Position);
        // A single point makes no curve and is refused with an exception.
        Assert.Throws<ArgumentException>(() => p.MoveBezier(points[..1], 1, null, null));
    }
}

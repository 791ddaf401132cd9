/*
 * Checks the arena's wall line, the wall's growth and the camera rig against small exact numbers.
 * A test builds its own ArenaKit, which supplies the field, its wall, the camera and a host, and
 * time passes only when the test steps the host or hands Follow a frame length. The flow state set
 * through ArenaFlow is static, so these tests share the "game" collection, whose classes xUnit
 * runs one after another.
 */
using System.Numerics;
using Quillfern.Content.Arena;
using Quillfern.Engine.Logging;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Tests.ArenaField;

[Collection("game")]
public sealed class WallAndCameraTests
{
    /// <summary>
    /// The wall line itself counts as inside: x = HalfSize passes, while 0.01 beyond it on x or z
    /// fails.
    /// </summary>
    [Theory]
    [InlineData(FieldTemplates.HalfSize, 0, 0, true)]
    [InlineData(-FieldTemplates.HalfSize, 3, -FieldTemplates.HalfSize, true)]
    [InlineData(FieldTemplates.HalfSize + 0.01f, 0, 0, false)]
    [InlineData(0, 0, -FieldTemplates.HalfSize - 0.01f, false)]
    public void A_point_on_a_wall_line_is_inside(float x, float y, float z, bool inside)
    {
        using var kit = new ArenaKit();
        Assert.Equal(inside, kit.Field.IsInsideField(new Vector3(x, y, z)));
        // The second argument is a margin: this point is 10 units short of the wall, less than the
        // 20 asked for, so it is refused.
        Assert.False(kit.Field.IsInsideField(new Vector3(FieldTemplates.HalfSize - 10, 0, 0), 20));
    }

    /// <summary>
    /// Level 10 meets a start level of 10 and stays under 20, so the wall grows. Level 9 is one
    /// short, and level 30 has passed the start but also the maximum of 5, so neither grows.
    /// </summary>
    [Theory]
    [InlineData(10, 10f, 20, true)]
    [InlineData(9, 10f, 20, false)]
    [InlineData(30, 10f, 5, false)]
    public void The_wall_grows_only_from_the_start_level_and_only_while_the_game_runs(int level, float startLevel, float maxLevel, bool grows)
    {
        using var kit = new ArenaKit();
        var wall = kit.Field.Wall!;
        var player = new FakeSnake("Player", level, Vector3.Zero);
        wall.StartExpand(player, new WallGrowth((int)startLevel, maxLevel, 0.6f));
        kit.Host.StepSeconds(1);
        Assert.Equal(grows, wall.WallScale > 1.5f);
        ArenaFlow.Flow = EFlowType.Show_Result;
        // Read after the flow leaves the running game; another second must not change it, even for
        // the wall that was growing.
        var stopped = wall.WallScale;
        kit.Host.StepSeconds(1);
        Assert.Equal(stopped, wall.WallScale);
    }

    [Fact]
    public void Growth_stops_once_past_its_own_cap_and_the_walls_move_out_with_it()
    {
        using var kit = new ArenaKit();
        var wall = kit.Field.Wall!;
        // Level 50 lies well inside 1 to 100, so the level limits cannot be what stops this
        // growth.
        wall.StartExpand(new FakeSnake("Player", 50, Vector3.Zero), new WallGrowth(1, 100, 3));
        kit.Host.StepSeconds(5);
        // The room above 5 is for the last step, which may carry the scale slightly past the cap
        // before growth stops.
        Assert.InRange(wall.WallScale, 5f, 5.06f);
        Assert.True(kit.Field.IsInsideField(new Vector3(FieldTemplates.HalfSize * 4.6f, 0, 0)));
    }

    [Fact]
    public void The_rig_eases_to_target_and_size_and_a_frame_long_enough_lands_exactly()
    {
        using var kit = new ArenaKit();
        var cam = kit.Camera;
        var target = new FakeSnake("Head", 1, new Vector3(10, 0, 30)).HeadTF;
        cam.SetTarget(target);
        cam.SetPosition(Vector3.Zero);
        cam.Follow(1 / 60f);
        // One frame of 1/60 covers a quarter of the way, so x goes from 0 to 2.5 of 10.
        Assert.Equal(0.25f, cam.Transform.Position.X / 10f, 3);
        cam.MainCamera!.OrthographicSize = 5;
        cam.SetTargetOrthoSize(25);
        // A long hitch: both blends are clamped to one whole step, never overshooting.
        cam.Follow(1f);
        Assert.Equal(target.Position + cam.Offset, cam.Transform.Position);
        Assert.Equal(25f, cam.MainCamera.OrthographicSize);
        // With a target size of 0, the same one-second step no longer brings the rig to its moved
        // target.
        cam.SetTargetOrthoSize(0);
        target.Position = new Vector3(-50, 0, 0);
        cam.Follow(1f);
        Assert.NotEqual(target.Position + cam.Offset, cam.Transform.Position);
    }

    /// <summary>
    /// Forms count from 1, so form 3 reads the third entry, 6. Form 0 falls back to the first entry
    /// and form 9 to the last.
    /// </summary>
    [Theory]
    [InlineData(1, 2f)]
    [InlineData(3, 6f)]
    [InlineData(0, 2f)]
    [InlineData(9, 10f)]
    public void Each_form_widens_the_view_by_its_entry_and_steps_past_the_list_take_the_last(int form, float expected)
    {
        using var kit = new ArenaKit();
        var cam = kit.Camera;
        var before = (cam.TargetOrthoSize, cam.Offset);
        Assert.Equal(expected, cam.ApplyFormStep([2, 4, 6, 8, 10], form));
        Assert.Equal(before.TargetOrthoSize + expected, cam.TargetOrthoSize);
        // The step lifts the camera and pulls it back equally: an entry of 6 adds 6 to y and takes
        // 6 from z.
        Assert.Equal(before.Offset + new Vector3(0, expected, -expected), cam.Offset);
    }

    [Fact]
    public void Offset_moves_blend_over_time_a_zero_time_is_immediate_and_a_missing_list_changes_nothing()
    {
        using var kit = new ArenaKit();
        var cam = kit.Camera;
        cam.SetOffset(ETargetOffsetType.Top, 0);
        Assert.Equal(new Vector3(0, 50, -58), cam.Offset);
        cam.SetOffset(ETargetOffsetType.Bottom, 0.5f);
        kit.Host.StepSeconds(0.25);
        Assert.InRange(cam.Offset.Z, -58f, -45f);
        cam.SetOffset(ETargetOffsetType.Center, 0.1f);
        // Outlasts both the new 0.1 s move and the 0.25 s left of the earlier one, so an old blend
        // still writing the offset would show here.
        kit.Host.StepSeconds(0.6);
        Assert.Equal(CameraSetting.GetOffset(ETargetOffsetType.Center), cam.Offset);
        Assert.Equal(Vector3.Zero, CameraSetting.GetOffset((ETargetOffsetType)7));
        var size = cam.TargetOrthoSize;
        Assert.Equal(0, cam.ApplyFormStep(null, 1));
        Assert.Equal(size, cam.TargetOrthoSize);
        Assert.Contains("카메라 옵셋이 없습니다.", kit.Host.Lines(LogLevel.Error));
    }

    [Fact]
    public void The_viewport_test_counts_the_middle_and_not_far_points()
    {
        using var kit = new ArenaKit();
        var cam = kit.Camera;
        Assert.True(cam.IsInViewport(Vector3.Zero));
        Assert.False(cam.IsInViewport(new Vector3(60, 0, 0)));
        // The middle of the right edge, 50 units from the camera; the nudge of 1e-3 inward keeps
        // rounding from deciding the result.
        var edge = cam.MainCamera!.ViewportToWorldPoint(new Vector3(1, 0.5f, 50));
        Assert.True(cam.IsInViewport(edge - new Vector3(1e-3f, 0, 0)));
    }
}

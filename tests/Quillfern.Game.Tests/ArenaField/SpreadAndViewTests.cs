/*
 * Runs the whole time-attack field on its loaded tables and measures the outcome instead of single
 * calls. One test levels the player far past its last form and compares its scale with the
 * camera's size; the other lets the field spawn for ten seconds and measures where the feed lies.
 */
using System.Numerics;
using Quillfern.Content.Arena;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Game.Tests.ArenaField;

/// <summary>What the shipped tuning makes of the arena as a player sees it: the view as the snake grows, the feed's spread.</summary>
[Collection("game")]
public sealed class SpreadAndViewTests
{
    /// <summary>
    /// Build leaves the flow in the lobby, so it has to move to Game_Start before StartGame.
    /// </summary>
    static FieldSetting_TimeAttack StartedGame(GameTestHost host)
    {
        var field = TimeAttackFieldTests.Build(host);
        field.ReadyGame();
        ArenaFlow.Flow = EFlowType.Game_Start;
        field.StartGame();
        return field;
    }

    [Fact]
    public void The_camera_draws_back_at_every_form_so_a_grown_snake_never_looks_twice_its_first_size()
    {
        using var host = new GameTestHost();
        var field = StartedGame(host);
        var player = field.TimeAttackPlayer!;
        var camera = CameraSetting.Instance!;
        // Uses the size the camera is heading for, so the ratio is right at once and no frames
        // need to be stepped.
        float OnScreen() => player.Scale.X / camera.TargetOrthoSize;
        var (first, largest, widenings, startForm) = (OnScreen(), OnScreen(), 0, player.TransformationLevel);
        // Going 100 levels past the last form covers the stretch where the snake still grows but
        // the camera no longer widens.
        while (player.Level < FieldConfig.TransformationLevels[^1] + 100)
        {
            var size = camera.TargetOrthoSize;
            player.TryAddBody(true, true);
            if (camera.TargetOrthoSize > size) widenings++;
            largest = MathF.Max(largest, OnScreen());
        }
        Assert.Equal(FieldConfig.TransformationLevels.Length, player.TransformationLevel);
        // Each form gained must widen the view exactly once, and a level without a new form must
        // not.
        Assert.Equal(player.TransformationLevel - startForm, widenings);
        Assert.InRange(largest / first, 1f, 2f);
    }

    [Fact]
    public void Feed_falls_across_the_arena_inside_its_walls_not_only_round_the_middle()
    {
        using var host = new GameTestHost();
        var field = StartedGame(host);
        host.StepSeconds(10);
        var feed = field.PoolTF!.Children.Select(c => c.Node.GetComponent<Item>())
            .Where(i => i is { _type: EItemType.Feed, Node.ActiveSelf: true }).Select(i => i!.Transform.Position).ToList();
        Assert.True(feed.Count >= 20, $"only {feed.Count} feed lies out");
        Assert.All(feed, at => Assert.True(field.IsInsideField(at), $"feed at {at} lies beyond the walls"));
        var far = feed.Count(at => new Vector2(at.X, at.Z).Length() > 0.4f * FieldTemplates.HalfSize);
        // More than half the feed must lie outside a circle of 0.4 half-sizes. One piece beyond
        // 0.7 then shows that the outer part is reached too.
        Assert.True(far > feed.Count / 2, $"{far} of {feed.Count} feed lie beyond the middle");
        Assert.Contains(feed, at => new Vector2(at.X, at.Z).Length() > 0.7f * FieldTemplates.HalfSize);
    }
}

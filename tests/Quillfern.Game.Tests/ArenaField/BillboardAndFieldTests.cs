/*
 * Checks the shared field base and the billboard manager on small scenes built by hand. A test
 * makes an ArenaKit, whose constructor puts the flow at Game_Start and hands its field to the game
 * flow, then sets out FakeSnakes by level and place and calls one pass of the field. A FakeSnake
 * does nothing by itself, so a changed Level, Grown or IsDead comes from the field's call or from
 * the test's own write.
 */
using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;

namespace Quillfern.Game.Tests.ArenaField;

[Collection("game")]
public sealed class BillboardAndFieldTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Fewer_than_two_billboard_points_are_skipped_and_forms_past_the_list_keep_the_last_height(int points)
    {
        using var kit = new ArenaKit();
        var head = new Node("Head").Transform;
        var spawn = Enumerable.Range(0, points).Select(i =>
        {
            var t = new Node($"Point{i}").Transform;
            t.Position = new Vector3(0, 0, i == 0 ? 150 : -150);
            return t;
        }).ToList();
        var manager = new NativeADSObjManager(kit.Field.Transform, head, spawn);
        // One billboard stands for each point given. With no points the list is empty and the
        // checks over its items pass without looking at anything, so this count and the debug
        // mode's answer at the end carry that case.
        Assert.Equal(points, manager.Billboards.Count);
        Assert.All(manager.Billboards, b => Assert.Equal(NativeADSObjManager.BillboardIngameTopChannelName, b.ChannelName));
        // Form 9 lies past the end of the height list, so the last height, 24, is expected instead
        // of a failed lookup.
        manager.OnCameraSizeUp(9);
        Assert.All(manager.Billboards, b => Assert.Equal(24, b._tvObj!.LocalPosition.Y));
        manager.OnStartGame();
        head.Position = new Vector3(40, 0, 0);
        kit.Host.StepSeconds(3);
        // The points start at X 0 and the head stands at 40. After three seconds a billboard must
        // have made up at least three quarters of the way without running past the head.
        Assert.All(manager.Billboards, b => Assert.InRange(b.Transform.Position.X, 30, 40));
        manager.OnStartBossFight(head, 0);
        Assert.All(manager.Billboards, b => Assert.False(b.Node.ActiveSelf));
        Assert.Equal(points > 0, manager.EnableDebugMode());
    }

    [Fact]
    public void Ranking_is_stable_the_player_leads_its_level_and_wears_the_crown()
    {
        using var kit = new ArenaKit();
        var crown = new Node("Crown").Transform;
        // The crown is given to a second field of the test's own. Setup is not called on it, as
        // ranking needs neither pools nor walls.
        var field = new Node("Field").Add(new ArenaKit.TestField { Crown = crown });
        var player = new FakeSnake("Player", 5, Vector3.Zero);
        var a = new FakeSnake("A", 5, Vector3.One);
        var b = new FakeSnake("B", 3, Vector3.One);
        var c = new FakeSnake("C", 5, Vector3.One) { IsDead = true };
        field.SetSnakes(player, [a, b, c]);
        Assert.Equal(1, field.RankLevel());
        // Player, A and C share level 5. The player goes first, A and C keep the order they were
        // passed in, and the dead C is still ranked.
        Assert.Equal(["Player", "A", "C", "B"], field.Ranking.Select(s => s.Name));
        Assert.Same(player.HeadTF, crown.Parent);
        Assert.Equal(new Vector3(0, 2.5f, 0), crown.LocalPosition);
        b.Level = 9;
        Assert.Equal(2, field.RankLevel());
        Assert.Same(b.HeadTF, crown.Parent);
    }

    [Fact]
    public void Growth_lifts_the_farthest_living_enemies_at_or_below_the_player_capped_per_pass()
    {
        using var kit = new ArenaKit();
        var player = new FakeSnake("Player", 20, Vector3.Zero);
        var far = new FakeSnake("Far", 10, new Vector3(100, 0, 0));
        var near = new FakeSnake("Near", 10, new Vector3(5, 0, 0));
        var strong = new FakeSnake("Strong", 30, new Vector3(200, 0, 0));
        var dead = new FakeSnake("Dead", 1, new Vector3(300, 0, 0)) { IsDead = true };
        kit.Field.SetSnakes(player, [near, dead, far, strong]);
        kit.Field.GrowEnemy(new GrowRule(Count: 2, LimitLevel: 6, LevelRange: new Vector2(0, 0.5f)));
        // Strong, at 30, is above the player's 20 and Dead is not living, so neither grows. Far
        // takes the full six steps of LimitLevel, while Near, at the same level but closer, gets
        // none.
        Assert.Equal((0, 6, 0, 0), (strong.Grown, far.Grown, near.Grown, dead.Grown));
        // The pass leaves the list sorted farthest first with the dead at the end, even though
        // Dead stands farthest out at 300.
        Assert.Equal([strong, far, near, dead], kit.Field.Enemies.Cast<FakeSnake>());
    }

    [Fact]
    public void The_wall_check_kills_only_living_enemies_outside()
    {
        using var kit = new ArenaKit();
        var inside = new FakeSnake("In", 1, new Vector3(10, 0, 10));
        var outside = new FakeSnake("Out", 1, new Vector3(160, 0, 0));
        kit.Field.SetSnakes(new FakeSnake("Player", 1, Vector3.Zero), [inside, outside]);
        kit.Field.CheckEnemy();
        Assert.Equal((false, true), (inside.IsDead, outside.IsDead));
    }

    /// <summary>
    /// The rows hold both ends of the speed range, 0 and 7, and the two single values after it.
    /// </summary>
    [Theory]
    [InlineData(0, EItemType.Speed)]
    [InlineData(7, EItemType.Speed)]
    [InlineData(8, EItemType.Magnet)]
    [InlineData(9, EItemType.Shield)]
    public void The_power_up_draw_is_eight_speed_one_magnet_one_shield(int k, EItemType expected) =>
        Assert.Equal(expected, FieldSettingBase.DrawPowerUp(k));

    [Fact]
    public void Cut_parts_leave_coins_only_inside_the_walls_and_only_in_a_game()
    {
        using var kit = new ArenaKit();
        kit.Field.SpawnCoin(new Vector3(0, 0, 0), Vector3.One);
        kit.Field.SpawnCoin(new Vector3(400, 0, 0), Vector3.One);
        Assert.Equal(1, kit.Field.Items!.ActiveCount(EItemType.Coin));
        ArenaFlow.Flow = Quillfern.Game.Core.Statics.EFlowType.Lobby_Enter;
        // The same point was accepted above, so this refusal can only come from the flow.
        kit.Field.SpawnCoin(Vector3.Zero, Vector3.One);
        Assert.Equal(1, kit.Field.Items.ActiveCount(EItemType.Coin));
    }
}

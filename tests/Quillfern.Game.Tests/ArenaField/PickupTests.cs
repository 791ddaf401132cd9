/*
 * Drives pickups, coin boxes and the item and effect pools on a running ArenaKit field. A test
 * puts items out by hand with Place, steps the host's clock and reads the pools' active counts. A
 * coin box reaches the field for its coins through the game flow, and the list of placed boxes is
 * static, so the tests that read it clear it first. Effects also depend on the frame and on the
 * camera's view, which the kit centres on the field.
 */
using System.Numerics;
using System.Reflection;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Tweens;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;
using EColorType = Quillfern.Game.Core.Statics.EColorType;

namespace Quillfern.Game.Tests.ArenaField;

[Collection("game")]
public sealed class PickupTests
{
    [Fact]
    public void Lying_pickups_never_expire_and_cost_nothing_per_step()
    {
        using var kit = new ArenaKit();
        var items = new List<Item>();
        // Lays feed on even and coins on odd numbers, twenty to a row: number 25 is a coin at X 5,
        // Z 1, as i / 20 is a whole-number division.
        for (var i = 0; i < 200; i++) items.Add(kit.Field.Place(i % 2 == 0 ? EItemType.Feed : EItemType.Coin, new Vector3(i % 20, 0.2f, i / 20)));
        kit.Host.StepSeconds(300);
        Assert.All(items, i => Assert.True(i.Node.ActiveInHierarchy && i._collider!.Enabled));
        Assert.Equal(200, kit.Field.Items!.ActiveCount(EItemType.Feed) + kit.Field.Items.ActiveCount(EItemType.Coin));
        // Nothing of a lying pickup runs by itself: no task, no tween, no per-step hook on any pickup class.
        Assert.Equal(0, Quillfern.Engine.Tasks.TaskRunner.Current.RunningCount);
        Assert.Equal(0, Tween.PlayingCount);
        // DeclaredOnly asks each class for its own hooks alone. Item itself is in the loop, so a
        // hook that a pickup inherits from Item is caught there, while one declared on an engine
        // base class does not count.
        foreach (var type in typeof(Item).Assembly.GetTypes().Where(t => t.IsAssignableTo(typeof(Item))))
            foreach (var hook in new[] { "Update", "LateUpdate", "FixedUpdate" })
                Assert.Null(type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
    }

    [Fact]
    public void Pools_prepare_ten_grow_by_one_and_ignore_a_second_return()
    {
        using var kit = new ArenaKit();
        var pool = kit.Field.Items!;
        // The eleventh take goes one past the ten prepared, so the pool has to grow. The distinct
        // count shows that no item was handed out twice.
        var taken = Enumerable.Range(0, 11).Select(_ => pool.GetItem(EItemType.Magnet)!).ToList();
        Assert.Equal(11, taken.Distinct().Count());
        pool.ReturnItem(taken[0]);
        pool.ReturnItem(taken[0]);
        // Eleven taken less one returned is 10. Had the second return counted too, this would be
        // 9.
        Assert.Equal(10, pool.ActiveCount(EItemType.Magnet));
        Assert.False(taken[0].Node.ActiveSelf);
        Assert.Null(pool.GetItem(EItemType.Unknown));
        pool.ReturnAllItem();
        Assert.Equal(0, pool.ActiveCount(EItemType.Magnet));
    }

    [Fact]
    public void A_hovering_power_up_follows_the_player_scale_until_the_player_dies()
    {
        using var kit = new ArenaKit();
        var player = new FakeSnake("Player", 1, Vector3.Zero) { Scale = new Vector3(2) };
        var item = kit.Field.Place(EItemType.Shield, new Vector3(0, 0.2f, 5));
        item.CheckScale(player);
        kit.Host.Step(2);
        // The item takes half the player's scale of 2. If it still followed after the death, the
        // new scale of 6 would show here as 3.
        Assert.Equal(new Vector3(1), item.Transform.LocalScale);
        player.IsDead = true;
        player.Scale = new Vector3(6);
        kit.Host.Step(3);
        Assert.Equal(new Vector3(1), item.Transform.LocalScale);
        item.OwnPool!.Return(item);
        // The hover tween has to end with the return, or it would go on moving an item that waits
        // in the pool.
        Assert.False(Tween.IsTweening(item.Transform));
    }

    [Fact]
    public void Any_snake_opens_a_box_once_and_its_coins_can_be_eaten_only_after_landing()
    {
        using var kit = new ArenaKit();
        var box = (CoinBox)kit.Field.Place(EItemType.CoinBox, new Vector3(0, 0, 10));
        box.Init(6);
        var returned = 0;
        ICoinBox opener = box;
        // The first opening's callback sends the box back to its pool. The second opening is
        // refused and its callback dropped, which is why the count below is 1 and not 2.
        opener.Open(() => { returned++; kit.Field.ReturnItem(box); }, Vector3.One);
        opener.Open(() => returned++, Vector3.One);
        Assert.True(opener.IsOpen);
        kit.Host.StepSeconds(0.45);
        var coins = kit.Field.Items!.ActiveCount(EItemType.Coin);
        Assert.Equal(6, coins);
        // At 0.45 seconds all six coins are out but still in the air, and the disabled collider is
        // what keeps a snake from eating them there.
        Assert.All(Coins(kit), c => Assert.False(c._collider!.Enabled));
        kit.Host.StepSeconds(2.2);
        Assert.All(Coins(kit), c => Assert.True(c._collider!.Enabled));
        Assert.Equal(1, returned);
        Assert.False(box.Node.ActiveSelf);
    }

    [Fact]
    public void A_box_from_any_pool_throws_its_coins_from_and_onto_the_field_the_game_flow_holds()
    {
        using var kit = new ArenaKit();
        // This field has pools of its own but is not the one the game flow holds, so a box that
        // used its own pool's field would put the coins here.
        var other = new Engine.Scene.Node("Other").Add(new ArenaKit.TestField { OriginItemDict = Quillfern.Content.Arena.ArenaContent.ItemTemplates(), OriginEffectDict = Quillfern.Content.Arena.ArenaContent.EffectTemplates() });
        other.Setup();
        var box = (CoinBox)other.Place(EItemType.CoinBox, new Vector3(0, 0, 10));
        box.Init(4);
        box.SpawnCoin(null, Vector3.One);
        kit.Host.Step();
        Assert.Equal(4, kit.Field.Items!.ActiveCount(EItemType.Coin));
        Assert.Equal(0, other.Items!.ActiveCount(EItemType.Coin));
    }

    [Fact]
    public void A_burst_stops_at_the_first_landing_point_beyond_the_walls()
    {
        using var kit = new ArenaKit();
        var box = (CoinBox)kit.Field.Place(EItemType.CoinBox, new Vector3(149.9f, 0, 0));
        box.Init(40);
        box.SpawnCoin(null, new Vector3(3));
        kit.Host.Step();
        // Forty coins are asked for from a box right at the wall. The first landing point outside
        // ends the whole burst, so at most eight come out.
        Assert.InRange(kit.Field.Items!.ActiveCount(EItemType.Coin), 0, 8);

        var empty = (CoinBox)kit.Field.Place(EItemType.CoinBox, Vector3.Zero);
        // A box without coins must still call back, since that callback is how its owner learns
        // that the box can be returned.
        empty.Init(0);
        var back = false;
        empty.SpawnCoin(() => back = true, Vector3.One);
        kit.Host.StepSeconds(2.1);
        Assert.True(back);
    }

    /// <summary>
    /// The first two rows test the count: with a limit of 3, three placed boxes still admit another
    /// and four do not. The last two test the distance to the box at X 10: exactly 10 is allowed,
    /// 10.01 is refused.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 5f, true)]
    [InlineData(4, 3, 5f, false)]
    [InlineData(1, 3, 10f, true)]
    [InlineData(1, 3, 10.01f, false)]
    public void Box_spacing_admits_one_past_the_count_and_refuses_only_strictly_closer_boxes(int placed, int max, float distance, bool expected)
    {
        using var kit = new ArenaKit();
        // The list is static and may still hold boxes from elsewhere, which would upset the count.
        CoinBox.ResetSpawnBoxList();
        for (var i = 0; i < placed; i++)
        {
            var box = (CoinBox)kit.Field.Place(EItemType.CoinBox, new Vector3(10 + i * 40, 0, 0));
            CoinBox.RegistSpawnBox(box);
        }
        Assert.Equal(expected, CoinBox.CheckSpawnLocation(Vector3.Zero, distance, max));
    }

    [Fact]
    public void A_placed_box_leaves_the_list_when_it_goes_back_to_its_pool_or_its_field_is_torn_down()
    {
        using var kit = new ArenaKit();
        CoinBox.ResetSpawnBoxList();
        var returned = (CoinBox)kit.Field.Place(EItemType.CoinBox, new Vector3(10, 0, 0));
        var left = (CoinBox)kit.Field.Place(EItemType.CoinBox, new Vector3(60, 0, 0));
        CoinBox.RegistSpawnBox(returned);
        CoinBox.RegistSpawnBox(left);
        kit.Field.Items!.ReturnItem(returned);
        Assert.Equal(1, CoinBox.RegisteredCount);
        // The second box is never returned, so it has to leave the list through the field's
        // teardown, read one step after the Destroy.
        kit.Field.Node.Destroy();
        kit.Host.Step();
        Assert.Equal(0, CoinBox.RegisteredCount);
    }

    [Fact]
    public void Only_one_unforced_effect_per_frame_and_none_off_screen()
    {
        using var kit = new ArenaKit();
        var effects = kit.Field.Effects!;
        kit.Host.Step();
        effects.RefreshTimer();
        Assert.NotNull(kit.Field.TrySpawnEffect(EEffectType.Bubble, Vector3.Zero, Vector3.One, false));
        // No step lies between these calls, so the frame's one unforced bubble is already spent.
        // The forced call after it gets through all the same.
        Assert.Null(kit.Field.TrySpawnEffect(EEffectType.Bubble, Vector3.Zero, Vector3.One, false));
        Assert.NotNull(kit.Field.TrySpawnEffect(EEffectType.Bubble, Vector3.Zero, Vector3.One, true));
        // An unforced ink succeeds in this same frame on the next line, so it is the place off
        // screen that refuses this one, and the refusal does not use up the ink's turn.
        Assert.Null(kit.Field.TrySpawnEffect(EColorType.Red, new Vector3(500, 0, 0), Vector3.One, false));
        var ink = kit.Field.TrySpawnEffect(EColorType.Length, Vector3.Zero, Vector3.One, false)!;
        // The ink was asked for at height 0 and is lifted to 0.2. For EColorType.Length it comes
        // out black, with no colour change over its lifetime.
        Assert.Equal(0.2f, ink.Transform.Position.Y, 3);
        Assert.Equal(Engine.Rendering.Color.Black, ink._particle[0].StartColor.A);
        Assert.Null(ink._particle[0].ColorOverLifetime);
        kit.Host.StepSeconds(1.3);
        Assert.Equal(0, effects.ActiveCount(EEffectType.Ink) + effects.ActiveCount(EEffectType.Bubble));
        Assert.DoesNotContain(kit.Host.Logs, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// The active filter leaves out coins that wait in the pool under the field's node.
    /// </summary>
    static IEnumerable<Coin> Coins(ArenaKit kit) =>
        kit.Field.Node.GetComponentsInChildren<Coin>().Where(c => c.Node.ActiveInHierarchy);
}

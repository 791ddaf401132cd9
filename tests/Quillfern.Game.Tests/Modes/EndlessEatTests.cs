/*
 * Tests how a snake grows in endless mode, once by eating feed in a running game and once by
 * adding body parts directly. ModeKit builds the field and plays its frames. The first test needs
 * the flow set to Game_Start and StartGame called before feed is laid out. The second checks that
 * new parts hang under the endless field while no time attack field exists.
 */
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Tests.Modes;

[Collection("game")]
public sealed class EndlessEatTests
{
    [Fact]
    public void Feed_in_front_of_the_player_is_eaten_and_levels_it_up()
    {
        using var kit = new ModeKit();
        var field = kit.Endless();
        ArenaFlow.Flow = EFlowType.Game_Start;
        field.StartGame();
        var player = field.InfinitePlayer!;
        var level = player.Level;
        // Ten pieces lie along the head's line at distances 2, 4 and so on up to 20, just above
        // the ground, so the snake meets them by moving straight on.
        for (var i = 0; i < 10; i++)
        {
            var feed = field.GetItem(EItemType.Feed)!;
            feed.Transform.Position = (player.HeadTF.Position + player.HeadTF.Forward * (2 + i * 2)) with { Y = 0.2f };
        }
        kit.Play(field, 3);
        Assert.True(player.Level > level, $"level {player.Level}, dead {player.IsDead}, at {player.HeadTF.Position}");
    }

    [Fact]
    public void Snakes_grow_with_segments_of_their_own_fields_pool_with_no_time_attack_field_standing()
    {
        using var kit = new ModeKit();
        var field = kit.Endless();
        Assert.Null(Engine.Scene.World.Current.Roots.Select(r => r.GetComponent<Game.Modes.TimeAttack.FieldSetting_TimeAttack>()).FirstOrDefault(f => f is not null));
        var player = field.InfinitePlayer!;
        var parts = player.PartCount;
        for (var i = 0; i < 20; i++) player.TryAddBody(true, true);
        Assert.True(player.PartCount > parts);
        Assert.All(player.Parts, p => Assert.True(p.TF.IsChildOf(field.Transform)));
    }
}

using System.Numerics;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Game.Tests.Startup;

namespace Quillfern.Game.Tests.TimeAttack;

[Collection("game")]
public sealed class BonusBoxTests
{
    [Fact]
    public void A_box_the_bonus_stage_places_throws_its_coins_onto_its_field_when_the_player_opens_it()
    {
        using var game = new ShippedGame();
        game.ReachLobby();
        GameFlowManager.ReadyGame();
        Assert.True(game.Until(static () => GameFlowManager.Flow == EFlowType.Game_Start, 10), "The game did not start.");
        var field = Assert.IsType<FieldSetting_TimeAttack>(GameFlowManager.FieldSetting);
        var player = field.TimeAttackPlayer!;
        field.StartBonusStage();
        CoinBox? Placed() => field.Node.GetComponentsInChildren<CoinBox>().FirstOrDefault(b => !b.IsOpen);
        Assert.True(game.Until(() => Placed() is not null, 30), "The bonus stage placed no box.");
        var box = Placed()!;
        var coins = box.SpawnCount;
        Assert.True(coins > 0);

        // The player's mouth hands it over where the player can see it, as it does any pickup it reaches.
        box.Transform.Position = player.HeadTF.Position with { Y = 0 };
        var before = field.Items!.ActiveCount(EItemType.Coin);
        player.OnGetItem(box);
        Assert.True(box.IsOpen);
        Assert.True(game.Until(() => field.Items.ActiveCount(EItemType.Coin) > before, 2), "The opened box threw no coin.");
        var thrown = field.Node.GetComponentsInChildren<Coin>().Where(c => c._collider is { Enabled: false }).ToList();
        Assert.InRange(thrown.Count, 1, coins);
        game.Host.StepSeconds(2.5);
        // Landed inside the walls, those no snake has eaten meanwhile lie ready to eat; the box is back in its pool.
        var lying = thrown.Where(c => c.Node.ActiveSelf).ToList();
        Assert.NotEmpty(lying);
        Assert.All(lying, c => Assert.True(c._collider!.Enabled && field.IsInsideField(c.Transform.Position)));
        Assert.False(box.Node.ActiveSelf);
    }
}

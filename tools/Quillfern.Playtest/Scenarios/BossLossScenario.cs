using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Users;
using Quillfern.Playtest.Driving;
using static Quillfern.Playtest.Scenarios.TimeAttackPlay;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// A stage lost at the boss: a few seconds on the joystick leave the player well below the boss's level, the
/// developer's time-over button ends the clock, and the charge goes to the boss; two gems and the same stage.
/// </summary>
public sealed class BossLossScenario : Scenario
{
    public override string Name => "boss-loss";

    public override string Description => "A short game ended by the time-over button; the boss wins the charge, two gems, the stage stays.";

    public override bool IsDev => true;

    public override void Run(GameDriver game)
    {
        var lobby = ToLobby(game);
        var (stage, gems) = (User.Stage, UserData.Gem);
        Start(game);
        var field = Field!;
        var player = field.TimeAttackPlayer!;
        var boss = field.BossSnake!;
        var bot = new JoystickBot(game);
        bot.PlayFor(3);
        Expect(player.Level < boss.Level, $"the player reached level {player.Level} of the boss's {boss.Level} in three seconds");
        RunOutTheClock(game, bot);
        WatchBossFight(game, "boss");
        Expect(!boss.IsDead, "the boss fell to a weaker player");
        Expect(player.IsDead, "the player lost the fight yet lives on");
        game.Measure("player_level", player.Level);
        game.Measure("boss_level", boss.Level);
        CollectReward(game, lobby);
        game.Measure("gems_won", UserData.Gem - gems);
        Expect(UserData.Gem - gems == 2, $"a lost boss fight paid {UserData.Gem - gems} gems, not 2");
        Expect(User.Stage == stage, $"a lost stage moved the lobby to stage {User.Stage}");
    }
}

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
        var play = new BossStage(game);
        var won = play.FightAndCollect(() =>
        {
            play.Bot.PlayFor(3);
            Expect(play.Player.Level < play.Boss.Level, $"the player reached level {play.Player.Level} of the boss's {play.Boss.Level} in three seconds");
        }, () =>
        {
            Expect(!play.Boss.IsDead, "the boss fell to a weaker player");
            Expect(play.Player.IsDead, "the player lost the fight yet lives on");
        });
        Expect(won == 2, $"a lost boss fight paid {won} gems, not 2");
        Expect(User.Stage == play.Stage, $"a lost stage moved the lobby to stage {User.Stage}");
    }
}

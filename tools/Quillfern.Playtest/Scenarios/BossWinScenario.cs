using Quillfern.Game.Core.Users;
using Quillfern.Playtest.Driving;
using static Quillfern.Playtest.Scenarios.TimeAttackPlay;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// A stage won at the boss: the bot grows past the boss's level on the joystick, helped by the developer's
/// level-up button only where the seed's game leaves it short, the developer's time-over button ends the clock,
/// and the charge goes to the player; three gems, and the lobby comes back one stage higher.
/// </summary>
public sealed class BossWinScenario : Scenario
{
    public override string Name => "boss-win";

    public override string Description => "The bot outgrows the boss (the level-up button helping where it falls short), the time-over button ends the game, the player wins the charge and the stage.";

    public override bool IsDev => true;

    public override void Run(GameDriver game)
    {
        // The first boss stands at what a good game grows to by its end; with the upgrades a player buys on the way
        // the bot mostly outgrows it before the clock runs out.
        var play = new BossStage(game, BalanceGameScenario.Upgrades);
        bool Outgrown() => play.Player.Level > play.Boss.Level + 10;
        var won = play.FightAndCollect(() =>
        {
            // The bot plays two thirds of the game if it must; where the seed's field leaves it short, the level-up
            // button gives it the rest, so the fight is always a win to judge.
            PlayOnUntil(game, play.Bot, Outgrown, 30, "the player to outgrow the boss");
            Expect(!AsksThePlayer(game), "the game asked the player something before the boss fight");
            game.Measure("bot_level", play.Player.Level);
            var lifts = 0;
            for (; !Outgrown() && lifts < 100; lifts++) game.Tap("BTN_LevelUpSelf");
            game.Measure("level_up_taps", lifts);
            Expect(Outgrown(), $"the player (level {play.Player.Level}) did not outgrow the boss (level {play.Boss.Level})");
            game.Shot("grown");
        }, () => Expect(play.Boss.IsDead && !play.Player.IsDead, $"the boss (level {play.Boss.Level}) did not fall to the player (level {play.Player.Level})"));
        game.Measure("stage", User.Stage);
        Expect(won == 3, $"a won boss fight paid {won} gems, not 3");
        Expect(User.Stage == play.Stage + 1, $"a won stage left the lobby at stage {User.Stage}, not {play.Stage + 1}");
        game.StepSeconds(1);
        game.Shot("lobby-next-stage");
    }
}

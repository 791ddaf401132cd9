using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Playtest.Driving;
using static Quillfern.Playtest.Scenarios.TimeAttackPlay;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The extra-time offer: the tester's remote values open it from the first game, the bot takes a speed boost
/// from the in-game offer, the clock runs out below the boss's level, a tap on the video button adds the lit
/// slot's seconds, play resumes with no boost left over, and the next time-out goes straight to the boss fight.
/// </summary>
public sealed class TimeExtensionScenario : Scenario
{
    public override string Name => "time-extension";

    public override string Description => "Time runs out below the boss's level; the extension's video adds seconds, play resumes clean, then the boss fight.";

    public override bool IsDev => true;

    public override void Run(GameDriver game)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "remote_config.json"), "{\"T_E_POPUP_COUNT\": \"0\", \"T_E_POPUP_ON\": \"1\"}");
        game.Restart();
        var lobby = ToLobby(game);
        Start(game);
        var field = Field!;
        var player = field.TimeAttackPlayer!;
        var bot = new JoystickBot(game);
        bot.PlayFor(1.5);
        game.Tap("BTN_Speed", 3);
        bot.PlayUntil(() => player.BonusSpeed > 0, 6, "the speed offer's video to pay out");
        game.Shot("speed-boost");
        Expect(player.Level < field.BossSnake!.Level, "the player outgrew the boss before the time-out");
        RunOutTheClock(game, bot);
        var offer = game.WaitFor<TimeExtensionView>(3);
        game.StepSeconds(1.5);
        game.Shot("offer");
        var seconds = TimeExtensionView.TimeArr[offer.CurrentIndex];
        game.Tap("BTN_TimeExtensionRV");
        game.WaitUntil(() => !game.Shows<TimeExtensionView>(), 8, "the video to grant the extra time");
        game.StepSeconds(0.3);
        game.Shot("extended");
        Expect(field.LeftTime > seconds - 2 && field.LeftTime <= seconds, $"the clock shows {field.LeftTime:0.0} s after an extension of {seconds} s");
        Expect(!player.Invincibility && player.BoostSpeed == 0 && player.BonusSpeed == 0 && !player.WallTouching,
            "a state of before the time-out survived the extension");
        game.Measure("extension_seconds", seconds);

        // The way the head goes, step by step: a snake turning round may end near where it started.
        var (at, travelled, end) = (player.HeadTF.Position, 0f, game.Steps + 3 * GameDriver.StepsPerSecond);
        bot.PlayUntil(() =>
        {
            travelled += System.Numerics.Vector3.Distance(at, player.HeadTF.Position);
            at = player.HeadTF.Position;
            return game.Steps >= end;
        }, 4, "three seconds of play after the extension");
        Expect(travelled > 10, $"the snake did not move after the extension ({travelled:0.0} in three seconds)");
        RunOutTheClock(game, bot);
        Expect(!game.Shows<TimeExtensionView>(), "the extension was offered twice in one game");
        WatchBossFight(game, "boss");
        game.Measure("player_level", player.Level);
        CollectReward(game, lobby);
    }
}

/*
 * Drives the game through the shared steps of TimeAttackPlay while a JoystickBot steers, and turns
 * what it sees into pictures, measures and failures. The loop in Run lets the bot play until
 * something needs an answer, answers it and goes round again until the ranking shows. The final
 * snakes are read while the ranking is up, before CollectReward leaves for the lobby. Balances
 * taken before the first tap and after the reward give the winnings.
 */
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// A whole time-attack game in the real game, played by the joystick bot: the first tap in the lobby, the play,
/// any revive or extension offer turned down, the boss fight, the ranking, the reward and the lobby again; then
/// a restart to see the coins are still there. The state hash covers the final snakes and the rewards paid.
/// </summary>
public sealed class TimeAttackScenario : Scenario
{
    public override string Name => "time-attack";

    public override string Description => "A whole time-attack game from the first tap to the reward, the bot on the joystick; a restart keeps the coins.";

    public override void Run(GameDriver game)
    {
        var lobby = TimeAttackPlay.ToLobby(game);
        game.StepSeconds(1);
        game.Shot("lobby");
        var (coins, gems) = (User.Coin, UserData.Gem);
        TimeAttackPlay.Start(game);
        game.StepSeconds(1.2);
        game.Shot("start");
        var bot = new JoystickBot(game);
        var shots = 0;
        var deaths = 0;
        var alerted = false;
        while (!game.Shows<RankingView>())
        {
            // Twenty seconds of game time counted in steps; set anew on each pass, so an answered
            // offer also restarts the wait for the next picture.
            var next = game.Steps + 20 * GameDriver.StepsPerSecond;
            // Without the alerted guard this would hold on every pass below 4.5 seconds and the
            // bot would hardly get to play the end.
            bot.PlayUntil(() => TimeAttackPlay.AsksThePlayer(game) || game.Steps >= next || (!alerted && TimeAttackPlay.Field is { LeftTime: < 4.5f }),
                200, "an offer, the ranking or the next shot");
            if (!alerted && TimeAttackPlay.Field is { LeftTime: < 4.5f })
            {
                alerted = true;
                game.Shot("last-seconds");
                // An offer that opened at the same moment is not lost: the next pass finds it and
                // answers it.
                continue;
            }
            if (game.Shows<ReviveView>())
            {
                deaths++;
                game.StepSeconds(0.5);
                game.Shot("revive");
                TimeAttackPlay.DeclineRevive(game);
            }
            else if (game.Shows<TimeExtensionView>())
            {
                game.Shot("extension");
                TimeAttackPlay.DeclineExtension(game);
            }
            else if (!game.Shows<RankingView>())
            {
                game.Shot($"play-{++shots}");
                // After three kills the label must read "x3"; the check is passed over when the
                // view or the player is absent.
                if (GameDriver.Find<IngameView>() is { } view && TimeAttackPlay.Field?.TimeAttackPlayer is { } p)
                    TimeAttackPlay.Expect(view.TMP_Kill.Text == $"x{p.KillCount}", $"the kill count reads {view.TMP_Kill.Text} after {p.KillCount} kills");
            }
        }
        var field = TimeAttackPlay.Field!;
        var player = field.TimeAttackPlayer!;
        game.StepSeconds(1.5);
        game.Shot("ranking");
        var snakes = TimeAttackPlay.SnakeState(field);
        game.Measure("player_level", player.Level);
        game.Measure("boss_level", field.BossSnake?.Level ?? 0);
        game.Measure("kills", player.KillCount);
        game.Measure("deaths", deaths);
        // Counts as won only if the boss fight took place and the player lived through it;
        // surviving without one gives 0.
        game.Measure("won", field.AttemptBossFight && !player.IsDead ? 1 : 0);
        game.Measure("bot_presses", bot.Presses);

        TimeAttackPlay.CollectReward(game, lobby);
        game.StepSeconds(1);
        game.Shot("lobby-after");
        // Winnings are differences: 100 coins before and 160 after, leaving out the lobby's own,
        // give 60.
        var (coinsWon, gemsWon) = (RealLobby.CoinsBesidesLobbyCoins - coins, UserData.Gem - gems);
        game.Measure("coins_won", coinsWon);
        game.Measure("gems_won", gemsWon);
        // The payout is hashed along with the snakes, so the same field with a different reward
        // gives another hash.
        game.Measure("state_hash", TimeAttackPlay.Hash($"{snakes}reward {coinsWon} {gemsWon}"));
        if (coinsWon <= 0) throw new ScenarioFailedException("The game paid no coins.");

        var kept = User.Coin;
        game.Restart();
        TimeAttackPlay.ToLobby(game);
        if (RealLobby.CoinsBesidesLobbyCoins != kept) throw new ScenarioFailedException($"After a restart the coins are {RealLobby.CoinsBesidesLobbyCoins} besides the lobby's, not {kept}.");
        game.Measure("coins_after_restart", User.Coin);
        game.StepSeconds(1);
        game.Shot("lobby-restarted");
    }
}

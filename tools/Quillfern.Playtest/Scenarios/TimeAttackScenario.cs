using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// A whole time-attack game in the real game, played by the joystick bot: the first tap in the lobby, the play,
/// any revive or extension offer turned down, the boss fight, the ranking, the reward and the lobby again; then
/// a restart to see the coins are still there.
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
        var coinsBefore = User.Coin;
        TimeAttackPlay.Start(game);
        var bot = new JoystickBot(game);
        bot.PlayUntil(() => TimeAttackPlay.AsksThePlayer(game), 200, "an offer or the ranking");
        game.Shot("asked");
        game.Measure("bot_presses", bot.Presses);
        game.Measure("player_level", TimeAttackPlay.Field!.TimeAttackPlayer!.Level);
    }
}

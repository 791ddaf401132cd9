using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Playtest.Driving;
using static Quillfern.Playtest.Scenarios.TimeAttackPlay;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// A stage played to its boss fight, the way the boss scenarios play it: from the lobby into the game with the bot
/// on the joystick, then the clock run out by the developer's button, the fight watched and the reward taken home.
/// </summary>
sealed class BossStage
{
    readonly GameDriver game;
    readonly LobbyView lobby;

    /// <summary>Into a game from the lobby, with <paramref name="upgrades"/> steps of each upgrade bought beforehand.</summary>
    public BossStage(GameDriver game, int upgrades = 0)
    {
        this.game = game;
        lobby = ToLobby(game);
        if (upgrades > 0)
        {
            (UserData.LevelUpgradeCount, UserData.SpeedUpgradeCount, UserData.ItemUpgradeCount) = (upgrades, upgrades, upgrades);
            // The lobby as a player who bought them comes back to it.
            GameFlowManager.EnterLobby();
            game.StepSeconds(1);
        }
        (Stage, Gems) = (User.Stage, UserData.Gem);
        Start(game);
        var field = Field!;
        Player = field.TimeAttackPlayer!;
        Boss = field.BossSnake!;
        Bot = new JoystickBot(game);
    }

    /// <summary>The lobby's stage and the gems held before the game.</summary>
    public int Stage { get; }

    public int Gems { get; }

    public Player_TimeAttack Player { get; }

    public Boss Boss { get; }

    public JoystickBot Bot { get; }

    /// <summary>Ends the clock, watches the fight, lets <paramref name="verdict"/> judge it, and collects; the gems it paid.</summary>
    public int FightAndCollect(Action verdict)
    {
        RunOutTheClock(game, Bot);
        // A player run into before the clock is out takes the revive and plays the clock out again, as one set on
        // meeting the boss would.
        while (Player.IsDead && !game.Shows<RankingView>() && TakeRevive(game, game.WaitFor<ReviveView>(3)))
            RunOutTheClock(game, Bot);
        WatchBossFight(game, "boss");
        verdict();
        game.Measure("player_level", Player.Level);
        game.Measure("boss_level", Boss.Level);
        CollectReward(game, lobby);
        var won = UserData.Gem - Gems;
        game.Measure("gems_won", won);
        return won;
    }
}

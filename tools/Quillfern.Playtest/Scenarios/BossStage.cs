using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Game.Modes.TimeAttack.Views;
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

    /// <summary>Games a stage may take to reach its fight before the scenario gives up.</summary>
    const int MaxGames = 4;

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
        Stage = User.Stage;
        Begin();
    }

    /// <summary>The lobby's stage before the game.</summary>
    public int Stage { get; }

    /// <summary>The gems held before the game that reaches the fight.</summary>
    public int Gems { get; private set; }

    public Player_TimeAttack Player { get; private set; } = null!;

    public Boss Boss { get; private set; } = null!;

    public JoystickBot Bot { get; private set; } = null!;

    void Begin()
    {
        Gems = UserData.Gem;
        Start(game);
        var field = Field!;
        Player = field.TimeAttackPlayer!;
        Boss = field.BossSnake!;
        Bot = new JoystickBot(game);
    }

    /// <summary>
    /// Plays <paramref name="opening"/>, ends the clock, watches the fight, lets <paramref name="verdict"/> judge it,
    /// and collects; the gems the fight's game paid. A player run into in the clock's last second is offered no
    /// revive and fights no boss: that game is collected and the stage played again from its opening.
    /// </summary>
    public int FightAndCollect(Action opening, Action verdict)
    {
        opening();
        var games = 1;
        for (; !ReachesTheFight(); games++)
        {
            Expect(games < MaxGames, $"the player fell before the boss fight in {games} games");
            CollectReward(game, lobby);
            Expect(User.Stage == Stage, $"a game without a boss fight moved the lobby to stage {User.Stage}");
            Begin();
            opening();
        }
        game.Measure("games", games);
        WatchBossFight(game, "boss");
        verdict();
        game.Measure("player_level", Player.Level);
        game.Measure("boss_level", Boss.Level);
        CollectReward(game, lobby);
        var won = UserData.Gem - Gems;
        game.Measure("gems_won", won);
        return won;
    }

    /// <summary>The time-over button and the clock's last second; true when the player lives to meet the boss.</summary>
    bool ReachesTheFight()
    {
        RunOutTheClock(game, Bot);
        // A player run into before the clock is out takes the revive and plays the clock out again, as one set on
        // meeting the boss would.
        while (Player.IsDead && !game.Shows<RankingView>() && TakeRevive(game, game.WaitFor<ReviveView>(3)))
            RunOutTheClock(game, Bot);
        // After a first game the clock's end below the boss's level offers more time; this stage is played as it stood.
        if (game.Shows<TimeExtensionView>()) DeclineExtension(game);
        return !Player.IsDead;
    }
}

using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.Team.Views;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// Team matches from the lobby's mode cards, the bot on the joystick: a nation chosen on the team card, a death
/// with the revive declined (coins only), a death revived by video and a match that runs out of time, a match won
/// on the goal; then a time-attack game in the same run, and a restart that keeps the nation.
/// </summary>
public sealed class TeamScenario : Scenario
{
    public override string Name => "team";

    public override string Description => "Team matches: revive declined, revive taken, time over, goal reached; then time attack; the nation survives a restart.";

    public override void Run(GameDriver game)
    {
        var lobby = TimeAttackPlay.ToLobby(game);
        TeamPlay.ClearStages(5);
        TeamPlay.OpenModes(game);
        game.Shot("modes");
        TeamPlay.ChooseFirstNation(game);
        if (TeamPlay.Nation != (int)ENationCode.KR) throw new ScenarioFailedException($"The first flag should choose KR, the record holds {TeamPlay.Nation}.");
        game.Shot("modes-nation");

        // A long match with a far goal, where the others grow fast: the player runs into a stronger head and
        // declines the revive.
        var grow = (TeamPlay.Value(BalanceData_Team.rule_grow_interval), TeamPlay.Value(BalanceData_Team.rule_grow_level_min), TeamPlay.Value(BalanceData_Team.rule_grow_level_max));
        TeamPlay.Tune(BalanceData_Team.rule_target_score, 100000);
        TeamPlay.Tune(BalanceData_Team.rule_grow_interval, 1);
        TeamPlay.Tune(BalanceData_Team.rule_grow_level_min, 10);
        TeamPlay.Tune(BalanceData_Team.rule_grow_level_max, 20);
        TeamPlay.Start(game);
        game.StepSeconds(0.6);
        game.Shot("notice");
        game.StepSeconds(2.5);
        game.Shot("match");
        var bot = new JoystickBot(game, BotStyle.Reckless);
        bot.PlayUntil(() => TeamPlay.OfferOpen(game), 150, "a death and its revive offer");
        game.StepSeconds(0.5);
        game.Shot("revive");
        game.Tap("BTN_NoThanks");
        var over = game.WaitFor<GameOverView>(8);
        game.StepSeconds(2.5);
        game.Shot("declined-coins");
        game.Tap("BTN_NoThanks", 5);
        TeamPlay.BackToLobby(game, lobby);

        // A short match: a death revived by a video, then the clock runs out.
        TeamPlay.Tune(BalanceData_Team.rule_gameplay_time, 100);
        TeamPlay.OpenModes(game);
        TeamPlay.Start(game);
        bot.Style = BotStyle.Reckless;
        bot.PlayUntil(() => TeamPlay.OfferOpen(game), 95, "a death and its revive offer");
        var level = TeamPlay.Field!.TeamPlayer!.Level;
        var bonus = Game.Modes.Team.TeamModeManager.GetPlayerRespawnPlusLevel(level);
        game.StepSeconds(0.5);
        var card = GameDriver.Find<ReviveView_Team>()!.TMP_ReviveInfo.Text;
        if (!card.Contains($"+{bonus} ", StringComparison.Ordinal)) throw new ScenarioFailedException($"The revive card of a level-{level} player reads '{card}', not +{bonus}.");
        game.Shot("revive-offer");
        EndlessPlay.VideoReady(game);
        game.Tap("BTN_Revive_AD");
        EndlessPlay.WatchVideo(game);
        game.WaitUntil(() => TeamPlay.Field?.TeamPlayer is { IsDead: false }, 5, "the revived player");
        // Back at the level the card promised: the feed its body fell into is gone, so it is not eaten again.
        if (TeamPlay.Field!.TeamPlayer!.Level != Math.Max(1, level + bonus)) throw new ScenarioFailedException($"The card promised +{bonus} to a level-{level} player, who came back at {TeamPlay.Field.TeamPlayer.Level}.");
        game.Shot("revived");
        bot.Style = BotStyle.Plays;
        // Each later death on the way is revived too, however often the seed's field brings one; the clock stands
        // while the player is down, so the match may outlast its hundred seconds.
        for (var deaths = 0; TeamPlay.Field is { IsGameOver: false }; deaths++)
        {
            bot.PlayUntil(() => TeamPlay.Field is { IsGameOver: true } || TeamPlay.OfferOpen(game), 150, "the time to run out");
            if (!TeamPlay.OfferOpen(game)) continue;
            if (deaths > 10) throw new ScenarioFailedException("The player died more than ten times before the clock ran out.");
            game.StepSeconds(0.5);
            EndlessPlay.VideoReady(game);
            game.Tap("BTN_Revive_AD");
            EndlessPlay.WatchVideo(game);
        }
        game.StepSeconds(0.9);
        game.Shot("time-over");
        TeamPlay.CollectReward(game, lobby, "time-over");

        // A near goal at the shipped growth: a team reaches it before the clock.
        TeamPlay.Tune(BalanceData_Team.rule_grow_interval, grow.Item1);
        TeamPlay.Tune(BalanceData_Team.rule_grow_level_min, grow.Item2);
        TeamPlay.Tune(BalanceData_Team.rule_grow_level_max, grow.Item3);
        TeamPlay.Tune(BalanceData_Team.rule_gameplay_time, 120);
        TeamPlay.Tune(BalanceData_Team.rule_target_score, 150);
        TeamPlay.OpenModes(game);
        TeamPlay.Start(game);
        bot.PlayUntil(() => TeamPlay.Field is { IsGameOver: true } || TeamPlay.OfferOpen(game), 120, "a team to reach the goal");
        while (TeamPlay.Field is { IsGameOver: false })
        {
            if (TeamPlay.OfferOpen(game)) game.Tap("BTN_NoThanks");
            game.Step();
        }
        var rules = TeamPlay.Field!.Rules!;
        var best = rules.TeamDatas!.Values.Max(t => t.Score);
        game.Measure("goal_best_team_score", best);
        game.StepSeconds(0.9);
        game.Shot("goal");
        if (game.Shows<RankingView_Team>() || GameDriver.Find<GameOverView>() is null) TeamPlay.CollectReward(game, lobby, "goal");
        else
        {
            game.Tap("BTN_NoThanks", 8);
            TeamPlay.BackToLobby(game, lobby);
        }

        // Time attack plays on as ever in the same run.
        TimeAttackPlay.Start(game);
        var taBot = new JoystickBot(game);
        taBot.PlayUntil(() => TimeAttackPlay.AsksThePlayer(game), 200, "an offer or the ranking");
        game.Shot("time-attack");
        game.Measure("team_bot_presses", bot.Presses);

        game.Restart();
        TimeAttackPlay.ToLobby(game);
        if (TeamPlay.Nation != (int)ENationCode.KR) throw new ScenarioFailedException($"The nation should survive a restart, the record holds {TeamPlay.Nation}.");
    }
}

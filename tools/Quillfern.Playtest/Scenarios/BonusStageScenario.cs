using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Playtest.Driving;
using static Quillfern.Playtest.Scenarios.TimeAttackPlay;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// A bonus game: a saved record on stage 2 whose next attempt falls on the bonus interval, and the stage's
/// bonus chance made certain as a tester's table would. The tap to start brings the gold-rush banner and the
/// gold snakes; the bot hunts them for coins and the boxes spill theirs, and the reward pays them out. The
/// player must eat at least one coin that a box threw, apart from those the gold snakes shed.
/// </summary>
public sealed class BonusStageScenario : Scenario
{
    const int Stage = 2;

    public override string Name => "bonus-stage";

    public override string Description => "A saved stage-2 record on the bonus interval: gold-rush banner, gold snakes and coin boxes, coins to the reward.";

    public override bool IsDev => true;

    public override void Run(GameDriver game)
    {
        ToLobby(game);
        UserData.Stage = Stage;
        UserData.StageAttemptCount = 1;
        UserData.TotalAttemptCount = 1;
        UserData.Save();
        game.Restart();
        var lobby = ToLobby(game);
        var field = Field!;
        Expect(field.Stage == Stage, $"the saved stage {Stage} came back as {field.Stage}");
        var chance = BonusStageProbData.GetData(Stage) ?? throw new ScenarioFailedException($"stage {Stage} has no bonus row");
        chance.prob = 1;
        var coins = User.Coin;

        Start(game);
        var player = field.TimeAttackPlayer!;
        var bot = new JoystickBot(game);
        bot.PlayUntil(() => game.Shows<GoldRushView>(), 4, "the gold-rush banner");
        Expect(field.IsActiveBonusStage, "the bonus stage did not start");
        game.StepSeconds(1);
        game.Shot("gold-rush");
        var gold = field.EnemySnakes.Count(e => e.IsBonusSnake);
        Expect(gold > 0, "no enemy turned into a gold snake");
        game.Measure("gold_snakes", gold);
        bot.PlayUntil(() => game.Shows<BonusStageOpening>() is false && !game.Shows<GoldRushView>(), 8, "the opening to end");
        game.Shot("gold-snakes");
        // However the seed lays out the field, the player heads for the coins and boxes it sees, as a player after
        // the gold would, for a while at least and on until it has some, taking a revive when it is eaten.
        var hunt = game.Steps;
        var digger = new JoystickBot(game, BotStyle.SeeksGold);
        var stretch = hunt + 25 * GameDriver.StepsPerSecond;
        var boxCoins = new BoxCoinWatch(game, field);
        bool Done()
        {
            boxCoins.Poll();
            // Half a second into the first burst its coins are in the air.
            if (boxCoins.FirstThrowStep >= 0 && game.Steps == boxCoins.FirstThrowStep + GameDriver.StepsPerSecond / 2) game.Shot("box-coins");
            return game.Steps >= stretch && boxCoins.EatenByPlayer > 0;
        }
        PlayOnUntil(game, digger, Done, 10, "a coin thrown by a box to be picked up");
        game.Shot("bonus-play");
        game.Measure("hunt_seconds", Math.Round((game.Steps - hunt) / (double)GameDriver.StepsPerSecond, 1));
        game.Measure("bonus_kills", player.BonusKillCount);
        game.Measure("bonus_coins", player.BonusCoinAmount);
        game.Measure("boxes_opened", player.BonusBoxOpenCount);
        game.Measure("box_coins_thrown", boxCoins.Thrown);
        game.Measure("box_coins_eaten", boxCoins.EatenByPlayer);
        Expect(boxCoins.Thrown > 0, $"{player.BonusBoxOpenCount} boxes were opened and none threw a coin");
        Expect(boxCoins.EatenByPlayer > 0, "no coin thrown by a box was picked up before the last ten seconds");

        // A player eaten with no revive left has its ranking already; one still playing runs out the clock.
        if (!game.Shows<RankingView>())
        {
            RunOutTheClock(game, bot);
            if (game.Shows<TimeExtensionView>()) DeclineExtension(game);
        }
        CollectReward(game, lobby);
        game.Measure("coins_won", User.Coin - coins);
    }
}

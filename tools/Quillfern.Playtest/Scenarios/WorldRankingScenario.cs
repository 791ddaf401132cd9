using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Ranking;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The ranking popup for a new player, for one who has eaten enough to reach the first goal (claimed once, and
/// not again after a restart), and for one among the top six.
/// </summary>
public sealed class WorldRankingScenario : Scenario
{
    public override string Name => "world-ranking";

    public override string Description => "Opens the world ranking low and high, claims a goal by tap and checks it after a restart.";

    public override void Run(GameDriver game)
    {
        MetaScenes.BootToGame(game);
        var closed = 0;
        WorldRankingManager.Show(() => closed++);
        var view = game.WaitFor<WorldRankingView>();
        game.StepSeconds(0.8);
        game.Shot("new-player");
        if (view.BTN_Claim.Node.ActiveInHierarchy) throw new ScenarioFailedException("A new player can claim a goal.");
        game.Tap("BTN_Close");
        game.Step(3);
        if (closed != 1) throw new ScenarioFailedException($"The close callback ran {closed} times.");

        // A player who has eaten 4,000 feed in all games so far.
        UserData.TotalScore = 4000;
        UserData.Save();
        WorldRankingManager.Refresh(true, false);
        WorldRankingManager.Show(null);
        game.WaitFor<WorldRankingView>();
        game.StepSeconds(0.5);
        game.Shot("goal-reached");
        var coins = User.Coin;
        game.Tap("BTN_Claim");
        game.Step(3);
        game.Shot("goal-claimed");
        var paid = User.Coin - coins;
        if (paid <= 0) throw new ScenarioFailedException("The goal paid nothing.");

        game.Restart();
        MetaScenes.BootToGame(game);
        if (User.Coin != coins + paid || UserData.TotalScore != 4000) throw new ScenarioFailedException("The goal's coins or the score were lost in the restart.");
        WorldRankingManager.Show(null);
        view = game.WaitFor<WorldRankingView>();
        game.StepSeconds(0.5);
        if (view.BTN_Claim.Node.ActiveInHierarchy) throw new ScenarioFailedException("The claimed goal is offered again after a restart.");
        game.Shot("after-restart");
        game.Tap("BTN_Close");

        UserData.TotalScore = 80_000;
        WorldRankingManager.Refresh(true, false);
        WorldRankingManager.Show(null);
        game.WaitFor<WorldRankingView>();
        game.StepSeconds(0.5);
        game.Shot("top-six");
        game.Measure("player-rank", WorldRankingManager.RecentInfo.PlayerRank);
    }
}

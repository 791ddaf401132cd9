using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Playtest.Driving;
using static Quillfern.Playtest.Scenarios.TimeAttackPlay;

namespace Quillfern.Playtest.Scenarios;

/// <summary>Upgrade steps bought of each kind: start level, speed and item power.</summary>
public readonly record struct UpgradeSet(int Level, int Speed, int Item)
{
    public static UpgradeSet None => default;

    public static UpgradeSet Each(int steps) => new(steps, steps, steps);

    public bool Any => Level != 0 || Speed != 0 || Item != 0;
}

/// <summary>
/// One whole game of a balance case, from the lobby's tap to the reward: the bot (or a player who never steers)
/// plays, every offer is turned down, and the result says whether the stage was cleared. <c>bench-balance</c>
/// plays each case over many seeds.
/// </summary>
public abstract class BalanceGameScenario : Scenario
{
    /// <summary>Upgrade steps of a player who has bought them on the way to a later stage.</summary>
    public const int Upgrades = 4;

    protected virtual int Stage => 1;

    protected virtual UpgradeSet Bought => UpgradeSet.None;

    protected virtual BotStyle Style => BotStyle.Plays;

    public override bool IsBenchmark => true;

    public override void Run(GameDriver game)
    {
        var lobby = ToLobby(game);
        if (Stage != 1 || Bought.Any)
        {
            (UserData.Stage, User.Stage) = (Stage, Stage);
            (UserData.LevelUpgradeCount, UserData.SpeedUpgradeCount, UserData.ItemUpgradeCount) = (Bought.Level, Bought.Speed, Bought.Item);
            // The lobby as a player at that stage comes back to it.
            GameFlowManager.EnterLobby();
            game.StepSeconds(1);
        }
        var stage = UserData.Stage;
        Start(game);
        var bot = new JoystickBot(game, Style);
        var deaths = 0;
        while (!game.Shows<RankingView>())
        {
            bot.PlayUntil(() => AsksThePlayer(game), 300, "an offer or the ranking");
            if (game.Shows<ReviveView>())
            {
                deaths++;
                DeclineRevive(game);
            }
            else if (game.Shows<TimeExtensionView>()) DeclineExtension(game);
        }
        var field = Field!;
        game.Measure("stage", stage);
        game.Measure("player_level", field.TimeAttackPlayer!.Level);
        game.Measure("boss_level", field.BossSnake?.Level ?? 0);
        game.Measure("deaths", deaths);
        CollectReward(game, lobby);
        game.Measure("won", UserData.Stage > stage ? 1 : 0);
    }
}

/// <summary>A new player's first stage, played by the bot.</summary>
public sealed class BalanceStageOneScenario : BalanceGameScenario
{
    public override string Name => "balance-stage1";

    public override string Description => "One game of stage 1 played by the bot; reports whether the stage was cleared.";
}

/// <summary>A player who taps to start and never touches the stick again.</summary>
public sealed class BalanceIdleScenario : BalanceGameScenario
{
    public override string Name => "balance-idle";

    public override string Description => "One game of stage 1 by a player who never steers; reports whether the stage was cleared.";

    protected override BotStyle Style => BotStyle.NeverSteers;
}

/// <summary>Stage 9 without a single upgrade.</summary>
public sealed class BalanceStageNineScenario : BalanceGameScenario
{
    public override string Name => "balance-stage9";

    public override string Description => "One game of stage 9 by the bot without upgrades; reports whether the stage was cleared.";

    protected override int Stage => 9;
}

/// <summary>Stage 9 with the upgrades a player has bought by then.</summary>
public sealed class BalanceStageNineUpgradedScenario : BalanceGameScenario
{
    public override string Name => "balance-stage9-upgraded";

    public override string Description => "One game of stage 9 by the bot with every upgrade bought four times; reports whether the stage was cleared.";

    protected override int Stage => 9;

    protected override UpgradeSet Bought => UpgradeSet.Each(Upgrades);
}

/// <summary>
/// What a player who clears a stage in a game or two has bought on reaching a stage: the first stages' coins buy two
/// start levels, two speed steps and one item step by stage 3, and the next two stages as much again by stage 5.
/// </summary>
public static class SteadyUpgrades
{
    public static readonly UpgradeSet Stage3 = new(2, 2, 1);

    public static readonly UpgradeSet Stage5 = new(3, 3, 2);
}

/// <summary>Stage 3 by a player who never steers, with a steady player's upgrades.</summary>
public sealed class BalanceIdleStageThreeScenario : BalanceGameScenario
{
    public override string Name => "balance-idle-stage3";

    public override string Description => "One game of stage 3 by a player who never steers, with a steady player's upgrades; reports whether the stage was cleared.";

    protected override int Stage => 3;

    protected override UpgradeSet Bought => SteadyUpgrades.Stage3;

    protected override BotStyle Style => BotStyle.NeverSteers;
}

/// <summary>Stage 5 by a player who never steers, with a steady player's upgrades.</summary>
public sealed class BalanceIdleStageFiveScenario : BalanceGameScenario
{
    public override string Name => "balance-idle-stage5";

    public override string Description => "One game of stage 5 by a player who never steers, with a steady player's upgrades; reports whether the stage was cleared.";

    protected override int Stage => 5;

    protected override UpgradeSet Bought => SteadyUpgrades.Stage5;

    protected override BotStyle Style => BotStyle.NeverSteers;
}

/// <summary>Stage 5 played by the bot with a steady player's upgrades.</summary>
public sealed class BalanceStageFiveScenario : BalanceGameScenario
{
    public override string Name => "balance-stage5";

    public override string Description => "One game of stage 5 by the bot with a steady player's upgrades; reports whether the stage was cleared.";

    protected override int Stage => 5;

    protected override UpgradeSet Bought => SteadyUpgrades.Stage5;
}

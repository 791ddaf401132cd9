/*
 * Boots the game's own content and static data into a one-scene host, then drives a round by
 * stepping game time and taking shots at set moments. Boot's scene holds the life cycle node and a
 * Steer node; Steer runs on the host's updates while Run only steps time, so the two meet through
 * the static field and flow state, not through shared members. Run waits for the field's player
 * before it readies the game, and lifts the player's level before it cuts the clock. The shots
 * after that depend on the step lengths adding up along the fight.
 */
using System.Numerics;
using Quillfern.Content.Arena;
using Quillfern.Content.Audio;
using Quillfern.Content.Foundation;
using Quillfern.Content.Kit;
using Quillfern.Content.Localize;
using Quillfern.Content.Snake;
using Quillfern.Content.Views;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// A whole time-attack game through the real flow, field and screens, cut short: a few seconds of play, the clock
/// run down with the player at the boss's level, the time-over banners, the boss fight, the result and the ranking.
/// </summary>
public sealed class BossFightScenario : Scenario
{
    public override string Name => "boss-fight";

    public override string Description => "A time-attack game played to the time-over and through the boss fight to the ranking.";

    public override Action<GameHost> Boot => static _ =>
    {
        ShippedBuildSetting.Register();
        FoundationContent.RegisterAll();
        FontContent.Register();
        SoundLibrary.RegisterAll();
        SoundLibrary.RegisterAll();
        FlowContent.RegisterAll();
        ArenaContent.RegisterAll();
        SnakeTemplates.Register();
        Game.Services.Ads.AdManager.Init(static () => { });
        Helper.Init(new Parser());
        // The static data counts as initialized only when the load reports success.
        if (Helper.Load()) DataBase.SetInitialized();
        // A key without a Locale row is shown as the key itself, so a missing text stays visible
        // in the shots.
        Texts.Lookup = static key => DataBase.ContainsKey<Game.Core.Statics.Locale>(key) ? key.Locale() : key;
        // The scene defined below has no splash, so the splash is reported as done from the start.
        GameLifeCycle.IsSplashDone = static () => true;
        Scenes.Define(("BossFight", static () =>
        {
            new Node("GameLifeCycle").Add(new GameLifeCycle());
            new Node("Steer").Add(new Steer());
        }
        ));
        Scenes.LoadNow(0);
    };

    /// <summary>
    /// Null while no field is set or while the field belongs to another mode, so callers test it
    /// before the game is up.
    /// </summary>
    static FieldSetting_TimeAttack? Field => GameFlowManager.FieldSetting as FieldSetting_TimeAttack;

    public override void Run(GameDriver game)
    {
        game.WaitUntil(() => Field?.TimeAttackPlayer is not null, 10, "the field and its player");
        game.StepSeconds(1);
        game.Shot("lobby");
        GameFlowManager.ReadyGame();
        game.WaitFor<IngameView>();
        game.StepSeconds(6);
        game.Shot("play_6s");
        var field = Field!;
        var player = field.TimeAttackPlayer!;
        game.StepSeconds(8);
        game.Shot("play_14s");
        // A player dead at this point would leave the level and clock steps below working on a
        // lost game, so the run stops here.
        if (player.IsDead) throw new ScenarioFailedException("The player fell in the warm-up, before the boss fight.");
        game.Measure("player_level_14s", player.Level);
        game.Measure("feed_out", field.Items!.ActiveCount(EItemType.Feed));
        // Bodies are added until the player's level equals or passes the boss's; a player already
        // there gets none.
        var boss = field.BossSnake!;
        while (player.Level < boss.Level) player.TryAddBody(true, true);
        // ExtendTime takes a difference: with 40 seconds left it is given -36.8, which leaves 3.2.
        // The 2.5 seconds stepped next leave about 0.7 for the shot, and the 1.2 after that run
        // past zero.
        field.ExtendTime(3.2f - field.LeftTime);
        game.StepSeconds(2.5);
        game.Shot("last_seconds");
        game.StepSeconds(1.2);
        game.Shot("time_over");
        game.StepSeconds(1.6);
        game.Shot("boss_lineup");
        game.StepSeconds(2.2);
        game.Shot("boss_charge");
        game.StepSeconds(1.6);
        game.Shot("boss_decided");
        // The outcome is only recorded: either winner passes, as long as the ranking comes up.
        game.Measure("boss_level", boss.Level);
        game.Measure("player_level", player.Level);
        game.Measure("player_alive", player.IsDead ? 0 : 1);
        game.WaitFor<RankingView>(8);
        game.StepSeconds(3);
        game.Shot("ranking");
    }

    /// <summary>Steers the player by the bot's judgement, straight on the snake, as a careful thumb would.</summary>
    sealed class Steer : Game.Foundation.Waits.BehaviourBase
    {
        const int DecideEvery = 6;
        readonly SteeringBrain brain = new();
        Vector2 way;
        /// <summary>
        /// Starting at the limit makes the first update that gets past the guard decide at once;
        /// after that a decision falls on every sixth one.
        /// </summary>
        int sinceDecision = DecideEvery;

        protected internal override void Update()
        {
            // Updates before the start or after the player's death return before the counter
            // moves, so they don't use up the interval.
            if (!ArenaFlow.IsGameStart || Field is not { PlayerSnake: { IsDead: false } snake } field || field.TimeAttackPlayer is not { } player) return;
            if (++sinceDecision >= DecideEvery)
            {
                sinceDecision = 0;
                way = brain.Decide(field, snake);
            }
            // The last decided way is sent again on the updates between decisions; a zero way
            // sends nothing.
            if (way != Vector2.Zero) player.UpdateDirection(way);
        }
    }
}

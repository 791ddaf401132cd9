using Quillfern.Engine.Hosting;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Dev;
using Quillfern.Game.Meta.Progress;
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Modes.Selection;
using Quillfern.Game.Modes.Team.Views;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// Walks a development build through every screen a player can reach: the lobby and each of its popups, a game
/// with its revive, ranking and reward, every snake form, the boss fight, the nine grounds, then the endless and
/// team modes with their choices, offers and results. Each stop is pictured with --shots and looked over.
/// </summary>
public sealed class TourScenario : Scenario
{
    /// <summary>The lobby's buttons that open a popup, with the name of the stop.</summary>
    static readonly (string Button, string Screen)[] LobbyPopups =
    [
        ("BTN_GameSetting", "settings"), ("BTN_Skin", "skin-shop"), ("BTN_Shop", "store"), ("BTN_Luckyspin", "lucky-spin"),
        ("BTN_StepUp", "step-up"), ("BTN_WorldRanking", "world-ranking"), ("BTN_SNS", "social"), ("BTN_BandwidthBonus", "bandwidth-sharing"),
        ("BTN_Dev", "dev-panel"),
    ];

    /// <summary>The buttons that close a popup, whichever the popup has.</summary>
    static readonly string[] Closers = ["BTN_Close", "BTN_Back", "BTN_Close_Special", "BTN_Close_Normal", "BTN_NoThanks", "BTN_Disagree"];

    public override string Name => "tour";

    public override string Description => "Every screen and popup, every form, the boss fight, the nine grounds, endless and team, each pictured and audited.";

    public override bool IsDev => true;

    public override Action<Engine.Hosting.GameHost>? Boot => FeatureLobby.Boot;

    public override void Run(GameDriver game)
    {
        var stops = new TourStops(game);
        FeatureLobby.Player(game, attempts: 5);
        stops.Speak();
        LobbyEntry(game, stops);
        stops.At("lobby");
        var popups = LobbyPopups.ToList();
        VisitPopups(game, stops, popups);

        // The first game: killed at once, the revive declined, the result screens.
        StartGame(game, stops);
        stops.At("ingame");
        Kill(game);
        FinishGame(game, stops);

        // The second: grown through every form, then the clock runs out to the boss fight.
        StartGame(game, stops);
        Forms(game, stops);
        game.Tap("BTN_TimeOver");
        BossFight(game, stops);
        FinishGame(game, stops);

        for (var stage = Math.Max(2, UserData.Stage); stage <= 9; stage++)
        {
            Ground(game, stops, stage);
            VisitPopups(game, stops, popups);
        }

        Endless(game, stops);
        Team(game, stops);
        VisitPopups(game, stops, popups);
        game.Measure("stops", stops.Visited.Count);
        // Some lobby buttons come only on the days or game counts their feature asks for.
        game.Measure("not_offered", string.Join(' ', popups.Select(p => p.Button)));
    }

    /// <summary>Opens and closes each popup whose lobby button is offered now, and forgets it.</summary>
    static void VisitPopups(GameDriver game, TourStops stops, List<(string Button, string Screen)> popups)
    {
        foreach (var popup in popups.ToList())
        {
            if (UiQuery.Find(popup.Button) is null) continue;
            Popup(game, stops, popup.Button, popup.Screen);
            popups.Remove(popup);
        }
    }

    static void Popup(GameDriver game, TourStops stops, string button, string screen)
    {
        if (UiProbe.WhyNotPressable(button, out _) is { } why) throw new ScenarioFailedException($"The lobby's {button} cannot be pressed: {why}.");
        game.Tap(button);
        stops.At(screen, 0.9);
        Close(game);
        RealLobby.WaitReady(game);
    }

    static void Close(GameDriver game)
    {
        var closer = Closers.FirstOrDefault(c => UiProbe.WhyNotPressable(c, out _) is null)
            ?? throw new ScenarioFailedException("The popup has no close button a press would reach.");
        game.Tap(closer);
        game.StepSeconds(0.6);
    }

    static FieldSetting_TimeAttack Field => GameFlowManager.FieldSetting as FieldSetting_TimeAttack
        ?? throw new ScenarioFailedException("No time-attack field stands.");

    static void StartGame(GameDriver game, TourStops stops)
    {
        game.Tap("BTN_TapToStart");
        game.WaitUntil(() => GameFlowManager.Flow == EFlowType.Game_Start && Field.TimeAttackPlayer is not null, 10, "the game to start");
        game.StepSeconds(1.2);
    }

    /// <summary>The developer's kill button, once the start's shield has gone.</summary>
    static void Kill(GameDriver game)
    {
        var player = Field.TimeAttackPlayer!;
        game.WaitUntil(() => !player.Invincibility, 10, "the player's shield to run out");
        game.Tap("BTN_KillSelf");
        game.WaitUntil(() => player.IsDead, 2, "the player to die");
    }

    /// <summary>The developer's growth button until the snake has worn every form, a stop at each.</summary>
    static void Forms(GameDriver game, TourStops stops)
    {
        var player = Field.TimeAttackPlayer!;
        stops.At("form-0");
        for (var presses = 0; player.TransformationLevel < 3; presses++)
        {
            if (presses > 20) throw new ScenarioFailedException($"Twenty growth presses reached form {player.TransformationLevel} only.");
            // A snake standing still at the start of a game can be run into; the tour takes the revive and goes on.
            if (player.IsDead && !TimeAttackPlay.TakeRevive(game, game.WaitFor<ReviveView>(3)))
                throw new ScenarioFailedException("The player fell while growing and the revive did not bring it back.");
            var form = player.TransformationLevel;
            game.Tap("BTN_LevelUpSelf");
            game.Step(2);
            if (player.TransformationLevel != form) stops.At($"form-{player.TransformationLevel}", 1.2);
        }
    }

    static void BossFight(GameDriver game, TourStops stops)
    {
        var field = Field;
        game.WaitUntil(() => game.Shows<TimeExtensionView>() || GameFlowManager.Flow == EFlowType.Show_Result, 5, "the time to run out");
        if (game.Shows<TimeExtensionView>())
        {
            stops.At("time-extension");
            game.Tap("BTN_NoThanks", 5);
        }
        game.WaitUntil(() => field.BossSnake is { } boss && boss.Node.ActiveSelf && GameFlowManager.Flow == EFlowType.Show_Result, 5, "the boss fight");
        stops.At("time-over", 0.5);
        stops.At("boss-lineup", 1.4);
        stops.At("boss-charge", 1.5);
        stops.At("boss-decided", 2.6);
    }

    /// <summary>Answers whatever the end of a game brings, a stop at each screen the first time, until the lobby takes touches.</summary>
    static void FinishGame(GameDriver game, TourStops stops)
    {
        for (var i = 0; !(GameFlowManager.Flow == EFlowType.Lobby_Enter && Lobby.LobbyView is { IsActive: true }); i++)
        {
            if (i > 90 * GameDriver.StepsPerSecond) throw new ScenarioFailedException($"The game did not come back to the lobby (flow {GameFlowManager.Flow}).");
            if (Answer<ReviveView>(game, stops, "revive", "BTN_NoThanks") || Answer<TimeExtensionView>(game, stops, "time-extension", "BTN_NoThanks")
                || Answer<RankingView>(game, stops, "ranking", "GO_TaptoContinue") || Answer<RewardView_TimeAttack>(game, stops, "reward", "BTN_NoThanks")
                || Answer<SkinRewardView>(game, stops, "shadow-skin", "BTN_NoThanks")) continue;
            game.Step();
        }
        LobbyEntry(game, stops);
    }

    /// <summary>The lobby's entry: the track's claims, slots and rewards, a stop at each the first time.</summary>
    static void LobbyEntry(GameDriver game, TourStops stops)
    {
        RealLobby.Reach(game);
        for (var i = 0; !RealLobby.IsReady(Lobby.LobbyView!); i++)
        {
            if (i > 60 * GameDriver.StepsPerSecond) throw new ScenarioFailedException("The lobby's entry did not end.");
            if (Answer<SkinRewardView>(game, stops, "new-skin", "BTN_TapToContinue") || Answer<SkinSlotView>(game, stops, "skin-slot", "BTN_Claim")
                || Answer<GlobalRewardView>(game, stops, "global-reward", "BTN_Get") || Answer<ProgressRewardView>(game, stops, "progress-reward", "BTN_Get"))
            {
                game.StepSeconds(1);
                continue;
            }
            game.Step();
        }
    }

    /// <summary>When the screen shows and its button takes a press: a stop the first time, then the press.</summary>
    static bool Answer<T>(GameDriver game, TourStops stops, string screen, string button) where T : Engine.Scene.Component
    {
        if (GameDriver.Find<T>() is null || UiProbe.WhyNotPressable(button, out _) is not null) return false;
        stops.Once(screen);
        if (GameDriver.Find<T>() is null || UiProbe.WhyNotPressable(button, out _) is not null) return false;
        game.Tap(button);
        return true;
    }

    /// <summary>The developer panel's jump to a stage, a game started on its ground, and the way back.</summary>
    static void Ground(GameDriver game, TourStops stops, int stage)
    {
        game.Tap("BTN_Dev");
        game.WaitFor<DevView>();
        game.Step(5);
        game.Tap("TIF");
        game.Type(stage.ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.Press(Key.Enter);
        game.WaitUntil(() => DevController.View is null && UserData.Stage == stage, 3, $"the jump to stage {stage}");
        LobbyEntry(game, stops);
        StartGame(game, stops);
        stops.At($"ground-{stage}");
        Kill(game);
        FinishGame(game, stops);
    }

    static void Endless(GameDriver game, TourStops stops)
    {
        EndlessPlay.OpenModes(game);
        stops.At("modes");
        game.Tap("BTN_ModeSetting");
        var nations = game.WaitFor<NationSelectView>(3);
        game.WaitUntil(() => nations.IsInteractable, 5, "the nation choice to take touches");
        stops.At("nations");
        game.Tap("BTN_NationClose");
        game.WaitUntil(() => nations.IsDestroyed, 3, "the nation choice to close");
        game.Tap("BTN_Start_Infinite");
        game.WaitUntil(() => GameFlowManager.Flow == EFlowType.Game_Start && EndlessPlay.Field?.View is not null, 10, "the endless game to start");
        stops.At("endless", 1.5);
        EndlessPlay.Die(game, expectOffer: true);
        stops.At("endless-revive");
        game.WaitUntil(() => UiProbe.WhyNotPressable("BTN_NoThanks", out _) is null, 6, "no-thanks on the revive");
        game.Tap("BTN_NoThanks");
        var result = EndlessPlay.Result(game);
        game.WaitUntil(() => result.BTN_NoThanks.Node.ActiveInHierarchy, 4, "no-thanks on the result");
        stops.At("endless-result");
        game.Tap("BTN_NoThanks");
        EndlessPlay.BackInLobby(game);
        LobbyEntry(game, stops);
    }

    static void Team(GameDriver game, TourStops stops)
    {
        var lobby = Lobby.LobbyView!;
        // A match declined after a death ends on the coins; a short one runs out of time to the ranking.
        TeamPlay.OpenModes(game);
        TeamPlay.Start(game);
        stops.At("team-notice", 0.6);
        stops.At("team", 2.5);
        var player = TeamPlay.Field!.TeamPlayer!;
        game.WaitUntil(() => !player.Invincibility, 10, "the team player's shield to run out");
        player.Die();
        game.WaitUntil(() => TeamPlay.OfferOpen(game), 5, "the team revive offer");
        stops.At("team-revive");
        game.Tap("BTN_NoThanks");
        game.WaitFor<GameOverView>(8);
        stops.At("team-game-over", 2.5);
        game.Tap("BTN_NoThanks", 5);
        TeamPlay.BackToLobby(game, lobby);
        LobbyEntry(game, stops);

        TeamPlay.Tune(BalanceData_Team.rule_gameplay_time, 10);
        TeamPlay.OpenModes(game);
        TeamPlay.Start(game);
        new JoystickBot(game).PlayUntil(() => TeamPlay.Field is { IsGameOver: true } || TeamPlay.OfferOpen(game), 30, "the team match to run out");
        while (TeamPlay.Field is { IsGameOver: false })
        {
            if (TeamPlay.OfferOpen(game) && UiProbe.WhyNotPressable("BTN_NoThanks", out _) is null) game.Tap("BTN_NoThanks");
            game.Step();
        }
        stops.At("team-time-over", 0.9);
        var ranking = game.WaitFor<RankingView_Team>(10);
        game.WaitUntil(() => ranking.GO_TaptoContinue.ActiveInHierarchy, 12, "tap to continue");
        stops.At("team-ranking");
        // The whole screen takes the tap; the line only says so.
        game.TapAt(UiQuery.Center(ranking.GO_TaptoContinue));
        var reward = game.WaitFor<RewardView_Team>(5);
        game.WaitUntil(() => !reward.IsOpening, 12, "the team reward to open");
        stops.At("team-reward");
        game.Tap("BTN_NoThanks", 5);
        TeamPlay.BackToLobby(game, lobby);
    }
}

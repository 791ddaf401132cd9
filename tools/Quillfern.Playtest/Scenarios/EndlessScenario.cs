using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Modes.Selection;
using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The endless mode as a player meets it in a development build: the mode button, the cards (a locked one does
/// nothing), the nation choice, then two endless games with the joystick bot, one with the revive taken and
/// the video reward, one with the revive declined; a restart keeps the best score and the nation, and a
/// time-attack game still plays.
/// </summary>
public sealed class EndlessScenario : Scenario
{
    public override string Name => "endless";

    public override string Description => "Mode and nation choice, two endless games (revive taken, revive declined), a restart, then a time-attack game.";

    /// <summary>The time-attack reward's shadow-skin preview is not wired into the game yet; its popup logs that and goes on.</summary>
    public override IReadOnlyList<string> ExpectedErrors => ["스킨 프리뷰가 없습니다."];

    public override void Run(GameDriver game)
    {
        var lobby = TimeAttackPlay.ToLobby(game);
        game.StepSeconds(1);
        game.Shot("lobby");
        ChooseNation(game);
        var revived = PlayRevived(game);
        game.Measure("endless_score_1", revived);
        PlayDeclined(game);
        var best = UserData.InfiniteBestScore;
        Expect(best >= revived && best > 0, $"the best score {best} after a game of {revived}");

        game.Restart();
        lobby = TimeAttackPlay.ToLobby(game);
        Expect(UserData.InfiniteBestScore == best, $"the best score {UserData.InfiniteBestScore} after a restart, {best} before");
        Expect(UserData.Player_NationCode == (int)ENationCode.JP, $"the nation {UserData.Player_NationCode} after a restart");
        PlayTimeAttack(game, lobby);
    }

    static void ChooseNation(GameDriver game)
    {
        var view = EndlessPlay.OpenModes(game);
        game.StepSeconds(0.3);
        game.Shot("modes");
        Audit("the mode selection");
        var team = view.Panels[EGameMode.Team];
        Expect(team.IsLocked, "the team card is open to a new player");
        game.Tap("BTN_Start_Team");
        game.StepSeconds(0.5);
        Expect(!view.IsDestroyed && Game.Arena.Flow.GameFlowManager.Flow == EFlowType.Lobby_Enter, "a locked card started its mode");
        game.Tap("BTN_ModeSetting");
        var nations = game.WaitFor<NationSelectView>(3);
        game.WaitUntil(() => nations.IsInteractable, 5, "the nation choice to take touches");
        Expect(nations.Buttons.Count == 17, $"{nations.Buttons.Count} flags");
        game.Tap("BTN_Nation_JP");
        game.StepSeconds(0.4);
        game.Shot("nations");
        Audit("the nation choice");
        Expect(UserData.Player_NationCode == (int)ENationCode.JP && nations.Buttons.Count(b => b.Key.IsChecked) == 1, "the choice is not the one checked nation");
        game.Tap("BTN_NationClose");
        game.WaitUntil(() => nations.IsDestroyed, 3, "the nation choice to close");
        Expect(team.SettingButton?.Icon is not null, "the team card shows no flag");
        game.Tap("BTN_ModeClose");
        game.WaitUntil(() => view.IsDestroyed, 3, "the mode selection to close");
    }

    /// <summary>Plays, dies, takes the revive for a video, plays on, dies for good and takes the video reward.</summary>
    static int PlayRevived(GameDriver game)
    {
        var field = EndlessPlay.Start(game);
        game.Shot("endless_start");
        var player = field.InfinitePlayer!;
        // The player wears what the skin shop has on; the enemies are dressed from the catalogue's plain skins.
        var worn = Game.Meta.Skins.SkinShopManager.Instance.EquipSkinID;
        Expect(player.SkinID == worn, $"the endless player wears skin {player.SkinID}, the shop has {worn} on");
        var catalogue = Game.Meta.Skins.SkinManager.Instance;
        Expect(field.EnemySnakes.All(e => catalogue.GetSkinType(e.SkinID) == ESkinType.Normal), "an endless enemy wears a skin that is not a plain catalogue skin");
        game.Measure("endless_player_skin", player.SkinID);
        game.Measure("endless_enemy_skins", field.EnemySnakes.Select(e => e.SkinID).Distinct().Count());
        var bot = new JoystickBot(game);
        // The clock counts the time played up: with no limit running, its first seconds raise no last-seconds alert.
        bot.PlayUntil(() => field.ElapsedTime > 2.6 || player.IsDead, 5, "the first seconds of endless play");
        Expect(field.View?.TMP_Alert.Node.ActiveSelf == false, "the last-seconds alert over the first seconds of a game without a time limit");
        game.Shot("endless_clock");
        bot.PlayUntil(() => field.ElapsedTime > 25 || player.IsDead, 60, "25 s of endless play");
        game.Shot("endless_play");
        Audit("the endless game");
        game.Measure("endless_level_25s", player.Level);
        game.Measure("endless_enemies", field.EnemySnakes.Count);
        game.Measure("endless_feed_out", field.Items!.ActiveCount(Game.Arena.EItemType.Feed));
        // Where the seed leaves little feed near a cautious bot, it plays on until it has eaten.
        bot.PlayUntil(() => player.Level > 1 || player.IsDead, 60, "the bot to eat something in endless play");
        if (!player.IsDead) EndlessPlay.Die(game, expectOffer: true);
        EndlessPlay.Offer(game);
        var diedAt = player.Level;
        game.Shot("revive_offer");
        EndlessPlay.VideoReady(game);
        game.Tap("BTN_Revive_AD");
        EndlessPlay.WatchVideo(game);
        game.WaitUntil(() => !player.IsDead, 3, "the revive");
        Expect(player.Level == diedAt, $"died at level {diedAt}, revived at {player.Level}");
        game.StepSeconds(0.3);
        game.Shot("revived");
        bot.PlayUntil(() => player.IsDead || !player.Invincibility, 10, "the shield to run out");
        if (!player.IsDead && Game.Core.Startup.BuildSetting.IS_DEV)
        {
            // The development button's growth steps: a later form, a wider view, the arena's later colours.
            var form = player.TransformationLevel;
            game.Tap("BTN_LevelUpSelf");
            var grownAt = field.ElapsedTime;
            bot.PlayUntil(() => player.IsDead || field.ElapsedTime > grownAt + 10, 20, "a while as a bigger snake");
            game.Shot("grown");
            game.Measure("endless_level_grown", player.Level);
            game.Measure("endless_phase", field.Phase + 1);
            Expect(player.IsDead || player.TransformationLevel > form, "a hundred growth steps changed no form");
        }
        if (!player.IsDead) EndlessPlay.Die(game, expectOffer: false);
        game.StepSeconds(0.5);
        Expect(!game.Shows<ReviveView>(), "a second revive offered");
        var result = EndlessPlay.Result(game);
        game.Shot("result");
        Audit("the endless result");
        var score = Math.Max(player.Level, 1);
        var coins = User.Coin;
        EndlessPlay.VideoReady(game);
        game.Tap("BTN_RVReward");
        EndlessPlay.WatchVideo(game);
        EndlessPlay.BackInLobby(game);
        Expect(RealLobby.CoinsBesidesLobbyCoins > coins, $"the video reward paid nothing: {coins} → {RealLobby.CoinsBesidesLobbyCoins} besides the lobby's");
        _ = result;
        return score;
    }

    /// <summary>Dies at once, declines the revive and takes the plain coins.</summary>
    static void PlayDeclined(GameDriver game)
    {
        // A speed boost taken in the lobby goes with the player into the endless game, though the lobby's snake is gone.
        var lobby = GameDriver.Find<Game.Arena.LobbyScreen.LobbyView>()!;
        game.WaitUntil(() => lobby is { IsActive: true, _canvasGroup.Interactable: true }, 20, "the lobby to take touches");
        EndlessPlay.VideoReady(game);
        game.Tap("BTN_Speed");
        EndlessPlay.WatchVideo(game);
        game.WaitUntil(() => !lobby.CLS_RightButtons.BTN_Speed.Node.ActiveSelf, 40, "the speed boost's button to go");
        var field = EndlessPlay.Start(game);
        var player = field.InfinitePlayer!;
        game.StepSeconds(0.5);
        Expect(player.BonusSpeed > 0, "the speed boost reserved in the lobby was lost when the endless game started");
        game.Measure("endless_boosted_speed", player.BonusSpeed);
        new JoystickBot(game).PlayUntil(() => field.ElapsedTime > 6 || player.IsDead, 20, "6 s of endless play");
        // A snake met head-on in those seconds has already brought the offer up.
        var offer = player.IsDead ? EndlessPlay.Offer(game) : EndlessPlay.Die(game, expectOffer: true)!;
        game.WaitUntil(() => offer.BTN_NoThanks.Node.ActiveInHierarchy, 6, "no-thanks on the revive");
        game.Tap("BTN_NoThanks");
        var result = EndlessPlay.Result(game);
        game.WaitUntil(() => result.BTN_NoThanks.Node.ActiveInHierarchy, 4, "no-thanks on the result");
        game.Shot("result_declined");
        var coins = User.Coin;
        game.Tap("BTN_NoThanks");
        EndlessPlay.BackInLobby(game);
        Expect(RealLobby.CoinsBesidesLobbyCoins >= coins, "the plain coins went missing");
        game.StepSeconds(2);
        game.Shot("lobby_after");
    }

    /// <summary>A whole time-attack game after the endless ones: every offer declined, the reward taken plain.</summary>
    static void PlayTimeAttack(GameDriver game, Game.Arena.LobbyScreen.LobbyView lobby)
    {
        TimeAttackPlay.Start(game);
        var bot = new JoystickBot(game);
        while (!game.Shows<RankingView>())
        {
            bot.PlayUntil(() => TimeAttackPlay.AsksThePlayer(game), 240, "an offer or the ranking");
            if (game.Shows<ReviveView>() || game.Shows<TimeExtensionView>())
            {
                game.WaitUntil(() => GameDriver.Find<ReviveView>()?.BTN_NoThanks.Node.ActiveInHierarchy != false
                    && GameDriver.Find<TimeExtensionView>()?.BTN_NoThanks.Node.ActiveInHierarchy != false, 8, "no-thanks on the offer");
                game.Tap("BTN_NoThanks");
                game.StepSeconds(0.5);
            }
        }
        game.Shot("time_attack_ranking");
        TimeAttackPlay.CollectReward(game, lobby);
    }

    static void Audit(string screen)
    {
        var problems = ScreenAudit.Problems();
        Expect(problems.Count == 0, $"{screen}: {string.Join("; ", problems)}");
    }

    static void Expect(bool condition, string what)
    {
        if (!condition) throw new ScenarioFailedException(what);
    }
}

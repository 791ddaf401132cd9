using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The steps of a time-attack game as a player takes them in the real game, shared by the scenarios that play
/// one: the lobby after the splash, the tap to start, the screens after the time-out and the way back.
/// </summary>
static class TimeAttackPlay
{
    public static FieldSetting_TimeAttack? Field => GameFlowManager.FieldSetting as FieldSetting_TimeAttack;

    /// <summary>From the boot to the lobby, ready for the first tap.</summary>
    public static LobbyView ToLobby(GameDriver game)
    {
        game.WaitUntil(() => App.IsInitialized && Loader.IsDone && GameDriver.Find<Loader>() is null, 40, "the splash to give way");
        var lobby = game.WaitFor<LobbyView>(10);
        game.WaitUntil(() => Field?.TimeAttackPlayer is not null, 10, "the field and its player");
        return lobby;
    }

    /// <summary>Taps to start and waits for the in-game view.</summary>
    public static IngameView Start(GameDriver game)
    {
        game.Tap("BTN_TapToStart", 10);
        return game.WaitFor<IngameView>(5);
    }

    /// <summary>What ended the bot's play: a screen the player must answer.</summary>
    public static bool AsksThePlayer(GameDriver game) =>
        game.Shows<ReviveView>() || game.Shows<TimeExtensionView>() || game.Shows<RankingView>();

    /// <summary>Taps through the ranking to the reward, then takes the reward without a video and waits for the lobby.</summary>
    public static void CollectReward(GameDriver game, LobbyView lobby)
    {
        game.WaitFor<RankingView>(20);
        game.StepSeconds(1.5);
        game.Tap("GO_TaptoContinue");
        game.WaitFor<RewardView_TimeAttack>(8);
        game.Tap("BTN_NoThanks", 10);
        game.WaitUntil(() => GameFlowManager.Flow == Game.Core.Statics.EFlowType.Lobby_Enter && lobby.IsActive, 10, "the lobby again");
    }

    /// <summary>Declines the revive offer once its no-thanks shows; the game goes on to the result.</summary>
    public static void DeclineRevive(GameDriver game)
    {
        game.WaitFor<ReviveView>(2);
        game.Tap("BTN_NoThanks", 5);
        game.WaitUntil(() => !game.Shows<ReviveView>(), 3, "the revive offer to close");
    }

    /// <summary>Declines the time-extension offer; the boss fight follows.</summary>
    public static void DeclineExtension(GameDriver game)
    {
        game.WaitFor<TimeExtensionView>(2);
        // A tap during the popup's entrance could go down on the button and come up beside it.
        game.StepSeconds(1);
        game.Tap("BTN_NoThanks", 5);
        game.WaitUntil(() => !game.Shows<TimeExtensionView>(), 3, "the extension offer to close");
    }

    /// <summary>
    /// The field's snakes as the ranking has them at the end: name, level, life and where each head stands, and
    /// the player's takings. Equal games give equal text, a different game almost surely another.
    /// </summary>
    public static string SnakeState(FieldSetting_TimeAttack field)
    {
        var sb = new StringBuilder();
        foreach (var snake in field.Ranking)
        {
            var at = snake.HeadTF.Position;
            sb.Append(CultureInfo.InvariantCulture, $"{snake.Name}|{snake.Level}|{snake.IsDead}|{at.X:0.0}|{at.Z:0.0};");
        }
        if (field.TimeAttackPlayer is { } p) sb.Append(CultureInfo.InvariantCulture, $"coin {p.EarnedCoin} kills {p.KillCount};");
        return sb.ToString();
    }

    /// <summary>A short hexadecimal digest of a text.</summary>
    public static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];

    /// <summary>
    /// The developer's time-over button, pressed with the thumb off the stick: the clock jumps to its last second
    /// and the bot plays that second out, up to whatever the time-out brings.
    /// </summary>
    public static void RunOutTheClock(GameDriver game, JoystickBot bot)
    {
        game.Tap("BTN_TimeOver");
        bot.PlayUntil(() => Field is { LeftTime: < 0 } || AsksThePlayer(game), 5, "the time to run out");
    }

    /// <summary>
    /// The bot plays until <paramref name="done"/> holds or the clock is down to <paramref name="leftSeconds"/>,
    /// taking a revive offered on the way, as a player set on a goal would. It stops early on any other question
    /// the game asks.
    /// </summary>
    public static void PlayOnUntil(GameDriver game, JoystickBot bot, Func<bool> done, float leftSeconds, string what)
    {
        bool Late() => !(Field?.LeftTime > leftSeconds);
        while (!done() && !Late())
        {
            bot.PlayUntil(() => done() || AsksThePlayer(game) || Late(), 100, what);
            if (GameDriver.Find<ReviveView>() is not { } offer) return;
            if (!TakeRevive(game, offer)) return;
        }
    }

    /// <summary>
    /// Takes the revive offer by its video. False where the video paid nothing and the game went on to its ranking;
    /// the scenario then judges what it got.
    /// </summary>
    public static bool TakeRevive(GameDriver game, ReviveView offer)
    {
        // The offer takes touches once it has come in.
        game.WaitUntil(() => offer.BTN_Revive_AD.IsInteractable, 2, "the revive offer to take touches");
        game.Tap("BTN_Revive_AD");
        game.WaitUntil(() => Field?.TimeAttackPlayer is { IsDead: false } || game.Shows<RankingView>(), 8, "the video to bring the player back");
        return !game.Shows<RankingView>();
    }

    /// <summary>Waits through the time-over banners and the charge until the boss fight is decided.</summary>
    public static void WatchBossFight(GameDriver game, string shotPrefix)
    {
        var field = Field!;
        game.WaitUntil(() => field.BossSnake is { } boss && boss.Node.ActiveSelf && GameFlowManager.Flow == Game.Core.Statics.EFlowType.Show_Result, 5, "the boss fight");
        // The time-over banner crosses, the screen goes black, the boss-fight banner comes with the line-up, then the charge.
        game.StepSeconds(0.5);
        game.Shot(shotPrefix + "-time-over");
        game.StepSeconds(1.4);
        game.Shot(shotPrefix + "-lineup");
        game.StepSeconds(1.5);
        game.Shot(shotPrefix + "-charge");
        game.StepSeconds(2.6);
        game.Shot(shotPrefix + "-decided");
        game.StepSeconds(1.5);
        game.Shot(shotPrefix + "-after");
    }

    /// <summary>Fails the scenario with <paramref name="what"/> unless <paramref name="holds"/>.</summary>
    public static void Expect(bool holds, string what)
    {
        if (!holds) throw new ScenarioFailedException(what);
    }
}

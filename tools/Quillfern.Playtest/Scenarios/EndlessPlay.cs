using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.Endless;
using Quillfern.Game.Modes.Selection;
using Quillfern.Game.Services.Ads;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>The steps of the other modes as a player takes them: the mode button, a card's start, a death, the offers and the result.</summary>
static class EndlessPlay
{
    public static FieldSetting_Infinite? Field => GameDriver.Find<FieldSetting_Infinite>();

    /// <summary>Opens the mode selection from the lobby and waits until it takes touches.</summary>
    public static GameModeView OpenModes(GameDriver game)
    {
        // After a game the lobby plays its entry sequence first, during which it takes no touches.
        game.WaitUntil(() => GameDriver.Find<LobbyView>() is { IsActive: true, _canvasGroup.Interactable: true }, 20, "the lobby to take touches");
        var shown = GameDriver.Find<LobbyView>()!.BTN_GameMode.Node.ActiveInHierarchy;
        if (shown != Game.Core.Startup.BuildSetting.IS_DEV)
            throw new ScenarioFailedException($"the mode button is {(shown ? "shown" : "hidden")} in a {(shown ? "release" : "development")} build");
        // A release build keeps the button hidden; there the registry opens the cards as the button would.
        if (shown) game.Tap("BTN_GameMode", 10);
        else GameModeManager.ShowGameModeView();
        return WaitForCards(game);
    }

    /// <summary>Waits for the mode cards that take touches; a mode started before left its own cards idle in place.</summary>
    public static GameModeView WaitForCards(GameDriver game)
    {
        static GameModeView? Live() => World.Current.Roots.Select(r => r.GetComponent<GameModeView>()).LastOrDefault(v => v is { IsInteractable: true });
        game.WaitUntil(() => Live() is not null, 5, "the mode selection to take touches");
        return Live()!;
    }

    /// <summary>Starts the endless mode from its card and waits for the running game.</summary>
    public static FieldSetting_Infinite Start(GameDriver game)
    {
        OpenModes(game);
        game.Tap("BTN_Start_Infinite");
        game.WaitUntil(() => GameFlowManager.Flow == EFlowType.Game_Start && Field?.View is not null, 10, "the endless game to start");
        return Field!;
    }

    /// <summary>
    /// The player dies: by the development button where there is one (a shield would turn it away, so it waits for
    /// the shield to go), else by reckless play.
    /// </summary>
    public static ReviveView? Die(GameDriver game, bool expectOffer)
    {
        var player = Field!.InfinitePlayer!;
        game.WaitUntil(() => !player.Invincibility, 10, "the player's shield to run out");
        if (Game.Core.Startup.BuildSetting.IS_DEV)
        {
            game.Tap("BTN_KillSelf");
            game.WaitUntil(() => player.IsDead, 2, "the player to die");
        }
        else
        {
            // A release build has no such button: the bot plays without care for a while, and a snake that still
            // lives after it is ended as a head-on hit would end it.
            var from = Field!.ElapsedTime;
            new JoystickBot(game, BotStyle.Reckless).PlayUntil(() => player.IsDead || Field!.ElapsedTime > from + 30, 40, "reckless play");
            if (!player.IsDead) player.Die();
        }
        if (!expectOffer) return null;
        return Offer(game);
    }

    /// <summary>The revive offer, once it has come in and takes touches.</summary>
    public static ReviveView Offer(GameDriver game)
    {
        var offer = game.WaitFor<ReviveView>(3);
        game.WaitUntil(() => offer.Node.GetComponent<Content.Kit.Popup>() is not { IsShown: false }, 3, "the revive offer to come in");
        return offer;
    }

    /// <summary>Waits for a rewarded video to be ready, as a player waits for the video button to light up.</summary>
    public static void VideoReady(GameDriver game) => game.WaitUntil(AdManager.IsRewardedAdReady, 20, "a rewarded video to load");

    /// <summary>Watches the rewarded video that a press started, to its end.</summary>
    public static void WatchVideo(GameDriver game)
    {
        // A development build may skip videos; then the reward comes at once.
        game.StepSeconds(1);
        if (!AdsHelper.RewardedVideo.IsShowing) return;
        game.Shot("video");
        game.WaitUntil(() => !AdsHelper.RewardedVideo.IsShowing, 40, "the video to run out");
    }

    /// <summary>Waits for the result popup to finish its reveal.</summary>
    public static RewardView_Infinite Result(GameDriver game)
    {
        var view = game.WaitFor<RewardView_Infinite>(6);
        game.WaitUntil(() => !view.IsRevealing, 15, "the result's reveal");
        return view;
    }

    public static void BackInLobby(GameDriver game) =>
        game.WaitUntil(() => GameFlowManager.Flow == EFlowType.Lobby_Enter && GameDriver.Find<LobbyView>() is { IsActive: true } && Field is null, 10, "the lobby again");
}

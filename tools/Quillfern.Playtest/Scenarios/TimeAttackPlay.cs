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
}

using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.Selection;
using Quillfern.Game.Modes.Team;
using Quillfern.Game.Modes.Team.Views;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>The steps of a team match as a player takes them: the nation, the mode card, the offers and the result screens.</summary>
static class TeamPlay
{
    public static FieldSetting_Team? Field => GameModeManager.CurrentMode == EGameMode.Team ? GameModeManager.FieldSetting as FieldSetting_Team : null;

    /// <summary>Opens the mode cards as the lobby's mode button does.</summary>
    public static void OpenModes(GameDriver game)
    {
        game.WaitUntil(() => GameDriver.Find<LobbyView>() is { IsActive: true, _canvasGroup.Interactable: true }, 20, "the lobby to take touches");
        if (UiProbe.WhyNotPressable("BTN_GameMode", out _) is null) game.Tap("BTN_GameMode");
        else GameModeManager.ShowGameModeView();
        EndlessPlay.WaitForCards(game);
        game.WaitUntil(() => UiProbe.WhyNotPressable("BTN_Start_Team", out _) is null, 5, "the team card");
    }

    /// <summary>A returning player who has cleared the stages the team card asks for.</summary>
    public static void ClearStages(int stage)
    {
        UserData.Stage = Math.Max(UserData.Stage, stage);
        UserData.Save();
    }

    /// <summary>Picks the first flag of the nation choice from the team card's flag button and closes the choice.</summary>
    public static void ChooseFirstNation(GameDriver game)
    {
        game.Tap("BTN_ModeSetting");
        var nations = game.WaitFor<NationSelectView>(3);
        game.WaitUntil(() => nations.IsInteractable && UiProbe.WhyNotPressable("BTN_Nation_KR", out _) is null, 5, "the flags");
        game.Tap("BTN_Nation_KR");
        game.StepSeconds(0.3);
        game.Shot("nations");
        game.Tap("BTN_NationClose");
        game.StepSeconds(0.5);
    }

    /// <summary>Presses the team card's start and waits for the match's display behind the fade.</summary>
    public static IngameView_Team Start(GameDriver game)
    {
        game.Tap("BTN_Start_Team");
        game.WaitUntil(() => Field?.TeamPlayer is not null && GameFlowManager.Flow == EFlowType.Game_Start, 5, "the team match to start");
        return game.WaitFor<IngameView_Team>(3);
    }

    /// <summary>Sets a team balance value for the matches to come: a short clock or a near goal, as a tester would.</summary>
    public static void Tune(string key, float value) => DataBase.Get<BalanceData_Team>(key)!.value = value;

    public static float Value(string key) => BalanceRow.Value<BalanceData_Team>(key);

    public static bool OfferOpen(GameDriver game) => GameDriver.Find<ReviveView_Team>() is { IsOpen: true };

    /// <summary>Goes through the ranking with a touch to the reward popup, and takes it without a video.</summary>
    public static void CollectReward(GameDriver game, LobbyView lobby, string shots)
    {
        var ranking = game.WaitFor<RankingView_Team>(10);
        game.StepSeconds(1);
        game.Shot(shots + "-ranking-boxes");
        game.WaitUntil(() => ranking.GO_TaptoContinue.ActiveInHierarchy, 12, "tap to continue");
        game.Shot(shots + "-ranking");
        game.Tap("GO_TaptoContinue");
        var reward = game.WaitFor<RewardView_Team>(5);
        game.WaitUntil(() => !reward.IsOpening, 12, "the reward popup to open");
        game.StepSeconds(0.5);
        game.Shot(shots + "-reward");
        game.Tap("BTN_NoThanks", 5);
        BackToLobby(game, lobby);
    }

    public static void BackToLobby(GameDriver game, LobbyView lobby) =>
        game.WaitUntil(() => GameFlowManager.Flow == EFlowType.Lobby_Enter && lobby.IsActive && GameModeManager.CurrentMode == EGameMode.Unknown, 10, "the lobby again");

    public static int Nation => UserData.Player_NationCode;
}

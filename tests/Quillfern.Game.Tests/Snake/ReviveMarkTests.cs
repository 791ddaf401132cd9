/*
 * Checks how long the revive mark in UserData lives: it is set by a revive and gone once the lobby
 * has been entered again and the player set up anew.
 */
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Tests.Startup;

namespace Quillfern.Game.Tests.Snake;

[Collection("game")]
public sealed class ReviveMarkTests
{
    [Fact]
    public void A_revive_marks_its_game_only_and_the_next_set_up_of_the_player_clears_it_in_the_save()
    {
        using var game = new ShippedGame();
        game.ReachLobby();
        UserDataHelper.OnRevive(EGameMode.TimeAttack);
        Assert.True(UserData.IsCurStageTryReviveAttempt);
        // Back in the lobby the field and its player are made anew.
        GameFlowManager.EnterLobby();
        game.ReachLobby();
        Assert.False(UserData.IsCurStageTryReviveAttempt);
        // Saving and loading replaces the value in memory with the stored one, so a mark cleared
        // only in memory would come back here.
        UserData.Save();
        UserData.Load();
        Assert.False(UserData.IsCurStageTryReviveAttempt);
    }
}

using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios.Monkey;

/// <summary>
/// A save of a player who has cleared the stages that unlock every mode, written by the game itself: the first
/// run reaches the lobby, the stage is moved as the developer panel moves it, the record is saved and the game
/// starts again on it.
/// </summary>
static class ReturningPlayer
{
    /// <summary>The stage from which the mode table unlocks every mode that a stage unlocks.</summary>
    public static int StageThatUnlocksEveryMode()
    {
        var stage = 1;
        foreach (var row in DataBase.GetValues<GameModeData>(DataBase.TYPE_BY.ID))
            if (row.UnlockCondition == EConditionType.Stage && !row.always_lock) stage = Math.Max(stage, row.condition_factor);
        return stage;
    }

    public static void Write(GameDriver game)
    {
        Saves.RealGame.WaitForLobby(game);
        UserDataHelper.SetStage(StageThatUnlocksEveryMode());
        UserData.Save();
        game.Restart();
        Saves.RealGame.WaitForLobby(game);
    }
}

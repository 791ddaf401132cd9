using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Meta.Progress;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Game.Meta.Services;

public static partial class MetaServices
{
    /// <summary>
    /// The real game's services: the ad layer's videos, the player's snake in the field the lobby stands on,
    /// the shadow skin and attempts of the player data, and the track's stage for the arena ground.
    /// </summary>
    public static void JoinGame()
    {
        Videos = new AdsRewardedVideo();
        Player = static () => (GameFlowManager.CurrentField as FieldSetting_TimeAttack)?.TimeAttackPlayer;
        ShadowProgress = static () => (UserData.ShadowRewardID, UserData.ShadowPlayCount);
        TotalAttemptCount = static () => UserData.TotalAttemptCount;
        GameFlowManager.ProgressStage = static () => ProgressManager.Instance.CurrentStage;
    }
}

using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;

namespace Quillfern.Game.Meta.Social;

public sealed partial class SNSFollowManager
{
    /// <summary>Plugs the social follow into the lobby: its button, its reward text, its rationing and its analytics count.</summary>
    public static void JoinLobby()
    {
        var hooks = LobbyFeatures.Current;
        hooks.ShowSNS = static () => Instance.Show();
        hooks.SnsRewardAll = static () => REWARD_AMOUNT_ALL;
        hooks.AddSnsCompleteListener = static hide => Instance.AddOnCompleteListner(done =>
        {
            if (done) hide();
        });
        hooks.TryShowSnsPopup = SNSRationing.TryShowSNSPopup;
        GameFlowManager.SnsRewardedCount = static () => Instance.RewardedCount;
    }
}

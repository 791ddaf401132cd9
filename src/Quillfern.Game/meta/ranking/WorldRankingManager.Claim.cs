using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Meta.Ranking;

public sealed partial class WorldRankingManager
{
    /// <summary>
    /// Pays the next goal when the player's rank has reached it and records it as claimed; a goal is offered
    /// once, so a second press (or a restart) cannot pay it again. False when nothing was claimable.
    /// </summary>
    public static bool TryClaimNext(out WorldRankingRewardData? row)
    {
        row = GetNextRewardData(out var rewardable);
        if (row is null || !rewardable) return false;
        switch ((ECurrencyType)row.reward_type)
        {
            case ECurrencyType.Gem: UserDataHelper.OnGetGem(row.reward_value, false); break;
            case ECurrencyType.Coin: UserDataHelper.OnGetCoin(row.reward_value, false); break;
        }
        CompleteReward(row);
        User.Save();
        UserData.Save();
        return true;
    }
}

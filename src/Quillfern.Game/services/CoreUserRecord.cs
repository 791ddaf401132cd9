/*
 * Adapts the static User record to IUserRecord by forwarding each member. It holds no state, so
 * all instances show the same values, and its setters do not call Save themselves.
 */
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Services;

/// <summary>The services' view of the game's user record.</summary>
public sealed class CoreUserRecord : IUserRecord
{
    public int Stage => User.Stage;
    public int CurStage => User.CurStage;
    public long Coin => User.Coin;
    public bool NoAds => User.NoAds;

    public bool AppOpenAdEnabled { get => User.IsOnOpenAppAds; set => User.IsOnOpenAppAds = value; }
    public DateTime LastAdTime { get => User.LastAdTime; set => User.LastAdTime = value; }
    public bool IsRewardShown { get => User.IsRewardShown; set => User.IsRewardShown = value; }
    public int TotalAdImpressions { get => User.AdImpressionCount; set => User.AdImpressionCount = value; }
    public int InterstitialImpressions { get => User.IsImpressionCount; set => User.IsImpressionCount = value; }
    public int RewardedImpressions { get => User.RvImpressionCount; set => User.RvImpressionCount = value; }

    public event Action? NoAdsChanged
    {
        // Handlers attach to User itself, not to this object, so dropping this object does not
        // detach them.
        add => User.RefreshNoAds += value;
        remove => User.RefreshNoAds -= value;
    }

    public void AddCoins(long amount)
    {
        // Saturates instead of wrapping in the cast: 3,000,000,000 is added as 2,147,483,647.
        User.AddCoin((int)Math.Clamp(amount, int.MinValue, int.MaxValue));
        User.Save();
    }

    public void Save() => User.Save();
}

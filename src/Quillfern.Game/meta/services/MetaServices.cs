using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Game.Meta.Services;

/// <summary>
/// The services the skin and boost features call: the ad layer's rewarded videos, the wallet, the player's snake
/// in the field the lobby stands on, and the shadow-reward progress and attempts of the player data. Tests may
/// swap one for a scripted stand-in.
/// </summary>
public static partial class MetaServices
{
    sealed class State
    {
        public IRewardedVideo Videos = new AdsRewardedVideo();
        public IWallet Wallet = new UserWallet();
        public Func<IPlayer?> Player = static () => (GameFlowManager.CurrentField as FieldSetting_TimeAttack)?.TimeAttackPlayer;
        public Func<(int SkinID, int PlaysLeft)> ShadowProgress = static () => (UserData.ShadowRewardID, UserData.ShadowPlayCount);
        public Func<int> TotalAttemptCount = static () => UserData.TotalAttemptCount;
        public Func<int> UpgradeCount = static () => UserData.LevelUpgradeCount + UserData.SpeedUpgradeCount + UserData.ItemUpgradeCount;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());

    public static IRewardedVideo Videos
    {
        get => Run.Value.Videos;
        internal set => Run.Value.Videos = value;
    }

    public static IWallet Wallet
    {
        get => Run.Value.Wallet;
        internal set => Run.Value.Wallet = value;
    }

    /// <summary>The player's snake in the lobby's field, which wears the equipped skin and takes boosts.</summary>
    public static Func<IPlayer?> Player
    {
        get => Run.Value.Player;
        internal set => Run.Value.Player = value;
    }

    /// <summary>The current shadow skin and the games left until it unlocks.</summary>
    public static Func<(int SkinID, int PlaysLeft)> ShadowProgress
    {
        get => Run.Value.ShadowProgress;
        internal set => Run.Value.ShadowProgress = value;
    }

    /// <summary>The games the player has started, which picks the pre-game boost offer.</summary>
    public static Func<int> TotalAttemptCount
    {
        get => Run.Value.TotalAttemptCount;
        internal set => Run.Value.TotalAttemptCount = value;
    }

    /// <summary>The upgrades bought so far (start level, speed and item together).</summary>
    public static Func<int> UpgradeCount
    {
        get => Run.Value.UpgradeCount;
        internal set => Run.Value.UpgradeCount = value;
    }

    /// <summary>A coin payout that feels worth a video: it grows with the upgrades bought.</summary>
    public static int SatisfactoryCoinAmount => (int)Math.Floor((UpgradeCount() * 1000 + 3000) / 3 * 1.5);
}

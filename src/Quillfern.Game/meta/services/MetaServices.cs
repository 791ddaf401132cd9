using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Meta.Services;

/// <summary>
/// The outside services the skin and boost features call: rewarded videos, the wallet, the lobby's player snake
/// and the shadow-reward progress of the player data. Each run starts with the stand-ins; the app (or a test)
/// puts the real ones in before the features are used.
/// </summary>
public static partial class MetaServices
{
    sealed class State
    {
        public IRewardedVideo Videos = new NoRewardedVideo();
        public IWallet Wallet = new UserWallet();
        public Func<IPlayer?> Player = static () => null;
        public Func<(int SkinID, int PlaysLeft)> ShadowProgress = static () => (0, 0);
        public Func<int> TotalAttemptCount = static () => 0;
        public Func<int> UpgradeCount = static () => UserData.LevelUpgradeCount + UserData.SpeedUpgradeCount + UserData.ItemUpgradeCount;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());

    public static IRewardedVideo Videos
    {
        get => Run.Value.Videos;
        set => Run.Value.Videos = value;
    }

    public static IWallet Wallet
    {
        get => Run.Value.Wallet;
        set => Run.Value.Wallet = value;
    }

    /// <summary>The player's snake in the lobby's field, which wears the equipped skin and takes boosts.</summary>
    public static Func<IPlayer?> Player
    {
        get => Run.Value.Player;
        set => Run.Value.Player = value;
    }

    /// <summary>The current shadow skin and the games left until it unlocks.</summary>
    public static Func<(int SkinID, int PlaysLeft)> ShadowProgress
    {
        get => Run.Value.ShadowProgress;
        set => Run.Value.ShadowProgress = value;
    }

    /// <summary>The games the player has started, which picks the pre-game boost offer.</summary>
    public static Func<int> TotalAttemptCount
    {
        get => Run.Value.TotalAttemptCount;
        set => Run.Value.TotalAttemptCount = value;
    }

    /// <summary>The upgrades bought so far (start level, speed and item together).</summary>
    public static Func<int> UpgradeCount
    {
        get => Run.Value.UpgradeCount;
        set => Run.Value.UpgradeCount = value;
    }

    /// <summary>A coin payout that feels worth a video: it grows with the upgrades bought.</summary>
    public static int SatisfactoryCoinAmount => (int)Math.Floor((UpgradeCount() * 1000 + 3000) / 3 * 1.5);
}

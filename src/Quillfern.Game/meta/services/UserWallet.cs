using Quillfern.Engine.Storage;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Meta.Services;

/// <summary>
/// Coins live in the user record. The player data that will own the gems is not part of the game yet, so the
/// gems are kept in the settings store under <see cref="GemsKey"/> until it is.
/// </summary>
public sealed class UserWallet : IWallet
{
    public const string GemsKey = "wallet_gems";

    public int Coins
    {
        get
        {
            if (!User.IsInitialize) User.Init();
            return User.Coin;
        }
    }

    public int Gems => Settings.GetInt(GemsKey);

    public void AddCoins(int amount, bool isRV)
    {
        if (!User.IsInitialize) User.Init();
        User.AddCoin(amount);
        User.Save();
    }

    public void AddGems(int amount, bool isRV) => Settings.SetInt(GemsKey, (int)Math.Clamp((long)Gems + amount, 0, int.MaxValue));
}

using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Meta.Services;

/// <summary>
/// Coins live in the user record, gems in the meta game's player data; every change is saved at once.
/// </summary>
public sealed class UserWallet : IWallet
{
    public int Coins
    {
        get
        {
            if (!User.IsInitialize) User.Init();
            return User.Coin;
        }
    }

    public int Gems => MetaPlayerData.Current.Gem_Coin;

    public void AddCoins(int amount, bool isRV)
    {
        if (!User.IsInitialize) User.Init();
        User.AddCoin(amount);
        User.Save();
    }

    public void AddGems(int amount, bool isRV)
    {
        var player = MetaPlayerData.Current;
        player.SetGem((int)Math.Clamp((long)player.Gem_Coin + amount, 0, int.MaxValue));
        player.Save();
    }
}

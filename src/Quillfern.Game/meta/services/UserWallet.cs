using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Meta.Services;

/// <summary>
/// Coins live in the user record, gems in the player data; every change is counted and saved at once.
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

    public int Gems => UserData.Gem;

    public void AddCoins(int amount, bool isRV)
    {
        if (!User.IsInitialize) User.Init();
        UserDataHelper.OnGetCoin(amount, isRV);
    }

    public void AddGems(int amount, bool isRV) => UserDataHelper.OnGetGem(amount, isRV);
}

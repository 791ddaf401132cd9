using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Meta.Services;

namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>
/// Pays and takes the player's coins and gems through the meta game's wallet: neither falls below zero, and
/// every change is saved at once, so nothing paid is lost to a quit.
/// </summary>
public static class Wallet
{
    public static void OnGetCoin(int amount, bool isRV) => MetaServices.Wallet.AddCoins(amount, isRV);

    public static void OnGetGem(int amount, bool isRV) => MetaServices.Wallet.AddGems(amount, isRV);

    /// <summary>The coin reward that feels worth a video at the player's strength; upgrades raise it.</summary>
    public static int SatisfactoryCoinAmount => MagicValueManager.SatisfactoryCoinAmount;
}

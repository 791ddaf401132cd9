using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>
/// Pays and takes the player's coins and gems: coins live in the user record, gems in the player data. Coins and
/// gems never fall below zero, and every change is saved at once, so nothing paid is lost to a quit.
/// </summary>
public static class Wallet
{
    public static void OnGetCoin(int amount, bool isRV)
    {
        User.AddCoin(amount);
        User.Save();
    }

    public static void OnGetGem(int amount, bool isRV)
    {
        var player = MetaPlayerData.Current;
        player.SetGem((int)Math.Clamp((long)player.Gem_Coin + amount, 0, int.MaxValue));
        player.Save();
    }

    /// <summary>The coin reward that feels worth a video at the player's strength; upgrades raise it.</summary>
    public static int SatisfactoryCoinAmount
    {
        get
        {
            var p = MetaPlayerData.Current;
            var upgrades = p.LevelUpgradeCount + p.SpeedUpgradeCount + p.ItemUpgradeCount;
            return (int)Math.Floor((upgrades * 1000 + 3000) / 3 * 1.5);
        }
    }
}

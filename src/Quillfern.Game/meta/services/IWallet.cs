namespace Quillfern.Game.Meta.Services;

/// <summary>The player's coins and gems as the shops spend and pay them; neither falls below zero.</summary>
public interface IWallet
{
    int Coins { get; }
    int Gems { get; }

    /// <summary>Adds coins (negative to spend) and saves; <paramref name="isRV"/> marks a video's payout.</summary>
    void AddCoins(int amount, bool isRV);

    void AddGems(int amount, bool isRV);
}

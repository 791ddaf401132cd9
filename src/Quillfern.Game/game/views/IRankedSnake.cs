namespace Quillfern.Game.Arena.Views;

/// <summary>What the ranking rows and cards show of a snake on the field.</summary>
public interface IRankedSnake
{
    string Name { get; }
    int Level { get; }
    bool IsPlayer { get; }
}

/// <summary>What the result screens show of the player's snake.</summary>
public interface IRankedPlayer : IRankedSnake
{
    int Rank { get; }
    int EarnedCoin { get; }
}

using Quillfern.Game.Arena.Snake.Skins;

namespace Quillfern.Game.Arena.Snake;

/// <summary>The parts of the player's saved record that the player's snake reads and counts.</summary>
public interface IPlayerProfile
{
    string NickName { get; }
    int SpeedUpgradeCount { get; }
    int ItemUpgradeCount { get; }

    /// <summary>Level upgrades bought; each is one growth step at the start of every game.</summary>
    int LevelUpgradeCount => 0;

    /// <summary>The skin the player wears, or null when none is equipped.</summary>
    SkinItem? EquippedSkin { get; }

    /// <summary>Raised when the nickname changes, with the new name.</summary>
    event Action<string>? NickNameChanged;

    /// <summary>Counts one eaten feed toward the player's lifetime score.</summary>
    void AddTotalScore(int amount);
}

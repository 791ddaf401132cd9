namespace Quillfern.Game.Meta.Upgrade;

/// <summary>The three permanent upgrades: start level, speed and item power.</summary>
public enum EUpgradeType
{
    Unknown = 0,
    Level = 1,
    Speed = 2,
    Item = 3,
}

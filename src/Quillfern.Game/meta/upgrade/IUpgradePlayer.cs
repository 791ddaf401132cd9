using System.Numerics;

namespace Quillfern.Game.Meta.Upgrade;

/// <summary>The player's snake in the lobby arena as the upgrades touch it: where its head is, and one level more.</summary>
public interface IUpgradePlayer
{
    Vector3 HeadPosition { get; }

    void LevelUp();
}

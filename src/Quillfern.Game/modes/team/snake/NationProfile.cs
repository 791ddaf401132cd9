using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Arena.Snake.Skins;

namespace Quillfern.Game.Modes.Team;

/// <summary>The player's record as a team match sees it: the same record, worn in the nation's skin.</summary>
public sealed class NationProfile(IPlayerProfile record, SkinItem nationSkin) : IPlayerProfile
{
    public string NickName => record.NickName;
    public int SpeedUpgradeCount => record.SpeedUpgradeCount;
    public int ItemUpgradeCount => record.ItemUpgradeCount;
    public SkinItem? EquippedSkin => nationSkin;

    public event Action<string>? NickNameChanged
    {
        add => record.NickNameChanged += value;
        remove => record.NickNameChanged -= value;
    }

    public void AddTotalScore(int amount) => record.AddTotalScore(amount);
}

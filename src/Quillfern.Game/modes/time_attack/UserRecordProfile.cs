using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Arena.Snake.Skins;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The player's saved record as the player's snake reads it: nickname, upgrades, the worn skin and the score.</summary>
public sealed class UserRecordProfile(Func<int, SkinItem?>? skinCatalogue) : IPlayerProfile
{
    public string NickName => UserData.Player_NickName;

    public int SpeedUpgradeCount => UserData.SpeedUpgradeCount;

    public int ItemUpgradeCount => UserData.ItemUpgradeCount;

    public int LevelUpgradeCount => UserData.LevelUpgradeCount;

    /// <summary>The starter skin, worn by a record that has not chosen one yet.</summary>
    public const int DEFAULT_SKIN_ID = 1;

    public SkinItem? EquippedSkin => skinCatalogue?.Invoke(Core.Users.User.Skin) ?? skinCatalogue?.Invoke(DEFAULT_SKIN_ID);

    public event Action<string>? NickNameChanged
    {
        add
        {
            if (value is not null) UserData.OnChangedNickNameEvent.AddListener(value);
        }
        remove
        {
            if (value is not null) UserData.OnChangedNickNameEvent.RemoveListener(value);
        }
    }

    public void AddTotalScore(int amount) => UserData.TotalScore += amount;
}

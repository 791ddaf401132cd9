using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Arena.Snake.Skins;

namespace Quillfern.Game.Arena.Records;

/// <summary>
/// The player record as the player's snake reads it: the name, the upgrade counts, the lifetime score, and the
/// worn skin. The skin comes from <paramref name="equipped"/> (the skin shop's choice) when given, otherwise
/// from the saved skin id looked up in the field's catalogue; the starter skin while none is saved, or when the
/// saved one is not in the catalogue.
/// </summary>
public sealed class UserDataProfile(Func<int, SkinItem?>? catalogue, Func<SkinItem?>? equipped = null) : IPlayerProfile
{
    public string NickName => UserData.Player_NickName;
    public int SpeedUpgradeCount => UserData.SpeedUpgradeCount;
    public int ItemUpgradeCount => UserData.ItemUpgradeCount;
    public int LevelUpgradeCount => UserData.LevelUpgradeCount;

    /// <summary>The skin a record wears before it has chosen one.</summary>
    public const int StarterSkin = 1;

    public SkinItem? EquippedSkin =>
        equipped?.Invoke() ?? catalogue?.Invoke(Core.Users.User.Skin > 0 ? Core.Users.User.Skin : StarterSkin) ?? catalogue?.Invoke(StarterSkin);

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

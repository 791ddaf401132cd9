using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Arena.Snake.Skins;

namespace Quillfern.Content.Snake.Sandbox;

/// <summary>A player record that lives only as long as the sandbox: a nickname, upgrade counts and a skin.</summary>
public sealed class SandboxProfile : IPlayerProfile
{
    string nickName = "Player";

    public string NickName
    {
        get => nickName;
        set
        {
            nickName = value;
            NickNameChanged?.Invoke(value);
        }
    }

    public int SpeedUpgradeCount { get; set; }
    public int ItemUpgradeCount { get; set; }
    public int LevelUpgradeCount { get; set; }
    public int TotalScore { get; private set; }
    public SkinItem? EquippedSkin { get; set; } = SnakeSkins.Get(1);

    public event Action<string>? NickNameChanged;

    public void AddTotalScore(int amount) => TotalScore += amount;
}

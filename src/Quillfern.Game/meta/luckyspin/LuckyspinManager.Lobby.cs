using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Meta.Upgrade;

namespace Quillfern.Game.Meta.Luckyspin;

public sealed partial class LuckyspinManager
{
    /// <summary>Plugs the lucky spin into the lobby's button, and its skin and upgrade pieces into the features that pay them.</summary>
    public static void JoinLobby()
    {
        LobbyFeatures.Current.ShowLuckyspin = static () => Instance.ShowView(false);
        var grants = LuckyspinGrants.Current;
        grants.ShowSkinReward = static (id, location, type, amount) =>
            SkinShopManager.Instance.ShowSkinRewardView(id, null, true, location, type, amount);
        grants.DrawSkinOfGrade = static grade => SkinShopManager.Instance.GetSkinGachaID((ESkinGachaGrade)grade);
        grants.Upgrade = static reward => UpgradeManager.Upgrade(reward switch
        {
            ELuckyspinReward.Upgrade_Speed => EUpgradeType.Speed,
            ELuckyspinReward.Upgrade_Item => EUpgradeType.Item,
            _ => EUpgradeType.Level,
        }, null);
    }
}

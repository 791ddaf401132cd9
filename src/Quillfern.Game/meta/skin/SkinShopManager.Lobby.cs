using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Game.Meta.Skins;

public sealed partial class SkinShopManager
{
    /// <summary>The lobby's skin button opens the shop; a game's result previews the shadow skin and offers it once complete.</summary>
    public static void JoinLobby()
    {
        LobbyFeatures.Current.ShowSkinShop = static () => Instance.Show();
        ShadowSkinPreview.Install();
        FieldSetting_TimeAttack.ShowShadowSkinReward = static (skinID, done) =>
            Instance.ShowSkinRewardView(skinID, done, false, "Shadow", "RV", "Free");
    }
}

using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Boosts;

public sealed partial class BoostManager
{
    /// <summary>The lobby's boost buttons: reserve for a video, coins for a video, their captions and whether they show.</summary>
    public static void JoinLobby()
    {
        var hooks = LobbyFeatures.Current;
        hooks.TryReserveBoost = static (type, free, done) => Instance.TryReserveBoost(type, free, done);
        hooks.TryBoostCoin = static (position, done) => Instance.TryBoostCoin(position, done);
        hooks.BoostDescriptions = static () => (Describe(EBoostType.Magnet), Describe(EBoostType.Speed), Describe(EBoostType.Level));
        hooks.IsBoostPopupShown = static () => Instance.IsShowPopup;
    }

    /// <summary>A missing row has been logged by <see cref="GetData"/>; its caption stays empty.</summary>
    static string Describe(EBoostType type) => Instance.GetData(type)?.Desc ?? "";
}

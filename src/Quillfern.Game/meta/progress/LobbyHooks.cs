using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Meta.Boosts;
using Quillfern.Game.Meta.IdleCoin;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Meta.Upgrade;

namespace Quillfern.Game.Meta.Progress;

/// <summary>
/// Plugs the progression features into the real game: the progress track, the upgrades and the idle-coin offer
/// into the lobby's entry and exit, the skin shop and the boosts into its buttons, and the services they use.
/// </summary>
public static class LobbyHooks
{
    public static void Install()
    {
        MetaServices.JoinGame();
        var hooks = LobbyFeatures.Current;
        hooks.ShowProgress = static (parent, stage, best, promote, done) =>
            ProgressManager.Instance.Show(parent, stage, best, (pre, next, go) => promote(pre, next, go), done);
        hooks.HideProgress = static () => ProgressManager.Instance.Hide();
        hooks.ShowUpgrades = UpgradeManager.Show;
        hooks.HideUpgrades = UpgradeManager.Hide;
        hooks.ShowIdleCoin = IdleCoinRVManager.Show;
        hooks.HideIdleCoin = IdleCoinRVManager.Hide;
        SkinShopManager.JoinLobby();
        BoostManager.JoinLobby();
    }
}

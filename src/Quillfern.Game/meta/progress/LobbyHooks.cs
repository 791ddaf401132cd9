using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Meta.IdleCoin;
using Quillfern.Game.Meta.Upgrade;

namespace Quillfern.Game.Meta.Progress;

/// <summary>Plugs the progress track, the upgrades and the idle-coin offer into the lobby's entry and exit.</summary>
public static class LobbyHooks
{
    public static void Install()
    {
        var hooks = LobbyFeatures.Current;
        hooks.ShowProgress = static (parent, stage, best, promote, done) =>
            ProgressManager.Instance.Show(parent, stage, best, (_, _, next) => promote(next), done);
        hooks.HideProgress = static () => ProgressManager.Instance.Hide();
        hooks.ShowUpgrades = UpgradeManager.Show;
        hooks.HideUpgrades = UpgradeManager.Hide;
        hooks.ShowIdleCoin = IdleCoinRVManager.Show;
        hooks.HideIdleCoin = IdleCoinRVManager.Hide;
    }
}

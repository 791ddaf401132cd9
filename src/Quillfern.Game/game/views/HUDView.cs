using Quillfern.Game.Arena.Util;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Views;

/// <summary>The currency bar of the lobby and the results: the coin and the gem counter side by side.</summary>
public sealed class HUDView : BehaviourBase
{
    public required CoinHUD _coinHud;
    public required GemHUD _jamHud;

    public void EnableShortCut(bool enable)
    {
        _coinHud.EnableShortCut(enable);
        _jamHud.EnableShortCut(enable);
    }
}

using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Meta.Store;

/// <summary>A bundle's bindings: its buy button, its coins and the owned mark.</summary>
public abstract class ShopPackView_Base : ShopTileView
{
    public Button BTN_TryBuy = null!;
    public Label? TMP_RewardAmount;
    public Node? GO_Purchased;
}

using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Meta.Store;

/// <summary>A gold pack's bindings: its buy button, the single and doubled amounts, the badge and the strike line.</summary>
public abstract class GoldPackView_Base : ShopTileView
{
    public Button BTN_TryBuy = null!;
    public Label? TMP_Gold, TMP_Gold_x2;
    public Node? GO_x2Badge, GO_HideLine;
}

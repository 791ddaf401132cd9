using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Store;

/// <summary>A no-ads pack's binding: its buy button.</summary>
public abstract class NoAdsPackView_Base : UIBase
{
    public Button BTN_TryBuy = null!;
}

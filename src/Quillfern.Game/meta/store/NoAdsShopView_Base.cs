using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Store;

/// <summary>The no-ads popup's bindings: its close button and the group it fades.</summary>
public abstract class NoAdsShopView_Base : UIBase
{
    public Button BTN_Close = null!;
    public CanvasGroup CVG_Root = null!;
}

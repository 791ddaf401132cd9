/*
 * Supplies ShopView with its template bindings, which must be set before Show uses them without
 * null checks.
 */
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Store;

/// <summary>The store window's bindings.</summary>
public abstract class ShopView_Base : UIBase
{
    public Button BTN_Close = null!;
    public ScrollRect SR_Contents = null!;
    public CanvasGroup CVG_Root = null!;
}

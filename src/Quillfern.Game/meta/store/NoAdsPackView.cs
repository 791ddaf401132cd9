using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Store;

/// <summary>One pack of the no-ads popup: a press hands the pack's product to the popup's buy handler.</summary>
public sealed class NoAdsPackView : NoAdsPackView_Base
{
    /// <summary>The product this pack grants, set on the template.</summary>
    public EProductName productName;

    Action<EProductName>? _onPress;

    public void Init(Action<EProductName> onPress) => _onPress = onPress;

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_TryBuy) _onPress?.Invoke(productName);
    }
}

using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;

namespace Quillfern.Game.Meta.Store;

/// <summary>
/// A gold pack: its coins struck through beside twice as many, with a badge, while its first doubling is still
/// to come; once it is used only the single amount stands.
/// </summary>
public sealed class GoldPackView : GoldPackView_Base
{
    protected override Button? BuyButton => BTN_TryBuy;

    protected override void ShowAmount(int amount)
    {
        TMP_Gold?.Text = CoinHUD.GetCurrencyUnit(amount);
        TMP_Gold_x2?.Text = CoinHUD.GetCurrencyUnit(amount * ShopManager.BONUS_MULTIPLE);
        if (!Data.Bonus) WhenPurchaseSucceded();
    }

    /// <summary>The doubling is used: its marks go.</summary>
    public override void WhenPurchaseSucceded()
    {
        Data.Bonus = false;
        GO_x2Badge?.SetActive(false);
        TMP_Gold_x2?.Node.SetActive(false);
        GO_HideLine?.SetActive(false);
    }
}

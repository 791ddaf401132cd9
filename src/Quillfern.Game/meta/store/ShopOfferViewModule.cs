using System.Collections;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Store;

/// <summary>
/// The stage-offer window: one offer per stage it is made for (the first for stage 2, the next for stage 3), each
/// holding one pack. Pressing the pack closes the window and hands the pack on to be granted.
/// </summary>
public sealed class ShopOfferViewModule : UIBase
{
    public Node[] offerViews = [];
    public CanvasGroup CVG_Root = null!;
    /// <summary>Each offer's close button: the player may pass an offer by.</summary>
    public List<Button> BTN_Close = [];

    TaskHandle? fading;

    public bool IsShown => CVG_Root.BlocksTouches;

    /// <summary>The pack tile of an offer.</summary>
    public ShopPackView? PackOf(int index) =>
        index >= 0 && index < offerViews.Length ? offerViews[index].GetComponentInChildren<ShopPackView>(true) : null;

    public void Show(int stageOfferIndex, Action<IShopManage, ShopIAPData> purchaseCallback)
    {
        if (PackOf(stageOfferIndex) is not { } pack) return;
        Node.SetActive(true);
        foreach (var offer in offerViews) offer.SetActive(false);
        offerViews[stageOfferIndex].SetActive(true);
        pack.SetCallbackWhatOnClickPurchaseBtn((tile, data) =>
        {
            Hide();
            purchaseCallback(tile, data);
        });
        StopTask(fading);
        StoreFade.SetLive(CVG_Root, false);
        fading = StartTask(Co_Show());
    }

    IEnumerator Co_Show()
    {
        yield return StoreFade.Co_Fade(CVG_Root, 0, 1, StoreFade.InSeconds);
        StoreFade.SetLive(CVG_Root, true);
    }

    public void Hide()
    {
        foreach (var offer in offerViews) offer.SetActive(false);
        StopTask(fading);
        StoreFade.SetLive(CVG_Root, false);
        fading = StartTask(StoreFade.Co_Fade(CVG_Root, CVG_Root.Alpha, 0, StoreFade.OutSeconds));
    }

    public override void OnButtonEvent(Button button)
    {
        if (BTN_Close.Contains(button)) Hide();
    }
}

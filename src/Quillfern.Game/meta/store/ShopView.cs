/*
 * Drives the store window through three tasks: showing, scrolling and hiding. Show and Hide both
 * stop all three first, so an unfinished hide cannot switch off a window just reopened, nor a late
 * fade-in turn touches back on while it closes. Tiles finds the pack tiles, inactive ones
 * included, for ShopManager to attach its buy handler.
 */
using System.Collections;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Audio;

namespace Quillfern.Game.Meta.Store;

/// <summary>
/// The store window: its pack tiles in a scrolling list. It fades in and takes touches once fully shown; opened
/// from the coin counter it then glides down to the coin packs at the bottom.
/// </summary>
public sealed class ShopView : ShopView_Base, IShopView
{
    const double ScrollDelay = 0.2;
    const float ScrollSeconds = 0.35f;

    TaskHandle? showing, scrolling, hiding;

    public AnimationCurve curveOfScrollDirecting { get; set; } = AnimationCurve.EaseInOut(0, 0, 1, 1);

    public event Action? OnCloseEvent;

    /// <summary>
    /// Stays true during the fade-out, as the node is switched off only in Closed.
    /// </summary>
    public bool IsShown => Node.ActiveSelf;

    public IEnumerable<IShopManage> Tiles => Node.GetComponentsInChildren<IShopManage>(true);

    public void Show(bool scrollToCurrency)
    {
        Node.SetActive(true);
        StopAll();
        SR_Contents.VerticalNormalizedPosition = 1;
        StoreFade.SetLive(CVG_Root, false);
        showing = StartTask(Co_Show());
        if (scrollToCurrency) scrolling = StartTask(Co_ScrollToCurrency());
    }

    IEnumerator Co_Show()
    {
        yield return StoreFade.Co_Fade(CVG_Root, 0, 1, StoreFade.InSeconds);
        StoreFade.SetLive(CVG_Root, true);
    }

    IEnumerator Co_ScrollToCurrency()
    {
        yield return Wait.Unscaled(ScrollDelay);
        // Read after the delay, since touches are live once the 0.15 s fade ends and the player
        // may have scrolled; from 0.8, a curve value of 0.5 gives 0.4.
        var from = SR_Contents.VerticalNormalizedPosition;
        for (var elapsed = 0f; elapsed < ScrollSeconds; elapsed += GameTime.UnscaledDeltaTime)
        {
            SR_Contents.VerticalNormalizedPosition = from * (1 - curveOfScrollDirecting.Evaluate(elapsed / ScrollSeconds));
            yield return null;
        }
        // The loop stops short of the curve's end, so the bottom is set exactly.
        SR_Contents.VerticalNormalizedPosition = 0;
    }

    public void Hide(bool immediate)
    {
        if (!Node.ActiveSelf) return;
        StopAll();
        if (immediate) Closed();
        else hiding = StartTask(Co_Hide());
    }

    IEnumerator Co_Hide()
    {
        // Touches go off before the fade, so a second press on the close button cannot restart it.
        StoreFade.SetLive(CVG_Root, false);
        yield return StoreFade.Co_Fade(CVG_Root, CVG_Root.Alpha, 0, StoreFade.OutSeconds);
        Closed();
    }

    void Closed()
    {
        CVG_Root.Alpha = 0;
        StoreFade.SetLive(CVG_Root, false);
        Node.SetActive(false);
    }

    void StopAll()
    {
        foreach (var task in (TaskHandle?[])[showing, scrolling, hiding]) StopTask(task);
        showing = scrolling = hiding = null;
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Close) return;
        AudioManager.PlaySFX("AudioClip/Click");
        Hide(false);
        // Raised as the fade-out starts, so IsShown is still true for the listeners.
        OnCloseEvent?.Invoke();
    }
}

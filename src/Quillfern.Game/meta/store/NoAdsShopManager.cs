/*
 * Runs the no-ads offer from request to grant. Show builds the popup on first use and gives it
 * OnTryBuy and OnClose as its handlers; a buy grants, then goes through OnClose, which calls Hide
 * to run the caller's callback. The view, callback, visible flag and button lock live in one State
 * per run, and the lock taken by OnClose stays set until the next Show.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Meta.Store;

/// <summary>
/// The one-time no-ads offer: a popup of no-ads packs that any screen can open with a callback run once when it
/// closes. A pack turns ads off for good; the money pack adds 50,000 coins as well.
/// </summary>
public static class NoAdsShopManager
{
    public const string VIEW_PATH = "NoAdsShop/NoAdsShopView";
    public const int MONEY_PACK_COINS = 50_000;

    sealed class State
    {
        public INoAdsShopView? view;
        public Action? onHideCallback;
        public bool isVisibleView;
        public bool lockedButtons;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());

    public static bool IsVisible => Run.Value.isVisibleView;

    public static void Show(Action? onHideCallback)
    {
        var s = Run.Value;
        if (s.isVisibleView)
        {
            Log.Error("[NoAdsShopManager.Show] 이미 상점이 보여지고 있습니다.");
            // The refused caller still gets its callback, at once; the callback of the popup
            // already open is kept for its own close.
            onHideCallback?.Invoke();
            return;
        }
        if (s.view is null && !CreateView())
        {
            onHideCallback?.Invoke();
            return;
        }
        s.lockedButtons = false;
        s.isVisibleView = true;
        s.onHideCallback = onHideCallback;
        s.view!.Show();
    }

    public static void Hide()
    {
        var s = Run.Value;
        if (!s.isVisibleView) return;
        s.isVisibleView = false;
        s.view?.Hide();
        var callback = s.onHideCallback;
        // State is cleared before the call, so a callback that opens the popup again is not
        // refused as already visible and keeps its own callback.
        s.onHideCallback = null;
        callback?.Invoke();
    }

    public static void OnTryBuy(EProductName product)
    {
        var s = Run.Value;
        if (s.lockedButtons || !s.isVisibleView) return;
        s.lockedButtons = true;
        ShopManager.GrantNoAds();
        if (product == EProductName.MoneyPack) UserDataHelper.OnGetCoin(MONEY_PACK_COINS, false);
        // OnClose does nothing while the lock is held, so it is released first; otherwise the
        // popup would stay open after the grant.
        s.lockedButtons = false;
        OnClose();
    }

    public static void OnClose()
    {
        var s = Run.Value;
        if (s.lockedButtons) return;
        s.lockedButtons = true;
        Hide();
        if (User.NoAds) AdsHelper.Banner.Hide();
    }

    static bool CreateView()
    {
        var view = Foundation.Pool.ObjectUtil.LoadAndInstantiate<INoAdsShopView>(VIEW_PATH, null);
        if (view is null)
        {
            Log.Error("[NoAdsShopManager.CreateView] 뷰 생성에 실패했습니다.");
            return false;
        }
        view.Init(OnTryBuy, OnClose);
        Run.Value.view = view;
        return true;
    }
}

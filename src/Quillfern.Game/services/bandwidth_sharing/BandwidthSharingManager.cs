using System.Globalization;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Services.BandwidthSharing;

public enum EBandwidthViewType { RewardView = 0, NoneRewardView = 1, PublicWeb = 2 }

/// <summary>
/// Decides when the bandwidth-sharing opt-in may appear (daily limits in stored settings) and pays its one-time
/// coin bonus. In this build the device is never supported, so nothing is ever offered.
/// </summary>
public static class BandwidthSharingManager
{
    public const string KEY_SHOP_CLOSE_RESET_DATE = "k_s_c_r_d";
    public const string KEY_SHOP_CLOSE_POPUP_COUNT = "k_s_c_p_c";
    public const int SHOP_CLOSE_POPUP_COUNT_MAX = 1;
    public const string KEY_BANDWIDTH_LOBBY_ICON_POPUP_COUNT = "k_b_l_i_p_c";
    public const string KEY_BANDWIDTH_LOBBY_ICON_RESET_DATE = "k_b_l_i_r_d";
    public const int BANDWIDTH_LOBBY_ICON_POPUP_COUNT_MAX = 3;

    sealed class State
    {
        public BandwidthPopupManager? Popups;
        public Engine.Scene.Node? ViewsRoot;
        public int RewardCoinValue;
        public bool IsInited;
    }

    static readonly PerRun<State> S = Statics.PerRun(() => new State());
    static readonly LogClassPrinter Log = new("BandwidthSharingManager", "#fff8dc");

    public const string VIEWS_ROOT_NAME = "BandwidthSharingViews";

    /// <summary>Builds a popup of a kind under the root; a kind it cannot build is left out.</summary>
    public static Func<EBandwidthViewType, Engine.Scene.Transform?, IBandwidthPopup?> PopupFactory { get; internal set; } = BandwidthPopupViews.Create;

    public static bool IsInited => S.Value.IsInited;

    public static bool IsBandwidthSharingOptIn => BandwidthSharingHelper.DeviceStatusEnum == BandwidthSharingHelper.EDeviceStatus.Agreed;

    public static BandwidthPopupManager? Popups => S.Value.Popups;

    /// <summary>The persistent object the popups are built under; none before <see cref="OnInitBandwidthPopup"/>.</summary>
    public static Engine.Scene.Node? ViewsRoot => S.Value.ViewsRoot;

    public static void Init(Action<bool>? onSelectDoneCallBack, Action<bool>? initDoneCallBack, Action? hideLobbyIconCallBack)
    {
        if (S.Value.IsInited) return;
        initDoneCallBack?.Invoke(false);
        S.Value.IsInited = true;
    }

    public static void OnInitBandwidthPopup()
    {
        var s = S.Value;
        s.RewardCoinValue = ServiceContext.Remote.Int("BD_REWARD_VALUE");
        // One root, kept across scenes, holds the popups for the rest of the run.
        s.ViewsRoot = new Engine.Scene.Node(VIEWS_ROOT_NAME);
        s.ViewsRoot.KeepAcrossScenes();
        s.Popups = new BandwidthPopupManager();
        s.Popups.Init(s.ViewsRoot.Transform, OnClickAgree, OnClickDisagree, s.RewardCoinValue, PopupFactory);
        ResetShopClosePopupCountData();
    }

    public static void Show(bool isOpenFromShop)
    {
        var s = S.Value;
        if (s.Popups is null) return;
        if (isOpenFromShop)
        {
            _ = IsBandwidthSharingOptIn;
            if (!TryShopClosePopup()) return;
        }
        s.Popups.Show(ServiceContext.Player.Bandwidth_Bonus_Earn ? EBandwidthViewType.NoneRewardView : EBandwidthViewType.RewardView);
    }

    /// <summary>A new period starts on any later date than the stored one, or when the stored date is unreadable.</summary>
    static bool IsNewPeriod(string key)
    {
        var text = Settings.GetString(key);
        return !DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stamp) || stamp.Date < GameClock.Now.Date;
    }

    static void StartPeriod(string countKey, string dateKey)
    {
        Settings.SetInt(countKey, 0);
        Settings.SetString(dateKey, GameClock.Now.ToString(CultureInfo.InvariantCulture));
    }

    public static void ResetShopClosePopupCountData()
    {
        if (!DateTime.TryParse(Settings.GetString(KEY_SHOP_CLOSE_RESET_DATE), CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
            Log.Log(nameof(ResetShopClosePopupCountData), "KEY_SHOP_CLOSE_RESET_DATE 날짜에 대한 키값이 없습니다");
        else if (!IsNewPeriod(KEY_SHOP_CLOSE_RESET_DATE)) return;
        else Log.Log(nameof(ResetShopClosePopupCountData), "1일 이 지났습니다");
        StartPeriod(KEY_SHOP_CLOSE_POPUP_COUNT, KEY_SHOP_CLOSE_RESET_DATE);
        Log.Log(nameof(ResetShopClosePopupCountData), "상점 닫기 팝업 카운트 데이터 초기화 완료");
    }

    public static bool TryShopClosePopup()
    {
        ResetShopClosePopupCountData();
        var count = Settings.GetInt(KEY_SHOP_CLOSE_POPUP_COUNT);
        if (count >= SHOP_CLOSE_POPUP_COUNT_MAX)
        {
            Log.Log(nameof(TryShopClosePopup), "상점닫기 팝업노출 최대 횟 수 도달");
            return false;
        }
        Settings.SetInt(KEY_SHOP_CLOSE_POPUP_COUNT, count + 1);
        return true;
    }

    /// <summary>
    /// Whether the lobby shows its button: never once the bonus was paid, not before the fourth game, and up to four
    /// times a day (counts 0 to 3).
    /// </summary>
    public static void TryShowBandwidthIcon(Action<bool> showLobbyButton)
    {
        if (ServiceContext.Player.Bandwidth_Bonus_Earn)
        {
            showLobbyButton(false);
            return;
        }
        if (ServiceContext.Player.TotalAttemptCount < 4) return;
        if (IsNewPeriod(KEY_BANDWIDTH_LOBBY_ICON_RESET_DATE)) StartPeriod(KEY_BANDWIDTH_LOBBY_ICON_POPUP_COUNT, KEY_BANDWIDTH_LOBBY_ICON_RESET_DATE);
        var count = Settings.GetInt(KEY_BANDWIDTH_LOBBY_ICON_POPUP_COUNT);
        if (count > BANDWIDTH_LOBBY_ICON_POPUP_COUNT_MAX)
        {
            showLobbyButton(false);
            return;
        }
        Settings.SetInt(KEY_BANDWIDTH_LOBBY_ICON_POPUP_COUNT, count + 1);
        showLobbyButton(true);
    }

    /// <summary>Pays the bonus once per player, saving both the flag and the coins.</summary>
    public static void TryAgreeReward(EBandwidthViewType viewType)
    {
        var player = ServiceContext.Player;
        if (viewType != EBandwidthViewType.RewardView || player.Bandwidth_Bonus_Earn) return;
        player.Bandwidth_Bonus_Earn = true;
        player.Save();
        Arena.Util.CoinHUD.SetSpreadPoint(S.Value.Popups?.GetRewardViewAgreeBtnPos() ?? System.Numerics.Vector3.Zero);
        Arena.Records.UserDataHelper.OnGetCoin(S.Value.RewardCoinValue, false);
        Core.Audio.AudioManager.PlaySFX("AudioClip/Coin");
    }

    public static void TryDisAgreeReward(Action? doneCallBack) => Log.Log(nameof(TryDisAgreeReward), "disagreed");

    public static void OnClickAgree(EBandwidthViewType type) { }

    public static void OnClickDisagree(EBandwidthViewType type) { }

    public static void OnClickDone(EBandwidthViewType viewType, bool isAgree) => S.Value.Popups?.Hide(viewType);
}

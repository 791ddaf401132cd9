using System.Globalization;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Overlay;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Meta.IdleCoin;

/// <summary>
/// The coins-for-a-video offer that slides in at the end of the lobby's entry. It is switched on remotely, starts
/// a remote number of days after the player first met it, and pays at most once per calendar day.
/// </summary>
public static class IdleCoinRVManager
{
    public const string KEY_START_D_DAY = "k_s_d_d";
    public const string KEY_REWARD_GET_COUNT = "k_r_g_c";
    public const string KEY_REWARD_RESET_DATE = "k_r_r_d";
    public const int REWARD_GET_COUNT_MAX = 1;
    public const string PATH_IDLE_COIN_BUTTON = "Lobby/IdleCoinRVButton";

    sealed class State
    {
        public IdleCoinRVButton? Button;
    }

    static readonly PerRun<State> Run = Quillfern.Engine.Hosting.Statics.PerRun(() => new State());
    static readonly LogClassPrinter Printer = new("IdleCoinRVManager", "#F2994A");

    public static IdleCoinRVButton? Button => Run.Value.Button.Alive();

    public static void Show(Transform viewParent)
    {
        var log = Printer.GetFuncPrinter(nameof(Show));
        log.Begin();
        if (RemoteConfig.Int(RemoteConfig.IDLE_COIN_RV_ON) == 0)
        {
            log.Log("Remote 의 값이 : 0 이므로 비활성화합니다.");
            return;
        }
        if (!CheckDate())
        {
            log.Log("아직 D - Day 가 지나지 않아 비활성화합니다.");
            return;
        }
        if (!CheckRewardGetCount())
        {
            log.Log("하루에 받을 수 있는 보상수령 한도를 초과하였으므로 비활성화 합니다.");
            return;
        }
        if (Button is not { } button)
        {
            button = ObjectUtil.LoadAndInstantiate<IdleCoinRVButton>(PATH_IDLE_COIN_BUTTON, viewParent);
            if (button is null)
            {
                log.Error(PATH_IDLE_COIN_BUTTON + " 경로에 해당하는 IdleCoinRVButton를 생성할 수 없습니다.");
                return;
            }
            Run.Value.Button = button;
        }
        button.Show("+" + CoinHUD.GetCurrencyUnit(GetCoinAmount()), GetReward);
        log.End();
    }

    public static void Hide() => Button?.Hide(true);

    public static int GetCoinAmount() =>
        (int)Math.Round(RemoteConfig.Float(RemoteConfig.IDLE_COIN_RV_RATIO) * (double)Wallet.SatisfactoryCoinAmount, MidpointRounding.ToEven);

    /// <summary>True once the remote number of days, less one, have passed since the waiting period began.</summary>
    public static bool CheckDate()
    {
        if (!Settings.HasKey(KEY_START_D_DAY))
        {
            Settings.SetString(KEY_START_D_DAY, Write(GameClock.Now));
            Settings.Save();
        }
        if (Read(Settings.GetString(KEY_START_D_DAY)) is not { } start) return false;
        var days = (int)(GameClock.Now - start).TotalDays;
        var dDay = RemoteConfig.Int(RemoteConfig.IDLE_COIN_RV_D_DAY);
        var passed = days >= dDay - 1;
        Printer.Log(nameof(CheckDate), passed ? $"Remote 에 지정된 {dDay}일 만큼 날이 지났습니다." : $"Remote 에 지정된 {dDay}일 만큼 날이 지나지 않았습니다.");
        return passed;
    }

    public static bool CheckRewardGetCount()
    {
        ResetRewardGetCountData();
        var count = Settings.GetInt(KEY_REWARD_GET_COUNT);
        if (count < REWARD_GET_COUNT_MAX) return true;
        Printer.Log(nameof(CheckRewardGetCount), $"보상수령 한도초과 오늘 현재: {count} / 하루 최대 : {REWARD_GET_COUNT_MAX}");
        return false;
    }

    static void ResetRewardGetCountData()
    {
        var date = Read(Settings.GetString(KEY_REWARD_RESET_DATE));
        if (date is null) Printer.Log(nameof(ResetRewardGetCountData), "KEY_REWARD_RESET_DATE 데이터가 없습니다. 초기화 수행!");
        else if (date.Value.Date < GameClock.Now.Date) Printer.Log(nameof(ResetRewardGetCountData), "KEY_REWARD_RESET_DATE 데이터가 하루를 지났습니다. 초기화 수행!");
        else return;
        Settings.SetInt(KEY_REWARD_GET_COUNT, 0);
        Settings.SetString(KEY_REWARD_RESET_DATE, Write(GameClock.Now));
        Settings.Save();
    }

    /// <summary>The claim: a video, then the coins; <paramref name="done"/> runs once in every case.</summary>
    public static void GetReward(Action done, System.Numerics.Vector3 coinSpreadPoint)
    {
        // A video already on its way would drop this request without an answer, leaving the overlay up for good.
        if (AdsHelper.RewardedVideo.IsShowing)
        {
            done();
            return;
        }
        SimpleLoading.ShowPartsOfScreen();
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.Idle_Coin, ok =>
        {
            SimpleLoading.HidePartsOfScreen();
            if (ok)
            {
                var amount = GetCoinAmount();
                CoinHUD.SetSpreadPoint(coinSpreadPoint);
                Wallet.OnGetCoin(amount, false);
                AudioManager.PlaySFX("AudioClip/Coin");
                Settings.SetInt(KEY_REWARD_GET_COUNT, Settings.GetInt(KEY_REWARD_GET_COUNT) + 1);
                Settings.SetString(KEY_START_D_DAY, Write(GameClock.Now));
                Settings.Save();
            }
            done();
        });
    }

    // Dates are kept as invariant round-trip text, so a change of the device's language or region cannot break them.
    const string DateFormat = "yyyy-MM-ddTHH:mm:ss.fffffff";

    static string Write(DateTime local) => local.ToString(DateFormat, CultureInfo.InvariantCulture);

    static DateTime? Read(string text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var d) ? d : null;
}

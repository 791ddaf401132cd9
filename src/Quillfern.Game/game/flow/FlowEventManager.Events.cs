/*
 * Carries out the ad and rating events that Run picks once a flow-event row's condition holds. A
 * matching row does not guarantee that anything appears: several handlers test conditions of their
 * own first, then log the reason and return. The banner and the mode interstitial stop on
 * User.NoAds, while the end interstitial tests attempts, ad readiness and the interval, in that
 * order.
 */
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Review;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Services.InterstitialTiming;

namespace Quillfern.Game.Arena.Flow;

public sealed partial class FlowEventManager
{
    /// <summary>Not an ad: switches app-open ads on for this player, once.</summary>
    public void ShowAppOpen()
    {
        if (User.IsOnOpenAppAds)
        {
            Plain("이미 앱오픈 광고를 시청했습니다.");
            return;
        }
        // Saved at once, so the guard above also stops later calls after the stored user is loaded
        // again.
        User.IsOnOpenAppAds = true;
        User.Save();
    }

    public void ShowAppReivew() => InappReview.Show();

    public void ShowBanner()
    {
        if (User.NoAds)
        {
            Plain("NoAds로 인해 배너를 끕니다.");
            return;
        }
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        AdsHelper.Banner.Show();
    }

    public void ShowEndInterstitial()
    {
        _logPrinter.Log(nameof(ShowEndInterstitial), "Begin");
        var first = RemoteConfig.Int(RemoteConfig.IS_FIRST_VALUE);
        var attempts = ConditionHelper.GetConditionValue(EConditionType.TotalAttemptCount);
        // The threshold itself passes: with first = 3, 2 attempts stop here and 3 go on.
        if (attempts < first)
        {
            _logPrinter.Log(nameof(ShowEndInterstitial), $"첫 IS 등장 조건이 충족되지 않아 시청하지 않습니다. {attempts} < {first}");
            return;
        }
        if (!AdsHelper.Interstitial.IsAdReady)
        {
            _logPrinter.Log(nameof(ShowEndInterstitial), "광고 준비가 안됨");
            return;
        }
        if (!DynamicIntervalManager.IsIntervalOver)
        {
            _logPrinter.Log(nameof(ShowEndInterstitial), "아직 인터벌이 남아있습니다.");
            return;
        }
        _logPrinter.Log(nameof(ShowEndInterstitial), "광고 노출 시도");
        // The interval moves on only in this callback, so the early returns above leave it as it
        // was.
        AdsHelper.Interstitial.Show(EInterstitialPlacement.TimeAttack_End, () =>
        {
            DynamicIntervalManager.MoveNextInterval();
            _logPrinter.Log(nameof(ShowEndInterstitial), "광고 노출 종료");
        });
        _logPrinter.Log(nameof(ShowEndInterstitial), "End");
    }

    public void ShowIdleInterstial() => LobbyInterstitalManager.PlayTimer();

    public void ShowModeInterstitial()
    {
        if (User.NoAds)
        {
            Plain("NoAds로 인해 모드 인터스티셜을 시청하지 않습니다.");
            return;
        }
        // Does nothing without an active field, or on one that keeps the base field's empty
        // method.
        GameFlowManager.ActiveField?.ShowModeInterstitial();
    }

    public static EInterstitialPlacement GetGameEndPlacement(EGameMode mode) => mode switch
    {
        EGameMode.TimeAttack => EInterstitialPlacement.TimeAttack_End,
        EGameMode.Infinite => EInterstitialPlacement.Infinite_End,
        EGameMode.Team => EInterstitialPlacement.Team_End,
        _ => EInterstitialPlacement.Unknown,
    };
}

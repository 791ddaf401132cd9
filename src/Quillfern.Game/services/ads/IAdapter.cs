namespace Quillfern.Game.Services.Ads;

/// <summary>The ad manager's view of the mediation SDK. Completions come once per accepted request, on the main thread.</summary>
public interface IAdapter
{
    void OnPause(bool paused);
    void Init();
    void LoadBanner(AdManager.BannerPosiiton position);
    void HideBanner();
    void ShowBanner();
    void LoadInterstitial();
    void ShowInterstitial(Action<bool> callback, string placement, bool waitUntilLoaded, float timeOut);
    void HideInterstitial();
    void CancelInterstitial();
    bool IsInterstitialReady();
    bool IsRewardedVideoReady();
    void ShowRewardedVideo(Action<AdManager.Code> callback, string placement, bool waitUntilLoaded, float timeOut);
    bool IsMRECReady();
    void ShowMREC();
    void HideMREC();
}

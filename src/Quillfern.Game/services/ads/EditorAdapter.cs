using System.Collections;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Services.Ads;

/// <summary>
/// A drop-in adapter that needs no SDK: every interstitial and rewarded video succeeds one second after it is
/// asked for. No build creates it; it stands ready behind <see cref="AdManager.AdapterFactory"/>.
/// </summary>
public sealed class EditorAdapter : IAdapter
{
    public void OnPause(bool paused) { }
    public void Init() { }
    public void LoadBanner(AdManager.BannerPosiiton position) { }
    public void HideBanner() { }
    public void ShowBanner() { }
    public void LoadInterstitial() { }
    public void HideInterstitial() { }
    public void CancelInterstitial() { }
    public void ShowMREC() { }
    public void HideMREC() { }
    public bool IsInterstitialReady() => true;
    public bool IsRewardedVideoReady() => true;
    public bool IsMRECReady() => false;

    public void ShowInterstitial(Action<bool> callback, string placement, bool waitUntilLoaded, float timeOut) =>
        App.Coroutine(After(() => callback?.Invoke(true)));

    public void ShowRewardedVideo(Action<AdManager.Code> callback, string placement, bool waitUntilLoaded, float timeOut) =>
        App.Coroutine(After(() =>
        {
            ServiceContext.User.LastAdTime = GameClock.Now;
            callback?.Invoke(AdManager.Code.REWARED);
        }));

    static IEnumerator After(Action action)
    {
        yield return Wait.Seconds(1);
        action();
    }
}

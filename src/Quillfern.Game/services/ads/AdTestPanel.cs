using System.Text;

namespace Quillfern.Game.Services.Ads;

/// <summary>
/// The development ad test panel's behaviour: buttons that call the ad manager directly, bypassing the
/// placement layer and the gate, and a text log of what happens. Its screen is drawn by the development panel.
/// </summary>
public sealed class AdTestPanel
{
    static readonly Engine.Hosting.PerRun<Slot> Open = Engine.Hosting.Statics.PerRun(() => new Slot());

    sealed class Slot
    {
        public AdTestPanel? Panel;
    }

    readonly StringBuilder log = new();

    public static AdTestPanel? Current => Open.Value.Panel;

    public string Log => log.ToString();

    /// <summary>Opens the one panel; while it is open further requests open no second one.</summary>
    public static AdTestPanel Create() => Open.Value.Panel ??= new AdTestPanel();

    public void AppendLog(string text) => log.Append(log.Length == 0 ? "" : "\n").Append(text);

    public void OnShowBanner()
    {
        AppendLog("AdManager.ShowBanner");
        if (!AdManager.Enable) AppendLog("AdManager is disabled");
        AdManager.ShowBanner();
    }

    public void OnHideBanner()
    {
        AppendLog("AdManager.HideBanner");
        AdManager.HideBanner();
    }

    public void OnShowInterstitial()
    {
        AppendLog("AdManager.ShowInterstitial");
        if (!AdManager.Enable) AppendLog("AdManager is disabled");
        else if (!AdManager.IsInterstitialReady()) AppendLog("Interstitial is not ready");
        else AdManager.ShowInterstitial(shown => AppendLog($"AdManager.ShowInterstitial.onComplete : {shown}"), "", true, 0);
    }

    public void OnShowRewardVideo()
    {
        AppendLog("AdManager.ShowRewardedVideo");
        if (!AdManager.Enable) AppendLog("AdManager is disabled");
        else if (!AdManager.IsRewardedAdReady()) AppendLog("RewardedVideo is not ready");
        else AdManager.ShowRewardedVideo(code => AppendLog($"AdManager.ShowRewardedVideo.onComplete : {code}"), "", true, 5);
    }

    public void OnClearLog() => log.Clear();

    public void OnClose()
    {
        if (Open.Value.Panel == this) Open.Value.Panel = null;
    }
}

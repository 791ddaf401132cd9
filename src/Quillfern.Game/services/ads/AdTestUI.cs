using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Services.Ads;

/// <summary>
/// The development ad test panel: buttons that call the ad manager directly, bypassing the placement layer and
/// the gate, and a text log of what happens. The panel's template binds each button to one operation here.
/// </summary>
public sealed class AdTestUI : Behaviour
{
    public const string TEMPLATE_PATH = "AdTestUI";

    static readonly Engine.Hosting.PerRun<Slot> Open = Engine.Hosting.Statics.PerRun(() => new Slot());

    sealed class Slot
    {
        public AdTestUI? Panel;
    }

    /// <summary>The open panel, or none.</summary>
    public static AdTestUI? _it => Open.Value.Panel;

    /// <summary>The panel's log text.</summary>
    public Label _log = null!;

    /// <summary>Opens the one panel; while it is open further requests open no second one.</summary>
    public static void Create()
    {
        if (Open.Value.Panel is not null) return;
        if (Foundation.Pool.ObjectUtil.LoadAndInstantiate<AdTestUI>(TEMPLATE_PATH, null) is not { } panel) return;
        Meta.StepUp.ViewLoader.Root(panel).KeepAcrossScenes();
        Open.Value.Panel = panel;
    }

    public void AppendLog(string text) => _log.Text = _log.Text + "\n" + text;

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

    public void OnClearLog() => _log.Text = "";

    public void OnClose()
    {
        if (Open.Value.Panel == this) Open.Value.Panel = null;
        Meta.StepUp.ViewLoader.Root(this).Destroy();
    }
}

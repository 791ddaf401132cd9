using System.Text;

namespace Quillfern.Game.Services.Ads;

/// <summary>
/// The development ad test panel's behaviour: buttons that call the ad manager directly, bypassing the
/// placement layer and the gate, and a text log of what happens. Its screen is the template at
/// <see cref="TEMPLATE_PATH"/>; without one the panel still works from code.
/// </summary>
public sealed class AdTestPanel
{
    static readonly Engine.Hosting.PerRun<Slot> Open = Engine.Hosting.Statics.PerRun(() => new Slot());

    sealed class Slot
    {
        public AdTestPanel? Panel;
    }

    public const string TEMPLATE_PATH = "AdTestUI";

    readonly StringBuilder log = new();
    Engine.Scene.Node? screen;

    public static AdTestPanel? Current => Open.Value.Panel;

    string? text;

    /// <summary>The whole log; the same string until the log changes, so a screen can tell when to redraw.</summary>
    public string Log => text ??= log.ToString();

    /// <summary>Opens the one panel; while it is open further requests open no second one.</summary>
    public static AdTestPanel Create()
    {
        if (Open.Value.Panel is { } open) return open;
        var panel = new AdTestPanel();
        Open.Value.Panel = panel;
        if (Foundation.Pool.ObjectUtil.LoadAndInstantiate<AdTestUIView>(TEMPLATE_PATH, null) is { } view)
        {
            var node = Meta.StepUp.ViewLoader.Root(view);
            node.KeepAcrossScenes();
            view.Panel = panel;
            panel.screen = node;
        }
        return panel;
    }

    public void AppendLog(string line)
    {
        log.Append(log.Length == 0 ? "" : "\n").Append(line);
        text = null;
    }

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

    public void OnClearLog()
    {
        log.Clear();
        text = null;
    }

    public void OnClose()
    {
        if (Open.Value.Panel == this) Open.Value.Panel = null;
        screen?.Destroy();
        screen = null;
    }
}

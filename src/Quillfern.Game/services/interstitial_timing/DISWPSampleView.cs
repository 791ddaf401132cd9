using System.Globalization;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Widgets;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Services.InterstitialTiming;

/// <summary>
/// The reward popup that comes with the interval reward-popup manager: "GET n" when the interval pays a reward,
/// a plain OK otherwise. Either button closes it; the manager asks for the reward after the interstitial, so the
/// button pressed does not change what is paid. Derived views add their own steps through the three hooks.
/// </summary>
public class DISWPSampleView : DISWPSampleView_Base, IPopupView
{
    public const string PATH = "DISWP/DISWPSampleView";

    static readonly LogClassPrinter Log = new("FT.DISWP.SampleView", "#c07fff");

    /// <summary>Fades and scales the popup in and out.</summary>
    public ShowHideDirector? _director;

    int rewardAmount;
    Action? onHide;

    public void Init()
    {
        _director?.Hide(null, isImmediately: true);
        PostInit();
        Node.SetActive(false);
    }

    public void Show(int rewardAmount, Action onHideCallback)
    {
        Log.Log(nameof(Show), $"rewardAmount: {rewardAmount}");
        Node.SetActive(true);
        (this.rewardAmount, onHide) = (rewardAmount, onHideCallback);
        RefreshButtons();
        PostShow();
        _director?.Show(null, isImmediately: false);
    }

    protected virtual void RefreshButtons()
    {
        BTN_GetReward?.Node.SetActive(false);
        BTN_OK?.Node.SetActive(false);
        if (rewardAmount <= 0)
        {
            BTN_OK?.Node.SetActive(true);
            return;
        }
        BTN_GetReward?.Node.SetActive(true);
        TMP_GetRewardCaption?.Text = string.Format(CultureInfo.InvariantCulture, "GET {0}", rewardAmount);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_GetReward && button != BTN_OK) return;
        Log.Log(nameof(OnButtonEvent), "button name: " + button.Node.Name);
        if (_director is null) Hidden();
        else _director.Hide(Hidden, isImmediately: false);
    }

    void Hidden()
    {
        PostHide();
        var done = onHide;
        onHide = null;
        done?.Invoke();
        Node.SetActive(false);
    }

    protected virtual void PostInit() { }

    protected virtual void PostShow() { }

    protected virtual void PostHide() { }
}

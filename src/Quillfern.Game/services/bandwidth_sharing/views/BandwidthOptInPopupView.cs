using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>
/// The opt-in popup, with or without the one-time bonus. Its animator's "Show" and "Hide" bring it in and out; it
/// takes touches only once fully shown. A choice is reported and leaves the popup open: the manager closes it.
/// </summary>
public sealed class BandwidthOptInPopupView : BandwidthOptInPopupView_Base, IBandwidthRewardPopup
{
    Action<EBandwidthViewType>? onAgree, onDisagree;
    TaskHandle? showing, hiding;

    public EBandwidthViewType ViewType { get; set; } = EBandwidthViewType.RewardView;

    public bool IsShown => CVG_Root is { Interactable: true };

    public Vector3 AgreeButtonPos => BTN_Agree?.Transform.Position ?? Vector3.Zero;

    /// <summary>The information text with its links.</summary>
    public Label? BandwidthInfoTMP => TMP_Info;

    public void Init(Action<EBandwidthViewType> onClickAgree, Action<EBandwidthViewType> onClickDisagree, Action pwdOnClick)
    {
        onAgree = onClickAgree;
        onDisagree = onClickDisagree;
        // The links sit on the information text itself.
        if (TMP_Info?.Node.GetComponent<LabelLinks>() is { } links) links.LinkClicked += id => BandwidthLinks.Open(id, pwdOnClick);
        SetInert(alpha: 0);
    }

    public void SetRewardValueText(int rewardValue)
    {
        if (TMP_RewardCoin is not null) TMP_RewardCoin.Text = string.Format(CultureInfo.InvariantCulture, "{0}", rewardValue);
    }

    public void Show()
    {
        if (showing is { IsRunning: true }) return;
        StopTask(hiding);
        hiding = null;
        showing = StartTask(Co_Play("Show", shown: true));
    }

    public void Hide()
    {
        if (hiding is { IsRunning: true }) return;
        StopTask(showing);
        showing = null;
        hiding = StartTask(Co_Play("Hide", shown: false));
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Close) Hide();
        else if (button == BTN_Agree) onAgree?.Invoke(ViewType);
        else if (button == BTN_Disagree) onDisagree?.Invoke(ViewType);
    }

    IEnumerator Co_Play(string state, bool shown)
    {
        SetInert(alpha: null);
        AMT_Popup?.Play(state);
        yield return null;
        while (AMT_Popup is not null && AMT_Popup.GetCurrentState().NormalizedTime < 1) yield return null;
        if (shown && CVG_Root is not null) CVG_Root.Interactable = CVG_Root.BlocksTouches = true;
        if (shown) showing = null;
        else hiding = null;
    }

    void SetInert(float? alpha)
    {
        if (CVG_Root is null) return;
        if (alpha is { } a) CVG_Root.Alpha = a;
        CVG_Root.Interactable = CVG_Root.BlocksTouches = false;
    }
}

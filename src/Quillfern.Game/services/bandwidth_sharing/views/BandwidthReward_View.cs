using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>The opt-in popup that offers the one-time coin bonus; its animator brings it in and out.</summary>
public sealed class BandwidthReward_View : BandwidthReward_View_Base, IBandwidthRewardPopup
{
    public BandwidthHyperLink? _hyperLink;
    public CanvasGroup? _canvasGroup;
    public Animator? _animator;

    OptInPopup? popup;

    OptInPopup Popup => popup ??= new(this, EBandwidthViewType.RewardView, _canvasGroup, _animator);

    public bool IsShown => Popup.IsShown;

    public Vector3 AgreeButtonPos => BTN_Agree?.Transform.Position ?? Vector3.Zero;

    /// <summary>The information text with its links.</summary>
    public Label? BandwidthInfoTMP => TMP_BandwidthInfo;

    public void Init(Action<EBandwidthViewType> onClickAgree, Action<EBandwidthViewType> onClickDisagree, Action pwdOnClick) =>
        Popup.Init(_hyperLink, onClickAgree, onClickDisagree, pwdOnClick);

    public void SetRewardValueText(int rewardValue)
    {
        if (TMP_RewardCoin is not null) TMP_RewardCoin.Text = string.Format(CultureInfo.InvariantCulture, "{0}", rewardValue);
    }

    public void Show() => Popup.Show();

    public void Hide() => Popup.Hide();

    public override void OnButtonEvent(Button button) => Popup.OnButton(button, BTN_Close, BTN_Agree, BTN_Disagree);
}

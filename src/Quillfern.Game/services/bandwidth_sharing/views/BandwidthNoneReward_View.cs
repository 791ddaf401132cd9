using Quillfern.Engine.Animation;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>The opt-in popup without a bonus, for a player who was paid it already; it moves as the bonus offer does.</summary>
public sealed class BandwidthNoneReward_View : BandwidthNoneReward_View_Base, IBandwidthPopup
{
    public BandwidthHyperLink? _hyperLink;
    public CanvasGroup? _canvasGroup;
    public Animator? _animator;

    OptInPopup? popup;

    OptInPopup Popup => popup ??= new(this, EBandwidthViewType.NoneRewardView, _canvasGroup, _animator);

    public bool IsShown => Popup.IsShown;

    public void Init(Action<EBandwidthViewType> onClickAgree, Action<EBandwidthViewType> onClickDisagree, Action pwdOnClick) =>
        Popup.Init(_hyperLink, onClickAgree, onClickDisagree, pwdOnClick);

    public void Show() => Popup.Show();

    public void Hide() => Popup.Hide();

    public override void OnButtonEvent(Button button) => Popup.OnButton(button, BTN_Close, BTN_Agree, BTN_Disagree);
}

using Quillfern.Engine.UI;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>The information popup about public web data: simply on or off, above the opt-in popup.</summary>
public sealed class PublicWebData_View : PublicWebData_View_Base, IBandwidthPopup
{
    public void Init(Action<EBandwidthViewType> onClickAgree, Action<EBandwidthViewType> onClickDisagree, Action pwdOnClick) => Node.SetActive(false);

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Close) Hide();
    }
}

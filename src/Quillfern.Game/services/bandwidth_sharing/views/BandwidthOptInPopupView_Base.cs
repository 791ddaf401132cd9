using Quillfern.Engine.Animation;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>The opt-in popups' bindings; the popup without a bonus leaves the coin text out.</summary>
public abstract class BandwidthOptInPopupView_Base : UIBase
{
    public Button? BTN_Close;
    public Button? BTN_Agree;
    public Button? BTN_Disagree;
    public Label? TMP_RewardCoin;
    public Label? TMP_Info;
    public CanvasGroup? CVG_Root;
    public Animator? AMT_Popup;
}

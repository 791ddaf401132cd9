using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>The bindings of the opt-in popup that offers the one-time coin bonus.</summary>
public abstract class BandwidthReward_View_Base : UIBase
{
    public Button? BTN_Close;
    public Button? BTN_Agree;
    public Button? BTN_Disagree;
    public Label? TMP_RewardCoin;
    public Label? TMP_BandwidthInfo;
}

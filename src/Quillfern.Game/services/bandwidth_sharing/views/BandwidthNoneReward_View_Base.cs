using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>The bindings of the opt-in popup without a bonus, shown once the bonus was paid.</summary>
public abstract class BandwidthNoneReward_View_Base : UIBase
{
    public Button? BTN_Close;
    public Button? BTN_Agree;
    public Button? BTN_Disagree;
}

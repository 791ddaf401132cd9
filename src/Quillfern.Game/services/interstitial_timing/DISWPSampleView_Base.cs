using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Services.InterstitialTiming;

/// <summary>The sample reward popup's bindings: its two buttons and the reward caption.</summary>
public abstract class DISWPSampleView_Base : UIBase
{
    public Button? BTN_GetReward;
    public Button? BTN_OK;
    public Label? TMP_GetRewardCaption;
}

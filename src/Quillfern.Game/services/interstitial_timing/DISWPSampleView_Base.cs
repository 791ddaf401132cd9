using Quillfern.Engine.UI;
using Quillfern.Game.Core.Widgets;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Services.InterstitialTiming;

/// <summary>The sample reward popup's bindings: its two buttons, the reward caption and the director that fades it.</summary>
public abstract class DISWPSampleView_Base : UIBase
{
    public Button? BTN_GetReward;
    public Button? BTN_OK;
    public Label? TMP_GetRewardCaption;
    public ShowHideDirector? Director;
}

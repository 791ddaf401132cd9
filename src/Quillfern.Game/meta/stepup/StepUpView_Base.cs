using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>The step-up popup's bindings.</summary>
public abstract class StepUpView_Base : UIBase
{
    public Button BTN_Close = null!, BTN_Reset = null!;
    public RectTransform RTF_MainStepUpPanel = null!, VLG_SubStepUpLayout = null!, RTF_Guide = null!;
    public Node GO_Timer = null!;
    public Label TMP_LeftTime = null!;
}

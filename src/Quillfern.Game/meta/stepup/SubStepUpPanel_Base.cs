using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>A sub-reward panel's bindings.</summary>
public abstract class SubStepUpPanel_Base : UIBase
{
    public Button BTN_Get = null!, BTN_Free = null!;
    public Node GO_Dimd = null!, GO_ReceiveSign = null!, GO_Lock = null!;
    public RectTransform RTF_Icon = null!;
    public Label TMP_Desc = null!;
}

using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>The main-reward panel's bindings.</summary>
public abstract class MainStepUpPanel_Base : UIBase
{
    public Button BTN_Get = null!;
    public Node GO_InProgression = null!, GO_ReadyGet = null!;
    public RectTransform IMG_Progress = null!, RTF_Progress = null!;
    public RectTransform RTF_Icon = null!;
    public Label TMP_Desc = null!, TMP_Progress = null!;
}

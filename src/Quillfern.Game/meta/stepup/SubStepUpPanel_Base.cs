using Quillfern.Engine.Animation;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>A sub-reward panel's bindings.</summary>
public abstract class SubStepUpPanel_Base : UIBase
{
    /// <summary>Lands the received stamp ("Stamp").</summary>
    public Animator AMT_Stamp = null!;
    public Button BTN_Get = null!;

    /// <summary>The video mark on the get button, and the button's label.</summary>
    public Node GO_AdIMG = null!;
    public RectTransform RTF_GetTMP = null!;
    public Node GO_Dimd = null!, GO_ReceiveSign = null!;
    public RectTransform RTF_Icon = null!;
    public Label TMP_Desc = null!;
}

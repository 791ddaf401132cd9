using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>The main-reward panel's bindings.</summary>
public abstract class MainStepUpPanel_Base : UIBase
{
    public Button BTN_Get = null!;
    public Node GO_InProgression = null!, GO_ReadyGet = null!;

    /// <summary>The bar's fill, and the bar at its full size.</summary>
    public Image IMG_Progress = null!;
    public RectTransform RTF_Progress = null!;

    /// <summary>A white cover that flashes over the panel as it turns ready.</summary>
    public Image IMG_Fade = null!;
    public RectTransform RTF_Icon = null!;
    public Label TMP_Desc = null!, TMP_Progress = null!;
}

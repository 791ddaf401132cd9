using Quillfern.Engine.Animation;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>The step-up popup's bindings.</summary>
public abstract class StepUpView_Base : UIBase
{
    /// <summary>The countdown box shown once every sub reward is claimed: "Show" brings it, "Idle" keeps it away.</summary>
    public sealed class Timer
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Animator AMT_Popup = null!;
        public Label TMP_LeftTime = null!;
    }

    public Button BTN_Close = null!, BTN_Reset = null!;
    public RectTransform RTF_MainStepUpPanel = null!, RTF_SubStepArrow = null!, RTF_Guide = null!;

    /// <summary>The column of sub panels with the arrow among them, laid out from top to bottom.</summary>
    public VerticalLayout VLG_SubStepUpLayout = null!;

    /// <summary>Brings the column in ("Show") and out ("Hide").</summary>
    public Animator AMT_SubStepUpPanel = null!;
    public Timer CLS_Timer = new();
}

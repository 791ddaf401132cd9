using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Progress;

/// <summary>A stop's bindings: its button, glow, level badge and text, and the icon or box it shows.</summary>
public abstract class ProgressRewardButton_Base : UIBase
{
    public Button? BTN_GET;
    public Node? GO_Gradation;
    public Node? GO_LevelBG;
    public Label? TMP_Level;
    public Image? IMG_Icon;
    public Transform? TF_Box;

    /// <summary>The box's animator: "Idle", "Bounce_Loop", "Open" and "Idle_Complete".</summary>
    public Engine.Animation.Animator? AMT_Box;
}

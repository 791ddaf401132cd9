using Quillfern.Engine.Animation;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Progress;

/// <summary>A box stop's bindings: its animator, button, glow, level badge and level text.</summary>
public abstract class ProgressRewardButton_Box_Base : UIBase
{
    /// <summary>The box's animator: "Idle", "Bounce_Loop", "Open" and "Idle_Complete".</summary>
    public Animator? AMT_Box;
    public Button? BTN_GET;
    public Node? GO_Gradation;
    public Node? GO_LevelBG;
    public Label? TMP_Level;
}

using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Progress;

/// <summary>The boss stop's bindings: its button, glow, level badge, the boss's face, the level text and the plate.</summary>
public abstract class ProgressRewardButton_Boss_Base : UIBase
{
    public Button? BTN_GET;
    public Node? GO_Gradation;
    public Node? GO_LevelBG;
    public Image? IMG_Icon;
    public Label? TMP_Level;
    public Transform? TF_BG;
}

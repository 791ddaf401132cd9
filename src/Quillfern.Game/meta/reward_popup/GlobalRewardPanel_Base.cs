using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>A reward tile's bindings: its sparkle, icon, value and backing.</summary>
public abstract class GlobalRewardPanel_Base : UIBase
{
    public Node? GO_FX;
    public Image? IMG_BG;
    public Image? IMG_Icon;
    public Label? TMP_Value;
}

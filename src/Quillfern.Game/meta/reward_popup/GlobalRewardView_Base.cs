using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>The reward popup's bindings: the get button, the row of tiles and the title.</summary>
public abstract class GlobalRewardView_Base : UIBase
{
    public Button? BTN_Get;
    public Button? BTN_Skip;
    public RectTransform? RTF_Layout;
    public Transform? TF_Title;
}

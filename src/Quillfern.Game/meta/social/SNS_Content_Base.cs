using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Social;

/// <summary>The binding class of one platform row, filled in by the popup's template.</summary>
public abstract class SNS_Content_Base : UIBase
{
    public Button BTN_Open = null!;
    public Node GO_Get = null!, GO_Enter = null!;
    public Label TMP_desc = null!, TMP_Reward = null!;
}

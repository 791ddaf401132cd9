using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Social;

/// <summary>The binding class of the social popup, filled in by its template.</summary>
public abstract class SNSFollowView_Base : UIBase
{
    public Button BTN_Close = null!;
}

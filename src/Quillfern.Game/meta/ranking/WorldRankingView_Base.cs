using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Ranking;

/// <summary>The ranking popup's bindings: the six board rows with the dots between the top three and the rest, and the goal.</summary>
public abstract class WorldRankingView_Base : UIBase
{
    public Button BTN_Close = null!, BTN_Claim = null!;
    public RankerNodeView[] Rows = [];
    public Node GO_Dot = null!, GO_NotYet = null!, GO_CoinIcon = null!, GO_GemIcon = null!;
    public Label TMP_Ranking = null!, TMP_Reward = null!;
}

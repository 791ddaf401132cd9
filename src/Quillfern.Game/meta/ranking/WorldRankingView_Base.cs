using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Ranking;

/// <summary>The ranking popup's bindings: the six board rows with the dots between the top three and the rest, and the goal.</summary>
public abstract class WorldRankingView_Base : UIBase
{
    public Button BTN_Close = null!, BTN_Claim = null!;
    public RankerNodeView[] Rows = [];
    public Node GO_Dot = null!, GO_CoinIcon = null!, GO_GemIcon = null!;

    /// <summary>The claim button's body and its two looks: greyed until a goal is reached, green once it is.</summary>
    public Engine.UI.Image? IMG_BtnBG;
    public Engine.Rendering.Sprite? SPR_BtnBG, SPR_BtnRewardableBG;
    public Label TMP_Ranking = null!, TMP_Reward = null!;
}

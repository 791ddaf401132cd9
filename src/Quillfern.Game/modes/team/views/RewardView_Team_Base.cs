/*
 * Holds the references to the popup's elements in nested groups, which RewardView_Team fills with
 * values and animates. The fields marked null! must be assigned before Init runs, since it writes
 * to many of them directly.
 */
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Modes.Team.Views;

/// <summary>The team reward popup's elements: the rank crowns and match figures, the reward line and the roulette.</summary>
public abstract class RewardView_Team_Base : UIBase
{
    public sealed class Crown
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Image IMG_Crown = null!;
        public Label TMP_Bonus = null!;
    }

    public sealed class IngameInfo
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        /// <summary>
        /// Ordered by place: Init takes index rank - 1, clamped to the list, so place 2 gets the
        /// second crown. An empty list means no crown.
        /// </summary>
        public List<Crown> LIST_CLS_Crown = [];
        public RectTransform RTF_CoinBG_Clone = null!;
        public Label TMP_Score = null!, TMP_Kill = null!, TMP_Bonus_Clone = null!;
        public Transform TF_BG = null!, TF_Score = null!, TF_Kill = null!;
        public Image IMG_TitleBG = null!;
    }

    public sealed class Reward
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Label TMP_Coin = null!, TMP_Jam = null!;
        /// <summary>
        /// Without gems, Init hides TF_Jam and moves TF_Coin to X = 0.
        /// </summary>
        public RectTransform TF_Coin = null!, TF_Jam = null!, TF_CoinBG = null!;
        public List<UiBurst> LIST_PTC_Coin = [];
    }

    public IngameInfo CLS_IngameInfo = new();
    public Reward CLS_Reward = new();
    public RouletteGroup CLS_Roulette = new();
    public Button BTN_RVReward = null!, BTN_NoThanks = null!;
    /// <summary>
    /// Optional: the view skips a burst that is null.
    /// </summary>
    public UiBurst? PTC_BG, PTC_Paper;
    public Label TMP_RVCoin = null!;
    public Transform TF_Halo = null!;
}

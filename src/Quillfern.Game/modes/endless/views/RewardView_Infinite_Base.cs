/*
 * Holds the references that RewardView_Infinite animates and takes presses from, split into game
 * results, coin reward and buttons, with no logic of its own. Members declared with null! must be
 * filled before Init runs, since it writes to labels and transforms without a null check.
 */
using Quillfern.Engine.Particles;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Modes.Endless;

/// <summary>The endless result popup's elements.</summary>
public abstract class RewardView_Infinite_Base : UIBase
{
    public sealed class IngameInfo
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Image IMG_Snake = null!;
        public Label TMP_BestScoreTitle = null!, TMP_BestScore = null!, TMP_Rank = null!, TMP_Kill = null!, TMP_Score = null!;
        public Transform? TF_Halo, TF_Rank, TF_Kill;
        public Transform TF_BG = null!, TF_BestScore = null!;
    }

    public sealed class Reward
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Label? TMP_Jam;
        public Label TMP_Coin = null!;
        public Transform? TF_Jam, TF_Coin;
    }

    public IngameInfo CLS_IngameInfo = new();
    public Reward CLS_Reward = new();
    public Button BTN_RVReward = null!, BTN_NoThanks = null!;
    public Node? GO_BG;
    /// <summary>
    /// Either may be absent: Init and the reveal reach them through null-conditional calls.
    /// </summary>
    public ParticleSystem? PTC_BG, PTC_Paper;
    public Label TMP_RVCoin = null!;
}

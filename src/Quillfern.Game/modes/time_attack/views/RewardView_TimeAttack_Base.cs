/*
 * Holds the element references that RewardView_TimeAttack fills, shows and hides; it has no
 * behaviour of its own. The null! fields must be assigned before the popup's Init runs, as it uses
 * them unchecked.
 */
using Quillfern.Engine.Particles;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Modes.TimeAttack.Views;

/// <summary>The time-attack reward popup's elements.</summary>
public abstract class RewardView_TimeAttack_Base : UIBase
{
    /// <summary>
    /// Both preview images show the same skin; progress is drawn by changing the height of
    /// RTF_SkinMask.
    /// </summary>
    public sealed class Shadow
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Image IMG_PercentBG = null!;
        public RawImage RIMG_SkinPreviewShadow = null!, RIMG_SkinPreview = null!;
        public RectTransform RTF_SkinMask = null!;
        public Label TMP_NewSkin = null!, TMP_Percent = null!;
    }

    public sealed class Reward
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!, RTF_Jam = null!, RTF_Coin = null!;
        public Label TMP_Jam = null!, TMP_Coin = null!;
    }

    public Shadow CLS_Shadow = new();
    public Reward CLS_Reward = new();
    public RouletteGroup CLS_Roulette = new();
    public Button BTN_RVReward = null!, BTN_NoThanks = null!;
    public Image IMG_Halo = null!, IMG_Coin = null!;
    /// <summary>
    /// Optional: the popup skips the effect when this is null.
    /// </summary>
    public ParticleSystem? PTC_BG;
    public Label TMP_RVCoin = null!;
}

/*
 * Holds the element references that RankingView_Team fills and animates; the non-nullable ones
 * start as null and must be assigned before Show runs.
 */
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Modes.Team.Views;

/// <summary>The team ranking's elements: three team boxes (last place first), the snake cards, the glows and sparkles.</summary>
public abstract class RankingView_Team_Base : UIBase
{
    public sealed class RankBox
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!, RTF_Crown = null!;
        public Image IMG_Box = null!, IMG_pattern = null!, IMG_NationIcon = null!, IMG_BoxHighliter = null!, IMG_Crown = null!, IMG_highliter = null!;
        public Label TMP_RankNum = null!;
    }

    public sealed class Rank
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Image IMG_BG = null!, IMG_Rank = null!, IMG_NationIcon = null!, IMG_GlowBox = null!, IMG_Shine = null!;
        public Label TMP_Rank = null!, TMP_Name = null!, TMP_Score = null!, TMP_Kill = null!;
    }

    /// <summary>
    /// Show reverses this list in place, after which index 0 is first place and index j stands for
    /// place j + 1.
    /// </summary>
    public List<RankBox> LIST_CLS_RankBox = [];
    /// <summary>
    /// Runs from the top place down; cards beyond the number of snakes are switched off.
    /// </summary>
    public List<Rank> LIST_CLS_Rank = [];
    public Node GO_TaptoContinue = null!;
    public Image IMG_Halo = null!, IMG_CrownPlayerBG = null!, IMG_PlayerBG = null!;
    /// <summary>
    /// Both bursts are optional, and the timeline skips one that is unset.
    /// </summary>
    public UiBurst? PTC_BG, PTC_Paper;
    public RectTransform RTF_Title = null!, RTF_BottomGradation = null!;
}

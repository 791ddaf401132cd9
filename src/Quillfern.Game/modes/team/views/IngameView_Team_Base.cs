/*
 * Holds the element references that IngameView_Team fills and moves; they start as null despite
 * their non-nullable types, so they must be assigned before Init touches them.
 */
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Modes.Team.Views;

/// <summary>The team display's elements: a score bar per team, the three panels, the crown arrow and the texts.</summary>
public abstract class IngameView_Team_Base : UIBase
{
    public sealed class ScoreBar
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Image IMG_ScoreBarBG = null!, IMG_Fill = null!, IMG_NationBG = null!, IMG_NationIcon = null!;
        public Slider SLD_ScoreBar = null!;
        public Label TMP_ScoreValue = null!;
    }

    /// <summary>
    /// Order matters: Init pairs bar i with the team at index i and takes its position as the slot
    /// for place i + 1.
    /// </summary>
    public List<ScoreBar> LIST_CLS_ScoreBar = [];
    public Image IMG_PlayerTeamOutline = null!, IMG_PlayerTeamNationOutline = null!;
    public RectTransform RTF_SafeArea = null!, RTF_LeftTimeBG = null!, RTF_KillCountBG = null!, RTF_TeamScoreBG = null!;
    public RectTransform RTF_CrownNavi = null!, RTF_Arrow = null!, RTF_Crown = null!;
    public Label TMP_Time = null!, TMP_KillCount = null!, TMP_GoalScore = null!, TMP_MyScore = null!, TMP_AlertTimer = null!, TMP_GameOver = null!;
}

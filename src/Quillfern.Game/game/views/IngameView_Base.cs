/*
 * Holds the element references that IngameView drives, with no behaviour; the fields set to null!
 * must be bound before its Init runs.
 */
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Arena.Views;

/// <summary>The in-game display's elements.</summary>
public abstract class IngameView_Base : UIBase
{
    public sealed class Rank
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Image IMG_BG = null!;
        public Label TMP_Desc = null!, TMP_Level = null!;
    }

    /// <summary>
    /// In place order. The last row is kept for a player below the others: with 4 rows, rank 4 or
    /// lower fills it, while ranks 1 to 3 leave it hidden.
    /// </summary>
    public List<Rank> LIST_CLS_Rank = [];
    public Button BTN_BillboardDebug = null!, BTN_Speed = null!, BTN_Magnet = null!, BTN_TimeOver = null!, BTN_Level = null!;
    public Button BTN_LevelUpSelf = null!, BTN_KillSelf = null!;
    public Node GO_BoostButton = null!;
    public RectTransform RTF_Time = null!, RTF_Kill = null!, RTF_BossLevel = null!;
    public Label TMP_SpeedReward = null!, TMP_MagnetReward = null!, TMP_BossFight = null!, TMP_Alert = null!, TMP_Boss = null!;
    public Label TMP_BossLevel = null!, TMP_Kill = null!, TMP_Timer = null!, TMP_TimeOver = null!, TMP_BillboardDebug = null!, TMP_LevelReward = null!;
}

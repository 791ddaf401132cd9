/*
 * Declares the element references that GameModeView and GameModePanel work on; those declared with
 * null! must be filled before the popup is shown.
 */
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Modes.Selection;

/// <summary>The mode selection popup's elements.</summary>
public abstract class GameModeView_Base : SequencedPopup
{
    public Button BTN_Close = null!;
    public RectTransform RTF_RectStretch = null!, RTF_Layout = null!;
    public Label TMP_Title = null!, TMP_Description = null!;
}

/// <summary>A mode card's elements.</summary>
public abstract class GameModePanel_Base : Foundation.UI.UIBase
{
    public Button BTN_Start = null!;
    /// <summary>
    /// Its active state is the lock itself: GameModePanel reads it to decide whether a start press
    /// counts.
    /// </summary>
    public Node GO_Lock = null!;
    public Image IMG_Title = null!;
    public Image? IMG_Time;
    public Label TMP_Title = null!, TMP_Description = null!, TMP_Play = null!;
    /// <summary>
    /// May be absent, in which case setting the time does nothing.
    /// </summary>
    public Label? TMP_Time;
}

using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Progress;

/// <summary>The bindings of one line of the info popup.</summary>
public abstract class ProgressRewardInfoPanel_Base : UIBase
{
    public Image? IMG_Icon;
    public Label? TMP_Value;
    public Node? GO_Line;
}

/// <summary>One line of the info popup: an icon, an amount or a range, and a separator above all but the first.</summary>
public sealed class ProgressRewardInfoPanel : ProgressRewardInfoPanel_Base
{
    public RectTransform Rect => Node.Rect!;

    public void Init(Sprite? icon, string text, bool showLine)
    {
        IMG_Icon?.Sprite = icon;
        TMP_Value?.Text = text;
        GO_Line?.SetActive(showLine);
    }
}

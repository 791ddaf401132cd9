using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Skins;

/// <summary>A shop tile's bound elements, set by its template.</summary>
public abstract class SkinItemView_Base : UIBase
{
    public Button BTN_Purchase = null!, BTN_Lock = null!;
    public Node GO_Cost = null!, GO_Equip = null!;
    public Image IMG_Icon = null!, IMG_Cost = null!;
    public Label TMP_Cost = null!, TMP_Lock = null!;
}

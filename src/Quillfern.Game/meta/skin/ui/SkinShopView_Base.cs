using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Skins;

/// <summary>The skin shop screen's bound elements, set by its template.</summary>
public abstract class SkinShopView_Base : UIBase
{
    public Button BTN_CategoryCommon = null!, BTN_CategoryRare = null!, BTN_CategoryEpic = null!;
    public Button BTN_RVJam = null!, BTN_Back = null!;
    public RawImage RIMG_SkinPreview = null!;
    public Label TMP_Common = null!, TMP_Rare = null!, TMP_Epic = null!;
}

/*
 * Holds the scene elements that SkinSlotView animates; the null! fields must be bound before its
 * Init runs, whereas PTC_Paper may stay null and is used through null checks.
 */
using Quillfern.Engine.Particles;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Skins;

/// <summary>The slot machine screen's bound elements, set by its template.</summary>
public abstract class SkinSlotView_Base : UIBase
{
    public Button BTN_Refresh = null!, BTN_Claim = null!;
    public Node GO_Twincle = null!, GO_Title = null!;
    public RectTransform GLG_Slot = null!, TF_GLC = null!, TF_Gradation = null!;
    public Image IMG_Gradation = null!, IMG_Halo = null!;
    public ParticleSystem? PTC_Paper;
    public RawImage RIMG_SkinPreview = null!;
}

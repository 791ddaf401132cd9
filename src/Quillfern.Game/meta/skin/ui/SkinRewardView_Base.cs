using Quillfern.Engine.Particles;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Skins;

/// <summary>The skin reward screen's bound elements, set by its template.</summary>
public abstract class SkinRewardView_Base : UIBase
{
    public Button BTN_TapToContinue = null!, BTN_Claim = null!, BTN_NoThanks = null!;
    public Node GO_Title = null!;
    public Image IMG_Halo = null!;
    public ParticleSystem? PTC_Paper;
    public RawImage RIMG_Preview = null!;
}

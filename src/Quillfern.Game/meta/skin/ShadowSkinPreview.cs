using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.TimeAttack.Views;

namespace Quillfern.Game.Meta.Skins;

/// <summary>
/// The result's shadow skin: one still preview drawn into both images, the dark one under the revealed one,
/// so that the mask over the revealed image uncovers the skin as the plays add up.
/// </summary>
public sealed class ShadowSkinPreview : IShadowSkinPreview
{
    SkinPreview? _preview;

    public bool Show(int skinId, Transform parent, RawImage shadow, RawImage revealed)
    {
        if (SkinManager.Instance.GetSkinItem(skinId) is not { } skin) return false;
        _preview = ObjectUtil.LoadAndInstantiate<SkinPreview>(SkinShopView.PATH_SKIN_PREVIEW, parent);
        if (_preview is null) return false;
        _preview.RefreshSkin(skin);
        shadow.Texture = revealed.Texture = _preview.RT;
        return true;
    }

    public void Release()
    {
        _preview?.Release();
        _preview = null;
    }
}

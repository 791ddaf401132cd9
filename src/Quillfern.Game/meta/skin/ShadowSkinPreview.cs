using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.TimeAttack.Views;

namespace Quillfern.Game.Meta.Skins;

/// <summary>
/// The reward popup's shadow-skin picture: one still skin preview drawn into both of the popup's images, the
/// silhouette and the revealed skin, which the popup tints and masks itself.
/// </summary>
public sealed class ShadowSkinPreview : IShadowSkinPreview
{
    SkinPreview? _preview;

    public EShadowPreview Show(int skinId, Transform parent, RawImage shadow, RawImage revealed)
    {
        if (SkinManager.Instance.GetSkinItem(skinId) is not { } skin) return EShadowPreview.NoSkin;
        _preview = ObjectUtil.LoadAndInstantiate<SkinPreview>(RewardView_TimeAttack.PATH_SKIN_PREVIEW, parent);
        if (_preview is null) return EShadowPreview.NoPreview;
        _preview.RefreshSkin(skin);
        shadow.Texture = revealed.Texture = _preview.RT;
        return EShadowPreview.Shown;
    }

    public void Release()
    {
        _preview?.Release();
        _preview = null;
    }
}

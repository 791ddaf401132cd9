/*
 * Shows the selected skin in the preview and restyles the glow behind it by grade. SelectSlot
 * calls RefreshSkin after it has stored the selected id, which is where the skin is looked up;
 * Paint then sizes and colours the two glow images from one of three fixed presets.
 */
using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Tweens;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Skins;

/// <summary>The selected skin's preview and the glow of its grade behind it.</summary>
public sealed partial class SkinSlotView
{
    readonly record struct Glow(float Size, string Hex, float Alpha, float HaloSize, string HaloHex, float HaloAlpha);

    static readonly Glow EpicGlow = new(600, "#FF4CF0", 1, 608, "#FD37FF", 0.185f);
    static readonly Glow RareGlow = new(500, "#6FFFE3", 0.8f, 608, "#63F2FF", 0.1f);
    static readonly Glow CommonGlow = new(500, "#4099FF", 1, 530, "#63F2FF", 0.2f);

    void RefreshSkin(bool showFX)
    {
        var skin = SkinManager.Instance.GetSkinItem(SelectedSkinId);
        if (skin is null)
        {
            Log.Error($"SkinSlotView ID:{SelectedSkinId} 스킨이 없습니다.");
            return;
        }
        // Init leaves this image at scale zero, so the first selection makes it pop in.
        RIMG_SkinPreview.Transform.TweenScale(1, 0.3f).SetEase(Ease.OutBack);
        Preview()?.RefreshSkin(skin);
        // A grade other than Epic or Rare falls back to the common glow.
        var glow = skin.Grade switch { ESkinGrade.Epic => EpicGlow, ESkinGrade.Rare => RareGlow, _ => CommonGlow };
        Paint(IMG_Gradation, glow.Size, glow.Hex, glow.Alpha);
        IMG_Halo.Node.SetActive(true);
        Paint(IMG_Halo, glow.HaloSize, glow.HaloHex, glow.HaloAlpha);
        GO_Twincle.SetActive(skin.Grade == ESkinGrade.Epic);
        if (skin.Grade == ESkinGrade.Epic && showFX)
        {
            PTC_Paper?.Restart();
            TF_Gradation.Transform.LocalScale = Vector3.Zero;
            // The burst grows to 7.5 and then snaps back to zero, which hides it until the next
            // epic effect.
            TF_Gradation.Transform.TweenScale(7.5f, 0.3f).SetEase(_sizeCurve)
                .OnComplete(() => TF_Gradation.Transform.LocalScale = Vector3.Zero);
        }
        else if (skin.Grade == ESkinGrade.Common) PTC_Paper?.Stop();
    }

    static void Paint(Engine.UI.Image image, float size, string hex, float alpha)
    {
        image.Rect.SizeDelta = new Vector2(size, size);
        // Text that does not parse leaves the image's colour and alpha as they were, though the
        // size above has already changed.
        if (Color.TryParseHtml(hex, out var c)) image.Color = c with { A = alpha };
    }
}

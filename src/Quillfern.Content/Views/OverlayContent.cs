using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Views;

/// <summary>The one-shot overlays: the fades, the notice and the touch blocker. Fades and the blocker take every touch.</summary>
static class OverlayContent
{
    public static void Register()
    {
        Assets.RegisterTemplate(VisualFXHelper.PATH_FADE, static () => Fade().Node);
        Assets.RegisterTemplate(VisualFXHelper.PATH_NOTIFY, static () => Notify().Node);
        Assets.RegisterTemplate(VisualFXHelper.PATH_TOUCH_BLOCKER, static () => Blocker().Node);
    }

    /// <summary>
    /// A plain black veil, and the circle: an inverted round mask whose size follows the mask image's scale, over
    /// a dark cover far larger than the screen. A clear catcher under both swallows touches while the fade runs.
    /// </summary>
    static FadeView Fade()
    {
        var root = ViewKit.Root("FadeView", GameArt.FadeOrder);
        var catcher = Fill(new Color(0, 0, 0, 0), "TouchCatcher").Filling();
        var plain = Fill(new Color(0, 0, 0, 0), "IMG_Fade").Filling();
        var hole = Box("CircleHole", 160, 160).Pinned(new(0.5f, 0.5f));
        hole.Node.Add(new Mask { Shape = MaskShape.Circle, Inverted = true, ShowGraphic = false });
        var cover = Fill(Palette.Band, "Cover").Pinned(new(0.5f, 0.5f));
        cover.Rect.SizeDelta = new Vector2(6000, 6000);
        cover.Under(hole);
        var driver = Fill(new Color(0, 0, 0, 0), "IMG_Mask").Pinned(new(0.5f, 0.5f));
        driver.TouchTarget = false;
        driver.Transform.LocalScale = new Vector3(10);
        root.With(catcher, plain, hole, driver);
        var view = new FadeView
        {
            IMG_Fade = plain,
            IMG_Mask = driver,
            _hole = hole,
            _holeSize = 180,
            _circleCurve = new AnimationCurve(new Keyframe(0, 0, 0, 0), new Keyframe(1, 1, 2.4f, 0)),
        };
        return root.Node.Add(view);
    }

    static SimpleNotifyView Notify()
    {
        var root = ViewKit.Root("SimpleNotifyView", GameArt.NoticeOrder);
        root.Node.Add(new CanvasGroup { BlocksTouches = false, Interactable = false });
        var band = Sprite(Art.Pill, 560, 96, "CVG_Group").Pinned(new(0.5f, 0.62f));
        var group = band.Node.Add(new CanvasGroup { Alpha = 0, BlocksTouches = false });
        var icon = Icon(Icons.Info, 64).Pinned(new(0, 0.5f), new(52, 0));
        var message = Label(Styles.Body, "").Filling();
        message.Rect.SizeDelta = new Vector2(-150, -16);
        message.Rect.AnchoredPosition = new Vector2(30, 0);
        band.With(icon, message);
        root.With(band);
        return root.Node.Add(new SimpleNotifyView { CVG_Group = group, IMG_Icon = icon, TMP_Message = message });
    }

    static Canvas Blocker()
    {
        var root = ViewKit.Root("TouchBlocker", GameArt.FadeOrder);
        Fill(new Color(0, 0, 0, 0), "Catcher").Filling().Under(root);
        return root.Node.GetComponent<Canvas>()!;
    }
}

using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Overlay;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Content.Foundation;

/// <summary>
/// The toast: a dark pill low on the screen with a white outlined line of text. The whole screen lets touches
/// through, and the line starts invisible, so setting a font makes the screen without showing anything.
/// </summary>
static class ToastContent
{
    public static void Register()
    {
        Assets.Register(SimpleToastMessage.SettingsPath, Settings);
        Assets.RegisterTemplate(SimpleToastMessage.ViewPath, View);
    }

    static SimpleToastMessageSettings Settings() => new()
    {
        BgSprite = ThemeSprites.Get(Art.Pill),
        // Dark enough that the line reads over a busy screen, a popup's title or a button's label behind it.
        BgColor = new Color(0, 0, 0, 0.78f),
        FontAsset = FontLibrary.DefaultFamily,
        FontMaterial = Styles.Body,
        // Over every screen that raises a toast, the boost offer the highest of them.
        SortingOrder = Meta.BoostContent.SortingOrder + 1,
    };

    internal static Node View()
    {
        var root = Ui.Box(SimpleToastMessage.ViewPath, Metrics.CanvasWidth, Metrics.CanvasHeight);
        root.Node.Add(new Canvas());
        root.Node.Add(new CanvasGroup { BlocksTouches = false, Interactable = false });

        // Toasts sit low on the screen: keep them clear of a notch or a gesture bar.
        var safe = Ui.Box("SafeArea").Under(root).Stretch();
        safe.Node.Add(new SafeAreaFitter { Type = SafeAreaFitter.AreaType.Vertical });
        var align = Ui.Box("Align", 640, 96).Under(safe);
        align.Anchor(new Vector2(0.5f, 0.22f));

        var line = Ui.Box("Line", 600, 92).Under(align);
        var background = line.Node.Add(new Image { Sprite = ThemeSprites.Get(Art.Pill), Type = ImageType.Sliced, TouchTarget = false });
        var text = Ui.Label(Styles.Body with { Size = 32, MinSize = 18 }).Filling().Under(line);
        text.Rect.SizeDelta = new Vector2(-64, -20);
        var group = line.Node.Add(new CanvasGroup { Alpha = 0, BlocksTouches = false });
        var item = line.Node.Add(new SimpleToastMessageItemView
        {
            _imageBg = background,
            _tmpMessage = text,
            _canvasGroup = group,
            _rtfSelf = line,
            // Quick off the mark, gentle on arrival.
            Curve = new AnimationCurve(new Keyframe(0, 0, 2.2f, 2.2f), new Keyframe(1, 1, 0, 0)),
        });

        root.Node.Add(new SimpleToastMessageView { _rtfAlign = align, _itemView = item });
        return root.Node;
    }
}

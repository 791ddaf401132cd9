/*
 * Registers the loading overlay's settings and its view template under the paths SimpleLoading
 * defines. View builds one canvas root and has Layer create the same backdrop and picture
 * structure twice, once for the full-screen cover and once for the spinner. The colours, timings
 * and spinner picture live in Settings, apart from the node tree.
 */
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Overlay;

namespace Quillfern.Content.Foundation;

/// <summary>
/// The loading overlay above every screen: a full-screen cover with an optional picture, and a clear blocker
/// with a turning spinner. Each layer's backdrop catches every touch while it shows.
/// </summary>
static class LoadingContent
{
    /// <summary>
    /// Well above the 60 that the update notices use, so the overlay covers them as well.
    /// </summary>
    public const int SortingOrder = 900;
    public const string Spinner = "UI/Loading/Spinner";

    public static void Register()
    {
        Assets.Register($"{SimpleLoading.FOLDER_SETTINGS}/{SimpleLoading.FILE_SETTINGS}", Settings);
        Assets.RegisterTemplate(SimpleLoading.ViewPath, View);
    }

    static SimpleLoadingSettings Settings() => new()
    {
        FullOfScreenInfo = new() { DimdColor = Color.Black, Duration_show = 0.25f, Duration_hide = 0.25f },
        PartsOfScreenInfo = new()
        {
            DimdColor = new Color(0, 0, 0, 0),
            LoadingIcon = ThemeSprites.Get(Spinner),
            DirectingStyle = SimpleLoadingSettings.EPartsOfScreenIconDirectingStyle.Rotation,
            DirectingSpeed = 1,
        },
    };

    internal static Node View()
    {
        var root = Ui.Box(SimpleLoading.ViewPath, Metrics.CanvasWidth, Metrics.CanvasHeight);
        root.Node.Add(new Canvas { SortingOrder = SortingOrder });
        var view = root.Node.Add(new SimpleLoadingView());
        Layer(view._fullOfScreen, "FullOfScreen", root, 360);
        Layer(view._partsOfScreen, "PartsOfScreen", root, 128);
        return root.Node;
    }

    /// <summary>
    /// Fills in the info object the view already holds instead of returning a new one, so the view
    /// must create both of its infos before this runs.
    /// </summary>
    static void Layer(SimpleLoadingView.ScreenInfo info, string name, RectTransform root, float pictureSize)
    {
        var layer = Ui.Box(name).Under(root).Stretch();
        info.Self = layer.Node;
        info.CanvasGroup = layer.Node.Add(new CanvasGroup());
        // Both layers start with a black backdrop here; the clear colour for the spinner's layer
        // is held only in Settings.
        info.Dimd = Ui.Fill(Color.Black, "Dimd").Under(layer);
        info.Dimd.Rect.Stretch();
        // The picture takes no touches, leaving them to the backdrop. Its box is square, and a
        // picture of another shape keeps its proportions inside it.
        info.Thumbnail = Ui.Box("Thumbnail", pictureSize, pictureSize).Under(layer).Node.Add(new Image { PreserveAspect = true, TouchTarget = false });
        info.ThumbnailRtf = info.Thumbnail.Rect;
    }
}

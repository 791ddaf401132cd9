using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Views;

/// <summary>Widgets the game's screens share beyond the theme kit: feature buttons, countdown rings, a full-screen root.</summary>
static class ViewKit
{
    /// <summary>A screen-filling canvas root, stretched over the window's canvas.</summary>
    public static RectTransform Root(string name, int order)
    {
        var canvas = Screen(name, order);
        return canvas.Node.Rect!;
    }

    /// <summary>A themed popup that is its own screen: the view sits on a canvas root that the veil fills.</summary>
    public static T PopupScreen<T>(T view, int order, params ReadOnlySpan<Component> content) where T : Component
    {
        Popup(view, content);
        var rect = view.Node.Rect!;
        rect.SizeDelta = new Vector2(Metrics.CanvasWidth, Metrics.CanvasHeight);
        view.Node.Add(new Canvas { SortingOrder = order });
        return view;
    }

    /// <summary>A round feature button with its caption under it, in a box of fixed size so hidden neighbours keep their places.</summary>
    public static (RectTransform Box, Button Button, Label Caption) FeatureButton(string icon, string colour, string key, float size = 104)
    {
        var box = Box("Feature_" + icon, size + 40, size + 44);
        var button = IconButton(icon, colour, size).Pinned(new(0.5f, 1), new(0, -size / 2));
        // The caption hangs under the button, so hiding the button hides its caption too.
        var caption = Label(Styles.Small with { Size = 24 }, key, 34).Pinned(new(0.5f, 0), new(0, -18));
        caption.Rect.SizeDelta = new Vector2(size + 40, 34);
        caption.Under(button);
        return (box.With(button), button, caption);
    }

    /// <summary>A countdown: a dark track, a radially draining ring and a snake head that drains last, with the seconds in the middle.</summary>
    public static (RectTransform Box, Image Track, Image Ring, Image Head, Label Seconds) CountdownRing(float size, Color colour)
    {
        var box = Box("Countdown", size, size);
        box.Node.AddComponent<LayoutElement>();
        var track = Sprite(GameArt.RingTrack, size, size, "IMG_SnakeCircleBG").Pinned(new(0.5f, 0.5f));
        var ring = Radial(Sprite(GameArt.Ring, size * 0.94f, size * 0.94f, "IMG_Circle").Pinned(new(0.5f, 0.5f)), colour);
        var head = Radial(Sprite(GameArt.Ring, size * 0.94f, size * 0.94f, "IMG_SnakeHead").Pinned(new(0.5f, 0.5f)), Palette.Alert);
        var seconds = Label(Styles.Title with { Size = size * 0.36f }, "", size * 0.5f).Pinned(new(0.5f, 0.5f));
        seconds.Rect.SizeDelta = new Vector2(size * 0.7f, size * 0.5f);
        box.With(track, head, ring, seconds);
        return (box, track, ring, head, seconds);
    }

    static Image Radial(Image image, Color colour)
    {
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = 2;
        image.FillClockwise = false;
        image.Color = colour;
        return image;
    }

    /// <summary>Binds every button to the screen, so its clicks reach the screen's button hook.</summary>
    public static void BindAll(Game.Foundation.UI.UIBase view, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons) view.Bind(button);
    }

    public static Vector2 Top(float y) => new(0, -y);
}

using System.Numerics;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

/// <summary>
/// Builders for the themed widgets. A screen is one expression of these, shaped like the screen itself; each
/// builder returns the component a view keeps (the label it rewrites, the button it listens to), and the
/// layouts take those components as children. Texts are given as keys and shown through <see cref="Texts"/>.
/// </summary>
public static partial class Ui
{
    /// <summary>A bare node with a UI rectangle of a size.</summary>
    public static RectTransform Box(string name, float width = 100, float height = 100)
    {
        var rect = new Node(name, rect: true).Rect!;
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    /// <summary>A sprite of the theme at its own size, sliced when its art declares a border.</summary>
    public static Image Sprite(string path, float? width = null, float? height = null, string? name = null)
    {
        var sprite = ThemeSprites.Get(path);
        var size = sprite?.NativeSize ?? new Vector2(100);
        var image = Box(name ?? path[(path.LastIndexOf('/') + 1)..], width ?? size.X, height ?? size.Y).Node.Add(new Image
        {
            Sprite = sprite,
            Type = sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple,
            PreserveAspect = sprite is { HasBorder: false },
        });
        return image.Sized(image.Rect.SizeDelta.X, image.Rect.SizeDelta.Y);
    }

    /// <summary>A veil in the shape of a rounded piece of art (a row, a card), so a dimmed card keeps its corners.</summary>
    public static Image Shade(string shape, Color color, string name)
    {
        var shade = Sprite(shape, name: name);
        shade.Color = color;
        return shade;
    }

    /// <summary>A flat colour block, for veils and separators.</summary>
    public static Image Fill(Color color, string name = "Fill") =>
        Box(name).Node.Add(new Image { Color = color });

    /// <summary>An icon of the set by name (see <see cref="Icons"/>); icons never catch touches.</summary>
    public static Image Icon(string name, float size = Metrics.IconSize)
    {
        var image = Sprite(Art.Icon(name), size, size, "Icon");
        image.TouchTarget = false;
        return image;
    }

    /// <summary>A text in a style, showing the key's text; it fills the width its layout gives it.</summary>
    public static Label Label(TextStyle style, string key = "", float? height = null)
    {
        var label = Box("Label", 200, height ?? LineHeight(style)).Node.Add(new Label { Style = style, Text = Texts.Get(key) });
        Texts.Dress?.Invoke(label);
        if (key.Length > 0) Texts.Bind?.Invoke(label, key);
        return label.Height(height ?? LineHeight(style)).Flexible();
    }

    /// <summary>The big heading of a popup or screen.</summary>
    public static Label Title(string key) => Label(Styles.Title, key).Named("Title");

    /// <summary>Empty room in a layout; flexible room pushes its neighbours apart.</summary>
    public static LayoutElement Spacer(float size = Metrics.Gap, bool flexible = false)
    {
        var e = Box("Spacer", size, size).Node.AddComponent<LayoutElement>();
        (e.PreferredWidth, e.PreferredHeight) = (size, size);
        if (flexible) (e.FlexibleWidth, e.FlexibleHeight) = (1, 1);
        return e;
    }

    /// <summary>A screen-filling canvas at a sorting order, with the widgets on it.</summary>
    public static Canvas Screen(string name, int order, params ReadOnlySpan<Component> content)
    {
        var rect = Box(name, Metrics.CanvasWidth, Metrics.CanvasHeight);
        var canvas = rect.Node.Add(new Canvas { SortingOrder = order });
        return canvas.With(content);
    }

    internal static float LineHeight(TextStyle style) => MathF.Ceiling(style.Size * 1.3f + style.OutlineWidth * 2);
}

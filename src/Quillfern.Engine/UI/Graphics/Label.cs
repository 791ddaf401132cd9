using System.Numerics;
using Quillfern.Engine.Text;

namespace Quillfern.Engine.UI;

/// <summary>
/// A text in its rectangle, drawn with the run's text system in a <see cref="TextStyle"/> (size, colour,
/// outline, alignment, wrapping, shrink to fit, rich text). The graphic's colour tints the style's. Layouts
/// see its preferred size: one line per paragraph across, and the wrapped height at its current width.
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    string text = "";
    TextStyle style = TextStyle.Outlined;
    TextLayout? layout;
    string? drawnLanguage;
    float drawnScale;

    public Label() => TouchTarget = false;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (text == value) return;
            text = value;
            Changed();
        }
    }

    public TextStyle Style
    {
        get => style;
        set
        {
            if (style.Equals(value)) return;
            style = value;
            Changed();
        }
    }

    public int LayoutVersion { get; private set; }

    /// <summary>The layout as last drawn (font size chosen, lines, links); null before the first draw or without a text system.</summary>
    public TextLayout? Layout => Laid();

    void Changed()
    {
        LayoutVersion++;
        SetDirty();
    }

    TextLayout? Laid()
    {
        if (UiSystem.Current.Text is not { } system) return null;
        layout ??= system.CreateLayout();
        layout.Update(text, style, Rect.Rect.Size);
        return layout;
    }

    // A new language or window scale reshapes or re-rasterises the text without the label being touched.
    protected internal override bool IsStale =>
        UiSystem.Current.Text is { } system && drawnLanguage is not null && (!ReferenceEquals(system.Language, drawnLanguage) || system.PixelScale != drawnScale);

    protected override void Populate(MeshBuilder b)
    {
        drawnLanguage = null;
        if (Laid() is not { } l) return;
        var system = UiSystem.Current.Text!;
        (drawnLanguage, drawnScale) = (system.Language, system.PixelScale);
        var r = Rect.Rect;
        l.Emit(b.List, Matrix3x2.CreateTranslation(r.X, r.Y), DrawColor);
    }

    public void GetLayoutSizes(int axis, out float min, out float preferred, out float flexible)
    {
        (min, preferred, flexible) = (0, 0, 0);
        if (UiSystem.Current.Text is not { } system || text.Length == 0) return;
        var width = axis == 1 && style.Wrap ? Rect.Size.X : float.PositiveInfinity;
        preferred = system.Measure(text, style, width)[axis];
    }

    /// <summary>The id of the rich-text link under a canvas point, or null.</summary>
    public string? LinkAt(Vector2 canvasPoint) => LinkAt(new Vector3(canvasPoint, 0));

    /// <summary>The id of the rich-text link under a point in the space the canvas is placed in, or null.</summary>
    public string? LinkAt(Vector3 point)
    {
        if (Laid() is not { } l) return null;
        var local = Vector3.Transform(point, Transform.WorldToLocal);
        return l.LinkAt(new Vector2(local.X, local.Y) - Rect.Rect.Min);
    }
}

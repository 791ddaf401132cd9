using System.Numerics;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.Text;

public enum TextAlign { Left, Center, Right }

public enum TextVerticalAlign { Top, Middle, Bottom }

/// <summary>
/// How a text looks and fits its box. Sizes and widths are in reference-canvas units. With
/// <see cref="AutoSize"/> the font shrinks from <see cref="Size"/> down to <see cref="MinSize"/> until the
/// text fits. Two equal styles share cached layouts, so make styles once (the theme) and reuse them.
/// </summary>
public sealed record TextStyle
{
    public string? Family { get; init; }
    public float Size { get; init; } = 36;
    public Color Color { get; init; } = Color.White;
    public Color OutlineColor { get; init; } = new(0.12f, 0.09f, 0.16f);

    /// <summary>Outline thickness outside the glyph edge; 0 draws none.</summary>
    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; } = new(0, 0, 0, 0.35f);

    /// <summary>Drop shadow offset (y up, so negative y falls below); zero draws none.</summary>
    public Vector2 ShadowOffset { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;

    /// <summary>Breaks lines to the box width; explicit "\n" always breaks.</summary>
    public bool Wrap { get; init; } = true;

    public bool AutoSize { get; init; }
    public float MinSize { get; init; } = 12;

    /// <summary>Multiplies the face's natural line height.</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>Reads color, size, b and link tags; off shows every tag as typed.</summary>
    public bool RichText { get; init; } = true;

    /// <summary>Shaping language ("ja", "zh-Hant", "ar"...); null takes the text system's language.</summary>
    public string? Language { get; init; }

    public static readonly TextStyle Default = new();

    /// <summary>The look of the game's screens: white with a dark outline and a soft shadow.</summary>
    public static readonly TextStyle Outlined = new() { OutlineWidth = 3, ShadowOffset = new(0, -3) };
}

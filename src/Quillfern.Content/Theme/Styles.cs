using Quillfern.Engine.Text;

namespace Quillfern.Content.Theme;

/// <summary>
/// The text styles of the screens: the heavy rounded face, white with a dark outline and a drop shadow, shrinking
/// to fit its box so that long translations never spill. Ink styles serve text on light panels.
/// </summary>
public static class Styles
{
    static readonly TextStyle Base = new()
    {
        Family = FontLibrary.DefaultFamily,
        Color = Palette.Text,
        OutlineColor = Palette.Outline,
        AutoSize = true,
        Wrap = false,
    };

    public static readonly TextStyle Title = Base with { Size = 64, MinSize = 28, OutlineWidth = 6, ShadowOffset = new(0, -6), ShadowColor = Palette.Outline };
    public static readonly TextStyle Header = Base with { Size = 46, MinSize = 22, OutlineWidth = 5, ShadowOffset = new(0, -4), ShadowColor = Palette.Outline };
    public static readonly TextStyle Body = Base with { Size = 34, MinSize = 16, OutlineWidth = 4, ShadowOffset = new(0, -3), Wrap = true, LineSpacing = 1.05f };
    public static readonly TextStyle Small = Base with { Size = 26, MinSize = 12, OutlineWidth = 3, ShadowOffset = new(0, -2) };
    public static readonly TextStyle Number = Base with { Size = 38, MinSize = 16, OutlineWidth = 4, ShadowOffset = new(0, -3) };
    public static readonly TextStyle Button = Base with { Size = 42, MinSize = 18, OutlineWidth = 5, ShadowOffset = new(0, -4), ShadowColor = Palette.Outline };

    /// <summary>A heading's face with a thinner edge, for small headings packed beside a picture.</summary>
    public static readonly TextStyle Caption = Header with { OutlineWidth = 3 };

    /// <summary>Dark text without an outline, for light panels and rows.</summary>
    public static readonly TextStyle Ink = Base with { Size = 32, MinSize = 14, Color = Palette.Ink, Wrap = true };
    public static readonly TextStyle InkSmall = Ink with { Size = 24, MinSize = 12, Color = Palette.InkSoft };

    /// <summary>A style in the same look with another colour (gold prices, green gains).</summary>
    public static TextStyle Tinted(this TextStyle style, Engine.Rendering.Color color) => style with { Color = color };

    /// <summary>A style aligned left or right instead of centred.</summary>
    public static TextStyle Aligned(this TextStyle style, TextAlign align) => style with { Align = align };
}

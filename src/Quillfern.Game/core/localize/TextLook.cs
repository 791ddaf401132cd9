using Quillfern.Engine.Text;

namespace Quillfern.Game.Core.Localize;

/// <summary>
/// What a text material stands for here: the edge of the letters, that is the outline and the drop shadow. The
/// text's own colour, size and layout are the text's, so a material never changes them.
/// </summary>
public static class TextLook
{
    /// <summary>The text's style with the material's outline and shadow.</summary>
    public static TextStyle Apply(TextStyle text, TextStyle material) => text with
    {
        OutlineColor = material.OutlineColor,
        OutlineWidth = material.OutlineWidth,
        ShadowColor = material.ShadowColor,
        ShadowOffset = material.ShadowOffset,
    };

    /// <summary>Whether the two draw the same edge; the colour of an outline or a shadow that is not drawn does not count.</summary>
    public static bool Same(TextStyle a, TextStyle b) =>
        a.OutlineWidth == b.OutlineWidth && (a.OutlineWidth == 0 || a.OutlineColor == b.OutlineColor)
        && a.ShadowOffset == b.ShadowOffset && (a.ShadowOffset == System.Numerics.Vector2.Zero || a.ShadowColor == b.ShadowColor);
}

using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>
/// Markers that pick objects out in a scene editor. The running game has no editor, so the markers change
/// nothing; each form only names the built-in marker it stands for.
/// </summary>
public static class SelectIconUtil
{
    public enum LabelIcon { Gray = 0, Blue, Teal, Green, Yellow, Orange, Red, Purple }

    public enum Icon
    {
        CircleGray = 0, CircleBlue, CircleTeal, CircleGreen, CircleYellow, CircleOrange, CircleRed, CirclePurple,
        DiamondGray, DiamondBlue, DiamondTeal, DiamondGreen, DiamondYellow, DiamondOrange, DiamondRed, DiamondPurple,
    }

    /// <summary>The name of the label marker for <paramref name="icon"/>.</summary>
    public static string SetIcon(Node? obj, LabelIcon icon) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "sv_label_{0}", (int)icon);

    /// <summary>The name of the dot or diamond marker for <paramref name="icon"/>.</summary>
    public static string SetIcon(Node? obj, Icon icon) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "sv_icon_dot{0}_pix16_gizmo", (int)icon);

    public static void RemoveIcon(Node? obj) { }

    public static void SetIconForObject(Node? obj, Texture? icon) { }
}

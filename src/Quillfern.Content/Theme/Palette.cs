using Quillfern.Engine.Rendering;

namespace Quillfern.Content.Theme;

/// <summary>
/// The named colours of the screens. Sprites carry their own shading; these tint flat fills, texts and the
/// pieces drawn in code, and they match the hues baked into the art so the two never clash.
/// </summary>
public static class Palette
{
    /// <summary>The dark violet-navy of every outline, in the art and around texts.</summary>
    public static readonly Color Outline = Color.Html("#2B2147");

    public static readonly Color Confirm = Color.Html("#3CB62C");
    public static readonly Color Video = Color.Html("#FF8A1E");
    public static readonly Color Decline = Color.Html("#B4BCCB");
    public static readonly Color Coin = Color.Html("#FFB41A");
    public static readonly Color Gem = Color.Html("#8F48F0");
    public static readonly Color Alert = Color.Html("#EE3B4B");
    public static readonly Color Info = Color.Html("#2F8BF0");

    public static readonly Color Common = Color.Html("#2F8BF0");
    public static readonly Color Rare = Color.Html("#8F48F0");
    public static readonly Color Epic = Color.Html("#FFB41A");

    public static readonly Color PanelFace = Color.Html("#EEF4FF");
    public static readonly Color PanelRim = Color.Html("#3A63C2");
    public static readonly Color PanelInset = Color.Html("#C9D8F2");

    /// <summary>Text on light panels, where white would vanish.</summary>
    public static readonly Color Ink = Color.Html("#34407A");
    public static readonly Color InkSoft = Color.Html("#6F7CAB");
    public static readonly Color Text = Color.White;
    public static readonly Color TextGold = Color.Html("#FFE76A");
    public static readonly Color TextGreen = Color.Html("#B6FF7A");

    /// <summary>The calm bands beside the canvas when the window's aspect differs from the canvas'.</summary>
    public static readonly Color Band = Color.Html("#1E1A3C");

    /// <summary>Behind screens: the top and bottom of the sky gradient.</summary>
    public static readonly Color SkyTop = Color.Html("#5FC3FF");
    public static readonly Color SkyBottom = Color.Html("#6A5CE8");

    /// <summary>The veil behind a popup.</summary>
    public static readonly Color Dim = new(0.07f, 0.04f, 0.16f, 0.62f);

    public static Color ForGrade(Grade grade) => grade switch
    {
        Grade.Rare => Rare,
        Grade.Epic => Epic,
        _ => Common,
    };
}

namespace Quillfern.Content.Theme;

/// <summary>Sizes and gaps of the screens in reference-canvas units (the canvas is 720 by 1280).</summary>
public static class Metrics
{
    public const float CanvasWidth = 720;
    public const float CanvasHeight = 1280;

    /// <summary>Height at the bottom kept free for the banner ad.</summary>
    public const float BannerStrip = 110;

    public const float Gap = 20;
    public const float GapSmall = 10;
    public const float GapLarge = 32;
    public const float PanelPadding = 36;

    public const float ButtonHeight = 112;
    public const float ButtonWidth = 380;
    public const float ButtonSmallHeight = 84;
    public const float IconButtonSize = 104;
    public const float IconSize = 64;
    public const float PopupWidth = 620;
    public const float HeaderHeight = 110;
    public const float PillWidth = 210;
    public const float PillHeight = 64;
    public const float GaugeHeight = 52;
    public const float TabHeight = 96;
    public const float RowHeight = 120;
    public const float CardWidth = 190;
    public const float CardHeight = 228;
    public const float BadgeSize = 44;
}

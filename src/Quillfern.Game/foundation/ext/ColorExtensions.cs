/*
 * Computes blends, grey values and per-channel limits of float colours as pure functions, and
 * changes single channels of UI graphics through Set, which reads the colour, alters a copy and
 * assigns it back. Lerp limits t before handing over to LerpUnclamped, and Clamp01 is Clamp with
 * fixed bounds. With isRGBA false, the functions that combine two colours return alpha 1, while
 * Clamp keeps the alpha of its input.
 */
using Quillfern.Engine.Rendering;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.Ext;

/// <summary>
/// Channel setters on UI graphics, blends, lightness, averages and luminosities, channel extremes and clamps.
/// With <c>isRGBA</c> true alpha takes part; false treats the colour channels only.
/// </summary>
public static partial class ColorExtensions
{
    /// <summary>The float nearest one third.</summary>
    public const float Div3 = 0.33333334f;

    /// <summary>
    /// The lambda replaces one channel in a copy, so the other three survive; value is passed on
    /// without a clamp to 0..1.
    /// </summary>
    public static void SetRed(this Graphic? graphic, float value) => Set(graphic, c => c with { R = value });
    public static void SetGreen(this Graphic? graphic, float value) => Set(graphic, c => c with { G = value });
    public static void SetBlue(this Graphic? graphic, float value) => Set(graphic, c => c with { B = value });
    public static void SetAlpha(this Graphic? graphic, float value) => Set(graphic, c => c with { A = value });

    public static Color Complementary(this Color c) => new(1 - c.R, 1 - c.G, 1 - c.B, c.A);

    /// <summary>c1 + (c2 − c1)·t with t clamped; alpha blends too with isRGBA, else it is 1.</summary>
    public static Color Lerp(this Color c1, Color c2, float t, bool isRGBA) => LerpUnclamped(c1, c2, Math.Clamp(t, 0f, 1f), isRGBA);

    /// <summary>
    /// A t outside 0..1 extrapolates: from 0.2 to 0.6 with t = 1.5 a channel becomes 0.8.
    /// </summary>
    public static Color LerpUnclamped(this Color c1, Color c2, float t, bool isRGBA) =>
        new(c1.R + (c2.R - c1.R) * t, c1.G + (c2.G - c1.G) * t, c1.B + (c2.B - c1.B) * t, isRGBA ? c1.A + (c2.A - c1.A) * t : 1);

    /// <summary>
    /// Midpoint of the largest and smallest channel, so the middle one has no effect: (1, 0.3, 0)
    /// gives 0.5.
    /// </summary>
    public static float GetLightness(this Color c) => (Math.Max(c.R, Math.Max(c.G, c.B)) + Math.Min(c.R, Math.Min(c.G, c.B))) / 2;

    public static float GetAverage(this Color c) => (c.R + c.G + c.B) * Div3;

    /// <summary>
    /// In each of the four weightings the factors add up to 1, so a grey keeps its value apart from
    /// float rounding.
    /// </summary>
    public static float GetLuminosity(this Color c) => 0.21f * c.R + 0.72f * c.G + 0.07f * c.B;
    public static float GetLuminosity_BT709(this Color c) => 0.2125f * c.R + 0.7154f * c.G + 0.0721f * c.B;
    public static float GetLuminosity_RMY(this Color c) => 0.5f * c.R + 0.419f * c.G + 0.081f * c.B;
    public static float GetLuminosity_Y(this Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    public static float MaxChannel(this Color c, bool isRGBA) => Math.Max(Math.Max(c.R, c.G), isRGBA ? Math.Max(c.B, c.A) : c.B);

    public static float MinChannel(this Color c, bool isRGBA) => Math.Min(Math.Min(c.R, c.G), isRGBA ? Math.Min(c.B, c.A) : c.B);

    public static Color Min(this Color a, Color b, bool isRGBA) =>
        new(Math.Min(a.R, b.R), Math.Min(a.G, b.G), Math.Min(a.B, b.B), isRGBA ? Math.Min(a.A, b.A) : 1);

    public static Color Max(this Color a, Color b, bool isRGBA) =>
        new(Math.Max(a.R, b.R), Math.Max(a.G, b.G), Math.Max(a.B, b.B), isRGBA ? Math.Max(a.A, b.A) : 1);

    public static Color Clamp(this Color c, Color min, Color max, bool isRGBA) =>
        new(C(c.R, min.R, max.R), C(c.G, min.G, max.G), C(c.B, min.B, max.B), isRGBA ? C(c.A, min.A, max.A) : c.A);

    public static Color Clamp01(this Color c, bool isRGBA) => Clamp(c, Color.Clear, new Color(1, 1, 1, 1), isRGBA);

    /// <summary>Returns the text unchanged: rich-text colouring of log texts is switched off.</summary>
    public static string WithColor(this string text, string color) => text;

    static void Set(Graphic? graphic, Func<Color, Color> change)
    {
        // Graphic's own conversion to bool decides; when it is false, change is not run.
        if (graphic) graphic!.Color = change(graphic.Color);
    }

    /// <summary>
    /// Unlike Math.Clamp this never throws: with min above max, a v under min gives min and any
    /// other number gives max.
    /// </summary>
    static float C(float v, float min, float max) => v < min ? min : v > max ? max : v;
}

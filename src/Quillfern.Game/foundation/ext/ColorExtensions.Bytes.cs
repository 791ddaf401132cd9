using Quillfern.Engine.Rendering;

namespace Quillfern.Game.Foundation.Ext;

/// <summary>
/// The same operations on 32-bit colours, on 0 to 255 channel values: results truncate toward zero, and where
/// alpha takes no part it is fully opaque (255) or left as it was, as for float colours.
/// </summary>
public static partial class ColorExtensions
{
    public static Color32 Complementary(this Color32 c) => new((byte)(255 - c.R), (byte)(255 - c.G), (byte)(255 - c.B), c.A);

    /// <summary>c1 + (c2 − c1)·t per channel with t clamped, truncated and kept to its low 8 bits.</summary>
    public static Color32 Lerp(this Color32 c1, Color32 c2, float t, bool isRGBA)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(L(c1.R, c2.R, t), L(c1.G, c2.G, t), L(c1.B, c2.B, t), isRGBA ? L(c1.A, c2.A, t) : (byte)255);
    }

    public static byte GetLightness(this Color32 c) => (byte)((Math.Max(c.R, Math.Max(c.G, c.B)) + Math.Min(c.R, Math.Min(c.G, c.B))) / 2);

    public static byte GetAverage(this Color32 c) => (byte)((c.R + c.G + c.B) * Div3);

    public static byte GetLuminosity(this Color32 c) => (byte)(0.21f * c.R + 0.72f * c.G + 0.07f * c.B);
    public static byte GetLuminosity_BT709(this Color32 c) => (byte)(0.2125f * c.R + 0.7154f * c.G + 0.0721f * c.B);
    public static byte GetLuminosity_RMY(this Color32 c) => (byte)(0.5f * c.R + 0.419f * c.G + 0.081f * c.B);
    public static byte GetLuminosity_Y(this Color32 c) => (byte)(0.299f * c.R + 0.587f * c.G + 0.114f * c.B);

    public static byte MaxChannel(this Color32 c, bool isRGBA) => Math.Max(Math.Max(c.R, c.G), isRGBA ? Math.Max(c.B, c.A) : c.B);

    public static byte MinChannel(this Color32 c, bool isRGBA) => Math.Min(Math.Min(c.R, c.G), isRGBA ? Math.Min(c.B, c.A) : c.B);

    public static Color32 Min(this Color32 a, Color32 b, bool isRGBA) =>
        new(Math.Min(a.R, b.R), Math.Min(a.G, b.G), Math.Min(a.B, b.B), isRGBA ? Math.Min(a.A, b.A) : (byte)255);

    public static Color32 Max(this Color32 a, Color32 b, bool isRGBA) =>
        new(Math.Max(a.R, b.R), Math.Max(a.G, b.G), Math.Max(a.B, b.B), isRGBA ? Math.Max(a.A, b.A) : (byte)255);

    public static Color32 Clamp(this Color32 c, Color32 min, Color32 max, bool isRGBA) =>
        new(C(c.R, min.R, max.R), C(c.G, min.G, max.G), C(c.B, min.B, max.B), isRGBA ? C(c.A, min.A, max.A) : c.A);

    static byte L(byte a, byte b, float t) => unchecked((byte)(int)(a + (b - a) * t));

    static byte C(byte v, byte min, byte max) => v < min ? min : v > max ? max : v;
}

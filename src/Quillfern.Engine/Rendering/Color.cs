/*
 * Channels are held as floats and no constructor or operator limits them, so scaling or unclamped
 * blending can leave 0..1; only the conversion to bytes brings them back into range. Parsing goes
 * the other way: the text is normalised to six or eight hex digits, read as one packed integer and
 * split into bytes that are divided by 255. Html wraps the same parser for callers that want an
 * exception instead of false.
 */
using System.Globalization;

namespace Quillfern.Engine.Rendering;

/// <summary>A straight (not premultiplied) RGBA colour with float channels in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float a) => this with { A = a };

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return LerpUnclamped(a, b, t);
    }

    /// <summary>
    /// Extrapolates when t is outside 0..1: a channel going from 0 to 1 gives 1.5 at t = 1.5, where
    /// Lerp stops at 1.
    /// </summary>
    public static Color LerpUnclamped(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    /// <summary>Scales the colour channels but keeps alpha: the usual way to shade a face.</summary>
    public Color Shade(float k) => new(R * k, G * k, B * k, A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public (byte R, byte G, byte B, byte A) ToBytes() =>
        (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamping comes before the cast because a byte cast would wrap: 1.2 rounds to 306 and becomes
    /// 255, not 50.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa" (the hash optional); false on anything else.</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        // A failed parse leaves white in the result, so a caller that ignores the return value
        // still gets an opaque colour.
        color = White;
        if (string.IsNullOrEmpty(text)) return false;
        var s = text.AsSpan().Trim();
        if (s.Length > 0 && s[0] == '#') s = s[1..];
        if (s.Length == 3)
        {
            // Each short digit is doubled, so "f80" is read as "ff8800".
            Span<char> wide = stackalloc char[6] { s[0], s[0], s[1], s[1], s[2], s[2] };
            return TryParseHex(wide, out color);
        }
        return (s.Length == 6 || s.Length == 8) && TryParseHex(s, out color);
    }

    static bool TryParseHex(ReadOnlySpan<char> s, out Color color)
    {
        color = White;
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits carry no alpha, so they move up one byte and opaque alpha fills the gap:
        // ff8000 becomes ff8000ff, matching the eight-digit layout split below.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public static Color Html(string text) =>
        TryParseHtml(text, out var c) ? c : throw new FormatException($"Not a colour: {text}");
}

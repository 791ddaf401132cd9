/*
 * Builds colours by scaling byte values from 0 to 255 down to 0 to 1, blends along a fixed rainbow
 * and draws random opaque colours.
 */
using System.Globalization;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;

namespace Quillfern.Game.Arena.Util;

/// <summary>Colours from table hex texts, and a rainbow blend.</summary>
public static class ColorUtils
{
    public static readonly Color[] RainbowColors =
    [
        Bytes(255, 0, 0), Bytes(255, 165, 0), Bytes(255, 255, 0), Bytes(0, 255, 0), Bytes(0, 0, 255), Bytes(75, 0, 130), Bytes(238, 130, 238),
    ];

    /// <summary>"#F9FFA1" or "F9FFA1" with an alpha; characters after the sixth digit are ignored.</summary>
    public static Color HexToColor(string hex, float alpha)
    {
        var digits = hex.Replace("#", "", StringComparison.Ordinal);
        return new Color(Byte(digits, 0) / 255f, Byte(digits, 2) / 255f, Byte(digits, 4) / 255f, alpha);
    }

    public static Color LerpRainbow(float progress)
    {
        // Seven colours leave six gaps, so 0.25 becomes 1.5, halfway from orange to yellow. At 1
        // the index is 6, and the modulo below keeps the neighbour's index in range.
        var p = Math.Clamp(progress, 0, 1) * 6;
        var i = (int)MathF.Floor(p);
        return Color.Lerp(RainbowColors[i], RainbowColors[(i + 1) % 7], p - i);
    }

    public static Color GetRandomColor()
    {
        var random = GameRandom.Global;
        return new Color(random.Range(0f, 1f), random.Range(0f, 1f), random.Range(0f, 1f), 1);
    }

    /// <summary>
    /// Throws when fewer than two characters remain at the position or they are not hex digits.
    /// </summary>
    static int Byte(string digits, int at) => int.Parse(digits.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    static Color Bytes(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1);
}

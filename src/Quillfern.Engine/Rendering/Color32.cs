namespace Quillfern.Engine.Rendering;

/// <summary>A colour of four byte channels, 0 to 255, as pixels are stored.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 c) => Color.FromBytes(c.R, c.G, c.B, c.A);

    /// <summary>Rounds each channel to the nearest byte, clamping to 0 to 255: the way back loses precision.</summary>
    public static explicit operator Color32(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color32(r, g, b, a);
    }
}

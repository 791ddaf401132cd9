using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace Quillfern.Engine.Text;

/// <summary>
/// One loaded font: the Skia typeface that rasterises its glyphs and the HarfBuzz font that shapes them,
/// both made from the same file bytes. Metrics are given per unit of font size (an em of 1).
/// </summary>
public sealed class FontFace : IDisposable
{
    static int nextId;
    readonly IntPtr memory;
    readonly Blob blob;
    readonly Face face;

    FontFace(string name, SKTypeface typeface, byte[] bytes, int index = 0)
    {
        Name = name;
        Typeface = typeface;
        // HarfBuzz reads the file from memory we own and free after its face, with no release callback.
        memory = Marshal.AllocHGlobal(bytes.Length);
        Marshal.Copy(bytes, 0, memory, bytes.Length);
        blob = new Blob(memory, bytes.Length, MemoryMode.ReadOnly);
        face = new Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
        using var font = new SKFont(typeface, 1f);
        var m = font.Metrics;
        Ascent = -m.Ascent;
        Descent = m.Descent;
        Id = Interlocked.Increment(ref nextId);
    }

    public int Id { get; }
    public string Name { get; }
    public SKTypeface Typeface { get; }
    internal HarfBuzzSharp.Font Shaper { get; }
    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline, per unit of font size.</summary>
    public float Ascent { get; private set; }

    /// <summary>Depth below the baseline, per unit of font size (positive).</summary>
    public float Descent { get; private set; }

    /// <summary>
    /// Sets a tighter line box than the file's, for a face whose metrics leave room for marks stacked higher and
    /// lower than interface texts ever go; lines and auto-size then follow what is really drawn.
    /// </summary>
    public FontFace WithLineBox(float ascent, float descent)
    {
        (Ascent, Descent) = (ascent, descent);
        return this;
    }

    /// <summary>Loads a face from TrueType/OpenType bytes; null when Skia cannot read them.</summary>
    public static FontFace? FromBytes(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        var typeface = SKTypeface.FromData(data);
        if (typeface is null) return null;
        return new FontFace(name, typeface, bytes);
    }

    /// <summary>Wraps an installed typeface (the last fallback for nicknames), reading its file for shaping.</summary>
    public static FontFace? FromTypeface(SKTypeface typeface)
    {
        using var stream = typeface.OpenStream(out var index);
        if (stream is null) return null;
        var bytes = new byte[stream.Length];
        if (stream.Read(bytes, bytes.Length) != bytes.Length) return null;
        return new FontFace(typeface.FamilyName, typeface, bytes, index);
    }

    public bool HasGlyph(int codepoint) => Shaper.TryGetNominalGlyph(codepoint, out var g) && g != 0;

    public override string ToString() => Name;

    public void Dispose()
    {
        Shaper.Dispose();
        face.Dispose();
        blob.Dispose();
        Marshal.FreeHGlobal(memory);
        Typeface.Dispose();
    }
}

using Quillfern.Engine.Rendering;

namespace Quillfern.Content.Arena;

/// <summary>
/// The billboard's own picture until an ad fills it: "AD SPACE" over "PLACEHOLDER" in blocky letters on a striped
/// card, so nobody mistakes it for a finished ad.
/// </summary>
static class Placeholder
{
    // 5×7 letters, one row per string, '#' lit.
    static readonly Dictionary<char, string[]> Glyphs = new()
    {
        ['A'] = [".###.", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['C'] = [".####", "#....", "#....", "#....", "#....", "#....", ".####"],
        ['D'] = ["####.", "#...#", "#...#", "#...#", "#...#", "#...#", "####."],
        ['E'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#####"],
        ['H'] = ["#...#", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['L'] = ["#....", "#....", "#....", "#....", "#....", "#....", "#####"],
        ['O'] = [".###.", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['P'] = ["####.", "#...#", "#...#", "####.", "#....", "#....", "#...."],
        ['R'] = ["####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#"],
        ['S'] = [".####", "#....", "#....", ".###.", "....#", "....#", "####."],
    };

    static readonly Lazy<Texture> Card = new(Build);

    public static Texture Texture => Card.Value;

    static Texture Build()
    {
        const int w = 128, h = 80;
        var t = new Texture(w, h) { Name = "BillboardPlaceholder", Filter = TextureFilter.Point };
        var (light, dark, ink) = (Color.Html("#FFF4D6"), Color.Html("#FFE3A3"), Color.Html("#5B3A8C"));
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                t.SetPixel(x, y, ((x + y) / 8 % 2 == 0) ? light : dark);
        Write(t, "AD SPACE", 2, 16, ink);
        Write(t, "PLACEHOLDER", 1, 52, ink);
        return t;
    }

    /// <summary>Writes centred text whose first row is <paramref name="top"/> (row 0 is the picture's top).</summary>
    static void Write(Texture t, string text, int scale, int top, Color ink)
    {
        var width = text.Length * 6 * scale - scale;
        var x0 = (t.Width - width) / 2;
        for (var i = 0; i < text.Length; i++)
        {
            if (!Glyphs.TryGetValue(text[i], out var rows)) continue;
            for (var gy = 0; gy < 7; gy++)
                for (var gx = 0; gx < 5; gx++)
                {
                    if (rows[gy][gx] != '#') continue;
                    for (var s = 0; s < scale * scale; s++)
                        t.SetPixel(x0 + (i * 6 + gx) * scale + s % scale, top + gy * scale + s / scale, ink);
                }
        }
    }
}

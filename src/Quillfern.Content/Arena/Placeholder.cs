using Quillfern.Engine.Rendering;

namespace Quillfern.Content.Arena;

/// <summary>
/// The billboard's own picture until an ad fills it: a striped card in warm creams. Its words, "AD SPACE" over
/// "PLACEHOLDER" in the player's language, stand on it as labels (see <see cref="BillboardTemplate"/>), so nobody
/// mistakes it for a finished ad.
/// </summary>
static class Placeholder
{
    static readonly Lazy<Texture> Card = new(Build);

    public static Texture Texture => Card.Value;

    /// <summary>The ink of the words on the card.</summary>
    public static readonly Color Ink = Color.Html("#5B3A8C");

    static Texture Build()
    {
        const int w = 128, h = 80;
        var t = new Texture(w, h) { Name = "BillboardPlaceholder", Filter = TextureFilter.Point };
        var (light, dark) = (Color.Html("#FFF4D6"), Color.Html("#FFE3A3"));
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                t.SetPixel(x, y, ((x + y) / 8 % 2 == 0) ? light : dark);
        return t;
    }
}

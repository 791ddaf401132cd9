/*
 * Build paints one 64 by 64 repeating tile for a ground type: Palette gives two colours, a switch
 * picks a mask function, and each pixel blends from the first colour to the second by the mask's
 * average over four samples. The masks are pure functions of u and v with no shared state, and
 * most cut their shapes with Step from a distance minus a size. Checker stands apart and makes a
 * plain two-colour texture without a mask.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Content.Arena;

/// <summary>
/// The nine grounds' tiles, drawn in code: each a soft, low-contrast pattern over its own base colour, so that
/// snakes, pickups and labels stand out on every stage. A tile repeats every few world units.
/// </summary>
static class GroundPatterns
{
    const int Size = 64;

    /// <summary>How much of the pattern colour a point takes, 0..1, at tile coordinates u, v in 0..1.</summary>
    delegate float Mask(float u, float v);

    /// <summary>
    /// Build ignores the Dark flag. A type not named here falls to the last arm, as it does in
    /// Build's mask switch, so a new ground needs an arm in both or it comes out as green clovers.
    /// </summary>
    public static (Color Base, Color Mark, bool Dark) Palette(EFieldGroundType type) => type switch
    {
        EFieldGroundType.White => (Color.Html("#F3EEE4"), Color.Html("#E6DFD1"), false),
        EFieldGroundType.Grass => (Color.Html("#9ED77A"), Color.Html("#8DCB69"), false),
        EFieldGroundType.Dirt => (Color.Html("#D9B98C"), Color.Html("#CBA877"), false),
        EFieldGroundType.Honeycomb => (Color.Html("#F7CF6B"), Color.Html("#EDBE50"), false),
        EFieldGroundType.Black => (Color.Html("#3A3F4B"), Color.Html("#444A58"), true),
        EFieldGroundType.Diamond => (Color.Html("#7FD3D1"), Color.Html("#6FC6C4"), false),
        EFieldGroundType.SandGlass => (Color.Html("#EBD9A8"), Color.Html("#DEC990"), false),
        EFieldGroundType.Ice => (Color.Html("#D6EEFA"), Color.Html("#C3E3F4"), false),
        _ => (Color.Html("#86CF86"), Color.Html("#76C277"), false),
    };

    /// <summary>A two-by-two checker of two close colours, kept sharp, for the plain grounds of scenes that stand in for the arena.</summary>
    public static Texture Checker(string name, Color a, Color b)
    {
        // Point filtering keeps the four texels as hard squares; bilinear would smear a texture
        // this small into a gradient.
        var pattern = new Texture(2, 2) { Filter = TextureFilter.Point, Wrap = TextureWrap.Repeat, Name = name };
        pattern.SetPixel(0, 0, a);
        pattern.SetPixel(1, 1, a);
        pattern.SetPixel(1, 0, b);
        pattern.SetPixel(0, 1, b);
        return pattern;
    }

    public static Texture Build(EFieldGroundType type)
    {
        var (a, b, _) = Palette(type);
        Mask mask = type switch
        {
            EFieldGroundType.White => Dots,
            EFieldGroundType.Grass => Tufts,
            EFieldGroundType.Dirt => Pebbles,
            EFieldGroundType.Honeycomb => Hexes,
            EFieldGroundType.Black => Tiles,
            EFieldGroundType.Diamond => Diamonds,
            EFieldGroundType.SandGlass => Hourglasses,
            EFieldGroundType.Ice => Facets,
            _ => Clovers,
        };
        var texture = new Texture(Size, Size) { Wrap = TextureWrap.Repeat, Filter = TextureFilter.Bilinear, Name = $"Ground{type}" };
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                // Four samples per pixel smooth the pattern's edges.
                var m = 0f;
                // The low bit of s picks the column and the high bit the row, so samples sit at
                // 0.25 and 0.75 of the pixel each way. If two of the four hit the shape, m is 2
                // and the pixel is an even mix.
                for (var s = 0; s < 4; s++) m += mask((x + 0.25f + 0.5f * (s & 1)) / Size, (y + 0.25f + 0.5f * (s >> 1)) / Size);
                texture.SetPixel(x, y, Color.Lerp(a, b, m / 4));
            }
        return texture;
    }

    /// <summary>
    /// Takes a signed distance, negative inside the shape; a point exactly on the edge counts as
    /// outside.
    /// </summary>
    static float Step(float d) => d < 0 ? 1 : 0;

    /// <summary>
    /// The second dot is centred on the tile's corner. Wrap turns u = 0.95 into -0.05, so each
    /// corner holds a quarter of it and repeated tiles join them into a full dot.
    /// </summary>
    static float Dots(float u, float v) => Step(Vector2.Distance(new(u, v), new(0.5f, 0.5f)) - 0.14f) + Step(Vector2.Distance(Wrap(u, v), Vector2.Zero) - 0.08f);

    static float Tufts(float u, float v)
    {
        // Three short blades leaning apart, twice per tile.
        var m = 0f;
        foreach (var c in (ReadOnlySpan<Vector2>)[new(0.25f, 0.3f), new(0.72f, 0.75f)])
            for (var k = -1; k <= 1; k++)
            {
                // t runs from 0 at v = c.Y + 0.12 to 1 at c.Y - 0.10. Along it the outer blades
                // move from 0.05 to 0.11 away from the middle one, while the half-width shrinks
                // from 0.0252 to 0.0072.
                var t = (c.Y + 0.12f - v) / 0.22f;
                if (t is < 0 or > 1) continue;
                var x = c.X + k * 0.05f + k * 0.06f * t;
                m += Step(MathF.Abs(u - x) - 0.018f * (1.4f - t));
            }
        // Blades slightly overlap near t = 0, where their half-width exceeds half of the 0.05
        // spacing, so the sum is capped to stay in 0..1.
        return MathF.Min(m, 1);
    }

    static float Pebbles(float u, float v)
    {
        // X and Y are the centre, Z the radius. Every stone lies wholly inside the tile; one moved
        // across the border would be cut off at the seam, since nothing wraps here.
        ReadOnlySpan<Vector3> stones = [new(0.2f, 0.25f, 0.09f), new(0.68f, 0.18f, 0.06f), new(0.55f, 0.66f, 0.11f), new(0.12f, 0.78f, 0.05f), new(0.88f, 0.55f, 0.05f)];
        foreach (var s in stones)
        {
            // Stretching the v distance by 1.4 flattens the circle: radius 0.09 reaches only about
            // 0.064 up and down.
            var d = new Vector2(u - s.X, (v - s.Y) * 1.4f);
            if (d.Length() < s.Z) return 1;
        }
        return 0;
    }

    static float Hexes(float u, float v)
    {
        // A hex lattice of two rows per tile: the lines between cells are the marks.
        var p = new Vector2(u * 2, v * 1.732f);
        // The lattice repeats every 1 by 1.732, so p spans exactly two periods across and one
        // down. Other scales must keep whole periods or the lines break at the seam.
        var d = HexEdge(p);
        return Step(d - 0.06f);
    }

    static float HexEdge(Vector2 p)
    {
        var r = new Vector2(1, 1.732f);
        var h = r * 0.5f;
        // Cell centres form two rectangular grids half a period apart. a and b are the offsets
        // from the nearest centre in each, and the shorter one tells which cell p is in.
        var a = Mod(p, r) - h;
        var b = Mod(p - h, r) - h;
        var g = a.LengthSquared() < b.LengthSquared() ? a : b;
        g = Vector2.Abs(g);
        // A hexagon is symmetric, so after Abs two side directions are enough. The result is 0.5
        // at a cell's centre and 0 on its border: p = (0.5, 0) gives g = (0.5, 0), edge 0.5 and a
        // return of 0.
        var edge = MathF.Max(Vector2.Dot(g, Vector2.Normalize(new Vector2(1, 1.732f))), g.X);
        return 0.5f - edge;
    }

    static float Tiles(float u, float v) => Step(MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v)) - 0.03f) + Step(MathF.Abs(u - 0.5f) + MathF.Abs(v - 0.5f) - 0.06f);

    static float Diamonds(float u, float v)
    {
        // This distance has diamond-shaped contours. The one at 0.5 touches the middle of each
        // tile side, so the outline meets its neighbours' there.
        var d = MathF.Abs(u - 0.5f) + MathF.Abs(v - 0.5f);
        return Step(MathF.Abs(d - 0.5f) - 0.035f) + Step(d - 0.12f);
    }

    static float Hourglasses(float u, float v)
    {
        // Folding both axes about the centre lets one triangle test draw both halves, which widen
        // away from the middle: at y = 0.3 the half-width is 0.24.
        var x = MathF.Abs(u - 0.5f);
        var y = MathF.Abs(v - 0.5f);
        return y < 0.32f && x < y * 0.8f && y > 0.04f ? 1 : Step(MathF.Abs(v - 0.5f) - 0.34f) * Step(0.36f - MathF.Abs(v - 0.5f)) * Step(x - 0.3f);
    }

    static float Facets(float u, float v)
    {
        // Thin cracks along a few straight lines, like the facets of pressed ice.
        ReadOnlySpan<Vector3> lines = [new(1, 0.6f, -0.55f), new(-0.4f, 1, -0.25f), new(0.8f, -1, 0.15f), new(1, 1, -1.35f)];
        foreach (var l in lines)
        {
            // X, Y and Z are the line's coefficients. Dividing by the length of (X, Y) gives a
            // true distance, so all cracks are equally thick whatever their coefficients.
            var d = MathF.Abs(l.X * u + l.Y * v + l.Z) / MathF.Sqrt(l.X * l.X + l.Y * l.Y);
            if (d < 0.012f) return 1;
        }
        return 0;
    }

    static float Clovers(float u, float v)
    {
        var m = 0f;
        foreach (var c in (ReadOnlySpan<Vector2>)[new(0.3f, 0.3f), new(0.75f, 0.72f)])
        {
            const float r = 0.055f;
            // Each leaf's centre is r from c, so the four meet there and neighbours overlap; the
            // cap at the end absorbs the double count.
            foreach (var o in (ReadOnlySpan<Vector2>)[new(0, r), new(0, -r), new(r, 0), new(-r, 0)])
                m += Step(Vector2.Distance(new(u, v), c + o) - r);
            m += Step(MathF.Abs(u - c.X - (v - c.Y) * 0.3f) - 0.008f) * Step(v - c.Y) * Step(c.Y + 0.13f - v);
        }
        return MathF.Min(m, 1);
    }

    static Vector2 Wrap(float u, float v) => new(u > 0.5f ? u - 1 : u, v > 0.5f ? v - 1 : v);

    /// <summary>
    /// Floor keeps the result from going negative, unlike the % operator: -0.25 with a period of 1
    /// gives 0.75. HexEdge relies on this, as p - h is negative near the tile's origin.
    /// </summary>
    static Vector2 Mod(Vector2 p, Vector2 m) => new(p.X - m.X * MathF.Floor(p.X / m.X), p.Y - m.Y * MathF.Floor(p.Y / m.Y));
}

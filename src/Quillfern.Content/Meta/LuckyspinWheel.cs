/*
 * Makes the parts of a wheel from sprites and plain boxes. Board fills an empty wheel from back to
 * front: rim, pieces, bulbs, hub, pointer. The pieces have a root of their own, so turning that
 * root leaves the rim, bulbs, hub and pointer still. Wedge and Face are public because
 * LuckyspinContent builds its transition from them.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Meta.Luckyspin;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>
/// The lucky-spin wheel: eight wedges in two alternating colours inside a purple rim of sixteen bulbs, a star hub
/// and a red pointer at the top, where the won piece comes to rest.
/// </summary>
static class LuckyspinWheel
{
    public const int PieceCount = 8, BulbCount = 16;
    /// <summary>
    /// The wheel reaches 300 from its centre and the wedges 260, which leaves a 40-wide band of rim
    /// for the bulbs.
    /// </summary>
    public const float Size = 600, Radius = 260;
    const string Folder = "UI/Luckyspin/";

    /// <summary>
    /// Expects a wheel with no children yet, since LuckyspinContent counts on the rim and the
    /// pieces' root being the first two.
    /// </summary>
    public static RouletteBoard Board(string[] colours, RectTransform wheel)
    {
        wheel.With(Sprite(Folder + "Rim", Size, Size).Pinned(new(0.5f, 0.5f)));
        var root = Box("Pieces", Radius * 2, Radius * 2).Pinned(new(0.5f, 0.5f));
        root.Under(wheel);
        var pieces = new List<RoulettePiece>(PieceCount);
        for (var i = 0; i < PieceCount; i++) pieces.Add(Piece(root, i, colours[i % colours.Length]));
        var bulbs = new List<Bulb>(BulbCount);
        for (var i = 0; i < BulbCount; i++) bulbs.Add(Bulb(wheel, i));
        wheel.With(
            Sprite(Folder + "Hub", 112, 112).Pinned(new(0.5f, 0.5f)),
            Sprite(Folder + "Pointer", 84, 100).Pinned(new(0.5f, 1), new(0, 24), new(0.5f, 1)));
        // Runs after the last part is added so that it reaches them all. The transition comes
        // later and lets touches through with its own CanvasGroup.
        foreach (var image in wheel.Node.GetComponentsInChildren<Image>()) image.TouchTarget = false;
        return wheel.Node.Add(new RouletteBoard { _pieceList = pieces, _rtfPieceRoot = root, _bulbList = bulbs });
    }

    /// <summary>A wedge standing on the hub, turned to its place: the item's icon near the rim, its amount below.</summary>
    public static RectTransform Wedge(RectTransform parent, int index, string colour, string name)
    {
        // The pivot is the middle of the bottom edge, placed at the parent's centre, so the wedge
        // turns about the hub. The width of 200 matches the chord of an eighth of the circle: 2 ×
        // 260 × sin 22.5° is about 199.
        var piece = Box($"{name}_{index}", 200, Radius).Pinned(new(0.5f, 0.5f), Vector2.Zero, new(0.5f, 0));
        piece.Under(parent);
        // Steps of 45 degrees: index 0 is unturned and index 3 stands at 135.
        piece.LocalRotation = MathX.Euler(0, 0, index * 360f / PieceCount);
        var wedge = Sprite(Folder + "Wedge", 200, Radius).Filling();
        wedge.Color = Color.Html(colour);
        wedge.Under(piece);
        return piece;
    }

    /// <summary>
    /// Offsets are measured from the wedge's tip at the hub, along its 260 length. As children of
    /// the piece, the icon and the amount turn with it.
    /// </summary>
    public static (Image Icon, Label Text) Face(RectTransform piece)
    {
        var icon = Icon("Coin", 78).Pinned(new(0.5f, 0), new(0, 190));
        var text = Label(Theme.Styles.Number with { Size = 32, MinSize = 14 }).Pinned(new(0.5f, 0), new(0, 128));
        text.Rect.SizeDelta = new Vector2(118, 44);
        piece.With(icon, text);
        return (icon, text);
    }

    static RoulettePiece Piece(RectTransform root, int index, string colour)
    {
        var piece = Wedge(root, index, colour, "Piece");
        var glow = Box("Highlight", 200, Radius).Filling();
        glow.Under(piece);
        var group = glow.Node.Add(new CanvasGroup { BlocksTouches = false });
        // Hinged at the wedge's tip, so a change of height grows it outward from the hub, and the
        // highlight that fills it follows.
        var mask = Box("Mask", 200, Radius).Pinned(new(0.5f, 0), Vector2.Zero, new(0.5f, 0));
        mask.Under(glow);
        Sprite(Folder + "Highlight", 200, Radius).Filling().Under(mask);
        var outline = Sprite(Folder + "Outline", 200, Radius).Filling();
        outline.Under(glow);
        // Added after the glow, so the icon and amount stay on top of it.
        var (icon, text) = Face(piece);
        var highlight = glow.Node.Add(new RoulettePieceHighlight { _canvasGroup = group, _rtfMask = mask, _goHighlight = mask.Node, _goOutline = outline.Node });
        // _rotationZ repeats the angle set in Wedge; the two formulas must stay the same.
        return piece.Node.Add(new RoulettePiece { _imgIcon = icon, _tmpContent = text, _highlight = highlight, _rotationZ = index * 360f / PieceCount });
    }

    static Bulb Bulb(RectTransform wheel, int index)
    {
        // Sine for x and cosine for y put bulb 0 at the top and go clockwise: bulb 4 has a quarter
        // turn and lands at (279, 0). At 279 from the centre, a 34-wide bulb spans 262 to 296,
        // within the rim's band.
        var angle = index * MathF.Tau / BulbCount;
        var at = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * 279;
        var holder = Box($"Bulb_{index}", 34, 34).Pinned(new(0.5f, 0.5f), at);
        holder.Under(wheel);
        var on = Sprite(Folder + "BulbOn", 34, 34).Filling();
        var off = Sprite(Folder + "BulbOff", 34, 34).Filling();
        holder.With(on, off);
        var bulb = holder.Node.Add(new Bulb { _goOn = on.Node, _goOff = off.Node });
        // Even bulbs start lit and odd ones dark, once both nodes are set.
        bulb.SetLight(index % 2 == 0);
        return bulb;
    }
}

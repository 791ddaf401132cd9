using Quillfern.Engine.Hosting;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Content.Snake;

/// <summary>
/// The sandbox's and the tests' snake skins: each a colour, a pattern and a cube shape, with its meshes for every
/// form built once per run. The game's fields dress their snakes from the skin catalogue instead. Outlines are
/// dark on every skin so snakes stand out on all grounds.
/// </summary>
public static class SnakeSkins
{
    /// <summary>Black, the computer snakes' outline, so all snakes of a skin share one material.</summary>
    public static readonly Color Outline = new(0, 0, 0);
    public const float OutlineWidth = 0.05f;

    public static readonly SkinLook[] Looks =
    [
        new(1, "Sky", EColorType.Blue, "#4f9dff", SkinPattern.Stripes, 0.18f),
        new(2, "Leaf", EColorType.Green, "#5fd35a", SkinPattern.Spots, 0.28f),
        new(3, "Ember", EColorType.Orange, "#ff8a3d", SkinPattern.Belly, 0.1f, 0.92f),
        new(4, "Bubble", EColorType.Pink, "#ff7fbf", SkinPattern.Spots, 0.36f, 1.05f),
        new(5, "Ruby", EColorType.Red, "#f0504a", SkinPattern.Ridge, 0.14f),
        new(6, "Frost", EColorType.White, "#eef3ff", SkinPattern.Checker, 0.2f),
        new(7, "Sun", EColorType.Yellow, "#ffd23f", SkinPattern.Stripes, 0.24f, 0.95f),
        new(8, "Plum", EColorType.Purple, "#a45cff", SkinPattern.Belly, 0.3f),
        new(9, "Cocoa", EColorType.Brown, "#b07a4f", SkinPattern.Ridge, 0.22f, 0.9f),
        new(10, "Shade", EColorType.Black, "#4b4a63", SkinPattern.Checker, 0.12f),
    ];

    static readonly PerRun<Dictionary<int, SkinItem>> Built = Statics.PerRun(() => new Dictionary<int, SkinItem>());
    static readonly PerRun<Material> FaceMaterial = Statics.PerRun(() => new Material("SnakeFace") { Color = Color.White, OutlineWidth = 0.02f, OutlineColor = Color.Html("#1f1730") });

    /// <summary>The skin of <paramref name="id"/>, or null when there is none.</summary>
    public static SkinItem? Get(int id)
    {
        var built = Built.Value;
        if (built.TryGetValue(id, out var skin)) return skin;
        if (Array.Find(Looks, l => l.Id == id) is not { } look) return null;
        return built[id] = Build(look);
    }

    /// <summary>The material of the eyes and mouth, shared by every head.</summary>
    public static Material Face => FaceMaterial.Value;

    static SkinItem Build(SkinLook look)
    {
        var heads = new Mesh[SnakeMeshes.FormCount];
        var bodies = new Mesh[SnakeMeshes.FormCount];
        var tails = new Mesh[SnakeMeshes.FormCount];
        for (var f = 0; f < SnakeMeshes.FormCount; f++)
        {
            heads[f] = SnakeMeshes.Head(look, f);
            bodies[f] = SnakeMeshes.Body(look, f);
            tails[f] = SnakeMeshes.Tail(look, f);
        }
        var material = new Material("Skin_" + look.Name) { Color = look.Color, OutlineWidth = OutlineWidth, OutlineColor = Outline };
        return new SkinItem(look.Id, look.Name, look.ColorType, material, new SkinMeshData(heads, bodies, tails));
    }
}

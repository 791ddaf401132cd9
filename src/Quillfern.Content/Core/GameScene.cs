using System.Numerics;
using Quillfern.Content.Arena;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Scene;

namespace Quillfern.Content.Core;

/// <summary>
/// The game scene, loaded by the splash: the tilted arena camera over an empty arena, a patterned ground
/// ringed by a low wall of cubes. The game's life cycle joins this scene next and fills the arena.
/// </summary>
public static class GameScene
{
    public const string Name = "Game";
    const float HalfWidth = 10, HalfDepth = 16;
    static readonly Color Outline = Palette.Outline;

    public static void Build()
    {
        // The arena's camera is the scene's only one; a second would draw the whole arena again underneath it.
        Game.Arena.CameraSetting.Instance?.SetDefault();

        new Node("GameLifeCycle").Add(new Game.Arena.Flow.GameLifeCycle());
    }

    /// <summary>A ring of outlined cubes along the arena's edge, in two alternating tones.</summary>
    static void BuildWall()
    {
        var wall = new Node("Wall");
        var cube = BevelledCube.Build(1f, 0.16f);
        Material[] tones = [Tone("#6A5CE8"), Tone("#8F7BFF")];
        var i = 0;
        for (var x = -HalfWidth; x <= HalfWidth; x++)
        {
            Place(wall, cube, tones[i++ % 2], new Vector3(x, 0.5f, -HalfDepth - 0.5f));
            Place(wall, cube, tones[i % 2], new Vector3(x, 0.5f, HalfDepth + 0.5f));
        }
        for (var z = -HalfDepth + 0.5f; z <= HalfDepth - 0.5f; z++)
        {
            Place(wall, cube, tones[i++ % 2], new Vector3(-HalfWidth - 0.5f, 0.5f, z));
            Place(wall, cube, tones[i % 2], new Vector3(HalfWidth + 0.5f, 0.5f, z));
        }
    }

    static void Place(Node wall, Mesh mesh, Material material, Vector3 at)
    {
        var node = new Node("Block");
        node.Transform.SetParent(wall.Transform);
        node.Transform.Position = at;
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastShadow = true, ShadowRadius = 0.8f, ShadowOpacity = 0.35f });
    }

    static Material Tone(string hex) => new("Wall" + hex) { Color = Color.Html(hex), OutlineWidth = 0.045f, OutlineColor = Outline };

    /// <summary>A low-contrast checker, so snakes and feed stand out against it.</summary>
    static Material GroundMaterial()
    {
        var pattern = GroundPatterns.Checker("ArenaChecker", Color.Html("#A6E38A"), Color.Html("#9AD97D"));
        return new Material("ArenaGround") { Texture = pattern, TextureScale = new Vector2(HalfWidth, HalfDepth), RenderQueue = -1 };
    }
}

/*
 * Builds the node tree for the time attack bonus opening and registers it as a template under
 * BonusStageOpening.PATH. Build makes two kinds of node for a snake: one under the root carrying
 * its component, and visible pieces under the common "Snakes" node. The component reaches its
 * pieces only through the transforms handed to it, and BonusStageOpening receives the finished
 * array.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Modes.TimeAttack.Views;

namespace Quillfern.Content.Views;

/// <summary>The bonus opening: six short gold snakes of outlined cubes, a head and four pieces each.</summary>
static class BonusOpeningContent
{
    const int Snakes = 6, Pieces = 4;

    public static void Register() => Assets.RegisterTemplate(BonusStageOpening.PATH, Build);

    static Node Build()
    {
        var root = new Node("BonusStageOpening");
        var parent = new Node("Snakes");
        parent.Transform.SetParent(root.Transform);
        // One mesh and one material serve all 30 pieces, so changing either changes every snake.
        var cube = BevelledCube.Build();
        var gold = new Material("GoldSnake") { Color = Color.Html("#FFC21A"), OutlineWidth = 0.05f, OutlineColor = Theme.Palette.Outline };
        var snakes = new BonusStageOpeningGoldSnake[Snakes];
        for (var s = 0; s < Snakes; s++)
        {
            var snake = new Node("GoldSnake" + s);
            snake.Transform.SetParent(root.Transform);
            var head = Piece(parent, cube, gold, 1.3f, new Vector3(0, 0.65f, 0));
            var bodies = new Transform[Pieces];
            // Pieces shrink and trail back along negative z: i = 0 gives scale 1.1 at z -1.2, i =
            // 3 gives 0.74 at z -4.8. No offset uses s, so all six snakes start on the same spot.
            for (var i = 0; i < Pieces; i++) bodies[i] = Piece(parent, cube, gold, 1.1f - i * 0.12f, new Vector3(0, 0.55f, -1.2f * (i + 1)));
            snakes[s] = snake.Add(new BonusStageOpeningGoldSnake { _head = head, _bodys = bodies });
        }
        root.Add(new BonusStageOpening { _snakeParent = parent, _snakes = snakes });
        return root;
    }

    static Transform Piece(Node parent, Mesh mesh, Material material, float scale, Vector3 at)
    {
        var node = new Node("Piece");
        node.Transform.SetParent(parent.Transform);
        node.Transform.LocalPosition = at;
        node.Transform.LocalScale = new Vector3(scale);
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastShadow = true, ShadowRadius = 0.8f * scale, ShadowOpacity = 0.4f });
        return node.Transform;
    }
}

using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Content.Snake.Sandbox;

/// <summary>A still lineup of skins by form: each column one form, each row one skin, head to tail, for judging the look.</summary>
public static class FormsScene
{
    public const string Name = "SnakeForms";

    public static void Build()
    {
        SandboxArt.Ground(30);
        var camera = SandboxCamera.Create();
        camera.View!.OrthographicSize = 13;
        camera.Transform.Position = new Vector3(0, 60, -60 + 1);
        int[] skins = [1, 2, 3, 6];
        for (var row = 0; row < skins.Length; row++)
        {
            var skin = SnakeSkins.Get(skins[row])!;
            for (var form = 0; form < SnakeMeshes.FormCount; form++)
                Lineup(skin, form, new Vector3((form - 2) * 2.7f, 0, (1.5f - row) * 5.6f + 3));
        }
    }

    static void Lineup(Game.Arena.Snake.Skins.SkinItem skin, int form, Vector3 head)
    {
        var art = SnakeArt.Current;
        Piece(skin.MeshData.GetHeadMesh(form), skin.Material, head + SnakeMeshes.SkullHinge, Vector3.One);
        Piece(art.Jaw, skin.Material, head, Vector3.One);
        Piece(art.Face, SnakeSkins.Face, head + SnakeMeshes.SkullHinge, Vector3.One);
        Piece(skin.MeshData.GetBodyMesh(form), skin.Material, head - new Vector3(0, 0, 1.25f), Vector3.One);
        Piece(skin.MeshData.GetTailMesh(form), skin.Material, head - new Vector3(0, 0, 2.5f), Vector3.One);
    }

    static void Piece(Mesh mesh, Material material, Vector3 at, Vector3 scale)
    {
        var node = new Node(mesh.Name);
        node.Transform.Position = at;
        node.Transform.LocalScale = scale;
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastShadow = true, ShadowRadius = 0.9f, ShadowOpacity = 0.45f });
    }
}

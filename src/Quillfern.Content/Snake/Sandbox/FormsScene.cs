/*
 * Builds two static displays from skin assets, without creating a snake or a field. Stage comes
 * first in both, because it registers the skin content that Look then finds by name and loads.
 * Lineup sets out one skin in one form as five separate nodes, and Piece gives each its mesh,
 * material and blob shadow. Nothing is updated afterwards, so the positions computed here are
 * final.
 */
using System.Numerics;
using Quillfern.Content.Skin;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Snake.Skins;

namespace Quillfern.Content.Snake.Sandbox;

/// <summary>
/// Still lineups of catalogue skins for judging the look: one of skins by form (each column a form, each row a
/// skin, head to tail), and one of the nine bosses in the last form they wear in the arena.
/// </summary>
public static class FormsScene
{
    public const string Name = "SnakeForms";
    public const string BossesName = "SnakeBosses";

    static readonly string[] FormSkins = ["Pebble", "Blossom", "TigerStripe", "DragonCrest", "Pearl", "GoldRush"];

    static readonly string[] Bosses =
        ["BossChalk", "BossThicket", "BossDune", "BossHive", "BossAbyss", "BossPrism", "BossTimber", "BossGlacier", "BossMoss"];

    public static void Build()
    {
        Stage();
        for (var row = 0; row < FormSkins.Length; row++)
        {
            var (meshes, material) = Look(FormSkins[row]);
            // Columns are centred on form 2 and rows run away from the camera's near side: form 0
            // of row 0 stands at (-5.4, 0, 14.25), form 4 of row 5 at (5.4, 0, -10.25).
            for (var form = 0; form < SnakeMeshes.FormCount; form++)
                Lineup(meshes, material, form, new Vector3((form - 2) * 2.7f, 0, (2.5f - row) * 4.9f + 2));
        }
    }

    public static void BuildBosses()
    {
        Stage();
        for (var i = 0; i < Bosses.Length; i++)
        {
            var (meshes, material) = Look(Bosses[i]);
            // Three to a row: boss 5 has column 2 and row 1, so it stands at (4.4, 0, 2.5).
            Lineup(meshes, material, SnakeMeshes.FormCount - 1, new Vector3((i % 3 - 1) * 4.4f, 0, (1 - i / 3) * 8.5f + 2.5f));
        }
    }

    static void Stage()
    {
        SkinContent.Register();
        SandboxArt.Ground(30);
        var camera = SandboxCamera.Create();
        camera.View!.OrthographicSize = 15;
        // With a 45 degree tilt, height 60 and z -59 centre the view on ground z 1. No target is
        // set, so the camera never eases away from this position or size.
        camera.Transform.Position = new Vector3(0, 60, -60 + 1);
    }

    static (SkinMeshData Meshes, Material Material) Look(string name)
    {
        var look = SkinLooks.Find(name)!;
        return (Assets.Load<SkinMeshData>(look.MeshPath)!, Assets.Load<Material>(look.MaterialPath)!);
    }

    static void Lineup(SkinMeshData meshes, Material material, int form, Vector3 head)
    {
        var art = SnakeArt.Current;
        // Skull and face meshes have their origin at the hinge, so the hinge offset is added back;
        // the jaw is built from the ground and needs none.
        Piece(meshes.GetHeadMesh(form), material, head + SnakeMeshes.SkullHinge);
        Piece(art.Jaw, material, head);
        Piece(art.Face, SnakeSkins.Face, head + SnakeMeshes.SkullHinge);
        Piece(meshes.GetBodyMesh(form), material, head - new Vector3(0, 0, 1.25f));
        Piece(meshes.GetTailMesh(form), material, head - new Vector3(0, 0, 2.5f));
    }

    static void Piece(Mesh mesh, Material material, Vector3 at)
    {
        var node = new Node(mesh.Name);
        node.Transform.Position = at;
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastShadow = true, ShadowRadius = 0.9f, ShadowOpacity = 0.45f });
    }
}

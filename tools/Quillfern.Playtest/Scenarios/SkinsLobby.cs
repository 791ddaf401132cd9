/*
 * Builds a lobby scene in code: camera, ground, snake, wallet text and a canvas with two buttons.
 * The buttons only open the shop or the slot machine; nothing here is told when a purchase or a
 * change of skin happens. Instead the two behaviours poll on every update: the snake compares the
 * shop's equipped ID with the one it last put on, and the wallet text copies the current balances.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Snake;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Meta.Skins;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// A small stand-in lobby for the skins scenario: a snake on a ground wearing the equipped skin, the wallet,
/// and buttons that open the skin shop and the slot machine, until the game's lobby hosts them.
/// </summary>
static class SkinsLobby
{
    public const string SceneName = "SkinsLobby";

    public static void Build()
    {
        var eye = new Node("Main Camera") { Tag = "MainCamera" };
        eye.Transform.Position = new Vector3(0, 16, -12.5f);
        // Must follow the position, since the direction is worked out from it: 16 down over 13.3
        // ahead is a tilt of about 50 degrees.
        eye.Transform.LookAt(new Vector3(0, 0, 0.8f));
        eye.Add(new Camera { FieldOfView = 40, ClearColor = Color.Html("#8fd3e8"), NearClip = 0.5f, FarClip = 80 });
        var ground = new Node("Ground");
        ground.Add(new MeshRenderer { Mesh = QuadMesh.Build(40, 40, Color.Html("#9bd46a")), SharedMaterial = new Material("Ground") { RenderQueue = -1 } });
        new Node("LobbySnake").Add(new LobbySnake());
        var wallet = new Node("Wallet").Add(new WalletText());
        // The first argument also stores the new label in the wallet behaviour, whose Update
        // writes to it without a null check, so it has to be set before the first update.
        var canvas = Screen("SkinsLobbyView", 10,
            wallet.Label = Label(Styles.Number, "").Sized(600, 60).Pinned(new(0.5f, 1), new(0, -60)),
            TextButton("Blue", "SKIN", Icons.Skin).Named("BTN_SkinShop").Sized(300, 110).Pinned(new(0.5f, 0), new(-160, 260))
                .OnClick(SkinShopManager.Instance.Show),
            TextButton("Violet", "CHOOSE_YOUR_SKIN", Icons.Gift, Styles.Button with { Size = 30 }).Named("BTN_Slot").Sized(300, 110).Pinned(new(0.5f, 0), new(160, 260))
                .OnClick(() => SkinSlotManager.Show(1, null)));
        canvas.Node.Name = "SkinsLobbyView";
    }

    /// <summary>The lobby's snake: a head, six parts and a tail that take the equipped skin whenever it changes.</summary>
    sealed class LobbySnake : Behaviour
    {
        readonly List<MeshRenderer> parts = [];
        MeshRenderer skull = null!;
        /// <summary>
        /// The ID last put on; -1 means none yet, so the first update that gets a skin dresses the
        /// snake.
        /// </summary>
        int shownSkin = -1;

        protected internal override void OnCreate()
        {
            for (var i = 0; i < 8; i++)
            {
                var part = new Node(i == 0 ? "Head" : $"Part_{i}");
                part.Transform.SetParent(Transform, false);
                // Lays the parts along a sine wave running back from the head, each yawed by the
                // cosine so that it turns with the curve. Part 0 sits at x 0, z 1.5; part 3 at
                // about x 1.59, z -1.35; the tail, part 7, at about x -1.04, z -5.15.
                var a = i * 0.55f;
                part.Transform.LocalPosition = new Vector3(MathF.Sin(a) * 1.6f, 0, 1.5f - i * 0.95f);
                part.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.Cos(a) * 0.5f, 0, 0);
                parts.Add(part.Add(new MeshRenderer { CastShadow = true, ShadowRadius = 0.7f }));
                if (i > 0) continue;
                // The head as the arena draws it: the skin's skull on its hinge, the face on top, over the jaw.
                var top = new Node("Skull");
                top.Transform.SetParent(part.Transform, false);
                top.Transform.LocalPosition = SnakeMeshes.SkullHinge;
                skull = top.Add(new MeshRenderer());
                var face = new Node("Face");
                face.Transform.SetParent(top.Transform, false);
                face.Add(new MeshRenderer { Mesh = SnakeArt.Current.Face, SharedMaterial = SnakeSkins.Face });
            }
        }

        protected internal override void Update()
        {
            var shop = SkinShopManager.Instance;
            // The ID is recorded only once a skin has been returned, so a null leaves it unchanged
            // and the next update tries again.
            if (shop.EquipSkinID == shownSkin || shop.GetEquipedSkin() is not { } skin) return;
            shownSkin = shop.EquipSkinID;
            for (var i = 0; i < parts.Count; i++)
            {
                parts[i].SharedMaterial = skin.Material;
                // Index 0 is the jaw, a mesh shared by the skins but painted with this one's
                // material; 1 to 6 are body and 7 is the tail. The skin's own head mesh goes on
                // the skull below.
                parts[i].Mesh = i == 0 ? SnakeArt.Current.Jaw : i == parts.Count - 1 ? skin.MeshData.GetTailMesh(1) : skin.MeshData.GetBodyMesh(1);
            }
            skull.Mesh = skin.MeshData.GetHeadMesh(1);
            skull.SharedMaterial = skin.Material;
        }
    }

    sealed class WalletText : Behaviour
    {
        public Label Label = null!;

        protected internal override void Update()
        {
            var w = MetaServices.Wallet;
            Label.Text = $"COINS {w.Coins}   GEMS {w.Gems}";
        }
    }
}

/*
 * Registers the upgrade button and one flash template per upgrade type. The button template lays
 * out the card and passes its parts to an UpgradeButton, along with the backgrounds and level
 * colours for both the coin and the video look. The flash template pairs a sphere mesh with a
 * Swell behaviour, which then drives the scale and opacity frame by frame from game time.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Upgrade;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>
/// The upgrade buttons: a square card with the upgrade's icon, its title and next level, and a price in coins or
/// a video badge; and each upgrade's flash at the snake's head, a glowing shell that swells and fades.
/// </summary>
static class UpgradeContent
{
    public static void Register()
    {
        Assets.RegisterTemplate(UpgradeManager.PATH_UPGRADE_BUTTON, Button);
        // The type's name is formatted into the path, so each upgrade gets its own template. The
        // loop variables are fresh on each pass, so each lambda keeps its own colour.
        foreach (var (type, colour) in new[] { (EUpgradeType.Level, Palette.Confirm), (EUpgradeType.Speed, Palette.Info), (EUpgradeType.Item, Palette.Gem) })
            Assets.RegisterTemplate(string.Format(UpgradeManager.PATH_FX, type), () => Flash(colour));
    }

    /// <summary>
    /// Inner widths derive from these: the title is 200 - 24 = 176 wide and the info pill 200 - 40
    /// = 160.
    /// </summary>
    const float Width = 200, Height = 240;

    static Node Button()
    {
        var v = new UpgradeButton
        {
            _baseBG = ThemeSprites.Get(Art.Button("Blue")),
            _adBG = ThemeSprites.Get(Art.Button("Orange")),
            _baseLvColor = Palette.Band with { A = 0.55f },
            _adLvColor = new Color(0.55f, 0.2f, 0.05f, 0.55f),
        };
        var body = Sprite(Art.Button("Blue"), Width, Height, "BTN_Upgrade");
        var title = Label(Styles.Small with { Size = 26, Align = TextAlign.Center }, "").Pinned(new(0.5f, 1), new(0, -30));
        title.Rect.SizeDelta = new Vector2(Width - 24, 36);
        var icon = Sprite(Art.Icon(Icons.LevelUp), 84, 84, "IMG_Icon").Pinned(new(0.5f, 0.5f), new(0, 24));
        icon.TouchTarget = false;
        var infoBg = Sprite(Art.Pill, Width - 40, 40, "IMG_InfoBG").Pinned(new(0.5f, 0.5f), new(0, -38));
        infoBg.TouchTarget = false;
        var info = Label(Styles.Small with { Size = 26, Align = TextAlign.Center }, "").Filling();
        info.Under(infoBg);
        // Coin and cost share the bottom band, 42 up, with the video badge and the free word. The
        // two pairs overlap and are both active when built, so only one should show at a time.
        var coin = Icon(Icons.Coin, 40).Named("GO_Coin").Pinned(new(0.5f, 0), new(-46, 42));
        var cost = Label(Styles.Number with { Size = 34 }, "").Pinned(new(0.5f, 0), new(14, 42));
        cost.Rect.SizeDelta = new Vector2(110, 44);
        // The video badge keeps to the left edge and the word fills the rest, so a long "free" shrinks beside it.
        var ad = Icon(Icons.Video, 42).Named("GO_AD").Pinned(new(0.5f, 0), new(-60, 42));
        var free = Label(Styles.Number with { Size = 32, Color = Palette.TextGold }, "FREE").Pinned(new(0.5f, 0), new(24, 42));
        free.Rect.SizeDelta = new Vector2(118, 44);
        body.With(title, icon, infoBg, coin, cost, ad, free);
        // The type is qualified because this class's own Button method hides the plain name.
        var button = body.Node.AddComponent<Engine.UI.Button>();
        body.Node.Add(new PressArt { Body = body, Raised = v._baseBG, Pressed = null });
        body.Node.Add(v);
        v.Bind(button);
        (v.BTN_Upgrade, v.GO_Coin, v.GO_AD, v.GO_FREE, v.IMG_Icon, v.IMG_InfoBG) = (button, coin.Node, ad.Node, free.Node, icon, infoBg);
        (v.TMP_Title, v.TMP_Info, v.TMP_Cost) = (title, info, cost);
        return body.Node;
    }

    static Node Flash(Color colour)
    {
        var node = new Node("UpgradeFlash");
        // Made anew for each flash, since Swell rewrites its alpha in place and a shared one would
        // fade other flashes too. The 0.7 matches the alpha Swell starts from.
        var material = new Material("UpgradeFlash") { Color = colour with { A = 0.7f }, Blend = BlendMode.Alpha, Unlit = true };
        node.Add(new MeshRenderer { Mesh = IcoSphere.Build(0.5f, 1), SharedMaterial = material });
        node.Add(new Swell { Material = material });
        return node;
    }

    /// <summary>Grows its shell to twice its size while it fades out, in half a second.</summary>
    sealed class Swell : Behaviour
    {
        /// <summary>
        /// Must be the same instance the renderer draws with, or the fade would not be seen.
        /// </summary>
        public required Material Material;
        float _age;
        Vector3 _start;

        /// <summary>
        /// The scale is read once here, so a size set on the node before Start is kept as the base,
        /// while one set later is overwritten by Update.
        /// </summary>
        protected override void Start() => _start = Transform.LocalScale;

        protected override void Update()
        {
            _age += GameTime.DeltaTime;
            var k = MathF.Min(1, _age / 0.5f);
            // Fast at first, then easing out: the factor is 0.4 at the start, 1.6 after a quarter
            // second (k = 0.5) and 2 at the end. Alpha falls evenly instead, to 0.35 at that
            // midpoint. Since k stops at 1, later frames hold the shell at double size and fully
            // clear.
            Transform.LocalScale = _start * (0.4f + 1.6f * (1 - (1 - k) * (1 - k)));
            Material.Color = Material.Color with { A = 0.7f * (1 - k) };
        }
    }
}

/*
 * Builds a small scene in code, captures it twice through one camera and compares single pixels
 * with the known colours. The first capture goes to a PNG on disk, the second to a RenderTexture
 * handed to a callback; both callbacks only add to lists, which Run checks after stepping time.
 * Whether the host has a window decides which half of the checks applies. The tween must be over
 * before the first capture, and the first capture over before the second starts.
 */
using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Ext;
using Quillfern.Game.Foundation.Overlay;
using Quillfern.Game.Foundation.Tweening;
using Quillfern.Playtest.Driving;
using SkiaSharp;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// A camera's view captured into a texture and saved as a PNG: in the window the pixels come back and show the
/// gold sprite in the middle on the sky colour; headless nothing calls back and the camera is given back.
/// </summary>
public sealed class CaptureScenario : Scenario
{
    static readonly Color Sky = new(0.2f, 0.25f, 0.35f);
    static readonly Color Gold = Color.FromBytes(255, 196, 40);

    public override string Name => "capture";

    public override string Description => "A world sprite and a cube captured into a texture and saved as a square PNG.";

    public override Action<GameHost> Boot => static _ =>
    {
        Content.Boot.RegisterAll();
        // The scene is empty because Run adds its own nodes once it is loaded.
        Scenes.Define(("capture", static () => { }));
        Scenes.LoadNow(0);
    };

    public override void Run(GameDriver game)
    {
        var camera = new Node("camera").Add(new Camera { ClearColor = Sky, FieldOfView = 40 });
        camera.Transform.Position = new Vector3(0, 0, -10);
        // At a third of a pixel per unit each texture pixel spans 3 world units, enough to cover
        // the middle of the view.
        var sprite = new Node("sprite").Add(new SpriteRenderer { Sprite = Sprite.Whole(Texture.WhitePixel, pixelsPerUnit: 1 / 3f), Color = Color.White });
        // The sprite starts white and turns gold in 0.2 seconds; the 0.4 stepped below let it
        // finish, so a gold pixel also shows that the tween ran.
        TweenUtil.TweenColor(sprite, Gold, false, 0.2);
        var cube = new Node("cube").Add(new MeshRenderer { Mesh = BevelledCube.Build(), SharedMaterial = new Material("plain") { Color = new Color(0.3f, 0.7f, 1f) } });
        cube.Transform.Position = new Vector3(3.2f, 0, 0);
        game.StepSeconds(0.4);
        game.Shot("capture-window");
        // Asked after the Shot above, since a count still at zero then is what marks a headless
        // run.
        var windowed = game.Shots > 0;

        // The callbacks fill these lists, so their counts show how often each capture called back.
        var saved = new List<string>();
        var captured = new List<RenderTexture>();
        ScreenShotUtil.SaveScene(Path.Combine(game.DataFolder, "shots"), "scene", camera, 256, saved.Add);
        // One capture at a time per camera: each puts back the target it found.
        game.StepSeconds(windowed ? 0.5 : TextureExtension.ReadBackPatienceSeconds + 0.2);
        new RenderTexture(64, 64).Capture(camera, captured.Add);
        // Headless, the wait outlasts the read-back patience by 0.2 seconds, so the capture has
        // had its full time before the checks.
        game.StepSeconds(windowed ? 0.5 : TextureExtension.ReadBackPatienceSeconds + 0.2);
        if (!windowed)
        {
            if (saved.Count + captured.Count > 0 || camera.Target is not null) throw new ScenarioFailedException("A headless capture called back or kept the camera.");
            // Records that no pixels were compared in this run.
            game.Measure("pixels", false);
            return;
        }
        if (saved.Count != 1 || captured.Count != 1) throw new ScenarioFailedException($"The captures called back {saved.Count} and {captured.Count} times.");
        if (camera.Target is not null) throw new ScenarioFailedException("The camera kept the capture's target.");

        using var png = SKBitmap.Decode(saved[0]);
        // The picture is 256 pixels square, so 128 is its middle and 4 lies just inside a corner,
        // where only the clear colour should show.
        var middle = png.GetPixel(128, 128);
        var corner = png.GetPixel(4, 4);
        game.Measure("middle", middle.ToString());
        game.Measure("corner", corner.ToString());
        if (!Near(middle, Gold) || !Near(corner, Sky)) throw new ScenarioFailedException($"The saved scene shows {middle} in the middle and {corner} in a corner.");
        var copy = new Texture(64, 64);
        // The pixels are copied into a plain texture to be read; 32 is the middle of its 64.
        captured[0].Picture(copy);
        if (!Near(copy.GetPixel(32, 32), Gold)) throw new ScenarioFailedException($"The captured texture shows {copy.GetPixel(32, 32)} in the middle.");
        game.Measure("pixels", true);
    }

    /// <summary>
    /// Each channel may differ by up to 11: for Gold's green of 196, 185 to 207 pass. Alpha is not
    /// compared.
    /// </summary>
    static bool Near(SKColor c, Color expected)
    {
        var (r, g, b, _) = expected.ToBytes();
        return Math.Abs(c.Red - r) < 12 && Math.Abs(c.Green - g) < 12 && Math.Abs(c.Blue - b) < 12;
    }

    /// <summary>
    /// Goes through bytes so both kinds of colour are held to the same tolerance.
    /// </summary>
    static bool Near(Color c, Color expected) => Near(new SKColor(c.ToBytes().R, c.ToBytes().G, c.ToBytes().B), expected);
}

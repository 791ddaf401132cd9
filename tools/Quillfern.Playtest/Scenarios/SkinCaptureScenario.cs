/*
 * Boots a splash and a capture scene, then polls the capture helper until it reports done and
 * checks what it left on disk. Boot registers the content before it defines and loads the scenes;
 * Run only observes, through the helper's list of written paths and its directory. With no screen
 * the grade folders must exist and the list must be empty. With one, the list must match the rare
 * skins in number, folder and picture size.
 */
using Quillfern.Content.Core;
using Quillfern.Content.Meta.Skin;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Skins;
using Quillfern.Playtest.Driving;
using SkiaSharp;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The skin-capture scene after the splash: it photographs the rare skins into "SkinCapture/Rare" in the data
/// folder. In the window every rare skin gets its picture; headless no frame is drawn and none is written.
/// </summary>
public sealed class SkinCaptureScenario : Scenario
{
    public override string Name => "skin-capture";

    public override string Description => "The skin-capture scene writes a PNG of every rare skin under the data folder (pictures need the window).";

    public override Action<GameHost> Boot => static _ =>
    {
        Platform.LocalSdks.Install();
        Content.Boot.RegisterAll();
        Scenes.Define((SplashScene.Name, SplashScene.Build), (SkinCaptureScene.Name, static () => SkinCaptureScene.Build(ESkinGrade.Rare, "SkinCapture")));
        Scenes.LoadNow(0);
    };

    public override void Run(GameDriver game)
    {
        SkinCaptureHelper? helper = null;
        // The condition assigns the helper as it searches, so the wait ends with it already in
        // hand. Roots are read afresh on each poll because the splash's scene comes first.
        game.WaitUntil(() => (helper = World.Current.Roots.Select(r => r.GetComponent<SkinCaptureHelper>()).FirstOrDefault(h => h is not null)) is not null, 30, "the capture scene");
        game.WaitUntil(() => helper!.IsDone, 300, "the capture to finish");
        var rare = SkinData.DataList.Where(r => r.Grade == ESkinGrade.Rare).ToList();
        var written = helper!.Written;
        game.Measure("rare-skins", rare.Count);
        game.Measure("written", written.Count);
        // Runs before the headless return, so all three folders are required in both modes, though
        // only the rare grade is captured.
        foreach (var grade in (string[])["Common", "Rare", "Epic"])
            if (!Directory.Exists(Path.Combine(helper.Directory, grade))) throw new ScenarioFailedException($"No {grade} folder under {helper.Directory}.");
        var windowed = game.Screen is not null;
        if (!windowed)
        {
            if (written.Count > 0) throw new ScenarioFailedException("A headless capture wrote pictures.");
            return;
        }
        if (written.Count != rare.Count) throw new ScenarioFailedException($"{written.Count} pictures for {rare.Count} rare skins.");
        // Takes the name of the folder directly above the picture: "Rare/x.png" gives "Rare".
        if (written.Any(p => Path.GetFileName(Path.GetDirectoryName(p)) != "Rare")) throw new ScenarioFailedException("A picture outside the Rare folder.");
        using var png = SKBitmap.Decode(written[0]);
        if (png.Width != 512 || png.Height != 512) throw new ScenarioFailedException($"A picture of {png.Width}x{png.Height}.");
    }
}

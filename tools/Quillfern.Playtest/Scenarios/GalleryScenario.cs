/*
 * Boots the widget gallery as the run's one scene and drives it by taps alone. Run waits until the
 * scene is active, visits the tabs in order with a shot of each, then opens and closes the sample
 * popup.
 */
using Quillfern.Content.Gallery;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>Walks the widget gallery: every tab, the sample popup opening and closing, a shot of each.</summary>
public sealed class GalleryScenario : Scenario
{
    /// <summary>
    /// Each entry names both a tab and its shot: BUTTONS gives the tap target Tab_BUTTONS and the
    /// shot "buttons".
    /// </summary>
    static readonly string[] Pages = ["BUTTONS", "WIDGETS", "CARDS", "ICONS", "TEXT"];

    public override string Name => "gallery";

    public override string Description => "Shows every widget, outlined text in each script, and cubes with shadows and particles.";

    public override Action<GameHost> Boot => static _ =>
    {
        Scenes.Define((GalleryScene.Name, GalleryScene.Build));
        Scenes.LoadNow(0);
    };

    public override void Run(GameDriver game)
    {
        game.WaitUntil(() => Scenes.ActiveName == GalleryScene.Name, 5, "the gallery scene");
        game.StepSeconds(1);
        foreach (var page in Pages)
        {
            game.Tap($"Tab_{page}");
            game.StepSeconds(0.6);
            game.Shot(page.ToLowerInvariant());
        }
        // The loop ends on the TEXT tab, so go back before tapping BTN_Popup.
        game.Tap("Tab_BUTTONS");
        game.Tap("BTN_Popup");
        game.StepSeconds(0.8);
        game.Shot("popup");
        game.Tap("BTN_Close");
        game.StepSeconds(0.6);
        game.Tap("BTN_Confirm");
        game.Measure("pages", Pages.Length);
    }
}

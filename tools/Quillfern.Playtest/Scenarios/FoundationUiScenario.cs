using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Overlay;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The foundation's screen aids on a real screen: a button that bounces, toasts that let taps through and
/// replace each other, the spinner overlay that swallows taps and goes at once, and, in development builds
/// only, the keyed debug lines.
/// </summary>
public sealed class FoundationUiScenario : Scenario
{
    public override string Name => "foundation-ui";

    public override string Description => "Bounce, toast, loading spinner and (with --dev) the debug lines on a small screen.";

    /// <summary>Only the content these aids need, on an empty scene: the splash would take the screen away.</summary>
    public override Action<GameHost> Boot => static _ =>
    {
        Content.Boot.RegisterAll();
        Scenes.Define(("foundation-ui", static () => { }));
        Scenes.LoadNow(0);
    };

    public override void Run(GameDriver game)
    {
        var screen = FoundationUiScreen.Build();
        game.Step(10);

        game.Tap("BTN_Bounce");
        game.Step(2);
        game.Shot("bounce");
        game.WaitUntil(() => !screen.Bounce!.IsPlaying, 1, "the bounce to settle");
        game.Measure("clicks", screen.Clicks);

        SimpleToastMessage.Show("Not enough coins! 코인이 부족합니다");
        game.StepSeconds(0.5);
        game.Shot("toast");
        game.Tap("BTN_Bounce");
        if (screen.Clicks != 2) throw new ScenarioFailedException("A tap on the toast did not reach the button beneath it.");
        SimpleToastMessage.Show("Another toast replaces it");
        game.StepSeconds(0.4);
        game.Shot("toast-replaced");

        SimpleLoading.ShowPartsOfScreen();
        game.StepSeconds(0.3);
        game.Shot("loading");
        if (UiProbe.WhyNotPressable("BTN_Bounce", out _) is null) throw new ScenarioFailedException("The spinner let a tap through.");
        SimpleLoading.HidePartsOfScreen();
        if (UiProbe.WhyNotPressable("BTN_Bounce", out _) is { } covered) throw new ScenarioFailedException($"The spinner stayed: {covered}.");
        game.StepSeconds(2.5);

        var printer = ScreenLogPrinter.Instance;
        FrameHelper.Init(true, 60);
        printer.GetPrinterHandler("DI-INFO").Log = "interval 60 s, next in 42 s";
        printer.GetPrinterHandler("DI_WAIT").Log = "waiting: 18 s";
        game.StepSeconds(1.5);
        game.Shot(game.Host.Options.IsDev ? "debug-lines" : "release");
        var overlay = World.Current.Roots.Any(r => r.Name == ScreenLogPrinter.ObjectName);
        if (overlay != game.Host.Options.IsDev) throw new ScenarioFailedException($"Debug overlay shown: {overlay}, development build: {game.Host.Options.IsDev}.");
        game.Measure("debugOverlay", overlay);
    }
}

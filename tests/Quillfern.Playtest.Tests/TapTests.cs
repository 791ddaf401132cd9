/*
 * Checks that the driver taps a button only when a player could: shown, on screen and uncovered.
 * Each test prepares the canvas in the callback given to FixtureGame.Driver, taps BTN_Play by
 * name, then reads PointerLog to see which presses and releases arrived. For the waiting case,
 * ShowLater turns the button on while the tap is already under way.
 */
using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Tests;

[Collection("game")]
public sealed class TapTests
{
    [Fact]
    public void A_tap_presses_and_releases_at_the_centre_of_the_button()
    {
        var clicks = 0;
        using var game = FixtureGame.Driver(canvas => canvas.Find("BTN_Play")!.GetComponent<Button>()!.Clicked += () => clicks++);
        game.Tap("BTN_Play");

        var log = GameDriver.Find<PointerLog>()!;
        Assert.Equal([(true, FixtureGame.ButtonCentre), (false, FixtureGame.ButtonCentre)], log.Events);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("covered", "covered by Canvas/Popup/Panel")]
    [InlineData("off screen", "off screen")]
    [InlineData("hidden", "no such node is shown")]
    public void A_tap_that_cannot_reach_its_button_fails_saying_why(string situation, string reason)
    {
        using var game = FixtureGame.Driver(canvas =>
        {
            var button = canvas.Find("BTN_Play")!;
            switch (situation)
            {
                case "covered":
                    var popup = FixtureGame.Box(canvas, "Popup", new Vector2(360, 640), new Vector2(720, 1280));
                    // The failure has to name the panel by its whole path, Canvas/Popup/Panel, and
                    // not stop at the popup that holds it.
                    FixtureGame.Box(popup, "Panel", new Vector2(360, 240), new Vector2(600, 300));
                    break;
                case "off screen":
                    // x = 900 lies beyond the 720 units that the popup above spans, so past the
                    // right edge.
                    UiSpace.PlaceAt(button.Rect!, new Vector2(900, 200));
                    break;
                default:
                    button.SetActive(false);
                    break;
            }
        });

        // These situations never come right, so the short limit only bounds how long the tap waits
        // before it gives up.
        var failure = Assert.Throws<ScenarioFailedException>(() => game.Tap("BTN_Play", maxSeconds: 0.2));
        Assert.StartsWith("Cannot tap BTN_Play:", failure.Message);
        Assert.Contains(reason, failure.Message);
        // A failed tap must not have pressed anything, or it could have set off whatever covers
        // the button.
        Assert.Empty(GameDriver.Find<PointerLog>()!.Events);
    }

    [Fact]
    public void A_tap_waits_for_its_button_to_be_shown()
    {
        using var game = FixtureGame.Driver(canvas =>
        {
            canvas.Find("BTN_Play")!.SetActive(false);
            canvas.AddComponent<ShowLater>().Target = canvas.Find("BTN_Play");
        });
        game.Tap("BTN_Play");
        Assert.Equal(2, GameDriver.Find<PointerLog>()!.Events.Count);
        // The button appears on the 20th update, so a tap that had not waited would end in fewer
        // steps.
        Assert.True(game.Steps > 20);
    }

    /// <summary>Shows a node a third of a second in, as a popup that eases in would.</summary>
    public sealed class ShowLater : Behaviour
    {
        public Node? Target { get; set; }
        int updates;

        protected override void Update()
        {
            if (++updates == 20) Target!.SetActive(true);
        }
    }
}

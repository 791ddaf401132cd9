/*
 * Exercises buttons, pointer hover and the event system's press state by feeding input to a
 * headless host and stepping it. Most tests call ButtonOnScreen, after creating the host, for a
 * canvas with one button wired to a recording Screen, and then read which button names the screen
 * was told. Small behaviours declared beside the tests record events or disturb the tree.
 * Suspending the host stands for a time when the game does not run but input still changes, and
 * the tests pin down which presses count after it resumes.
 */
using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Engine.Tests.UI;

/// <summary>Buttons and the pointer: clicks through the hit test, locked groups, hover, and any touch or key.</summary>
[Collection("engine")]
public sealed class WidgetTests
{
    /// <summary>
    /// Notes the node name of each button that reports to it, in order, so a test can check who
    /// clicked and how often.
    /// </summary>
    sealed class Screen : Behaviour, IButtonListener
    {
        public List<string> Events { get; } = [];
        public void OnButtonEvent(Button button) => Events.Add(button.Node.Name);
    }

    /// <summary>
    /// The middle of BTN_Start: 300 + 120 / 2 and 100 + 80 / 2. It has to change along with that
    /// box.
    /// </summary>
    static readonly Vector2 Center = new(360, 140);

    /// <summary>
    /// The image is what the hit test finds, and the listener is set by hand because a button does
    /// not look for a screen among its parents.
    /// </summary>
    static (Screen Screen, Button Button) ButtonOnScreen()
    {
        var canvas = UiKit.Canvas();
        var screen = canvas.Node.Add(new Screen());
        var node = UiKit.Box(canvas, "BTN_Start", new RectF(300, 100, 120, 80));
        node.Add(new Image { Color = Color.Green });
        return (screen, node.Add(new Button { Listener = screen }));
    }

    [Fact]
    public void A_button_below_a_screen_tells_only_the_screen_it_is_wired_to()
    {
        using var t = new TestHost();
        var (screen, _) = ButtonOnScreen();
        // It hangs below the screen but has no listener. It needs no image either, since Click is
        // called directly and no hit test takes part.
        var stray = UiKit.Box(screen, "BTN_Stray", new RectF(0, 0, 50, 50)).Add(new Button());
        stray.Click();
        Assert.Empty(screen.Events);
        stray.Listener = screen;
        stray.Click();
        Assert.Equal(["BTN_Stray"], screen.Events);
    }

    [Fact]
    public void A_tap_through_input_clicks_the_button_and_tells_its_screen()
    {
        using var t = new TestHost();
        var (screen, button) = ButtonOnScreen();
        var log = new List<string>();
        button.PointerDown += () => log.Add("down");
        button.Clicked += () => log.Add("click");

        t.Down(Center);
        Assert.Equal(["down"], log);
        // The squash is animated, so it needs a few frames to show; after the release, sixty
        // frames let the scale return to exactly one.
        t.Step(3);
        Assert.True(button.Transform.LocalScale.Y < 0.97f, "squashes while held");
        t.Up(Center);
        Assert.Equal(["down", "click"], log);
        Assert.Equal(["BTN_Start"], screen.Events);
        t.Step(60);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        // Releasing elsewhere, or sliding off before letting go, is no click.
        t.Down(Center);
        t.Up(new Vector2(10, 10));
        t.Drag(Center, new Vector2(360, 400));
        Assert.Single(screen.Events);
    }

    [Fact]
    public void A_press_whose_release_falls_while_the_game_stands_still_clicks_once_on_resuming()
    {
        using var t = new TestHost();
        var (screen, button) = ButtonOnScreen();
        t.Down(Center);
        t.Host.Suspended = true;
        // The release falls off the button at (10, 10). In a running game that would be no click,
        // but here the press still counts, once, when the host resumes.
        t.Up(new Vector2(10, 10));
        t.Step(5);
        Assert.Empty(screen.Events);
        t.Host.Suspended = false;
        t.Step();
        Assert.Equal(["BTN_Start"], screen.Events);
        t.Step(10);
        Assert.Single(screen.Events);
        // The event system must let go of the button too, or the press would linger after its
        // click.
        Assert.Null(EventSystem.Current.Pressed);
    }

    [Fact]
    public void The_touch_that_closes_a_full_screen_ad_is_the_ads_and_the_press_made_before_it_clicks_once()
    {
        using var t = new TestHost();
        var (screen, _) = ButtonOnScreen();
        // This button spans (300, 400) to (420, 480), so the closing touch at (360, 440) falls
        // right on it and would click it if the touch were taken as the game's.
        var other = UiKit.Box(screen, "BTN_Other", new RectF(300, 400, 120, 80));
        other.Add(new Image { Color = Color.Red });
        other.Add(new Button { Listener = screen });
        var close = new Vector2(360, 440);

        t.Down(Center);
        t.Host.Suspended = true;
        // Under the ad the finger lifts, then taps the ad's close, which ends the ad at once.
        t.Up(close);
        t.Down(close);
        t.Host.Suspended = false;
        // Only the press made before the suspension is delivered; the touch still held down
        // presses nothing.
        t.Step(3);
        Assert.Equal(["BTN_Start"], screen.Events);
        // The closing touch lifts over another button: that is no click.
        t.Up(close);
        t.Step(5);
        Assert.Equal(["BTN_Start"], screen.Events);
        Assert.Null(EventSystem.Current.Pressed);
        // The next tap is the game's again.
        t.Tap(close);
        Assert.Equal(["BTN_Start", "BTN_Other"], screen.Events);
    }

    [Fact]
    public void Interactable_off_and_locked_groups_stop_clicks_but_keep_blocking_and_colour()
    {
        using var t = new TestHost();
        var (screen, button) = ButtonOnScreen();
        button.Interactable = false;
        t.Tap(Center);
        // The button's image is still the topmost hit, so a disabled button keeps taking the
        // pointer from whatever lies behind it.
        Assert.Same(button.GetComponent<Image>(), EventSystem.Current.Raycast(Center));
        button.Interactable = true;
        // The button is interactable again, so what stops the next tap is the group alone.
        var group = button.Node.Add(new CanvasGroup { Interactable = false });
        t.Tap(Center);
        Assert.Empty(screen.Events);
        Assert.Equal(Color.Green, button.GetComponent<Image>()!.Color);
        group.Interactable = true;
        t.Tap(Center);
        Assert.Single(screen.Events);
    }

    /// <summary>
    /// Switches its target off and on again within one Update, so the target is active at the end
    /// of the frame. Target must be set before the first update.
    /// </summary>
    sealed class Flicker : Behaviour
    {
        public Node? Target;

        protected internal override void Update()
        {
            Target!.SetActive(false);
            Target.SetActive(true);
        }
    }

    [Fact]
    public void Switching_a_button_group_off_and_on_every_frame_keeps_the_press()
    {
        using var t = new TestHost();
        var (screen, button) = ButtonOnScreen();
        var group = button.Node;
        // Flicker sits on the canvas node and not on the button, because switching its own node
        // off would disturb the component doing the switching.
        screen.Node.Add(new Flicker { Target = group });
        t.Down(Center);
        t.Step(5);
        Assert.True(EventSystem.Current.IsPressing(button));
        t.Up(Center);
        Assert.Single(screen.Events);
    }

    sealed class Hover : Behaviour, IPointerEnterHandler, IPointerExitHandler
    {
        public List<string> Log { get; } = [];
        public void OnPointerEnter(PointerEvent e) => Log.Add("enter");
        public void OnPointerExit(PointerEvent e) => Log.Add("exit");
    }

    [Fact]
    public void Pointer_enter_and_exit_follow_the_hit_test()
    {
        using var t = new TestHost();
        var (_, button) = ButtonOnScreen();
        var hover = button.Node.Add(new Hover());
        t.MoveTo(new Vector2(10, 10));
        t.MoveTo(Center);
        // Moving within the button must not raise a second enter.
        t.MoveTo(Center + new Vector2(5, 5));
        // The cover sorts above the button's canvas and fills the screen. The pointer stays where
        // it is, so the exit comes from the hit test being run again in the next step.
        var cover = UiKit.Canvas(3, "Cover");
        UiKit.Box(cover, "Toast", new RectF(0, 0, 720, 1280)).Add(new Image());
        t.Step();
        Assert.Equal(["enter", "exit"], hover.Log);
    }

    [Fact]
    public void Any_touch_or_key_down_this_frame_is_seen()
    {
        using var t = new TestHost();
        ButtonOnScreen();
        var seen = new List<bool>();
        // AnyDown reads the input directly, so it is true before any step. The step ends the frame
        // and clears the press, and a key alone then makes it true again.
        t.Host.Input.PointerPressed = true;
        seen.Add(EventSystem.Current.AnyDown);
        t.Step();
        seen.Add(EventSystem.Current.AnyDown);
        t.Host.Input.KeysPressed.Add(Key.Space);
        seen.Add(EventSystem.Current.AnyDown);
        Assert.Equal([true, false, true], seen);
    }
}

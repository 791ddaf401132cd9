/*
 * Drives each value-holding widget through the host's pointer and keyboard input and checks both
 * the value it ends with and the events it raises. Each test creates its TestHost first, builds a
 * small tree with UiKit, collects events in a list, then acts and compares. Input takes effect
 * when the host steps: the pointer helpers step by themselves, while typed characters and keys are
 * queued by hand and need an explicit step. Expected numbers follow from the box coordinates, so
 * moving a box means working them out again.
 */
using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Engine.Tests.UI;

/// <summary>The widgets that hold a value: toggles, slider, dropdown, input field and joystick.</summary>
[Collection("engine")]
public sealed class ValueWidgetTests
{
    [Fact]
    public void Toggles_in_a_group_keep_one_on_and_setting_without_notify_is_silent()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var group = canvas.Node.Add(new ToggleGroup());
        var changes = new List<string>();
        var toggles = new Toggle[2];
        for (var i = 0; i < 2; i++)
        {
            // T0 spans x 100 to 200 and T1 spans 300 to 400, so a tap at (350, 150) lands on T1.
            var n = UiKit.Box(canvas, $"T{i}", new RectF(100 + 200 * i, 100, 100, 100));
            n.Add(new Image());
            // A for loop has one shared i, so handlers capturing it would both report 2; the copy
            // gives each its own index.
            var k = i;
            toggles[i] = n.Add(new Toggle { Group = group });
            toggles[i].ValueChanged += on => changes.Add($"{k}:{on}");
        }
        // Were this to raise an event, the list checked after the tap would hold an extra
        // "0:True".
        toggles[0].SetIsOnWithoutNotify(true);
        t.Tap(new Vector2(350, 150));
        // Sorted before comparing, so the test does not fix which of the two toggles reports
        // first.
        Assert.Equal(["0:False", "1:True"], changes.Order());
        t.Tap(new Vector2(350, 150));  // the only one on stays on
        Assert.True(toggles[1].IsOn);
    }

    [Fact]
    public void A_slider_follows_the_pointer_along_its_track()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var track = UiKit.Box(canvas, "Slider", new RectF(100, 100, 400, 40));
        track.Add(new Image());
        // Stretched over the track, the fill shows the value through its anchors: AnchorMax.X is
        // the filled share of the width.
        var fill = UiKit.Box(track, "Fill", default).Rect!.Stretch();
        var slider = track.Add(new Slider { MaxValue = 10, WholeNumbers = true, Fill = fill });
        var values = new List<float>();
        slider.ValueChanged += values.Add;
        // The track runs from x 100 to 500. The press at 220 gives (220 - 100) / 400 * 10 = 3; the
        // end at 400 gives 7.5, which whole numbers round to 8.
        t.Drag(new Vector2(220, 120), new Vector2(400, 120));
        Assert.Equal(3, values[0]);
        Assert.Equal(8, slider.Value);
        // The fill follows the rounded value, 8 / 10 = 0.8, and not the pointer's own share of
        // 0.75.
        Assert.Equal(0.8f, fill.AnchorMax.X, 4);
    }

    [Fact]
    public void Dropdown_value_from_code_raises_nothing_and_a_pick_raises_once()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var node = UiKit.Box(canvas, "Language", new RectF(200, 800, 300, 72));
        node.Add(new Image());
        var dropdown = node.Add(new Dropdown());
        dropdown.Options.AddRange([new("English"), new("Deutsch"), new("日本語")]);
        var changes = new List<int>();
        dropdown.ValueChanged += changes.Add;
        dropdown.Value = 2;
        Assert.Empty(changes);
        Assert.Equal(2, dropdown.Value);

        // The middle of the 300 by 72 box placed at (200, 800).
        t.Tap(new Vector2(350, 836));
        Assert.True(dropdown.IsShown);
        var item = UiQuery.Find("Item 1")!;
        // A list item is 16 units narrower than the dropdown it belongs to.
        Assert.Equal(300 - 16, item.Rect!.Size.X);
        // CanPress also hands out a point where the item can be hit, so the tap does not rely on
        // where the list opens.
        Assert.True(UiQuery.CanPress(item, out var at));
        t.Tap(at);
        Assert.Equal([1], changes);
        Assert.False(dropdown.IsShown);

        t.Tap(new Vector2(350, 836));
        t.Tap(new Vector2(20, 20));  // outside the list
        // One more frame passes before the query, so the closed list's items are gone from the
        // tree by then.
        t.Step();
        Assert.False(dropdown.IsShown);
        Assert.Null(UiQuery.Find("Item 0"));
        Assert.Equal([1], changes);
    }

    [Fact]
    public void Input_field_takes_typed_characters_up_to_its_limit_and_ends_the_edit_on_enter()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var node = UiKit.Box(canvas, "Name", new RectF(100, 100, 400, 80));
        node.Add(new Image());
        var field = node.Add(new InputField { CharacterLimit = 5 });
        var ended = new List<string>();
        field.EditEnded += ended.Add;
        var input = t.Host.Input;
        // Typed without focus, these letters must be dropped and not kept for later: the field
        // reads exactly "Snake" once it is focused and typed into.
        input.Typed.AddRange("ab");
        t.Step();
        Assert.Equal("", field.Text);  // not focused yet

        t.Tap(new Vector2(300, 140));
        Assert.True(field.IsFocused);
        // "Snake" already fills the limit of five, so neither the control character nor the
        // letters after it add anything.
        input.Typed.AddRange("Snake\u0007Xyz");
        t.Step();
        Assert.Equal("Snake", field.Text);
        // Backspace gets a frame of its own and leaves "Snak". The y and Enter then share a frame,
        // and "Snaky" in the ended list shows the letter is applied before Enter closes the edit.
        input.KeysPressed.Add(Key.Backspace);
        t.Step();
        input.Typed.Add('y');
        input.KeysPressed.Add(Key.Enter);
        t.Step();
        Assert.Equal(["Snaky"], ended);
        Assert.False(field.IsFocused);

        t.Tap(new Vector2(300, 140));
        t.Tap(new Vector2(600, 1000));  // a press elsewhere ends the edit too
        // Ending an edit raises the event even though the text did not change since the last one.
        Assert.Equal(["Snaky", "Snaky"], ended);
    }

    [Fact]
    public void Joystick_appears_where_pressed_and_reports_direction_and_magnitude_within_its_radius()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var area = UiKit.Box(canvas, "Stick", new RectF(0, 0, 720, 640));
        // The image gives the hit test something to find over the whole area, although its colour
        // is clear.
        area.Add(new Image { Color = Color.Clear });
        var background = UiKit.Box(area, "Base", new RectF(0, 0, 200, 200)).Rect!;
        background.Pivot = new Vector2(0.5f, 0.5f);
        var knob = UiKit.Box(background.Node, "Knob", new RectF(0, 0, 80, 80)).Rect!;
        knob.Anchor(new Vector2(0.5f, 0.5f));
        var stick = area.Add(new Joystick { Background = background, Knob = knob, Radius = 100, FollowBeyondRadius = false });
        // The base is hidden only after the joystick has run a frame, so the step has to come
        // before the check.
        t.Step();
        Assert.False(background.Node.ActiveSelf);

        t.Down(new Vector2(300, 300));
        Assert.True(background.Node.ActiveSelf);
        Assert.Equal(new Vector2(300, 300), background.WorldRect.Center);
        // 50 units to the right of the press with a radius of 100 gives a magnitude of 0.5.
        t.MoveTo(new Vector2(350, 300));
        Assert.Equal(new Vector2(1, 0), stick.Direction);
        Assert.Equal(0.5f, stick.Magnitude, 3);
        // The thumb is now 300 units below the press. With following off the base stays, the
        // magnitude stops at 1 and the knob stops at the radius, at (300, 300 - 100).
        t.MoveTo(new Vector2(300, 0));
        Assert.Equal(new Vector2(0, -1), stick.Direction);
        Assert.Equal(1, stick.Magnitude);
        Assert.Equal(new Vector2(300, 200), knob.WorldRect.Center);
        t.Up(new Vector2(300, 0));
        Assert.Equal((Vector2.Zero, 0f, false), (stick.Direction, stick.Magnitude, background.Node.ActiveSelf));
    }

    [Theory]
    // the base's anchor and pivot, the knob's anchor and pivot
    [InlineData(0f, 0f, 0f, 0f, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(1f, 1f, 0f, 1f, 0f, 0f, 0f, 0f)]
    [InlineData(0.2f, 0.7f, 1f, 0f, 1f, 1f, 0.3f, 0.8f)]
    public void Joystick_centres_its_base_under_the_press_and_its_knob_under_the_thumb_however_they_are_anchored(
        float baseAnchor, float baseAnchorY, float basePivot, float basePivotY, float knobAnchor, float knobAnchorY, float knobPivot, float knobPivotY)
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var area = UiKit.Box(canvas, "Stick", new RectF(40, 80, 640, 900));
        area.Add(new Image { Color = Color.Clear });
        var background = UiKit.Box(area, "Base", new RectF(0, 0, 230, 230)).Rect!;
        background.Anchor(new(baseAnchor, baseAnchorY), new(basePivot, basePivotY));
        var knob = UiKit.Box(background.Node, "Knob", new RectF(0, 0, 110, 110)).Rect!;
        knob.Anchor(new(knobAnchor, knobAnchorY), new(knobPivot, knobPivotY));
        // FollowBeyondRadius keeps its default here, under which the base moves after a thumb that
        // leaves the radius.
        var stick = area.Add(new Joystick { Background = background, Knob = knob, Radius = 100 });
        t.Step();
        // Compares centres with a small tolerance, because the odd anchors and pivots leave float
        // error.
        void Near(Vector2 expected, RectTransform part) =>
            Assert.True(Vector2.Distance(expected, part.WorldRect.Center) < 1e-3f, $"{part.Node.Name} centred at {part.WorldRect.Center}, not {expected}");

        var press = new Vector2(200, 300);
        t.Down(press);
        Near(press, background);
        Near(press, knob);
        // The offset (40, -30) is 50 long, so the direction is (0.8, -0.6) and the magnitude 50 /
        // 100 = 0.5; the base does not move within the radius.
        t.MoveTo(press + new Vector2(40, -30));
        Near(press, background);
        Near(press + new Vector2(40, -30), knob);
        Assert.Equal((new Vector2(0.8f, -0.6f), 0.5f), (stick.Direction, stick.Magnitude));
        // The base keeps exactly one radius behind: the thumb is 300 above the press, so the base
        // moves up by 300 - 100 = 200.
        t.MoveTo(press + new Vector2(0, 300));  // beyond the radius the base trails the thumb
        Near(press + new Vector2(0, 200), background);
        Near(press + new Vector2(0, 300), knob);
        Assert.Equal((new Vector2(0, 1), 1f), (stick.Direction, stick.Magnitude));
        t.Up(press);

        t.Down(new Vector2(600, 900));  // a second press starts afresh where it lands
        Near(new Vector2(600, 900), background);
        Near(new Vector2(600, 900), knob);
        Assert.Equal(0f, stick.Magnitude);
    }
}

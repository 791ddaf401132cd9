/*
 * Exercises the UI kit's builders and widgets in a headless run. A test creates a KitHost, builds
 * widgets with the static Ui methods, places them on a canvas with Screen, and then steps frames
 * so that layout, tweens and input take effect. Assertions read the resulting nodes, sprites and
 * draw lists. The engine's state is static, so the "kit" collection keeps these tests from running
 * in parallel.
 */
using System.Numerics;
using Quillfern.Content.Audio;
using Quillfern.Content.Gallery;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Game.Tests.Content;

[Collection("kit")]
public class KitTests
{
    /// <summary>
    /// An empty component that gives Popup something to attach to; the Popup component is then
    /// fetched from the same node.
    /// </summary>
    sealed class View : Behaviour;

    [Fact]
    public void Every_builder_makes_a_tree_with_art_and_the_gallery_draws_without_errors()
    {
        using var host = new KitHost();
        var errors = new List<string>();
        void Note(LogEntry e)
        {
            if (e.Level >= LogLevel.Error) errors.Add(e.Message);
        }
        // Subscribed before anything is built, so errors from construction are caught as well as
        // those from the 30 frames.
        Log.Received += Note;

        Component[] widgets =
        [
            ConfirmButton("OK"), VideoButton("WATCH"), QuietButton("NO"), CoinButton(1250), GemButton(30),
            IconButton(Icons.Settings), CloseButton(), Switch(true), Gauge(3, 10), CurrencyPill(Icons.Coin, 99, out _),
            Card(Grade.Epic, Icons.Crown, "EPIC"), Ribbon("WIN"), Header("SHOP"), Inset(Label(Styles.Body, "x")),
            ListRow(Icons.Gift, "GIFT"), ScrollList(300, 200, 10, Label(Styles.Body, "a"), Label(Styles.Body, "b")),
            Grid(3, new Vector2(50), 5, Icon(Icons.Star), Icon(Icons.Heart)), Spacer(), IconButton(Icons.Shop).WithBadge(4),
            Tabs(400, 300, ("A", Panel(400, Label(Styles.Body, "a"))), ("B", Panel(400, Label(Styles.Body, "b")))),
        ];
        var canvas = Screen("Test", 0, Column(10, widgets));
        GalleryScene.Build();
        host.Step(30);
        Log.Received -= Note;

        Assert.Empty(errors);
        foreach (var w in widgets)
        {
            var images = w.Node.GetComponentsInChildren<Image>(includeInactive: true);
            // A widget without images passes, as a plain label or spacer has none. Otherwise one
            // image needs a sprite or some transparency; solid untextured boxes alone fail.
            Assert.True(images.Count == 0 || images.Any(i => i.Sprite is not null || i.Color.A < 1), $"{w.Node.Name} has no art");
        }
        Assert.True(canvas.DrawList.Vertices.Count > 300, $"only {canvas.DrawList.Vertices.Count} vertices drawn");
        Assert.Contains(UiSystem.Current.SortedCanvases, c => c.Node.Name == "Gallery" && c.DrawList.Batches.Count > 0);
    }

    [Fact]
    public void A_popup_overshoots_then_settles_and_hides_by_switching_off()
    {
        using var host = new KitHost();
        var view = Popup(new View(), Title("TITLE"), Label(Styles.Body, "body"));
        Screen("Test", 0, view);
        var popup = view.Node.GetComponent<Popup>()!;
        var (appeared, dismissed) = (0, 0);
        popup.Appeared += () => appeared++;
        popup.Dismissed += () => dismissed++;

        // The largest scale is kept frame by frame, because the overshoot is gone again by the
        // time the window settles at 1.
        var largest = 0f;
        // Read before the first step, to show that the veil starts fully clear.
        var veilStart = popup.Veil.Alpha;
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            largest = MathF.Max(largest, popup.Window.LocalScale.X);
        }
        Assert.Equal(0, veilStart);
        Assert.True(largest > 1.01f, $"no overshoot: largest scale {largest}");
        Assert.Equal(1, popup.Window.LocalScale.X, 3);
        Assert.True(popup.IsShown && popup.Group.Interactable);
        Assert.Equal(1, appeared);

        popup.Hide();
        host.Step();
        // Input is cut off one step after Hide, while the closing motion still runs; the node
        // itself is switched off only later.
        Assert.False(popup.Group.Interactable);
        host.Step(40);
        Assert.False(view.Node.ActiveSelf);
        Assert.Equal(1, dismissed);

        popup.Show();
        host.Step(60);
        Assert.True(view.Node.ActiveSelf && popup.IsShown);
        // The second showing raises Appeared again, so the event fires per opening and not once
        // per popup.
        Assert.Equal(2, appeared);
    }

    [Fact]
    public void A_popup_whose_motion_is_stopped_from_outside_settles_and_stops_no_other_tween()
    {
        using var host = new KitHost();
        var view = Popup(new View(), Title("TITLE"), Label(Styles.Body, "body"));
        Screen("Test", 0, view);
        var popup = view.Node.GetComponent<Popup>()!;
        // Three frames leave the popup part-way through its opening, which is the state the kill
        // has to interrupt.
        host.Step(3);

        // Entering the lobby stops every tween: half-open, the veil would catch every touch and the window take none.
        Tween.KillAll();
        host.Step();
        Assert.True(popup.IsShown && popup.Group.Interactable, "settled open");
        Assert.Equal(1, popup.Window.LocalScale.X, 3);

        // The stopped motion went back to the pool, and this tween may be it: the popup's next move must spare it.
        var value = 0f;
        // Five seconds long, so after two more steps it can only be inactive if something stopped
        // it.
        var other = Tween.Sequence().Append(Tween.To(() => value, v => value = v, 1, 5));
        popup.Hide();
        host.Step(2);
        Assert.True(other.IsActive, "the popup stopped a tween that is not its own");

        // Kills only the tweens tied to this popup, now part-way through closing. On the next step
        // it must finish the move it was making and end hidden, not open.
        Tween.Kill(popup);
        host.Step();
        Assert.False(view.Node.ActiveSelf, "settled shut");
    }

    [Fact]
    public void Gauges_and_counters_ease_to_their_value_and_write_it()
    {
        using var host = new KitHost();
        var gauge = Gauge(2, 8);
        var coins = CurrencyPill(Icons.Coin, 100, out _);
        Screen("Test", 0, Column(10, gauge, coins));
        host.Step();

        gauge.SetValue(6);
        coins.SetAmount(2500);
        host.Step(3);
        var midway = gauge.Fill.AnchorMax.X;
        // The gauge goes from 2/8 = 0.25 to 6/8 = 0.75. Three frames in, the fill must lie
        // strictly between them, which rules out both a jump and a standstill.
        Assert.InRange(midway, 0.25f + 1e-3f, 0.75f - 1e-3f);
        host.Step(60);
        Assert.Equal(0.75f, gauge.Fill.AnchorMax.X, 3);
        Assert.Equal("6/8", gauge.Text!.Text);
        Assert.Equal("2,500", coins.Text.Text);

        // 99 of 8 is held at a full bar of 1. Without animation the fill is right at once, so no
        // step is needed before the check.
        gauge.SetValue(99, animate: false);
        Assert.Equal(1f, gauge.Fill.AnchorMax.X, 3);
        gauge.SetValue(0, animate: false);
        // At zero the fill node is switched off rather than drawn with no width.
        Assert.False(gauge.Fill.Node.ActiveSelf);
    }

    [Fact]
    public void Tabs_show_one_page_at_a_time()
    {
        using var host = new KitHost();
        var a = Panel(300, Label(Styles.Body, "a"));
        var b = Panel(300, Label(Styles.Body, "b"));
        var tabs = Tabs(300, 200, ("A", a), ("B", b));
        Screen("Test", 0, tabs);
        host.Step();
        Assert.True(a.Node.ActiveSelf && !b.Node.ActiveSelf);

        // Pages count from 0, so this picks "B". The switch is immediate and is checked without a
        // step.
        tabs.Select(1);
        Assert.Equal(1, tabs.Selected);
        Assert.True(!a.Node.ActiveSelf && b.Node.ActiveSelf);
    }

    [Fact]
    public void Pressing_a_button_through_input_sinks_its_face_silently_and_clicks_on_release()
    {
        using var host = new KitHost();
        // With the sounds registered, a voice count of 0 below means that nothing was played, not
        // that no sound was there to play.
        SoundLibrary.RegisterAll();
        var clicks = 0;
        var button = ConfirmButton("GO").Pinned(new(0.5f, 0.5f)).OnClick(() => clicks++);
        Screen("Test", 0, button);
        host.Step(2);
        var body = button.Node.GetComponent<Image>()!;
        // The raised sprite is kept for comparison by reference: the held button must show another
        // one, and the released button this same one.
        var raised = body.Sprite;

        host.Host.Input.PointerPosition = new Vector2(360, 640);
        // Pressed marks the frame the pointer goes down and Held that it stays down; the click
        // count must remain 0 until Released is set.
        host.Host.Input.PointerPressed = true;
        host.Host.Input.PointerHeld = true;
        host.Step();
        // The screen that owns a button plays its click, so a press is heard once, not by the button as well.
        Assert.Equal(0, Quillfern.Engine.Audio.AudioMixer.Current.VoiceCount);
        host.Host.Input.PointerHeld = true;
        host.Step(4);
        Assert.NotSame(raised, body.Sprite);
        Assert.True(button.Transform.LocalScale.Y < 1, "a held button squashes");
        Assert.Equal(0, clicks);

        host.Host.Input.PointerReleased = true;
        host.Step(30);
        Assert.Equal(1, clicks);
        Assert.Same(raised, body.Sprite);
    }

    /// <summary>
    /// 99,999 is still written in full with grouping, while 250,000 shortens to 250K. 12,500,000
    /// keeps one decimal as 12.5M, and 250K drops its zero.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1250, "1,250")]
    [InlineData(99_999, "99,999")]
    [InlineData(250_000, "250K")]
    [InlineData(12_500_000, "12.5M")]
    public void Amounts_group_thousands_then_shorten(long value, string shown) => Assert.Equal(shown, Format.Amount(value));

    [Fact]
    public void Texts_show_keys_until_a_lookup_is_installed()
    {
        using var host = new KitHost();
        Assert.Equal("PLAY", Texts.Get("PLAY"));
        // The lookup is static, yet a new KitHost brings back plain keys, so one test's language
        // does not leak into the next.
        Texts.Lookup = key => key == "PLAY" ? "Jouer" : key;
        Assert.Equal("Jouer", Label(Styles.Body, "PLAY").Text);
        using var next = new KitHost();
        Assert.Equal("PLAY", Texts.Get("PLAY"));
    }
}

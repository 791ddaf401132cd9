/*
 * Checks small UI widgets by their edge cases: angle wrapping, snapping to items, click throttling
 * and interrupted fades. The first two are pure calculations and need no host. The others build
 * their nodes with the Ui kit and move time through the test host, because their results depend on
 * layout, the clock or steps.
 */
using Quillfern.Content.Kit;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Widgets;

namespace Quillfern.Game.Tests.Startup;

[Collection("game")]
public sealed class WidgetTests
{
    /// <summary>
    /// 0 - 9 wraps to 351 and 355 + 10 wraps to 5, but exactly 360 stays 360 and does not become 0.
    /// </summary>
    [Theory]
    [InlineData(0f, -9f, 351f)]
    [InlineData(350f, 10f, 360f)]
    [InlineData(355f, 10f, 5f)]
    public void The_rotator_keeps_its_angle_within_a_turn(float from, float by, float expected) =>
        Assert.Equal(expected, UISimpleRotation.Step(from, by), 3);

    /// <summary>
    /// 0.25 is equally far from 0 and 0.5, so the earlier index 0 wins; 0.26 is nearer to 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(0.26f, 1)]
    [InlineData(0.9f, 2)]
    public void A_snap_goes_to_the_nearest_item_and_halfway_to_the_earlier(float position, int expected) =>
        Assert.Equal(expected, SnapScrollView.NearestItem([0f, 0.5f, 1f], position));

    /// <summary>
    /// The cases are content no wider than the view, an item of zero width, and spacing of -100
    /// that cancels a width of 100.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 600, 600)]
    [InlineData(0, 0, 900, 600)]
    [InlineData(100, -100, 900, 600)]
    public void Item_positions_of_a_view_that_cannot_scroll_or_has_no_item_width_are_the_single_position_0(float item, float spacing, float content, float view)
    {
        using var t = new StartupTestHost();
        var viewport = Ui.Box("View", view, 200);
        var inner = Ui.Box("Content", content, 200).Under(viewport);
        inner.Anchor(new(0, 0.5f), new(0, 0.5f));
        var layout = inner.Node.Add(new HorizontalLayout { Spacing = spacing });
        viewport.Node.Add(new ScrollRect { Content = inner, Viewport = viewport, Vertical = false });
        var snap = viewport.Node.Add(new SnapScrollView { HLG_Contents = layout, RTF_Item = Ui.Box("Item", item, 200) });
        Ui.Screen("Screen", 0, viewport);
        snap.Init();
        snap.ResetItemNormals();
        Assert.Equal(1, snap.TotalItemCount);
        snap.GoItemPos(0, immediate: true);
        // Index 1 lies past the single position, so the index has to stay at 0.
        snap.GoItemPos(1, immediate: true);
        Assert.Equal(0, snap.ItemIndex);
    }

    [Fact]
    public void A_fast_button_clicks_on_press_at_most_every_half_second()
    {
        using var t = new StartupTestHost();
        var button = Ui.Box("Fast", 100, 100).Node.Add(new FastButton());
        var clicks = 0;
        button.Clicked += () => clicks++;
        // Time moves before the press, so the argument is the gap since the previous one. Both
        // down and click are sent, and only one of them may count.
        void Press(double after)
        {
            t.Host.Clock.Advance(TimeSpan.FromSeconds(after));
            t.Step();
            ((IPointerDownHandler)button).OnPointerDown(new PointerEvent());
            ((IPointerClickHandler)button).OnPointerClick(new PointerEvent());
        }
        Press(0.2);
        Assert.Equal(0, clicks);
        Press(0.6);
        // Only 0.3 s after the accepted press, so it is dropped; the next one comes at least 0.9 s
        // after it and counts.
        Press(0.3);
        Assert.Equal(1, clicks);
        Press(0.6);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_hide_during_a_show_ends_the_show_with_its_callback_and_fades_from_full()
    {
        using var t = new StartupTestHost();
        var group = Ui.Box("Popup").Node.Add(new CanvasGroup());
        var director = group.Node.Add(new ShowHideDirector { _canvasGroupList = [group] });
        var done = new List<string>();
        director.Show(() => done.Add("show"), false);
        // A show during a show is dropped together with its callback: "again" never reaches the
        // list.
        director.Show(() => done.Add("again"), false);
        t.Step(3);
        director.Hide(() => done.Add("hide"), false);
        Assert.Equal(["show"], done);
        t.Step();
        // The show had run only three steps, so an alpha this high one step into the hide means
        // the fade restarted from full.
        Assert.InRange(group.Alpha, 0.8f, 1f);
        t.StepSeconds(0.5);
        Assert.Equal(["show", "hide"], done);
        Assert.Equal(0f, group.Alpha);
    }
}

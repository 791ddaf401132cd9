/*
 * Plays toasts on a clock that moves only when a test steps it, and checks text, pose and
 * callbacks between steps. Show needs its settings and view template registered first, which
 * UseShippedContent or the two Resources calls do. All toasts share the one static View, so the
 * helpers Line and Pose read whichever toast is current.
 */
using System.Numerics;
using Quillfern.Content.Foundation;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Overlay;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class ToastTests
{
    /// <summary>
    /// Looked up anew on every access, so it follows the current View; it throws if no toast has
    /// been shown yet.
    /// </summary>
    static SimpleToastMessageItemView Line => SimpleToastMessage.View!._itemView!;

    static (Vector2 Position, float Alpha) Pose => (Line._rtfSelf!.AnchoredPosition, Line._canvasGroup!.Alpha);

    [Fact]
    public void A_toast_rises_holds_two_seconds_leaves_and_then_calls_back()
    {
        using var t = new GameTestHost();
        t.UseShippedContent();
        var done = 0;
        SimpleToastMessage.Show("Not enough coins", () => done++);
        Assert.Equal("Not enough coins", Line._tmpMessage!.Text);
        // Show writes the starting pose itself, before any frame has run.
        Assert.Equal((Vector2.Zero, 0f), Pose);
        t.StepSeconds(0.3);
        Assert.Equal((SimpleToastMessageItemView.RestPosition, 1f), Pose);
        // This reaches 2.2 seconds in total: the toast is still opaque and its callback has not
        // run. The next 0.4 seconds cover the exit.
        t.StepSeconds(1.9);
        Assert.Equal((1f, 0), (Pose.Alpha, done));
        t.StepSeconds(0.4);
        Assert.Equal((SimpleToastMessageItemView.LeavePosition, 0f), Pose);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Empty_text_shows_nothing_and_a_new_toast_replaces_the_old_without_its_callback()
    {
        using var t = new GameTestHost();
        t.UseShippedContent();
        var calls = new List<string>();
        SimpleToastMessage.Show("", () => calls.Add("empty"));
        // Empty text returns before a view is made, and the final list shows its callback is
        // dropped too.
        Assert.Null(SimpleToastMessage.View);
        SimpleToastMessage.Show("first", () => calls.Add("first"));
        t.StepSeconds(1);
        SimpleToastMessage.Show("second", () => calls.Add("second"));
        // The replacement restarts from the hidden pose although "first" was fully up a second
        // earlier.
        Assert.Equal(("second", Vector2.Zero, 0f), (Line._tmpMessage!.Text, Pose.Position, Pose.Alpha));
        t.StepSeconds(3);
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void A_toast_shown_from_a_finished_toasts_callback_is_still_the_one_a_later_toast_replaces()
    {
        using var t = new GameTestHost();
        t.UseShippedContent();
        var calls = new List<string>();
        // "two" starts while "one" is still finishing. If the finishing code cleared its running
        // state after the callback, it would forget "two", and "three" could not cancel it.
        SimpleToastMessage.Show("one", () => SimpleToastMessage.Show("two", () => calls.Add("two")));
        // Long enough for "one" to end, which takes under 2.6 seconds, but not for "two".
        t.StepSeconds(2.7);
        Assert.Equal("two", Line._tmpMessage!.Text);
        SimpleToastMessage.Show("three", () => calls.Add("three"));
        t.StepSeconds(3);
        Assert.Equal(["three"], calls);
    }

    [Fact]
    public void A_stopped_clock_keeps_the_toast_up_and_the_offset_moves_its_anchor()
    {
        using var t = new GameTestHost();
        // Settings are registered by hand here so that the offset is a known value.
        t.Resources.Add(SimpleToastMessage.SettingsPath, new SimpleToastMessageSettings { PositionOffset = new Vector2(0, -300) });
        t.Resources.AddTemplate(SimpleToastMessage.ViewPath, ToastContent.View);
        GameTime.TimeScale = 0;
        SimpleToastMessage.Show("paused");
        // Five seconds outlast a normal toast, so staying up shows that it runs on scaled time.
        t.StepSeconds(5);
        Assert.True(Line.IsShowing);
        Assert.Equal(new Vector2(0, -300), SimpleToastMessage.View!._rtfAlign!.AnchoredPosition);
    }

    [Fact]
    public void Taps_go_through_the_toast_to_what_lies_beneath()
    {
        using var t = new GameTestHost();
        t.UseShippedContent();
        ScreenTestKit.ButtonOnScreen(out var clicks);
        SimpleToastMessage.Show("over the button");
        t.StepSeconds(0.5);
        var onToast = Line._rtfSelf!.WorldRect.Center;
        // Something must be hit at this point, otherwise the tap below would prove nothing about
        // the toast letting it through.
        Assert.NotNull(EventSystem.Current.Raycast(onToast));
        t.Tap(onToast);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void Missing_settings_are_logged_and_the_toast_stays_away()
    {
        using var t = new GameTestHost();
        var called = false;
        // No content was registered, so Show fails at the settings: it logs an error, makes no
        // view and never calls back.
        SimpleToastMessage.Show("lost", () => called = true);
        Assert.Contains(t.Lines(LogLevel.Error), l => l.StartsWith("[SimpleToastMessage.Init] 셋팅 파일을"));
        Assert.Null(SimpleToastMessage.View);
        Assert.False(called);
    }
}

/*
 * Drives the two loading displays: a spinner that comes and goes at once, and a full-screen cover
 * that fades and reports through callbacks. Calls go through the static SimpleLoading, and the
 * tests then read the resulting view from the current world's roots. Fades and rotation advance
 * only as the host steps, so an assertion made before a step shows what a call does immediately.
 * Content or settings must be registered before the first show.
 */
using Quillfern.Content.Foundation;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;
using Quillfern.Game.Foundation.Overlay;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class LoadingTests
{
    /// <summary>
    /// Throws when no root carries the view, so a show call has to succeed before this is read.
    /// </summary>
    static SimpleLoadingView View => Quillfern.Engine.Scene.World.Current.Roots
        .Select(r => r.GetComponent<SimpleLoadingView>()).First(v => v is not null)!;

    [Fact]
    public void The_spinner_swallows_taps_and_goes_at_once()
    {
        using var t = new GameTestHost();
        t.UseShippedContent();
        ScreenTestKit.ButtonOnScreen(out var clicks);
        SimpleLoading.ShowPartsOfScreen();
        t.Tap(ScreenTestKit.Middle);
        Assert.Equal(0, clicks());
        Assert.True(SimpleLoading.IsVisiblePartsOfScreen);
        SimpleLoading.HidePartsOfScreen();
        // No step has run since the hide, so the spinner object must already be inactive and the
        // next tap reaches the button.
        Assert.False(View._partsOfScreen.Self!.ActiveSelf);
        t.Tap(ScreenTestKit.Middle);
        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// The speed is in turns per second: at 0.5 a full turn takes 2 seconds.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0)]
    [InlineData(0.5f, 2.0)]
    public void The_spinner_turns_clockwise_at_its_speed(float speed, double secondsPerTurn)
    {
        using var t = new GameTestHost();
        t.Resources.Add($"{SimpleLoading.FOLDER_SETTINGS}/{SimpleLoading.FILE_SETTINGS}",
            new SimpleLoadingSettings { PartsOfScreenInfo = new() { DirectingSpeed = speed } });
        t.Resources.AddTemplate(SimpleLoading.ViewPath, LoadingContent.View);
        SimpleLoading.ShowPartsOfScreen();
        t.StepSeconds(secondsPerTurn / 4);
        var z = MathX.ToEuler(View._partsOfScreen.ThumbnailRtf!.LocalRotation).Z;
        // A quarter turn clockwise is -90 degrees about the screen axis.
        Assert.Equal(270f, MathX.Wrap360(z), 0);
    }

    [Fact]
    public void Showing_twice_calls_the_second_back_at_once_and_the_first_when_the_fade_ends()
    {
        using var t = new GameTestHost();
        t.UseShippedContent();
        var calls = new List<string>();
        SimpleLoading.ShowFullOfScreen(() => calls.Add("first"));
        SimpleLoading.ShowFullOfScreen(() => calls.Add("second"));
        // The second request does not restart or join the running fade; its callback runs inside
        // the call, while the first still waits for the fade to finish.
        Assert.Equal(["second"], calls);
        t.StepSeconds(0.3);
        Assert.Equal(["second", "first"], calls);
        Assert.Equal(1f, View._fullOfScreen.CanvasGroup!.Alpha);
    }

    [Fact]
    public void Hiding_during_the_fade_in_calls_it_back_and_fades_out_from_where_it_was()
    {
        using var t = new GameTestHost();
        t.UseShippedContent();
        var calls = new List<string>();
        SimpleLoading.ShowFullOfScreen(() => calls.Add("in"));
        // Stops partway through the fade, so the alpha read next is an intermediate value.
        t.Step(6);
        var reached = View._fullOfScreen.CanvasGroup!.Alpha;
        SimpleLoading.HideFullOfScreen(() => calls.Add("out"));
        // Hiding settles the interrupted show before returning, so its caller is not left waiting.
        // The alpha must not jump either, as the fade-out starts from the value reached.
        Assert.Equal(["in"], calls);
        Assert.Equal(reached, View._fullOfScreen.CanvasGroup.Alpha);
        t.StepSeconds(0.3);
        Assert.Equal(["in", "out"], calls);
        Assert.False(View._fullOfScreen.Self!.ActiveSelf);
    }

    [Fact]
    public void A_hide_asked_for_inside_the_fade_in_callback_still_calls_back()
    {
        using var t = new GameTestHost();
        t.UseShippedContent();
        var hidden = false;
        // The hide starts while the show's callback is still running, so finishing the fade-in
        // must not wipe the callback just stored for the fade-out. The 0.7 seconds leave room for
        // both fades.
        SimpleLoading.ShowFullOfScreen(() => SimpleLoading.HideFullOfScreen(() => hidden = true));
        t.StepSeconds(0.7);
        Assert.True(hidden);
        Assert.False(SimpleLoading.IsVisibleFullOfScreen);
    }

    [Fact]
    public void The_cover_and_the_spinner_exclude_each_other()
    {
        using var t = new GameTestHost();
        t.UseShippedContent();
        SimpleLoading.ShowPartsOfScreen();
        SimpleLoading.ShowFullOfScreen();
        Assert.False(SimpleLoading.IsVisiblePartsOfScreen);
        // The cover wins in both directions: showing it removed the spinner, and a spinner request
        // made while it is up is ignored.
        SimpleLoading.ShowPartsOfScreen();
        Assert.False(SimpleLoading.IsVisiblePartsOfScreen);
        var called = false;
        SimpleLoading.HideFullOfScreen();
        // The first hide is already fading out, so this second one calls back at once without
        // waiting.
        SimpleLoading.HideFullOfScreen(() => called = true);
        Assert.True(called);
    }

    [Fact]
    public void Without_a_view_the_cover_calls_back_at_once_and_the_errors_are_logged()
    {
        using var t = new GameTestHost();
        var calls = 0;
        SimpleLoading.ShowFullOfScreen(() => calls++);
        SimpleLoading.HideFullOfScreen(() => calls++);
        SimpleLoading.ShowPartsOfScreen();
        // Both callbacks have run without a step, so code that waits on the cover carries on even
        // when no view could be made.
        Assert.Equal(2, calls);
        Assert.False(SimpleLoading.IsVisiblePartsOfScreen);
        var errors = t.Lines(LogLevel.Error).ToList();
        // The settings error appears once although three calls were made, so a failed load is not
        // reported again on each call.
        Assert.Single(errors, l => l.StartsWith("[SimpleLoading.InitSettings]"));
        Assert.Contains(errors, l => l.StartsWith("[SimpleLoading.InitView] 뷰 프리팹을"));
    }
}

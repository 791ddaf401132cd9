/*
 * Covers the on-screen log overlay and the frame meter that writes to it, then texture rescaling
 * and two editor aids. Text is stored in printer handlers by key, and in a development build a
 * step brings up a root node whose drawer shows it. The tests find the overlay and the meter by
 * node name among the current world's roots, so they step the host before looking. Meter.Measure
 * is called directly where a test needs exact frame durations.
 */
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Overlay;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class DebugOverlayTests
{
    /// <summary>
    /// A destroyed root counts as gone even if the world still lists it.
    /// </summary>
    static bool OverlayExists => World.Current.Roots.Any(r => r.Name == ScreenLogPrinter.ObjectName && !r.IsDestroyed);

    /// <summary>
    /// First throws when no overlay root is present, so use this only after a step in a development
    /// build with the overlay switched on.
    /// </summary>
    static ScreenLogDrawer Drawer => World.Current.Roots.First(r => r.Name == ScreenLogPrinter.ObjectName).GetComponent<ScreenLogDrawer>()!;

    [Fact]
    public void A_release_build_shows_no_overlay_however_lines_are_written()
    {
        using var t = new GameTestHost();
        ScreenLogPrinter.Instance.GetPrinterHandler("DI-INFO").Log = "next in 30 s";
        FrameHelper.Init(true, 60);
        t.Step(5);
        Assert.False(OverlayExists);
    }

    [Fact]
    public void A_development_build_draws_each_key_once_in_its_colour_in_order_of_first_use()
    {
        using var t = new GameTestHost(isDev: true);
        t.UseShippedContent();
        var printer = ScreenLogPrinter.Instance;
        // The twins are different keys with equal hash codes. Handlers told apart by hash code
        // alone would merge them, and the list below would come out one line short.
        var (a, b) = HashTwins.Pair;
        var keys = new[] { "DI-INFO", "DI_WAIT", a, b, "four", "five", "six" };
        foreach (var key in keys) printer.GetPrinterHandler(key).Log = key.ToLowerInvariant();
        Assert.Same(printer.GetPrinterHandler("DI-INFO"), printer.GetPrinterHandler("DI-INFO"));
        t.Step();
        Assert.Equal(keys.Select(k => $"[{k}] {k.ToLowerInvariant()}"), Drawer.Texts);
        // Seven keys take indexes 0 to 6. Index 6 has the colour of index 0 while index 5 does
        // not, so the colours start again after six lines.
        Assert.Equal(Drawer.ColorOf(0), Drawer.ColorOf(6));
        Assert.NotEqual(Drawer.ColorOf(0), Drawer.ColorOf(5));
        // Writing to a known key replaces its text in place, so the line stays at index 1 and does
        // not move to the end.
        printer.GetPrinterHandler("DI_WAIT").Log = "3";
        t.Step();
        Assert.Equal("[DI_WAIT] 3", Drawer.Texts.ElementAt(1));

        printer.UseDebugLogScreen = false;
        t.Step();
        Assert.False(OverlayExists);
        // Switching the overlay back on creates nothing by itself; no step has run yet when the
        // next line checks.
        printer.UseDebugLogScreen = true;
        Assert.False(OverlayExists);
    }

    [Fact]
    public void The_frame_meter_writes_its_line_and_skips_frames_of_no_duration()
    {
        using var t = new GameTestHost(isDev: true);
        FrameHelper.Init();
        t.Step(3);
        var line = ScreenLogPrinter.Instance.GetPrinterHandler(FrameHelper.PrinterKey).Log;
        Assert.Equal("MIN: 60,  MAX: 60,  FPS: 60", line);
        var meter = World.Current.Roots.First(r => r.Name == FrameHelper.ObjectName).GetComponent<FrameMeter>()!;
        // A frame of zero duration has no finite rate, so it must leave the last FPS value of 60
        // untouched.
        meter.Measure(0);
        Assert.Equal(60f, FrameHelper.FPS, 1);
    }

    [Fact]
    public void The_average_settles_after_one_window_and_tells_its_listeners_of_real_moves()
    {
        using var t = new GameTestHost(isDev: true);
        FrameHelper.Init(true, 4);
        var heard = new List<float>();
        FrameHelper.AddOnChangeFrameListener(heard.Add);
        t.Step();
        var meter = World.Current.Roots.First(r => r.Name == FrameHelper.ObjectName).GetComponent<FrameMeter>()!;
        // The step above and these three calls make four frames, which is the window given to
        // Init. The average becomes valid here, but reaching it for the first time is not reported
        // to listeners.
        for (var i = 0; i < 3; i++) meter.Measure(1 / 60f);
        Assert.True(FrameHelper.ValidAvgFPS);
        Assert.Empty(heard);
        // Four slower frames replace the whole window, so the average ends at 30. Only the last
        // value heard is checked, since averages on the way down may be reported too.
        for (var i = 0; i < 4; i++) meter.Measure(1 / 30f);
        Assert.Equal(30f, heard[^1], 1);
        // The first full window clears the extremes, so only what came after counts.
        Assert.Equal("MIN: 30,  MAX: 30,  AVG: 30", ScreenLogPrinter.Instance.GetPrinterHandler(FrameHelper.PrinterKey).Log);
    }

    [Fact]
    public void Rescaling_handles_one_pixel_sources_rejects_bad_sizes_and_resamples_at_the_same_size()
    {
        using var t = new GameTestHost();
        var column = new Texture(1, 3);
        column.SetPixel(0, 0, Color.Red);
        column.SetPixel(0, 2, Color.Blue);
        // With a source one pixel wide there is no right-hand neighbour to blend with, so the
        // top-row red must reach the far column of the result unchanged.
        var wide = TextureScaleUtil.ChangeScale(column, 4, 64);
        Assert.NotNull(wide);
        Assert.Equal((4, 64), (wide.Width, wide.Height));
        Assert.Equal(Color.Red, wide.GetPixel(3, 0));

        Assert.Null(TextureScaleUtil.ChangeScale(column, -2, 4));
        Assert.Null(TextureScaleUtil.ChangeScale(column, 2, 0));
        Assert.Equal(["[TextureScaleUtil.ChangeScale] width 가 정상적이지 않습니다.", "[TextureScaleUtil.ChangeScale] height 가 정상적이지 않습니다."], t.Lines(LogLevel.Error));

        var ramp = new Texture(4, 1);
        for (var x = 0; x < 4; x++) ramp.SetPixel(x, 0, new Color(x / 3f, 0, 0));
        // Asking for the size the texture already has still runs the resampling, so texel 1 of the
        // ramp (1/3 red) comes out different and the result is not a plain copy.
        var same = TextureScaleUtil.ChangeScale(ramp, 4, 1)!;
        Assert.NotEqual(ramp.GetPixel(1, 0), same.GetPixel(1, 0));
    }

    [Fact]
    public void Editor_markers_only_name_their_marker_and_the_icon_aid_lists_icon_sets_or_says_why_not()
    {
        using var t = new GameTestHost();
        Assert.Equal("sv_label_6", SelectIconUtil.SetIcon(null, SelectIconUtil.LabelIcon.Red));
        Assert.Equal("sv_icon_dot15_pix16_gizmo", SelectIconUtil.SetIcon(null, SelectIconUtil.Icon.DiamondPurple));

        // The three nested folders give the relative IconsFolder room to resolve inside a unique
        // temporary root. The cleanup climbs the same three levels from c and so deletes that root
        // with everything below it.
        var data = Path.Combine(Path.GetTempPath(), "icons-" + Guid.NewGuid().ToString("N"), "a", "b", "c");
        Directory.CreateDirectory(data);
        var icons = Path.GetFullPath(data + AppleMultipleIconsHelper.IconsFolder);
        foreach (var set in new[] { "Summer.appiconset", "Dark.appiconset", "notes" }) Directory.CreateDirectory(Path.Combine(icons, set));
        try
        {
            // Only folders ending in ".appiconset" count, so "notes" is left out. The suffix is
            // cut off, and Dark comes first although Summer was created first.
            Assert.Equal(["Dark", "Summer"], AppleMultipleIconsHelper.LoadAssetNames(data));
        }
        finally
        {
            Directory.Delete(Path.GetFullPath(Path.Combine(data, "..", "..", "..")), recursive: true);
        }
        // The tree is deleted by now, so the same call takes its failure path: an empty list and a
        // logged exception, with nothing thrown to the caller.
        Assert.Empty(AppleMultipleIconsHelper.LoadAssetNames(data));
        Assert.Contains(t.Lines(Engine.Logging.LogLevel.Error), l => l.StartsWith("[AppleMultipleIconsHelper.LoadAssetNames] 예외 발생. ", StringComparison.Ordinal));
    }
}

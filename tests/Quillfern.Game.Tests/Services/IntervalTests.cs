/*
 * Covers the schedule of pauses between interstitials at two levels. StaticsDayData turns the rows
 * of one day into an interval for the n-th ad and spreads popups over a row.
 * DynamicIntervalManager picks the day and progress from a save, runs the clock and raises
 * IsIntervalOver until MoveNextInterval acknowledges it. The manager is static and needs its order
 * of calls: the schedule and any save first, then Init, then StartUpdate.
 */
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Services.InterstitialTiming;

namespace Quillfern.Game.Tests.Services;

[Collection("services")]
public sealed class IntervalTests
{
    [Fact]
    public void A_day_walks_its_rows_in_order_and_keeps_the_last_rows_interval()
    {
        // The rows go in out of order, and one belongs to day 2. Walking by order gives ads 1 and
        // 2 the 60 s row and ads 3 to 5 the 90 s row. Ads 6 and 7 lie past the last row: they keep
        // 90, with the order moving on to 2 and the count starting at 1 again. The 30 s of the
        // other day never shows up.
        var day = new StaticsDayData(1);
        day.AddData(new DISWPData { id = 2, group = 1, day = 1, order = 2, count = 3, interval = 90 });
        day.AddData(new DISWPData { id = 1, group = 1, day = 1, order = 1, count = 2, interval = 60 });
        day.AddData(new DISWPData { id = 3, group = 1, day = 2, order = 1, count = 1, interval = 30 });
        var got = Enumerable.Range(1, 7).Select(n => day.GetIntervalData(n)).Select(d => (d.Interval, d.OrderWithinDay, d.Count)).ToArray();
        Assert.Equal([(60f, 0, 1), (60f, 0, 2), (90f, 1, 1), (90f, 1, 2), (90f, 1, 3), (90f, 2, 1), (90f, 2, 2)], got);
        // A day without rows still yields an interval, 90 seconds.
        Assert.Equal(90, new StaticsDayData(4).GetIntervalData(1).Interval);
    }

    [Fact]
    public void Popups_spread_evenly_over_a_row()
    {
        static DISWPData Row(int popups) => new() { id = 1, group = 1, day = 1, order = 1, count = 4, interval = 60, number_of_popup_shown = popups };
        // Two popups over four ads fall on the second and fourth. Asking for more popups than ads,
        // 9 over 4, already marks the first, and zero marks none.
        Assert.Equal([false, true, false, true], Enumerable.Range(1, 4).Select(p => StaticsDayData.NeedsPopup(Row(2), p)));
        Assert.True(StaticsDayData.NeedsPopup(Row(9), 1));
        Assert.False(StaticsDayData.NeedsPopup(Row(0), 1));
    }

    /// <summary>Day 1: two interstitials 120 s apart, then three 90 s apart; day 2: 90 s; day 3: 60 s.</summary>
    static ServiceTestHost WithSchedule()
    {
        var t = new ServiceTestHost();
        ServiceTestHost.Schedule(
            new DISWPData { id = 1, group = 1, day = 1, order = 1, count = 2, interval = 120 },
            new DISWPData { id = 2, group = 1, day = 1, order = 2, count = 3, interval = 90 },
            new DISWPData { id = 3, group = 1, day = 2, order = 1, count = 1, interval = 90 },
            new DISWPData { id = 4, group = 1, day = 3, order = 1, count = 1, interval = 60 });
        return t;
    }

    /// <summary>
    /// Must run before Init, which reads this file.
    /// </summary>
    static void Save(string json) => Game.Core.Users.FileSaveUtil.Save(DynamicIntervalManager.FILE_PATH, json, true, true);

    /// <summary>
    /// In the save, ds is the day number and nv the progress within it. A save from the current day
    /// with nv 3 has both 120 s ads and one 90 s ad behind it, so 90 comes next. A save from an
    /// earlier date moves day 2 on to day 3 and sets progress back to 0. A missing or zero ds reads
    /// as day 1, and an unreadable file starts afresh.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 0, 120f)]
    [InlineData("""{"ld":"2026/03/01 08:00:00","ds":"1","nv":"3"}""", 1, 3, 90f)]
    [InlineData("""{"ld":"2026/02/27 08:00:00","ds":"2","nv":"5"}""", 3, 0, 60f)]
    [InlineData("""{"ld":"2026/03/01 08:00:00","nv":"1"}""", 1, 1, 120f)]
    [InlineData("""{"ld":"2026/03/01 08:00:00","ds":"0"}""", 1, 0, 120f)]
    [InlineData("broken", 1, 0, 120f)]
    public void The_saved_day_and_progress_pick_the_next_interval(string? saved, int days, int progress, float interval)
    {
        using var t = WithSchedule();
        if (saved is not null) Save(saved);
        Assert.True(DynamicIntervalManager.Init(false));
        DynamicIntervalManager.StartUpdate();
        Assert.Equal((days, progress, interval), (DynamicIntervalManager.Days, DynamicIntervalManager.Progress, DynamicIntervalManager.CurrentIntervalData!.Interval));
    }

    [Fact]
    public void The_interval_rises_after_its_time_holds_while_paused_and_moves_on_when_acknowledged()
    {
        using var t = WithSchedule();
        DynamicIntervalManager.Init(false);
        DynamicIntervalManager.StartUpdate();
        t.Seconds(119);
        Assert.False(DynamicIntervalManager.IsIntervalOver);
        DynamicIntervalManager.Paused = true;
        t.Seconds(5);
        Assert.False(DynamicIntervalManager.IsIntervalOver);
        DynamicIntervalManager.Paused = false;
        // The pause holds back the flag, not the clock: 124 seconds have gone by, so two steps are
        // enough. A stopped clock would still have a second to run.
        t.Step(2);
        Assert.True(DynamicIntervalManager.IsIntervalOver);
        DynamicIntervalManager.MoveNextInterval();
        // The second call must change nothing: one finished interval counts as one step of
        // progress.
        DynamicIntervalManager.MoveNextInterval();
        t.Seconds(1);
        Assert.Equal(1, DynamicIntervalManager.Progress);
        Assert.False(DynamicIntervalManager.IsIntervalOver);

        // A reset 20 s into the interval moves its end to about the interval after the reset.
        t.Seconds(20);
        DynamicIntervalManager.ResetInterval();
        // Without the reset the interval would have ended about 99 seconds from here, so still
        // waiting after 118 shows that the full 120 began again.
        t.Seconds(118);
        Assert.False(DynamicIntervalManager.IsIntervalOver);
        t.Seconds(4);
        Assert.True(DynamicIntervalManager.IsIntervalOver);
    }

    [Fact]
    public void A_development_build_shows_the_schedule_and_the_seconds_left_on_the_overlay()
    {
        using var t = new ServiceTestHost(isDev: true);
        ServiceTestHost.Schedule(new DISWPData { id = 1, group = 1, day = 1, order = 1, count = 2, interval = 120 });
        Assert.True(DynamicIntervalManager.Init(true));
        DynamicIntervalManager.StartUpdate();
        t.Seconds(30);
        var lines = Game.Foundation.Overlay.ScreenLogPrinter.Instance.Handlers.ToDictionary(h => h.Key, h => h.Log);
        Assert.Equal("grp: 1,  day: 1,  cnt: 1,  prs: 0", lines["DI-INFO"]);
        var left = System.Text.RegularExpressions.Regex.Match(lines["DI_WAIT"], @"^Waiting interval\. (\d+) seconds$");
        Assert.True(left.Success, lines["DI_WAIT"]);
        // About 90 of the 120 seconds are left after 30; the range allows for start-up and
        // rounding.
        Assert.InRange(int.Parse(left.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), 85, 93);
        t.Until(() => DynamicIntervalManager.IsIntervalOver, 110);
        Assert.Equal("Waiting interaction", Game.Foundation.Overlay.ScreenLogPrinter.Instance.GetPrinterHandler("DI_WAIT").Log);
        DynamicIntervalManager.MoveNextInterval();
        t.Seconds(1);
        // Both numbers move together: cnt is the ad being waited for and prs the ads already done.
        Assert.Equal("grp: 1,  day: 1,  cnt: 2,  prs: 1", Game.Foundation.Overlay.ScreenLogPrinter.Instance.GetPrinterHandler("DI-INFO").Log);
    }
}

using Quillfern.Game.Services;
using Quillfern.Game.Services.InterstitialTiming;

namespace Quillfern.Game.Tests.Services;

[Collection("services")]
public sealed class IntervalTests
{
    [Fact]
    public void A_day_walks_its_rows_in_order_and_keeps_the_last_rows_interval()
    {
        var day = new StaticsDayData(1);
        day.AddData(new DISWPData(2, 1, 1, 2, 3, 90));
        day.AddData(new DISWPData(1, 1, 1, 1, 2, 60));
        day.AddData(new DISWPData(3, 1, 2, 1, 1, 30));
        var got = Enumerable.Range(1, 7).Select(n => day.GetIntervalData(n)).Select(d => (d.Interval, d.OrderWithinDay, d.Count)).ToArray();
        Assert.Equal([(60f, 0, 1), (60f, 0, 2), (90f, 1, 1), (90f, 1, 2), (90f, 1, 3), (90f, 2, 1), (90f, 2, 2)], got);
        Assert.Equal(90, new StaticsDayData(4).GetIntervalData(1).Interval);
    }

    [Fact]
    public void Popups_spread_evenly_over_a_row()
    {
        var row = new DISWPData(1, 1, 1, 1, 4, 60, number_of_popup_shown: 2);
        Assert.Equal([false, true, false, true], Enumerable.Range(1, 4).Select(p => StaticsDayData.NeedsPopup(row, p)));
        Assert.True(StaticsDayData.NeedsPopup(row with { number_of_popup_shown = 9 }, 1));
        Assert.False(StaticsDayData.NeedsPopup(row with { number_of_popup_shown = 0 }, 1));
    }

    static void Save(string json) => Game.Core.Users.FileSaveUtil.Save(DynamicIntervalManager.FILE_PATH, json, true, true);

    [Theory]
    [InlineData(null, 1, 0, 120f)]
    [InlineData("""{"ld":"2026/03/01 08:00:00","ds":"1","nv":"3"}""", 1, 3, 90f)]
    [InlineData("""{"ld":"2026/02/27 08:00:00","ds":"2","nv":"5"}""", 3, 0, 60f)]
    [InlineData("""{"ld":"2026/03/01 08:00:00","nv":"1"}""", 1, 1, 120f)]
    [InlineData("""{"ld":"2026/03/01 08:00:00","ds":"0"}""", 1, 0, 120f)]
    [InlineData("broken", 1, 0, 120f)]
    public void The_saved_day_and_progress_pick_the_next_interval(string? saved, int days, int progress, float interval)
    {
        using var t = new ServiceTestHost();
        if (saved is not null) Save(saved);
        Assert.True(DynamicIntervalManager.Init(false));
        DynamicIntervalManager.StartUpdate();
        Assert.Equal((days, progress, interval), (DynamicIntervalManager.Days, DynamicIntervalManager.Progress, DynamicIntervalManager.CurrentIntervalData!.Interval));
    }

    [Fact]
    public void The_interval_rises_after_its_time_holds_while_paused_and_moves_on_when_acknowledged()
    {
        using var t = new ServiceTestHost();
        DynamicIntervalManager.Init(false);
        DynamicIntervalManager.StartUpdate();
        t.Seconds(119);
        Assert.False(DynamicIntervalManager.IsIntervalOver);
        DynamicIntervalManager.Paused = true;
        t.Seconds(5);
        Assert.False(DynamicIntervalManager.IsIntervalOver);
        DynamicIntervalManager.Paused = false;
        t.Step(2);
        Assert.True(DynamicIntervalManager.IsIntervalOver);
        DynamicIntervalManager.MoveNextInterval();
        DynamicIntervalManager.MoveNextInterval();
        t.Seconds(1);
        Assert.Equal(1, DynamicIntervalManager.Progress);
        Assert.False(DynamicIntervalManager.IsIntervalOver);

        // A reset 20 s into the interval moves its end to about the interval after the reset.
        t.Seconds(20);
        DynamicIntervalManager.ResetInterval();
        t.Seconds(118);
        Assert.False(DynamicIntervalManager.IsIntervalOver);
        t.Seconds(4);
        Assert.True(DynamicIntervalManager.IsIntervalOver);
    }
}

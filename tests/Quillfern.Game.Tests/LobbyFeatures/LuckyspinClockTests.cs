/*
 * Moves a wall clock by hand to test when daily counts start over and when cooldowns end. The
 * first two tests drive a DailyCounter and a Cooltimer alone, the last two go through
 * LuckyspinModel.Instance, where both rules meet. The host must exist before the object under
 * test, since it sets up the clock and the player records. SetClock takes an absolute local time,
 * so the steps in a test are points in time and not durations.
 */
using System.Globalization;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Luckyspin;

namespace Quillfern.Game.Tests.LobbyFeatures;

/// <summary>Daily limits and cooldowns against a wall clock that crosses midnight and a year's end, or is set back.</summary>
[Collection("game")]
public sealed class LuckyspinClockTests
{
    // (first spin, second spin, pivot hour, whether the second falls on a new day)
    public static TheoryData<DateTime, DateTime, int, bool> Days => new()
    {
        { new(2026, 3, 1, 23, 0, 0), new(2026, 3, 2, 4, 0, 0), 5, false },
        { new(2026, 3, 1, 23, 0, 0), new(2026, 3, 2, 5, 0, 0), 5, true },
        { new(2026, 3, 1, 10, 0, 0), new(2026, 3, 3, 4, 59, 0), 5, false },
        { new(2026, 3, 1, 23, 59, 0), new(2026, 3, 2, 0, 1, 0), 0, true },
        { new(2026, 12, 31, 20, 0, 0), new(2027, 1, 1, 8, 0, 0), 0, true },
        // Year × 365 + day of year: the 366th day of a leap year and the next 1 January share a number.
        { new(2028, 12, 31, 20, 0, 0), new(2029, 1, 1, 8, 0, 0), 0, false },
        { new(2026, 3, 1, 10, 0, 0), new(2026, 3, 2, 10, 0, 0), 24, false },
        // Set back a day: the later day's count stands.
        { new(2026, 3, 2, 10, 0, 0), new(2026, 3, 1, 10, 0, 0), 0, false },
    };

    /// <summary>
    /// A new day needs both a greater day number and an hour at or past the pivot. Two days later
    /// at 04:59 with pivot 5 is therefore still the old day, and pivot 24 is never reached. The day
    /// number of 31 December 2028 is 2028 × 365 + 366 = 740586, the same as 2029 × 365 + 1 for the
    /// next morning.
    /// </summary>
    [Theory]
    [MemberData(nameof(Days))]
    public void A_new_day_begins_on_a_later_day_number_at_or_after_the_pivot_hour(DateTime first, DateTime second, int pivot, bool newDay)
    {
        using var t = new LobbyTestHost(first);
        var counter = new DailyCounter(() => pivot);
        counter.AddCount();
        counter.AddCount();
        t.SetClock(second);
        // Reading the count is enough to see the new day; no AddCount has to come first. The total
        // ignores days and ends at 3 either way.
        Assert.Equal(newDay ? 0 : 2, counter.DailyCount);
        counter.AddCount();
        Assert.Equal(newDay ? 1 : 3, counter.DailyCount);
        Assert.Equal(3, counter.TotalCount);
    }

    [Fact]
    public void A_running_cooldown_is_never_restarted_and_a_clock_set_back_never_lengthens_it()
    {
        using var t = new LobbyTestHost();
        var start = t.Now;
        var timer = new Cooltimer(TimeSpan.FromMinutes(10));
        Assert.False(timer.Try());
        t.SetClock(start.AddMinutes(4));
        // The refused try at minute 4 must leave the start alone: 10 - 4 gives 6 minutes, where a
        // restart would give 10. At exactly 10 minutes the wait counts as over.
        Assert.False(timer.Try());
        Assert.Equal(TimeSpan.FromMinutes(6), timer.CurrentCooltime);
        t.SetClock(start.AddMinutes(10));
        Assert.True(timer.Try());

        // Measured plainly, a start three days ahead would leave three days and more to wait. The
        // remainder is held to the full 10 minutes, which then run from the set-back time.
        t.SetClock(start.AddDays(-3));
        Assert.True(timer.CheckCooling());
        Assert.Equal(TimeSpan.FromMinutes(10), timer.CurrentCooltime);
        t.SetClock(start.AddDays(-3).AddMinutes(10));
        Assert.False(timer.CheckCooling());
    }

    [Fact]
    public void The_first_spin_of_a_day_ignores_yesterdays_cooldown_and_the_next_one_waits_for_it()
    {
        using var t = new LobbyTestHost(new DateTime(2026, 3, 1, 23, 58, 0));
        var model = LuckyspinModel.Instance;
        var video = model.GetRouletteInst(ELuckyspinGrade.Special);
        Assert.Equal(ELuckyspinResult.Success, model.CheckSpinable(ELuckyspinGrade.Special));
        // A fresh install's cooldown started when the model was made, yet the day's first spin does not wait.
        Assert.NotNull(model.Spin(ELuckyspinGrade.Special));
        Assert.Equal(ELuckyspinResult.Cooling, model.CheckSpinable(ELuckyspinGrade.Special));
        t.SetClock(new DateTime(2026, 3, 2, 0, 1, 0));
        Assert.Equal(0, video.DailySpinCount);
        Assert.Equal(ELuckyspinResult.Success, model.CheckSpinable(ELuckyspinGrade.Special));
        Assert.NotNull(model.Spin(ELuckyspinGrade.Special));
        Assert.Equal(ELuckyspinResult.Cooling, model.CheckSpinable(ELuckyspinGrade.Special));
        // The spin after midnight started a cooldown of its own, and what remains may not exceed
        // one full length.
        Assert.True(video.CurrentCooltime > TimeSpan.Zero && video.CurrentCooltime <= LuckyspinModel.GetCooltime(ELuckyspinGrade.Special));
    }

    [Fact]
    public void Counts_and_cooldowns_survive_a_restart_written_under_any_culture()
    {
        using var t = new LobbyTestHost();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Written under one culture and read under another: the two differ in calendar and
            // number format, so a stored value that followed the current culture would not read
            // back the same.
            CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
            Assert.NotNull(LuckyspinModel.Instance.Spin(ELuckyspinGrade.Normal));
            t.Step(2);
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            t.Restart();
            var model = LuckyspinModel.Instance;
            Assert.Equal(1, model.GetRouletteInst(ELuckyspinGrade.Normal).DailySpinCount);
            Assert.Equal(ELuckyspinResult.NotEnoughCount, model.CheckSpinable(ELuckyspinGrade.Normal));
            Assert.Equal(ELuckyspinGrade.Special, model.GetSpinableGradeType());
        }
        finally
        {
            // Restored even when an assertion throws, so that the culture does not leak into later
            // tests.
            CultureInfo.CurrentCulture = culture;
        }
    }
}

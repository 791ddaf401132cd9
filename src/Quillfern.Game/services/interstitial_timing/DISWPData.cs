using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Services.InterstitialTiming;

/// <summary>The schedule entry of one interstitial.</summary>
public sealed record IntervalData(float Interval, bool NeedPopupExposure, int RewardAmount, int Group, int Day, int OrderWithinDay, int Count, int TotalCount);

public interface IStaticDayData
{
    IntervalData GetIntervalData(int totalCount);
}

/// <summary>One day's rows, used in ascending <c>order</c>; past the last row the last row's interval holds.</summary>
public sealed class StaticsDayData(int day) : IStaticDayData
{
    readonly List<DISWPData> rows = [];
    bool sorted;

    public int Day { get; } = day;

    public void AddData(DISWPData row)
    {
        if (row.day == Day) rows.Add(row);
    }

    public IntervalData GetIntervalData(int totalCount)
    {
        if (rows.Count == 0) return new IntervalData(90, false, 0, 0, 0, 0, 0, 0);
        if (!sorted)
        {
            rows.Sort(static (a, b) => a.order.CompareTo(b.order));
            sorted = true;
        }
        var remaining = totalCount;
        var index = rows.Count;
        var row = rows[^1];
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].count >= remaining)
            {
                index = i;
                row = rows[i];
                break;
            }
            remaining -= rows[i].count;
        }
        var popup = row.count >= remaining && NeedsPopup(row, remaining);
        return new IntervalData(row.interval, popup, row.reward_amount, row.group, row.day, index, remaining, totalCount);
    }

    /// <summary>The row's popups spread evenly over its interstitials: position p gets one when floor(p·n/count) rises.</summary>
    public static bool NeedsPopup(DISWPData row, int p)
    {
        var n = row.number_of_popup_shown;
        if (n <= 0 || p > row.count || p < 1) return false;
        if (n >= row.count) return true;
        return p * n / row.count > (p - 1) * n / row.count;
    }
}

/// <summary>One schedule group: its days, numbered from 1.</summary>
public sealed class StaticsGroupData(int group)
{
    static readonly LogClassPrinter Log = new("FT.DISWP.StaticsGroupData", "#e05fff");
    readonly Dictionary<int, StaticsDayData> byDay = [];
    readonly List<StaticsDayData> days = [];
    bool sorted;

    public int Group { get; } = group;

    public int LastDay => byDay.Count;

    public void AddData(DISWPData row)
    {
        if (row.group != Group) return;
        if (!byDay.TryGetValue(row.day, out var day))
        {
            day = new StaticsDayData(row.day);
            byDay[row.day] = day;
            days.Add(day);
        }
        day.AddData(row);
    }

    /// <summary>The day-th day in ascending order, capped at the last day; none below day 1.</summary>
    public StaticsDayData? GetData(int day)
    {
        Log.Log(nameof(GetData), $"day: {day},  LastDay: {LastDay}");
        if (!sorted)
        {
            days.Sort(static (a, b) => a.Day.CompareTo(b.Day));
            sorted = true;
        }
        day = Math.Min(day, LastDay);
        Log.Log(nameof(GetData), $"day: {day},  LastDay: {LastDay}");
        return day >= 1 ? days[day - 1] : null;
    }
}

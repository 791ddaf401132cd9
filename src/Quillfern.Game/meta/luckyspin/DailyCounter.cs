using System.Globalization;
using System.Text.Json.Nodes;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>
/// The spins of one roulette: all ever made and those of the current day. A day is numbered year × 365 + day of
/// the year (local time), and a new one begins only at or after the pivot hour. A clock set back to an earlier
/// day begins nothing: the count of the later day stands until that day has passed.
/// </summary>
public sealed class DailyCounter(Func<int> pivotHour)
{
    public const string KEY_LAST_DAYS = "last_days";
    public const string KEY_TOTAL_COUNT = "total_visit_count";
    public const string KEY_DAILY_COUNT = "daily_visit_count";

    int _lastDays, _totalCount, _dailyCount;

    public int TotalCount => _totalCount;

    public int DailyCount
    {
        get
        {
            RefreshDailyCount();
            return _dailyCount;
        }
    }

    public static int DayNumber(DateTime time) => time.Year * 365 + time.DayOfYear;

    public void AddCount()
    {
        _totalCount++;
        RefreshDailyCount();
        _dailyCount++;
    }

    public void RefreshDailyCount()
    {
        var now = GameClock.Now;
        var day = DayNumber(now);
        if (day <= _lastDays || now.Hour < pivotHour()) return;
        _dailyCount = 0;
        _lastDays = day;
    }

    public JsonObject Save() => new()
    {
        [KEY_LAST_DAYS] = Text(_lastDays),
        [KEY_TOTAL_COUNT] = Text(_totalCount),
        [KEY_DAILY_COUNT] = Text(_dailyCount),
    };

    public bool TryLoad(JsonNode? node)
    {
        if (node is not JsonObject obj) return false;
        _lastDays = Read(obj, KEY_LAST_DAYS);
        _totalCount = Read(obj, KEY_TOTAL_COUNT);
        _dailyCount = Read(obj, KEY_DAILY_COUNT);
        RefreshDailyCount();
        return true;
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    static int Read(JsonObject obj, string key) =>
        obj[key] is JsonValue v && v.TryGetValue<string>(out var s) && int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : 0;
}

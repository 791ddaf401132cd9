/*
 * Carries the session state between memory and JSON. New makes a fresh record, ToJson writes one,
 * and FromJson rebuilds it or returns null, upon which SessionFileManager sets the file aside and
 * the tracker starts from New. The class does no locking; TimeTracker guards its ticks and reads
 * with its own lock.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quillfern.Engine.Json;

namespace Quillfern.Game.Services.Session;

/// <summary>
/// The stored session record ("session_data.json"): the current session, today's and the total play time and
/// the session count, all times as text. A record with any unreadable time is not used at all.
/// </summary>
public sealed class SessionData
{
    const string DayFormat = "yyyy-MM-dd";

    public DateTime SessionStartTimeDateTime { get; set; }
    public TimeSpan ElapsedTimeSpan { get; set; }
    /// <summary>
    /// Set to zero when the tracker starts on a new day, then raised by one for that start; a tick
    /// after a gap of over five minutes raises it again.
    /// </summary>
    public int SessionCount { get; set; }
    public Guid SessionIdGuid { get; set; }
    public TimeSpan TodayPlayTimeSpan { get; set; }
    public TimeSpan TotalPlayTimeSpan { get; set; }

    /// <summary>The user's total play time; made as zero and never added to.</summary>
    public TimeSpan UserTotalPlayTimeSpan { get; set; }

    /// <summary>
    /// The day that TodayPlayTimeSpan belongs to, as DayOf text; the tracker compares it with the
    /// present day to know when to clear that total.
    /// </summary>
    public string CurrentDate { get; set; } = "";
    public DateTime LastSessionEndTimeDateTime { get; set; }

    public static string DayOf(DateTime time) => time.ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// The count is left at zero because the tracker's constructor adds the first session itself.
    /// </summary>
    public static SessionData New(DateTime now, Guid id) => new()
    {
        SessionStartTimeDateTime = now,
        SessionIdGuid = id,
        CurrentDate = DayOf(now),
        LastSessionEndTimeDateTime = now,
    };

    /// <summary>
    /// Spans use the culture-free "c" form, which Span requires on reading: 1 hour, 2 minutes and 3
    /// seconds is "01:02:03".
    /// </summary>
    public JsonObject ToJson(TimeZoneInfo zone) => new()
    {
        ["sessionStartTime"] = RoundTrip(SessionStartTimeDateTime, zone),
        ["elapsedTime"] = ElapsedTimeSpan.ToString("c", CultureInfo.InvariantCulture),
        ["sessionCount"] = SessionCount,
        ["sessionId"] = SessionIdGuid.ToString("D"),
        ["todayPlayTime"] = TodayPlayTimeSpan.ToString("c", CultureInfo.InvariantCulture),
        ["totalPlayTime"] = TotalPlayTimeSpan.ToString("c", CultureInfo.InvariantCulture),
        ["userTotalPlayTime"] = UserTotalPlayTimeSpan.ToString("c", CultureInfo.InvariantCulture),
        ["currentDate"] = CurrentDate,
        ["lastSessionEndTime"] = RoundTrip(LastSessionEndTimeDateTime, zone),
    };

    /// <summary>The record, or null when any member is missing or does not parse; an unreadable user total reads as zero.</summary>
    public static SessionData? FromJson(JsonObject o)
    {
        if (!Time(o, "sessionStartTime", out var start) || !Time(o, "lastSessionEndTime", out var end)) return null;
        if (!Span(o, "elapsedTime", out var elapsed) || !Span(o, "todayPlayTime", out var today) || !Span(o, "totalPlayTime", out var total)) return null;
        if (!Guid.TryParse(o.String("sessionId"), out var id)) return null;
        if (!DateTime.TryParseExact(o.String("currentDate"), DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)) return null;
        // Demands a real JSON number that fits an int; a missing count rejects the record instead
        // of reading as zero.
        if (o["sessionCount"] is not JsonValue count || !count.TryGetValue(out int sessions)) return null;
        // The result is ignored on purpose: a failed parse leaves zero in user, so a record
        // without this total still loads.
        Span(o, "userTotalPlayTime", out var user);
        return new SessionData
        {
            SessionStartTimeDateTime = start,
            ElapsedTimeSpan = elapsed,
            SessionCount = sessions,
            SessionIdGuid = id,
            TodayPlayTimeSpan = today,
            TotalPlayTimeSpan = total,
            UserTotalPlayTimeSpan = user,
            CurrentDate = o.String("currentDate"),
            LastSessionEndTimeDateTime = end,
        };
    }

    /// <summary>
    /// The kind is cleared because the DateTimeOffset constructor throws when a Local or Utc time
    /// comes with an offset that does not match its kind. 09:00 in a zone at +02:00 is written as
    /// 09:00 with +02:00.
    /// </summary>
    static string RoundTrip(DateTime time, TimeZoneInfo zone) =>
        new DateTimeOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified), zone.GetUtcOffset(time)).ToString("O", CultureInfo.InvariantCulture);

    /// <summary>
    /// Drops the offset and keeps the written clock reading, so 09:00+02:00 comes back as 09:00
    /// even if the zone has changed since. On failure time is DateTime.MinValue.
    /// </summary>
    static bool Time(JsonObject o, string key, out DateTime time)
    {
        var ok = DateTimeOffset.TryParse(o.String(key), CultureInfo.InvariantCulture, DateTimeStyles.None, out var t);
        time = t.DateTime;
        return ok;
    }

    /// <summary>
    /// A missing or malformed text gives false and a zero span; FromJson decides which of these
    /// failures matter.
    /// </summary>
    static bool Span(JsonObject o, string key, out TimeSpan span) =>
        TimeSpan.TryParseExact(o.String(key), "c", CultureInfo.InvariantCulture, out span);
}

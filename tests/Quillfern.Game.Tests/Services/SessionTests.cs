/*
 * Feeds the session tracker single ticks on a stepped clock and checks the counts it keeps, the
 * JSON record it writes and the analytics data built from them. Initialize is mostly called with
 * startThread false, so that time is counted only by the test's own Tick calls. A restart is
 * imitated by a second host that receives the first one's files and clock.
 */
using System.Text.Json.Nodes;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Timing;
using Quillfern.Game.Services.Session;

namespace Quillfern.Game.Tests.Services;

[Collection("services")]
public sealed class SessionTests
{
    /// <summary>
    /// Null until SessionTimeTracker.Initialize has run, so use it only after that.
    /// </summary>
    static TimeTracker Tracker => SessionTimeTracker.Tracker!;

    /// <summary>
    /// Runs the given steps in a new host that continues from the first one's saved state. The
    /// first host stays open until its own test ends.
    /// </summary>
    static void Restart(ServiceTestHost t, Action<ServiceTestHost> then)
    {
        using var again = new ServiceTestHost();
        // Clears whatever the new host wrote on creation, so that only the copied files are there.
        // Subfolders of the old run are not copied.
        Directory.Delete(again.Folder, true);
        Directory.CreateDirectory(again.Folder);
        foreach (var f in Directory.GetFiles(t.Folder)) File.Copy(f, Path.Combine(again.Folder, Path.GetFileName(f)));
        // Both clocks must show the same moment, or the time between them would look like a jump
        // and open a session.
        again.Clock.Advance(t.Clock.GetUtcNow() - again.Clock.GetUtcNow());
        then(again);
    }

    [Fact]
    public void Ticks_count_seconds_sessions_and_days_and_survive_a_restart()
    {
        using var t = new ServiceTestHost();
        SessionTimeTracker.Initialize(startThread: false);
        // Initialize alone writes nothing; the first tick creates the record.
        Assert.False(File.Exists(SessionFileManager.FilePath));
        Tracker.Tick(GameClock.Now);
        var first = (JsonObject)SafeFile.ReadJson(SessionFileManager.FilePath)!;
        Assert.Equal(("00:00:01", "00:00:01", 1), (first["elapsedTime"]!.GetValue<string>(), first["todayPlayTime"]!.GetValue<string>(), first["sessionCount"]!.GetValue<int>()));

        // Paused time is not counted; a pause over five minutes opens a new session on the next tick.
        SessionTimeTracker.Pause();
        // This tick falls inside the pause and must add nothing. The seconds counted are the first
        // tick's and the one after Resume, which gives 2.
        Tracker.Tick(GameClock.Now);
        t.Clock.Advance(TimeSpan.FromMinutes(6));
        SessionTimeTracker.Resume();
        Tracker.Tick(GameClock.Now);
        Assert.Equal(2, SessionTimeTracker.GetSessionCount());
        Assert.Equal(2, SessionTimeTracker.GetTodayPlayTimeSeconds());
        SessionTimeTracker.Quit();

        Restart(t, again =>
        {
            SessionTimeTracker.Initialize(startThread: false);
            // Opening the game starts session 3 but keeps the 2 seconds already played today.
            Assert.Equal(3, SessionTimeTracker.GetSessionCount());
            Assert.Equal(2, SessionTimeTracker.GetTodayPlayTimeSeconds());
            // Open over midnight and a day later: the day restarts, and the clock's jump opens a session.
            again.Clock.Advance(TimeSpan.FromDays(1));
            Tracker.Tick(GameClock.Now);
            // The tick on the new day gives session 4 and 1 second for today, while the total goes
            // on from 2 to 3.
            Assert.Equal((4, 1.0, 3.0), (SessionTimeTracker.GetSessionCount(), SessionTimeTracker.GetTodayPlayTimeSeconds(), SessionTimeTracker.GetTotalPlayTimeSeconds()));
        });
    }

    /// <summary>
    /// The rows are a full record with one bad time, a field of the wrong type, and text that is
    /// not JSON. The first holds 4 sessions and 9 seconds, so the expected 1 and 0 show that
    /// nothing is salvaged from it.
    /// </summary>
    [Theory]
    [InlineData("""{"sessionStartTime":"not a time","elapsedTime":"00:00:01","sessionCount":4,"sessionId":"00000000-0000-0000-0000-000000000001","todayPlayTime":"00:00:01","totalPlayTime":"00:00:09","userTotalPlayTime":"00:00:00","currentDate":"2026-03-01","lastSessionEndTime":"2026-03-01T12:00:00.0000000+00:00"}""")]
    [InlineData("""{"sessionCount":"many"}""")]
    [InlineData("not json")]
    public void An_unreadable_record_is_set_aside_and_a_new_one_begins(string text)
    {
        using var t = new ServiceTestHost();
        File.WriteAllText(SessionFileManager.FilePath, text);
        SessionTimeTracker.Initialize(startThread: false);
        Assert.Equal(1, SessionTimeTracker.GetSessionCount());
        Assert.Equal(0, SessionTimeTracker.GetTotalPlayTimeSeconds());
        // The damaged file is kept under a new name beside the record, not deleted.
        Assert.Single(Directory.GetFiles(t.Folder, "session_data.json.bad-*"));
    }

    [Fact]
    public void Queries_before_start_throw_and_the_thread_stops_promptly()
    {
        using var t = new ServiceTestHost();
        Assert.Throws<InvalidOperationException>(() => SessionTimeTracker.GetSessionCount());
        // Pausing or quitting before Initialize must do nothing and not throw, unlike the queries.
        SessionTimeTracker.Pause();
        SessionTimeTracker.Quit();
        SessionTimeTracker.Initialize();
        SessionTimeTracker.Quit();
        // Read straight after Quit, so the thread must have stopped by the time Quit returns.
        Assert.False(Tracker.IsRunning);
    }

    [Fact]
    public void The_server_record_uses_the_24_hour_clock_cuts_revenue_and_carries_the_ab_status()
    {
        using var t = new ServiceTestHost();
        t.Clock.Advance(TimeSpan.FromHours(3));
        SessionTimeTracker.Initialize(startThread: false);
        DeviceInfoManager.Initialize(null);
        var before = QfAnalyticHelper.BuildIaa(AdFormat.reward, "Boost_Speed", "unit", "net", "ad_place", "wf", 0.0012345678);
        // An afternoon hour is needed here: a 12-hour format would give 03:00:00.
        Assert.Equal("2026-03-01 15:00:00", before.date);
        Assert.Equal(("off", ""), (before.ab_status, before.ab_config));
        // Revenue is cut after six decimals, not rounded: 0.0012345678 becomes 0.001234, where
        // rounding would give 0.001235.
        Assert.Equal(0.001234f, before.revenue);
        QfAnalyticHelper.SetAbStatus("grp", "b");
        var after = QfAnalyticHelper.CollectBasicInfo<BaseData>();
        Assert.Equal(("on", "grp_b"), (after.ab_status, after.ab_config));
        var wire = Logger.Wrap(before);
        Assert.StartsWith("""{"t_id":"iaa","data":{"date":""", wire);
        Assert.Equal("reward", before.ad_format);
        // The common part goes first, then the impression's own members, in their wire order.
        var data = (System.Text.Json.Nodes.JsonObject)System.Text.Json.Nodes.JsonNode.Parse(wire)!["data"]!;
        Assert.Equal(["date", "install_date", "country", "cohort", "cohort_play", "user_id", "os", "session_count", "version",
            "playtime_user", "playtime_device", "lv_current", "lv_max", "ab_status", "ab_config", "dynamic_tier", "ad_format",
            "placement", "ad_unit_id", "ad_id", "vendor_id", "network", "ad_placement", "waterfall", "revenue"], data.Select(m => m.Key));
        Assert.Equal(0.001234f, data["revenue"]!.GetValue<float>());
    }
}

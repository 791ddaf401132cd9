using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Services.Session;

/// <summary>Reads and writes the session record; every write goes beside the file and is renamed over it.</summary>
public static class SessionFileManager
{
    public const string FileName = "session_data.json";

    public static string FilePath => DataFolder.File(FileName);

    public static SessionData? LoadSessionData()
    {
        if (!File.Exists(FilePath)) return null;
        if (SafeFile.ReadJson(FilePath) is JsonObject o && SessionData.FromJson(o) is { } data) return data;
        Log.Info("Failed to load session data: the record is not readable");
        SafeFile.SetAside(FilePath);
        return null;
    }

    public static void SaveSessionData(SessionData sessionData, TimeSpan sessionDuration)
    {
        sessionData.ElapsedTimeSpan = sessionDuration;
        if (!SafeFile.WriteJson(FilePath, sessionData.ToJson(GameClock.LocalTimeZone))) Log.Info("Failed to save session data: the file could not be written");
    }
}

/// <summary>
/// Counts how long and how often the app is used: a background thread adds one second per tick while the app is
/// in front and saves the record each tick. The single instance is made under a lock.
/// </summary>
public sealed class SessionTimeTracker
{
    public static readonly Lock LockObj = new();
    static SessionTimeTracker? instance;

    readonly SessionData data;
    readonly TimeTracker tracker;

    static SessionTimeTracker() => Engine.Hosting.Statics.OnReset(() =>
    {
        lock (LockObj)
        {
            instance?.tracker.Stop();
            instance = null;
        }
    });

    SessionTimeTracker(bool startThread)
    {
        var now = GameClock.Now;
        data = SessionFileManager.LoadSessionData() ?? SessionData.New(now, new Guid(RandomNumberGenerator.GetBytes(16)));
        if (SessionData.DayOf(now) != data.CurrentDate)
        {
            data.TodayPlayTimeSpan = TimeSpan.Zero;
            data.CurrentDate = SessionData.DayOf(now);
            data.SessionCount = 0;
        }
        data.SessionStartTimeDateTime = now;
        data.ElapsedTimeSpan = TimeSpan.Zero;
        data.SessionCount++;
        tracker = new TimeTracker(data, startThread);
    }

    /// <summary>Makes the tracker once; <paramref name="startThread"/> is false only in tests that tick by hand.</summary>
    public static void Initialize(bool startThread = true)
    {
        lock (LockObj) instance ??= new SessionTimeTracker(startThread);
    }

    internal static TimeTracker? Tracker
    {
        get { lock (LockObj) return instance?.tracker; }
    }

    static SessionTimeTracker Instance
    {
        get
        {
            lock (LockObj) return instance ?? throw new InvalidOperationException("SessionTimeTracker instance has not been initialized.");
        }
    }

    public static int GetSessionCount() => Instance.tracker.Read(d => d.SessionCount);
    public static double GetTotalPlayTimeSeconds() => Instance.tracker.Read(d => d.TotalPlayTimeSpan.TotalSeconds);
    public static double GetUserTotalPlayTimeSeconds() => Instance.tracker.Read(d => d.UserTotalPlayTimeSpan.TotalSeconds);
    public static double GetElapsedTimeSeconds() => Instance.tracker.Read(d => d.ElapsedTimeSpan.TotalSeconds);
    public static double GetTodayPlayTimeSeconds() => Instance.tracker.Read(d => d.TodayPlayTimeSpan.TotalSeconds);
    public static DateTime GetSessionStartTimeDateTime() => Instance.tracker.Read(d => d.SessionStartTimeDateTime);

    public static void Pause() => Tracker?.Pause();

    public static void Resume() => Tracker?.Resume();

    /// <summary>Stops the thread, stamps the session's end and saves.</summary>
    public static void Quit()
    {
        if (Tracker is not { } t) return;
        t.Stop();
        t.Read(d =>
        {
            d.LastSessionEndTimeDateTime = GameClock.Now;
            SessionFileManager.SaveSessionData(d, d.ElapsedTimeSpan);
            return 0;
        });
    }
}

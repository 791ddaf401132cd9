namespace Quillfern.Game.Services.Session;

/// <summary>
/// The session tracker's clock: each tick adds exactly one second (so paused time is not counted), opens a new
/// session after more than five minutes away, rolls the day over and saves. Ticks and queries share one lock.
/// </summary>
public sealed class TimeTracker
{
    public const int SessionTimeoutMinutes = 5;

    static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    readonly SessionData data;
    readonly Lock gate = new();
    readonly CancellationTokenSource stop = new();
    readonly Thread? thread;
    DateTime lastCheckedTime;
    volatile bool paused;

    public TimeTracker(SessionData sessionData, bool startThread = true)
    {
        data = sessionData;
        lastCheckedTime = Engine.Timing.GameClock.Now;
        if (!startThread) return;
        thread = new Thread(Loop) { IsBackground = true, Name = "SessionTimeTracker" };
        thread.Start();
    }

    public bool IsRunning => !stop.IsCancellationRequested;

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    /// <summary>Ends the loop at once, without waiting out its sleep.</summary>
    public void Stop()
    {
        stop.Cancel();
        if (thread is not null && thread != Thread.CurrentThread) thread.Join();
    }

    public T Read<T>(Func<SessionData, T> read)
    {
        lock (gate) return read(data);
    }

    public static bool ShouldStartNewSession(SessionData sessionData, DateTime currentTime) =>
        (currentTime - sessionData.LastSessionEndTimeDateTime).Duration() > TimeSpan.FromMinutes(SessionTimeoutMinutes);

    void Loop()
    {
        while (!stop.IsCancellationRequested)
        {
            Tick(Engine.Timing.GameClock.Now);
            stop.Token.WaitHandle.WaitOne(1000);
        }
    }

    /// <summary>One pass of the loop at <paramref name="now"/>.</summary>
    public void Tick(DateTime now)
    {
        if (paused) return;
        lock (gate)
        {
            if ((now - lastCheckedTime).Duration() > TimeSpan.FromMinutes(SessionTimeoutMinutes))
            {
                data.SessionStartTimeDateTime = now;
                data.ElapsedTimeSpan = TimeSpan.Zero;
                data.SessionCount++;
            }
            data.ElapsedTimeSpan += OneSecond;
            var day = SessionData.DayOf(now);
            if (day != data.CurrentDate)
            {
                data.TodayPlayTimeSpan = TimeSpan.Zero;
                data.CurrentDate = day;
            }
            data.TodayPlayTimeSpan += OneSecond;
            data.TotalPlayTimeSpan += OneSecond;
            SessionFileManager.SaveSessionData(data, data.ElapsedTimeSpan);
            lastCheckedTime = now;
        }
    }
}

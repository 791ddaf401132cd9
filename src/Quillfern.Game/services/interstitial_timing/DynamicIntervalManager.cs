/*
 * Times the wait before each interstitial from the schedule for the current day. Init loads the
 * saved progress and the schedule, StartUpdate runs the timer coroutine, and the coroutine raises
 * IsIntervalOver when the interval is over. The caller shows its ad and calls MoveNextInterval,
 * which lets the coroutine count the step, save it and begin the next wait. All of them work on
 * one shared State object.
 */
using System.Collections;
using System.Globalization;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Overlay;

namespace Quillfern.Game.Services.InterstitialTiming;

/// <summary>
/// Paces the end-of-game interstitial by a schedule that changes with the days of play: counts the days the app
/// ran and the interstitials passed today ("qf_ft_di"), waits the day's interval for the next one and then
/// raises <see cref="IsIntervalOver"/> until <see cref="MoveNextInterval"/> acknowledges it.
/// </summary>
public static partial class DynamicIntervalManager
{
    public const string FILE_PATH = "qf_ft_di";
    public const string JNN_LAST_DATE = "ld";
    public const string JNN_DAYS = "ds";
    public const string JNN_NUMBER_OF_IS_ADS_VIEWED = "nv";
    public const string RC_KEY_GROUP_ID = "DISWP_G_ID";
    public const string RC_KEY_USE_POPUP = "DISWP_P_A";
    const string DateFormat = "yyyy/MM/dd HH:mm:ss";

    sealed class State
    {
        public readonly Dictionary<int, StaticsGroupData> Groups = [];
        public int FirstGroup;
        public StaticsDayData? Today;
        public TaskHandle? Timer;
        /// <summary>
        /// Time of the last ResetInterval call; the timer sets it anew at the start of each
        /// interval.
        /// </summary>
        public DateTime ResetRequest = GameClock.Now;
        public bool Debug;
        public bool IsInited;
        public int GroupId = 1;
        public DateTime LastDate = GameClock.Now.Date;
        /// <summary>
        /// Counts the days on which the app ran, not calendar days, and picks the day within the
        /// group.
        /// </summary>
        public int Days;
        /// <summary>
        /// Interstitials acknowledged on LastDate; a new day sets it back to 0.
        /// </summary>
        public int Progress;
        public bool Paused;
        /// <summary>
        /// Raised by the timer and lowered by MoveNextInterval or StopUpdate; the timer stands
        /// still while it is up.
        /// </summary>
        public bool IsIntervalOver;
        public IntervalData? Current;
        public ScreenLogPrinter.IPrinterHandler? InfoLine, WaitLine;
    }

    static readonly PerRun<State> S = Statics.PerRun(() => new State());
    static readonly LogClassPrinter Log = new("FT.DISWP.IntervalManager", "#a0522d");

    public static bool IsInited => S.Value.IsInited;
    public static int GroupId => S.Value.GroupId;
    public static DateTime LastDate => S.Value.LastDate;
    public static int Days => S.Value.Days;
    public static int Progress => S.Value.Progress;
    public static bool IsIntervalOver => S.Value.IsIntervalOver;
    public static bool IsOnUpdating => S.Value.Timer is { IsRunning: true };
    public static IStaticDayData? TodayData => S.Value.Today;
    public static IntervalData? CurrentIntervalData => S.Value.Current;

    public static bool Paused { get => S.Value.Paused; set => S.Value.Paused = value; }

    static DateTime Today => GameClock.Now.Date;

    public static bool Init(bool useDebugLogScreen)
    {
        var s = S.Value;
        var screenLog = ScreenLogPrinter.Instance;
        s.InfoLine = screenLog.GetPrinterHandler("DI-INFO");
        s.WaitLine = screenLog.GetPrinterHandler("DI_WAIT");
        // The overlay lines and the debug flag are set before the check for a repeated call, so a
        // later Init can still switch the debug display.
        s.Debug = useDebugLogScreen;
        screenLog.UseDebugLogScreen = useDebugLogScreen;
        if (s.IsInited)
        {
            Log.GetFuncPrinter(nameof(Init)).End("Already inited.");
            return true;
        }
        // The order matters: LoadTodayData needs the day count from the file, the groups from the
        // table and the chosen group id.
        LoadFile(s);
        if (!CollectTable(s))
        {
            Log.GetFuncPrinter(nameof(Init)).Stop("Failed to collecting statics data.");
            return false;
        }
        LoadGroupId(s);
        if (!LoadTodayData(s))
        {
            Log.GetFuncPrinter(nameof(Init)).Stop("Failed to load today data.");
            return false;
        }
        s.IsInited = true;
        return true;
    }

    public static void StartUpdate()
    {
        var s = S.Value;
        if (IsOnUpdating) return;
        // The date may have changed since Init or the last stop, so the day's schedule is renewed
        // before the first wait.
        CheckDate(s);
        s.Timer = App.Coroutine(Co_UpdateTimer());
    }

    /// <summary>
    /// Drops the wait in progress, so the next StartUpdate begins a full interval; the progress is
    /// kept.
    /// </summary>
    public static void StopUpdate()
    {
        var s = S.Value;
        if (!IsOnUpdating) return;
        App.ReleaseCoroutine(ref s.Timer);
        s.IsIntervalOver = false;
        s.Paused = false;
    }

    /// <summary>
    /// Has no effect unless an interval is over, so an extra call cannot skip a wait.
    /// </summary>
    public static void MoveNextInterval()
    {
        var s = S.Value;
        if (!s.IsIntervalOver) return;
        s.IsIntervalOver = false;
        if (!IsOnUpdating) StartUpdate();
    }

    /// <summary>
    /// Only notes the time; the running timer reads it when its interval is over and lengthens the
    /// wait.
    /// </summary>
    public static void ResetInterval()
    {
        S.Value.ResetRequest = GameClock.Now;
        Log.Log(nameof(ResetInterval), S.Value.ResetRequest.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Only a later date is a new day here; the file is saved at the next progress step.</summary>
    static void CheckDate(State s)
    {
        if (Today <= s.LastDate) return;
        s.LastDate = Today;
        s.Progress = 0;
        s.Days++;
        var previous = s.Today;
        // If the new day has no schedule, the previous day's stays in use and the timer can go on.
        if (!LoadTodayData(s)) s.Today = previous;
    }

    /// <summary>One wait in release builds; in 0.25-second steps with the debug flag, the seconds left on the overlay.</summary>
    static IEnumerator Co_Wait(double seconds, WaitSeconds step, string what)
    {
        if (!S.Value.Debug)
        {
            yield return Wait.Seconds(seconds);
            yield break;
        }
        for (var left = seconds; left > 0; left -= 0.25)
        {
            ShowWait(string.Format(CultureInfo.InvariantCulture, "Waiting {0}. {1:0} seconds", what, left));
            yield return step;
        }
    }

    static void ShowWait(string text)
    {
        if (S.Value.WaitLine is { } line) line.Log = text;
    }

    static IEnumerator Co_UpdateTimer()
    {
        var s = S.Value;
        var step = Wait.Seconds(0.25);
        while (true)
        {
            if (s.Today is null) yield break;
            // Progress counts the finished ones, so the next is progress + 1. With progress 2 and
            // rows of 2 and 3 interstitials, number 3 passes the first row and is the first of the
            // second row, whose interval applies.
            s.Current = s.Today.GetIntervalData(s.Progress + 1);
            s.InfoLine?.Log = string.Format(CultureInfo.InvariantCulture, "grp: {0},  day: {1},  cnt: {2},  prs: {3}", s.Current.Group, s.Current.Day, s.Current.Count, s.Progress);
            s.ResetRequest = GameClock.Now;
            var start = GameClock.Now;
            yield return Co_Wait(s.Current.Interval, step, "interval");
            // Adds the time that had passed when the reset came, so about a full interval follows
            // it: with an interval of 60 and a reset after 20.3 seconds, the extra wait is 21.
            // Without a reset the difference is not above zero and nothing is added.
            var extra = Math.Ceiling((s.ResetRequest - start).TotalSeconds);
            if (extra > 0) yield return Co_Wait(extra, step, "ex-interval");
            // A pause does not stop the interval from running; it only holds back its end until
            // the pause is lifted.
            ShowWait("Waiting Pause");
            while (s.Paused) yield return null;
            ShowWait("Waiting interaction");
            s.IsIntervalOver = true;
            while (s.IsIntervalOver) yield return step;
            ShowWait("Increase Progress");
            // Counted and saved before the date check, so an interstitial acknowledged after
            // midnight still belongs to the day its wait began.
            s.Progress++;
            SaveFile(s);
            ShowWait("Waiting interaction");
            CheckDate(s);
        }
    }
}

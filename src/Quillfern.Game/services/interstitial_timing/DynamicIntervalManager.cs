using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Json;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Services.InterstitialTiming;

/// <summary>
/// Paces the end-of-game interstitial by a schedule that changes with the days of play: counts the days the app
/// ran and the interstitials passed today ("qf_ft_di"), waits the day's interval for the next one and then
/// raises <see cref="IsIntervalOver"/> until <see cref="MoveNextInterval"/> acknowledges it.
/// </summary>
public static class DynamicIntervalManager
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
        public DateTime ResetRequest = GameClock.Now;
        public bool Debug;
        public bool IsInited;
        public int GroupId = 1;
        public DateTime LastDate = GameClock.Now.Date;
        public int Days;
        public int Progress;
        public bool Paused;
        public bool IsIntervalOver;
        public IntervalData? Current;
        public Func<IReadOnlyList<DISWPData?>> Table = static () => DataBase.GetValues<DISWPData>(DataBase.TYPE_BY.ID);
    }

    static readonly PerRun<State> S = Statics.PerRun(() => new State());
    static readonly ClassLog Log = new("FT.DISWP.IntervalManager");

    /// <summary>Where the schedule rows come from, for the run: the data table, all rows by id; tests give their own.</summary>
    public static Func<IReadOnlyList<DISWPData?>> Table { get => S.Value.Table; set => S.Value.Table = value; }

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
        s.Debug = useDebugLogScreen;
        if (s.IsInited)
        {
            Log.End(nameof(Init), "Already inited.");
            return true;
        }
        LoadFile(s);
        if (!CollectTable(s))
        {
            Log.Stop(nameof(Init), "Failed to collecting statics data.");
            return false;
        }
        LoadGroupId(s);
        if (!LoadTodayData(s))
        {
            Log.Stop(nameof(Init), "Failed to load today data.");
            return false;
        }
        s.IsInited = true;
        return true;
    }

    static string Info(State s) => $"lastDate: {s.LastDate.ToString("d", CultureInfo.InvariantCulture)},  days: {s.Days},  progress: {s.Progress}";

    static void LoadFile(State s)
    {
        s.LastDate = Today;
        s.Days = 1;
        s.Progress = 0;
        var text = FileSaveUtil.Load(FILE_PATH, true, true);
        if (text.Length == 0)
        {
            Log.Log(nameof(LoadFile), "There are no saved files. This is first time accessing it. result: TRUE,  " + Info(s));
            return;
        }
        if (JsonText.Parse(text) is not JsonObject o)
        {
            Log.Log(nameof(LoadFile), "The saved file is corrupted. It will be treated as a first-time access. result: TRUE,  " + Info(s));
            return;
        }
        var ld = o.String(JNN_LAST_DATE);
        if (ld.Length == 0)
        {
            Log.Log(nameof(LoadFile), "The last date is not saved. It will be treated as a first-time access. result: TRUE,  " + Info(s));
            return;
        }
        s.LastDate = DateTime.TryParseExact(ld, DateFormat, CultureInfo.GetCultureInfo("en-US"), DateTimeStyles.None, out var d) ? d.Date : DateTime.MinValue;
        // A missing or zero day count is a first day, not a day 0 that has no schedule.
        s.Days = Math.Max(1, o.Int(JNN_DAYS));
        s.Progress = Math.Max(0, o.Int(JNN_NUMBER_OF_IS_ADS_VIEWED));
        if (s.LastDate == Today)
        {
            Log.Log(nameof(LoadFile), "Logged in again today. result: TRUE,  " + Info(s));
            return;
        }
        s.LastDate = Today;
        s.Progress = 0;
        s.Days++;
        SaveFile(s);
        Log.Log(nameof(LoadFile), "A day has passed. result: TRUE,  lastDate: " + Info(s));
    }

    static void SaveFile(State s)
    {
        var o = new JsonObject
        {
            [JNN_LAST_DATE] = s.LastDate.ToString(DateFormat, CultureInfo.GetCultureInfo("en-US")),
            [JNN_DAYS] = s.Days.ToString(CultureInfo.InvariantCulture),
            [JNN_NUMBER_OF_IS_ADS_VIEWED] = s.Progress.ToString(CultureInfo.InvariantCulture),
        };
        FileSaveUtil.Save(FILE_PATH, o.ToJsonString(), true, true);
        Log.Log(nameof(SaveFile), Info(s));
    }

    static bool CollectTable(State s)
    {
        foreach (var row in Table())
        {
            if (row is null) continue;
            if (!s.Groups.TryGetValue(row.group, out var g))
            {
                g = new StaticsGroupData(row.group);
                s.Groups[row.group] = g;
                if (s.Groups.Count == 1) s.FirstGroup = row.group;
            }
            g.AddData(row);
        }
        if (s.Groups.Count > 0) return true;
        Log.Log(nameof(CollectTable), "There is no static information available. result: FALSE");
        return false;
    }

    static void LoadGroupId(State s)
    {
        s.GroupId = ServiceContext.Remote.Int(RC_KEY_GROUP_ID);
        if (s.GroupId == 0)
        {
            Log.Warning(nameof(LoadGroupId), "The group ID could not be found in the RemoteConfig sheet. Using the default group ID 1.");
            s.GroupId = 1;
        }
        Log.End(nameof(LoadGroupId), $"result: TRUE,  groupId: {s.GroupId}");
    }

    static bool LoadTodayData(State s)
    {
        if (!s.Groups.TryGetValue(s.GroupId, out var group))
        {
            Log.Log(nameof(LoadTodayData), $"Could not find sheet information corresponding to the selected group ID. Using the first group instead. groupId: {s.GroupId}");
            if (!s.Groups.TryGetValue(s.FirstGroup, out group))
            {
                Log.Error(nameof(LoadTodayData), "There is no available group information. result: FALSE");
                return false;
            }
        }
        var today = group.GetData(s.Days);
        if (today is null)
        {
            Log.Error(nameof(LoadTodayData), $"Could not find information for the specified day in the group. day: {s.Days}");
            return false;
        }
        s.Today = today;
        return true;
    }

    public static void StartUpdate()
    {
        var s = S.Value;
        if (IsOnUpdating) return;
        CheckDate(s);
        s.Timer = ServiceRunner.Current.StartTask(Co_UpdateTimer());
    }

    public static void StopUpdate()
    {
        var s = S.Value;
        if (!IsOnUpdating) return;
        s.Timer!.Stop();
        s.Timer = null;
        s.IsIntervalOver = false;
        s.Paused = false;
    }

    public static void MoveNextInterval()
    {
        var s = S.Value;
        if (!s.IsIntervalOver) return;
        s.IsIntervalOver = false;
        if (!IsOnUpdating) StartUpdate();
    }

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
        if (!LoadTodayData(s)) s.Today = previous;
    }

    /// <summary>One wait in release builds; in 0.25-second steps with the debug flag, so the seconds left can be shown.</summary>
    static IEnumerator Co_Wait(double seconds, WaitSeconds step)
    {
        if (!S.Value.Debug)
        {
            yield return Wait.Seconds(seconds);
            yield break;
        }
        for (var left = seconds; left > 0; left -= 0.25) yield return step;
    }

    static IEnumerator Co_UpdateTimer()
    {
        var s = S.Value;
        var step = Wait.Seconds(0.25);
        while (true)
        {
            if (s.Today is null) yield break;
            s.Current = s.Today.GetIntervalData(s.Progress + 1);
            s.ResetRequest = GameClock.Now;
            var start = GameClock.Now;
            yield return Co_Wait(s.Current.Interval, step);
            var extra = Math.Ceiling((s.ResetRequest - start).TotalSeconds);
            if (extra > 0) yield return Co_Wait(extra, step);
            while (s.Paused) yield return null;
            s.IsIntervalOver = true;
            while (s.IsIntervalOver) yield return step;
            s.Progress++;
            SaveFile(s);
            CheckDate(s);
        }
    }
}

/*
 * Keeps the schedule's day count and today's progress in a small JSON file. Init calls LoadFile
 * before it picks the day's schedule, and SaveFile writes after a day change found on loading and
 * after each acknowledged interstitial.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quillfern.Engine.Json;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Services.InterstitialTiming;

/// <summary>The day count and today's progress on disk: a new day counts up and starts today's progress again.</summary>
public static partial class DynamicIntervalManager
{
    static string Info(State s) => $"lastDate: {s.LastDate.ToString("d", CultureInfo.InvariantCulture)},  days: {s.Days},  progress: {s.Progress}";

    static void LoadFile(State s)
    {
        // First-time values come first, so each early return below leaves a valid day 1 with no
        // progress. Those returns write nothing; the file appears with the next save.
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
        // An unreadable date becomes MinValue, which differs from today and so counts as a new
        // day.
        s.LastDate = DateTime.TryParseExact(ld, DateFormat, CultureInfo.GetCultureInfo("en-US"), DateTimeStyles.None, out var d) ? d.Date : DateTime.MinValue;
        // A missing or zero day count is a first day, not a day 0 that has no schedule.
        s.Days = Math.Max(1, o.Int(JNN_DAYS));
        s.Progress = Math.Max(0, o.Int(JNN_NUMBER_OF_IS_ADS_VIEWED));
        if (s.LastDate == Today)
        {
            Log.Log(nameof(LoadFile), "Logged in again today. result: TRUE,  " + Info(s));
            return;
        }
        // Any other date than today counts as one new day, however long the gap: day 3 with
        // progress 4 becomes day 4 with progress 0.
        s.LastDate = Today;
        s.Progress = 0;
        s.Days++;
        SaveFile(s);
        Log.Log(nameof(LoadFile), "A day has passed. result: TRUE,  lastDate: " + Info(s));
    }

    static void SaveFile(State s)
    {
        // The culture is fixed because the slashes and colons in the format stand for the
        // culture's own separators, and LoadFile must parse the same text.
        var o = new JsonObject
        {
            [JNN_LAST_DATE] = s.LastDate.ToString(DateFormat, CultureInfo.GetCultureInfo("en-US")),
            [JNN_DAYS] = s.Days.ToString(CultureInfo.InvariantCulture),
            [JNN_NUMBER_OF_IS_ADS_VIEWED] = s.Progress.ToString(CultureInfo.InvariantCulture),
        };
        FileSaveUtil.Save(FILE_PATH, o.ToJsonString(), true, true);
        Log.Log(nameof(SaveFile), Info(s));
    }
}

/*
 * Turns the static rows into the schedule for the current day. CollectTable fills the groups,
 * LoadGroupId chooses one by remote value, and LoadTodayData, which needs both and the day count,
 * sets Today; it runs again whenever the day changes.
 */
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Services.InterstitialTiming;

/// <summary>The schedule rows by group, the group the remote values choose, and the row for today's day count.</summary>
public static partial class DynamicIntervalManager
{
    static bool CollectTable(State s)
    {
        foreach (var row in DataBase.GetValues<DISWPData>(DataBase.TYPE_BY.ID))
        {
            if (row is null) continue;
            if (!s.Groups.TryGetValue(row.group, out var g))
            {
                g = new StaticsGroupData(row.group);
                s.Groups[row.group] = g;
                // Remembers the group of the first row in the table, which LoadTodayData falls
                // back on.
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
        // Zero is taken as no remote value, so a group numbered 0 cannot be chosen this way.
        if (s.GroupId == 0)
        {
            Log.Warning(nameof(LoadGroupId), "The group ID could not be found in the RemoteConfig sheet. Using the default group ID 1.");
            s.GroupId = 1;
        }
        Log.GetFuncPrinter(nameof(LoadGroupId)).End($"result: TRUE,  groupId: {s.GroupId}");
    }

    /// <summary>
    /// GetData caps the day, so day 9 in a group of 5 days gives the fifth. On failure Today is
    /// left as it was.
    /// </summary>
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
}

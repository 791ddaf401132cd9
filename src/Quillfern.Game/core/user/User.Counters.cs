/*
 * Counts skin pieces and banner shows in the user record and keeps the skin flags. Reads outside
 * an array give 0 or false; skin writes by id grow the array, while banner writes outside it are
 * ignored. Changes only mark the record dirty, so they reach the file when Save is called.
 */
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Core.Users;

public static partial class User
{
    /// <summary>Pieces collected of a skin; 0 for an id outside the array.</summary>
    public static int GetSkinCnt(int skinID) => InRange(Data.skin_piece_cnt, skinID) ? Data.skin_piece_cnt[skinID] : 0;

    public static bool IsSkinFound(int skinID) => InRange(Data.skin_find, skinID) && Data.skin_find[skinID];

    public static bool IsSkinUnlocked(int skinID) => InRange(Data.skin_unlock, skinID) && Data.skin_unlock[skinID];

    /// <summary>Adds pieces, growing the array up to the id when it lies beyond; a negative id changes nothing.</summary>
    public static void IncreaseSkinCnt(int skinID, int val)
    {
        if (skinID < 0) return;
        var data = Data;
        MarkDirty();
        // With 101 slots, id 105 grows the array to 106 and slots 101 to 104 stay 0; the new slot
        // held 0, so assigning equals adding.
        if (skinID < data.skin_piece_cnt.Length) data.skin_piece_cnt[skinID] += val;
        else Grown(ref data.skin_piece_cnt, skinID)[skinID] = val;
    }

    public static void SetSkinFound(int skinID)
    {
        if (skinID < 0) return;
        MarkDirty();
        Grown(ref Data.skin_find, skinID)[skinID] = true;
    }

    public static void SetSkinUnlocked(int skinID)
    {
        if (skinID < 0) return;
        MarkDirty();
        Grown(ref Data.skin_unlock, skinID)[skinID] = true;
    }

    public static void SetSkinUnlockedAll()
    {
        // Covers the array's current length only; an id beyond it still reads as locked.
        Array.Fill(Data.skin_unlock, true);
        MarkDirty();
    }

    public static int GetBannerCount(int bannerID) => InBannerRange(bannerID) ? Data.banner_total_cnt[bannerID] : 0;

    /// <summary>Shows of the banner today; the count starts over when the day of the month changes.</summary>
    public static int GetDailyBannerCount(int bannerID)
    {
        if (!InBannerRange(bannerID)) return 0;
        // Rolling first keeps yesterday's count from being returned, and means this read can mark
        // the record dirty.
        RollBannerDay(bannerID);
        return Data.banner_daily_cnt[bannerID];
    }

    public static void IncreaseBannerCount(int bannerID)
    {
        if (!InBannerRange(bannerID)) return;
        var data = Data;
        data.banner_total_cnt[bannerID]++;
        // Must precede the daily increment, or the reset would wipe the show just counted.
        RollBannerDay(bannerID);
        data.banner_daily_cnt[bannerID]++;
        MarkDirty();
    }

    static void RollBannerDay(int bannerID)
    {
        var data = Data;
        var day = GameClock.Now.Day;
        // A stored 14 on the 15th zeroes the count and stores 15; a new record's 0 matches no day.
        if (data.banner_daily_time[bannerID] == day) return;
        data.banner_daily_cnt[bannerID] = 0;
        data.banner_daily_time[bannerID] = day;
        MarkDirty();
    }

    /// <summary>
    /// Checking the total array is enough, since Repair pads both daily arrays to at least its
    /// length.
    /// </summary>
    static bool InBannerRange(int bannerID) => InRange(Data.banner_total_cnt, bannerID);

    static bool InRange<T>(T[] array, int id) => id >= 0 && id < array.Length;

    /// <summary>
    /// Array.Resize allocates a new array, so the ref is what puts it into the record's field.
    /// </summary>
    static T[] Grown<T>(ref T[] array, int id)
    {
        if (id >= array.Length) Array.Resize(ref array, id + 1);
        return array;
    }
}

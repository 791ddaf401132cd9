/*
 * Holds the installation record in one shared object that Load supplies, and writes it back to
 * disk as one JSON file. A usable stored date is kept; otherwise Load stamps the current time and
 * saves at once, so that later runs find the same start. The other methods read or change the
 * shared object and pass it to Save, which rewrites the whole file.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Json;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Services.Session;

/// <summary>
/// The installation record ("device_installation_info.json"): first start, acquisition channel and the days
/// the app was opened. Each member loads on its own, so one bad value does not cost the others. Main thread only.
/// </summary>
public static class DeviceInstallationInfo
{
    public const string InfoFileName = "device_installation_info.json";
    const string DayFormat = "yyyy-MM-dd";

    sealed class DeviceInstallationInfoData
    {
        public DateTime InstallationDate = DateTime.MinValue;
        public string UserAcquisitionChannel = "";
        /// <summary>
        /// Days as yyyy-MM-dd text, for which ordinal order is also date order; a repeated day is
        /// held once.
        /// </summary>
        public readonly SortedSet<string> AccessedDates = new(StringComparer.Ordinal);
        public DateTime lastCheckedDate;
    }

    static readonly PerRun<DeviceInstallationInfoData> S = Statics.PerRun(Load);

    public static string FilePath => DataFolder.File(InfoFileName);

    public static DateTime InstallationDate => S.Value.InstallationDate;

    public static string UserAcquisitionChannel => S.Value.UserAcquisitionChannel;

    static DeviceInstallationInfoData Load()
    {
        var s = new DeviceInstallationInfoData();
        if (File.Exists(FilePath))
        {
            if (SafeFile.ReadJson(FilePath) is JsonObject o)
            {
                // Taking DateTime from the parsed value keeps the clock reading as written and
                // drops the offset, so 23:30 at +09:00 stays 23:30 on that day whatever zone the
                // device is in now.
                if (DateTimeOffset.TryParse(o.String("installationDate"), CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
                    s.InstallationDate = date.DateTime;
                else Log.Error("Failed to load device installation info: the installation date does not parse");
                foreach (var d in o.Array("accessedDates"))
                    if (d is not null && DateTime.TryParseExact(d.ToText(), DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)) s.AccessedDates.Add(d.ToText());
                s.UserAcquisitionChannel = o.String("userAcquisitionChannel");
            }
            else Log.Error("Failed to load device installation info: not a JSON object");
        }
        // MinValue marks that no date was read, whether the file was absent, was not an object or
        // held a bad date. Channel and days that did load are kept and saved with the new date.
        var save = s.InstallationDate == DateTime.MinValue;
        if (save) s.InstallationDate = GameClock.Now;
        s.lastCheckedDate = GameClock.Now.Date;
        if (save) Save(s);
        return s;
    }

    public static void SetUserAcquisitionChannel(string channel)
    {
        var s = S.Value;
        // The first real channel wins: only an empty or unknown one is replaced.
        if (s.UserAcquisitionChannel.Length == 0 || s.UserAcquisitionChannel == DeviceInfoManager.UnknownCountry) s.UserAcquisitionChannel = channel;
        Save(s);
    }

    public static int GetDaysSinceInstallation()
    {
        var s = S.Value;
        var today = GameClock.Now.Date;
        if (today > s.lastCheckedDate)
        {
            s.lastCheckedDate = today;
            Save(s);
        }
        // Counts calendar days, not spans of 24 hours: installed at 23:50 and asked at 00:10 gives
        // 1.
        return (int)(today - s.InstallationDate.Date).TotalDays;
    }

    /// <summary>
    /// The first recorded day is not counted, so three dates give 2. An empty set gives -1, so
    /// RecordAccessDate must come first.
    /// </summary>
    public static int GetActiveDaysCount() => S.Value.AccessedDates.Count - 1;

    public static void RecordAccessDate()
    {
        // Add is false for a day already held, so the file is written only for a new day.
        if (S.Value.AccessedDates.Add(GameClock.Now.ToString(DayFormat, CultureInfo.InvariantCulture))) Save(S.Value);
    }

    /// <summary>
    /// Takes the record as a parameter because Load calls it while the shared value is still being
    /// made.
    /// </summary>
    static void Save(DeviceInstallationInfoData s)
    {
        var dates = new JsonArray();
        foreach (var d in s.AccessedDates) dates.Add(d);
        var o = new JsonObject
        {
            ["userAcquisitionChannel"] = s.UserAcquisitionChannel,
            ["installationDate"] = new DateTimeOffset(s.InstallationDate, GameClock.LocalTimeZone.GetUtcOffset(s.InstallationDate)).ToString("O", CultureInfo.InvariantCulture),
            ["accessedDates"] = dates,
        };
        if (!SafeFile.WriteJson(FilePath, o)) Log.Error("Failed to save device installation info: the file could not be written");
    }
}

using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Json;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Storage;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Services.Session;

/// <summary>
/// The device record ("device_info.json"): country, device id, operating system, app version and advertising id.
/// The country is looked up on a background thread each start until one is known; without a configured host
/// nothing is asked and the country is "Unknown". The completion always runs once, on the main thread.
/// </summary>
public static class DeviceInfoManager
{
    public const string InfoFileName = "device_info.json";
    public const string UnknownCountry = "Unknown";

    sealed class DeviceInfoData
    {
        public readonly Lock Gate = new();
        public string CountryCode = "";
        public string DeviceId = "";
        public string OperatingSystem = "";
        public string BuildVersion = "";
        public string AdvertisingId = "";
        public Action? OnInitialized;
        public Thread? Lookup;

        /// <summary>The file of the run this record belongs to; a lookup still running after that run writes nowhere else.</summary>
        public string File = "";

        /// <summary>Set when the run ends: a lookup still under way gives up and leaves the next run's record alone.</summary>
        public readonly CancellationTokenSource Ended = new();
    }

    static readonly PerRun<DeviceInfoData> S = Statics.PerRun(() => new DeviceInfoData { File = DataFolder.File(InfoFileName) });

    /// <summary>Records whose lookup is under way; the holder above is emptied at a reset before they are told.</summary>
    static readonly List<DeviceInfoData> Looking = [];

    static DeviceInfoManager() => Statics.OnReset(static () =>
    {
        DeviceInfoData[] ending;
        lock (Looking)
        {
            ending = [.. Looking];
            Looking.Clear();
        }
        foreach (var s in ending)
            lock (s.Gate) s.Ended.Cancel();
    });

    public static string FilePath => S.Value.File;

    public static string CountryCode
    {
        get { lock (S.Value.Gate) return S.Value.CountryCode; }
    }

    public static string DeviceId => S.Value.DeviceId;
    public static string OperatingSystem => S.Value.OperatingSystem;
    public static string BuildVersion => S.Value.BuildVersion;
    public static string AdvertisingId => S.Value.AdvertisingId;

    /// <summary>The running lookup thread, if any; tests wait on it.</summary>
    internal static Thread? LookupThread => S.Value.Lookup;

    public static void Initialize(Action? onInitialized)
    {
        var s = S.Value;
        s.OnInitialized = onInitialized;
        LoadInfo(s);
        InitializeValues(s);
        SaveInfo(s);
    }

    public static void SetAdvertisingId(string advertisingId)
    {
        S.Value.AdvertisingId = advertisingId;
        SaveInfo(S.Value);
    }

    /// <summary>Development builds always; otherwise only versions of the form x.0.0.</summary>
    public static bool IsVaildBuildVersion()
    {
        if (BuildSetting.IS_DEV) return true;
        var parts = BuildVersion.Split('.');
        return parts.Length == 3 && parts[1] == "0" && parts[2] == "0";
    }

    static void LoadInfo(DeviceInfoData s)
    {
        if (!File.Exists(s.File)) return;
        if (SafeFile.ReadJson(s.File) is not JsonObject o)
        {
            Log.Error("Failed to load device info: not a JSON object");
            return;
        }
        lock (s.Gate) s.CountryCode = o.String("countryCode");
        s.DeviceId = o.String("deviceId");
        s.OperatingSystem = o.String("operatingSystem");
        s.BuildVersion = o.String("buildVersion");
        s.AdvertisingId = o.String("advertisingId");
    }

    static void InitializeValues(DeviceInfoData s)
    {
        var known = CountryCode is { Length: > 0 } c && c != UnknownCountry;
        // Each is taken from the platform once; the record keeps what the first start saw, through updates too.
        if (s.DeviceId.Length == 0) s.DeviceId = new Guid(RandomNumberGenerator.GetBytes(16)).ToString();
        if (s.OperatingSystem.Length == 0) s.OperatingSystem = GameHost.Current?.Options.Device.OperatingSystem ?? Environment.OSVersion.ToString();
        if (s.BuildVersion.Length == 0) s.BuildVersion = BuildSetting.APP_VERSION;
        if (known) Complete(s);
        else StartLookup(s, ServiceSettings.CountryHost);
    }

    static void StartLookup(DeviceInfoData s, string host)
    {
        if (host.Length == 0)
        {
            lock (s.Gate) s.CountryCode = UnknownCountry;
            Complete(s);
            return;
        }
        lock (Looking) Looking.Add(s);
        s.Lookup = new Thread(() =>
        {
            var (code, error) = CountryLookup.FetchAsync(host, CountryLookup.TimeLimit, s.Ended.Token).GetAwaiter().GetResult();
            lock (Looking) Looking.Remove(s);
            lock (s.Gate)
            {
                if (s.Ended.IsCancellationRequested) return;
                s.CountryCode = code ?? UnknownCountry;
            }
            if (code is not null)
            {
                SaveInfo(s);
                Log.Info("Country code fetched and saved: " + code);
            }
            else Log.Error("Error fetching country code: " + error);
            MainThread.Post(() => Complete(s));
        })
        { IsBackground = true, Name = "CountryLookup" };
        s.Lookup.Start();
    }

    static void Complete(DeviceInfoData s)
    {
        if (CountryCode.Length == 0 || s.OnInitialized is not { } done) return;
        s.OnInitialized = null;
        done();
    }

    /// <summary>Written under the lock: the lookup thread and the main thread both save, and a run that ended saves no more.</summary>
    static void SaveInfo(DeviceInfoData s)
    {
        lock (s.Gate)
        {
            if (s.Ended.IsCancellationRequested) return;
            var o = new JsonObject
            {
                ["countryCode"] = s.CountryCode,
                ["deviceId"] = s.DeviceId,
                ["operatingSystem"] = s.OperatingSystem,
                ["buildVersion"] = s.BuildVersion,
                ["advertisingId"] = s.AdvertisingId,
            };
            if (!SafeFile.WriteJson(s.File, o)) Log.Error("Failed to save device info: the file could not be written");
        }
    }
}
